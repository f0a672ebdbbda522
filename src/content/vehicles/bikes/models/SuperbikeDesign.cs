/*
 * Composes a fully faired racing-style motorcycle, where two creased shells (nose and flanks)
 * enclose an engine reduced to a crankcase, a plain block and a radiator. The stance sets the
 * riding points, and the four overrides add their solids to inherited groups: Frame for the
 * fairing, tank and tail, Fork and Arm for the parts that go with the wheels. Shell rows list
 * points outwards or backwards from an edge, and paint calls chain onto the finished shell. Nose,
 * screen and flanks share corner points, so reshape them as a set.
 */
using static Forecourt.Content.BikePaints;

namespace Forecourt.Content;

/// <summary>A nose-down racer for the road: a knife-edged full fairing with wings, gold forks and pipes under a high tail.</summary>
internal sealed class SuperbikeDesign(bool isFine) : BikeDesign(VehicleKind.Superbike, isFine)
{
    /// <summary>
    /// The clip-on bars take the same value as the fork, so they stay clamped to its legs.
    /// </summary>
    private const float Spread = 10.5f;

    /// <summary>
    /// The grip at y 85 is below the hips at 93, the reverse of an upright bike, which is why
    /// Crouch is as high as 46.
    /// </summary>
    public override BikeStance Stance { get; } = new()
    {
        Rake = 24, ForkLength = 63, ArmPivot = new(0, 41, -16), Engine = new(0, 38, 2),
        Hips = new(0, 93, -32), Crouch = 46, Grip = new(27, 85, 38), GripAxis = new(1, -0.16f, -0.35f), Foot = new(20, 41, -32),
    };

    protected override void DrawChassis()
    {
        var wheel = new BikeWheelStyle
        {
            Width = 12, TyreHeight = 7.5f, Rim = Gold, CastSpokes = 5, SpokeWidth = 1.9f, SpokeSplit = 20, Caliper = RedEnamel,
        };
        // Both wheels start from one style: the rear copy changes the width and tyre height but
        // keeps the gold rim, split spokes and red caliper settings.
        Wheels(front: wheel with { DiscRadius = 16, HasTwinDiscs = true }, rear: wheel with { Width = 20, TyreHeight = 8.5f });
        TelescopicFork(Spread, radius: 2.9f, tubes: Gold, yokes: Gunmetal, isInverted: true);
        SwingArm(spread: 14.5f, depth: 15, Gunmetal, isSingleSided: true);
        Chain(x: 11.4f, sprocketRadius: 10, Gold);
        Shock(top: new(0, 70, -20), bottom: new(0, 41, -27), spring: Gold, radius: 3.4f);
        Frame.Pair(() =>
        {
            Frame.Beam(OnHead(below: 9, x: 3), new(14, 68, 14), new(4, 10), Plastic);
            // The plate's front edge at z 16 reaches 2 units past the beam's end at z 14, hiding
            // the joint; the footrest hanger also lands on this plate.
            Frame.Plate(x: 14, thickness: 5, Gunmetal, [new(16, 72), new(-16, 68), new(-24, 52), new(-21, 32), new(-13, 32),
                new(-10, 54), new(16, 62)], bevel: 1.4f);
            Frame.Rod(new(13, 54, -22), new(8, 81, -52), 1.3f, Gunmetal);
        });
    }

    protected override void DrawEngine()
    {
        Crankcase(width: 28, length: 36, cases: Plastic, covers: Scorched);
        // A bevelled block takes the place of detailed cylinders, since the flank shells cover
        // this area from the side.
        Frame.Box(new(0, 58, 6), new(25, 24, 42), Plastic, bevel: 3);
        Radiator(new(0, 48, 33), size: new(28, 40), pitch: 10);
        Frame.Pipe(2.6f, Scorched, [new(8, 26, -12), new(10, 32, -29), new(9, 64, -32), new(6, 75, -56)], bend: 9);
        // Branches off the first pipe near its top bend at x 9 and crosses to x -6, giving the
        // left silencer its own feed.
        Frame.Pipe(2.6f, Scorched, [new(9, 62, -32), new(-6, 68, -40), new(-6, 75, -56)]);
        // The x values match the two pipe ends, and the inlets at z -53 overlap those ends by 3.
        // With a radius of 5, the cans leave 2 between them.
        foreach (var x in (float[])[-6, 6])
            Silencer(inlet: new(x, 74, -53), outlet: new(x, 87, -94), radius: 5, can: Steel, cap: Plastic);
    }

