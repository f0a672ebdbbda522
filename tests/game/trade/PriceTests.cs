/*
 * Checks the price a seller asks, the price a buyer names, and the haggling between them. The
 * first two call CarPriceGenerator with a record and a model built for the case; the third sends a
 * row of offers to a CarOwner, whose price and remaining tries carry over from one offer to the
 * next.
 */
namespace Forecourt.Game.Tests;

public class PriceTests
{
    /// <summary>
    /// The model year moves the price by up to 15 percent either way: 2015 lies halfway from the
    /// middle to the newest, hence 750 on 10,000. Mileage and Health, which counts damage here,
    /// share another 30. Values of 10 and 30 give 11.5 and 34.5, which round to 12 and 34.
    /// </summary>
    [Theory]
    [InlineData(10000, 2020, 0, 0, 14500)]
    [InlineData(10000, 2000, 1000, 100, 5500)]
    [InlineData(10000, 2010, 500, 50, 10000)]
    [InlineData(10000, 2015, 500, 50, 10750)]
    [InlineData(10, 2020, 500, 50, 12)]
    [InlineData(30, 2020, 500, 50, 34)]
    public void A_seller_asks_more_for_a_newer_sounder_less_driven_vehicle_and_halves_round_to_even(
        int value, int year, float mileage, float damage, int expected)
    {
        var record = new CarInfo { SaleInfo = new() { Year = year, Mileage = mileage }, Parts = [new() { Health = damage }] };
        Assert.Equal(expected, new CarPriceGenerator().GenerateCarPriceNew(record, Model(value)));
    }

    [Theory]
    [InlineData(10000, 0, 0, 99999, false, 12096, 13104)]
    [InlineData(10000, 0, 0, 99999, true, 11370, 12096)]
    [InlineData(10000, 1000, 100, 99999, false, 12215, 13233)]
    [InlineData(100, 0, 100, 99999, false, 100, 200)]
    [InlineData(10000, 0, 0, 500, false, 500, 500)]
    public void A_buyer_names_a_price_from_his_whole_range_and_never_above_the_asking_price(
        int value, int expenses, float harm, int asked, bool isGreedy, int lowest, int highest)
    {
        using var stage = Stage.Of();
        var record = new CarInfo
        {
            SaleInfo = new() { Expenses = expenses, CurrentPrice = asked },
            Parts = [new() { Health = harm, Paint = harm, Clean = 70 }],
        };
        // Draws enough prices to meet both ends of the range. Spread evenly over 12096 to 13104,
        // about twelve of the 2000 would fall in the lowest six values.
        var prices = Enumerable.Range(0, 2000)
            .Select(_ => new CarPriceGenerator().GenerateCarPriceForBuyer(Model(value), record, isGreedy)).ToList();
        Assert.InRange(prices.Min(), lowest, lowest + 5);
        Assert.InRange(prices.Max(), highest - 5, highest);
    }

    /// <summary>
    /// The floor is 2 percent under the current price: 9800 at first, and 9604 once 9800 has been
    /// agreed. An offer over 115 percent is refused without costing a try. After three low offers
    /// even 10,500 is turned down.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9799 }, 10000, 2)]
    [InlineData(new[] { 9800 }, 9800, 3)]
    [InlineData(new[] { 11500 }, 11500, 3)]
    [InlineData(new[] { 11501 }, 10000, 3)]
    [InlineData(new[] { 9800, 9604 }, 9604, 3)]
    [InlineData(new[] { 1, 1, 1, 1, 10500 }, 10000, 0)]
    public void A_seller_takes_offers_between_his_floor_and_115_percent_until_three_were_too_low(int[] offers, int price, int triesLeft)
    {
        using var stage = Stage.Of();
        var car = new Car { InteractionsObject = new("Doors"), ExitPosition = new("Exit") };
        car.Info.SaleInfo.CurrentPrice = 10000;
        var seller = new CarOwner { carForSale = car, minCoefficientToSell = 0.02f };
        var answers = Array.ConvertAll(offers, seller.Trade);
        Assert.Equal((offers[^1] == price, price, triesLeft), (answers[^1], car.Info.SaleInfo.CurrentPrice, seller.TradeCount));
    }

    /// <summary>
    /// The year and mileage limits set the scale for the cases above: 2010 and 500 are the exact
    /// middle.
    /// </summary>
    private static CarData Model(int value) =>
        new() { modelName = "Test", marketValue = value, minYear = 2000, maxYear = 2020, minMileage = 0, maxMileage = 1000 };
}
