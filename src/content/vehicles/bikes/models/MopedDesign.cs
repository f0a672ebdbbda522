/*
 * Models a step-through scooter, whose bodywork hides most of the machinery, so the chassis and
 * engine overrides stay small and DrawBodywork does the bulk of the work. Instead of the
 * TelescopicFork and Handlebar helpers, it builds the fork legs from rods and the bars from a pod
 * with two sleeves. Pieces go to the group that carries them: leg shield, floor and haunches to
 * Frame, front mudguard to Fork, headlamp and dial to Steering, belt case to Arm. Measurements
 * share one space, with x sideways, y up and z forwards.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>A step-through scooter: a curved leg shield, a flat floor and round haunches over small whitewall tyres.</summary>
internal sealed class MopedDesign(bool isFine) : BikeDesign(VehicleKind.Moped, isFine)
{
    public override BikeStance Stance { get; } = new()
    {
        Rake = 22, ForkLength = 71, ArmPivot = new(0, 25, -24), Engine = new(0, 30, -42),
        Hips = new(0, 87, -30), Crouch = 8, Grip = new(26, 100, 24), Foot = new(13, 26, 8),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle
        {
            Width = 10.5f, TyreHeight = 8.5f, Rim = Alloy, CastSpokes = 5, SpokeWidth = 5, HubRadius = 7.5f, Sidewall = CreamEnamel,
        };
        // Front and rear share one style unchanged, so an edit to it alters both tyres.
        Wheels(wheel, wheel);
        // The short legs run from just below OnFork(0), where the cross rod passes between them,
        // up to 26; the mudguard pod covers the part above.
        Fork.Pair(() => Fork.Rod(OnFork(-2, x: 7.5f), OnFork(26, x: 7.5f), 2, Alloy));
        Fork.Rod(OnFork(0, x: -10), OnFork(0, x: 10), 1.2f, Steel);
        // A negative below goes above the head point, so this column is 49 long: 44 down and 5 up.
        Steering.Rod(OnHead(below: 44), OnHead(below: -5), 3, Plastic);
        Shock(top: new(-11, 50, -62), bottom: new(-11, 27, -66), RedEnamel, radius: 2);
    }

    protected override void DrawEngine()
    {
        // Points are (z, y) in order round the case. The front end encloses the arm pivot at z
        // -24, y 25, so the case stays centred on the pivot as part of the arm.
        Vector2[] beltCase =
            [new(-22, 31), new(-22, 21), new(-30, 16), new(-64, 18), new(-70, 23), new(-70, 28), new(-63, 32), new(-32, 35)];
        Arm.Plate(x: -10, thickness: 8, Alloy, beltCase, bevel: 2);
        // Depth is negative because the cover is on the -x side: the case's outer face is at -10 -
        // 4 = -14, and the cover reaches -13.5 - 2 = -15.5.
        Arm.Cover(new(-13.5f, 25, -33), radius: 6, depth: -2, Gunmetal);
        Frame.Box(new(1, 26, -27), new(22, 16, 18), Gunmetal, bevel: 3);
        Frame.Pipe(1.6f, Scorched, [new(5, 21, -24), new(13, 17, -30), new(14, 20, -44)]);
        Silencer(inlet: new(14, 19.5f, -42), outlet: new(15, 25, -80), radius: 4.6f, can: Chrome, cap: Chrome);
    }

    protected override void DrawBodywork()
    {
        // Rows run down the shield and then back along the floor, turning near y 26. The facing
        // leans between forwards and down because one surface has to serve both parts.
        Frame.Shell(Bodywork, facing: new(0, -0.5f, 1), lining: Bodywork, edging: Chrome, rows:
        [
            [new(0, 90, 33), new(7, 90, 32), new(13, 88, 29)],
            [new(0, 82, 36), new(12, 82, 34), new(21, 81, 28)],
            [new(0, 60, 37), new(14, 60, 35), new(25, 60, 28)],
            [new(0, 40, 32), new(14, 40, 31), new(25, 41, 25)],
            [new(0, 26, 24), new(14, 26, 23), new(24, 28, 19)],
            [new(0, 23, 8), new(14, 23, 8), new(23, 24.5f, 7)],
            [new(0, 23, -26), new(13, 23, -26), new(20, 24.5f, -24)],
        ]);
        Frame.Box(new(0, 25, -1), new(9, 6, 46), Bodywork, bevel: 2.5f);
        // The strips are 2 high and centred on y 24, so they rest on the floor at 23 and end at
        // 25, just under the foot point at 26. The innermost spans x 7 to 9 and clears the raised
        // centre box.
        foreach (var x in (float[])[8, 12.5f, 17])
            Frame.Pair(() => Frame.Box(new(x, 24, -1), new(2, 2, 34), Rubber));

        // The horn cover in front of the shield and the glove box behind it hide the steering column.
        var hornCover = Frame.Pod(PodSection.Round, Bodywork,
                [new(31, 48, 91, 8, Lean: -3), new(42, 51, 90, 7, Lean: -8), new(50, 53, 88, 4, Lean: -12.5f)])
            .Front(Chrome, BikeSkin.Oval(new(0, 82), 3.6f, 5));
        // Gives five slots, at 62, 64.4, 66.8, 69.2 and 71.6; the next would start at 74 and fails
        // the test. Each is 1.1 high, which leaves 1.3 between slots.
        for (var y = 62f; y < 73; y += 2.4f)
            hornCover.Front(Plastic, [new(-2.6f, y), new(2.6f, y), new(2.6f, y + 1.1f), new(-2.6f, y + 1.1f)]);
        Frame.Pod(PodSection.Loaf, Bodywork, [new(22, 54, 74, 11), new(25, 50, 78, 14), new(32, 49, 80, 14.5f)])
            .Back(Chrome, BikeSkin.Oval(new(0, 70), 2.6f, 2.6f));
        Fork.Pod(PodSection.Round, Bodywork,
            [new(35, 36, 42, 6), new(42, 35, 52, 10), new(56, 38, 57.5f, 12), new(72, 42, 55.5f, 10.5f), new(82, 44, 50, 6),
             new(85, 44.5f, 46.5f, 2)]);
        Fork.Beam(new(0, 57.6f, 62), new(0, 55.6f, 75), new(1.2f, 2.4f), Chrome, bevel: 0.5f);

        Frame.Pod(PodSection.Loaf, Bodywork,
            [new(-3, 23, 69, 7, Lean: -9), new(-13, 23, 71, 13, Lean: -4), new(-36, 30, 71, 15),
             new(-64, 38, 70, 14), new(-82, 38, 60, 10.5f), new(-89, 37, 47, 7)]);
        // Offset to x 13 with a half width of up to 12, so each haunch starts just off the centre
        // line and swells to x 25, past the narrower centre body.
        Frame.Pod(PodSection.Round, Bodywork, x: 13, stations:
                [new(-24, 38, 46, 2), new(-30, 32, 56, 8), new(-46, 30, 63, 12), new(-66, 32, 60, 11), new(-81, 36, 51, 6),
                 new(-86, 39, 43, 1.5f)])
            .Sides(CreamEnamel, [new(-33, 45), new(-79, 43), new(-79, 44.2f), new(-33, 46.2f)]);
        Frame.Pod(PodSection.Loaf, Leather,
                [new(-9, 69, 74, 5), new(-14, 68, 78.5f, 11), new(-30, 68, 78, 15.5f), new(-46, 68, 79, 15),
                 new(-64, 67, 80, 13), new(-71, 67, 74, 8)])
            .Sides(CreamEnamel, [new(-5, 72), new(-75, 72), new(-75, 72.7f), new(-5, 72.7f)]);
        Frame.Pair(() => Frame.Pipe(0.85f, Chrome, [new(13, 64, -58), new(13, 72, -72), new(11, 73, -91), new(0, 73, -91)],
            bend: 4));
        Frame.Pair(() => Frame.Pipe(0.7f, Chrome, [new(4, 72, -68), new(4, 73, -90), new(6, 57, -81)], bend: 2));
    }

    protected override void DrawFittings()
    {
        Steering.Pod(PodSection.Round, Bodywork, [new(19, 96, 101, 5), new(23, 92, 105, 10), new(31, 91, 106, 9),
            new(38, 92.5f, 105.5f, 6.6f)]);
        // These sleeves join the centre pod to BarEnd and narrow from 4.4 to 2.5, which takes the
        // place of a bare handlebar.
        Steering.Pair(() => Steering.Rod(new(4, 99, 28.5f), BarEnd, 4.4f, Bodywork, endRadius: 2.5f));
        Grips(Leather, hasFluidPot: false);
        RoundHeadLamp(Steering, face: new(0, 99, 41), radius: 6.8f, depth: 8, bowl: Bodywork);
        Dial(Steering, new(0, 107.2f, 25), radius: 4.6f, Bodywork, depth: 8);
        Mirrors(Steering, foot: new(15, 101, 27), center: new(27, 119, 28), size: new(10, 10), Chrome);
        TurnLamps(Frame, root: new(15, 74, 34), stalk: 1, Chrome, radius: 2.9f);
        TurnLamps(Frame, root: new(15, 46, -83), stalk: 1, Chrome);
        TailLamp(new(0, 55, -88), size: new(10, 8), Chrome);
        NumberPlate(new(0, 38, -92), hanger: new(0, 45, -86));
    }
}
