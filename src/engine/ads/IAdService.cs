namespace Forecourt.Engine;

/// <summary>A source of adverts. Every report arrives on the main loop, never from inside the call that asked for it.</summary>
public interface IAdService
{
    void Initialize(Action onReady);

    /// <param name="onLoaded">Is given the advert, or none and an error.</param>
    void Load(AdRequest request, Action<Advert?, string?> onLoaded);
}

public enum AdKind
{
    Interstitial,
    Rewarded,
}

public sealed record AdRequest(AdKind Kind, string UnitId, string Keyword = "");

public readonly record struct AdReward(string Type, int Amount);

public readonly record struct AdRevenue(long Value, string Currency);
