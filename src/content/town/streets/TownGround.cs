/*
 * Builds the town's floor from the bottom up: Lay puts asphalt under the whole town at height 0,
 * draws the roads on it, has Pavements add to it, then fills the land between the streets at
 * PavementHeight. Ground calls give a rectangle its GroundType and Floor calls its look, so the
 * two are cut differently. Squares and Land are worked out from the town plan on each read.
 */
using Vexo;
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Everything that is walked or driven on.</summary>
internal static class TownGround
{
    /// <summary>Lawns lie a little low, so that whatever is paved at a plot's own level shows above them.</summary>
    public const float LawnDepth = 0.02f;

    private const float LawnUnderPlots = 0.4f;

    private static readonly Rect Whole = new(-Edge, -Edge, 2 * Edge, 2 * Edge);

    private static IEnumerable<Rect> Squares => Junctions.Centers.Select(at => new Rect(at.X, at.Z, 0, 0).Grown(BuildingLine));

    /// <summary>All that is not street.</summary>
    private static IEnumerable<Rect> Land =>
        Whole.Without([.. Squares, .. Junctions.Stretches.Select(stretch => stretch.Area(BuildingLine))]);

    public static void Lay(Scenery ground)
    {
        ground.Ground(Whole, top: 0, GroundType.Asphalt);
        foreach (var road in Squares.Concat(Junctions.Stretches.Select(stretch => stretch.Area(KerbLine))))
            ground.Of(Surfaces.Asphalt).Floor(road, 0, Palette.Asphalt.Shaded(1.15f));
        Pavements.Lay(ground);

        Rect[] paved = [.. Places.Concat(Bays).Append(Square).Select(plot => plot.Area)];
        foreach (var area in paved)
            ground.Ground(area, top: PavementHeight, GroundType.Asphalt);
        foreach (var land in Land)
        {
            // Paved plots are left out because the loop above has already given them asphalt
            // ground at this same height.
            foreach (var green in land.Without(paved))
                ground.Ground(green, top: PavementHeight, GroundType.Ground);
            // Only Places are cut out, each shrunk by 0.4, so the grass runs in under their edges.
            // Bays are not cut out: their cobbles lie 0.02 higher and cover it.
            foreach (var lawn in land.Without(Places.Select(plot => plot.Area.Grown(-LawnUnderPlots))))
                ground.Of(Surfaces.Grass).Floor(lawn, PavementHeight - LawnDepth, Palette.Grass);
        }

        foreach (var bay in Bays)
            ground.Of(Surfaces.Cobbles).Floor(bay.Area, PavementHeight, Color.Hex(0xC4A588));
    }
}
