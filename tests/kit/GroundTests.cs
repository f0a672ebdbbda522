/*
 * Checks how GroundDetection picks its one instance and its configs, and how a terrain's strongest
 * texture layer decides the ground type. AddService puts a service into the scene, so the order of
 * its calls decides which one wins.
 */
namespace Vexo.Tests;

public class GroundTests
{
    private static readonly GroundConfig Asphalt = new() { GroundType = GroundType.Asphalt },
    Sand = new() { GroundType = GroundType.Sand };

    [Fact]
    public void The_first_service_and_the_first_config_of_a_type_win_and_unknown_types_are_the_default()
    {
        using var stage = Stage.Of();
        // Announced before the service with two Sand configs is added.
        stage.ExpectError("Has duplicate type configs");
        var first = AddService(Asphalt, Sand, new() { GroundType = GroundType.Sand });
        var second = AddService();
        stage.Frames();

        Assert.Same(first, GroundDetection.Instance);
        // Only the surplus component is destroyed; the object that carried it stays.
        Assert.True(second.IsDestroyed && second.Object.Exists());
        Assert.Same(Sand, GroundDetection.GetGroundConfig(GroundType.Sand));
        Assert.Same(Asphalt, GroundDetection.GetGroundConfig(GroundType.Dirt));
    }

    [Theory]
    [InlineData(115, 203, GroundType.Sand)]
    [InlineData(105, 203, GroundType.Asphalt)]
    [InlineData(115, 230, GroundType.Asphalt)]
    [InlineData(900, -50, GroundType.Sand)]
    public void A_terrain_is_of_the_type_of_its_strongest_layer(float x, float z, GroundType expected)
    {
        using var stage = Stage.Of();
        AddService(Asphalt, Sand);
        // Layer 1 beats the even 0.5 only where the local X is above 10 and the local depth below
        // 10. World (115, 203) is local (15, 3), so 0.6 wins.
        TerrainLayer[] layers = [new(Color.Black, _ => 0.5f), new(Color.White, point => point is { X: > 10, Y: < 10 } ? 0.6f : 0.4f)];
        var ground = new SceneObject("Terrain").At(100, 0, 200)
            .With(new Terrain(new(new(20, 40), cells: 8, height: _ => 0, layers)))
            .Attach(new TerrainGroundEntity { GroundConfigs = [new(TextureIndex: 1, GroundType.Sand)] });
        ground.CacheDominantTextures();
        Scene.Add(ground);

        Assert.Equal(expected, GroundDetection.GetGroundEntity(ground.Object)?.GetGroundConfig(new(x, 0, z))?.GroundType);
    }

    private static GroundDetection AddService(params GroundConfig[] configs) =>
        Scene.Add(new SceneObject("Grounds").Attach(new GroundDetection { Configs = configs }));
}
