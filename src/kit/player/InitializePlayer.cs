namespace Vexo;

/// <summary>A component that is bound to the player's vehicle. Its object is shown only while it is bound.</summary>
public class InitializePlayer : Component
{
    /// <summary>A vehicle to bind to at start.</summary>
    public VehicleController? TargetVehicle { get; init; }

    public VehicleController? Vehicle { get => field.OrNull(); private set; }

    /// <summary>The bound vehicle, when it is a car.</summary>
    public CarController? Car => Vehicle as CarController;

    public bool IsInitialized { get; private set; }

    /// <returns>Whether it is now bound.</returns>
    public virtual bool Initialize(VehicleController? vehicle)
    {
        if (IsInitialized)
            Uninitialize();
        Object.Active = true;
        Vehicle = vehicle;
        IsInitialized = Vehicle is not null;
        if (!IsInitialized)
            Log.Error("Error initialize player: Car is null");
        return IsInitialized;
    }

    public virtual void Uninitialize()
    {
        (Vehicle, IsInitialized) = (null, false);
        Object.Active = false;
    }

    protected override void OnStart()
    {
        if (IsInitialized)
            return;
        if (TargetVehicle.Exists())
            Initialize(TargetVehicle);
        else
            Object.Active = false;
    }
}
