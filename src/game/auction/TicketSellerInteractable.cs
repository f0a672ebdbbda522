namespace Forecourt.Game;

/// <summary>Sells the ticket for the day's auction, and offers to skip the wait.</summary>
public sealed class TicketSellerInteractable : InteractableObject
{
    public const int Price = 300;

    public required CarAuctionManager carAuction { get; init; }

    public override void OnInteracted()
    {
        // He stays in his booth after the last lot, when a ticket would buy nothing: the next auction asks for a new one.
        if (!carAuction.isOpenToday)
            UIManager.SetInfoText("Today's auction is over");
        else if (PlayerData.playerData.auctionTicket > 0)
            OfferSkip("You already have a ticket");
        else if (PlayerData.playerData.Money >= Price)
            AdsManager.ShowInterstitialVideo(Sell);
    }

    private static void Sell()
    {
        PlayerData.playerData.auctionTicket++;
        PlayerData.playerData.Money -= Price;
        OfferSkip(FormattableString.Invariant($"Auction ticket +1 (-{Price}$)"));
    }

    private static void OfferSkip(string news)
    {
        UIManager.SetInfoText(news);
        PanelsManager.Current?.OpenPanel(SkipAuctionTimerPage.PanelName);
    }
}
