using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>All that stands still on the proving ground. It is modelled once, on all cores, and then kept.</summary>
internal static class ProvingScenery
{
    private const int TreeTries = 1500;
    private const float BoundaryHeight = 30;

    private static readonly TreeKind[] TreeKinds = [TreeKind.Oak, TreeKind.Oak, TreeKind.Lime, TreeKind.Birch, TreeKind.Maple, TreeKind.Fir];
    private static readonly Lazy<Scenery[]> Modelled = new(() => [.. Pieces().AsParallel().AsOrdered().Select(piece => piece.Bake())]);

    public static SceneObject Build() =>
        new("Proving ground") { Modelled.Value.Select(piece => piece.ToObject("Scenery")), ProvingTerrain.Build() };

    private static IEnumerable<TownPiece> Pieces() =>
    [
        new(default, LayGround),
        new(default, Enclose),
        .. new Hills(Site.Size / 2, seed: 5) { Level = Circuit.LawnLevel }.Sectors
            .Concat(RaceCircuit.Pieces).Concat(DriftCircuit.Pieces).Select(model => new TownPiece(default, model)),
        .. ProvingFixtures.Pieces(),
        .. TreePlaces().Select(place => new TownPiece(new(place, 0), (scenery, dice) => scenery.Tree(dice.Pick(TreeKinds), dice, size: 1.45f))),
    ];

    private static void LayGround(Scenery ground)
    {
        foreach (var area in Paved)
            ground.Pave(area);
        foreach (var lawn in Site.Without([.. Paved, Rough]))
            ground.Ground(lawn, Circuit.LawnLevel, GroundType.Ground).Of(Surfaces.Grass).Floor(lawn, Circuit.LawnLevel, Palette.Grass);
        ProvingFixtures.PaintMarkings(ground);
    }

    /// <summary>The hills beyond cannot be driven on, so not even a jump may clear the rail.</summary>
    private static void Enclose(Scenery scenery) => scenery.EachSide(Site.Grown(-1), (_, length) => scenery.Put(0, 0, yaw: 180, side =>
        side.Obstacle(new(0, BoundaryHeight / 2 - 1, 3), new(length + 12, BoundaryHeight, 6)).GuardRail(length)));

    private static IEnumerable<Vector3> TreePlaces()
    {
        var (dice, planted) = (new Dice(seed: 3), new List<Vector3>());
        var inner = Site.Grown(-7);
        for (var i = 0; i < TreeTries; i++)
        {
            var spot = inner.Min + inner.Size * new Vector2(dice.Value, dice.Value);
            var point = new Vector3(spot.X, Circuit.LawnLevel, spot.Y);
            if (Noise.Perlin(spot.X / 45, spot.Y / 45) > 0.47f && IsFree(spot, point) && planted.All(tree => Vector3.Distance(tree, point) > 11))
                planted.Add(point);
        }

        return planted;
    }

    private static bool IsFree(Vector2 spot, Vector3 point) =>
        !Paved.Any(area => area.Grown(14).Contains(spot)) && !Rough.Grown(5).Contains(spot) && !ProvingFixtures.Built.Contains(spot)
        && RaceCircuit.Line.DistanceTo(point) > RaceCircuit.Reach + 7 && DriftCircuit.Line.DistanceTo(point) > DriftCircuit.Reach + 7;
}
