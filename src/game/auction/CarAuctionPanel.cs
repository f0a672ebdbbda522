using System.Globalization;

namespace Forecourt.Game;

/// <summary>The seated player's screen: the countdown, then the lot under the hammer and his bid buttons. It starts hidden.</summary>
public sealed class CarAuctionPanel : Component
{
    private const float SheetScaleWhileBidding = 0.75f;
    private const int MinutesInHour = 60;

    private int? shownMinutes;

    public required CarAuctionManager manager { get; set; }
    public required SceneObject waitingPanel { get; init; }
    public required SceneObject mainAuctionPanel { get; init; }

    /// <summary>Shown while a lot is on show.</summary>
    public required SceneObject lookCarPanel { get; init; }

    /// <summary>Fills, by its horizontal scale, as the hammer draws near.</summary>
    public required SceneObject timeBar { get; init; }

    public required Label startCashText { get; init; }
    public required Label currentCashText { get; init; }
    public required Label remaingTimeText { get; init; }

    /// <summary>Repeats the stage's board: the lot's caption, or who leads.</summary>
    public required Label LeaderText { get; init; }

    /// <summary>One for each bid step. A button's first label shows the step.</summary>
    public required IReadOnlyList<Button> bidBttns { get; init; }

    private static VehicleInfoPanel? carInfoPanel => VehicleInfoPanel.Current;

    public void Init(CarAuctionManager auction)
    {
        (manager, auction.panel) = (auction, this);
        UpdateAuctionState();
        UpdateBidPanels();
        Open();
        if (!auction.isStart)
            AdsManager.ShowInterstitialVideo(static () => { });
    }

    public void Open() => SetShown(true);

    public void Close()
    {
        manager.ExitArea();
        carInfoPanel?.ClosePanel();
        Player.Current?.ActivatePlayer();
        SetShown(false);
    }

    public void Back() => Close();

    public void ClickBid(int step) => manager.AddBid(step);

    public void UpdateAuctionState()
    {
        (waitingPanel.Active, mainAuctionPanel.Active, lookCarPanel.Active) = (!manager.isStart, manager.isStart, manager.isCarWait);
        carInfoPanel?.ClosePanel();
        carInfoPanel?.Object.LocalScale = new(manager.isCarStart ? SheetScaleWhileBidding : 1);
        if (!manager.isCarWait)
            Utils.SetUIBar(timeBar, 0);
    }

    public void UpdateBidPanels()
    {
        (startCashText.Text, currentCashText.Text) = (Cash(manager.startValue), Cash(manager.currentValue));
        var mayBid = manager.isCarStart && manager.isWaitingPlayer;
        foreach (var (button, step) in bidBttns.Zip(manager.bidValues))
        {
            button.Interactable = mayBid && PlayerData.playerData.Money >= manager.currentValue + step;
            button.Object.GetInChildren<Label>(includeHidden: true)?.Text = Cash(step);
        }

        if (manager.isWaitingPlayer)
            carInfoPanel?.InitAuction(manager.auctionCarsInfo[manager.roomIndex], manager);
    }

    // Only while shown: an auction that ends without the player must not close what he has open elsewhere.
    protected override void OnEnable() => manager.OnEnd += Close;

    protected override void OnDisable() => manager.OnEnd -= Close;

    protected override void OnFrame()
    {
        if (manager.isCarStart)
            Utils.SetUIBar(timeBar, Maths.Clamp01(manager.tmpWaitNewBidTime / manager.waitNewBidTime));
        if (waitingPanel.Active)
            ShowCountdown();
        else
            LeaderText.Text = manager.CurrentRoom.lastPlayerText.Text;
    }

    private static string Cash(float amount) => amount.ToString("00", CultureInfo.InvariantCulture) + " $";

    private void SetShown(bool shown)
    {
        Object.Active = shown;
        if (UIManager.Current is { } hud)
            hud.clockText.Object.Active = hud.dayText.Object.Active = !shown;
        manager.openUIPanel.Active = !shown && manager.IsWaiting;
    }

    /// <summary>A ticket outlives its auction, and then there is nothing to count down to.</summary>
    private void ShowCountdown()
    {
        const int closed = -1;
        var minutes = manager.isOpenToday ? Math.Max(0, (int)((manager.openClock - TimeCycle.GetTime()) * MinutesInHour)) : closed;
        if (minutes == shownMinutes)
            return;
        shownMinutes = minutes;
        remaingTimeText.Text = minutes == closed
            ? "The auction is over"
            : string.Create(
                CultureInfo.InvariantCulture, $"Auction starts in {minutes / MinutesInHour:00}:{minutes % MinutesInHour:00}");
    }
}
