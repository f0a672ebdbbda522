namespace Forecourt.Rig;

/// <summary>On a ragdoll's root: puts it where the rider sat, throws it, and has each joint follow its animated twin.</summary>
public sealed class RagdollJointImitation : Component
{
    public const string Tag = "Ragdoll", AnimationTag = "Ragdoll Animation";

    /// <summary>The bone on which the others hang; it has a body but no joint.</summary>
    public required Body Hips { get; init; }

    /// <summary>The tag of the animated bones that are followed.</summary>
    public required string limbTag { get; init; }

    public required int bodyPartMass { get; init; }
    public required float Stiffness { get; init; }
    public required float jointAngularDamping { get; init; }

    public static RagdollJointImitation? Find() => Scene.Tagged(Tag).LastOrDefault()?.Get<RagdollJointImitation>();

    protected override void OnStart()
    {
        var bike = Scene.Tagged(MotorbikeController.Tag).First().Require<MotorbikeController>();
        var animated = Scene.Tagged(AnimationTag).Last().Tree().Where(bone => bone.Tag == limbTag).ToList();
        foreach (var joint in Object.GetAllInChildren<ConfigurableJoint>())
        {
            var target = animated.First(bone => bone.Name == joint.Object.Name);
            joint.Object.Attach(
                new RagdollJointConfig { target = target, torqueForce = Stiffness, angularDamping = jointAngularDamping });
        }

        Object.SetPose(bike.Rider.Position, bike.Rider.Rotation);
        CopyInitialPositions(bike.Rider, animated);
        foreach (var part in Object.GetAllInChildren<Body>())
            (part.Mass, part.Velocity) = (bodyPartMass, -bike.collisionRelativeVelocity);
    }

    private void CopyInitialPositions(SceneObject rider, List<SceneObject> animated)
    {
        foreach (var bone in Hips.Object.Tree())
        {
            if (rider.Tree().FirstOrDefault(seated => seated.Name == bone.Name) is not { } seated)
                continue;
            bone.SetLocalPose(seated.LocalPosition, seated.LocalRotation);
            animated.Find(twin => twin.Name == bone.Name)?.LocalRotation = seated.LocalRotation;
        }
    }
}
