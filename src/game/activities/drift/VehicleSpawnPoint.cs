namespace Forecourt.Game;

/// <summary>Stands the vehicle that the player brought along here, and seats him in it. Nothing done to it is kept.</summary>
public sealed class VehicleSpawnPoint : Component
{
    /// <summary>Holds the camera that shows the track while there is no vehicle.</summary>
    public required SceneObject Overview { get; init; }

    // Whatever fails here is logged as an error, and leaves the track empty.
    protected override void OnStart()
    {
        var id = PlayerData.playerData.selectedVehicleIdForMap;
        var record = PlayerData.OwnedCars.Find(owned => owned.Id == id)
            ?? throw new InvalidOperationException($"The player owns no vehicle with the number {id}.");
        var car = Car.FromSaved(record);
        Object.Add(car.Object);
        car.controller.StopEngine();
        Overview.Active = false;
        car.TakeSeat();
    }
}
