namespace Forecourt.Game;

/// <summary>
/// A piece of the HUD that the <see cref="PointerTidier"/> keeps every badge and name off while it shows, so that the player
/// can always read it. What it takes up is everything drawn in it, so a key cap that hangs below a button counts too.
/// </summary>
public sealed class ClearOfPointers : Component
{
    private static readonly PerRun<List<ClearOfPointers>> Showing = new(() => []);

    internal static IReadOnlyList<ClearOfPointers> Shown => Showing.Value;

    /// <summary>Below this it has as good as faded out, as a toast has for the rest of its rise.</summary>
    private const float LeastAlpha = 0.05f;

    /// <summary>In window pixels; empty when nothing of it is drawn.</summary>
    internal Rect ScreenRect =>
        Object.Get<CanvasGroup>() is { Enabled: true, Alpha: < LeastAlpha } ? default : UiRect.Of(Object).DrawnScreenRect(Draws);

    protected override void OnEnable() => Showing.Value.Add(this);

    protected override void OnDisable() => Showing.Value.Remove(this);

    private static readonly Predicate<SceneObject> Draws = static piece => piece.Get<Graphic>() is { IsRunning: true, Color.A: > 0 };
}
