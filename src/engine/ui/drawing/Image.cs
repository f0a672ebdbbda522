namespace Forecourt.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top. Without a sprite the image is a disc, or with an outline a ring.</summary>
    Radial,
}

/// <summary>A sprite or, without one, a box whose corners keep their shape at every size.</summary>
public class Image : Graphic
{
    private const float ShadowDrop = 0.35f;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>Of the box's corners; anything beyond half its shorter side gives round ends.</summary>
    public float Radius { get; set; }

    /// <summary>Above 0, the box is only a line this wide.</summary>
    public float Outline { get; set; }

    /// <summary>How far the box's edge fades to either side: for shadows and glows.</summary>
    public float Softness { get; set; }

    /// <summary>A hairline inside the box's edge.</summary>
    public Color Border { get; set; } = Color.Clear;

    /// <summary>Falls softly below the box.</summary>
    public Color Shadow { get; set; } = Color.Clear;

    public float ShadowSize { get; set; } = 12;

    /// <summary>The colour at the right edge, making a gradient.</summary>
    public Color? RightColor { get; set; }

    /// <summary>The colour at the bottom edge, making a gradient.</summary>
    public Color? BottomColor { get; set; }

    public FillMode Fill { get; set; }

    /// <summary>The share that shows, 0..1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    internal override void Paint(UiPainter painter, Vector2 size)
    {
        var shading = new Shading(ShownColor, Washed(RightColor ?? BottomColor ?? Color), IsAcross: RightColor is not null);
        var shown =
            Fill switch { FillMode.Horizontal => new(FillAmount, 1), FillMode.Vertical => new(1, FillAmount), _ => Vector2.One };
        var sweep = Fill == FillMode.Radial ? FillAmount : 1;
        if (Sprite is { } sprite)
        {
            var fitted = KeepsAspect ? sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y) : size;
            painter.Sprite(sprite, Engine.Rect.Between((size - fitted) / 2, (size + fitted) / 2), shading, shown, sweep);
        }
        else if (Fill == FillMode.Radial)
        {
            painter.Disc(Engine.Rect.Between(default, size), Outline, shading, sweep);
        }
        else
        {
            var box = Engine.Rect.Between(default, size * shown);
            painter.Box(box with { Y = -ShadowSize * ShadowDrop }, new(Radius, Outline: 0, ShadowSize), new(Shadow));
            painter.Box(box, new(Radius, Outline, Softness), shading);
            painter.Box(box, new(Radius, Outline: 1, Softness: 0), new(Border));
        }
    }
}
