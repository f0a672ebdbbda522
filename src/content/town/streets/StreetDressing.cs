/*
 * Furnishes the streets by pairing poses with the builders of lamps, benches, trees, planters,
 * garlands and boards. Pieces gathers everything; At turns a street, a side and a distance along
 * it into a pose, and Signposts uses it too. Lamps are spaced by rule along the stretches and
 * avoid dropped kerbs, whereas the other places are chosen by hand and get no such test. Distances
 * along a street are world coordinates, not offsets from its start.
 */
using static Forecourt.Content.Compass;
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>What stands on the pavements and hangs over them.</summary>
internal static class StreetDressing
{
    /// <summary>From the back of the pavement: by the kerb, and against the shops.</summary>
    private const float Kerbside = -2.55f, Wallside = -0.55f;

    private const float LampSpacing = 22;
    private const float BuntingHeight = 6.6f;

    /// <summary>
    /// TownPlan.Idlers seats people on the first two by index, so a new bench belongs at the end.
    /// Each of these also gets a litter bin 1.5 to its side.
    /// </summary>
    public static readonly GroundPose[] Benches =
    [
        At(MainStreet, West, 43, Wallside), At(MainStreet, West, -33, Wallside), At(MainStreet, East, 59.5f, Wallside),
        At(HallRoad, North, -11, Wallside), At(MeadowLane, North, -12, Wallside), At(MainStreet, East, -57, Wallside),
    ];

    /// <summary>
    /// Select hands Planter the position in the list as its number, so reordering the places
    /// changes the colours of the blossoms. SquareGarlands gets the default pose because it is
    /// written in world coordinates.
    /// </summary>
    public static IEnumerable<TownPiece> Pieces() =>
    [
        .. Junctions.Stretches.SelectMany(LampPlaces).Select(pose => new TownPiece(pose, StreetFurniture.StreetLamp)),
        .. Benches.Concat(Enumerable.Range(0, 4).Select(TownSquare.Bench)).Select(pose => new TownPiece(pose, StreetFurniture.Bench)),
        .. Benches.Select(bench => new TownPiece(bench.Moved(x: 1.5f, z: 0.1f), StreetFurniture.LitterBin)),
        .. Enumerable.Range(0, 3)
        .Select(i => new TownPiece(TownSquare.Table(i), table => table.CafeTable(i == 1 ? Palette.Amber : Palette.Wine))),
        .. Along(West, -64, -41, 24, 56, 70).Concat(Along(East, -68, -53, 55, 68)).Select(pose => new TownPiece(pose, StreetTree)),
        .. Along(West, -24, -52, 15, 36, 49).Concat(Along(East, -15, -18.5f, 62, -62)).Select(Planter),
        .. new[] { -62f, -52, 55, 68 }.Select(z => new TownPiece(new(MainStreet.At(z), Yaw: 0), Garland)),
        new(default, SquareGarlands),
        new(new(new(-11.8f, PavementHeight, -3.95f), Yaw: 180), StreetFurniture.StreetLamp),
        Planter(new(new(-14.5f, PavementHeight, 5.95f), Yaw: 0), number: 1),
        Planter(new(new(-8.8f, PavementHeight, -6.2f), Yaw: 0), number: 0),
        new(new(new(-10.9f, PavementHeight, -6.2f), Yaw: 340), board => board.SandwichBoard("FRESH\nBUNS\nTODAY")),
        new(At(MainStreet, West, 32.5f, Wallside).Moved(0, 0, yaw: 90), board => board.SandwichBoard("PLUM\nTART")),
        new(At(MainStreet, West, -39, Wallside).Moved(0, 0, yaw: 90), board => board.SandwichBoard("NEW\nSEASON\nPEARS")),
        new(At(MainStreet, West, -20).Moved(0, 0, yaw: 180), StreetFurniture.PostBox),
        new(At(MainStreet, East, 72.5f, Wallside), StreetFurniture.PostBox),
    ];

