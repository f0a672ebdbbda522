namespace Forecourt.Content;

/// <summary>The grounds that a circuit lies in. A site is given as (x, z).</summary>
internal static class Parkland
{
    private const int TreeTries = 1500;
    private const float BoundaryHeight = 30;

    private static readonly TreeKind[] TreeKinds =
        [TreeKind.Oak, TreeKind.Oak, TreeKind.Lime, TreeKind.Birch, TreeKind.Maple, TreeKind.Fir];

    /// <summary>The hills beyond cannot be driven on, so not even a jump may clear the rail.</summary>
    public static void Enclose(this Scenery scenery, Rect site) => scenery.EachSide(site.Grown(-1), (_, length) =>
        scenery.Put(0, 0, yaw: 180, side =>
            side.Obstacle(new(0, BoundaryHeight / 2 - 1, 3), new(length + 12, BoundaryHeight, 6)).GuardRail(length)));

    /// <summary>In loose groves, wherever the ground is free.</summary>
    public static IEnumerable<TownPiece> Trees(Rect site, Func<Vector2, bool> isFree)
    {
        var (chance, planted) = (new Dice(seed: 3), new List<Vector2>());
        var inner = site.Grown(-7);
        for (var i = 0; i < TreeTries; i++)
        {
            var spot = inner.Min + inner.Size * new Vector2(chance.Value, chance.Value);
            if (Noise.Perlin(spot.X / 45, spot.Y / 45) > 0.47f && isFree(spot)
                && planted.All(tree => Vector2.Distance(tree, spot) > 11))
                planted.Add(spot);
        }

        return planted.Select(spot => new TownPiece(
            new(new(spot.X, Circuit.LawnLevel, spot.Y), Yaw: 0), (scenery, dice) =>
                scenery.Tree(dice.Pick(TreeKinds), dice, size: 1.45f)));
    }
}
