/*
 * Draws a sagging string of thirteen pennants into a sprite. Draw walks the string from left to
 * right, and OnString gives the height at any x, so pennants and string share one curve.
 */
using SkiaSharp;

namespace Forecourt.Content;

/// <summary>The string of pennants that hangs under the game's name, as over every used-car lot.</summary>
public static class Bunting
{
    private const int Pennants = 13;
    private const float Width = 340;
    private const float Sag = 7;
    private const float Drop = 20;
    private const float Spacing = 2;

    public static Sprite Sprite { get; } = new(new(Width, Sag + Drop + 3), Draw);

    private static void Draw(SKCanvas canvas)
    {
        Color[] colors = [Ink.Accent, Ink.Text, Palette.Teal.Shaded(1.2f), Ink.Text];
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f };
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (i * Width / Pennants, (i + 1) * Width / Pennants);
            var (left, right, color) = (OnString(from + Spacing), OnString(to - Spacing), colors[i % colors.Length]);
            var along = SKPoint.Normalize(right - left);
            // Turns the string's direction by a quarter, which points down as y grows downwards,
            // so a pennant hangs square to its own stretch of string.
            var tip = OnString((from + to) / 2) + new SKPoint(-along.Y * Drop, along.X * Drop);
            // Invariant formatting keeps a decimal comma out of the path text, where it would
            // split one number into two.
            using var pennant =
                SKPath.ParseSvgPathData(FormattableString.Invariant($"M{left.X} {left.Y}L{right.X} {right.Y}L{tip.X} {tip.Y}Z"));
            paint.ColorF = new(color.R, color.G, color.B);
            canvas.DrawPath(pennant, paint);
            paint.Color = SKColors.White;
            canvas.DrawLine(OnString(from), OnString(to), paint);
        }
    }

    /// <summary>
    /// A parabola: y is 1 at both ends and 1 + Sag = 8 at the middle, where the tip reaches 28 of
    /// the sprite's 30.
    /// </summary>
    private static SKPoint OnString(float x) => new(x, 1 + Sag * 4 * x / Width * (1 - x / Width));
}
