/*
 * Lays out the square in its plot's space: cobbles round four kerbed lawns, then the fountain,
 * planting and lamps at fixed spots. Bench and Table build nothing; they work out world poses from
 * TownPlan.Square for seats and tables, so they hold just while Build is given that same plot. The
 * spots are written by hand to suit the lawns, and moving a lawn means moving what stands on it or
 * beside it.
 */
namespace Forecourt.Content;

/// <summary>Lawns and limes round a fountain, with the café's tables along the far side. Built in the space of its plot.</summary>
internal static class TownSquare
{
    private const float BenchRing = 6.3f;
    private const float TableSpacing = 3.6f;

    private static readonly Vector3 Middle = new(0, 0, 14);
    private static readonly Color Limestone = Color.Hex(0xD8CFBB);

    private static readonly (float X, float Z, TreeKind Kind)[] Planting =
        [(7, 7, TreeKind.Lime), (12, 7, TreeKind.Lime), (-7, 21.5f, TreeKind.Maple), (9.5f, 23, TreeKind.Oak)];

    /// <summary>Facing the fountain.</summary>
    public static GroundPose Bench(int number) => TownPlan.Square.PoseAt(
        Middle.X + Maths.Sin(BenchYaw(number)) * BenchRing, Middle.Z + Maths.Cos(BenchYaw(number)) * BenchRing, BenchYaw(number));

    public static GroundPose Table(int number) => TownPlan.Square.PoseAt(number * TableSpacing - 12.5f, z: 26.6f);

    public static void Build(Scenery scenery, Plot plot, Dice dice)
    {
        Rect[] lawns = [new(-13, 2, 8.5f, 6.5f), new(4.5f, 4, 9.5f, 4.5f), new(-13, 19.5f, 8.5f, 4), new(4.5f, 19.5f, 9.5f, 7)];
        var stop = TownPlan.BusStops[0].Plot;
        // Cuts the bus shelter's ground out of the cobbles. Turning world z into local x like this
        // works only for a square entered heading east, where x runs south: a stop 5 further south
        // gives x = 5. It also takes the stop to start at the same road edge.
        var shelter = Walls.Opening(plot.Origin.Z - stop.Origin.Z, 0, stop.Width, stop.Depth);
        foreach (var paved in new Rect(-plot.Width / 2, 0, plot.Width, plot.Depth).Without([shelter, .. lawns]))
            scenery.Of(Surfaces.Cobbles).Floor(paved, 0, Color.Hex(0xD2BFA3));
        foreach (var lawn in lawns)
        {
            // Taking the lawn less 0.18 all round out of the lawn leaves a thin frame, which
            // becomes a kerb that stands 0.05 above the ground.
            foreach (var edge in lawn.Without([lawn.Grown(-0.18f)]))
                scenery.Body.Block(new(edge.X, -0.05f, edge.Y), new(edge.Max.X, 0.05f, edge.Max.Y), Limestone);
        }

        scenery.Put(Middle.X, Middle.Z, yaw: 0, Fountain);
        scenery.Put(-8.7f, 3.1f, yaw: 0, bed => bed.FlowerBed(new(6, 0.8f), Plants.BlossomColors[0]));
        scenery.Put(-11.8f, 6, yaw: 90, bed => bed.FlowerBed(new(3.4f, 0.8f), Plants.BlossomColors[2]));
        scenery.Put(9, 5, yaw: 0, bed => bed.FlowerBed(new(6, 0.7f), Plants.BlossomColors[3]));
        foreach (var (x, z, kind) in Planting)
            scenery.Put(x, z, yaw: 0, tree => tree.Tree(kind, dice));
        foreach (var (x, z) in new[] { (-6.2f, 7f), (-11.5f, 21.5f), (5.8f, 25.2f) })
            scenery.Put(x, z, yaw: 0, bush => bush.Bush(dice, radius: 0.8f, Plants.BlossomColors[1]));
        foreach (var (x, z) in new[] { (3.8f, 5f), (-3.8f, 22), (13, 14) })
            scenery.Put(x, z, yaw: 0, StreetFurniture.StreetLamp);
        scenery.Put(-3.9f, 7.6f, yaw: 0, StreetFurniture.LitterBin);
    }

    /// <summary>
    /// In degrees, and also the direction from the fountain out to the bench. Numbers 0 to 3 give
    /// the four diagonals, bench 0 standing at about (4.45, 18.45); number 4 would land on bench 0
    /// again.
    /// </summary>
    private static float BenchYaw(int number) => 45 + 90 * number;

    private static void Fountain(Scenery scenery)
    {
        const float basin = 3.2f;
        var (water, spray) = (new Paint(Color.Hex(0x5BAFC0), new(Gloss: 0.9f, NightGlow: 0.35f)), Color.Hex(0xE4F6FF));
        // The water's disc has a radius of 2.9 against the basin's inner 2.85, so its edge is sunk
        // in the stone and no gap shows. It lies at 0.45, between the basin's floor at 0.3 and its
        // rim at 0.62.
        scenery.Body
            .Lathe(
                [
                    new(basin + 0.2f, 0), new(basin, 0.15f), new(basin, 0.5f), new(basin + 0.1f, 0.62f),
                    new(basin - 0.35f, 0.62f), new(basin - 0.35f, 0.3f),
                ],
                Limestone,
                sides: 16,
                creaseAngle: 30)
            .Lathe(
                [
                    new(0.75f, 0.3f), new(0.4f, 0.9f), new(0.3f, 1.5f), new(1.35f, 1.9f), new(1.35f, 2.02f), new(0.2f, 1.98f),
                    new(0.15f, 2.7f), new(0.65f, 2.95f), new(0.12f, 3.02f), new(0.1f, 3.3f),
                ],
                Limestone,
                sides: 10)
            .Disc(new(0, 0.45f, 0), basin - 0.3f, Vector3.Up, water.Shaded(1.25f), sides: 16, rim: water.Shaded(0.85f))
            .Lump(new(0, 3.45f, 0), new(0.24f), Paint.Metal(Palette.Yellow));
        for (var jet = 0; jet < 8; jet++)
        {
            using var turned = scenery.At(0, 0, 0, yaw: jet * 45);
            // Each jet falls from the lip of the upper bowl to the water at 0.45. Its splash lies
            // 0.01 higher, so that the two surfaces don't coincide, and fades to nothing at its
            // rim.
            scenery.Sheer.Tube(
                [new(1.3f, 2, 0), new(1.6f, 1.9f, 0), new(1.9f, 1.4f, 0), new(2.1f, 0.45f, 0)],
                along => 0.03f + along * 0.04f,
                spray.WithAlpha(0.6f),
                sides: 3,
                capped: false)
                .Disc(new(2.1f, 0.46f, 0), 0.5f, Vector3.Up, spray.WithAlpha(0.9f), sides: 6, rim: spray.WithAlpha(0));
        }

        // Four boxes turned by 45 degrees fill an octagon, a close fit for the round basin. In a
        // regular octagon 2r across, each side is about 0.83r long, hence the boxes' width.
        for (var turn = 0; turn < 4; turn++)
            scenery.Put(0, 0, yaw: turn * 45, rim => rim.Obstacle(2 * basin, 0.62f, 0.83f * basin));
        scenery.Obstacle(1.2f, 3.3f, 1.2f).ContactShade(basin + 1.6f);
    }
}
