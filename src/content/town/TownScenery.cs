namespace Forecourt.Content;

/// <summary>Everything that stands round the town's special places.</summary>
public static class TownScenery
{
    private static readonly Lazy<Scenery[]> Pieces = new(() =>
    [
        new Scenery().Put(default, TownGround.Lay),
        .. new Hills(new(TownPlan.Edge)) { Level = TownPlan.PavementHeight - TownGround.LawnDepth }.Build(),
    ]);

    public static SceneObject Build() => new("Town") { Pieces.Value.Select(piece => piece.ToObject("Scenery")) };
}