    /// <summary>On a pavement, facing the road.</summary>
    public static GroundPose At(Street street, Compass side, float along, float inward = Kerbside) =>
        street.Plot(side, along, along, depth: 0).PoseAt(0, inward);

    private static IEnumerable<GroundPose> Along(Compass side, params float[] places) => places.Select(z => At(MainStreet, side, z));

    /// <summary>On alternate sides; one that would stand at a dropped kerb crosses over, or else steps back.</summary>
    private static IEnumerable<GroundPose> LampPlaces(Street stretch)
    {
        Compass[] sides = stretch.RunsNorth ? [West, East] : [South, North];
        // Taking 11 off the length keeps lamps at least 5.5 from the stretch's ends.
        foreach (var (i, offset) in Fences.Spaced(stretch.To - stretch.From - 11, LampSpacing).Index())
        {
            var along = (stretch.From + stretch.To) / 2 + offset;
            // An even lamp tries the first side and then the second, an odd one the other way
            // round.
            GroundPose[] choices = [At(stretch, sides[i % 2], along), At(stretch, sides[1 - i % 2], along)];
            // If both sides are dropped, the lamp keeps its first choice but moves 2.35 in, from
            // 2.55 to 0.2 before the pavement's back. That is beyond the dropped band, which ends
            // 2 before it.
            yield return choices.FirstOrDefault(
                pose => !KerbLines.IsDropped(pose.Position), choices[0].Moved(x: 0, z: -Kerbside - 0.2f));
        }
    }

    /// <summary>
    /// The number wraps round the list of colours, so any number from 0 up will do.
    /// </summary>
    private static TownPiece Planter(GroundPose pose, int number) =>
        new(pose, scenery => scenery.Planter(Plants.BlossomColors[number % Plants.BlossomColors.Length]));

    private static void StreetTree(Scenery scenery, Dice dice)
    {
        // Raised 0.004 so that the bare earth shows above the paving it lies on.
        scenery.Markings.Floor(new(-0.45f, -0.22f, 0.9f, 0.8f), 0.004f, Palette.Earth.Shaded(0.7f));
        scenery.Put(0, 0.1f, yaw: 0, tree => tree.Tree(TreeKind.Lime, dice, size: 0.92f));
    }

    /// <summary>
    /// Spans the 13 between the building lines, with its far end 3 further along so that it hangs
    /// aslant.
    /// </summary>
    private static void Garland(Scenery scenery) =>
        scenery.Bunting(new(-BuildingLine, BuntingHeight, 0), new(BuildingLine, BuntingHeight, 3));

    /// <summary>From the shops opposite the square to two masts on its edge.</summary>
    private static void SquareGarlands(Scenery scenery)
    {
        // The masts stand 0.7 behind the building line, on the square, and take two garlands each.
        Mast(new(7.2f, BuntingHeight, -7.4f), new(-11.5f, BuntingHeight, -7), new(-BuildingLine, BuntingHeight, 7));
        Mast(new(7.2f, BuntingHeight, -27), new(-BuildingLine, BuntingHeight, -20), new(-BuildingLine, BuntingHeight, -34));

        void Mast(Vector3 top, params Vector3[] hooks)
        {
            // Hooks and top are world positions, so the bunting has to be hung before the scenery
            // is moved to the mast's foot.
            foreach (var hook in hooks)
                scenery.Bunting(hook, top);
            // The post is 6.6 long but starts on the pavement at 0.1, so it ends at 6.7, just
            // above the garlands tied at 6.6. The obstacle is what makes the thin post solid.
            using (scenery.At(top.X, PavementHeight, top.Z))
                scenery.Obstacle(0.14f, top.Y, 0.14f).Detail.Post(default, top.Y, 0.07f, Palette.Chalk, topRadius: 0.04f)
                    .Lump(new(0, top.Y, 0), new(0.1f), Palette.Amber);
        }
    }
}
