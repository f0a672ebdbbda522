namespace Forecourt.Game;

/// <summary>Moves the day on to the auction's opening hour, for an advert watched to its end.</summary>
public sealed class SkipAuctionTimerPage : Panel
{
    public const string PanelName = nameof(SkipAuctionTimerPage);

    public required Button button { get; init; }
    public required CarAuctionManager carAuction { get; init; }

    /// <summary>Shown in place of the button once there is no wait left to skip.</summary>
    public required SceneObject UnderWay { get; init; }

    protected override void OnCreate() => button.Clicked += () => AdsManager.ShowRewardedVideo(Skip);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => (button.Object.Active, UnderWay.Active) = (carAuction.IsWaiting, !carAuction.IsWaiting);

    private void Skip()
    {
        carAuction.SkipStartTime();
        Close();
    }
}
