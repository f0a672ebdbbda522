using System.Runtime.InteropServices;
using SkiaSharp;

namespace Forecourt.Engine;

/// <param name="Area">Its pixels, measured from the picture's own origin with y upwards.</param>
/// <param name="Ink">Where it is bare; kept for shapes and sprites, which can be large, not for glyphs.</param>
internal readonly record struct AtlasEntry(Rect Area, Rect Uv, PictureInk? Ink = null);

/// <summary>One texture into which small pictures are drawn on first use, shelf by shelf.</summary>
internal sealed partial class Atlas
{
    private const uint ClearWhite = 0x00FFFFFF;
    private const int ShelfStep = 8;

    private readonly List<(int Y, int Height, int Used)> shelves = [];

    public Atlas(Texture texture)
    {
        Texture = texture;

        // Filtering mixes in the colour of empty pixels, which must not darken the edges of white shapes.
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(ClearWhite);
    }

    public Texture Texture { get; }

    /// <summary>A picture found no room and shows as nothing.</summary>
    public bool IsFull { get; private set; }

    /// <param name="bounds">The pixels that the drawing covers, with y downwards.</param>
    /// <param name="findsInk">Works out where the picture is bare.</param>
    private AtlasEntry Add(SKRectI bounds, Action<SKCanvas> draw, bool findsInk = false)
    {
        var (width, height) = (bounds.Width, bounds.Height);
        if (Allot(width + 1, height + 1) is not var (x, y))
        {
            IsFull = true;
            return default;
        }

        var picture = Texture.Paint(width, height, canvas =>
        {
            canvas.Translate(-bounds.Left, -bounds.Top);
            draw(canvas);
        });
        var from = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(Texture.Pixels.AsSpan());
        for (var i = 0; i < from.Length; i++)
            to[(y + i / width) * Texture.Width + x + i % width] = from[i] >> 24 == 0 ? ClearWhite : from[i];
        Texture.MarkChanged(y, height);

        var texels = new Vector2(Texture.Width, Texture.Height);
        var bottomLeft = new Vector2(x, Texture.Height - y - height);
        var uv = Rect.Between(bottomLeft / texels, (bottomLeft + new Vector2(width, height)) / texels);
        var ink = findsInk ? PictureInk.Of(from, width, height) : null;
        return new(new(bounds.Left, -bounds.Bottom, width, height), uv, ink);
    }

    private (int X, int Y)? Allot(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Texture.Width);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Y + last.Height : 1;
            if (top + height > Texture.Height || width >= Texture.Width)
                return null;
            index = shelves.Count;
            shelves.Add((top, height, 1));
        }

        var (y, _, used) = shelves[index];
        shelves[index] = (y, height, used + width);
        return (used, y);
    }
}
