using SkiaSharp;

namespace Forecourt.Engine;

/// <summary>A glyph at one size in pixels.</summary>
/// <param name="Shift">The share of a pixel by which its pen stands to the right.</param>
internal readonly record struct GlyphKey(ushort Id, FontWeight Weight, bool IsItalic, float Size, float Shift = 0, float Blur = 0);

/// <summary>How the edge of a box is drawn.</summary>
/// <param name="Outline">Above 0, only a line this wide inside the edge.</param>
/// <param name="Softness">How far the edge fades to either side.</param>
internal readonly record struct BoxShape(float Radius, float Outline, float Softness);

internal sealed partial class Atlas
{
    private const float SigmasPerBlur = 2.5f;

    /// <summary>Where a pen stands within a pixel, as a share of it.</summary>
    private static readonly float[] UsualShifts = [-1 / 3f, 0, 1 / 3f];

    private readonly Dictionary<GlyphKey, AtlasEntry> glyphs = [];
    private readonly Dictionary<BoxShape, AtlasEntry> boxes = [];
    private readonly Dictionary<(Sprite, Vector2), AtlasEntry> sprites = [];

    public AtlasEntry Glyph(GlyphKey key, int margin = 1) =>
        glyphs.TryGetValue(key, out var known) ? known : glyphs[key] = Draw(key, margin);

    /// <summary>
    /// A glyph for the screen. A digit is drawn together with all ten of its face and size, at each usual place of the
    /// pen: a number that changes as it shows, such as a speed, would otherwise bring a new glyph on many of its frames,
    /// and each sends the whole atlas to the graphics card again, which on a processor takes several milliseconds.
    /// </summary>
    public AtlasEntry ScreenGlyph(GlyphKey key) => glyphs.TryGetValue(key, out var known) ? known : NewScreenGlyph(key);

    private AtlasEntry NewScreenGlyph(GlyphKey key)
    {
        var face = Fonts.Face(key.Weight);
        if (Enumerable.Range('0', 10).Any(digit => face.Glyph((char)digit).Id == key.Id))
        {
            foreach (var shift in key.Blur > 0 ? [0] : UsualShifts)
            {
                for (var digit = '0'; digit <= '9'; digit++)
                    Glyph(key with { Id = face.Glyph(digit).Id, Shift = shift });
            }
        }

        return Glyph(key);
    }

    /// <summary>The smallest square that has these corners, with two straight pixels between them to be stretched.</summary>
    public AtlasEntry Box(BoxShape shape) => boxes.TryGetValue(shape, out var known) ? known : boxes[shape] = Draw(shape);

    public AtlasEntry Sprite(Sprite sprite, Vector2 pixels) =>
        sprites.TryGetValue((sprite, pixels), out var known) ? known : sprites[(sprite, pixels)] = Draw(sprite, pixels);

    private static SKPaint Ink(float sigma) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        MaskFilter = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma) : null,
    };

    private AtlasEntry Draw(GlyphKey key, int margin)
    {
        using var font = Fonts.Face(key.Weight).Font(key.Size, key.IsItalic);
        using var outline = font.GetGlyphPath(key.Id);
        if (outline is null || outline.IsEmpty)
            return default;
        outline.Offset(key.Shift, 0);
        var bounds = SKRectI.Ceiling(outline.Bounds, outwards: true);
        var reach = margin + (int)MathF.Ceiling(key.Blur * SigmasPerBlur);
        bounds.Inflate(reach, reach);
        using var ink = Ink(key.Blur);
        return Add(bounds, canvas => canvas.DrawPath(outline, ink));
    }

    private AtlasEntry Draw(BoxShape shape)
    {
        var side = 2 * (int)(MathF.Max(shape.Radius, shape.Outline) + 2 * shape.Softness) + 2;
        var inset = shape.Softness + shape.Outline / 2;
        var radius = MathF.Max(shape.Radius - shape.Outline / 2, 0);
        using var ink = Ink(shape.Softness / SigmasPerBlur);
        (ink.IsStroke, ink.StrokeWidth) = (shape.Outline > 0, shape.Outline);
        return Add(new(0, 0, side, side),
            canvas => canvas.DrawRoundRect(new(inset, inset, side - inset, side - inset), radius, radius, ink), findsInk: true);
    }

    private AtlasEntry Draw(Sprite sprite, Vector2 pixels) => Add(new(0, 0, (int)pixels.X, (int)pixels.Y), canvas =>
    {
        canvas.Scale(pixels.X / sprite.Size.X, pixels.Y / sprite.Size.Y);
        sprite.Draw?.Invoke(canvas);
    }, findsInk: true);
}
