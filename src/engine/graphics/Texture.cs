using SkiaSharp;

namespace Forecourt.Engine;

/// <summary>A picture in sRGB with straight alpha, four bytes a pixel, its top row first.</summary>
public sealed class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;

    /// <summary>Call <see cref="MarkChanged()"/> after writing, or <see cref="MarkChanged(int, int)"/> after a few rows.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Tiles, instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Off for pictures that are shown at their own size, such as glyphs on the screen.</summary>
    public bool HasMipmaps { get; init; } = true;

    public int Version { get; private set; }

    /// <summary>The rows written since the drawing's copy last caught up: all of them until it first has.</summary>
    private Range changedRows = ..height;

    /// <summary>A picture drawn on a canvas whose origin is its top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> draw, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);

        using var straight = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var drawn = bitmap.PeekPixels();
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        straight.GetPixelSpan().CopyTo(texture.Pixels);
        return texture;
    }

    /// <summary>A picture computed from the texture coordinates of each pixel's centre.</summary>
    public static Texture Compute(int width, int height, Func<Vector2, Color> shade, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (var i = 0; i < width * height; i++)
        {
            var (r, g, b, a) = shade(new((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
            ReadOnlySpan<byte> pixel = [ToByte(r), ToByte(g), ToByte(b), ToByte(a)];
            pixel.CopyTo(texture.Pixels.AsSpan(i * 4));
        }

        return texture;
    }

    public void MarkChanged() => (Version, changedRows) = (Version + 1, ..Height);

    /// <summary>After writing these rows alone, so that only they are handed to the graphics card again.</summary>
    public void MarkChanged(int firstRow, int rows)
    {
        var (start, end) = (changedRows.Start.Value, changedRows.End.Value);
        changedRows = start == end
            ? firstRow..(firstRow + rows)
            : Math.Min(start, firstRow)..Math.Max(end, firstRow + rows);
        Version++;
    }

    /// <summary>For the drawing's copy, as it catches up: the rows changed since it last did.</summary>
    public Range TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
