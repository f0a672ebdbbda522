namespace Vexo;

/// <summary>The drivetrain of a car or a motorcycle: engine, gearbox, brakes and steering.</summary>
public partial class CarController : VehicleController
{
    /// <summary>The driver; by default the one on the car's own object. Without one every input reads as zero.</summary>
    public ICarControl? CarControl { get; set; }

    /// <summary>While set, the car ignores its driver.</summary>
    public bool BlockControl { get; set; }

    /// <summary>Whether the follow camera turns round to look the way that it reverses.</summary>
    public virtual bool LooksBackWhenReversing => true;

    public float HorizontalControl => ObeyedControl?.Horizontal ?? 0;
    public bool InHandBrake => ObeyedControl?.HandBrake ?? false;

    private ICarControl? ObeyedControl => BlockControl ? null : CarControl;

    /// <summary>Seats the player in this car.</summary>
    public void EnterInCar() => PlayerController.GetOrCreatePlayerController().EnterInCar(this);

    public void ExitFromCar() => PlayerController.Instance?.ExitFromCar();

    public override void ResetVehicle()
    {
        base.ResetVehicle();
        EngineRPM = MinRPM;
        CurrentGear = Neutral;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CarControl ??= Object.Get<ICarControl>();
        SetUpGearbox();
        SetUpEngine();
        SetUpSteering();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        StepEngine();
        StepGearbox();
        StepBrakes();
        StepSteering();
        TurnSteerWheel();
    }
}
