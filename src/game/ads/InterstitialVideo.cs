/*
 * LoadInterstitialAd requests an advert, OnLoaded stores it and attaches its handlers, and
 * ShowInterstitialAd shows it while keeping the caller's action. Closing or failing to open hands
 * that action on and then loads the next advert, so each one is used for a single showing.
 */
namespace Forecourt.Game;

/// <summary>Holds one loaded interstitial and fetches the next when it has been used.</summary>
public sealed class InterstitialVideo(IAdService service, string _adUnitId, string keyword)
{
    private Advert? interstitialAd;
    /// <summary>
    /// The action waiting for the shown advert to end. Payment does not trigger it: the Paid event
    /// is only logged.
    /// </summary>
    private Action? onAdPaid;

    public void LoadInterstitialAd()
    {
        // The old advert is released and the field cleared before the request, so until OnLoaded
        // stores a new one, ShowInterstitialAd runs its action at once.
        interstitialAd?.Destroy();
        interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        service.Load(new(AdKind.Interstitial, _adUnitId, keyword), OnLoaded);
    }

    /// <summary>The action runs when the advert closes or fails to open, and at once when there is none to show.</summary>
    public void ShowInterstitialAd(Action action)
    {
        if (interstitialAd is { CanShow: true })
        {
            // Stored before Show, because OnClosed and OnFailedToOpen read it and would otherwise
            // find the previous caller's action.
            onAdPaid = action;
            Log.Info("Showing interstitial ad.");
            interstitialAd.Show();
        }
        else
        {
            action();
            Log.Error("Interstitial ad is not ready yet.");
        }
    }

    private void OnLoaded(Advert? advert, string? error)
    {
        // After a failed load the field stays null, so callers are not held up by a missing
        // advert.
        if (advert is null || error is not null)
        {
            Log.Error("interstitial ad failed to load an ad with error : " + error);
            return;
        }

        Log.Info("Interstitial ad loaded with response : " + advert.Response);
        interstitialAd = advert;
        advert.Paid += revenue => Log.Info($"Interstitial ad paid {revenue.Value} {revenue.Currency}.");
        advert.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        advert.Clicked += () => Log.Info("Interstitial ad was clicked.");
        advert.Opened += () => Log.Info("Interstitial ad full screen content opened.");
        advert.Closed += OnClosed;
        advert.FailedToOpen += OnFailedToOpen;
    }

    private void OnClosed()
    {
        Log.Info("Interstitial ad full screen content closed. from event handler");
        Log.Guard(onAdPaid);
        Log.Info("Interstitial Ad full screen content closed.");
        LoadInterstitialAd();
    }

    /// <summary>
    /// Takes the same course as a normal close, so the caller's action does not depend on the
    /// advert having been seen.
    /// </summary>
    private void OnFailedToOpen(string error)
    {
        var message = "Interstitial ad failed to open full screen content with error : " + error;
        Log.Error(message);
        Log.Guard(onAdPaid);
        Log.Error(message);
        LoadInterstitialAd();
    }
}
