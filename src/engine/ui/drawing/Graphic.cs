namespace Forecourt.Engine;

/// <summary>A widget that shows something. Disabling it hides it but not its children.</summary>
public abstract class Graphic : Widget
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops pointers, and the keys of buttons, from reaching what lies behind. On for images, off for text.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Laid over the colour by a control, so that hovering leaves the colour that the game has set alone.</summary>
    internal Color Wash { get; set; } = Color.Clear;

    private protected Color ShownColor => Washed(Color);

    internal abstract void Paint(UiPainter painter, Vector2 size);

    private protected Color Washed(Color color)
    {
        var alpha = Wash.A + color.A * (1 - Wash.A);
        return Wash.A > 0 ? Color.Lerp(color, Wash, Wash.A / alpha).WithAlpha(alpha) : color;
    }
}
