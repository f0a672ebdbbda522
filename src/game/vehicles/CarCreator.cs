namespace Forecourt.Game;

/// <summary>Draws the state of a used vehicle. Each range of harm is in percent, and never yields its upper end.</summary>
public sealed partial class CarCreator
{
    public int minPartsHealth { get; init; }
    public int maxPartsHealth { get; init; } = 85;
    public int minPartsPaint { get; init; }
    public int maxPartsPaint { get; init; } = 85;
    public int minPartsClean { get; init; }
    public int maxPartsClean { get; init; } = 85;

    /// <summary>An index into the model's colours.</summary>
    public static int GetRandomColor(CarData model) => Chance.Range(0, model.Colors1.Count);

    /// <summary>
    /// Draws a roadside or market vehicle: gives the record the model's id and worn parts, and returns the sale data for
    /// the caller to price and store.
    /// </summary>
    public CarSaleInfo GenerateCarSaleInfo(CarInfo record, CarData model)
    {
        var sale = InRandomColor(model, model.Stamp(record.SaleInfo) with
        {
            Year = DrawYear(model),
            ECS = Toss(),
            ABS = Toss(),
            Nitro = Toss(),
            Racing = Toss(),
            Drift = Toss(),
            Fuel = DrawFuel(model),
            Mileage = Chance.Range(model.MinMileage, model.MaxMileage),
        });

        record.Id = model.Id;
        for (var i = 0; i < record.Parts.Count; i++)
            record.Parts[i] = new() { Health = DrawDamage(), Paint = DrawPaintDefect(), Clean = DrawDirt() };
        return sale;
    }

    private static CarSaleInfo InRandomColor(CarData model, CarSaleInfo sale)
    {
        var index = GetRandomColor(model);
        return sale with { CurrentColor = index, CurrentPaintedColor = model.Colors1[index] };
    }

    private static bool Toss() => Chance.Value >= 0.5f;

    private static int DrawYear(CarData model) => Chance.Range(model.MinYear, model.MaxYear + 1);

    private static int DrawFuel(CarData model) => Chance.Range(model.MinFuel, model.MaxFuel);

    private int DrawDamage() => Chance.Range(minPartsHealth, maxPartsHealth);

    private int DrawPaintDefect() => Chance.Range(minPartsPaint, maxPartsPaint);

    private int DrawDirt() => Chance.Range(minPartsClean, maxPartsClean);
}
