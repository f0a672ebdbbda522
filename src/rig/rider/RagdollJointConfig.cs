namespace Forecourt.Rig;

/// <summary>Drives one joint of a ragdoll towards the pose of an animated bone.</summary>
public sealed class RagdollJointConfig : Component
{
    private const float maxForce = 1000;

    private Quaternion startingRotation;

    public required SceneObject target { get; init; }
    public required float torqueForce { get; init; }
    public required float angularDamping { get; init; }

    private ConfigurableJoint joint => field ??= Object.Require<ConfigurableJoint>();

    // At creation, while the animated bone is still in the pose that the joint has at rest.
    protected override void OnCreate()
    {
        startingRotation = Quaternion.Inverse(target.LocalRotation);
        joint.RotationDrive = new(torqueForce, angularDamping, maxForce);
        joint.XMotion = joint.YMotion = joint.ZMotion = JointMotion.Locked;
        if (joint is not { AngularXMotion: JointMotion.Limited, AngularYMotion: JointMotion.Limited, AngularZMotion: JointMotion.Limited })
            joint.AngularXMotion = joint.AngularYMotion = joint.AngularZMotion = JointMotion.Free;
    }

    protected override void OnAfterFrame() => joint.TargetRotation = target.LocalRotation * startingRotation;
}
