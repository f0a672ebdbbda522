/*
 * Places children from left to right, dividing the width before asking for any height, since a
 * child's height can depend on the width it gets.
 */
namespace Forecourt.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout() => Align = Align.Center;

    private protected override float Wanted(UiRect item, float breadth) => item.PreferredWidth;

    private protected override float InnerWidth(List<UiRect> items) => WantedByAll(items, breadth: 0);

    private protected override float InnerHeight(List<UiRect> items, float width)
    {
        // Widths do not depend on the breadth in a row, so 0 will do while the height is still
        // unknown. With a width of 100, a gap of 10 and a fixed child of 30, a child with Grow 1
        // is measured at 60.
        var (tallest, perGrow) = (0f, Divide(items, width, breadth: 0).PerGrow);
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.PreferredHeight(Length(item, perGrow, breadth: 0)));
        return tallest;
    }

    private protected override void Arrange(List<UiRect> items, Rect inner)
    {
        var (x, perGrow) = Divide(items, inner.Width, inner.Height);
        foreach (var item in items)
        {
            var width = Length(item, perGrow, inner.Height);
            // Stretching gives way to a height of the child's own.
            var height = Align == Align.Stretch && item.Size.Y <= 0 ? inner.Height : item.PreferredHeight(width);
            item.Arrange(new(inner.X + x, inner.Max.Y - Align.Lead(inner.Height - height) - height, width, height));
            x += width + Gap;
        }
    }
}
