namespace Forecourt.Engine;

/// <summary>
/// A position and a rotation without scale. <c>a * b</c> is <c>b</c>, given in <c>a</c>'s space, seen from outside.
/// </summary>
internal readonly record struct RigidPose(Vector3 Position, Quaternion Rotation)
{
    public static readonly RigidPose Identity = new(Vector3.Zero, Quaternion.Identity);

    public static RigidPose Of(SceneObject target) => new(target.Position, target.Rotation);

    /// <summary>An object's pose seen from an ancestor. Made of local poses only, so it is the same wherever that goes.</summary>
    public static RigidPose Within(SceneObject target, SceneObject ancestor)
    {
        var pose = Identity;
        for (var link = target; link != ancestor && link.Parent is { } parent; link = parent)
            pose = new RigidPose(link.LocalPosition * parent.WorldScale, link.LocalRotation) * pose;
        return pose;
    }

    public static RigidPose Blend(in RigidPose from, in RigidPose to, float t) =>
        t >= 1 || from == to ? to : new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public static RigidPose operator *(in RigidPose outer, in RigidPose inner) =>
        new(outer * inner.Position, outer.Rotation * inner.Rotation);

    public static Vector3 operator *(in RigidPose pose, Vector3 point) => pose.Position + pose.Rotation * point;

    /// <summary>The other pose, seen from this one.</summary>
    public RigidPose ToLocal(in RigidPose other) =>
        new(DirectionToLocal(other.Position - Position), Quaternion.Conjugate(Rotation) * other.Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>The axis of a rotation, as long as its angle in radians, by the short way round.</summary>
    public static Vector3 TurnOf(Quaternion rotation)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z) * (rotation.W < 0 ? -1 : 1);
        var sine = axis.Length();
        return sine < 1e-6f ? 2 * axis : axis * (2 * MathF.Atan2(sine, MathF.Abs(rotation.W)) / sine);
    }
}
