/*
 * Builds windows and doors from thin layers stacked in front of a wall. The viewer stands at -z,
 * so a part with a lower z covers one with a higher z, and the small steps between layers keep
 * them apart. Window and ClosedDoor share DarkPane for their glass, and Window adds curtains,
 * shutters and flowers as its style asks. Glazing is for a real opening instead, and blocks it
 * with an obstacle.
 */
namespace Forecourt.Content;

/// <summary>Windows and doors, on a wall that lies in the frame's xy plane (see <see cref="Walls"/>).</summary>
public static class Joinery
{
    private const float FrameWidth = 0.09f;

    private static readonly Paint DarkGlass = new(Color.Hex(0x2E4254), new(Gloss: 0.85f));
    private static readonly Paint SkyGlass = new(Color.Hex(0x6F93AE), new(Gloss: 0.85f));
    private static readonly Color RoomLight = Color.Hex(0xF5B65C);

    /// <summary>A framed window that is laid on a blank wall and cannot be seen through.</summary>
    public static void Window(this Scenery scenery, Rect pane, WindowStyle style)
    {
        var frame = pane.Grown(FrameWidth);
        scenery.Body.Front(frame, -0.02f, style.Frame);
        // The layers run frame -0.02, glass -0.035, night light -0.045, curtains -0.05 and bars
        // -0.06; a new part needs its own depth among them.
        scenery.DarkPane(pane, -0.035f, style.IsLit);

        var detail = scenery.Detail;
        detail.Front(Walls.Opening(pane.Center.X, pane.Y, 0.05f, pane.Height), -0.06f, style.Frame);
        detail.Front(pane with { Y = pane.Y + pane.Height * 0.64f, Height = 0.05f }, -0.06f, style.Frame);
        // The sill starts 0.06 below the frame and is 0.09 high, so it overlaps the frame's lower
        // edge by 0.03 and leaves no gap.
        detail.Relief(new(frame.X - 0.06f, frame.Y - 0.06f, frame.Width + 0.12f, 0.09f), 0.14f, style.Frame);
        if (style.HasLintel)
            detail.Relief(new(frame.X - 0.08f, frame.Max.Y, frame.Width + 0.16f, 0.16f), 0.1f, style.Frame);
        if (style.HasCurtains)
            Curtains(detail, pane);
        if (style.Shutters is { } shutters)
            Shutters(scenery, frame, shutters);
        if (style.Flowers is { } flowers)
            WindowBox(scenery, frame, flowers);
    }

    /// <summary>Glass that mirrors the sky by day and may shine by night.</summary>
    public static void DarkPane(this Scenery scenery, Rect pane, float z, bool isLit)
    {
        scenery.Body.Front(pane, z, DarkGlass, top: SkyGlass);
        if (isLit)
            scenery.NightLight.Front(pane, z - 0.01f, RoomLight.Shaded(0.8f), top: RoomLight);
    }

    /// <summary>A frame with clear glass, for a real opening in a <see cref="Walls.Wall"/>. Nothing gets through it.</summary>
    public static void Glazing(this Scenery scenery, Rect opening, Color frame, int lights = 2)
    {
        const float inset = 0.1f;
        var glass = new Paint(Palette.Sky.WithAlpha(0.16f), new(Gloss: 1));
        var inside = opening.Grown(-0.06f);
        // Needs at least one light: 1 gives no mullions, 3 puts them at a third and two thirds of
        // the width, and 0 makes Range throw because its count is negative.
        var mullions = Enumerable.Range(1, lights - 1)
            .Select(i => Walls.Opening(inside.X + inside.Width * i / lights, inside.Y, 0.06f, inside.Height));
        // What is left of the opening once the inside is cut out is the outer frame, 0.06 wide.
        foreach (var bar in opening.Without([inside]).Concat(mullions))
            scenery.Body.Block(new(bar.Min, inset - 0.04f), new(bar.Max, inset + 0.04f), frame);
        // One pane faces out and one faces in, so the glass shows from both sides.
        scenery.Sheer.Front(inside, inset, glass).Panel(new(inside.Center, inset), inside.Size, Vector3.Forward, glass);
        scenery.Obstacle(new(opening.Center, inset), new(opening.Size, 0.08f));
    }

    /// <summary>A panelled door that never opens, laid on a blank wall.</summary>
    public static void ClosedDoor(this Scenery scenery, float x, Color color, float width = 1, float height = 2.15f)
    {
        var leaf = Walls.Opening(x, 0, width, height);
        scenery.Body.Front(leaf.Grown(0.12f), -0.025f, Palette.Chalk).Front(leaf, -0.04f, Paint.Satin(color));
        // The glass covers 0.6 to 0.9 of the height and the panels below end at 0.25 + 0.38 ×
        // height, so the two overlap if a door is lower than about 1.14.
        scenery.DarkPane(Walls.Opening(x, height * 0.6f, width * 0.6f, height * 0.3f), -0.055f, isLit: true);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            scenery.Detail.Front(
                Walls.Opening(x + side * width * 0.18f, 0.25f, width * 0.25f, height * 0.38f), -0.05f, color.Shaded(0.8f));
        scenery.Detail.Bead(new(x + width * 0.4f, 1.05f, -0.08f), new(0.045f), Paint.Metal(Palette.Yellow))
            .Relief(Walls.Opening(x, -0.05f, width + 0.4f, 0.12f), 0.3f, Palette.Stone);
    }

    private static void Curtains(MeshBuilder mesh, Rect pane)
    {
        const float z = -0.05f;
        // A negative width mirrors the same shape from the right edge. Each curtain narrows from
        // 0.34 of the pane at the top to 0.1 at the bottom.
        foreach (var (edge, inward) in new[] { (pane.X, pane.Width), (pane.Max.X, -pane.Width) })
        {
            mesh.Face(
                [
                    new(edge, pane.Y, z), new(edge + inward * 0.1f, pane.Y, z), new(edge + inward * 0.34f, pane.Max.Y, z),
                    new(edge, pane.Max.Y, z),
                ],
                Vector3.Back,
                new Paint(Palette.Cream.Shaded(0.85f)).Glowing(0.5f));
        }
    }

    private static void Shutters(Scenery scenery, Rect frame, Color color)
    {
        var width = frame.Width * 0.36f;
        foreach (var x in (ReadOnlySpan<float>)[frame.X - width, frame.Max.X])
        {
            var leaf = frame with { X = x, Width = width };
            scenery.Body.Front(leaf, -0.04f, color);
            scenery.Detail.Front(leaf.Grown(-0.07f), -0.05f, color.Shaded(0.88f), top: color.Shaded(0.74f));
        }
    }

    private static void WindowBox(Scenery scenery, Rect frame, Color flowers)
    {
        scenery.Detail.Relief(frame with { Y = frame.Y - 0.2f, Height = 0.22f }, 0.26f, Palette.DarkWood);
        // The flowers start from the foot of the window frame, 0.02 below the top of the box.
        using (scenery.At(frame.Center.X, frame.Y, -0.16f))
            scenery.Blossoms(new(frame.Width, 0.2f), flowers);
    }
}
