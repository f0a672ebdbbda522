namespace Vexo;

/// <summary>
/// The player's seat: it binds its parts (camera, input, display) to one vehicle at a time. An orderly exit stops the
/// engine; destroying the seat's object lets go of the vehicle and leaves it running.
/// </summary>
public sealed class PlayerController : InitializePlayer
{
    private static readonly PerRun<PlayerController?> Latest = new(() => null);

    /// <summary>The seat that was created last.</summary>
    public static PlayerController? Instance => Latest.Value.OrNull();

    /// <summary>The seat's parts, bound and unbound in this order.</summary>
    public List<InitializePlayer> InitializeObjects { get; init; } = [];

    /// <summary>The player hears the world from the car rather than from the camera.</summary>
    public bool NeedAddAudiolistinerToCar { get; init; } = true;

    public bool CanExitFromCar { get; private set; }

    /// <summary>Raised after an orderly exit, with the car that was left.</summary>
    public event Action<CarController?>? OnExitAction;

    private VehicleSFX? HearingPlace => NeedAddAudiolistinerToCar ? Car.OrNull()?.VehicleSFX : null;

    public static PlayerController GetOrCreatePlayerController() => Instance ?? Scene.Add(B.ResourcesSettings.Seat());

    public void EnterInCar(CarController? car)
    {
        Initialize(car);
        CanExitFromCar = true;
    }

    public void ExitFromCar()
    {
        if (!CanExitFromCar)
            return;
        var left = Car;
        Uninitialize();
        OnExitAction.SafeInvoke(left);
    }

    public void SetWorldPos(SceneObject place) => Object.SetPose(place.Position, place.Rotation);

    public override bool Initialize(VehicleController? vehicle)
    {
        if (!base.Initialize(vehicle))
        {
            Object.Destroy();
            return false;
        }

        foreach (var part in InitializeObjects)
            part.Initialize(vehicle);
        Vehicle?.IsPlayerVehicle = true;
        HearingPlace?.AddStudioListiner();
        return true;
    }

    public override void Uninitialize()
    {
        HearingPlace?.RemoveStudioListiner();

        // A passenger leaves the engine to the driver, who would otherwise coast off at the next bend.
        if (Car is { CarControl: not BaseAIControl } driven)
            driven.StopEngine();
        Vehicle?.IsPlayerVehicle = false;
        base.Uninitialize();
        foreach (var part in InitializeObjects)
            part.Uninitialize();
    }

    protected override void OnCreate() => Latest.Value = this;

    protected override void OnDestroy()
    {
        HearingPlace?.RemoveStudioListiner();
        Vehicle?.IsPlayerVehicle = false;
    }
}
