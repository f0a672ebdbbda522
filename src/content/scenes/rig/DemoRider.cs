/*
 * Makes three figures from the same rider model. Seated holds the bike while leaning motions play,
 * Ragdoll is moved by physics alone, and AnimatedCopy plays the falling motions out of sight. The
 * ragdoll and the copy are tied together by tags: RagdollJointImitation has its own tag and one
 * for the copy, and LimbTag marks the copy's parts.
 */
using Forecourt.Rig;

namespace Forecourt.Content;

/// <summary>
/// The demo's rider three times over: in the saddle, as a ragdoll, and as the unseen model that the ragdoll imitates.
/// </summary>
internal static class DemoRider
{
    /// <summary>
    /// Put on the copy's parts and given to the ragdoll's imitation; the two must agree.
    /// </summary>
    private const string LimbTag = "Limb";

    private static readonly Motion[] RidingMotions =
    [
        Leaning("Idle", crouch: -3), Leaning("acc", crouch: 3), Leaning("InSpeed", crouch: 7), Leaning("InSpeedCont", crouch: 14),
        Leaning("LeftTurn", crouch: 10, side: -1), Leaning("RightTurn", crouch: 10, side: 1),
    ];

    /// <summary>
    /// The first two have no flail, so their pose is the same at every phase.
    /// </summary>
    private static readonly Motion[] FallingMotions =
    [
        new("Still", Length: 1, (bones, _, _) => Sprawl(bones, arms: 15, knees: 18, flail: 0)),
        new("MotionProtect", Length: 1, (bones, _, _) => Sprawl(bones, arms: 110, knees: 85, flail: 0)),
        new("MotionHighSpeed", Length: 0.4f, (bones, phase, _) => Sprawl(bones, arms: 70, knees: 45, Posing.Wave(phase) * 45)),
        new("MotionLowSpeed", Length: 0.9f, (bones, phase, _) => Sprawl(bones, arms: 40, knees: 35, Posing.Wave(phase) * 22)),
    ];

    // Each is a capsule along its bone: its radius, and how far it reaches up (or, when negative, down) from its joint.
    private static readonly (BodyPart Part, float Radius, float Reach)[] Trunk =
        [(BodyPart.Hips, 0.13f, 0.1f), (BodyPart.Chest, 0.14f, 0.45f), (BodyPart.Head, 0.13f, 0.28f)];

    /// <summary>
    /// Only the left is listed; Ragdoll mirrors it. An upper limb must come before its lower one,
    /// because a joint needs the parent's body to exist.
    /// </summary>
    private static readonly (BodyPart Part, float Radius, float Reach)[] LeftLimbs =
    [
        (BodyPart.LeftArm, 0.055f, -0.29f), (BodyPart.LeftForearm, 0.05f, -0.38f),
        (BodyPart.LeftThigh, 0.08f, -0.42f), (BodyPart.LeftShin, 0.07f, -0.5f),
    ];

    public static SceneObject Seated(DrivingPosition position)
    {
        var figure = new Figure(People.Rider, RidingMotions);
        // Lays the driving position over each pose of the animator, so that the leaning motions
        // don't pull the rider off the bike.
        figure.Animator.Posed += () => figure.Drive(position);
        return figure.Root.Named("Rider").With(new animController { anim = figure.Animator });
    }

    public static SceneObject AnimatedCopy()
    {
        // With its renderer off the copy is never visible, so the visibility condition has to go
        // as well, or it would stop being posed.
        var figure = new Figure(People.Rider, FallingMotions);
        (figure.Renderer.Enabled, figure.Animator.PoseOnlyWhileVisible) = (false, null);
        foreach (var part in Skeleton.Parts)
            figure[part].Tag = LimbTag;
        return figure.Root.Tagged(RagdollJointImitation.AnimationTag).With(new RagdollAnimator { animator = figure.Animator });
    }

    public static SceneObject Ragdoll()
    {
        var figure = new Figure(People.Rider);
        // An animator left running would overwrite the pose that the physics gives.
        figure.Animator.Enabled = false;
        var bones = Trunk.Concat(LeftLimbs).Concat(LeftLimbs.Select(limb => limb with { Part = limb.Part.OnSide(1) }));
        foreach (var (part, radius, reach) in bones)
        {
            // A capsule can't be shorter than its two round ends. This matters for the hips, whose
            // reach of 0.1 becomes a length of 0.26.
            var length = MathF.Max(MathF.Abs(reach), 2 * radius);
            var bone = figure[part].OnLayer(DemoBike.Layer).With(
                new Body { AngularDrag = 2, Drag = 0.1f },
                new CapsuleCollider { Radius = radius, Height = length, Center = Vector3.Up * reach / 2, Friction = 1.2f });
            // Only the direct parent counts. A bone whose parent has no body gets no joint, as the
            // hips, which come first, show.
            if (bone.Parent!.Get<Body>() is { } parent)
                bone.Attach(new ConfigurableJoint { ConnectedBody = parent });
        }

        // Comes after the loop, since Require needs the body that the loop gave the hips.
        return figure.Root.Tagged(RagdollJointImitation.Tag).With(new RagdollJointImitation
        {
            Hips = figure[BodyPart.Hips].Require<Body>(), limbTag = LimbTag,
            bodyPartMass = 6, Stiffness = 70, jointAngularDamping = 6,
        });
    }

    /// <param name="side">Towards which he hangs off as the motion goes on; 0 sits square.</param>
    private static Motion Leaning(string name, float crouch, int side = 0) => new(name, Length: 1, (bones, phase, _) =>
    {
        // The crouch is there from the start, while the lean grows with the phase. With side 0 the
        // phase drops out, so the motion can loop; a turn plays once instead of snapping back
        // upright.
        bones.Turn(BodyPart.Chest, crouch, side * phase * 14, side * phase * -22);
        // Takes back the chest's crouch, so the rider keeps looking ahead.
        bones.Turn(BodyPart.Head, -crouch, side * phase * 16, side * phase * 28);
    })
    { Loops = side == 0 };

    /// <summary>
    /// Angles are in degrees. For MotionProtect, knees of 85 bend the chest by 17, the thighs by
    /// -59.5 and the shins by 85.
    /// </summary>
    private static void Sprawl(Span<BonePose> bones, float arms, float knees, float flail)
    {
        bones.Turn(BodyPart.Chest, knees / 5);
        for (var side = -1; side <= 1; side += 2)
        {
            // The flail changes sign with the side, so left and right limbs swing in opposite
            // directions.
            bones.Arm(side, forward: arms + side * flail, outward: 28, elbow: arms);
            bones.Turn(BodyPart.LeftThigh.OnSide(side), -knees * 0.7f + side * flail, 0, side * 9);
            bones.Turn(BodyPart.LeftShin.OnSide(side), knees);
        }
    }
}
