namespace Forecourt.Engine;

internal sealed partial class UiPainter
{
    /// <summary>Pens stand on so many places within a pixel, which keeps small text evenly spaced.</summary>
    private const float PenSteps = 3;

    private const float SizeSteps = 4;
    private const float LargestSprite = 1000;
    private const int SectorsPerTurn = 8;

    public void Glyph(in SetGlyph glyph, Vector2 topLeft, float scale, Color color, float blur = 0)
    {
        if (glyph.IsBlank || color.A <= 0)
            return;
        var exact = topLeft + glyph.Pen * scale;
        var pen = Snap(exact);
        var steps = MathF.Round((exact.X * density - pen.X) * PenSteps);

        // Two thirds of a pixel to one side of a pixel is a third to the other of the next one, and the same picture.
        if (MathF.Abs(steps) > PenSteps / 2)
            (pen.X, steps) = (pen.X + MathF.Sign(steps), steps - MathF.Sign(steps) * PenSteps);

        // A negative nought would hash apart from nought, and draw the same glyph again.
        var shift = steps == 0 ? 0 : steps / PenSteps;
        var size = MathF.Round(glyph.Style.Size * scale * density * SizeSteps) / SizeSteps;
        var key = new GlyphKey(glyph.Id, glyph.Style.Weight, glyph.Style.IsItalic, size, blur > 0 ? 0 : shift, blur * density);
        var (area, uv, _) = atlas.ScreenGlyph(key);
        area = Rect.Between(pen + area.Min, pen + area.Max);
        Quad(atlas.Texture, area, uv, new(color), area);
    }

    /// <summary>Draws the corners at their own size and stretches what lies between them.</summary>
    public void Box(Rect area, BoxShape shape, in Shading shading)
    {
        var (min, max) = (Snap(area.Min), Snap(area.Max));
        if (shading.IsClear || area.Width <= 0 || area.Height <= 0)
            return;
        max = Vector2.Max(max, min + Vector2.One);
        var softness = MathF.Round(shape.Softness * density);
        var radius = MathF.Floor(MathF.Min(shape.Radius * density, MathF.Min(max.X - min.X, max.Y - min.Y) / 2) + 0.01f);
        var (picture, uv, drawn) = atlas.Box(new(radius, InPixels(shape.Outline), softness));
        var ink = LeavesOutBare ? drawn : null;

        var whole = Rect.Between(min - new Vector2(softness), max + new Vector2(softness));
        var corner = Vector2.Min(new(picture.Width / 2 - 1), whole.Size / 2);
        var uvCorner = uv.Size * corner / picture.Size;
        ReadOnlySpan<Vector2> edges = [whole.Min, whole.Min + corner, whole.Max - corner, whole.Max];
        ReadOnlySpan<Vector2> uvStarts = [uv.Min, uv.Center, uv.Max - uvCorner];
        for (var slice = 0; slice < 9; slice++)
        {
            var (x, y) = (slice % 3, slice / 3);
            if (slice == 4 && shape.Outline > 0)
                continue;
            var part = Rect.Between(new(edges[x].X, edges[y].Y), new(edges[x + 1].X, edges[y + 1].Y));
            var partUv = new Rect(uvStarts[x].X, uvStarts[y].Y, x == 1 ? 0 : uvCorner.X, y == 1 ? 0 : uvCorner.Y);
            if (ink is not null && x != 1 && y != 1)
            {
                var inner = new Vector2(x == 0 ? part.Max.X : part.Min.X, y == 0 ? part.Max.Y : part.Min.Y);
                var hole = ink.Hole - Vector2.Distance(corner, picture.Size / 2) - FilterReach;
                var tip = ink.Tips[Quarter(x, y)] - FilterReachAcross;
                if (CornerPiece(part, partUv, shading, whole, inner, hole, tip))
                    continue;
            }
            else if (ink is not null && slice != 4)
            {
                (part, partUv) = Inked(part, partUv, side: y == 0 ? 0 : x == 2 ? 1 : y == 2 ? 2 : 3, ink.Depths);
            }

            Quad(atlas.Texture, part, partUv, shading, whole);
        }
    }

    /// <param name="shown">The share of its width and height that shows, from the bottom left.</param>
    /// <param name="sweep">The share of a turn that shows, clockwise from the top.</param>
    public void Sprite(Sprite sprite, Rect area, in Shading shading, Vector2 shown, float sweep)
    {
        var (min, size) = (Snap(area.Min), Vector2.Round(area.Size * density));
        if (shading.IsClear || !(size.X >= 1 && size.Y >= 1))
            return;
        var drawn = sprite.Texture is null ? atlas.Sprite(sprite, Vector2.Min(size, new(LargestSprite))) : new(default, Rect.Unit);
        var (texture, whole, uv) = (sprite.Texture ?? atlas.Texture, Rect.Between(min, min + size), drawn.Uv);
        if (LeavesOutBare && drawn.Ink is { } ink && drawn.Area.Size == size && shown == Vector2.One && sweep >= 1)
            InkedSprite(whole, uv, ink, shading);
        else if (sweep < 1)
            Sector(texture, whole, uv, shading, sweep);
        else
            Quad(texture, Rect.Between(min, min + size * shown), Rect.Between(uv.Min, uv.Min + uv.Size * shown), shading, whole);
    }

    public void Disc(Rect area, float outline, in Shading shading, float sweep)
    {
        var radius = MathF.Floor(MathF.Min(area.Width, area.Height) * density / 2);
        var (centre, reach) = (Snap(area.Center), new Vector2(radius + 1));
        var ring = atlas.Box(new(radius, InPixels(outline), 0));
        var hole = LeavesOutBare ? MathF.Max((ring.Ink?.Hole ?? 0) - FilterReach, 0) / (2 * reach.X) : 0;
        Sector(atlas.Texture, Rect.Between(centre - reach, centre + reach), ring.Uv, shading, sweep, hole);
    }

    private float InPixels(float lineWidth) => lineWidth > 0 ? MathF.Max(MathF.Round(lineWidth * density), 1) : 0;

    /// <param name="hole">The share of the side round the centre that is bare, and left out.</param>
    private void Sector(Texture texture, Rect area, Rect uv, in Shading shading, float sweep, float hole = 0)
    {
        Span<OverlayVertex> corners = stackalloc OverlayVertex[4];
        for (var i = 0f; i < sweep * SectorsPerTurn; i++)
        {
            var (start, end) = (i / SectorsPerTurn, MathF.Min((i + 1) / SectorsPerTurn, sweep));
            ReadOnlySpan<Vector2> shares = [InHole(start), OnEdge(start), OnEdge(end), InHole(end)];
            for (var j = 0; j < 4; j++)
                corners[j] = Vertex(area.Min + area.Size * shares[j], uv.Min + uv.Size * shares[j], shading.At(shares[j]));
            overlay.Add(texture, clip, corners);
        }

        static Vector2 OnEdge(float turn)
        {
            var direction = Direction(turn);
            return (direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) + Vector2.One) / 2;
        }

        // The edge between two of these lies inside the hole, so what is left out is bare.
        Vector2 InHole(float turn) => new Vector2(0.5f) + Direction(turn) * hole;

        static Vector2 Direction(float turn) => new(Maths.Sin(turn * 360), Maths.Cos(turn * 360));
    }
}
