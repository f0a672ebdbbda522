namespace Forecourt.Rig;

public sealed partial class MotorbikeController
{
    private const float HardHitSpeed = 30;
    private const float ResetLift = 0.1f;

    /// <summary>A collision longer ago than this, in seconds, is not what threw the rider.</summary>
    private const float ThrowingWindow = 0.5f;

    private static readonly Vector3 RiderlessCenterOfMass = new(0, 0.5f, 0);

    private static LayerMask Ground => LayerMask.Of(Layers.Default);

    private SceneObject? tempRagdollClone, tempAnimRiderClone;
    private float lastCollisionTime = float.NegativeInfinity;

    public required SceneObject Rider { get; init; }
    public required Func<SceneObject> Ragdoll { get; init; }

    /// <summary>The unseen, animated rider whose poses the ragdoll tries to hold.</summary>
    public required Func<SceneObject> RagdollAnimation { get; init; }

    /// <summary>The lean beyond which the rider falls.</summary>
    public float preventGlitchAngle { get; init; } = 40;

    public bool fallen { get; private set; }
    public bool HardHit { get; private set; }

    /// <summary>The rider flies off with the opposite of this.</summary>
    public Vector3 collisionRelativeVelocity { get; private set; }

    protected override void OnContactBegin(Collision collision)
    {
        (collisionRelativeVelocity, lastCollisionTime) = (collision.RelativeVelocity, Time.Now);
        HardHit |= collisionRelativeVelocity.Length() > HardHitSpeed;
    }

    private void Fall()
    {
        if (Time.Now - lastCollisionTime > ThrowingWindow)
            collisionRelativeVelocity = -rb.Velocity;
        (fallen, Rider.Active, rb.CenterOfMass) = (true, false, RiderlessCenterOfMass);
        (WColBack.MotorTorque, Frozen) = (0, FrozenAxes.None);
        tempRagdollClone = Scene.Add(Ragdoll());
        tempAnimRiderClone = Scene.Add(RagdollAnimation());
    }

    private void Reset()
    {
        // It is about to be held still, which must not be in mid-air.
        var above = rb.WorldCenterOfMass + Vector3.Up * ResetLift;
        var foot = Physics.Raycast(above, Vector3.Down, out var ground, filter: new(Ground, Ignore: rb)) ? ground.Point : above;
        Object.SetPose(foot, Quaternion.Euler(0, Object.EulerAngles.Y, 0));
        (rb.Velocity, rb.AngularVelocity, rb.AngularDrag, rb.CenterOfMass) = (default, default, HoldingDrag, com);
        (prevPos, speedVal, prevAngle, prevSteer) = (foot, 0, 0, 0);
        (HardHit, fallen, Rider.Active) = (false, false, true);
        tempRagdollClone?.Destroy();
        tempAnimRiderClone?.Destroy();
    }
}
