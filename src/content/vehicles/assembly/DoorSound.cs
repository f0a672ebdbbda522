using Vexo;

namespace Forecourt.Content;

/// <summary>Shuts the driver's door, to be heard, as the player gets into a car and as he gets out of it.</summary>
internal sealed class DoorSound : Component
{
    private bool wasDriven;

    public required CarController Car { get; init; }

    /// <summary>In the car's space.</summary>
    public required Vector3 Door { get; init; }

    protected override void OnStart() => wasDriven = Car.IsPlayerVehicle;

    protected override void OnFrame()
    {
        if (Car.IsPlayerVehicle == wasDriven)
            return;
        wasDriven = Car.IsPlayerVehicle;
        AudioSource.PlayAt(VehicleNoises.DoorShut, Car.Object.TransformPoint(Door));
    }
}
