namespace Forecourt.Game;

public static partial class SaveDataManager
{
    private const string VehiclesKey = "PlayerCars";

    private static readonly GameFile VehiclesFile = new(VehiclesFileName, () => carSaveSettings);

    /// <exception cref="SaveException">The file cannot be read. A damaged one is set aside by the next write.</exception>
    public static List<CarInfo> LoadSavedCarData() =>
        [.. (VehiclesFile.Load<List<CarInfo?>>(VehiclesKey, fallback: null) ?? []).OfType<CarInfo>().Select(car => car.Mended())];

    /// <summary>Stores a new vehicle. Its id is the purchase count, which first catches up with the ids in the file.</summary>
    public static bool AddCarData(CarInfo car)
    {
        car.Id = PlayerData.GetCarsPurchased();
        return EditVehicles(cars =>
        {
            car.Id = cars.Aggregate(car.Id, (id, stored) => Math.Max(id, stored.Id + 1));
            PlayerData.playerData.CarsPurchased = car.Id;
            cars.Add(car);
        });
    }

    /// <summary>Replaces the stored vehicle of the same id, or appends this one.</summary>
    public static bool SaveCarData(CarInfo car) => EditVehicles(cars =>
    {
        if (IndexOf(car, cars) is var index and >= 0)
            cars[index] = car;
        else
            cars.Add(car);
    });

    public static bool RemoveCarData(CarInfo car) => EditVehicles(cars =>
    {
        if (IndexOf(car, cars) is var index and >= 0)
            cars.RemoveAt(index);
    });

    private static int IndexOf(CarInfo car, List<CarInfo> cars) => cars.FindIndex(stored => stored.Id == car.Id);

    private static bool EditVehicles(Action<List<CarInfo>> edit)
    {
        var isStored = VehiclesFile.Save(VehiclesKey, () =>
        {
            var cars = Announced(VehiclesFile, LoadSavedCarData());
            edit(cars);
            return cars;
        });
        Log.Info("Processing data completed");
        return isStored;
    }
}