    protected override void DrawBodywork()
    {
        Frame.Pod(PodSection.Chiselled, Bodywork,
                [new(36, 76, 86, 8), new(27, 72, 93, 16), new(10, 69, 98, 19.5f), new(-4, 68, 98, 17), new(-13, 68, 93, 13),
                 new(-20, 70, 82, 9)])
            .Stripe(WhiteEnamel, from: -3, to: 3);
        FillerCap(new(0, 97.8f, 4));
        Frame.Shell(Bodywork, Vector3.Forward, isCreased: true, rows:
            [
                [new(0, 93, 74), new(7, 92.5f, 71), new(13, 93, 64), new(17, 94, 56), new(18, 91, 52)],
                [new(0, 87, 85), new(7, 87, 82), new(15, 87.5f, 72), new(20.5f, 87, 61), new(22, 84, 50)],
                [new(0, 78, 96), new(6, 79, 93), new(16.5f, 82, 78), new(23, 81, 63), new(24.5f, 77, 42)],
                [new(0, 74, 91), new(5, 73.5f, 89), new(15, 74, 77), new(22, 73, 62), new(25, 70, 42)],
                [new(0, 72, 76), new(5, 72, 76), new(12, 71, 70), new(19, 68, 60), new(23, 66, 42)],
            ])
            .Stripe(WhiteEnamel, from: -3, to: 3)
            .Front(Soot, [new(0, 77.4f), new(19.5f, 82), new(17, 76), new(5, 73.6f), new(0, 74)])
            .Front(HeadLens, [new(6.5f, 78), new(18, 80.8f), new(16, 77.2f), new(7.5f, 75.4f)]);
        // Rows step from the top edge down to the belly, where x is 0 and the shell closes. The
        // second point, (24.5, 77, 42), is also a corner of the nose shell, which ties the two
        // together.
        Frame.Shell(Bodywork, Vector3.Right, isCreased: true, rows:
            [
                [new(22, 78, 62), new(24.5f, 77, 42), new(21, 75, 22), new(16.5f, 70, 2)],
                [new(21, 67, 61), new(26.5f, 65, 42), new(24, 61, 22), new(19, 58, 8)],
                [new(17, 52, 45), new(23.5f, 49, 34), new(22.5f, 47, 20), new(20, 45, 13)],
                [new(15, 35, 38), new(20, 34, 27), new(21, 30, 0), new(17, 31, -20)],
                [new(11, 17, 41), new(15, 16, 27), new(16, 15, 0), new(13, 18, -32)],
                [new(0, 15, 37), new(0, 14, 27), new(0, 13, 0), new(0, 16, -32)],
            ])
            .Sides(BlackEnamel, [new(50, 26), new(-40, 31), new(-40, 10), new(50, 10)])
            .Sides(WhiteEnamel, [new(60, 65), new(10, 70), new(14, 65), new(51, 57)])
            .Sides(Soot, [new(36, 54), new(17, 58), new(20, 53), new(31, 42)]);
        Frame.Pair(() =>
        {
            // The wing is 11 wide and centred on x 26, so its tip is at 26 + 5.5 = 31.5, exactly
            // where the end plate stands; its root at 20.5 is buried in the fairing.
            Frame.Box(new(26, 72, 55), new(11, 1, 12), BlackEnamel, pitch: 14);
            Frame.Plate(x: 31.5f, thickness: 0.8f, BlackEnamel, [new(62, 71), new(48, 75), new(46, 68), new(56, 66)]);
        });
        // The lowest row copies the first three points of the nose's top row, so the screen grows
        // out of the bodywork without a step.
        Frame.Shell(Windscreen, Vector3.Forward, edging: Plastic, rows:
        [
            [new(0, 93, 74), new(7, 92.5f, 71), new(13, 93, 64)],
            [new(0, 101, 63), new(7, 99.5f, 61), new(14, 96, 58)],
            [new(0, 106, 52), new(6.5f, 104.5f, 52), new(13, 99, 53)],
        ]);
        Frame.Pod(PodSection.Chiselled, Bodywork,
                [new(-16, 68, 79, 11), new(-44, 74, 83, 15), new(-53, 79, 95, 16), new(-72, 86, 99, 13.5f),
                 new(-98, 96, 102, 5, Lean: -4)])
            .Stripe(WhiteEnamel, from: -3, to: 3);
        Frame.Pod(PodSection.Loaf, Vinyl, [new(-15, 77, 85, 7), new(-24, 77, 84, 12), new(-42, 79, 85, 14.5f),
            new(-50, 84, 93, 9)]);
        Fork.Mudguard(FrontAxle, radius: 34.5f, from: 50, to: 140, width: 16.5f, skirt: 8, BlackEnamel);
        Arm.Mudguard(RearAxle, radius: 34.5f, from: 18, to: 75, width: 24, skirt: 6, BlackEnamel);
    }

    protected override void DrawFittings()
    {
        ClipOns(Spread, Rubber);
        Frame.Box(new(0, 84, 62), new(25, 9, 12), Plastic, bevel: 3, pitch: 20);
        Frame.Beam(OnHead(below: 8), new(0, 83, 62), new(3, 3), Plastic);
        Display(Frame, new(0, 92, 56.5f), size: new(14, 7));
        Mirrors(Frame, foot: new(16, 91, 63), center: new(29, 99, 60), size: new(14, 6.5f), Bodywork);
        // These lamps are rooted at the mirror housings (x 29, y 99), so moving the mirrors means
        // moving them as well.
        TurnLamps(Frame, root: new(28, 99, 62.5f), stalk: 3, Plastic, radius: 1.5f);
        TurnLamps(Frame, root: new(2, 79, -99), stalk: 10, Plastic, radius: 1.8f);
        TailLamp(new(0, 97.5f, -99.5f), size: new(10, 3), Plastic);
        NumberPlate(new(0, 72, -103), hanger: new(0, 86, -84));
        Footrests(hanger: new(15, 48, -21), Alloy);
    }
}
