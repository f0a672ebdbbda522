using Jitter2.Dynamics;

namespace Forecourt.Engine;

// The object shows the true pose during a physics step and a blend of the last two in between. Whatever differs from what
// was shown has been set by someone, and moves the body.
public sealed partial class Body
{
    private RigidPose pose;
    private RigidPose previousPose;
    private RigidPose shownPose;

    /// <summary>What the object made of <see cref="shownPose"/>, which rounding under a parent changes slightly.</summary>
    private RigidPose objectPose;

    private bool awaitsSync;
    private bool isBelowBody;

    /// <summary>The object's true position, which between steps is a little ahead of the one shown.</summary>
    public Vector3 Position
    {
        get => SyncedRigid is null ? Object.Position : pose.Position;
        set => Object.Position = value;
    }

    /// <summary>The object's true rotation.</summary>
    public Quaternion Rotation
    {
        get => SyncedRigid is null ? Object.Rotation : pose.Rotation;
        set => Object.Rotation = value;
    }

    /// <summary>How many ancestors its object has. Parents are posed before the bodies below them.</summary>
    internal int Depth { get; private set; }

    private RigidBody? SyncedRigid
    {
        get
        {
            simulation?.Sync();
            return Rigid;
        }
    }

    internal void SyncPose()
    {
        awaitsSync = false;
        if (Rigid is null)
            return;
        SyncAncestry();
        var actual = RigidPose.Of(Object);
        var (moved, turned) = (actual.Position != objectPose.Position, actual.Rotation != objectPose.Rotation);
        if (!moved && !turned)
            return;
        if (!actual.Position.IsAllFinite || !float.IsFinite(actual.Rotation.W))
        {
            Log.Error($"{Object} was given a pose that is not a number.");
            Object.SetPose(objectPose.Position, objectPose.Rotation);
            return;
        }

        if (moved)
        {
            WakeNeighbours();
            (pose, previousPose) = (pose with { Position = actual.Position }, previousPose with { Position = actual.Position });
        }

        if (turned)
            (pose, previousPose) = (pose with { Rotation = actual.Rotation }, previousPose with { Rotation = actual.Rotation });
        shownPose = objectPose = actual;
        wasMovedInStep = Time.InPhysicsStep;
        if (IsKinematic)
            PlaceRigid(pose);
        else
            Teleport();
    }

    /// <param name="blend">0 for the pose before the last step, 1 for the true one.</param>
    internal void ShowPose(float blend)
    {
        // A kinematic body below another rides on its parent's pose.
        if (IsKinematic && isBelowBody)
            return;
        var wanted = RigidPose.Blend(previousPose, pose, blend);
        if (wanted == shownPose && !(isBelowBody && RigidPose.Of(Object) != objectPose))
            return;

        // Its own move needs no answer.
        var wasAwaiting = awaitsSync;
        awaitsSync = true;
        Object.SetPose(wanted.Position, wanted.Rotation);
        (shownPose, objectPose, awaitsSync) = (wanted, RigidPose.Of(Object), wasAwaiting);
    }

    private void RequestSync()
    {
        if (awaitsSync || simulation is null)
            return;
        awaitsSync = true;
        simulation.RequestSync(this);
    }

    private void SyncAncestry()
    {
        var depth = 0;
        isBelowBody = false;
        for (var above = Object.Parent; above is not null; above = above.Parent, depth++)
            isBelowBody |= above.Get<Body>() is not null;
        if (depth != Depth)
            simulation?.RequestReordering();
        Depth = depth;
    }

    private void AdoptObjectPose()
    {
        pose = previousPose = shownPose = objectPose = steppedPose = RigidPose.Of(Object);
        Teleport();
    }

    /// <summary>Puts the rigid body at the true pose and forgets the contacts that it had elsewhere.</summary>
    private void Teleport()
    {
        Rigid?.Data.Position = pose * center;
        Rigid?.Orientation = pose.Rotation;
        WakeUp();
    }

    private void PlaceRigid(in RigidPose at)
    {
        if (Rigid is null)
            return;
        (Rigid.Data.Position, Rigid.Data.Orientation) = (at * center, at.Rotation);
        foreach (var shape in Rigid.Shapes)
            Rigid.World.DynamicTree.Update(shape);
    }

    private void WakeNeighbours()
    {
        foreach (var collider in colliders)
            simulation?.WakeAround(collider.Shape);
    }
}
