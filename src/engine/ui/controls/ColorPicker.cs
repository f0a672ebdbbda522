namespace Forecourt.Engine;

/// <summary>Chooses a colour from a square of saturation (across) and value (upwards), and a strip of hues (across).</summary>
public sealed class ColorPicker : Control, IPointerDrag
{
    private float hue;
    private Vector2 shade = Vector2.One;
    private bool choosesHue;

    /// <summary>The player has chosen another colour. Setting <see cref="Color"/> raises nothing.</summary>
    public event Action<Color>? Changed;

    /// <summary>The player has taken hold of the picker (true) or let go of it.</summary>
    public event Action<bool>? DraggingChanged;

    /// <summary>A white image, which is given the hue at its right edge. A child should darken it towards the bottom.</summary>
    public required Image Square { get; init; }

    public required UiRect HueStrip { get; init; }

    /// <summary>A child of the square, which is anchored at the choice and given its colour.</summary>
    public required Image SquareMark { get; init; }

    /// <summary>A child of the strip, which is anchored at the hue and given its colour.</summary>
    public required Image HueMark { get; init; }

    public Color Color
    {
        get => Color.Hsv(hue, shade.X, shade.Y);
        set
        {
            // A grey has no hue, so the strip stays where it was.
            var (newHue, saturation, brightness) = value.ToHsv();
            (hue, shade) = (saturation > 0 ? newHue : hue, new(saturation, brightness));
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        choosesHue = DistanceTo(HueStrip, pointer.Position) < DistanceTo(Square.Rect, pointer.Position);
        base.OnPointerDown(pointer);
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (choosesHue)
            hue = Maths.Clamp01(HueStrip.ToShare(pointer.Position).X);
        else
            shade = Vector2.Clamp(Square.Rect.ToShare(pointer.Position), default, Vector2.One);
        Changed?.Invoke(Color);
    }

    private protected override void OnHeldChanged() => DraggingChanged?.Invoke(IsHeld);

    protected internal override void OnAfterFrame()
    {
        Square.RightColor = HueMark.Color = Color.Hsv(hue, 1, 1);
        SquareMark.Color = Color;
        SquareMark.Rect.AnchorMin = SquareMark.Rect.AnchorMax = shade;
        HueMark.Rect.AnchorMin = HueMark.Rect.AnchorMax = new(hue, 0.5f);
    }

    private static float DistanceTo(UiRect rect, Vector2 point) =>
        Vector2.Distance(point, Vector2.Clamp(point, rect.ScreenRect.Min, rect.ScreenRect.Max));
}
