namespace Forecourt.Engine;

internal sealed partial class JointSolver
{
    /// <summary>In rad/s. A body that leans on a limit more slowly than this does not bounce off it.</summary>
    private const float MinBounceSpeed = 0.5f;

    private void DemandPosition(Span<JointRow?> demands, in RigidPose own, in RigidPose rest)
    {
        var stray = Vector3.Zero;
        for (var axis = 0; axis < 3; axis++)
        {
            var along = rest.Rotation * Vector3.Zero.WithElement(axis, 1);
            var offset = Vector3.Dot(own.Position - rest.Position, along);
            if (Rules.Linear[axis] == JointMotion.Limited && Rules.LinearLimit > 0)
                stray += along * offset;
            else if (Rules.Linear[axis] != JointMotion.Free)
                demands[LinearLocks + axis] = JointRow.Lock(new(along, default), offset);
        }

        if (stray.Normalized == Vector3.Zero)
            return;
        var (inwards, room) = (new Screw(-stray.Normalized, default), Rules.LinearLimit - stray.Length());
        if (Rules.LinearLimitSpring.IsSlack)
            demands[LinearLimit] = JointRow.Limit(inwards, room);
        else if (room < 0)
            demands[LinearLimit] = JointRow.Spring(inwards, room, Rules.LinearLimitSpring) with { Min = 0 };
    }

    private void DemandRotation(Span<JointRow?> demands, in RigidPose own, in RigidPose rest, Vector3 spin)
    {
        var angles = new JointAngles(own.Rotation, rest.Rotation);
        var offTarget = RigidPose.TurnOf(own.Rotation * Quaternion.Conjugate(rest.Rotation * Rules.Target));
        for (var axis = 0; axis < 3; axis++)
        {
            var (motion, about, angle) = (Rules.Angular[axis], angles.Axes[axis], angles.Radians[axis]);
            if (motion == JointMotion.Locked)
            {
                demands[AngularLocks + axis] = JointRow.Lock(new(default, about), angle);
                continue;
            }

            if (motion == JointMotion.Limited)
                demands[AngularLimits + axis] = NearerLimit(Rules.AngleLimits[axis], about, angle, spin);
            if (!Rules.Drive.IsSlack && own.Rotation * Vector3.Zero.WithElement(axis, 1) is var driven)
                demands[Drives + axis] = JointRow.Spring(new(default, driven), Vector3.Dot(offTarget, driven), Rules.Drive);
        }
    }

    private static JointRow NearerLimit(in AngleLimits limits, Vector3 about, float angle, Vector3 spin)
    {
        var (aboveMin, belowMax) = (angle - limits.Min * Maths.DegToRad, limits.Max * Maths.DegToRad - angle);
        var (inwards, room) = aboveMin < belowMax ? (about, aboveMin) : (-about, belowMax);
        var closing = -Vector3.Dot(spin, inwards);
        var hits = closing > MinBounceSpeed && closing * Simulation.SubStep > room;
        return JointRow.Limit(new(default, inwards), room, rebound: hits ? closing * limits.Bounce : 0);
    }
}
