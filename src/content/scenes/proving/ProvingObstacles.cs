/*
 * Models the ramps, the humps and the crash wall, each in its own frame so that the caller chooses
 * the place. The ramps and humps are side profiles handed to Ramp, which turns one into drivable
 * ground, painted sides and edge lines. The wall is a solid block with lettering, a warning band
 * and an approach line.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>Things to drive over and into. Each begins at the frame's origin and is met heading along +z.</summary>
internal static class ProvingObstacles
{
    private const float RampWidth = 7, EdgeWidth = 0.35f;

    public static void Jump(Scenery scenery) => Ramp(scenery, new(0, 0), new(4, 0.3f), new(8, 0.9f), new(11, 1.6f), new(11.2f, 0));

    public static void TableTop(Scenery scenery) =>
        Ramp(scenery, new(0, 0), new(4, 0.35f), new(12, 1.9f), new(22, 1.9f), new(32, 0.35f), new(36, 0));

    public static void Humps(Scenery scenery)
    {
        // Each hump is 2.8 long and they start 6 apart, which leaves 3.2 of level ground between
        // them; the last ends at 32.8.
        for (var hump = 0; hump < 6; hump++)
            scenery.Put(0, hump * 6, yaw: 0, part => Ramp(part, new(0, 0), new(1.1f, 0.16f), new(1.7f, 0.16f), new(2.8f, 0)));
    }

    public static void CrashWall(Scenery scenery)
    {
        const float half = 7, height = 3.2f, band = 1.1f;
        scenery.Solid(new(-half, 0, 0), new(half, height, 2), Palette.Concrete.Shaded(1.15f), Surfaces.Paving)
            .ContactShade(new Rect(-half, 0, 2 * half, 2))
            .Lettering("CRASH TEST", new(0, 2.2f, -0.02f), new(10, 0.9f), Palette.Charcoal)
            .Body.Front(new(-half, 0, 2 * half, band), -0.01f, Palette.Yellow);
        // Ten slanted stripes, from x = -7 to 5.6. The test adds 1.3, not the full 1.4, because
        // the last stripe ends exactly on the wall's edge and rounding could otherwise drop it.
        for (var x = -half; x + 1.3f < half; x += 1.4f)
        {
            scenery.Body.Face(
                [new(x, 0, -0.02f), new(x + 0.7f, 0, -0.02f), new(x + 1.4f, band, -0.02f), new(x + 0.7f, band, -0.02f)], Vector3.Back,
                Palette.Charcoal);
        }

        scenery.Stripe(0, from: -50, to: 0, Palette.Yellow, gap: 2);
    }

    /// <param name="profile">The side view, as (z, y), from the ground to the ground.</param>
    private static void Ramp(Scenery scenery, params Vector2[] profile)
    {
        var shape = new MeshBuilder().ExtrudeAcross(profile, RampWidth, Palette.Concrete.Shaded(1.1f)).ToMesh();
        scenery.Ground(shape, GroundType.Asphalt).Of(Surfaces.Asphalt).Add(shape);
        scenery.Body.Mirrored(() =>
        {
            // Stands 0.01 outside the extruded side, so that the two surfaces don't coincide and
            // flicker.
            scenery.Body.Polygon(
                [.. profile.Select(point => new Vector3(RampWidth / 2 + 0.01f, point.Y, point.X))], Vector3.Right, Palette.Teal);
            // Pairs each point with the next, so a profile of five points gets four strips.
            foreach (var (from, to) in profile.Zip(profile.Skip(1)))
            {
                const float outer = RampWidth / 2, inner = outer - EdgeWidth;
                scenery.Markings.Face(
                    [new(inner, from.Y, from.X), new(outer, from.Y, from.X), new(outer, to.Y, to.X), new(inner, to.Y, to.X)],
                    Vector3.Up, Palette.Yellow);
            }
        });
    }
}
