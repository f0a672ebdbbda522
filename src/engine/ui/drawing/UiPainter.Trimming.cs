namespace Forecourt.Engine;

/// <summary>
/// Leaves out of a picture's quads what is bare. A bare pixel adds nothing to the window, so the picture looks the same;
/// what is saved is the shading of pixels, which on a processor is most of an overlay's cost.
/// </summary>
internal sealed partial class UiPainter
{
    /// <summary>
    /// A further quad costs about as much as shading so many more pixels: on the software rasteriser about 1 µs a quad,
    /// with the partly covered blocks along its edges, against about 16 ns a pixel.
    /// </summary>
    private const float PixelsPerQuad = 128;

    /// <summary>How far filtering reaches from a sample to the centres of the texels it mixes, in texels.</summary>
    private const float FilterReach = 1.5f;

    /// <summary>The same along x plus along y.</summary>
    private const float FilterReachAcross = 2.1f;

    /// <summary>A corner piece is cut along at most four rays from its inner corner.</summary>
    private const int MostRays = 4;

    /// <summary>
    /// Draws a piece of an atlas picture that reaches from a point near the picture's centre out to one of its corners, leaving
    /// out the bare hole round that point and the bare tip of the corner, where that saves more than the further quads cost.
    /// </summary>
    /// <param name="area">The piece, texel for pixel with <paramref name="uv"/>.</param>
    /// <param name="inner">The corner of <paramref name="area"/> that lies nearest the picture's centre.</param>
    /// <param name="hole">The bare distance round <paramref name="inner"/>.</param>
    /// <param name="tip">The bare distance, along x plus along y, from the opposite corner.</param>
    /// <returns>Whether it was cut; if not, nothing was drawn.</returns>
    private bool CornerPiece(Rect area, Rect uv, in Shading shading, Rect whole, Vector2 inner, float hole, float tip)
    {
        var extent = area.Size;
        Span<Vector2> outer = stackalloc Vector2[MostRays], inside = stackalloc Vector2[MostRays];
        var rays = Fan(extent, hole, tip, outer, inside);
        var kept = 0f;
        for (var i = 0; i + 1 < rays; i++)
            kept += AreaOf(inside[i], outer[i], outer[i + 1], inside[i + 1]);
        if (extent.X * extent.Y - kept < (rays - 2) * PixelsPerQuad)
            return false;

        var outward = new Vector2(inner.X > area.Center.X ? -1 : 1, inner.Y > area.Center.Y ? -1 : 1);
        for (var i = 0; i + 1 < rays; i++)
        {
            ReadOnlySpan<Vector2> corners = [inside[i], outer[i], outer[i + 1], inside[i + 1]];
            Piece(corners, inner, outward, area, uv, shading, whole);
        }

        return true;
    }

    /// <summary>
    /// A sprite cut into its quarters round its centre, each without its bare hole and tip, or else only trimmed.
    /// </summary>
    /// <param name="whole">The sprite, texel for pixel with <paramref name="uv"/>.</param>
    private void InkedSprite(Rect whole, Rect uv, PictureInk ink, in Shading shading)
    {
        if (ink.Bounds.Width <= 0)
            return;
        var margin = new Vector2(MathF.Ceiling(FilterReach));
        var inked = Rect.Between(whole.Min + ink.Bounds.Min - margin, whole.Min + ink.Bounds.Max + margin).Intersect(whole);
        var centre = whole.Center;
        Span<Vector2> outer = stackalloc Vector2[MostRays], inside = stackalloc Vector2[MostRays];
        var (kept, pieces) = (0f, 0);
        for (var quarter = 0; quarter < 4 && inked.Contains(centre); quarter++)
        {
            var (extent, tip) = QuarterOf(inked, whole, quarter, ink);
            var rays = Fan(extent, ink.Hole - FilterReach, tip, outer, inside);
            for (var i = 0; i + 1 < rays; i++)
                kept += AreaOf(inside[i], outer[i], outer[i + 1], inside[i + 1]);
            pieces += rays - 1;
        }

        if (pieces == 0 || inked.Width * inked.Height - kept < (pieces - 1) * PixelsPerQuad)
        {
            Quad(atlas.Texture, inked, Within(inked, whole, uv), shading, whole);
            return;
        }

        for (var quarter = 0; quarter < 4; quarter++)
        {
            var (extent, tip) = QuarterOf(inked, whole, quarter, ink);
            var toCorner = extent * new Vector2(quarter is 1 or 2 ? 1 : -1, quarter >= 2 ? 1 : -1);
            var part = Rect.Between(Vector2.Min(centre, centre + toCorner), Vector2.Max(centre, centre + toCorner));
            var partUv = Within(part, whole, uv);
            if (!CornerPiece(part, partUv, shading, whole, centre, ink.Hole - FilterReach, tip))
                Quad(atlas.Texture, part, partUv, shading, whole);
        }
    }

