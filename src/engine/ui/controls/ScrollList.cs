namespace Forecourt.Engine;

/// <summary>A window on a taller child, moved by the wheel, by dragging it or by dragging the thumb.</summary>
public sealed class ScrollList : Layout, IPointerDrag, IPointerScroll
{
    private const float UnitsPerNotch = 64;
    private const float ShortestThumb = 32;

    /// <summary>The room beside the content that a thumb takes while it shows, in which a drag moves the thumb.</summary>
    private const float Gutter = 16;

    private float offset;

    /// <summary>The child that holds the rows, usually under a <see cref="ColumnLayout"/>.</summary>
    public required SceneObject Content { get; init; }

    /// <summary>A child with a width, which is put at the right edge while there is something to scroll.</summary>
    public UiRect? Thumb { get; init; }

    /// <summary>Canvas units of the content that lie above the window.</summary>
    public float Offset
    {
        get => MathF.Min(offset, Range);
        set => Change(ref offset, Math.Clamp(value, 0, Range));
    }

    /// <summary>The largest offset.</summary>
    public float Range => MathF.Max(UiRect.Of(Content).ResolvedSize.Y - (Rect.ResolvedSize.Y - Padding.Total.Y), 0);

    public void OnPointerScroll(float notches) => Offset -= notches * UnitsPerNotch;

    public void OnPointerDrag(PointerEvent pointer)
    {
        var rise = Rect.ToLocal(pointer.Position).Y - Rect.ToLocal(pointer.Position - pointer.Delta).Y;
        var holdsThumb = Rect.ToLocal(pointer.PressPosition).X > Rect.ResolvedSize.X - Padding.Right - Gutter;
        Offset += Thumb is not null && holdsThumb ? -rise * Range / MathF.Max(Rect.ResolvedSize.Y - Thumb.ResolvedSize.Y, 1) : rise;
    }

    protected internal override void OnCreate() => Rect.Clips = true;

    private protected override float InnerWidth(List<UiRect> items) => UiRect.Of(Content).PreferredWidth;

    private protected override float InnerHeight(List<UiRect> items, float width) => UiRect.Of(Content).PreferredHeight(width);

    private protected override void Arrange(List<UiRect> items, Rect inner)
    {
        var content = UiRect.Of(Content);
        var showsThumb = Thumb is not null && content.PreferredHeight(inner.Width) > inner.Height + 0.5f;
        var width = showsThumb ? inner.Width - Gutter : inner.Width;
        var height = content.PreferredHeight(width);
        var range = MathF.Max(height - inner.Height, 0);
        offset = MathF.Min(offset, range);
        content.Arrange(new(inner.X, inner.Max.Y - height + offset, width, height));

        var length = showsThumb ? MathF.Max(inner.Height * inner.Height / height, ShortestThumb) : 0;
        var y = inner.Y + (inner.Height - length) * Maths.InverseLerp(range, 0, offset);
        Thumb?.Arrange(new(inner.Max.X - Thumb.Size.X, y, Thumb.Size.X, length));
    }
}
