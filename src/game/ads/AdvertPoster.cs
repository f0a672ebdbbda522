namespace Forecourt.Game;

/// <summary>Shows the local service's adverts. It belongs below the service's object, so that it outlives scenes too.</summary>
public sealed class AdvertPoster : Component
{
    private LocalAdvert? shown;
    private int nextPoster;
    private int shownSeconds;

    /// <summary>A child that covers the window, on a canvas above all others.</summary>
    public required SceneObject Screen { get; init; }

    /// <summary>They take turns.</summary>
    public required IReadOnlyList<SceneObject> Posters { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Counts down to the close button or to the reward.</summary>
    public required Label Status { get; init; }

    protected override void OnCreate()
    {
        Screen.Active = false;
        CloseButton.Clicked += () => LocalAdService.Current?.Close();
    }

    protected override void OnAfterFrame()
    {
        var advert = LocalAdService.Current?.Showing;
        Screen.Active = advert is not null;
        if (advert is null)
            return;

        var seconds = (int)MathF.Ceiling(advert.SecondsLeft);
        if (advert != shown)
            Utils.ShowOnly(Posters, nextPoster++ % Posters.Count);
        if (advert != shown || seconds != shownSeconds)
            Status.Text = Describe(advert.Kind, seconds);
        (shown, shownSeconds) = (advert, seconds);
        CloseButton.Interactable = advert.CanClose;
    }

    private static string Describe(AdKind kind, int secondsLeft) => (kind, secondsLeft) switch
    {
        (AdKind.Rewarded, 0) => "Reward earned",
        (AdKind.Rewarded, _) => $"Reward in {secondsLeft} s",
        (_, 0) => "",
        _ => $"Close in {secondsLeft} s",
    };
}
