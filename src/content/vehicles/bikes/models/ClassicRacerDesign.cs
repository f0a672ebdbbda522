/*
 * Describes one motorcycle as a stance and four drawing passes: chassis, engine, bodywork and
 * fittings. Measures are in centimetres, with X to the right, Y up and Z forward. The part a shape
 * is drawn on decides which joint it moves with: Frame stays with the root, while Steering and
 * Fork turn with the handlebar. The same calls describe the fine and the coarse machine, as the
 * parts simplify or drop shapes themselves.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>
/// A slim works single from the old days: bullet fairing, long strapped tank, humped seat, megaphone and wire wheels.
/// </summary>
internal sealed class ClassicRacerDesign(bool isFine) : BikeDesign(VehicleKind.ClassicRacer, isFine)
{
    /// <summary>
    /// Shared by the fork and the clip-ons, so that the bars stay lined up with the fork legs.
    /// </summary>
    private const float Spread = 8.5f;

    /// <summary>
    /// The rider's eyes follow from Hips and Crouch. With a back of 49 at 50 degrees they come to
    /// about 86 + 31.5 + 18 = 135.5 high and -41 + 37.5 + 4 = 0.5 forward, so moving the hips moves
    /// the view as well.
    /// </summary>
    public override BikeStance Stance { get; } = new()
    {
        Rake = 26, ForkLength = 61, ArmPivot = new(0, 36, -24), Engine = new(0, 33, -2),
        Hips = new(0, 86, -41), Crouch = 50, Grip = new(24, 82, 35), GripAxis = new(1, -0.2f, -0.45f), Foot = new(20, 37, -38),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle { Width = 8.5f, TyreHeight = 7.5f, Rim = Chrome, HubRadius = 11.5f };
        Wheels(front: wheel, rear: wheel with { Width = 10, HubRadius = 8.5f });
        TelescopicFork(Spread, radius: 2.3f, tubes: Alloy, yokes: Alloy);
        SwingArm(spread: 10.5f, depth: 4.6f, BlackEnamel);
        Chain(x: 7.2f, sprocketRadius: 10, Gunmetal);
        TwinShocks(top: new(12.5f, 69, -57), spring: Chrome);
        Frame.Pair(() =>
        {
            // A radius of 1.6 just meets the limit for coarse parts, so this loop also shows from
            // afar. The 1.2 pipe after it is left out there.
            Frame.Pipe(1.6f, BlackEnamel, bend: 12, corners:
                [OnHead(below: 3, x: 1), new(9, 21, 22), new(11, 21, -24), new(11, 68, -26), new(8, 69, 20), OnHead(below: 14)]);
            Frame.Pipe(1.2f, BlackEnamel, [new(11, 38, -25), new(11, 69, -58), new(10, 70, -80)], bend: 2);
        });
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 19, length: 40, cases: Alloy, covers: Gold);
        FinnedCylinder(foot: new(0, 41, 4), size: new(23, 22, 21), tilt: 0, fins: 7, edges: Alloy, rockerCover: Gold);
        // The profile flares to 4.4 at the far end and then dips back to the axis at 0.8 of the
        // length, which leaves a hollow mouth in Soot. A coarse part draws a plain Alloy cylinder
        // of radius 3.5 instead.
        Frame.Turned(new(3, 57, -5), new(5, 59, -20), [new(2.4f, 0), new(2.4f, 0.7f), new(4.4f, 1), new(0, 0.8f)],
            [Alloy, Chrome, Soot]);
        Frame.Box(new(0, 59, -33), new(19, 17, 16), Chrome, bevel: 4);
        // The bend is an upper limit, as rounding takes at most 45% of a leg. The first leg is
        // about 17 long, so it gives up about 7.8 rather than 14.
        Frame.Pipe(2.2f, Chrome, [new(4, 56, 13), new(10, 50, 28), new(13, 22, 16), new(16, 22, -22), new(17, 25, -40)], bend: 14);
        // The inlet lies 3 ahead of the pipe's end at z -40, so the two overlap without a gap.
        Silencer(inlet: new(17, 24.5f, -37), outlet: new(19, 37, -96), radius: 5.8f, can: Chrome, cap: Chrome, taper: 0.88f);
        Frame.Rod(new(11, 47, -35), new(17.5f, 30, -58), 0.8f, Alloy);
    }

    protected override void DrawBodywork()
    {
        // Stations run from front to back as z, bottom, top and half width. A coarse pod keeps the
        // first, third, fifth and last of these six, so the widest, at z 12, survives.
        Frame.Pod(PodSection.Loaf, Alloy,
                [new(34, 73, 84, 6), new(29, 69, 89, 12.5f), new(12, 68, 91, 15), new(-10, 68, 90, 13), new(-24, 68, 87, 11),
                 new(-29, 69, 79, 8)])
            .Stripe(Leather, from: -1.8f, to: 1.8f)
            .Sides(Vinyl, BikeSkin.Oval(new(-12, 77), 19, 9));
        FillerCap(new(6, 90, 17));
        // Every row starts at x 0, so the nose runs across the centre line in one piece. Rows need
        // equal numbers of points, because the smoothing joins points of the same index.
        Frame.Shell(Bodywork, Vector3.Forward, rows:
            [
                [new(0, 88, 87), new(5, 86, 87), new(7, 81, 87), new(5, 76, 87), new(0, 74, 87)],
                [new(0, 93, 81), new(10, 90, 80), new(15, 81, 80), new(11, 72.5f, 80), new(0, 71, 80)],
                [new(0, 95.5f, 71), new(15, 92, 58), new(21, 80, 52), new(19, 69, 54), new(13, 68, 56)],
            ])
            .Stripe(Gold, from: -1.8f, to: 1.8f);
        // One row that starts off the centre line is enough to have the panel drawn on both sides;
        // the two halves meet underneath, where the last row starts at x 0. The order of the
        // markings matters: each new paint lies 0.07 higher, so gold is at 0.14, cream at 0.21 and
        // the black number at 0.28. The cream oval is 2 smaller each way, which leaves a gold rim
        // 1 wide.
        Frame.Shell(Bodywork, Vector3.Right, edging: Gold, rows:
            [
                [new(17, 78, 68), new(21.5f, 77, 48), new(21, 72, 28), new(19, 68, 14)],
                [new(15, 68, 62), new(22, 64, 44), new(23, 59, 26), new(21, 56, 10)],
                [new(14, 50, 41), new(20, 47, 32), new(22, 43, 18), new(21, 41, 6)],
                [new(12, 29, 35), new(18, 28, 26), new(20, 27, 6), new(19, 27, -14)],
                [new(0, 17, 33), new(8, 16, 24), new(9, 15, 6), new(9, 16, -18)],
            ])
            .Sides(Gold, BikeSkin.Oval(new(32, 58), 25, 22))
            .Sides(CreamEnamel, BikeSkin.Oval(new(32, 58), 23, 20))
            .RaceNumber(new(32, 58), height: 13);
        Frame.Shell(Windscreen, Vector3.Forward, edging: Chrome, rows:
        [
            [new(0, 95, 73), new(8, 93.6f, 69), new(15, 91.5f, 59)],
            [new(0, 104, 62), new(9, 101.5f, 60), new(15.5f, 93.5f, 54)],
            [new(0, 108, 46), new(9, 105, 46), new(15, 96, 48)],
        ]);
        // Lists of fewer than five stations are kept whole in a coarse pod, so the rise from 77 to
        // 86 at the back stays. The tail starts at z -58, just inside the seat's end at -59.
        Frame.Pod(PodSection.Loaf, Leather, [new(-26, 70, 77, 8), new(-32, 70, 77, 12), new(-52, 70, 77, 13),
            new(-59, 71, 86, 10.5f)]);
        Frame.Pod(PodSection.Loaf, Bodywork, [new(-58, 68, 88, 13.5f), new(-68, 68, 88.5f, 13.5f), new(-82, 69, 84, 11),
            new(-91, 70, 76, 5)])
            .Stripe(Gold, from: -1.8f, to: 1.8f);
        // Drawn on Fork to follow the front wheel, while the rear guard stays with the frame. The
        // 95 degrees take seven steps when fine and three when coarse.
        Fork.Mudguard(FrontAxle, radius: 35.5f, from: 55, to: 150, width: 12.5f, skirt: 4.5f, Alloy);
        Frame.Mudguard(RearAxle + Vector3.Up * 2, radius: 36, from: 5, to: 80, width: 13, skirt: 4, Alloy);
    }

    protected override void DrawFittings()
    {
        ClipOns(Spread, Leather);
        // This bracket, the dial and the head lamp belong to Frame and stay still when the bars
        // turn; the mirrors are on Steering and turn with them.
        Frame.Pipe(1, Alloy, [OnHead(below: 8), new(0, 84, 56), new(0, 82, 82)]);
        Frame.Rod(new(-19, 83, 56), new(19, 83, 56), 0.8f, Alloy);
        Frame.Rod(new(0, 83, 56), new(0, 90, 55), 1, Alloy);
        Dial(Frame, new(0, 93, 52), radius: 6, Chrome);
        // The foot is 7 along the grip's axis from its middle, at about (30.3, 80.7, 32.2), so it
        // follows changes to the stance, but the mirror's centre is fixed.
        Mirrors(Steering, foot: Stance.Grip + Stance.GripAxis * 7, center: new(34, 87, 31), size: new(7.5f, 7.5f), Chrome);
        // The face stands 2 ahead of the fairing's front edge at z 87.
        RoundHeadLamp(Frame, face: new(0, 81, 89), radius: 7.6f, depth: 9, bowl: Bodywork);
        TurnLamps(Frame, root: new(17, 79, 65), stalk: 5, Chrome, radius: 1.8f);
        TurnLamps(Frame, root: new(6, 69, -84), stalk: 8, Chrome, radius: 1.8f);
        TailLamp(new(0, 73.5f, -92), size: new(6, 4.4f), Chrome);
        NumberPlate(new(0, 63, -99), hanger: new(0, 70, -87));
        Footrests(hanger: new(11, 42, -28), Alloy);
    }
}
