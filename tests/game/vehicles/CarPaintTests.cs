/*
 * Checks which dent and dirt textures a car's body material shows for a given harm, and that both
 * go once the harm is gone.
 */
namespace Forecourt.Game.Tests;

public class CarPaintTests
{
    [Theory]
    [InlineData(0.1f, -1, false)]
    [InlineData(0.11f, 0, true)]
    [InlineData(0.25f, -1, true)]
    [InlineData(0.4f, 1, true)]
    [InlineData(0.6f, 2, true)]
    public void Dents_and_dirt_show_by_the_mean_harm_and_go_when_it_does(float harm, int dentMap, bool isDirty)
    {
        using var stage = Stage.Of();
        List<Texture> dents = [Map(), Map(), Map()];
        var paint = new Material();
        // The car has a single part, so the mean harm is that part's own.
        var car = new Car
        {
            InteractionsObject = new("Doors"), ExitPosition = new("Exit"),
            bodyRenderer = [new(new(), paint)], damagedNormalMap = dents, dirtTex = Map(),
            Info = new() { Parts = [new() { Health = harm, Clean = harm }] },
            CarData = new() { modelName = "Test" },
        };
        // IndexOf gives -1 when no dent map is set, as at 0.25, where the dirt shows alone.
        Assert.Equal((dentMap, isDirty), (dents.IndexOf(paint.NormalMap!), paint.DirtMap is not null));

        car.Info.Parts[0] = default;
        // Changing a part does not by itself redraw the body; these two calls do.
        car.UpdateDamageTexture();
        car.UpdateDirtTexture();
        Assert.Equal((null, null), (paint.NormalMap, paint.DirtMap));

        static Texture Map() => Texture.Compute(1, 1, _ => Color.White);
    }
}
