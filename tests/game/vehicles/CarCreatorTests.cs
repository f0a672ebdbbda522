/*
 * Checks the prices, ranges and part harm that CarCreator gives to vehicles made from one small
 * model. The random results are tested in bulk, by drawing hundreds and looking at the spread.
 */
namespace Forecourt.Game.Tests;

public sealed class CarCreatorTests
{
    /// <summary>
    /// Shared by the tests, so a creator that wrote to it would upset the others.
    /// </summary>
    private static readonly CarData Model = new()
    {
        modelName = "Wren",
        id = 4,
        transmission = CarData.Transmission.RWD,
        minYear = 2008,
        maxYear = 2012,
        marketValue = 10_000,
        minFuel = 20,
        maxFuel = 22,
        Info = new() { Parts = [default, default, default] },
    };

    [Theory]
    [InlineData(9000, 2010, 7308), InlineData(3000, 2012, 7980)]
    public void An_untouched_auction_car_opens_at_its_worked_price(float mileage, int year, int price) =>
        Assert.Equal(price, CarCreator.AuctionPrice(Model, mileage, year, damagePoints: 0));

    [Fact]
    public void Market_vehicles_fill_their_models_ranges_and_keep_their_prices()
    {
        using var stage = Stage.Of();
        var record = new CarInfo { SaleInfo = new() { Expenses = 5 }, Parts = [default, default] };
        var creator =
            new CarCreator { minPartsHealth = 10, maxPartsHealth = 11, maxPartsPaint = 0, minPartsClean = 50, maxPartsClean = 50 };

        // ToList draws the sales once; a lazy query would draw new ones for each assertion.
        var sales = Enumerable.Range(0, 200).Select(_ => creator.GenerateCarSaleInfo(record, Model)).ToList();

        Assert.Equal([2008, 2009, 2010, 2011, 2012], sales.Select(sale => sale.Year).Distinct().Order());
        // The upper fuel bound is exclusive, so 20 to 22 gives 20 or 21, while the years above
        // include 2012.
        Assert.Equal([20, 21], sales.Select(sale => sale.Fuel).Distinct().Order());
        Assert.All(sales, sale => Assert.Equal(
            ("Wren", "RWD", 10_000, 5, Model.Colors1[sale.CurrentColor]),
            (sale.Model, sale.Transmission, sale.StandardPrice, sale.Expenses, sale.CurrentPaintedColor)));
        Assert.Equal((4, 10, 0, 50), (record.Id, record.Health, record.FakePaint, record.Clean));
    }

    [Fact]
    public void A_third_of_auction_cars_are_harmed_but_never_their_first_part_or_the_template()
    {
        using var stage = Stage.Of();
        // A minimum of 1 keeps a harmed car from drawing zero harm and being counted as whole.
        var creator = new CarCreator { minPartsHealth = 1, minPartsPaint = 1 };

        var cars = Enumerable.Range(0, 600).Select(_ => creator.CreateAuctionData(Model.Info1, Model)).ToList();

        // Health counts harm here, so 0 is untouched. A third of 600 is 200, with 40 either way
        // left to chance.
        Assert.InRange(cars.Count(car => car.Health + car.FakePaint > 0), 160, 240);
        Assert.All(cars, car => Assert.Equal(default, car.Parts[0]));
        Assert.All(cars, car => Assert.InRange(car.SaleInfo.CurrentPrice, 7100, 7980));
        Assert.All(Model.Info1.Parts, part => Assert.Equal(default, part));
    }
}
