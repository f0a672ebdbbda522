/*
 * Constructs a half-faired sports motorcycle, with the stance first and then overrides for the
 * chassis, engine, bodywork and fittings, each adding solids to inherited part groups. The fairing
 * is made of thin shells whose rows start on the centre line and run outwards, with paint outlines
 * chained onto the result. Side outlines are (z, y) pairs and front outlines are (x, y) pairs.
 * Several shells and pipes repeat or nearly repeat the coordinates of a neighbour, and those
 * numbers have to change together or a gap opens.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>A rounded half-faired four with twin lamps, a bare alloy beam frame, a stepped seat and one big silencer.</summary>
internal sealed class SportBikeDesign(bool isFine) : BikeDesign(VehicleKind.SportBike, isFine)
{
    /// <summary>
    /// Feeds both the fork and the clip-on bars, which have to agree on where the fork legs are.
    /// </summary>
    private const float Spread = 10;

    /// <summary>
    /// A Crouch of 34 goes with a grip at y 89, level with the hips, so the rider leans well
    /// forwards; altering the grip height alone would upset that pose.
    /// </summary>
    public override BikeStance Stance { get; } = new()
    {
        Rake = 25, ForkLength = 66, ArmPivot = new(0, 39, -17), Engine = new(0, 35, 3),
        Hips = new(0, 89, -31), Crouch = 34, Grip = new(27, 89, 33), GripAxis = new(1, -0.12f, -0.35f), Foot = new(21, 37, -26),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle { Width = 12, TyreHeight = 8, Rim = WhiteEnamel, CastSpokes = 3, SpokeWidth = 4.4f };
        // The twin discs are set on the front copy alone; the shared style does not mention them,
        // so the rear keeps the default.
        Wheels(front: wheel with { DiscRadius = 14.5f, HasTwinDiscs = true },
            rear: wheel with { Width = 16.5f, DiscRadius = 10.5f });
        TelescopicFork(Spread, radius: 2.7f, tubes: Alloy, yokes: Alloy);
        SwingArm(spread: 13, depth: 9, Alloy);
        Chain(x: 9.6f, sprocketRadius: 10, Gunmetal);
        Shock(top: new(0, 68, -22), bottom: new(0, 38, -28), spring: Gold, radius: 3.4f);
        Frame.Pair(() =>
        {
            // The side beam bends here: the second length starts 2 units ahead of where the first
            // stops, and the overlap closes the corner.
            Frame.Beam(OnHead(below: 9, x: 2), new(16, 71, 18), new(4, 11), Alloy, bevel: 1.2f);
            Frame.Beam(new(16, 71.5f, 20), new(15, 57, -16), new(4, 11), Alloy, bevel: 1.2f);
            Frame.Plate(x: 15.5f, thickness: 4.4f, Alloy,
                [new(-9, 63), new(-19, 61), new(-24, 48), new(-21, 30), new(-14, 30), new(-12, 48)], bevel: 1.2f);
            Frame.Rod(new(13, 52, -21), new(10, 76, -58), 1.3f, Alloy);
        });
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 32, length: 38, cases: Plastic, covers: Gunmetal);
        FinnedCylinder(foot: new(0, 43, 9), size: new(35, 17, 18), tilt: 24, fins: 4, edges: Gunmetal, rockerCover: Gunmetal);
        // A dark block that fills the space behind the cylinders. At 24 wide it reaches x 12,
        // inside the beams, whose inner faces are near 14.
        Frame.Box(new(0, 58, -6), new(24, 22, 24), Soot);
        Radiator(new(0, 59, 33), size: new(30, 22), pitch: 12);
        // Four header pipes draw together as they run down and back: the outer ones go from x 11
        // to 7.7 to 5.5, the inner ones from 4 to 2.8 to 2. They stop at y 18, where the single
        // link pipe below begins.
        foreach (var x in (float[])[-11, -4, 4, 11])
            Frame.Pipe(1.8f, Scorched, [new(x, 52, 21), new(x, 44, 33), new(x * 0.7f, 19, 26), new(x * 0.5f, 18, 0)], bend: 8);
        Frame.Pipe(2.6f, Scorched, [new(2, 18, 2), new(14, 19, -26), new(19, 31, -47)], bend: 10);
        // Starts 3 units ahead of the link pipe's end so that the two overlap; the strap on the
        // next line ends inside the can, whose top is near y 48 there.
        Silencer(inlet: new(18.6f, 29.5f, -44), outlet: new(21, 53, -88), radius: 6.2f, can: Alloy, cap: Plastic, taper: 0.12f);
        Frame.Beam(new(11, 71, -52), new(20, 46, -67), new(1, 3), Alloy);
    }

    protected override void DrawBodywork()
    {
        Frame.Pod(PodSection.Shouldered, Bodywork,
            [new(33, 78, 87, 7), new(27, 74, 93, 15), new(12, 71, 97, 19), new(-4, 68, 96, 16.5f), new(-14, 68, 89, 12.5f),
             new(-19, 70, 80, 9)])
            .Sides(Plastic, [new(14, 77), new(-6, 84), new(-15, 81), new(-18, 70), new(6, 68)]);
        FillerCap(new(0, 96.5f, 10));
        // Rows go from the top edge down, and points within a row go from the nose outwards and
        // back. Keep that order, and the same number of points per row, when reshaping.
        Frame.Shell(Bodywork, Vector3.Forward, edging: Plastic, rows:
            [
                [new(0, 95, 72), new(8, 95, 69), new(15, 95, 61), new(18, 92, 52), new(19, 84, 44)],
                [new(0, 88, 82), new(10, 88, 79), new(18, 87, 68), new(22, 83, 52), new(21, 79, 26)],
                [new(0, 79, 88), new(11, 79, 84), new(19, 78, 70), new(24, 73, 50), new(21, 70, 16)],
                [new(0, 72, 84), new(10, 72, 81), new(17, 70, 66), new(21, 60, 46), new(20, 57, 27)],
            ])
            .Sides(WhiteEnamel, [new(66, 77), new(20, 74), new(17, 67), new(54, 69)])
            .Sides(Soot, [new(48, 66.5f), new(30, 65), new(31, 62), new(43, 63)])
            .Front(Plastic, [new(-15, 87), new(15, 87), new(17, 82), new(13, 76), new(-13, 76), new(-17, 82)])
            .Front(Reflector, [new(2.5f, 84), new(15, 86), new(15.6f, 82), new(12, 77.4f), new(3.5f, 77.4f)])
            .Front(HeadLens, BikeSkin.Oval(new(8.6f, 81.4f), 8.6f, 6.6f));
        // The first row repeats the first three points of the fairing's top row, so glass and
        // bodywork share an edge; move both or a slit appears.
        Frame.Shell(Windscreen, Vector3.Forward, edging: Plastic, rows:
        [
            [new(0, 95, 72), new(8, 95, 69), new(15, 95, 61)],
            [new(0, 104, 61), new(8, 102.5f, 59), new(14.5f, 99, 55)],
            [new(0, 109, 51), new(7, 107.5f, 50), new(12.5f, 103, 50)],
        ]);
        // The belly pan's last row lies at x 0, which closes the shell along the centre line under
        // the engine.
        Frame.Shell(Bodywork, Vector3.Right, rows:
        [
            [new(14, 32, 33), new(19, 27, 14), new(16, 23, -14)],
            [new(12, 18, 34), new(16, 16, 14), new(14, 16, -18)],
            [new(0, 15, 32), new(0, 13, 14), new(0, 14, -18)],
        ]);
        Frame.Pod(PodSection.Shouldered, Bodywork,
                [new(-12, 64, 76, 12), new(-36, 65, 77, 15.5f), new(-56, 69, 85, 17), new(-80, 77, 90, 13), new(-95, 83, 91, 7.5f)])
            .Sides(WhiteEnamel, [new(-36, 70), new(-88, 84), new(-88, 86.5f), new(-48, 77)]);
        Frame.Pod(PodSection.Loaf, Vinyl,
            [new(-14, 74, 82, 7), new(-22, 73, 80.5f, 12), new(-38, 73, 80.5f, 15.5f), new(-50, 78, 87, 13),
             new(-60, 82, 91, 11.5f), new(-76, 86, 92, 8)]);
        Fork.Mudguard(FrontAxle, radius: 34, from: 48, to: 150, width: 16, skirt: 8, Bodywork);
        // Belongs to Arm, so it goes with the rear wheel, while the tail above belongs to Frame.
        Arm.Mudguard(RearAxle, radius: 33.5f, from: 12, to: 85, width: 20, skirt: 6, Plastic);
    }

    protected override void DrawFittings()
    {
        ClipOns(Spread, Rubber);
        Frame.Box(new(0, 87, 59), new(26, 10, 12), Plastic, bevel: 3, pitch: 20);
        // Runs from the steering head into the dark box above it, which spans y 82 to 92, so the
        // clocks have visible support.
        Frame.Beam(OnHead(below: 8), new(0, 85, 58), new(3, 3), Plastic);
        // Clocks, mirrors and front turn lamps go on Frame, not Steering, because the fairing
        // carries them and does not turn with the bars.
        Dial(Frame, new(-5.6f, 96, 54), radius: 5, Plastic);
        Dial(Frame, new(5.6f, 96, 54), radius: 5, Plastic);
        Mirrors(Frame, foot: new(16, 93, 61), center: new(29, 103, 58), size: new(14, 8), Plastic);
        TurnLamps(Frame, root: new(20, 79, 63), stalk: 6, Plastic, radius: 2.2f);
        TurnLamps(Frame, root: new(2, 75, -96), stalk: 11, Plastic, radius: 2.2f);
        TailLamp(new(0, 87, -96), size: new(12, 5), Plastic);
        NumberPlate(new(0, 67, -101), hanger: new(0, 81, -88));
        Footrests(hanger: new(16, 44, -20), Alloy);
    }
}
