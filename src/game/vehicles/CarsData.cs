namespace Forecourt.Game;

/// <summary>The catalogue: every model, by price class. A model may stand in several lists.</summary>
public sealed class CarsData
{
    public const string ResourceName = "Cars Data";

    public static CarsData Current =>
        Resources.Load<CarsData>(ResourceName) ?? throw new InvalidOperationException($"The game has no \"{ResourceName}\".");

    public List<CarData> Cars { get; init; } = [];
    public List<CarData> LowPriceCars { get; init; } = [];
    public List<CarData> MediumPriceCars { get; init; } = [];
    public List<CarData> ExpensivePriceCars { get; init; } = [];

    /// <summary>Rare models that only the auction offers.</summary>
    public List<CarData> auctionHighCars { get; init; } = [];

    /// <summary>A record of the same vehicle with parts of its own, and no asking price, owner or place.</summary>
    public static CarInfo CreateCopyData(CarInfo record) => new()
    {
        Id = record.Id,
        SaleInfo = record.SaleInfo with { CurrentPrice = 0, MediumPrice = 0, HighestPrice = 0, PurchasePrice = 0, OriginalColor = 0 },
        Parts = [.. record.Parts],
    };

    public CarData GetRandomLowCar() => Utils.GetRandomItemToList(LowPriceCars);

    public CarData GetRandomMidCar() => Utils.GetRandomItemToList(MediumPriceCars);

    public CarData GetRandomHighCar() => Utils.GetRandomItemToList(ExpensivePriceCars);

    public CarData GetAuctionHighCar() => Utils.GetRandomItemToList(auctionHighCars);

    public CarData? GetCarByName(string name) => Cars
        .Concat(LowPriceCars).Concat(MediumPriceCars).Concat(ExpensivePriceCars).Concat(auctionHighCars)
        .FirstOrDefault(model => model.ModelName == name);
}
