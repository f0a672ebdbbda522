namespace Forecourt.Engine;

/// <summary>A component that lives in a rectangle on a <see cref="Canvas"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The object's rectangle. An object that was given none fills its parent.</summary>
    public UiRect Rect => field ??= UiRect.Of(Object);

    protected internal override void OnEnable() => Rect.Invalidate();

    protected internal override void OnDisable() => Rect.Invalidate();

    /// <summary>Sets a value that the layout depends on.</summary>
    /// <returns>Whether it differs from the old one.</returns>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;
        current = value;
        if (IsRunning)
            Rect.Invalidate();
        return true;
    }
}
