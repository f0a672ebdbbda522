using System.Globalization;

namespace Forecourt.Game;

/// <summary>The game's front to the advertising service. It spaces interstitials and never lets one block an action.</summary>
public sealed class AdsManager
{
    public const string InterstitialUnitSetting = "InterstitialAdUnitId";
    public const string RewardedUnitSetting = "RewardedAdUnitId";
    public const string KeywordSetting = "InterstitialAdKeyword";

    private static readonly TimeSpan Spacing = TimeSpan.FromSeconds(60);
    private static readonly PerRun<AdsManager?> OfRun = new(() => null);

    private readonly InterstitialVideo interstitialVideo;
    private readonly RewardedVideo rewardedVideo;
    private bool initialized;

    /// <summary>The moment from which the next interstitial is due.</summary>
    private DateTimeOffset lastShowTime;

    private AdsManager(IAdService service)
    {
        interstitialVideo = new(service, App.Setting(InterstitialUnitSetting), App.Setting(KeywordSetting));
        rewardedVideo = new(service, App.Setting(RewardedUnitSetting));
    }

    /// <summary>Once, at start-up. Without any advert identifier the service is left alone, and every gate stays open.</summary>
    public static void Init(IAdService service)
    {
        var manager = OfRun.Value = new(service);
        if (App.Setting(InterstitialUnitSetting).Length + App.Setting(RewardedUnitSetting).Length > 0)
            service.Initialize(manager.OnServiceReady);
    }

    public static bool CanShowInterstitial()
    {
        if (OfRun.Value is not { initialized: true } manager)
        {
            Log.Info("Ads not initialized");
            return false;
        }

        if (App.Now >= manager.lastShowTime)
            return true;
        Log.Info("Current time " + App.Now.ToString(CultureInfo.InvariantCulture));
        Log.Info("Can show " + manager.lastShowTime.ToString(CultureInfo.InvariantCulture));
        return false;
    }

    /// <summary>The advert gate: runs the action exactly once, after an advert when one is due and at once otherwise.</summary>
    public static void ShowInterstitialVideo(Action action)
    {
        if (CanShowInterstitial() && OfRun.Value is { } manager)
        {
            manager.lastShowTime = App.Now + Spacing;
            manager.interstitialVideo.ShowInterstitialAd(action);
        }
        else
        {
            action();
        }
    }

    /// <summary>The reward runs only once it is earned. Without a loaded advert nothing happens.</summary>
    public static void ShowRewardedVideo(Action reward) => OfRun.Value?.rewardedVideo.ShowRewardedAd(reward);

    private void OnServiceReady()
    {
        initialized = true;
        lastShowTime = App.Now - Spacing;
        interstitialVideo.LoadInterstitialAd();
        rewardedVideo.LoadRewardedAd();
    }
}
