namespace Forecourt.Engine;

/// <summary>Lets its body turn about <see cref="Joint.Axis"/> and nothing else.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Null lets it go all the way round.</summary>
    public AngleLimits? Limits { get; set; }

    /// <summary>Pulls it towards <see cref="TargetAngle"/>. Slack by default.</summary>
    public JointSpring Spring { get; set; }

    public float TargetAngle { get; set; }

    /// <summary>In degrees from the rest pose, -180..180, positive as a positive rotation about the axis.</summary>
    public float Angle =>
        new JointAngles(Object.Rotation * OwnFrame.Rotation, ConnectedPose.Rotation * ConnectedFrame.Rotation)
            .Radians.X * Maths.RadToDeg;

    private protected override JointRules Rules => new()
    {
        Linear = new(JointMotion.Locked, JointMotion.Locked, JointMotion.Locked),
        Angular = new(Limits is null ? JointMotion.Free : JointMotion.Limited, JointMotion.Locked, JointMotion.Locked),
        AngleLimits = new(Limits ?? default, default, default),
        Drive = Spring,
        Target = Quaternion.AngleAxis(TargetAngle, Vector3.UnitX),
    };
}
