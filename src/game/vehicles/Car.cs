using Vexo;

namespace Forecourt.Game;

/// <summary>
/// A vehicle of the game: it holds the record and the model, and shows them. The kit's controller beside it drives.
/// </summary>
public sealed partial class Car : Component
{
    /// <summary>The tag of the trigger area in which a vehicle can be listed.</summary>
    public const string OfficeParkingTag = "OfficeParking";

    private CarInfo info = new();
    private CarData? carData;

    /// <summary>How many pairs of its colliders and parking areas overlap.</summary>
    private int parkingOverlaps;

    /// <summary>Holds what the player can use on it. Shown only while it is his and not listed.</summary>
    public required SceneObject InteractionsObject { get; init; }

    /// <summary>The middle of someone who stands beside the driver's door.</summary>
    public required SceneObject ExitPosition { get; init; }

    /// <summary>A vehicle that is hidden by distance keeps what it knew; whoever moves such a one sets it.</summary>
    public bool IsInOffice { get; set; }

    public CarController controller => field ??= Object.Require<CarController>();

    /// <summary>Assign the record first: setting the model shows the record's colour, dents and dirt.</summary>
    public CarData CarData
    {
        get => carData ?? throw new InvalidOperationException($"{Object} has no model yet.");
        set
        {
            carData = value;
            SetCarColor();
            UpdateDamageTexture();
            UpdateDirtTexture();
        }
    }

    /// <summary>The record that it holds at its start is the one it listens to.</summary>
    public CarInfo Info
    {
        get => info;
        set
        {
            info.OnSetForSale = null;
            info = value;
            FollowListing();
        }
    }

    /// <summary>A new vehicle from the model's template, not yet in a scene.</summary>
    public static Car FromTemplate(CarData model) => Resources.Load<Func<Car>>(model.Prefab)?.Invoke()
        ?? throw new InvalidOperationException($"The vehicle template \"{model.Prefab}\" is missing.");

    /// <summary>One of the player's vehicles from its stored record, not yet in a scene.</summary>
    public static Car FromSaved(CarInfo record)
    {
        var model = CarsData.Current.GetCarByName(record.SaleInfo.Model)
            ?? throw new InvalidOperationException($"The catalogue has no model \"{record.SaleInfo.Model}\".");
        if (!record.wasPainted)
            record.SaleInfo.CurrentPaintedColor = model.Colors1[record.SaleInfo.CurrentColor];
        record.wasPainted = true;

        var car = FromTemplate(model);
        (car.Info, car.CarData) = (record, model);
        return car;
    }

    public void UpdatePositionAndRotation() => (info.Position, info.Rotation) = (Object.Position, Object.Rotation);

    public void UpdateBoundingBox()
    {
        if (Object.GetAllInChildren<Collider>() is { Count: > 0 } colliders)
            info.Bounds = colliders.Select(collider => collider.Bounds).Aggregate((sum, box) => sum.Enclosing(box));
    }

    public void OnVehicleOwned() => InteractionsObject.Active = info.IsOwned;

    public void OnSetVehicleForSale()
    {
        FollowListing();
        UpdateBoundingBox();
    }

    /// <summary>Makes it a lot that stands still on the auction's stage.</summary>
    public void SetupAuctionCar(CarData model, CarInfo record)
    {
        (Info, carData) = (record, model);
        SetCarColor();
        record.IsForSale = false;
        OnVehicleOwned();
        controller.StopEngine();
        controller.RB.IsKinematic = true;
    }

    /// <summary>Hands a won lot to the player, where it stands. The auction has taken the money.</summary>
    public void OnBuyAuction(float price)
    {
        Object.SetParent(null);
        info.SaleInfo.PurchasePrice = info.SaleInfo.CurrentPrice = (int)MathF.Floor(price);
        info.IsOwned = true;
        OnVehicleOwned();
        VehicleInStoreService.Current?.OnBuyVehicle(this, callback: null);
        controller.RB.IsKinematic = false;
        controller.StopEngine();
    }

    protected override void OnStart()
    {
        info.OnOwned += OnVehicleOwned;
        info.OnSetForSale += OnSetVehicleForSale;
        UpdateBoundingBox();
        VehicleInStoreService.OnVehicleSpawned?.Invoke(Object);
    }

    protected override void OnAfterFrame()
    {
        if (Object.Position.Y < WorldLimits.Floor)
            ReturnToWorld();
        OnCameraChanged();
    }

    protected override void OnDestroy() => VehicleInStoreService.OnVehicleDestroyed?.Invoke(Object);

    protected override void OnTriggerEnter(Collider other) => CountParking(other, change: 1);

    protected override void OnTriggerExit(Collider other) => CountParking(other, change: -1);

    private void CountParking(Collider area, int change)
    {
        if (area.Object.Tag != OfficeParkingTag)
            return;
        parkingOverlaps += change;
        if (Object.IsActiveInScene)
            IsInOffice = parkingOverlaps > 0;
    }

    private void FollowListing()
    {
        if (info.IsForSale || info.IsOwned)
            InteractionsObject.Active = !info.IsForSale;
    }

    private void ReturnToWorld()
    {
        controller.RB.Velocity = controller.RB.AngularVelocity = Vector3.Zero;
        Object.SetPose(Vector3.Zero, Quaternion.Identity);
    }
}
