/*
 * Lays children out in equal cells, left to right and then downwards. Measuring and arranging
 * share CellWidth and RowHeight, so a grid given the height it asked for fits its rows exactly.
 * The last row may be partly filled.
 */
namespace Forecourt.Engine;

/// <summary>Children in columns of equal width, row by row; a row is as tall as its tallest.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>
    /// At least 1, or the row loops would not advance and CellWidth would divide by zero.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(value, 1)); } = 2;
    public Vector2 Gap { get; set => Change(ref field, value); }

    private protected override float InnerWidth(List<UiRect> items) => (Widest(items) + Gap.X) * Columns - Gap.X;

    private protected override float InnerHeight(List<UiRect> items, float width)
    {
        var total = 0f;
        for (var first = 0; first < items.Count; first += Columns)
            total += RowHeight(items, first, CellWidth(width)) + (first > 0 ? Gap.Y : 0);
        return total;
    }

    private protected override void Arrange(List<UiRect> items, Rect inner)
    {
        var (top, width) = (inner.Max.Y, CellWidth(inner.Width));
        for (var first = 0; first < items.Count; first += Columns)
        {
            var height = RowHeight(items, first, width);
            for (var i = first; i < Math.Min(first + Columns, items.Count); i++)
                items[i].Arrange(new(inner.X + (i - first) * (width + Gap.X), top - height, width, height));
            top -= height + Gap.Y;
        }
    }

    /// <summary>
    /// The inverse of InnerWidth: two cells of 45 with a gap of 10 ask for (45 + 10) * 2 - 10 =
    /// 100, and (100 + 10) / 2 - 10 gives 45 back.
    /// </summary>
    private float CellWidth(float width) => (width + Gap.X) / Columns - Gap.X;

    private float RowHeight(List<UiRect> items, int first, float cellWidth)
    {
        var tallest = 0f;
        for (var i = first; i < Math.Min(first + Columns, items.Count); i++)
            tallest = MathF.Max(tallest, items[i].PreferredHeight(cellWidth));
        return tallest;
    }
}
