namespace Forecourt.Engine;

/// <summary>
/// Where a picture of the atlas is bare, so that its quads can leave out the window pixels that would show nothing: on a
/// processor, which shades each covered pixel, a ring or a hairline drawn over its whole square costs as much as a disc.
/// Distances are in texels between texel centres, and each quarter takes in one texel beyond the middle, which filtering
/// can reach.
/// </summary>
/// <param name="Bounds">The inked texels, from the picture's bottom left; empty when nothing is inked.</param>
/// <param name="Hole">From the picture's centre to the nearest inked texel.</param>
/// <param name="Tips">
/// For each quarter (bottom left, bottom right, top right, top left): the least distance, along x plus along y, from the
/// picture's corner to an inked texel in that quarter.
/// </param>
/// <param name="Depths">
/// For each side (bottom, right, top, left): how far in from the edge ink reaches along the picture's middle line, which
/// the stretched sides of a box repeat.
/// </param>
internal sealed record PictureInk(Rect Bounds, float Hole, float[] Tips, float[] Depths)
{
    private const uint AlphaBits = 0xFF00_0000;

    /// <param name="pixels">Rows from the top, alpha in the high byte.</param>
    public static PictureInk Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (centre, middle) = (new Vector2(width, height) / 2, new Vector2(width / 2, height / 2));
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var hole = float.MaxValue;
        float[] tips = [float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue], depths = [0, 0, 0, 0];
        for (var row = 0; row < height; row++)
        {
            for (var x = 0; x < width; x++)
            {
                if ((pixels[row * width + x] & AlphaBits) == 0)
                    continue;
                var y = height - 1 - row;
                var texel = new Vector2(x + 0.5f, y + 0.5f);
                (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
                hole = MathF.Min(hole, Vector2.Distance(texel, centre));
                var (left, bottom) = (x <= middle.X, y <= middle.Y);
                var (right, top) = (x >= middle.X - 1, y >= middle.Y - 1);
                var (fromLeft, fromRight, fromBottom, fromTop) = (texel.X, width - texel.X, texel.Y, height - texel.Y);
                Tip(0, left && bottom, fromLeft + fromBottom);
                Tip(1, right && bottom, fromRight + fromBottom);
                Tip(2, right && top, fromRight + fromTop);
                Tip(3, left && top, fromLeft + fromTop);
                var (onColumn, onRow) = (x >= middle.X - 1 && x <= middle.X, y >= middle.Y - 1 && y <= middle.Y);
                Depth(0, onColumn && bottom, y + 1);
                Depth(1, onRow && right, width - x);
                Depth(2, onColumn && top, height - y);
                Depth(3, onRow && left, x + 1);
            }
        }

        var bounds = min.X <= max.X ? Rect.Between(min, max) : default;
        return new(bounds, hole, tips, depths);

        void Tip(int quarter, bool isIn, float distance)
        {
            if (isIn)
                tips[quarter] = MathF.Min(tips[quarter], distance);
        }

        void Depth(int side, bool isIn, float reach)
        {
            if (isIn)
                depths[side] = MathF.Max(depths[side], reach);
        }
    }
}
