namespace Forecourt.Engine;

/// <summary>Where and how a rectangle shows at this moment.</summary>
/// <param name="ToScreen">From canvas units, measured from the rectangle's bottom left, to window pixels.</param>
/// <param name="Clip">The window pixels outside which nothing of it shows.</param>
/// <param name="TakesPointer">No group above it lets pointers pass.</param>
public readonly record struct Placement(UiRect Rect, Canvas Canvas, Matrix3x2 ToScreen, Rect Clip, float Alpha, bool TakesPointer)
{
    /// <summary>The upright box round it, in window pixels.</summary>
    public Rect Bounds => Around(Rect.Frame.Size, ToScreen);

    internal static Rect Around(Vector2 size, in Matrix3x2 toScreen)
    {
        var centre = Vector2.Transform(size / 2, toScreen);
        var reach = (Vector2.Abs(toScreen.X) * size.X + Vector2.Abs(toScreen.Y) * size.Y) / 2;
        return Engine.Rect.Between(centre - reach, centre + reach);
    }

    internal bool Blocks(Vector2 point)
    {
        if (!TakesPointer || !Clip.Contains(point) || !Matrix3x2.Invert(ToScreen, out var toLocal))
            return false;
        if (!Engine.Rect.Between(default, Rect.Frame.Size).Contains(Vector2.Transform(point, toLocal)))
            return false;
        var components = Rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } and (IPointerTarget or Graphic { BlocksPointer: true }))
                return true;
        }

        return false;
    }
}
