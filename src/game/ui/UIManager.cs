namespace Forecourt.Game;

/// <summary>Holds the parts of the HUD that others switch, and shows the player short news.</summary>
public sealed class UIManager : Component
{
    private const float FadeSeconds = 2;
    private const float RiseSeconds = 5;
    private const float RiseTo = 71;

    /// <summary>A toast starts at least this far below the one before it, so that both can be read.</summary>
    private const float Spacing = 64;

    /// <summary>However many come at once, a toast starts no lower than this below its place, so that it stays on screen.</summary>
    private const float MostBelow = 3 * Spacing;

    private static UIManager? current;

    /// <summary>The latest toast, and how opaque it is now.</summary>
    private (UiRect Rect, Func<float> Opacity)? newest;

    public static UIManager? Current => current.OrNull();

    public required Label clockText { get; init; }
    public required Label dayText { get; init; }

    /// <summary>Covers the whole screen.</summary>
    public required Image fadeImage { get; init; }

    /// <summary>The root of the on-screen interaction buttons.</summary>
    public required SceneObject Interactions { get; init; }

    /// <summary>The template of a toast. With a <see cref="CanvasGroup"/> at its root the whole of it fades, else its text.</summary>
    public required Func<SceneObject> infoTextPrefab { get; init; }

    /// <summary>Shows a toast that fades while it rises. In a scene without a HUD it is dropped.</summary>
    public static void SetInfoText(string text) => Current?.ShowToast(text, holdSeconds: 0);

    /// <summary>As the other, for a toast that stays whole for so many seconds of game time before it fades.</summary>
    public static void SetInfoText(string text, float holdSeconds) => Current?.ShowToast(text, holdSeconds);

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        if (GameFile.TakeUnshownFailure() is var (failure, seconds))
            ShowToast(failure, seconds);
    }

    private void ShowToast(string text, float holdSeconds)
    {
        var toast = infoTextPrefab();
        var label = toast.GetInChildren<Label>() ?? throw new InvalidOperationException("The toast template has no text.");
        (label.Text, label.Color) = (text, label.Color.WithAlpha(1));
        Object.Add(toast);

        Func<float> opacity;
        if (toast.Get<CanvasGroup>() is { } group)
        {
            Tween.To(toast, () => group.Alpha, alpha => group.Alpha = alpha, to: 0, FadeSeconds).Eased(Ease.InQuad).Delayed(holdSeconds);
            opacity = () => group.Alpha;
        }
        else
        {
            Tween.To(toast, () => label.Color, color => label.Color = color, label.Color.WithAlpha(0), FadeSeconds).Delayed(holdSeconds);
            opacity = () => label.Color.A;
        }

        // A toast that comes while the one before can still be read starts below it, and rises as far as a toast from
        // its own place would: toasts that come together rise side by side instead of closing up over each other.
        var rect = UiRect.Of(toast);
        var place = rect.AnchoredPosition;
        if (newest is ({ } before, var seen) && before.Exists() && seen() > 0)
            rect.AnchoredPosition = place with { Y = Math.Clamp(before.AnchoredPosition.Y - Spacing, place.Y - MostBelow, place.Y) };
        newest = (rect, opacity);
        var top = rect.AnchoredPosition with { Y = rect.AnchoredPosition.Y + RiseTo - place.Y };
        var rise = Math.Max(RiseSeconds, holdSeconds + FadeSeconds);
        Tween.To(toast, () => rect.AnchoredPosition, at => rect.AnchoredPosition = at, top, rise).OnComplete(toast.Destroy);
    }
}
