namespace Forecourt.Game;

/// <summary>Blacks the screen out around something that the player should not see happen.</summary>
public sealed class PlayerUI : Component
{
    /// <summary>Alpha a second.</summary>
    private const float DarkeningRate = 1.5f;

    private const float ClearingRate = 0.5f;
    private const float SecondsBlack = 3;

    private static PlayerUI? current;

    private Routine? c;

    public static PlayerUI? Current => current.OrNull();

    public bool IsFading => c is { IsRunning: true };

    /// <summary>Runs the action at full black. During another fade it is dropped, and the answer is false.</summary>
    public bool DoFade(Action? action)
    {
        if (IsFading || UIManager.Current is not { } hud)
            return false;
        c = StartRoutine(Fade(hud.fadeImage, action));
        return IsFading;
    }

    protected override void OnCreate()
    {
        if (Current is null)
            current = this;
        else
            Object.Destroy();
    }

    protected override void OnStart() => UIManager.Current?.fadeImage.Object.Active = IsFading;

    private static IEnumerator<Wait> Fade(Image cover, Action? action)
    {
        cover.Color = Color.Clear;
        cover.Object.Active = true;
        while (cover.Color.A < 1)
            yield return Shade(cover, DarkeningRate);

        // An action that fails must not leave the screen black.
        Log.Guard(action);
        yield return Wait.Seconds(SecondsBlack);

        while (cover.Color.A > 0)
            yield return Shade(cover, -ClearingRate);
        cover.Object.Active = false;
    }

    private static Wait Shade(Image cover, float rate)
    {
        cover.Color = Color.Black.WithAlpha(Maths.Clamp01(cover.Color.A + rate * Time.Delta));
        return Wait.Frame;
    }
}
