namespace Forecourt.Engine;

/// <summary>A joint whose six motions are each free, limited or locked. As it comes, it is a ball and socket.</summary>
public sealed class ConfigurableJoint : Joint
{
    public JointMotion XMotion { get; set; } = JointMotion.Locked;
    public JointMotion YMotion { get; set; } = JointMotion.Locked;
    public JointMotion ZMotion { get; set; } = JointMotion.Locked;
    public JointMotion AngularXMotion { get; set; }
    public JointMotion AngularYMotion { get; set; }
    public JointMotion AngularZMotion { get; set; }

    /// <summary>How far the anchors may part along the limited axes together, in metres.</summary>
    public float LinearLimit { get; set; }

    /// <summary>Makes the linear limit yield. While it is slack, the limit is hard.</summary>
    public JointSpring LinearLimitSpring { get; set; }

    public AngleLimits AngularXLimits { get; set; }

    /// <summary>In degrees to either side.</summary>
    public float AngularYLimit { get; set; }

    /// <inheritdoc cref="AngularYLimit"/>
    public float AngularZLimit { get; set; }

    /// <summary>Turns the body towards <see cref="TargetRotation"/> by the shortest way. Slack by default.</summary>
    public JointSpring RotationDrive { get; set; }

    /// <summary>
    /// The turn away from the rest pose, in the connected body's axes. For a bone jointed to its parent, that is the wanted
    /// local rotation times the inverse of the one at rest.
    /// </summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    private protected override JointRules Rules => new()
    {
        Linear = new(XMotion, YMotion, ZMotion),
        Angular = new(AngularXMotion, AngularYMotion, AngularZMotion),
        LinearLimit = LinearLimit,
        LinearLimitSpring = LinearLimitSpring,
        AngleLimits = new(AngularXLimits, new(-AngularYLimit, AngularYLimit), new(-AngularZLimit, AngularZLimit)),
        Drive = RotationDrive,
        Target = Quaternion.Conjugate(ConnectedFrame.Rotation) * TargetRotation * ConnectedFrame.Rotation,
    };
}
