/*
 * LoadRewardedAd requests an advert, OnLoaded stores it, and ShowRewardedAd shows it with a
 * callback that pays the reward. The next advert is loaded either from that callback or, if
 * nothing was earned, when the advert closes or fails to open.
 */
namespace Forecourt.Game;

/// <summary>Holds one loaded rewarded advert and fetches the next when it has been used, paid or not.</summary>
public sealed class RewardedVideo(IAdService service, string _adUnitId)
{
    private Advert? rewardedAd;

    public void LoadRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        service.Load(new(AdKind.Rewarded, _adUnitId), OnLoaded);
    }

    public void ShowRewardedAd(Action reward)
    {
        if (rewardedAd is not { CanShow: true })
            return;
        rewardedAd.Show(earned =>
        {
            Log.Info($"Rewarded ad rewarded the user. Type: {earned.Type}, amount: {earned.Amount}.");
            // Loading first takes this advert out of the field, so its later Closed event finds no
            // match in ReplaceIfHeld and does not start a second load.
            LoadRewardedAd();
            reward();
        });
    }

    private void OnLoaded(Advert? advert, string? error)
    {
        // The field stays null after a failure, and ShowRewardedAd then returns without running
        // the reward.
        if (advert is null || error is not null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            return;
        }

        Log.Info("Rewarded ad loaded with response : " + advert.Response);
        rewardedAd = advert;
        advert.Closed += () => ReplaceIfHeld(advert);
        advert.FailedToOpen += _ => ReplaceIfHeld(advert);
    }

    /// <summary>An advert that paid has been replaced already.</summary>
    private void ReplaceIfHeld(Advert used)
    {
        if (rewardedAd == used)
            LoadRewardedAd();
    }
}
