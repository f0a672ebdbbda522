namespace Forecourt.Rig;

/// <summary>A motorbike that stays up as a real one does, by steering into its fall. Degrees, and metres per second.</summary>
public sealed partial class MotorbikeController : Component
{
    public const string Tag = "Player";

    private const float DemoTimeScale = 1.15f;
    private const float SpeedPerGear = 13, GearChangeTime = 0.1f;

    private float initialMotorTorque;

    public required WheelCollider WColForward { get; init; }
    public required WheelCollider WColBack { get; init; }
    public required Vector3 com { get; set; }
    public float maxSteerAngle { get; init; } = 45;
    public float maxMotorTorque { get; set; } = 500;

    /// <summary>An extra push, in newtons, below <see cref="highSpeed"/>.</summary>
    public float ArtificialAcceleration { get; init; } = 1000;

    /// <summary>Tenths of the speed that each step takes while braking.</summary>
    public float ArtificialBrake { get; init; }

    public float maxForwardBrake { get; init; } = 400;
    public float maxBackBrake { get; init; } = 400;
    public bool canArtificialStoppie { get; init; }
    public float stoppieAmount { get; init; } = 0.3f;

    public Body rb => field ??= Object.Require<Body>();
    public int currentGear { get; private set; } = 1;

    /// <summary>How far through its gear it is, 0..1.</summary>
    public float revValue { get; private set; }

    /// <summary>The lean; positive to the left.</summary>
    public float turnAngle { get; private set; }

    protected override void OnCreate() => Time.Scale = DemoTimeScale;

    protected override void OnStart()
    {
        wheels = [new(wheelF, WColForward), new(wheelB, WColBack)];
        rb.CenterOfMass = com;
        (startSteerSensitivity, initialMotorTorque, prevPos) = (steerSensivity, maxMotorTorque, Object.Position);
    }

    protected override void OnPhysicsStep()
    {
        turnAngle = Maths.DeltaAngle(0, Object.EulerAngles.Z);
        if (!fallen && (MathF.Abs(turnAngle) > preventGlitchAngle || Input.WasPressed(Key.F) || HardHit))
            Fall();
        if (!fallen)
        {
            HoldUpright();
            Drive(Balance(ReadInput()));
            HelpSteering();
            TurnHandles();
        }

        PoseWheels();
        ChangeGear();
        if (canArtificialStoppie)
            AdjustStoppie();
        if (fallen && Input.IsDown(Key.R))
            Reset();
    }

    protected override void OnDestroy() => Time.Scale = 1;

    private static MotorbikeInput ReadInput() => new(
        steer: (RigKeys.Left ? 1 : 0) - (RigKeys.Right ? 1 : 0),
        acceleration: RigKeys.Throttle ? 1 : 0,
        brakeForward: RigKeys.FrontBrake ? 1 : RigKeys.Brake ? 0.5f : 0,
        brakeBack: RigKeys.Brake ? 0.3f : 0);

    private void Drive(MotorbikeInput input)
    {
        WColForward.SteerAngle = speedVal > 1
            ? Math.Clamp(input.steer, -1, 1) * maxSteerAngle
            : Math.Clamp(input.steer, -speedVal, speedVal);
        WColForward.BrakeTorque = input.brakeForward * maxForwardBrake;
        WColBack.BrakeTorque = input.brakeBack * maxBackBrake;
        WColBack.MotorTorque = input.acceleration * maxMotorTorque;
        if (speedVal < highSpeed)
            rb.AddForce(Object.Forward * input.acceleration * ArtificialAcceleration);
        if (Input.Axis("Vertical") < 0)
            rb.Velocity -= rb.Velocity.Flat * ArtificialBrake / 10;
    }

    private void ChangeGear()
    {
        var gear = (int)(speedVal / SpeedPerGear);
        if (gear != currentGear)
            StartRoutine(CutDrive());
        (currentGear, revValue) = (gear, speedVal % SpeedPerGear / SpeedPerGear);
    }

    private IEnumerator<Wait> CutDrive()
    {
        maxMotorTorque = 0;
        yield return Wait.Seconds(GearChangeTime);
        maxMotorTorque = initialMotorTorque;
    }

    /// <summary>Moves the weight forward under braking. The body takes it up at the next reset.</summary>
    private void AdjustStoppie()
    {
        var pitch = Maths.DeltaAngle(0, Object.EulerAngles.X);
        var ahead = com.Z + (RigKeys.Brake || RigKeys.FrontBrake ? speedVal / 5 : -100) * Time.Delta;
        com = com with { Z = ahead < 0 || pitch > speedVal + 5 ? (pitch > 50 ? -pitch / 10 : 0) : MathF.Min(ahead, stoppieAmount) };
    }

    /// <param name="steer">From the keys, positive asks for a left turn; once balanced, it turns the wheel to the right.</param>
    private readonly record struct MotorbikeInput(float steer, float acceleration, float brakeForward, float brakeBack);
}
