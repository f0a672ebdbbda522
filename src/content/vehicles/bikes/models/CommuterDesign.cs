/*
 * Shapes an upright road motorcycle by supplying what BikeDesign leaves open: a stance of key
 * points, then four overrides that add solids for the chassis, engine, bodywork and fittings. The
 * overrides return nothing; they place pieces on the inherited Frame, Fork, Steering and Arm
 * groups, directly or through inherited helpers. Coordinates run x sideways, y up and z towards
 * the front wheel, so side outlines are (z, y) pairs. Pieces meet because their numbers agree, so
 * after moving one, check its neighbours.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>An upright everyday single with a long flat seat, a round lamp, twin clocks and a luggage rack.</summary>
internal sealed class CommuterDesign(bool isFine) : BikeDesign(VehicleKind.Commuter, isFine)
{
    /// <summary>
    /// Used by both the fork and the lamp brackets, so changing it here keeps the two aligned.
    /// </summary>
    private const float Spread = 8.5f;

    /// <summary>
    /// An initialiser runs before the base constructor, so the stance is already filled in if the
    /// base reads it there.
    /// </summary>
    public override BikeStance Stance { get; } = new()
    {
        Rake = 26, ForkLength = 67, ArmPivot = new(0, 34, -20), Engine = new(0, 33, 0),
        Hips = new(0, 87, -30), Crouch = 12, Grip = new(30, 101, 22), Foot = new(21, 30, -10),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle { Width = 8.5f, TyreHeight = 7.5f, Rim = Alloy, CastSpokes = 6 };
        // Each with makes a copy, so the disc stays on the front wheel and the rear's width of 10
        // does not alter the shared 8.5.
        Wheels(front: wheel with { DiscRadius = 12 }, rear: wheel with { Width = 10, HubRadius = 7.5f });
        TelescopicFork(Spread, radius: 2.3f, tubes: Alloy, yokes: Plastic, hasGaiters: true);
        SwingArm(spread: 10.5f, depth: 5, BlackEnamel);
        Chain(x: 7, sprocketRadius: 8.5f, Gunmetal);
        Arm.Beam(new(-7.5f, 41, -24), new(-7.5f, 41, -68), new(3.4f, 3), Plastic, bevel: 0.8f);
        TwinShocks(top: new(13, 66, -52), spring: Chrome);
        // This tube and the next lie on the centre line, so they are drawn once; the tubes at x 9
        // to 12 go through Pair for both sides.
        Frame.Pipe(1.9f, BlackEnamel, [OnHead(below: 13), new(0, 42, 22), new(0, 28, 16)]);
        Frame.Pipe(2.2f, BlackEnamel, [OnHead(below: 5), new(0, 72, -14), new(0, 36, -20)], bend: 12);
        Frame.Pair(() =>
        {
            Frame.Pipe(1.5f, BlackEnamel, [new(9, 66, -14), new(12, 33, -20), new(11, 42, -34), new(11, 67, -58)]);
            Frame.Rod(new(9, 67, -12), new(11, 67, -80), 1.4f, BlackEnamel);
        });
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 20, length: 36, cases: Gunmetal, covers: Alloy);
        FinnedCylinder(foot: new(0, 41, 6), size: new(18, 19, 17), tilt: 14, fins: 7, edges: Alloy, rockerCover: Alloy);
        Carburettor(port: new(0, 55, 4), airBox: new(0, 56, -16));
        Frame.Pipe(1.8f, Chrome, [new(3, 55, 15), new(7, 52, 28), new(11, 22, 22), new(15, 20, -12), new(17, 23, -32)], bend: 10);
        // The inlet sits 3 units ahead of the pipe's end at z -32 and close to its centre line, so
        // the joint is buried in the can.
        Silencer(inlet: new(17, 22.6f, -29), outlet: new(18, 33, -90), radius: 4.4f, can: Chrome, cap: Chrome, taper: 0.35f);
        // Ends inside the silencer: at z -48 the can's axis is near y 25.8, and a radius of 4.4
        // reaches past the strap's y of 29.
        Frame.Beam(new(12, 43, -35), new(17, 29, -48), new(1, 3), BlackEnamel);
    }

    protected override void DrawBodywork()
    {
        // A station reads z, lower y, upper y, half width; at z 12 the tank runs from y 67 to 90.5
        // and is 30 wide.
        Frame.Pod(PodSection.Loaf, Bodywork,
                [new(29, 75, 84, 5), new(25, 69, 88.5f, 11.5f), new(12, 67, 90.5f, 15), new(-4, 67, 87, 13.5f),
                 new(-15, 67, 81, 10), new(-19, 68, 76, 8)])
            .Sides(WhiteEnamel, [new(24, 80), new(-11, 74.5f), new(-11, 73.5f), new(22, 76.5f)])
            .Sides(RedEnamel, [new(21.5f, 75.4f), new(-11, 72.6f), new(-11, 72), new(20.6f, 74)]);
        FillerCap(new(0, 90, 13));
        Frame.Pod(PodSection.Loaf, Vinyl,
            [new(-11, 72, 80, 6), new(-17, 70, 80, 11), new(-32, 69, 78, 14.5f), new(-50, 70, 80, 14), new(-72, 71, 82, 12.5f),
             new(-79, 72, 78, 9)]);
        Frame.Plate(0, thickness: 29, Bodywork, [new(-15, 69), new(-16, 55), new(-21, 50), new(-33, 51), new(-47, 69)],
            bevel: 2.5f);
        // The badge's x of 14.5 is half the side panel's thickness of 29, which puts it on the
        // surface; change both together.
        Frame.Pair(() => Frame.Box(new(14.5f, 62, -27), new(0.5f, 2, 11), WhiteEnamel));
        Frame.Pod(PodSection.Chiselled, Bodywork, [new(-38, 63, 72, 14.5f), new(-62, 64, 74, 15), new(-82, 68, 78, 12),
            new(-90, 70, 77, 8.5f)]);
        Fork.Mudguard(FrontAxle, radius: 33.5f, from: 42, to: 175, width: 12.5f, skirt: 5, Bodywork);
        Frame.Mudguard(RearAxle + Vector3.Up * 4, radius: 34, from: 10, to: 150, width: 14, skirt: 5, Plastic);
        Frame.Pair(() => Frame.Pipe(0.95f, Chrome, [new(14, 69, -56), new(15, 83, -72), new(11, 84, -99), new(0, 84, -99)],
            bend: 4));
        // The side rails narrow from x 15 at z -72 to 11 at z -99, about 12.6 at z -88, so bars
        // reaching 12.5 meet them.
        foreach (var z in (float[])[-82, -88, -94])
            Frame.Rod(new(-12.5f, 83.7f, z), new(12.5f, 83.7f, z), 0.65f, Chrome);
    }

    protected override void DrawFittings()
    {
        Handlebar(Chrome, rise: 4, new Vector3(13, 101, 27));
        Cables();
        Mirrors(Steering, foot: BarEnd, center: new(31, 119, 26), size: new(12, 8.5f), Plastic);
        Steering.Pair(() => Steering.Beam(OnFork(66, x: 5), new(5.5f, 94, 42), new(3, 1), Plastic));
        // With centres at 5.4 and a radius of 4.8, the two dials stop 0.6 short of the centre line
        // and do not touch.
        Dial(Steering, new(-5.4f, 98, 40), radius: 4.8f, Plastic);
        Dial(Steering, new(5.4f, 98, 40), radius: 4.8f, Plastic);
        RoundHeadLamp(Steering, face: new(0, 84, 56), radius: 8.6f, depth: 14, bowl: BlackEnamel);
        LampBrackets(side: new(8.4f, 84, 51), Spread, Chrome);
        TurnLamps(Steering, root: new(8.5f, 83, 43), stalk: 9, Plastic);
        TurnLamps(Frame, root: new(6, 70, -87), stalk: 11, Plastic);
        TailLamp(new(0, 73.5f, -91), size: new(14, 6), Plastic);
        NumberPlate(new(0, 56, -97), hanger: new(0, 70, -87));
        Footrests(hanger: new(11, 33, -19), BlackEnamel);
    }
}
