using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Everything that is walked or driven on.</summary>
internal static class TownGround
{
    /// <summary>Lawns lie a little low, so that whatever is paved at a plot's own level shows above them.</summary>
    public const float LawnDepth = 0.02f;

    private const float SlabThickness = 4;
    private const float LawnUnderPlots = 0.4f;

    private static readonly Rect Whole = new(-Edge, -Edge, 2 * Edge, 2 * Edge);

    private static IEnumerable<Rect> Squares => Junctions.Centers.Select(at => new Rect(at.X, at.Z, 0, 0).Grown(BuildingLine));

    /// <summary>All that is not street.</summary>
    public static IEnumerable<Rect> Land => Whole.Without([.. Squares, .. Junctions.Stretches.Select(stretch => stretch.Area(BuildingLine))]);

    public static void Lay(Scenery ground)
    {
        Slab(ground, Whole, top: 0);
        foreach (var road in Squares.Concat(Junctions.Stretches.Select(stretch => stretch.Area(KerbLine))))
            ground.Of(Surfaces.Asphalt).Floor(road, 0, Palette.Asphalt.Shaded(1.15f));
        Pavements.Lay(ground);

        foreach (var land in Land)
        {
            Slab(ground, land, top: PavementHeight);
            foreach (var lawn in land.Without(Places.Select(plot => plot.Area.Grown(-LawnUnderPlots))))
                ground.Of(Surfaces.Grass).Floor(lawn, PavementHeight - LawnDepth, Palette.Grass);
        }

        foreach (var bay in Bays)
            ground.Of(Surfaces.Cobbles).Floor(bay.Area, PavementHeight, Color.Hex(0xC4A588));
    }

    private static void Slab(Scenery ground, Rect area, float top) => ground.Obstacle(
        center: new(area.Center.X, top - SlabThickness / 2, area.Center.Y), size: new(area.Width, SlabThickness, area.Height));
}
