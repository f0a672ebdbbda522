namespace Forecourt.Engine;

/// <summary>An image that shows a share, over a track of the same shape.</summary>
public sealed class FillBar : Image
{
    public Color TrackColor { get; set; } = Color.White.WithAlpha(0.12f);

    /// <inheritdoc cref="Image.FillAmount"/>
    public float Value
    {
        get => FillAmount;
        set => FillAmount = value;
    }

    internal override void Paint(UiPainter painter, Vector2 size)
    {
        if (Fill == FillMode.Radial)
            painter.Disc(new(0, 0, size.X, size.Y), Outline, new(TrackColor), sweep: 1);
        else
            painter.Box(new(0, 0, size.X, size.Y), new(Radius, Outline, Softness), new(TrackColor));
        base.Paint(painter, size);
    }
}
