namespace Vexo;

/// <summary>The player as a driver. Keys, the gamepad and the on-screen controls all end in these values and commands.</summary>
public sealed partial class CarControllerInput : InitializePlayer, ICarControl
{
    private float TargetHorizontal;

    /// <summary>The most that the steering may change in a second.</summary>
    public float HorizontalChangeSpeed { get; init; } = 10;

    /// <summary>The player asks for the next camera view.</summary>
    public event Action? OnChangeViewAction;

    public float Horizontal { get; private set; }
    public float Acceleration { get; private set; }
    public float BrakeReverse { get; private set; }
    public float Pitch { get; private set; }
    public bool HandBrake { get; private set; }
    public bool Boost { get; private set; }

    private CarLighting? CarLighting => Car?.Object.Get<CarLighting>();

    public void SetAcceleration(float value) => Acceleration = value;

    public void SetBrakeReverse(float value) => BrakeReverse = value;

    public void SetPitch(float value) => Pitch = value;

    public void SetHandBrake(bool value) => HandBrake = value;

    public void SetBoost(bool value) => Boost = value;

    /// <summary><see cref="Horizontal"/> eases towards it.</summary>
    public void SetSteer(float value) => TargetHorizontal = value;

    public void NextGear() => Car?.NextGear();

    public void PrevGear() => Car?.PrevGear();

    public void SwitchLights() => CarLighting?.SwitchMainLights();

    public void SwitchLeftTurnSignal() => CarLighting?.TurnsEnable(TurnsStates.Left);

    public void SwitchRightTurnSignal() => CarLighting?.TurnsEnable(TurnsStates.Right);

    public void SwitchAlarm() => CarLighting?.TurnsEnable(TurnsStates.Alarm);

    public void ConnectTrailer() => Car?.TryConnectDisconnectTrailer();

    public void ResetCar() => Vehicle?.ResetVehicle();

    public void RestoreCar() => Vehicle?.RestoreVehicle();

    public void ChangeView() => OnChangeViewAction.SafeInvoke();

    public void TryExitFromCar() => Object.GetInParents<PlayerController>()?.ExitFromCar();

    public override bool Initialize(VehicleController? vehicle)
    {
        base.Initialize(vehicle);
        if (Car is { } car && car.Object.Get<ICarControl>() is not PositioningAIControl)
            car.CarControl = this;
        return IsInitialized;
    }

    public override void Uninitialize()
    {
        ReleaseCar();
        base.Uninitialize();
    }

    protected override void OnFrame()
    {
        // While the game stands still, the keys and the mouse belong to whatever is shown over it.
        if (Time.IsStopped)
        {
            (ViewDelta, ManualCameraRotation) = (default, false);
            return;
        }

        Horizontal = Maths.MoveTowards(Horizontal, TargetHorizontal, HorizontalChangeSpeed * Time.Delta);
        if (GameSettings.IsMobilePlatform)
            ReadTouchLook();
        else
            ReadMouseLook();
        ReadKeys();
    }

    protected override void OnDestroy() => ReleaseCar();

    private void ReleaseCar()
    {
        if (Car?.CarControl == this)
            Car.CarControl = Car.Object.Get<BaseAIControl>();
    }
}
