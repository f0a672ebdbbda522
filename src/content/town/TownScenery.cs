/*
 * Gathers the ground, roads, hills, lots and greenery as pieces, bakes them once and makes scene
 * objects from the result. Model forces the baking ahead of time; Build does so itself if that has
 * not happened.
 */
namespace Forecourt.Content;

/// <summary>Everything that stands round the town's special places. It is modelled once, on all cores, and then kept.</summary>
public static class TownScenery
{
    /// <summary>
    /// Pieces bake side by side, so their build actions must not write to anything shared. A second
    /// caller waits for the first, and AsOrdered keeps the listed order.
    /// </summary>
    private static readonly Lazy<Scenery[]> Modelled = new(() => [.. Pieces().AsParallel().AsOrdered().Select(piece => piece.Bake())]);

    public static void Model() => _ = Modelled.Value;

    public static SceneObject Build() => new("Town") { Modelled.Value.Select(piece => piece.ToObject("Scenery")) };

    private static Hills Surroundings => new(clearing: new(TownPlan.Edge))
    {
        Level = TownPlan.PavementHeight - TownGround.LawnDepth,
        IsKeptClear = TownLimits.IsAtTunnel,
    };

    private static IEnumerable<TownPiece> Pieces() =>
    [
        new(default, TownGround.Lay),
        new(default, RoadMarkings.Paint),
        .. Surroundings.Sectors.Select(sector => new TownPiece(default, sector)),
        .. TownLots.All.Select(lot => new TownPiece(lot.Plot.PoseAt(0, 0), (scenery, dice) => lot.Build(scenery, lot.Plot, dice))),
        .. StreetDressing.Pieces(),
        .. Signposts.Pieces(),
        .. TownGreenery.Pieces(),
        .. TownLimits.Pieces(),
    ];
}
