/*
 * Scatters trees over the ground that places, bays, lots and streets leave free. Pieces walks a
 * square grid, tries to find one free point near each cell and yields a piece there, which Plant
 * later fills with a tree and sometimes a bush. Its dice start afresh whenever it is enumerated,
 * so the points come out the same.
 */
namespace Forecourt.Content;

/// <summary>Trees and thickets on the land that nothing is built on.</summary>
internal static class TownGreenery
{
    private const float Spacing = 13;
    private const float Clearance = 2.6f;

    private static readonly TreeKind[] Kinds =
        [
            TreeKind.Oak, TreeKind.Oak, TreeKind.Oak, TreeKind.Lime, TreeKind.Birch, TreeKind.Maple, TreeKind.Poplar,
            TreeKind.Fir, TreeKind.Fir,
        ];

    public static IEnumerable<TownPiece> Pieces()
    {
        Rect[] taken =
        [
            .. TownPlan.Places.Concat(TownPlan.Bays).Concat(TownLots.All.Select(lot => lot.Plot))
            .Select(plot => plot.Area.Grown(Clearance)),
            .. TownPlan.Streets.Select(street => street.Area(0).Grown(TownPlan.BuildingLine + Clearance)),
        ];
        var (dice, grid) = (new Dice(11), Fences.Spaced(2 * TownPlan.Edge - Spacing, Spacing).ToArray());
        foreach (var cell in grid.SelectMany(x => grid.Select(z => new Vector2(x, z))))
        {
            // Far from any street, the woods beyond the fence do the same work for less.
            var isRemote =
                MathF.Max(MathF.Abs(cell.X), MathF.Abs(cell.Y)) > 112 && MathF.Min(MathF.Abs(cell.X), MathF.Abs(cell.Y)) > 20;
            // Lazy: points are rolled one at a time until one is free, four at most, and the cell
            // stays empty if all are taken. Shifts of up to 5 on a grid of 13 keep trees of
            // different cells at least 3 apart.
            var free = Enumerable.Range(0, 4).Select(_ => cell + new Vector2(dice.Range(-5f, 5), dice.Range(-5f, 5)))
                .Where(point => !Array.Exists(taken, area => area.Contains(point))).Take(isRemote && dice.Value < 0.55f ? 0 : 1);
            foreach (var point in free)
                yield return new(new(new(point.X, TownPlan.PavementHeight, point.Y), Yaw: 0), Plant);
        }
    }

    private static void Plant(Scenery scenery, Dice dice)
    {
        scenery.Tree(dice.Pick(Kinds), dice, size: dice.Range(1.05f, 1.35f));
        if (dice.Value < 0.4f)
            scenery.Put(1.1f, 0.9f, yaw: 0, bush => bush.Bush(dice, radius: 1.1f));
    }
}
