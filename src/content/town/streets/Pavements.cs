/*
 * Skins the kerb lines twice: once with painted strips to look at, and once with a plain mesh that
 * serves as the obstacle. Lay describes a strip by two functions that place its outer and inner
 * edge at a station, and Sweep joins those edges from station to station. Neighbouring strips
 * share an edge function or the same offsets, so a change to one edge must be made in both or a
 * gap opens.
 */
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Gutters, kerbs and flagstones, swept along the <see cref="KerbLines"/>.</summary>
internal static class Pavements
{
    private const float KerbWidth = 0.2f;
    private const float DroppedHeight = 0.02f;

    /// <summary>How far in from the kerb a dropped pavement has climbed to its full height.</summary>
    private const float RampDepth = 0.9f;

    private static readonly Color Gutter = Color.Hex(0x85837F);
    private static readonly Color KerbStone = Color.Hex(0xD6D1C6);
    private static readonly Color Flagstones = Color.Hex(0xCDBFA8);

    public static void Lay(Scenery ground)
    {
        // Gathers all the lines, so that one obstacle is made after the loop.
        var solid = new MeshBuilder();
        foreach (var line in KerbLines.All())
        {
            Sweep(ground.Body, line, at => at.At(-0.32f, 0.008f), at => at.At(0, 0.008f), Gutter, Gutter.Shaded(0.75f));
            Sweep(ground.Body, line, at => at.At(0, 0), at => at.At(0.04f, Top(at)), KerbStone.Shaded(0.8f), KerbStone);
            Sweep(ground.Body, line, at => at.At(0.04f, Top(at)), at => at.At(KerbWidth, Top(at)), KerbStone, KerbStone);
            // At a dropped kerb this strip is the ramp, from 0.02 up to 0.1; elsewhere both edges
            // are at 0.1 and it is flat.
            Sweep(ground.Of(Surfaces.Paving), line, at => at.At(KerbWidth, Top(at)), Level, Flagstones, Flagstones);
            Sweep(ground.Of(Surfaces.Paving), line, Level, Back, Flagstones, Flagstones);

            // Wheels and feet meet a gentle slope where the eye sees a step.
            Sweep(solid, line, at => at.At(at.IsDropped ? 0 : -0.25f, 0), Crest, default, default);
            Sweep(solid, line, Crest, Back, default, default);
        }

        ground.Obstacle(solid.ToMesh());

        static float Top(KerbStation at) => at.IsDropped ? DroppedHeight : PavementHeight;
        static Vector3 Level(KerbStation at) => at.At(RampDepth, PavementHeight);
        // The solid slope climbs 0.1 over 0.45 at a full kerb, from -0.25 to 0.2, and over 0.9 at
        // a dropped one.
        static Vector3 Crest(KerbStation at) => at.At(at.IsDropped ? RampDepth : KerbWidth, PavementHeight);
        static Vector3 Back(KerbStation at) => at.Back with { Y = PavementHeight };
    }

    private static void Sweep(
        MeshBuilder mesh, KerbStation[] line, Func<KerbStation, Vector3> outer, Func<KerbStation, Vector3> inner,
        Paint outerPaint, Paint innerPaint)
    {
        // Where a dropped station meets a raised one, the face between them slopes along the
        // street. A block's line needs no closing face, as its last station lies on its first.
        foreach (var (here, next) in line.Zip(line[1..]))
            mesh.Face([outer(here), outer(next), inner(next), inner(here)], Vector3.Up, [outerPaint, outerPaint, innerPaint]);
    }
}
