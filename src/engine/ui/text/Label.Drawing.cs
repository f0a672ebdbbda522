/*
 * Draws a label and converts between character positions and horizontal offsets. Paint and IndexAt
 * both begin with Fit, which shapes and sets the shared block where needed and gives the area and
 * scale that turn its units into canvas units. OffsetOf finds the edges of the selection.
 */
namespace Forecourt.Engine;

public sealed partial class Label
{
    private const float ShadowBlur = 1.5f;
    private const float CaretWidth = 2;
    private static readonly Vector2 ShadowOffset = new(0, -1);

    /// <summary>The characters that a field has selected; an empty range is its caret.</summary>
    internal (int From, int To, Color Color)? Selection { get; set; }

    /// <summary>The gap between characters that is nearest to a window pixel, in a text of one line.</summary>
    internal int IndexAt(Vector2 screenPoint)
    {
        var (area, scale) = Fit(Rect.ResolvedSize);
        var x = (Rect.ToLocal(screenPoint).X - area.X) / scale;
        var index = 0;
        // Compares with each glyph's middle: for one that spans 10 to 20, x = 14 gives the gap
        // before it and x = 16 the gap after.
        while (index < block.Glyphs.Length && block.Glyphs[index].Pen.X + block.Glyphs[index].Advance / 2 < x)
            index++;
        return index;
    }

    internal override void Paint(UiPainter painter, Vector2 size)
    {
        var (area, scale) = Fit(size);
        var topLeft = new Vector2(area.X, area.Max.Y);
        if (Selection is var (from, to, color))
        {
            var (left, right) = (OffsetOf(from) * scale, OffsetOf(to) * scale);
            painter.Box(new(area.X + left, area.Y, MathF.Max(right - left, CaretWidth), area.Height), default, new(color));
        }

        if (Shadow.A > 0)
        {
            // The shadows get a pass of their own, so that none falls on a neighbouring letter.
            foreach (var glyph in block.Glyphs)
                painter.Glyph(glyph, topLeft + ShadowOffset, scale, Shadow.WithAlpha(Shadow.A * Color.A), ShadowBlur);
        }

        foreach (var glyph in block.Glyphs)
            painter.Glyph(glyph, topLeft, scale, glyph.Style.Color is { } own ? own.WithAlpha(own.A * Color.A) : ShownColor);
    }

    private float OffsetOf(int index) =>
        Math.Min(index, block.Glyphs.Length) is var count and > 0
            ? block.Glyphs[count - 1].Pen.X + block.Glyphs[count - 1].Advance
            : 0;
}
