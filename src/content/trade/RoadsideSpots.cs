namespace Forecourt.Content;

/// <summary>The sellers in the streets. The first is the one that a new player sees, with a motorcycle he can afford.</summary>
public static class RoadsideSpots
{
    private static readonly string[] FirstBikes =
        [VehicleFacts.Of(VehicleKind.Commuter).Name, VehicleFacts.Of(VehicleKind.TrailBike).Name];

    public static SceneObject Build()
    {
        CarForSellSpawnerHood[] spots = [.. TownPlan.RoadsideBays.Select(Spot)];
        return new SceneObject("Roadside sellers") { spots.Select(spot => spot.Object) }.With(
            new NeighborhoodMarket { spawners = spots });
    }

    private static CarForSellSpawnerHood Spot(RoadsideBay bay, int index) =>
        Sellers.Spot(bay.Vehicle, bay.Seller, out var sellersPlace).Attach(new CarForSellSpawnerHood
        {
            carCreator = Catalogue.Wear,
            ownersData = Sellers.Templates,
            OwnerPosition = sellersPlace,
            OpeningModels = index == 0 ? FirstBikes : [],
        });
}
