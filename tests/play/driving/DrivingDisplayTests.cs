using Vexo;

namespace Forecourt.Plays;

public class DrivingDisplayTests
{
    /// <summary>
    /// On a processor, the overlay's cost is the pixels that its quads cover. Drawn whole, the dial's rings, hairline and
    /// scale each covered its square again, four times in all; its glass face needs it once, and the thin
    /// things on it far less than once more. The key card's glass is once, its key caps and letters a little more.
    /// </summary>
    [Fact]
    public void Under_way_the_dial_and_the_key_card_are_drawn_over_their_own_area_about_once()
    {
        using var play = Play.Town(adverts: false);
        var car = play.Own(VehicleKind.Saloon, new(new(1.5f, 0.3f, -10), Yaw: 0));
        play.GetIn(car).HoldFor(2, Key.W);
        var overlay = new Overlay();

        play.Runtime.PaintOverlay(overlay);

        Assert.True(car.controller is { Kmh: > 5 });
        Assert.InRange(Layers(overlay, "Dial"), 1, 2);
        Assert.InRange(Layers(overlay, "Key card"), 1, 1.5f);
    }

    /// <summary>How many times over the quads that lie within a widget cover it.</summary>
    private static float Layers(Overlay overlay, string widget)
    {
        var rect = Scene.FindAll<UiRect>().Single(each => each.Object.Name == widget).ScreenRect;
        var covered = 0f;
        foreach (var quad in overlay.Vertices.ToArray().Chunk(4))
        {
            var centre = (quad[0].Position + quad[1].Position + quad[2].Position + quad[3].Position) / 4;
            if (rect.Contains(centre))
                covered += Area(quad);
        }

        return covered / (rect.Width * rect.Height);
    }

    private static float Area(OverlayVertex[] quad)
    {
        var twice = 0f;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i].Position, quad[(i + 1) % 4].Position);
            twice += a.X * b.Y - a.Y * b.X;
        }

        return MathF.Abs(twice) / 2;
    }
}
