/*
 * Builds a shop's ground floor on the frame's xy plane. ShopFront draws the door's side from the
 * dice, gives the rest of the width between the piers to the window, and lays the wood around that
 * hole. Display then builds a glowing box behind the hole and has WindowDisplays fill it from the
 * same dice. The hanging sign and the awning come last, each in a frame moved for it alone.
 */
namespace Forecourt.Content;

/// <param name="Badge">One short word, for the hanging sign.</param>
public sealed record ShopLook(string Name, string Badge, Color Color, Wares Wares, bool HasAwning = true);

/// <summary>The ground floor of a shop, which takes the place of a wall in the frame's xy plane.</summary>
public static class ShopFronts
{
    public const float Height = 3.9f;

    private const float PierWidth = 0.45f;
    private const float DoorWidth = 1.5f;
    private const float Sill = 0.6f;
    private const float Head = 3;
    private const float DisplayDepth = 0.9f;

    /// <summary>Piers, a name board, a door and a window with wares in it.</summary>
    public static void ShopFront(this Scenery scenery, float width, ShopLook look, Dice dice)
    {
        var (face, wood) = (Walls.Opening(0, -0.1f, width, Height + 0.1f), Paint.Satin(look.Color));
        var doorSide = dice.Value < 0.5f ? -1 : 1;
        // Door and window share the space between the piers. At a width of 8 with the door at
        // positive x, the window runs from -3.55 to 2.05 and the door's bay from there to 3.55.
        // The width must exceed 2.4 to leave any window.
        var window = Walls.Opening(-doorSide * DoorWidth / 2, Sill, width - 2 * PierWidth - DoorWidth, Head - Sill);
        foreach (var piece in face.Without([window]))
            scenery.Body.Front(piece, 0, wood.Shaded(0.82f), top: wood);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            scenery.Body.Relief(Walls.Opening(side * (width - PierWidth) / 2, -0.1f, PierWidth - 0.1f, Height + 0.1f), 0.17f, wood);
        scenery.Body.Relief(Walls.Opening(0, Height - 0.04f, width, 0.14f), 0.28f, Palette.Chalk);
        scenery.Detail.Relief(window with { Y = Sill - 0.07f, Height = 0.07f }, 0.08f, Palette.Chalk)
            .Front(new(window.X + 0.1f, 0.12f, window.Width - 0.2f, 0.3f), -0.01f, wood.Shaded(0.7f));

        var doorX = doorSide * (width / 2 - PierWidth - DoorWidth / 2);
        scenery.ClosedDoor(doorX, look.Color.Shaded(0.75f), width: 0.95f, height: 2.2f);
        scenery.DarkPane(Walls.Opening(doorX, 2.42f, 1.1f, 0.5f), -0.02f, isLit: true);
        scenery.SignBoard(
            Walls.Opening(0, Head + 0.1f, width - 2 * PierWidth, 0.72f), look.Name, look.Color.Shaded(0.72f), Palette.Cream);
        Display(scenery, window, look, dice);

        using (scenery.At(width / 2 - 0.4f, Height + 1.1f, 0))
            scenery.HangingSign(look.Badge, look.Color, Palette.Chalk);
        // The awning must stay last, as nothing after this return is built for a shop without one.
        if (!look.HasAwning)
            return;
        using (scenery.At(window.Center.X, Head + 0.05f, 0))
            scenery.Awning(window.Width + 0.1f, reach: 1.2f, Color.Lerp(look.Color, Color.White, 0.08f), Palette.Chalk);
    }

    private static void Display(Scenery scenery, Rect window, ShopLook look, Dice dice)
    {
        // The + 1 keeps the bars less than 1.7 apart and the divisor below above zero: 5.6 / 1.7
        // gives 3 + 1 = 4 bays, each 1.4 wide.
        var (lining, bars) = (new Paint(Color.Lerp(Palette.Cream, look.Color, 0.18f)).Glowing(0.25f), (int)(window.Width / 1.7f) + 1);
        var (x0, x1) = (window.X, window.Max.X);
        scenery.Showcase.Front(window, DisplayDepth, lining, top: lining.Shaded(0.7f))
            .Floor(new(x0, 0, window.Width, DisplayDepth), Sill, Palette.Wood)
            .Face(
                [new(x0, Head, 0), new(x1, Head, 0), new(x1, Head, DisplayDepth), new(x0, Head, DisplayDepth)], Vector3.Down, lining);
        foreach (var (x, inward) in new[] { (x0, Vector3.Right), (x1, Vector3.Left) })
            scenery.Showcase.Face(
                [new(x, Sill, 0), new(x, Head, 0), new(x, Head, DisplayDepth), new(x, Sill, DisplayDepth)],
                inward,
                lining.Shaded(0.8f));

        for (var i = 0; i <= bars; i++)
            scenery.Detail.Front(
                Walls.Opening(float.Lerp(x0, x1, (float)i / bars), Sill, 0.07f, window.Height), -0.012f, Palette.Chalk);
        scenery.Detail.Front(window with { Y = 2.45f, Height = 0.05f }, -0.012f, Palette.Chalk);
        scenery.Sheer.Front(window, 0, Palette.Sky.WithAlpha(0), top: Palette.Sky.WithAlpha(0.3f));
        // A pool of light before the shop, raised 0.02 to clear the ground and widening outwards.
        // Black adds no light, so the pool fades out.
        scenery.NightLight.Face(
            [new(x0, 0.02f, 0), new(x1, 0.02f, 0), new(x1 + 0.6f, 0.02f, -2.6f), new(x0 - 0.6f, 0.02f, -2.6f)],
            Vector3.Up,
            [Palette.LampLight.Shaded(0.35f), Palette.LampLight.Shaded(0.35f), Color.Black]);

        // The origin moves to the middle of the display's floor, since Dress centres its shelves
        // on it; 0.15 stays free at each side.
        using (scenery.At(window.Center.X, Sill, DisplayDepth / 2))
            WindowDisplays.Dress(scenery.ShowcaseDetail, window.Width - 0.3f, look.Wares, dice);
    }
}
