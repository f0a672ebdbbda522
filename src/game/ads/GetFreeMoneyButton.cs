/*
 * On enabling and in each frame, ShowCaption reads the free-money record and updates the button
 * and its caption if something changed. A click only asks PlayerData for an advert; the count it
 * may add reaches the caption through a later check.
 */
using System.Globalization;

namespace Forecourt.Game;

/// <summary>Offers money for an advert. Its caption counts the adverts watched, then the time until there are more.</summary>
public sealed class GetFreeMoneyButton : ButtonAction
{
    private (int Watched, long SecondsLeft)? shown;

    public required Label adsText { get; init; }

    public void OnWatchAd() => PlayerData.GetFreeMoney();

    protected override void OnClick() => OnWatchAd();

    protected override void OnEnable() => ShowCaption();

    protected override void OnFrame() => ShowCaption();

    private void ShowCaption()
    {
        // Comes before the reads, so that a wait that has just run out shows as a fresh count.
        PlayerData.RenewFreeMoney();
        var (record, wait) = (PlayerData.playerData, PlayerData.FreeMoneyWait);
        var state = (record.FreeMoneyAds, (long)wait.TotalSeconds);
        // Whole seconds are compared, so waits of 59.9 and 59.1 both count as 59 and leave the
        // label alone.
        if (shown == state)
            return;
        shown = state;
        Button.Interactable = record.FreeMoneyAds < record.MaxFreeMoneyAds;
        adsText.Text = Button.Interactable
            ? $"{record.FreeMoneyAds}/{record.MaxFreeMoneyAds}"
            : wait.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }
}
