/*
 * Draws small fixed fittings into the scenery's shared detail meshes, with heights counted from
 * the floor and the room on the -z side of the wall. Depth does the layering: a more negative z
 * lies nearer the viewer, so parts are stacked a few millimetres apart to stay visible and not
 * flicker. Lettering and the optional night lamp go through the scenery itself, as they are not
 * part of the mesh.
 */
namespace Forecourt.Content;

/// <summary>What hangs on the office's walls and ceilings. The frame's origin is on the floor, at the face of the wall.</summary>
internal static class OfficeFittings
{
    public static void PinBoard(this Scenery scenery)
    {
        var (board, dice) = (Walls.Opening(0, 1.5f, 1.5f, 0.8f), new Dice(5));
        var mesh = scenery.ShowcaseDetail.Relief(board, 0.03f, Palette.DarkWood)
            .Front(board.Grown(-0.04f), -0.033f, Palette.Sand.Shaded(0.8f));
        Color[] papers = [Palette.Chalk, Palette.Yellow, Color.White, Palette.Sky, Palette.Chalk];
        for (var i = 0; i < papers.Length; i++)
        {
            // The five papers are centred at x = -0.54 to 0.54. Even at the lowest height of 1.75
            // and a tilt of 8 degrees, a paper's corner stays near 1.6, above the cork's lower
            // edge at 1.54.
            using (mesh.At(new(i * 0.27f - 0.54f, dice.Range(1.75f, 2.05f), -0.037f), turn: new(0, 0, dice.Range(-8f, 8f))))
                mesh.Front(new(-0.1f, -0.14f, 0.2f, 0.28f), 0, papers[i]).Bead(new(0, 0.11f, 0), new(0.014f), Palette.Red);
        }
    }

    public static void KeyRack(this Scenery scenery)
    {
        var mesh = scenery.ShowcaseDetail.Relief(Walls.Opening(0, 1.5f, 0.56f, 0.5f), 0.03f, Palette.Wood);
        Color[] fobs = [Palette.Red, Palette.Navy, Palette.Yellow, Palette.Teal];
        for (var i = 0; i < 7; i++)
        {
            // Integer division makes the rows: hooks 0 to 3 hang at 1.9 and hooks 4 to 6 at 1.69,
            // starting again from the left.
            var hook = new Vector3(i % 4 * 0.12f - 0.18f, 1.9f - i / 4 * 0.21f, -0.04f);
            // The index runs 0, 1, 2, 0 in the upper row and 2, 3, 1 in the lower, so it stays
            // within the four fobs; a ninth hook would give 2 + 2 = 4 and overrun them.
            mesh.Box(hook, new(0.015f, 0.07f, 0.015f), Palette.Chalk)
                .Box(hook + Vector3.Down * 0.07f, new(0.045f, 0.07f, 0.015f), fobs[i % 3 + i / 4]);
        }
    }

    /// <summary>A road running to a setting sun.</summary>
    public static void Poster(this Scenery scenery, Color sky, string title)
    {
        const float horizon = 1.85f;
        var picture = Walls.Opening(0, 1.4f, 1.1f, 0.95f);
        // Layers run from back to front. The sun spans 1.69 to 2.13, and the green land, 2 mm
        // nearer, hides what falls below the horizon at 1.85.
        scenery.ShowcaseDetail.Relief(picture.Grown(0.05f), 0.03f, Palette.Charcoal).Front(picture, -0.032f, Palette.Cream, top: sky)
            .Disc(new(0, horizon + 0.06f, -0.034f), 0.22f, Vector3.Back, Palette.Red, sides: 18)
            .Front(picture with { Height = horizon - picture.Y }, -0.036f, Palette.Forest)
            .Face([new(-0.4f, 1.4f, -0.038f), new(0, horizon, -0.038f), new(0.4f, 1.4f, -0.038f)], Vector3.Back, Palette.Charcoal)
            .Face([new(-0.025f, 1.4f, -0.04f), new(0, horizon, -0.04f), new(0.025f, 1.4f, -0.04f)], Vector3.Back, Palette.Chalk);
        scenery.Lettering(title, new(0, 2.24f, -0.042f), new(0.9f, 0.09f), Palette.Navy);
    }

    public static void WallClock(this Scenery scenery)
    {
        var middle = new Vector3(0, 2.1f, -0.05f);
        // The hands are centred behind the white face at -0.053, but their thickness brings them
        // out in front: the thinner one reaches -0.05 - 0.008 = -0.058.
        scenery.ShowcaseDetail.Cylinder(middle with { Z = 0 }, middle, 0.2f, Palette.Red, sides: 16)
            .Disc(middle with { Z = -0.053f }, 0.17f, Vector3.Back, Color.White, sides: 16)
            .Beam(middle, middle + new Vector3(0.11f, 0.08f, 0), new(0.016f), Palette.Charcoal)
            .Beam(middle, middle + new Vector3(-0.07f, 0.05f, 0), new(0.022f), Palette.Charcoal);
    }

    /// <param name="lights">After dark it lights what is not the room's own, such as the door.</param>
    public static void Pendant(this Scenery scenery, float ceiling, bool lights)
    {
        // The shade hangs 0.45 m below the ceiling but never above 3 m, so under a high ceiling
        // only the cord grows. A ceiling of 2.8 gives a rim at 2.35.
        var rim = MathF.Min(ceiling - 0.45f, 3);
        scenery.ShowcaseDetail.Post(Vector3.Up * rim, ceiling - rim, 0.01f, Palette.Charcoal, sides: 4)
            .Post(Vector3.Up * rim, 0.2f, 0.28f, Palette.Forest, sides: 12, topRadius: 0.05f)
            .Disc(Vector3.Up * rim, 0.28f, Vector3.Down, new Paint(Palette.LampLight).Glowing())
            .Sphere(Vector3.Up * rim, 0.07f, new Paint(Color.White).Glowing(), sides: 6);
        // The lamp sits below the rim, clear of the opaque shade.
        if (lights)
            scenery.NightLamp(Vector3.Up * (rim - 0.3f), range: 6, intensity: 0.6f);
    }

    public static void WallLantern(this Scenery scenery) => scenery.Detail
        .Box(new(0, 2.2f, -0.08f), new(0.04f, 0.04f, 0.16f), Palette.Charcoal)
        .Post(new(0, 1.88f, -0.16f), 0.26f, 0.07f, new Paint(Palette.LampLight).Glowing(), topRadius: 0.11f)
        .Post(new(0, 2.14f, -0.16f), 0.12f, 0.15f, Palette.Charcoal, topRadius: 0.01f);
}
