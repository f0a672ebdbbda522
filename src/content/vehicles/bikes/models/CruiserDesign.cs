/*
 * Assembles a long V-twin motorcycle from hand-placed solids: the stance fixes the rider and
 * running-gear points, and four overrides then add the chassis, engine, bodywork and fittings.
 * Most positions are plain numbers in one shared space (x sideways, y up, z forwards), while
 * OnHead, OnFork, BarEnd and the axle points come from the base class. Pipes, silencers, bags and
 * mudguard are packed closely, so a change to one can make it cut into the next. The footboards
 * are the exception, as they read their place from the stance.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>A long, low V-twin in chrome and leather, with a teardrop tank, deep mudguards and saddlebags.</summary>
internal sealed class CruiserDesign(bool isFine) : BikeDesign(VehicleKind.Cruiser, isFine)
{
    private const float Spread = 11.5f;

    /// <summary>
    /// GripAxis is set because these bars sweep back: it points outwards along x, with a slight
    /// drop and a strong backward part.
    /// </summary>
    public override BikeStance Stance { get; } = new()
    {
        Rake = 33, ForkLength = 76, ArmPivot = new(0, 31, -36), Engine = new(0, 30, -4),
        Hips = new(0, 76, -40), Crouch = 4, Grip = new(37, 108, 10), GripAxis = new(1, -0.15f, -0.55f), Foot = new(27, 27, 22),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle { Width = 13, TyreHeight = 11, Rim = Chrome, Sidewall = CreamEnamel, DiscRadius = 13 };
        // The shared style carries a disc of 13, so the rear copy has to set DiscRadius back to 0
        // or it would inherit that disc.
        Wheels(front: wheel, rear: wheel with { Width = 17, DiscRadius = 0, HubRadius = 7 });
        TelescopicFork(Spread, radius: 3.1f, tubes: Chrome, yokes: Alloy);
        SwingArm(spread: 13, depth: 6, BlackEnamel);
        Chain(x: 10, sprocketRadius: 12, Rubber);
        Frame.Rod(OnHead(below: 5), new(0, 60, -30), 2.4f, BlackEnamel);
        Frame.Pair(() => Frame.Pipe(
            1.8f, BlackEnamel, [OnHead(below: 13, x: 1), new(10, 17, 29), new(11, 17, -34), new(12, 56, -38), new(13, 60, -66)],
                bend: 9));
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 24, length: 52, cases: Plastic, covers: Chrome);
        // The two cylinders lean 24 each way from feet at z 8 and z -4, giving a V of 48 centred
        // on z 2, which is also where the round cover sits.
        FinnedCylinder(foot: new(0, 38, 8), size: new(21, 24, 18), tilt: 24, fins: 7, edges: Alloy, rockerCover: Chrome);
        FinnedCylinder(foot: new(0, 38, -4), size: new(21, 24, 18), tilt: -24, fins: 7, edges: Alloy, rockerCover: Chrome);
        Frame.Cover(new(8, 55, 2), radius: 8, depth: 9, Chrome);
        Frame.Box(new(0, 48, -32), new(25, 17, 15), BlackEnamel, bevel: 3);
        Frame.Pipe(2.4f, Chrome, [new(7, 55, 20), new(17, 48, 30), new(19, 21, 18), new(20, 21, -46)], bend: 12);
        Frame.Pipe(2.4f, Chrome, [new(7, 55, -15), new(18, 50, -20), new(21, 31, -28), new(21, 30.5f, -46)], bend: 9);
        // Both inlets start 4 units ahead of their pipe's end at z -46, so the joints overlap. The
        // cans run about 9 apart with radii of 4.2, leaving less than 1 between them before the
        // taper.
        Silencer(inlet: new(20, 21, -42), outlet: new(21, 22, -112), radius: 4.2f, can: Chrome, cap: Chrome, taper: 0.12f);
        Silencer(inlet: new(21, 30.5f, -42), outlet: new(21, 31, -104), radius: 4.2f, can: Chrome, cap: Chrome, taper: 0.12f);
    }

    protected override void DrawBodywork()
    {
        Frame.Pod(PodSection.Round, Bodywork,
                [new(36, 80, 88, 4), new(31, 73, 93, 13), new(17, 69, 94, 19), new(-1, 66, 87, 17), new(-17, 64, 77, 10),
                 new(-26, 63, 68, 4)])
            .Sides(CreamEnamel,
                [.. Outlines.Arc(new(21, 81), radius: 5.6f, from: -80, to: 100, steps: 7), new(4, 81.5f), new(-13, 72),
                 new(4, 72.6f)])
            .Stripe(Chrome, from: -3.4f, to: 3.4f);
        Frame.Pod(PodSection.Loaf, Leather,
            [new(-19, 65, 72, 4), new(-27, 60, 68.5f, 12), new(-41, 58, 67, 19), new(-53, 60, 71, 18), new(-60, 66, 78, 14),
             new(-63, 69, 76, 10)]);
        // Starts at z -63, exactly where the rider's seat ends, so the two pads have no gap
        // between them.
        Frame.Pod(PodSection.Loaf, Leather, [new(-63, 68, 75, 8), new(-68, 68, 79.5f, 11.5f), new(-86, 69, 80, 11),
            new(-92, 69, 76, 8)]);
        Fork.Mudguard(FrontAxle, radius: 37, from: 40, to: 195, width: 18.5f, skirt: 11, Bodywork).Stripe(CreamEnamel, from: -2,
            to: 2);
        Frame.Mudguard(RearAxle, radius: 39.5f, from: 15, to: 172, width: 24, skirt: 13, Bodywork);
        Frame.Pair(() => Frame.Pipe(1.1f, Chrome, [new(13, 60, -62), new(13, 62, -90), new(9, 100, -100), new(0, 104, -101)]));
        Frame.Box(new(0, 93, -96), new(17, 14, 5.5f), Leather, bevel: 2.4f, pitch: -14);
        // Shifted to x 19.5 with a half width of 6.5, the bag spans 13 to 26, just outside the
        // mudguard's half width of 12. Its floor at y 38 clears the upper silencer, whose top is
        // near 35.
        Frame.Pod(PodSection.Loaf, Leather, x: 19.5f, stations:
                [new(-68, 44, 60, 4), new(-72, 38, 63, 6.5f), new(-96, 38, 63, 6.5f), new(-102, 46, 60, 4)])
            .Sides(Leather.Shaded(0.72f), [new(-60, 65), new(-110, 65), new(-98, 51), new(-72, 51)])
            .Sides(Chrome, [new(-76, 53), new(-78.5f, 53), new(-78.5f, 49), new(-76, 49)])
            .Sides(Chrome, [new(-91, 53), new(-93.5f, 53), new(-93.5f, 49), new(-91, 49)]);
    }

    protected override void DrawFittings()
    {
        Handlebar(Chrome, rise: 7, new Vector3(17, 112, 28));
        Mirrors(Steering, foot: BarEnd, center: new(38, 124, 20), size: new(12, 8), Chrome);
        // Placed on Frame because it sits on the tank, unlike the lamp and mirrors, which belong
        // to Steering.
        Dial(Frame, new(0, 96.6f, 14), radius: 5.6f, Chrome, depth: 10);
        RoundHeadLamp(Steering, face: new(0, 91, 68), radius: 10, depth: 20, bowl: Chrome);
        // Ends inside the lamp bowl, which reaches back from z 68 to z 48, so the end of the stay
        // is hidden.
        Steering.Rod(OnFork(60), new(0, 86, 58), 1.8f, Chrome);
        TurnLamps(Steering, root: new(11, 81, 53), stalk: 10, Chrome, radius: 3.2f);
        TurnLamps(Frame, root: new(9, 52, -112), stalk: 9, Chrome, radius: 3);
        TailLamp(new(0, 62, -114), size: new(10, 6), Chrome);
        NumberPlate(new(0, 49, -122), hanger: new(0, 54, -114));
        Frame.Pair(() =>
        {
            // The board is 2 thick and its centre is 1 below the foot point, so its top is level
            // with the foot: 27 - 1 + 1 = 27. Moving Stance.Foot moves the board and the outer end
            // of its stay.
            Frame.Box(Stance.Foot + Vector3.Down, new(11, 2, 27), Rubber, bevel: 0.9f, pitch: -12);
            Frame.Rod(new(9, 19, 24), Stance.Foot + Vector3.Down * 2, 1.2f, Chrome);
        });
    }
}
