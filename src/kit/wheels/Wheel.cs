namespace Vexo;

/// <summary>One wheel of a vehicle, beside the wheel collider that does its physics.</summary>
public partial class Wheel : MoveableDO
{
    private const float TemperatureChangeSpeed = 0.1f;
    private const float SideGripWhileSpinning = 0.3f;
    private const float AntiRollGain = 3;

    private WheelHit Hit;
    private float CurrentBrakeTorque;
    private float GroundStiffness = 1;

    /// <summary>The share of the car's steering angle that it takes; negative steers the other way.</summary>
    public float SteerPercent { get; set; }

    public bool DriveWheel { get; set; }
    public bool HandBrakeWheel { get; set; }

    /// <summary>In N·m.</summary>
    public float MaxBrakeTorque { get; set; }

    /// <summary>The share of that which the pedal calls on, so that only the hand brake need lock the wheel.</summary>
    public float PedalShare { get; set; } = 1;

    /// <summary>The rate, per second, at which the brake closes in on the torque that is asked of it.</summary>
    public float BrakeSpeed { get; set; } = 2;

    public float AntiRollBar { get; set; }

    /// <summary>The other wheel of the axle.</summary>
    public Wheel? AntiRollWheel { get; set; }

    public WheelCollider WheelCollider => field ??= Object.Require<WheelCollider>();
    public float RPM => WheelCollider.Rpm;
    public float Radius => WheelCollider.Radius;
    public bool IsGrounded => !IsDead && WheelCollider.IsGrounded;
    public bool IsSteeringWheel => !Maths.Approximately(SteerPercent, 0);

    /// <summary>The last contact with the ground.</summary>
    public WheelHit GetHit => Hit;

    public Vector3 HitPoint => Hit.Point;

    /// <summary>Smoothed, and without its sign.</summary>
    public float CurrentForwardSlip { get; private set; }

    public float CurrentSidewaysSlip { get; private set; }
    public float CurrentMaxSlip => MathF.Max(CurrentForwardSlip, CurrentSidewaysSlip);

    /// <summary>1 at the slip that gives the most grip.</summary>
    public float ForwardSlipNormalized => CurrentForwardSlip / WheelCollider.ForwardFriction.ExtremumSlip;

    public float SidewaysSlipNormalized => CurrentSidewaysSlip / WheelCollider.SidewaysFriction.ExtremumSlip;
    public float SlipNormalized => MathF.Max(ForwardSlipNormalized, SidewaysSlipNormalized);
    public bool HasForwardSlip => CurrentForwardSlip > WheelCollider.ForwardFriction.AsymptoteSlip;
    public bool HasSideSlip => CurrentSidewaysSlip > WheelCollider.SidewaysFriction.AsymptoteSlip;

    /// <summary>1 fully compressed; 0 fully extended, and in the air.</summary>
    public float SuspensionPos { get; private set; }

    public float PrevSuspensionPos { get; private set; }
    public float SuspensionPosDiff => SuspensionPos - PrevSuspensionPos;

    /// <summary>The heat of sliding, from 0 to 1.</summary>
    public float WheelTemperature { get; private set; }

    /// <summary>Tells the tyre effects to leave this wheel out.</summary>
    public bool StopEmitFX { get; set; }

    public static GroundConfig? DefaultGroundConfig => GroundDetection.GetDefaultGroundConfig;

    public GroundConfig? CurrentGroundConfig
    {
        get;
        set
        {
            field = value;
            GroundStiffness = value?.WheelStiffness ?? GroundStiffness;
        }
    }

    protected VehicleController? Vehicle { get; private set; }

    /// <param name="force">Turns even a wheel that the engine does not drive.</param>
    public void SetMotorTorque(float motorTorque, bool force = false)
    {
        if (DriveWheel || force)
            WheelCollider.MotorTorque = motorTorque;
    }

