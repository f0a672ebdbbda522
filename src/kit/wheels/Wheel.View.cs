namespace Vexo;

public partial class Wheel
{
    private const float ViewSmoothing = 0.3f;
    private const float DegreesPerSecondPerRPM = 6.28f;

    private readonly Dictionary<SceneObject, Quaternion> InitialChildRotations = [];
    private SceneObject? InitialParent;
    private float CurrentRotateAngle;

    /// <summary>The wheel that is seen. Its children wobble when it is damaged; a collider below it lets it roll away.</summary>
    public required SceneObject WheelView { get; init; }

    /// <summary>Follows the steering and the suspension without spinning.</summary>
    public SceneObject? WheelHub { get; init; }

    /// <summary>Degrees of wobble for the loss of all its health.</summary>
    public float MaxVisualDamageAngle { get; init; } = 5;

    /// <summary>Degrees of camber over the suspension's travel.</summary>
    public float MaxSuspensionWheelAngle { get; init; }

    /// <summary>A rigid axle: both of its wheels tilt alike.</summary>
    public bool DependentSuspension { get; init; }

    private float Camber => MaxSuspensionWheelAngle * (DependentSuspension && AntiRollWheel is { } other
        ? (SuspensionPos - other.SuspensionPos) / 2 * (Object.LocalPosition.X >= other.Object.LocalPosition.X ? 1 : -1)
        : (SuspensionPos - 0.5f) * (Object.LocalPosition.X >= 0 ? 1 : -1));

    public override void SetDamage(float damage)
    {
        if (IsDead)
            return;
        base.SetDamage(damage);
        foreach (var child in InitialChildRotations.Keys)
            child.Rotate(0, MaxVisualDamageAngle * GetClampedDamage(damage) / InitHealth, 0);
    }

    public override void RestoreObject()
    {
        base.RestoreObject();
        foreach (var (child, rotation) in InitialChildRotations)
            child.LocalRotation = rotation;
        Enabled = WheelCollider.Enabled = true;
        WheelView.GetInChildren<Collider>(includeHidden: true)?.Enabled = false;
        if (WheelView.Get<Body>() is { } loose)
        {
            loose.Enabled = false;
            loose.Destroy();
        }

        WheelView.SetParent(InitialParent);
    }

    /// <summary>The wheel falls off.</summary>
    protected override void DoDeath()
    {
        (CurrentForwardSlip, CurrentSidewaysSlip, Hit) = (0, 0, default);
        Enabled = WheelCollider.Enabled = false;
        WheelView.SetParent(null);
        WheelView.Attach(new Body { Mass = WheelCollider.Mass }).Velocity = Vehicle?.RB.Velocity ?? default;
        WheelView.GetInChildren<Collider>(includeHidden: true)?.Enabled = true;
    }

    protected sealed override void OnAfterFrame()
    {
        if (Vehicle is not { VehicleIsVisible: true })
            return;
        CurrentRotateAngle = Maths.Wrap(CurrentRotateAngle + RPM * Time.Delta * DegreesPerSecondPerRPM, 360);
        PoseView(Quaternion.AngleAxis(CurrentRotateAngle, Vector3.Right));
    }

    protected virtual void PoseView(Quaternion spin)
    {
        var position = Vector3.Lerp(WheelView.LocalPosition, WheelCollider.LocalWheelCenter, ViewSmoothing);
        var stance = Quaternion.AngleAxis(Camber, Vector3.Forward) * Quaternion.AngleAxis(WheelCollider.SteerAngle, Vector3.Up);
        WheelView.SetLocalPose(position, stance * spin);
        WheelHub?.SetLocalPose(position, stance);
    }

    /// <summary>A wheel that has come off must not outlive its vehicle.</summary>
    protected override void OnDestroy()
    {
        if (IsDead)
            WheelView.Destroy();
    }

    private void RememberView()
    {
        InitialParent = WheelView.Parent;
        foreach (var child in WheelView.Children)
            InitialChildRotations[child] = child.LocalRotation;
    }
}
