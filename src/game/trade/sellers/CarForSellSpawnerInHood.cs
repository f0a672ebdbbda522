/*
 * Draws the spot's model for the day from price classes that widen with the player's money.
 */
namespace Forecourt.Game;

/// <summary>A market spot. It offers the models that the player has unlocked and might afford.</summary>
public sealed class CarForSellSpawnerInHood : CarForSellSpawner
{
    private const double MoneyForMedium = 10000, MoneyForAll = 25000;

    protected override CarData? GetRandomCarData()
    {
        var catalogue = CarsData.Current;
        // The bounds are exclusive, so exactly 10000 already adds the medium class.
        List<CarData>[] classes = PlayerData.playerData.Money switch
        {
            < MoneyForMedium => [catalogue.LowPriceCars],
            < MoneyForAll => [catalogue.LowPriceCars, catalogue.MediumPriceCars],
            _ => [catalogue.Cars],
        };
        // Without this check the loop below would never end when no class holds a spawnable model.
        if (!classes.Any(models => models.Exists(model => model.CanBeSpawned())))
            return null;
        while (true)
        {
            if (Chance.Pick(classes) is { Count: > 0 } models && Chance.Pick(models) is var model && model.CanBeSpawned())
                return model;
        }
    }
}
