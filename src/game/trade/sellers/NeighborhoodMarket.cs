namespace Forecourt.Game;

/// <summary>The roadside spots, which hold a vehicle on every day of the week.</summary>
public sealed class NeighborhoodMarket : SellersVenue<CarForSellSpawnerHood>;
