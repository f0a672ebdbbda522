namespace Forecourt.Game;

/// <summary>One lot's stage and prices.</summary>
public sealed class AuctionRoom : Component
{
    /// <summary>The share of a model's catalogue value round which the bidding moves.</summary>
    private const float AuctionShare = 0.7f;

    private const float OpenDoorScale = 0.1f, OpenSeconds = 0.5f, CloseSeconds = 0.1f, RollSeconds = 0.5f, TurnSeconds = 3;

    /// <summary>Behind the door. The lot is created as its child.</summary>
    public required SceneObject carSpawnPoint { get; init; }

    /// <summary>The lot rolls here, and is then turned to face as this does.</summary>
    public required SceneObject carShowPoint { get; init; }

    /// <summary>Outside the hall, with free ground ahead of it.</summary>
    public required SceneObject carExitPoint { get; init; }

    /// <summary>It hangs from its origin, and opens by rolling up towards it.</summary>
    public required SceneObject door { get; init; }

    public required WorldText lastBidText { get; init; }

    /// <summary>The last bidder's name, or the lot's caption.</summary>
    public required WorldText lastPlayerText { get; init; }

    /// <summary>What the two lines of the board say while no lot is on.</summary>
    public (string Top, string Bottom) idleLines { get; init; } = ("", "");

    /// <summary>The lamp, with a material of its own.</summary>
    public required MeshRenderer auctionState { get; init; }

    public required SceneObject rareEffects { get; init; }

    /// <summary>Null once it has been handed over or cleared away.</summary>
    public Car? car { get; private set; }

    public bool isRareCar { get; set; }
    public bool isWinPlayer { get; set; }

    /// <summary>The hammer price that the player owes.</summary>
    public float buyPrice { get; set; }

    public CarAuctionManager.PeopleType peopleType { get; private set; }
    public float marketValue { get; private set; }
    public float startValue { get; private set; }
    public float currentValue => startValue;

    /// <summary>Below it, any crowd bids fast.</summary>
    public float midValue { get; private set; }

    public float hardValue { get; private set; }
    public float veryHardValue { get; private set; }

    /// <summary>The price from which this lot's crowd bids no more.</summary>
    public float aiLastBid => peopleType switch
    {
        CarAuctionManager.PeopleType.Mid => midValue,
        CarAuctionManager.PeopleType.Hard => hardValue,
        CarAuctionManager.PeopleType.VeryHard => veryHardValue,
        _ => 0,
    };

    public void Setup(CarAuctionManager.PeopleType crowd, Car lot)
    {
        (peopleType, car, marketValue) = (crowd, lot, AuctionShare * lot.CarData.MarketValue);
        startValue = marketValue - Percent(22, 28);
        midValue = marketValue - Percent(10, 14);
        hardValue = marketValue - Percent(-3, 3);
        veryHardValue = marketValue + Percent(5, 15);

        float Percent(float least, float most) => marketValue * Chance.Range(least, most) / 100;
    }

    protected override void OnCreate() => ShowIdle();

    internal void OpenDoor()
    {
        rareEffects.Active = isRareCar;
        Tween.Scale(door, new(1, OpenDoorScale, 1), OpenSeconds);
    }

    internal void RollOut()
    {
        if (car is null)
            return;
        Tween.Move(car.Object, carShowPoint.Position, RollSeconds);
        Tween.Rotate(car.Object, carShowPoint.Rotation, TurnSeconds).Eased(Ease.InOutSine).Delayed(RollSeconds);
    }

    internal void LightLamp(Color color) => (auctionState.Material.Color, auctionState.Enabled) = (color, true);

    /// <summary>Makes the lot the player's, outside the hall.</summary>
    internal void HandOver()
    {
        if (car is null)
            return;

        // Hidden while it moves: a held body would otherwise sweep through the wall and all that stands outside.
        car.Object.Active = false;
        car.Object.SetParent(null);
        car.Object.SetPose(FreeExitPlace(car.controller.Bounds), carExitPoint.Rotation);
        car.Object.Active = true;
        car.OnBuyAuction(buyPrice);
        car = null;
    }

    internal void Clear()
    {
        Tween.Scale(door, Vector3.One, CloseSeconds);
        ShowIdle();
        rareEffects.Active = auctionState.Enabled = isWinPlayer = false;
        car.OrNull()?.Object.Destroy();
        (car, buyPrice) = (null, 0);
    }

    private void ShowIdle() => (lastBidText.Text, lastPlayerText.Text) = idleLines;

    /// <summary>The exit place, or the first free one ahead of it when the player has left a vehicle standing there.</summary>
    private Vector3 FreeExitPlace(Bounds size)
    {
        const float step = 1;
        var place = carExitPoint.Position;
        while (VehicleInStoreService.Current?.OwnedCars.Any(IsInTheWay) == true)
            place += carExitPoint.Forward * step;
        return place;

        bool IsInTheWay(Car parked) => parked.controller.Bounds.Transformed(parked.Object.WorldMatrix).Intersects(
            size.Transformed(Matrix4x4.CreateFromQuaternion(carExitPoint.Rotation) * Matrix4x4.CreateTranslation(place)));
    }
}
