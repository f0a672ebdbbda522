/*
 * Puts together a tall off-road motorcycle, with the stance and four overrides building up its
 * chassis, engine, bodywork and fittings. Thin shells do most of the shaping: tank shrouds,
 * race-number panels, tail, beak, hand guards and lamp mask, each given for the x ≥ 0 side. The
 * beak is added in DrawBodywork but belongs to Steering, as do the bars and lamp from
 * DrawFittings, so the front-end pieces are split between two methods. Coordinates run x sideways,
 * y up and z forwards, and parts touch because their numbers match.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>A tall, narrow dirt bike: knobbly tyres, long travel, a high beak of a mudguard and an upswept pipe.</summary>
internal sealed class TrailBikeDesign(bool isFine) : BikeDesign(VehicleKind.TrailBike, isFine)
{
    private const float Spread = 9;

    public override BikeStance Stance { get; } = new()
    {
        Rake = 27, ForkLength = 81, ArmPivot = new(0, 45, -17), Engine = new(0, 44, 2),
        Hips = new(0, 100, -22), Crouch = 12, Grip = new(33, 116, 25), Foot = new(19, 40, -12),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle { Width = 8.5f, TyreHeight = 7.5f, Rim = Alloy, IsKnobbly = true, DiscRadius = 12 };
        // The rear copy has a wider, taller tyre and a smaller disc; the knobbly tread and alloy
        // rim carry over from the shared style.
        Wheels(front: wheel, rear: wheel with { Width = 11.5f, TyreHeight = 10.5f, DiscRadius = 10 });
        TelescopicFork(Spread, radius: 2.6f, tubes: Alloy, yokes: Alloy, hasGaiters: true);
        SwingArm(spread: 10.5f, depth: 8, Alloy);
        Chain(x: 7.4f, sprocketRadius: 11, Gunmetal);
        Shock(top: new(0, 78, -20), bottom: new(0, 44, -29), spring: RedEnamel, radius: 3.6f);
        // A single down tube on the centre line; the pair below starts at x 0 and y 56, slightly
        // above this tube's end, so it appears to split in two without a gap.
        Frame.Rod(OnHead(below: 12), new(0, 52, 25), 2.1f, Gunmetal);
        Frame.Pair(() =>
        {
            Frame.Pipe(1.6f, Gunmetal, [new(0, 56, 26), new(8, 30, 20), new(10, 30, -14), new(11, 58, -19), new(4, 84, -4)],
                bend: 8);
            Frame.Rod(new(11, 52, -19), new(9, 83, -62), 1.2f, Gunmetal);
        });
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 19, length: 34, cases: Plastic, covers: Alloy);
        FinnedCylinder(foot: new(0, 52, 7), size: new(18, 19, 18), tilt: 8, fins: 6, edges: Alloy, rockerCover: Gunmetal);
        Carburettor(port: new(0, 66, 2), airBox: new(0, 68, -16));
        // The six points trace a thin bent strip, not a block: under the crankcase and up in front
        // of it. At 22 wide it extends 1.5 past the 19-wide case on each side.
        Frame.Plate(0, thickness: 22, Alloy, [new(26, 42), new(22, 28), new(-8, 27), new(-8, 31), new(17, 33), new(23, 43)],
            bevel: 0.8f);
        Frame.Pipe(1.9f, Scorched, [new(3, 66, 16), new(9, 62, 28), new(15, 57, 14), new(14, 60, -18), new(14, 72, -44)], bend: 8);
        // A shield over the exhaust: its outer face near x 16.8 lies just outside the pipe, which
        // passes at x 14 to 15 with a radius of 1.9.
        Frame.Beam(new(16.4f, 58, 8), new(16.2f, 60, -14), new(1, 4.6f), Plastic, bevel: 0.4f);
        // The inlet lies on the last stretch of pipe, 3 units before its end: at z -41 that line
        // is at about y 70.6.
        Silencer(inlet: new(14, 70.5f, -41), outlet: new(14, 84, -90), radius: 4.8f, can: Alloy, cap: Plastic);
    }

    protected override void DrawBodywork()
    {
        Frame.Pod(PodSection.Loaf, Plastic, [new(30, 88, 98, 5), new(24, 79, 102, 10), new(10, 77, 99, 11), new(-10, 78, 88, 9)]);
        // Sits at z 21, ahead of the seat, whose tip reaches forwards over the tank to z 16.
        FillerCap(new(0, 101.5f, 21));
        // The shrouds stand clear of the narrow tank: they flare to x 19 at z 40, while the tank
        // is at most 11 to a side and ends at z 30.
        Frame.Shell(Bodywork, Vector3.Right, isCreased: true, rows:
            [
                [new(11, 98, 30), new(9, 97, 14), new(9, 88, -14)],
                [new(19, 90, 40), new(15, 88, 14), new(12, 83, -18)],
                [new(17, 72, 27), new(15, 74, 14), new(12, 78, -12)],
            ])
            .Sides(BlackEnamel, [new(37, 88), new(-8, 83), new(-8, 82), new(32, 81)])
            .Sides(WhiteEnamel, [new(31, 79.6f), new(-4, 80.6f), new(-4, 80), new(29.5f, 77.4f)]);
        Frame.Pod(PodSection.Loaf, Vinyl,
            [new(16, 97, 101, 3), new(6, 90, 97, 7.5f), new(-14, 85, 92, 10.5f), new(-42, 85, 92, 11), new(-64, 87, 94, 9),
             new(-70, 89, 92, 6)]);
        Frame.Box(new(0, 74, -30), new(17, 20, 26), Plastic, bevel: 3);
        Frame.Shell(WhiteEnamel, Vector3.Right, isCreased: true, rows:
            [
                [new(11, 86, -17), new(11.5f, 86, -44), new(10, 89, -74)],
                [new(13, 78, -19), new(19.5f, 79, -45), new(19, 84, -70)],
                [new(12, 66, -24), new(19.5f, 67, -40), new(20, 74, -58)],
            ])
            .RaceNumber(new(-47, 78), height: 11);
        Frame.Shell(Bodywork, Vector3.Up, rows:
        [
            [new(0, 88, -52), new(8, 87, -52), new(11, 83, -52)],
            [new(0, 92, -76), new(7, 91, -76), new(10, 86, -76)],
            [new(0, 96, -106), new(4, 95.4f, -105), new(6.5f, 93, -101)],
        ]);
        // The high front mudguard is a shell on Steering instead of a Fork.Mudguard round the
        // axle, so it turns with the bars but is not tied to the wheel.
        Steering.Shell(Bodywork, Vector3.Up, rows:
        [
            [new(0, 68, 31), new(3, 68, 31.5f), new(5, 69, 33)],
            [new(0, 85, 42), new(4.5f, 84, 42.5f), new(6.5f, 81, 44)],
            [new(0, 89.5f, 62), new(5, 88.4f, 62), new(8, 84, 62)],
            [new(0, 88, 84), new(5, 87, 84), new(7.5f, 84, 83)],
            [new(0, 83, 99), new(3, 82.6f, 98), new(5, 82, 95)],
        ]);
    }

    protected override void DrawFittings()
    {
        Handlebar(Gold, rise: 4, new Vector3(14, 116, 30));
        // The brace ends at x 14, y 116, z 30, the same point given to Handlebar above; the
        // thicker pad round it covers x -9 to 9.
        Steering.Rod(new(-14, 116, 30), new(14, 116, 30), 0.7f, Gold);
        Steering.Rod(new(-9, 116, 30), new(9, 116, 30), 2.2f, Vinyl);
        Cables();
        // The hand guards span x 21 to 42 at z 31 to 39, in front of the grip at x 33, z 25. The
        // short rods that follow tie their inner edge to the bar.
        Steering.Shell(WhiteEnamel, Vector3.Forward, rows:
        [
            [new(21, 118, 34), new(31, 120, 36), new(41, 117.5f, 31)],
            [new(21, 116, 35), new(31, 116, 39), new(42, 115.5f, 32)],
            [new(21, 114, 34), new(31, 112, 36), new(41, 113.5f, 31)],
        ]);
        Steering.Pair(() => Steering.Rod(new(20, 116, 28), new(22, 116, 34), 0.8f, Alloy));
        Mirrors(Steering, foot: BarEnd, center: new(31, 133, 29), size: new(9, 9), Plastic);
        Steering.Shell(Bodywork, Vector3.Forward, rows:
            [
                [new(0, 114, 43), new(6, 113.5f, 42), new(9, 111, 38)],
                [new(0, 102, 53), new(7.5f, 102, 51), new(12, 101, 41)],
                [new(0, 90, 56), new(6, 90, 55), new(10.5f, 91, 46)],
            ])
            .Front(Plastic, [new(-9, 105), new(9, 105), new(6.5f, 91), new(-6.5f, 91)])
            .Front(HeadLens, [new(-6.6f, 101.8f), new(6.6f, 101.8f), new(5, 93.2f), new(-5, 93.2f)]);
        Display(Steering, new(0, 111, 37.5f), size: new(8, 4.4f));
        TurnLamps(Steering, root: new(9, 103, 39), stalk: 9, Plastic, radius: 2.1f);
        TurnLamps(Frame, root: new(3, 88, -94), stalk: 10, Plastic, radius: 2.1f);
        TailLamp(new(0, 89.5f, -100), size: new(9, 4), Plastic);
        NumberPlate(new(0, 77, -103), hanger: new(0, 90, -90));
        // The hanger point lies on the cradle tube, which passes y 40 at about x 10.4 and z -15.8.
        Footrests(hanger: new(10, 40, -16), Gunmetal);
    }
}
