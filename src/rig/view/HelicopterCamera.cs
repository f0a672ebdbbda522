namespace Forecourt.Rig;

/// <summary>Chases the bike, or its rider once he has been thrown.</summary>
public sealed class HelicopterCamera : Component
{
    // The swing is given for a frame of a sixtieth of a second, and scaled to the real one.
    private const float SwingPerFrame = 0.333f, SwingReturn = 0.1f, SwingLimitBySpeed = 1000;

    private Body? parentRigidbody;
    private bool prevFallen;
    private float usedDistance, yVelocity, zVelocity, LateRot;

    public required MotorbikeController motorbikeController { get; init; }
    public required SceneObject PrimaryTarget { get; init; }

    /// <summary>What to follow after a fall, instead of the ragdoll's hips.</summary>
    public SceneObject? SecondaryTarget { get; init; }

    public float distance { get; init; } = 20;
    public float height { get; init; } = 5;
    public float heightDamping { get; init; } = 2;
    public float lookAtHeight { get; init; }
    public float rotationSnapTime { get; init; } = 0.3f;
    public float distanceSnapTime { get; init; }

    /// <summary>Extra metres for each m/s while the throttle is open.</summary>
    public float distanceMultiplier { get; init; }

    /// <summary>The steering keys swing the camera into the bend.</summary>
    public bool counterRotation { get; init; }

    public SceneObject? target => parentRigidbody.OrNull()?.Object;

    protected override void OnStart() => usedDistance = distance;

    protected override void OnAfterFrame()
    {
        if (target is null || motorbikeController.fallen != prevFallen)
            parentRigidbody = motorbikeController.fallen
                ? SecondaryTarget?.Get<Body>() ?? RagdollJointImitation.Find()?.Hips
                : PrimaryTarget.Get<Body>();
        prevFallen = motorbikeController.fallen;
        if (target is not { } followed || Time.Delta == 0)
            return;

        var speed = parentRigidbody!.Velocity.Length();
        if (counterRotation)
            Swing(speed);
        var yaw = Object.EulerAngles.Y;
        if (Object.Get<PerfectMouseLook>() is not { movement: true })
            yaw = Maths.SmoothDamp(
                yaw, yaw + Maths.DeltaAngle(yaw, followed.EulerAngles.Y + LateRot), ref yVelocity, rotationSnapTime, Time.Delta);

        var wantedDistance = distance + (RigKeys.Throttle ? speed * distanceMultiplier : 0);
        usedDistance = Maths.SmoothDamp(usedDistance, wantedDistance, ref zVelocity, distanceSnapTime, Time.Delta);
        var level = Maths.Lerp(Object.Position.Y, followed.Position.Y + height, heightDamping * Time.Delta);
        Object.Position = (followed.Position with { Y = level }) + Quaternion.Euler(0, yaw, 0) * Vector3.Back * usedDistance;
        Object.LookAt(followed.Position + Vector3.Up * lookAtHeight);
    }

    private void Swing(float speed)
    {
        LateRot += (RigKeys.Right ? SwingPerFrame : RigKeys.Left ? -SwingPerFrame : -LateRot * SwingReturn) * Time.RealDelta * 60;
        LateRot = Math.Clamp(LateRot, 1 - SwingLimitBySpeed / speed, 1 + SwingLimitBySpeed / speed);
    }
}
