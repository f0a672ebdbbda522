namespace Forecourt.Game;

/// <summary>The hall's door. It seats a player who holds a ticket, and does not use the ticket up.</summary>
public sealed class EnterAuctionInteractableObject : InteractableObject
{
    public required CarAuctionManager manager { get; init; }
    public required CarAuctionPanel panel { get; init; }

    public override bool CanBeInteractable() => PlayerData.playerData.auctionTicket > 0;

    public override void OnInteracted()
    {
        if (CanBeInteractable())
            AdsManager.ShowInterstitialVideo(TakeSeat);
    }

    private void TakeSeat()
    {
        Player.Current?.Object.Active = false;
        manager.InitUI(panel);
        manager.EnterArea();
    }
}
