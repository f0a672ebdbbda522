namespace Vexo;

/// <summary>
/// Decides which of a vehicle's lamps are on. It sits on the vehicle's root, and repeats every command on the lighting
/// of a coupled trailer.
/// </summary>
public sealed partial class CarLighting : Component
{
    private List<LightObject> MainLights = [], LeftTurnLights = [], RightTurnLights = [], BrakeLights = [], ReverseLights = [];
    private bool InBrake;

    public event Action<CarLightType, bool>? OnSetActiveLight;

    /// <summary>Whose brakes and gear the lamps follow; none on a trailer.</summary>
    public CarController? Car
    {
        get;
        set
        {
            if (field is not null)
            {
                field.OnChangeGearAction -= OnChangeGear;
                SetActiveReverse(false);
            }

            field = value;
            field?.OnChangeGearAction += OnChangeGear;
        }
    }

    /// <summary>It takes the commands given from now on; the present state is not copied to it.</summary>
    public CarLighting? AdditionalLighting { get => field.OrNull(); set; }

    public bool MainLightsIsOn { get; private set; }

    public void SwitchMainLights()
    {
        if (MainLights.Count > 0)
            SetActiveMainLights(MainLightsIsOn = !MainLightsIsOn);
    }

    public void SetActiveMainLights(bool value) => SwitchKind(CarLightType.Main, value);

    public void SetActiveBrake(bool value) => SwitchKind(CarLightType.Brake, value);

    public void SetActiveReverse(bool value) => SwitchKind(CarLightType.Reverse, value);

    public void SwithOffAllLights()
    {
        SetActiveMainLights(false);
        SetActiveBrake(false);
        SetActiveReverse(false);
        TurnsEnable(TurnsStates.Off);
    }

    public void SetLights(CarLightType type, bool value)
    {
        if (type is CarLightType.Main or CarLightType.Brake or CarLightType.Reverse)
            SwitchKind(type, value);
        else
            TurnsEnable(value ? Enum.GetValues<TurnsStates>().First(state => LampsOf(state) == type) : TurnsStates.Off);
    }

    protected override void OnStart()
    {
        var lamps = Object.GetAllInChildren<LightObject>().ToLookup(lamp => lamp.CarLightType);
        MainLights = [.. lamps[CarLightType.Main]];
        (BrakeLights, ReverseLights) = ([.. lamps[CarLightType.Brake]], [.. lamps[CarLightType.Reverse]]);
        (LeftTurnLights, RightTurnLights) = ([.. lamps[CarLightType.TurnLeft]], [.. lamps[CarLightType.TurnRight]]);
        Car = Object.Get<CarController>();
    }

    protected override void OnFrame()
    {
        if (InBrake != Car is { CurrentBrake: > 0 })
            SetActiveBrake(InBrake = !InBrake);
    }

    private static void SwitchAll(List<LightObject> lamps, bool value)
    {
        foreach (var lamp in lamps)
            lamp.Switch(value);
    }

    private void OnChangeGear(int gear) => SetActiveReverse(gear < 0);

    private void SwitchKind(CarLightType type, bool value)
    {
        SwitchAll(type switch { CarLightType.Main => MainLights, CarLightType.Brake => BrakeLights, _ => ReverseLights }, value);
        OnSetActiveLight.SafeInvoke(type, value);
        AdditionalLighting?.SwitchKind(type, value);
    }

    /// <summary>A lamp's state and nothing more: how it shows is up to the vehicle's template.</summary>
    public sealed class LightObject : Component
    {
        public CarLightType CarLightType { get; init; }

        /// <summary>Raised when the state has changed.</summary>
        public event Action? OnSwitchAction;

        public bool LightIsOn { get; private set; }

        public void Switch() => Switch(!LightIsOn);

        public void Switch(bool value)
        {
            if (value == LightIsOn)
                return;
            LightIsOn = value;
            OnSwitchAction.SafeInvoke();
        }
    }
}
