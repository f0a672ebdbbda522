namespace Forecourt.Game;

/// <summary>A spot that holds at most one vehicle for sale, with its seller. Nothing of it is saved.</summary>
public abstract class CarForSellSpawner : Component
{
    /// <summary>The ground that the largest vehicle needs, around the spot's origin and along its z axis.</summary>
    private static readonly Bounds Footprint = new(Vector3.Zero, new(2.1f, 6, 5.3f));

    /// <summary>Metres from the side of his vehicle's box at which a seller stands at most, so that it is plainly his.</summary>
    private const float SellersReach = 0.7f;

    private Vector3? designedSellerPlace;

    public required CarCreator carCreator { get; init; }
    public required OwnersData ownersData { get; init; }

    /// <summary>Where the seller stands.</summary>
    public required SceneObject OwnerPosition { get; init; }

    public Car? carForSale { get => field.OrNull(); private set; }
    public CarOwner? owner { get => field.OrNull(); private set; }

    /// <summary>Brings a new vehicle and seller, unless the player has left a vehicle here.</summary>
    public void OnDayChanged()
    {
        OnNight();
        if (VehicleInStoreService.Current?.OwnedCars.Exists(IsInTheWay) != true && GetRandomCarData() is { } model)
            Init(model);
    }

    public void OnNight()
    {
        // They are destroyed only at the end of the frame, and must not be in the way of their successors until then.
        carForSale?.Object.Hidden().Destroy();
        owner?.Object.Hidden().Destroy();
        (carForSale, owner) = (null, null);
    }

    /// <summary>The vehicle is the player's now, and no longer the spot's.</summary>
    public void OnCarSold()
    {
        carForSale?.Object.SetParent(null);
        carForSale = null;
    }

    /// <summary>Null leaves the spot empty for the day.</summary>
    protected abstract CarData? GetRandomCarData();

    protected virtual int AskingPrice(CarInfo record, CarData model) => new CarPriceGenerator().GenerateCarPriceNew(record, model);

    private void Init(CarData model)
    {
        var car = carForSale = Car.FromTemplate(model);
        var record = car.Info;
        record.SaleInfo = carCreator.GenerateCarSaleInfo(record, model);
        record.SaleInfo.CurrentPrice = AskingPrice(record, model);
        (record.IsForSale, record.IsOwned) = (true, false);
        (car.Info, car.CarData) = (record, model);
        Object.Add(car.Object);
        car.controller.StopEngine();
        CreateSeller(car);
    }

    private void CreateSeller(Car car)
    {
        var seller = owner = GetRandomOwner();
        OwnerPosition.LocalPosition = BesideVehicle(designedSellerPlace ??= OwnerPosition.LocalPosition, car.controller.Bounds);
        OwnerPosition.Add(seller.Object);
        seller.Init(car);
        seller.OnCarSold += OnCarSold;
    }

    private CarOwner GetRandomOwner()
    {
        var name = Chance.Pick(ownersData.Prefabs);
        return Resources.Load<Func<CarOwner>>(name)?.Invoke()
            ?? throw new InvalidOperationException($"The seller template \"{name}\" is missing.");
    }

    /// <summary>
    /// The seller's place, which was set for the largest vehicle, drawn in on the ground towards a smaller one until he
    /// stands within reach of its box, on the same side of it. The vehicle stands at the spot's origin.
    /// </summary>
    /// <param name="place">In the spot's space, as is the seller's place.</param>
    /// <param name="vehicle">The vehicle's box in its own space.</param>
    public static Vector3 BesideVehicle(Vector3 place, Bounds vehicle)
    {
        var flat = new Vector2(place.X, place.Z);
        var nearest = Vector2.Clamp(flat, new(vehicle.Min.X, vehicle.Min.Z), new(vehicle.Max.X, vehicle.Max.Z));
        var away = flat - nearest;
        if (away.Length() <= SellersReach)
            return place;
        var drawn = nearest + Vector2.Normalize(away) * SellersReach;
        return place with { X = drawn.X, Z = drawn.Y };
    }

    /// <summary>Judged by its box and not by the physics, which a vehicle leaves while it is hidden by distance.</summary>
    private bool IsInTheWay(Car car) => Matrix4x4.Invert(Object.WorldMatrix, out var toSpot)
        && car.controller.Bounds.Transformed(car.Object.WorldMatrix * toSpot).Intersects(Footprint);
}
