namespace Forecourt.Game;

public static partial class SaveDataManager
{
    private const string VehiclesKey = "PlayerCars";

    private static readonly GameFile VehiclesFile = new(VehiclesFileName, "your vehicles", () => carSaveSettings);

    /// <summary>Each vehicle with an id of its own: one that repeats an earlier id is given a new one, which is stored.</summary>
    /// <exception cref="SaveException">The file cannot be read. A damaged one is set aside by the next write.</exception>
    public static List<CarInfo> LoadSavedCarData()
    {
        var cars = ReadVehicles();
        if (GiveRepeatsNewIds(cars) && VehiclesFile.Save(VehiclesKey, cars))
            SavePlayerData(PlayerData.playerData);
        return cars;
    }

    /// <summary>Stores a new vehicle. Its id is the purchase count, which first catches up with the ids in the file.</summary>
    public static bool AddCarData(CarInfo car)
    {
        car.Id = PlayerData.GetCarsPurchased();
        return EditVehicles(cars =>
        {
            car.Id = CatchUp(car.Id, cars);
            cars.Add(car);
        });
    }

    /// <summary>Replaces the stored vehicle of the same id, or appends this one.</summary>
    public static bool SaveCarData(CarInfo car) => SaveAllCarData([car]);

    /// <summary>In one write, what saving each vehicle in turn would leave.</summary>
    public static bool SaveAllCarData(IReadOnlyList<CarInfo> saved) => EditVehicles(cars =>
    {
        foreach (var car in saved)
        {
            if (IndexOf(car, cars) is var index and >= 0)
                cars[index] = car;
            else
                cars.Add(car);
        }
    });

    public static bool RemoveCarData(CarInfo car) => EditVehicles(cars =>
    {
        if (IndexOf(car, cars) is var index and >= 0)
            cars.RemoveAt(index);
    });

    private static int IndexOf(CarInfo car, List<CarInfo> cars) => cars.FindIndex(stored => stored.Id == car.Id);

    /// <summary>A file written by other hands may hold a record that cannot be read; it is left out, and the rest is read.</summary>
    private static List<CarInfo> ReadVehicles() =>
        [.. (VehiclesFile.Load<List<CarInfo?>>(VehiclesKey, fallback: null) ?? []).OfType<CarInfo>().Select(car => car.Mended())];

    /// <summary>The purchase count, raised above every id in the file.</summary>
    private static int CatchUp(int count, List<CarInfo> cars) =>
        PlayerData.playerData.CarsPurchased = cars.Aggregate(count, (id, stored) => Math.Max(id, stored.Id + 1));

    /// <summary>Two vehicles under one id would become one at the next save, so the later is numbered as a purchase.</summary>
    private static bool GiveRepeatsNewIds(List<CarInfo> cars)
    {
        HashSet<int> seen = [];
        var repeats = cars.Where(car => !seen.Add(car.Id)).ToList();
        foreach (var car in repeats)
        {
            var repeated = car.Id;
            car.Id = CatchUp(PlayerData.GetCarsPurchased() + 1, cars);
            Log.Info($"{VehiclesFileName}: a second vehicle had the id {repeated}, and now has {car.Id}");
        }

        return repeats.Count > 0;
    }

    private static bool EditVehicles(Action<List<CarInfo>> edit)
    {
        var renumbered = false;
        var isStored = VehiclesFile.Save(VehiclesKey, () =>
        {
            var cars = Announced(VehiclesFile, ReadVehicles());
            renumbered = GiveRepeatsNewIds(cars);
            edit(cars);
            return cars;
        });
        Log.Info("Processing data completed");
        if (isStored && renumbered)
            SavePlayerData(PlayerData.playerData);
        return isStored;
    }
}
