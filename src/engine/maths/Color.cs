/*
 * Holds a colour as four floats and offers ways to build, blend and convert it. Nothing here
 * clamps the channels, so results can leave 0..1. Hsv and ToHsv undo each other for colours in
 * range, except that alpha is dropped and a grey loses its hue.
 */
namespace Forecourt.Engine;

/// <summary>A colour in sRGB with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Rgb(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => Rgb(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Hue, saturation and value, each 0..1.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        // The offsets shift one trapezoid curve around the hue circle. At hue 0 red has k = 5 and
        // gets the full value; green and blue have k = 3 and 1 and get value * (1 - saturation).
        float Channel(float offset)
        {
            var k = Maths.Wrap(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker below 1 and lighter above; alpha stays.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        var max = MathF.Max(R, MathF.Max(G, B));
        var range = max - MathF.Min(R, MathF.Min(G, B));
        // Greys have no hue, and leaving here avoids dividing by a zero range or, for black, a
        // zero max.
        if (range <= 0)
            return (0, 0, max);
        // Can be negative between magenta and red: (1, 0, 0.5) gives -0.5, which wraps to a hue of
        // about 0.917.
        var sector = max == R ? (G - B) / range : max == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Wrap(sector / 6, 1), range / max, max);
    }
}
