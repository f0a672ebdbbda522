namespace Forecourt.Engine;

public sealed partial class Body
{
    /// <summary>A kinematic body that goes further than this in one step, in metres or degrees, has been teleported.</summary>
    private const float MaxGlide = 2, MaxGlideAngle = 45;

    /// <summary>Where the last step left a kinematic body.</summary>
    private RigidPose steppedPose;

    private bool wasMovedInStep;

    internal void BeginStep()
    {
        previousPose = pose;
        if (IsKinematic)
            BeginGlide();
        VelocityBeforeStep = Velocity;
    }

    internal void EndSubStep()
    {
        if (Rigid is null)
            return;
        var wasSleeping = IsSleeping;
        IsSleeping = !Rigid.IsActive;
        if (IsKinematic || (IsSleeping && wasSleeping))
            return;
        if (IsSleeping)
            Halt();
        else
            pose = new((Vector3)Rigid.Data.Position - (Quaternion)Rigid.Data.Orientation * center, Rigid.Data.Orientation);
    }

    internal void EndStep()
    {
        force = torque = Vector3.Zero;
        if (IsKinematic && steppedPose != pose)
            PlaceRigid(pose);
        (steppedPose, wasMovedInStep) = (pose, false);
    }

    /// <summary>Sends a kinematic body from where the last step left it to its pose, so that contacts feel it move.</summary>
    private void BeginGlide()
    {
        Halt();
        if (Rigid is null || steppedPose == pose)
            return;
        WakeNeighbours();
        var travel = pose * center - steppedPose * center;
        var turn = RigidPose.TurnOf(pose.Rotation * Quaternion.Conjugate(steppedPose.Rotation));
        if (travel.Length() > MaxGlide || turn.Length() > MaxGlideAngle * Maths.DegToRad)
        {
            Teleport();
            return;
        }

        PlaceRigid(steppedPose);
        (Rigid.Velocity, Rigid.AngularVelocity) = (travel / Time.PhysicsStep, turn / Time.PhysicsStep);

        // What is moved frame by frame is smooth already.
        if (wasMovedInStep)
            previousPose = steppedPose;
    }
}
