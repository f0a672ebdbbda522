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
    internal Rect ScreenRect
    {
        get
        {
            if (Object.Get<CanvasGroup>() is { Enabled: true, Alpha: < LeastAlpha })
                return default;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            Include(Object, ref min, ref max);
            return min.X > max.X ? default : Rect.Between(min, max);
        }
    }

    protected override void OnEnable() => Showing.Value.Add(this);

    protected override void OnDisable() => Showing.Value.Remove(this);

    private static void Include(SceneObject piece, ref Vector2 min, ref Vector2 max)
    {
        if (piece.Get<Graphic>() is { IsRunning: true, Color.A: > 0 } graphic)
        {
            var seen = graphic.Rect.ScreenRect;
            (min, max) = (Vector2.Min(min, seen.Min), Vector2.Max(max, seen.Max));
        }

        for (var i = 0; i < piece.Children.Count; i++)
        {
            if (piece.Children[i].IsActiveInScene)
                Include(piece.Children[i], ref min, ref max);
        }
    }
}
