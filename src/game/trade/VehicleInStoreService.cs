namespace Forecourt.Game;

/// <summary>Knows the player's vehicles and all the others, and hides those that are far from him.</summary>
public sealed partial class VehicleInStoreService : Component
{
    private const float SquaredShowDistance = 4500;

    /// <summary>Seconds between two looks at the distances.</summary>
    private const float checkTimer = 1;

    private static VehicleInStoreService? current;

    private float lastFrame;

    /// <summary>Raised after each purchase.</summary>
    public event Action<Car>? OnCarOwned;

    public static VehicleInStoreService? Current => current.OrNull();

    /// <summary>What a vehicle calls at its start; null in a scene without the service.</summary>
    public static Action<SceneObject>? OnVehicleSpawned => Current is { } service ? service.AddVehicle : null;

    public static Action<SceneObject>? OnVehicleDestroyed => Current is { } service ? service.RemoveVehicle : null;

    /// <summary>The saved ones in the file's order, then those bought since.</summary>
    public List<Car> OwnedCars { get; } = [];

    public List<SceneObject> AllVehicles { get; } = [];

    public void AddCar(Car car)
    {
        if (!OwnedCars.Contains(car))
            OwnedCars.Add(car);
    }

    public void RemoveCar(Car car) => OwnedCars.Remove(car);

    public void AddVehicle(SceneObject vehicle)
    {
        if (!AllVehicles.Contains(vehicle))
            AllVehicles.Add(vehicle);
    }

    public void RemoveVehicle(SceneObject vehicle) => AllVehicles.Remove(vehicle);

    /// <summary>
    /// Rebuilds the player's vehicles where they were saved; one whose place was lost gets a free place by the office. One
    /// that cannot be rebuilt is skipped, and stays in the file.
    /// </summary>
    public void LoadPlayerSavedCars()
    {
        OwnedCars.Clear();
        PlayerCarsDealership.CarsForSale.Clear();
        var records = PlayerData.OwnedCars;
        var places = new FreePlaces(
            PlaceOfLostVehicles(), records.Where(static record => !record.IsPlaceLost).Select(static record => record.Position));
        var unplaced = 0;
        foreach (var record in records)
            Log.Guard(record, record => unplaced += Restore(record, places) ? 0 : 1);
        if (unplaced > 0)
            Log.Error($"The town has no free place for {unplaced} vehicles whose place was lost; they stay in {SaveDataManager.VehiclesFileName}.");
    }

    /// <summary>Stores each of the player's vehicles as and where it is now, in one write.</summary>
    public void SaveOwnedCars()
    {
        if (OwnedCars.Count == 0)
            return;
        OwnedCars.ForEach(static car => car.UpdatePositionAndRotation());
        SaveDataManager.SaveAllCarData([.. OwnedCars.Select(static car => car.Info)]);
    }

    protected override void OnCreate() => current = this;

    protected override void OnAfterFrame()
    {
        if (Time.Now <= lastFrame + checkTimer)
            return;
        lastFrame = Time.Now;
        if (Player.Current?.Object.Position is not { } player)
            return;
        for (var i = AllVehicles.Count - 1; i >= 0; i--)
            AllVehicles[i].Active = Vector3.DistanceSquared(AllVehicles[i].Position, player) <= SquaredShowDistance;
    }

    /// <summary>Where the player finds his vehicles: the office's first tow place, or else where he starts.</summary>
    private static (Vector3 Position, Quaternion Rotation) PlaceOfLostVehicles() =>
        VehicleService.Current?.towPlaces is [var first, ..]
            ? (first.Object.Position, first.Object.Rotation)
            : (PlayerDataClass.StartPosition, Quaternion.Identity);

    /// <returns>False for a vehicle whose place was lost when the town has no free place left: it is not played, and stays
    /// in the file as it was.</returns>
    private bool Restore(CarInfo record, FreePlaces places)
    {
        if (record.IsPlaceLost)
        {
            if (places.Take() is not { } place)
                return false;
            (record.Position, record.Rotation) = place;
        }

        var car = Car.FromSaved(record);
        OwnedCars.Add(Scene.Add(car, record.Position, record.Rotation));
        car.controller.StopEngine();
        if (record.IsForSale)
            PlayerCarsDealership.AddCarForSale(car);
        return true;
    }
}
