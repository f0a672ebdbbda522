namespace Forecourt.Game;

/// <summary>The vehicles that the player has put up for sale at his office.</summary>
public static class PlayerCarsDealership
{
    private static readonly PerRun<List<Car>> Listed = new(() => []);
    private static readonly PerRun<Action<Car>?> Added = new(() => null);
    private static readonly PerRun<Action<Car>?> Removed = new(() => null);

    public static event Action<Car> OnCarForSale { add => Added.Value += value; remove => Added.Value -= value; }

    /// <summary>Raised when a vehicle is withdrawn or sold.</summary>
    public static event Action<Car> OnCarNorForSale { add => Removed.Value += value; remove => Removed.Value -= value; }

    /// <summary>In the order in which they were listed.</summary>
    public static List<Car> CarsForSale => Listed.Value;

    public static void AddCarForSale(Car car)
    {
        if (CarsForSale.Contains(car))
            return;
        car.UpdatePositionAndRotation();
        car.Info.SetIsForSale(true);
        CarsForSale.Add(car);
        Added.Value?.Invoke(car);
        RebuildWalkways();
    }

    public static void RemoveCarForSale(Car car)
    {
        if (!CarsForSale.Contains(car))
            return;
        car.Info.SetIsForSale(false);
        CarsForSale.Remove(car);
        Removed.Value?.Invoke(car);
        RebuildWalkways();
    }

    /// <summary>Vehicles on the forecourt that distance has hidden are shown for it, or buyers would stand inside them.</summary>
    public static void RebuildWalkways()
    {
        VehicleInStoreService.Current?.OwnedCars.ForEach(car => car.Object.Active |= car.IsInOffice);
        NavigationBaker.Current?.Bake();
    }
}
