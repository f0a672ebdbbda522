namespace Forecourt.Game;

public sealed partial class CarAuctionManager
{
    public const string HammerTrigger = "Hammer";

    private const float SaleMurmur = 0.5f, MurmurFadeSeconds = 5, SaleMusic = 0.05f, MusicFadeSeconds = 10;
    private const float AnnounceSeconds = 0.5f, OpenSeconds = 1.2f, RollSeconds = 1.5f, ViewingSeconds = 5, CallSeconds = 1;

    public required AudioSource startBidSource { get; init; }
    public required AudioSource endBidSource { get; init; }

    /// <summary>Brings his hammer down on the <see cref="HammerTrigger"/>.</summary>
    public SceneObject? Auctioneer { get; init; }

    public string ui_auction_isStarting { get; init; } = "Next lot";
    public string ui_auction_isStart { get; init; } = "On view";
    public string ui_auction_wasStart { get; init; } = "Bidding is open";

    /// <summary>The lamp of a lot that is open.</summary>
    public required Color startColor { get; init; }

    /// <summary>The lamp of a lot that has been hammered.</summary>
    public required Color endColor { get; init; }

    public int roomIndex { get; private set; }

    /// <summary>The current lot is on show: from its presentation to its hammer.</summary>
    public bool isCarWait { get; private set; }

    /// <summary>Bidding on the current lot is running.</summary>
    public bool isCarStart { get; private set; }

    public AuctionRoom CurrentRoom => rooms[roomIndex];

    public void StartAuction()
    {
        (isStart, roomIndex) = (true, 0);

        // The notice tells when the hall will open; once it has, it would tell a time gone by.
        openUIPanel.Active = false;
        Tween.Fade(speakPeoplesSource, SaleMurmur, MurmurFadeSeconds);
        Tween.Fade(jazzMusicSource, SaleMusic, MusicFadeSeconds);
        panel?.UpdateAuctionState();
        StartRoutine(RoomStart());
    }

    /// <summary>Presents the current lot, and has the crowd open the bidding.</summary>
    public IEnumerator<Wait> RoomStart()
    {
        var room = CurrentRoom;
        SetPrices(room);
        room.lastPlayerText.Text = ui_auction_isStarting;
        yield return Wait.Seconds(AnnounceSeconds);

        room.OpenDoor();
        yield return Wait.Seconds(OpenSeconds);

        room.RollOut();
        yield return Wait.Seconds(RollSeconds);

        isCarWait = true;
        panel?.UpdateAuctionState();
        panel?.UpdateBidPanels();
        room.lastPlayerText.Text = ui_auction_isStart;
        room.LightLamp(startColor);
        yield return Wait.Seconds(ViewingSeconds);

        panel?.UpdateAuctionState();
        room.lastPlayerText.Text = ui_auction_wasStart;
        startBidSource.Play();
        yield return Wait.Seconds(CallSeconds);

        isCarStart = true;
        panel?.UpdateAuctionState();
        NewBid(OpeningBid, isPlayer: false);
    }

    /// <summary>The hammer.</summary>
    public void EndCarAuction()
    {
        endBidSource.Play();
        Cue(Auctioneer, HammerTrigger);
        isCarStart = isCarWait = false;
        CurrentRoom.LightLamp(endColor);
        if (isLastBidPlayer)
            (CurrentRoom.isWinPlayer, CurrentRoom.buyPrice) = (true, currentValue);
        if (roomIndex == rooms.Count - 1)
        {
            EndAuction();
            return;
        }

        roomIndex++;
        panel?.UpdateAuctionState();
        StartRoutine(RoomStart());
    }

    /// <summary>Won lots are paid in full whatever the money at hand, so it can fall below zero.</summary>
    public void EndAuction()
    {
        CloseHall();
        foreach (var room in rooms.Where(room => room.isWinPlayer))
        {
            PlayerData.playerData.Money -= room.buyPrice;
            room.HandOver();
        }

        ResetAuction();
        PlayerData.SaveData();
        if (isSitting)
            AdsManager.ShowInterstitialVideo(ExitArea);
        OnEnd?.Invoke();
    }
}
