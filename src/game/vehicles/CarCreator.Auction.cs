namespace Forecourt.Game;

public sealed partial class CarCreator
{
    private const float MinAuctionMileage = 3000;
    private const float TypicalAuctionMileage = 9000;
    private const int PointsPerHarmedPart = 3;

    /// <summary>An auction car opens at this share of its market value, give or take a few percent.</summary>
    private const float OpeningShare = 0.7f;

    /// <summary>The opening price: higher for a newer car, lower for a damaged or much driven one.</summary>
    public static int AuctionPrice(CarData model, float mileage, int year, int damagePoints)
    {
        var middleYear = (model.MinYear + model.MaxYear) / 2f;
        var newness = year == middleYear ? 0 : (year - middleYear) / (model.MaxYear - middleYear);
        var damage = (damagePoints - 50) / 50f;
        var wear = (mileage - TypicalAuctionMileage) / (TypicalAuctionMileage - MinAuctionMileage);
        var opening = OpeningShare * model.MarketValue;
        return (int)MathF.Floor(opening + opening * 4 / 100 * (1.1f * newness - 1.1f * damage - 1.3f * wear));
    }

    /// <summary>A nearly new, priced car for the auction. The template record is not changed.</summary>
    public CarInfo CreateAuctionData(CarInfo template, CarData model)
    {
        var car = CarsData.CreateCopyData(template);
        var sale = model.Stamp(car.SaleInfo);
        sale.Mileage = Chance.Range(MinAuctionMileage, model.MinMileage * 12f / 100 + 5000);
        sale.Fuel = DrawFuel(model);
        var damagePoints = HarmFewParts(car.Parts);
        sale.Nitro |= DrawPercent() > 30 && DrawPercent() < 40;
        sale.ECS |= DrawPercent() > 40;
        sale.ABS |= DrawPercent() > 40;
        sale.Year = DrawYear(model);
        sale.CurrentPrice = AuctionPrice(model, sale.Mileage, sale.Year, damagePoints);
        car.SaleInfo = InRandomColor(model, sale);
        return car;
    }

    private static int DrawPercent() => Chance.Range(0, 100);

    /// <summary>One car in three has one or two parts, never the first, dented or scratched. Returns its damage points.</summary>
    private int HarmFewParts(List<CarPartInfo> parts)
    {
        var count = Chance.Range(-3, 3);
        if (count <= 0)
            return 0;
        for (var harmed = 0; harmed < count; harmed++)
        {
            var index = Chance.Range(1, parts.Count - harmed);
            parts[index] = Chance.Range(0, 2) == 1 ? new() { Health = DrawDamage() } : new() { Paint = DrawPaintDefect() };
        }

        return count * PointsPerHarmedPart + Chance.Range(0, 5) + Chance.Range(0, 5);
    }
}
