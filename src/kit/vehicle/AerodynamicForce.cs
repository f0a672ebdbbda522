namespace Vexo;

/// <summary>Lift or down-force, and drag, that grow with the vehicle's speed and act at this object.</summary>
public sealed class AerodynamicForce : Component
{
    private VehicleController? Vehicle;

    /// <summary>In newtons, at <see cref="MaxSpeed"/>.</summary>
    public float MaxForvardForce { get; init; }

    /// <summary>Negative presses the vehicle down.</summary>
    public float MaxUpForce { get; init; } = -1000;

    public float MaxSpeed { get; init; } = 100;

    protected override void OnStart()
    {
        Vehicle = Object.GetInParents<VehicleController>();
        if (Vehicle is not null)
            return;
        Log.Error("VehicleController not found");
        Destroy();
    }

    // Any force keeps a body awake, so none is given to one that is all but standing.
    protected override void OnPhysicsStep()
    {
        if (Vehicle is not { CurrentSpeed: > VehicleController.StandstillSpeed and var speed })
            return;
        Vehicle.RB.AddForceAt(
            Object.TransformDirection(new(0, MaxUpForce, MaxForvardForce)) * (speed / MaxSpeed).Clamp(), Object.Position);
    }
}
