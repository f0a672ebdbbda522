namespace Forecourt.Content;

/// <summary>The auction house of Ruro Deriroz.</summary>
public static class AuctionPlace
{
    public static SceneObject Build() => TownPlan.AuctionHall.Place(new SceneObject("Auction")
    {
        AuctionBuilding.Scenery.ToObject("Hall"),
        AuctionYard.Scenery.ToObject("Yard"),
        Marks.Pointer("Auction", Icons.Gavel).At(0, 5, AuctionBuilding.PorticoZ),
    });
}