    public void SetSteerAngle(float angle)
    {
        if (IsSteeringWheel)
            WheelCollider.SteerAngle = SteerPercent * angle;
    }

    /// <param name="pedal">From 0 to 1.</param>
    public void SetBrakeTorque(float pedal) => CurrentBrakeTorque = MaxBrakeTorque * PedalShare * pedal;

    public void SetHandBrake(bool on) => CurrentBrakeTorque = on && HandBrakeWheel ? MaxBrakeTorque : 0;

    public void OnResetAction()
    {
        CurrentForwardSlip = CurrentSidewaysSlip = 0;
        CurrentGroundConfig = DefaultGroundConfig;
    }

    protected override void OnCreate()
    {
        Vehicle = Object.GetInParents<VehicleController>();
        if (Vehicle is null)
        {
            Log.Error("[Wheel] Parents without CarController");
            Enabled = false;
            Destroy();
            return;
        }

        base.OnCreate();
        RememberView();
        CurrentGroundConfig = DefaultGroundConfig;
        Vehicle.AfterResetVehicleAction += OnResetAction;
        SuspensionPos = PrevSuspensionPos = WheelCollider.Compression;
    }

    protected sealed override void OnPhysicsStep()
    {
        WheelCollider.BrakeTorque = CurrentBrakeTorque > WheelCollider.BrakeTorque
            ? Maths.Lerp(WheelCollider.BrakeTorque, CurrentBrakeTorque, BrakeSpeed * Time.Delta)
            : CurrentBrakeTorque;
        if (Vehicle is not { IsAtRest: false } vehicle)
            (CurrentForwardSlip, CurrentSidewaysSlip, PrevSuspensionPos) = (0, 0, SuspensionPos);
        else
            Roll(vehicle);

        // The tyre heats by the slip of this step.
        var heating = HasForwardSlip || HasSideSlip;
        WheelTemperature = Maths.MoveTowards(WheelTemperature, heating ? 1 : 0, TemperatureChangeSpeed * Time.Delta);
    }

    private void Roll(VehicleController vehicle)
    {
        if (WheelCollider.Hit is { } hit)
            Touch(hit);
        else
            Fly();
        AdaptGrip();
        if (IsGrounded && AntiRollWheel.Exists())
        {
            var force = vehicle.RB.Mass * (SuspensionPos - AntiRollWheel.WheelCollider.Compression) * AntiRollBar * AntiRollGain;
            vehicle.RB.AddForceAt(Object.Up * force, Object.Position);
        }
    }

    private void Touch(WheelHit hit)
    {
        Hit = hit;
        CurrentForwardSlip = (CurrentForwardSlip + hit.ForwardSlip.Abs()) / 2;
        CurrentSidewaysSlip = (CurrentSidewaysSlip + hit.SidewaysSlip.Abs()) / 2;
        CurrentGroundConfig = GroundDetection.GetGroundEntity(hit.Collider.Object).OrNull() is { } ground
            ? ground.GetGroundConfig(hit.Point)
            : DefaultGroundConfig;
        (PrevSuspensionPos, SuspensionPos) = (SuspensionPos, WheelCollider.Compression);
    }

    private void Fly()
    {
        CurrentForwardSlip = CurrentSidewaysSlip = SuspensionPos = PrevSuspensionPos = 0;
        CurrentGroundConfig = DefaultGroundConfig;
    }

    /// <summary>A tyre that spins or locks has little left for holding the car sideways.</summary>
    private void AdaptGrip()
    {
        var sideGrip = Maths.Lerp(SideGripWhileSpinning, 1, 2 - ForwardSlipNormalized);
        WheelCollider.ForwardFriction = WheelCollider.ForwardFriction with { Stiffness = GroundStiffness };
        WheelCollider.SidewaysFriction = WheelCollider.SidewaysFriction with { Stiffness = GroundStiffness * sideGrip };
        WheelCollider.GroundResistance = CurrentGroundConfig?.RollingResistance ?? 0;
    }
}
