namespace Vexo;

/// <summary>The base of everything that is driven or towed. It sits on the vehicle's root, beside its body.</summary>
public partial class VehicleController : Component
{
    /// <summary>Below this speed, in m/s, a vehicle counts as standing.</summary>
    public const float StandstillSpeed = 1;

    private const float SquaredSpeedWithoutDirection = 0.01f;
    private const float ResetLift = 2;

    public string VehicleName { get; set; } = "";
    public Wheel[] Wheels { get; set; } = [];

    /// <summary>A child that marks the centre of mass.</summary>
    public required SceneObject COM { get; init; }

    /// <summary>The driver's eyes.</summary>
    public SceneObject? FirstPersonCameraPos { get; set; }

    /// <summary>Raised when the vehicle, or a part that hangs loose from it, begins to touch something.</summary>
    public event Action<VehicleController, Collision>? CollisionAction;

    /// <summary>Raised in each physics step for as long as a contact lasts.</summary>
    public event Action<VehicleController, Collision>? CollisionStayAction;

    public event Action? BeforeResetVehicleAction;
    public event Action? AfterResetVehicleAction;

    public Body RB => field ??= Object.Require<Body>();
    public VehicleSFX? VehicleSFX => field ??= Object.GetInChildren<VehicleSFX>();
    public bool IsPlayerVehicle { get; set; }

    /// <summary>A vehicle that is not simulated here neither shifts by itself nor takes damage.</summary>
    public bool IsLocalVehicle { get; set; } = true;

    public bool VehicleIsGrounded => GroundedWheels > 0;

    /// <summary>In m/s.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>From the heading to the direction of travel, in -180..180; positive when it moves towards its right.</summary>
    public float VelocityAngle { get; private set; }

    public float PrevVelocityAngle { get; private set; }

    /// <summary>In the unit that the player reads.</summary>
    public float SpeedInHour => CurrentSpeed * (B.GameSettings.EnumMeasurementSystem == MeasurementSystem.KM ? C.KPHMult : C.MPHMult);

    /// <summary>1 forwards, -1 backwards, 0 at a standstill.</summary>
    public int VehicleDirection => CurrentSpeed < StandstillSpeed ? 0 : VelocityAngle.Abs() < 90 ? 1 : -1;

    /// <summary>The mean slope under the wheels; straight up in the air.</summary>
    public Vector3 GroundNormal { get; private set; } = Vector3.Up;

    /// <summary>Asleep or held in place, so that its wheels have nothing to do.</summary>
    public bool IsAtRest => RB.IsSleeping || RB.IsKinematic;

    protected int GroundedWheels { get; private set; }

    /// <summary>Puts a stuck or overturned vehicle back on its wheels, from a little above.</summary>
    public virtual void ResetVehicle()
    {
        BeforeResetVehicleAction.SafeInvoke();
        RB.Velocity = RB.AngularVelocity = Vector3.Zero;
        Object.SetPose(Object.Position + Vector3.Up * ResetLift, Quaternion.AngleAxis(Object.EulerAngles.Y, Vector3.Up));
        AfterResetVehicleAction.SafeInvoke();
    }

    /// <summary>Repairs every part through the vehicle's damage controller.</summary>
    public virtual void RestoreVehicle() => Restore(damage => damage.RestoreCar());

    /// <summary>Repairs every part without lifting the vehicle or setting it upright: for one that stands where it should.</summary>
    public void RestoreVehicleInPlace() => Restore(damage => damage.RestoreCar(lift: false));

    private void Restore(Action<VehicleDamageController> restore)
    {
        if (Object.Get<VehicleDamageController>() is { } damage)
            restore(damage);
        else
            Log.Error("VehicleDamageController component not found");
    }

    /// <summary>For a loose part, which has a body of its own.</summary>
    internal void ReportCollision(Collision collision) => OnContactBegin(collision);

    protected override void OnCreate()
    {
        RB.CenterOfMass = COM.LocalPosition;
        Measure();
    }

    protected override void OnPhysicsStep()
    {
        var velocity = RB.Velocity;
        CurrentSpeed = velocity.Length();
        PrevVelocityAngle = VelocityAngle;
        var travel = Object.InverseTransformDirection(velocity).ZeroHeight();
        var angle = travel.LengthSquared() > SquaredSpeedWithoutDirection ? Maths.Atan2(travel.X, travel.Z) : 0;
        VelocityAngle = travel.X > 0 ? angle : -angle.Abs();
        FeelGround();
    }

    protected override void OnContactBegin(Collision collision) => CollisionAction.SafeInvoke(this, collision);

    protected sealed override void OnContactStay(Collision collision) => CollisionStayAction.SafeInvoke(this, collision);

    private void FeelGround()
    {
        var (count, normals) = (0, Vector3.Zero);
        foreach (var wheel in Wheels)
        {
            if (wheel.IsGrounded)
                (count, normals) = (count + 1, normals + wheel.GetHit.Normal);
        }

        GroundedWheels = count;
        GroundNormal = normals == Vector3.Zero ? Vector3.Up : normals.Normalized;
    }
}
