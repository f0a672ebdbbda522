using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>The two bodies of a joint. Speeds are the own body's against the connected one's; impulses go to the own body.</summary>
internal readonly ref struct JointedPair(ref RigidBodyData own, ref RigidBodyData connected)
{
    private readonly ref RigidBodyData own = ref own;
    private readonly ref RigidBodyData connected = ref connected;

    public RigidPose OwnPose => new(own.Position, own.Orientation);
    public RigidPose ConnectedPose => new(connected.Position, connected.Orientation);

    public Screw SpeedAt(Vector3 anchor) =>
        At(own, anchor, new(own.Velocity, own.AngularVelocity)) + At(
            connected, anchor, new(connected.Velocity, connected.AngularVelocity)) * -1;

    /// <summary>How the speed at the anchor would change.</summary>
    public Screw ResponseTo(in Screw impulse, Vector3 anchor) =>
        At(own, anchor, Kick(own, anchor, impulse)) + At(connected, anchor, Kick(connected, anchor, impulse));

    public void Apply(in Screw impulse, Vector3 anchor)
    {
        Apply(ref own, anchor, impulse);
        Apply(ref connected, anchor, impulse * -1);
    }

    private static void Apply(ref RigidBodyData body, Vector3 anchor, in Screw impulse)
    {
        var kick = Kick(body, anchor, impulse);
        body.Velocity += (JVector)kick.Linear;
        body.AngularVelocity += (JVector)kick.Angular;
    }

    private static Screw Kick(in RigidBodyData body, Vector3 anchor, in Screw impulse) => new(
        impulse.Linear * body.InverseMassVector,
        JVector.Transform(
            impulse.Angular + Vector3.Cross(anchor - (Vector3)body.Position, impulse.Linear), body.InverseInertiaWorld));

    private static Screw At(in RigidBodyData body, Vector3 anchor, in Screw motion) =>
        motion with { Linear = motion.Linear + Vector3.Cross(motion.Angular, anchor - (Vector3)body.Position) };
}
