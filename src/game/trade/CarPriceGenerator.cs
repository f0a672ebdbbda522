namespace Forecourt.Game;

/// <summary>
/// The price rules of second-hand trade. The order of the arithmetic decides the rounding, so it is not simplified.
/// </summary>
public sealed class CarPriceGenerator
{
    private const float WhollyDamaged = 100;
    private const float LowestBid = 100, LowestTopBid = 200;

    /// <summary>Year, damage and mileage each move a price by up to this many tenths of the market value.</summary>
    public float multiplier { get; init; } = 1.5f;

    /// <summary>Where a value lies in a range, from -1 at its start to 1 at its end, times the multiplier.</summary>
    public static float GetMultiplier(float min, float max, float current, float multiplier)
    {
        var mid = (min + max) * 0.5f;
        var position = current > mid ? (current - mid) / (max - mid) : current < mid ? -((current - mid) / (min - mid)) : 0;
        return position * multiplier;
    }

    /// <summary>Where a value lies in a range, from 0 to 1.</summary>
    public static float GetOffest(float min, float max, float current) => (current - min) / (max - min);

    /// <summary>What a seller asks.</summary>
    public int GenerateCarPriceNew(CarInfo info, CarData carData) =>
        (int)Math.Round(Value(info, carData, WhollyDamaged), MidpointRounding.ToEven);

    /// <summary>The vehicle's value, unrounded, to someone who minds damage half as much.</summary>
    public float CreateBestSellPrice(CarData data, CarInfo carInfo) => Value(carInfo, data, 2 * WhollyDamaged);

    /// <summary>What a buyer first names. It is never above the asking price.</summary>
    public int GenerateCarPriceForBuyer(CarData carData, CarInfo carInfo, bool isSellerGreedy)
    {
        var harm = Plus(carInfo.Health * 4, percent: -4.5f);
        var defects = Plus(carInfo.FakePaint * 5.5f, percent: -3.05f);
        var fair = Plus(carData.MarketValue, percent: 26) + Plus(carInfo.SaleInfo.Expenses, percent: 4) - harm - defects;
        var high = Plus(fair, percent: isSellerGreedy ? -4 : 4);
        var low = isSellerGreedy ? Plus(high, percent: -6) : Plus(fair, percent: -4);
        var bid = Chance.Range(low > 0 ? low : LowestBid, high > 0 ? high : LowestTopBid);
        return Math.Min((int)MathF.Floor(bid), carInfo.SaleInfo.CurrentPrice);
    }

    private static float Plus(float amount, float percent) => amount + amount * percent / 100;

    private float Value(CarInfo info, CarData model, float worstDamage)
    {
        var wear = GetMultiplier(model.MinMileage, model.MaxMileage, info.SaleInfo.Mileage, multiplier);
        var damage = GetMultiplier(0, worstDamage, info.Health, multiplier);
        var newness = GetMultiplier(model.MinYear, model.MaxYear, info.SaleInfo.Year, multiplier);
        return model.MarketValue + model.MarketValue * 10f / 100 * (newness - damage - wear);
    }
}
