namespace Forecourt.Engine;

/// <summary>An advert of the <see cref="LocalAdService"/>.</summary>
public sealed class LocalAdvert(LocalAdService service, AdKind kind) : Advert
{
    private const float InterstitialSeconds = 2;
    private const float RewardedSeconds = 5;

    private static readonly AdReward Reward = new("Reward", 1);

    private Action<AdReward>? pendingReward;
    private bool isSpent;

    public AdKind Kind => kind;

    /// <summary>Real seconds until an interstitial may be closed, or a rewarded advert pays.</summary>
    public float SecondsLeft { get; private set; } = kind == AdKind.Rewarded ? RewardedSeconds : InterstitialSeconds;

    /// <summary>A rewarded advert can be left at any time, which forfeits a reward not yet paid.</summary>
    public bool CanClose => kind == AdKind.Rewarded || SecondsLeft == 0;

    public override bool CanShow => !isSpent;

    public override void Show(Action<AdReward>? onReward = null)
    {
        pendingReward = onReward;
        service.Open(this);
        isSpent = true;
    }

    public override void Destroy() => isSpent = true;

    internal void Watch(float seconds)
    {
        SecondsLeft = MathF.Max(SecondsLeft - seconds, 0);
        if (SecondsLeft > 0 || pendingReward is not { } pay)
            return;
        pendingReward = null;
        pay(Reward);
    }
}
