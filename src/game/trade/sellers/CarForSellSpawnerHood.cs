namespace Forecourt.Game;

/// <summary>A roadside spot. Three of its vehicles in four are cheap ones, and the rest of middling price.</summary>
public sealed class CarForSellSpawnerHood : CarForSellSpawner
{
    /// <summary>
    /// Model names. Until the player has bought a vehicle, one of these stands here at no more than its market value, so
    /// that his first deal can pay.
    /// </summary>
    public IReadOnlyList<string> OpeningModels { get; init; } = [];

    private bool HasOpeningOffer => OpeningModels.Count > 0 && PlayerData.GetCarsPurchased() == 0;

    protected override CarData? GetRandomCarData() =>
        HasOpeningOffer ? CarsData.Current.GetCarByName(Chance.Pick(OpeningModels))
        : Chance.Value < 0.5f || Chance.Value < 0.5f ? CarsData.Current.GetRandomLowCar()
        : CarsData.Current.GetRandomMidCar();

    protected override int AskingPrice(CarInfo record, CarData model) =>
        Math.Min(base.AskingPrice(record, model), HasOpeningOffer ? model.MarketValue : int.MaxValue);
}
