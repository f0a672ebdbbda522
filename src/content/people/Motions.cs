/*
 * Holds the everyday motions as functions that write joint poses for a phase from 0 to 1, using
 * the vocabulary of Posing. Figure plays them by default, and its Pace divides the speed over the
 * ground by WalkSpeed to set the walk's tempo. Within a pose the hips come before the legs,
 * because Leg reads their position to bend the knees.
 */
namespace Forecourt.Content;

/// <summary>What people do. The states' names are those that behaviour code asks an animator for.</summary>
public static class Motions
{
    public const string Idle = "idle", Walk = "walk", Sit = "Sit", Bid = "Bid", Ride = "ride";

    /// <summary>The height of the seat that a sitting figure needs under its origin.</summary>
    public const float SeatHeight = 0.45f;

    /// <summary>Metres a second at which the walk's feet keep still on the ground.</summary>
    public const float WalkSpeed = Stride / StrideTime;

    /// <summary>
    /// Gives a WalkSpeed of 1.25 / 0.92, about 1.36. A stance above one half means that both feet
    /// are down for 0.04 of the stride at each change.
    /// </summary>
    private const float Stride = 1.25f, StrideTime = 0.92f, StanceShare = 0.54f;

    public static IReadOnlyList<Motion> Everyday { get; } =
    [
        new(Idle, Length: 14, Standing),
        new(Walk, StrideTime, Walking),
        new(Sit, Length: 16, Sitting),
        new(Bid, Length: 1.6f, Bidding) { Loops = false, Next = Sit },
        new(Ride, Length: 4, (bones, phase, _) => bones.Turn(BodyPart.Chest, Posing.Wave(phase) * 0.5f)),
    ];

    /// <summary>
    /// Figure takes these only when it is given no motions of its own.
    /// </summary>
    public static IReadOnlyList<Transition> EverydayRules { get; } = [new(From: null, Bid, animator => animator.TakeTrigger(Bid))];

    private static void Standing(Span<BonePose> bones, float phase, Animator animator)
    {
        // Whole numbers of cycles bring the pose back to its start, so the loop has no jump. In 14
        // seconds that is a breath every 3.5.
        var (sway, breath) = (Posing.Wave(phase, 2), Posing.Wave(phase, 4));
        bones.ShiftHips(new(sway * 0.014f, -0.005f, 0));
        bones.Turn(BodyPart.Chest, breath * 0.8f, Glance(phase) * 0.2f, sway * 1.4f);
        bones.Turn(BodyPart.Head, -breath * 0.8f, Glance(phase), -sway);
        for (var side = -1; side <= 1; side += 2)
        {
            bones.Arm(side, forward: -3 + breath, outward: 9, elbow: 16 + side * 3, twist: 12);
            bones.Leg(side, ahead: side * 0.025f, splay: 2.5f);
        }
    }

    private static void Walking(Span<BonePose> bones, float phase, Animator animator)
    {
        // In its stance a foot goes from +halfStep to -halfStep, 1.25 * 0.54 = 0.675 in 0.54 *
        // 0.92 seconds, which is exactly WalkSpeed.
        const float halfStep = Stride * StanceShare / 2;
        var swing = MathF.Cos(phase * MathF.Tau);
        // Squaring swing drops the hips twice a stride, by 0.05 in all when the legs are furthest
        // apart and by 0.008 as they pass.
        bones.ShiftHips(new(-Posing.Wave(phase) * 0.012f, -0.008f - 0.042f * swing * swing, 0));
        bones.Turn(BodyPart.Chest, 3, swing * -6);
        bones.Turn(BodyPart.Head, -2, swing * 6);
        for (var side = -1; side <= 1; side += 2)
        {
            // The left foot lands at phase 0, the right half a stride later.
            var own = Maths.Wrap(phase + (side + 1) / 4f, 1);
            var flight = Maths.InverseLerp(StanceShare, 1, own);
            // Runs evenly from 1 to -1 on the ground, as the body passes over a still foot, then
            // eases back to 1 in the air. Both halves give -1 at lift-off.
            var ahead = own < StanceShare ? 1 - 2 * own / StanceShare : 2 * Ease.InOutSine.Apply(flight) - 1;
            var heelUp = Maths.SmoothStep(0.34f, StanceShare, own) * (1 - Maths.SmoothStep(0.1f, 0.8f, flight));
            // Two ramps that join across the wrap: 1 at either end of the cycle, where the heel
            // lands, and 0 in mid-stance.
            var toeUp = Maths.SmoothStep(0.8f, 1, own) + 1 - Maths.SmoothStep(0, 0.1f, own);
            var lift = heelUp * 0.075f + MathF.Sin(flight * MathF.PI) * 0.05f;
            bones.Leg(side, ahead * halfStep - 0.03f, lift, toe: heelUp * 32 - toeUp * 14, splay: 0.5f);
            bones.Arm(side, forward: swing * side * 22 - 2, outward: 8, elbow: 22 + swing * side * 10, twist: 8);
        }
    }

    private static void Sitting(Span<BonePose> bones, float phase, Animator animator)
    {
        const float hipsAboveSeat = 0.085f;
        var breath = Posing.Wave(phase, 4);
        bones[(int)BodyPart.Hips].Position = new(0, SeatHeight + hipsAboveSeat, 0);
        bones.Turn(BodyPart.Chest, 5 + breath * 0.8f);
        bones.Turn(BodyPart.Head, -4 - breath * 0.8f, Glance(phase) * 0.7f);
        for (var side = -1; side <= 1; side += 2)
        {
            bones.Arm(side, forward: 14, outward: 3, elbow: 58, twist: 20);
            bones.Turn(BodyPart.LeftHand.OnSide(side), -10, side * -70);
            bones.Leg(side, ahead: 0.44f + side * 0.03f, splay: 2.5f);
        }
    }

    private static void Bidding(Span<BonePose> bones, float phase, Animator animator)
    {
        // Starts from the still sitting pose and then overwrites chest and right arm, so it must
        // come first. At phases 0 and 1 up is 0 and the values equal Sitting's, so the arm leaves
        // and returns without a jump.
        Sitting(bones, 0, animator);
        var up = Maths.SmoothStep(0, 0.2f, phase) * (1 - Maths.SmoothStep(0.72f, 1, phase));
        bones.Turn(BodyPart.Chest, 5 - up * 7, 0, up * 5);
        bones.Arm(side: 1, forward: 14 + up * 136, outward: 3 + up * 12, elbow: 58 - up * 30, twist: 20 - up * 20);
    }

    /// <summary>Degrees by which a bored head looks about: mostly ahead, now and then to a side.</summary>
    private static float Glance(float phase) => MathF.Pow(Posing.Wave(phase), 5) * 26;
}
