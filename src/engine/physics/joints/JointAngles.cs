namespace Forecourt.Engine;

/// <summary>A joint's rotation from rest as a twist about its x axis and a swing of that axis about y and z, in radians.</summary>
internal readonly struct JointAngles
{
    /// <summary>Bounds the twist axis, which grows without end as the swing nears half a turn.</summary>
    private const float MinAlignment = 0.1f;

    /// <param name="own">The joint's frame on its own body, in world space.</param>
    /// <param name="rest">The same frame on the connected body.</param>
    public JointAngles(Quaternion own, Quaternion rest)
    {
        var turn = Quaternion.Conjugate(rest) * own;
        var twist = new Quaternion(turn.X, 0, 0, turn.W);
        twist = twist.LengthSquared() > 1e-8f ? Quaternion.Normalize(twist) : Quaternion.Identity;
        var swing = turn * Quaternion.Conjugate(twist);
        Radians = RigidPose.TurnOf(swing) with { X = RigidPose.TurnOf(twist).X };

        var (ownX, restX, swung) = (own * Vector3.UnitX, rest * Vector3.UnitX, rest * swing);
        Axes = new(
            (ownX + restX) / MathF.Max(1 + Vector3.Dot(ownX, restX), MinAlignment), swung * Vector3.UnitY, swung * Vector3.UnitZ);
    }

    public Vector3 Radians { get; }

    /// <summary>In world space: an angular velocity's product with each is how fast that angle changes.</summary>
    public PerAxis<Vector3> Axes { get; }
}
