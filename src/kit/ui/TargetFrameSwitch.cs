namespace Vexo;

/// <summary>Caps the frame rate at 30 or 60, and changes between them when its button is clicked.</summary>
public sealed class TargetFrameSwitch : Component
{
    private const int Low = 30, High = 60;

    public required Label CurrentFpsText { get; init; }

    protected override void OnStart()
    {
        Object.Require<Button>().Clicked += () => Cap(Screen.FrameRateCap == High ? Low : High);
        Cap(GameSettings.IsMobilePlatform ? Low : High);
    }

    private void Cap(int rate) =>
        (Screen.FrameRateCap, CurrentFpsText.Text) = (rate, FormattableString.Invariant($"Max FPS: {rate}"));
}
