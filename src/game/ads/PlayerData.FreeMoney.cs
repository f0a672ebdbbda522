namespace Forecourt.Game;

public static partial class PlayerData
{
    public const int FreeMoneyReward = 500;

    private static readonly TimeSpan FreeMoneyWindow = TimeSpan.FromHours(24);

    /// <summary>How long until free money is on offer again; zero while it is.</summary>
    public static TimeSpan FreeMoneyWait => FreeMoneyIsUsedUp && playerData.lastFreeMoneyAdsDay > App.Now.DateTime
        ? playerData.lastFreeMoneyAdsDay - App.Now.DateTime
        : TimeSpan.Zero;

    private static bool FreeMoneyIsUsedUp => playerData.FreeMoneyAds >= playerData.MaxFreeMoneyAds;

    /// <summary>Starts the count again when the adverts are used up and their window has run out.</summary>
    public static void RenewFreeMoney()
    {
        if (!FreeMoneyIsUsedUp || FreeMoneyWait > TimeSpan.Zero)
            return;
        playerData.FreeMoneyAds = 0;
        playerData.lastFreeMoneyAdsDay = App.Now.DateTime + FreeMoneyWindow;
    }

    /// <summary>Offers a rewarded advert, unless this window's adverts are used up.</summary>
    public static void GetFreeMoney()
    {
        RenewFreeMoney();
        if (!FreeMoneyIsUsedUp)
            AdsManager.ShowRewardedVideo(PayFreeMoney);
    }

    private static void PayFreeMoney()
    {
        playerData.Money += FreeMoneyReward;
        playerData.FreeMoneyAds++;
        if (FreeMoneyIsUsedUp)
            playerData.lastFreeMoneyAdsDay = App.Now.DateTime + FreeMoneyWindow;
    }
}
