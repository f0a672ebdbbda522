/*
 * Builds the start gantry, the floodlight masts and the flagpoles from simple shapes. Gantry sets
 * a LatticeTower at each end of its span, joins them with a solid beam, and calls Banner once for
 * each side, turning the frame by 180 degrees for the second. Towers, beam and banner share the
 * constants for headroom and banner height, so they stay aligned when those change.
 */
namespace Forecourt.Content;

/// <summary>The steelwork of a circuit. Each stands at the frame's origin and faces -z.</summary>
public static class Trackside
{
    private const float Headroom = 6, BannerHeight = 2.2f;
    private const float MastHeight = 15;

    private static readonly Color Steelwork = Color.Hex(0xD5D8DC);

    /// <summary>A lattice bridge with a banner that is read from both sides.</summary>
    public static void Gantry(this Scenery scenery, string text, float span, bool hasLights = false)
    {
        foreach (var x in (ReadOnlySpan<float>)[-span / 2, span / 2])
            scenery.Put(x, 0, yaw: 0, tower => LatticeTower(tower, Headroom + BannerHeight));
        scenery.Body.Block(new(-span / 2, Headroom, -0.5f), new(span / 2, Headroom + BannerHeight, 0.5f), Palette.Navy);
        foreach (var yaw in (ReadOnlySpan<float>)[0, 180])
            scenery.Put(0, 0, yaw, face => Banner(face, text, span));
        if (!hasLights)
            return;

        // The lights' housing hangs 0.9 below the beam, which lowers the clearance there from 6 to
        // 5.1. The discs sit 0.01 before its front, and on the -z side only.
        scenery.Body.Block(new(-2.3f, Headroom - 0.9f, -0.3f), new(2.3f, Headroom, 0.1f), Palette.Charcoal);
        foreach (var x in Fences.Spaced(3.4f, 0.85f))
            scenery.Showcase.Disc(new(x, Headroom - 0.45f, -0.31f), 0.28f, Vector3.Back, Color.Hex(0x4BE07A));
    }

    public static void FloodlightMast(this Scenery scenery)
    {
        scenery.Solid(new(-0.5f, Circuit.LawnLevel, -0.5f), new(0.5f, 0.9f, 0.5f), Palette.Concrete).ContactShade(radius: 1.4f);
        scenery.Body.Post(default, MastHeight, 0.26f, Steelwork, topRadius: 0.13f);
        using var head = scenery.Body.At(new(0, MastHeight, -0.2f), turn: new(-22, 0, 0));
        scenery.Body.Box(default, new(3.2f, 1.6f, 0.25f), Palette.Slate);
        // The lamps form two rows of four: the remainder gives the column and the whole-number
        // division the row, so lamp 5 is in column 1 of row 1, at x = -0.72, y = 0.04.
        for (var lamp = 0; lamp < 8; lamp++)
            scenery.Showcase.Front(
                new(-1.48f + lamp % 4 * 0.76f, -0.68f + lamp / 4 * 0.72f, 0.66f, 0.62f), -0.14f, Palette.LampLight);
    }

    /// <summary>A pole with a banner that stands out in the wind.</summary>
    public static void Flagpole(this Scenery scenery, Color color)
    {
        const float height = 8, fold = 0.6f;
        scenery.Obstacle(0.2f, height, 0.2f).Body.Post(default, height, 0.07f, Steelwork, sides: 5);
        for (var i = 0; i < 4; i++)
        {
            // Neighbouring strips share an edge because each ends at the ripple point where the
            // next begins. The cloth swings between z = 0 and 0.25 and sags with the square of i,
            // by 0.48 at its tip. Each strip is drawn once for each side it is seen from.
            var (near, far) = (Ripple(i), Ripple(i + 1));
            foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.Back, Vector3.Forward])
                scenery.Body.Face([near, far, far + Vector3.Down * 1.4f, near + Vector3.Down * 1.4f], facing, color);
        }

        static Vector3 Ripple(int i) => new(i * fold, height - 0.1f - 0.03f * i * i, i % 2 * 0.25f);
    }

    /// <summary>
    /// The chequers take 6 * 0.55 = 3.3 at each end, so the text gets span - 9.6; a span must be
    /// larger than that to leave it any room. Only the light squares are drawn, since the navy
    /// beam, 0.01 behind them, serves as the dark ones.
    /// </summary>
    private static void Banner(Scenery scenery, string text, float span)
    {
        const float z = -0.51f, square = BannerHeight / 4;
        const int columns = 6;
        scenery.Lettering(text, new(0, Headroom + BannerHeight / 2, z), new(span - 2 * columns * square - 3, 1.2f), Palette.Chalk);
        scenery.Body.Mirrored(() =>
        {
            for (var i = 0; i < columns * 4; i++)
            {
                var (column, row) = Math.DivRem(i, 4);
                if ((column + row) % 2 == 0)
                    scenery.Body.Front(
                        new(0.7f - span / 2 + column * square, Headroom + row * square, square, square), z, Palette.Chalk);
            }
        });
    }

    /// <summary>
    /// Each quarter turn adds one corner post and the bracing of one side, so four turns close the
    /// tower. The braces swap ends from bay to bay, and each starts where the last one ended, in
    /// one zigzag up to the full height.
    /// </summary>
    private static void LatticeTower(Scenery scenery, float height)
    {
        const float half = 0.6f;
        const int bays = 6;
        scenery.Solid(new(-0.9f, Circuit.LawnLevel, -0.9f), new(0.9f, 1, 0.9f), Palette.Concrete);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = scenery.At(0, 0, 0, yaw);
            scenery.Body.Box(new(half, height / 2, -half), new(0.16f, height, 0.16f), Steelwork);
            for (var bay = 0; bay < bays; bay++)
            {
                var x = bay % 2 == 0 ? half : -half;
                scenery.Body.Beam(
                    new(x, height * bay / bays, -half), new(-x, height * (bay + 1) / bays, -half), new(0.08f), Steelwork);
            }
        }
    }
}