    /// <returns>How far a quarter reaches from the centre within what is inked, and its bare tip there.</returns>
    private static (Vector2 Extent, float Tip) QuarterOf(Rect inked, Rect whole, int quarter, PictureInk ink)
    {
        var (right, top) = (quarter is 1 or 2, quarter >= 2);
        var corner = new Vector2(right ? inked.Max.X : inked.Min.X, top ? inked.Max.Y : inked.Min.Y);
        var own = new Vector2(right ? whole.Max.X : whole.Min.X, top ? whole.Max.Y : whole.Min.Y);

        // The tip is measured from the picture's own corner, which lies beyond the trimmed one.
        var trimmed = Vector2.Abs(own - corner);
        return (Vector2.Abs(corner - whole.Center), ink.Tips[quarter] - trimmed.X - trimmed.Y - FilterReachAcross);
    }

    /// <summary>The quarter of a box's picture that a corner slice shows.</summary>
    private static int Quarter(int x, int y) => (x, y) switch { (0, 0) => 0, (2, 0) => 1, (2, 2) => 2, _ => 3 };

    /// <summary>A stretched side of a box, cut down to as deep as its ink reaches.</summary>
    /// <param name="side">Bottom, right, top or left.</param>
    private static (Rect Part, Rect Uv) Inked(Rect part, Rect uv, int side, float[] depths)
    {
        var depth = depths[side] + MathF.Ceiling(FilterReach);
        var across = side is 0 or 2 ? part.Height : part.Width;
        if (depth >= across)
            return (part, uv);
        var kept = side switch
        {
            0 => part with { Height = depth },
            1 => part with { X = part.Max.X - depth, Width = depth },
            2 => part with { Y = part.Max.Y - depth, Height = depth },
            _ => part with { Width = depth },
        };
        return (kept, Within(kept, part, uv));
    }

    /// <summary>What of a picture a part of its area shows.</summary>
    private static Rect Within(Rect part, Rect area, Rect uv)
    {
        var (from, to) = ((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size);
        return Rect.Between(uv.Min + uv.Size * from, uv.Min + uv.Size * to);
    }

    /// <summary>
    /// The rays of a corner piece, in its own frame, which runs outwards from its inner corner: where each meets the edge
    /// of the piece, with its tip cut off, and where it leaves the hole.
    /// </summary>
    private static int Fan(Vector2 extent, float hole, float tip, Span<Vector2> outer, Span<Vector2> inside)
    {
        var shorter = MathF.Min(extent.X, extent.Y);
        tip = MathF.Min(tip, shorter);
        hole = Math.Clamp(hole, 0, shorter);

        // A tip too small to pay for its two further quads is kept.
        var rays = 0;
        outer[rays++] = new(extent.X, 0);
        if (tip * tip / 2 >= 2 * PixelsPerQuad)
        {
            outer[rays++] = new(extent.X, extent.Y - tip);
            outer[rays++] = new(extent.X - tip, extent.Y);
        }
        else
        {
            outer[rays++] = extent;
        }

        outer[rays++] = new(0, extent.Y);
        for (var i = 0; i < rays; i++)
            inside[i] = outer[i].LengthSquared() > 0 ? Vector2.Normalize(outer[i]) * hole : default;
        return rays;
    }

    /// <param name="corners">Four, round the edge, in the frame of a corner piece.</param>
    private void Piece(
        ReadOnlySpan<Vector2> corners, Vector2 inner, Vector2 outward, Rect area, Rect uv, in Shading shading, Rect whole)
    {
        Span<OverlayVertex> vertices = stackalloc OverlayVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var pixel = inner + corners[i] * outward;
            var share = (pixel - area.Min) / area.Size;
            vertices[i] = Vertex(pixel, uv.Min + uv.Size * share, shading.At((pixel - whole.Min) / whole.Size));
        }

        overlay.Add(atlas.Texture, clip, vertices);
    }

    private static float AreaOf(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        MathF.Abs(Cross(a, b) + Cross(b, c) + Cross(c, d) + Cross(d, a)) / 2;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
