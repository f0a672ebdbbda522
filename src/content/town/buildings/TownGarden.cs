/*
 * Lays out one home in the space of its plot, where z runs away from the road. Build rolls which
 * side stays open and shifts the house the other way. The door's x then places the path, the gap
 * for the gate, the letter box and the planting by the house, while the tree and the shed go on
 * the open side. The cottage makes its rolls before the garden chooses its boundary and flowers.
 */
namespace Forecourt.Content;

/// <summary>A home: a cottage in its garden, with a path from the gate.</summary>
internal static class TownGarden
{
    private const float GateWidth = 1.5f;
    private const float FrontLine = 0.5f;

    private static readonly TreeKind[] GardenTrees =
        [TreeKind.Apple, TreeKind.Apple, TreeKind.Birch, TreeKind.Maple, TreeKind.Lime, TreeKind.Fir];

    private static readonly Action<Scenery, float>[] Boundaries =
    [
        Fences.PicketFence,
        (scenery, length) => scenery.Hedge(length, height: 0.95f),
        (scenery, length) => scenery.GardenWall(length, Cladding.Brick, height: 0.6f),
        (scenery, length) => scenery.GardenWall(length, Cladding.Stone, height: 0.6f),
    ];

    public static void Build(Scenery scenery, Plot plot, Dice dice)
    {
        var (half, width, openSide) = (plot.Width / 2 - 0.4f, dice.Range(8.4f, 10), dice.Pick([-1, 1]));
        // The shift is at most 2.6 and keeps 1.2 between house and boundary. On a plot 18.5 wide,
        // half is 8.85; a house of 9 could move 3.15, so the door ends up 2.6 off the middle.
        var doorX = -openSide * MathF.Min(half - width / 2 - 1.2f, 2.6f);
        var house = new Rect(doorX - width / 2, dice.Range(5f, 7), width, dice.Range(7f, 8));
        new TownCottage(house, dice).Build(scenery);
        scenery.Of(Surfaces.Paving).Floor(Walls.Opening(doorX, 0, GateWidth, house.Y), 0, Palette.Paving);

        var boundary = dice.Pick(Boundaries);
        // The front boundary comes in two runs that stop half a gate's width either side of the
        // door, so the path passes between them.
        scenery.Along(new(-half, FrontLine), new(doorX - GateWidth / 2, FrontLine), boundary);
        scenery.Along(new(doorX + GateWidth / 2, FrontLine), new(half, FrontLine), boundary);
        // Just the +x side gets a hedge. In a row of gardens the next plot's hedge closes the
        // other side, and the garden at the -x end has none there.
        scenery.Along(new(half, FrontLine + 0.5f), new(half, plot.Depth), (side, length) => side.Hedge(length, height: 1.3f));
        scenery.Along(new(-half, plot.Depth - 0.1f), new(half, plot.Depth - 0.1f), Fences.BoardFence);
        scenery.Put(doorX + GateWidth / 2 + 0.3f, 0.12f, yaw: 0, LetterBox);

        var blossom = dice.Pick(Plants.BlossomColors);
        scenery.Put(doorX - openSide * 2.7f, house.Y - 1.2f, yaw: 0, bed => bed.FlowerBed(new(2.2f, 0.6f), blossom));
        scenery.Put(doorX + openSide * 2.2f, house.Y - 1.1f, yaw: 0, bush => bush.Bush(dice, radius: 0.65f, blossom));
        scenery.Put(doorX + openSide * (width / 2 + 0.3f), house.Y - 0.6f, yaw: 0, bush => bush.Bush(dice, radius: 1));
        scenery.Put(
            openSide * (half - 2.2f), dice.Range(2.8f, 4), yaw: 0, tree => tree.Tree(dice.Pick(GardenTrees), dice, size: 0.9f));
        // On a plot 20 deep the shed covers 16.4 to 19.2, behind the house, which ends at 15 at
        // the latest, and in front of the fence at 19.9.
        if (dice.Value < 0.5f)
            scenery.Put(openSide * (half - 2.2f), plot.Depth - 3.6f, yaw: 0, Shed);
    }

    private static void LetterBox(Scenery scenery) => scenery.Detail
        .Post(default, 1, 0.04f, Palette.DarkWood, sides: 4)
        .Box(new(0, 1.1f, 0), new(0.3f, 0.24f, 0.2f), Palette.Red);

    private static void Shed(Scenery scenery)
    {
        var (footprint, boards) = (new Rect(-1.3f, 0, 2.6f, 2.8f), new Cladding(Palette.Sage, Surfaces.Boards));
        scenery.Shell(footprint, height: 2.1f, boards);
        scenery.GableRoof(footprint, new(Eaves: 2.1f, Rise: 0.7f, Cladding.Slates) { Verge = 0.2f }, boards, facesRoad: true);
        scenery.Detail.Relief(Walls.Opening(0, 0, 0.9f, 1.85f), 0.03f, Palette.Forest);
    }
}
