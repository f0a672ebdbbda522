/*
 * Stacks children downwards, settling each child's width before its height, because the height it
 * asks for depends on that width.
 */
namespace Forecourt.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout() => Align = Align.Stretch;

    private protected override float Wanted(UiRect item, float breadth) => item.PreferredHeight(Width(item, breadth));

    private protected override float InnerWidth(List<UiRect> items) => Widest(items);

    private protected override float InnerHeight(List<UiRect> items, float width) => WantedByAll(items, width);

    private protected override void Arrange(List<UiRect> items, Rect inner)
    {
        var (y, perGrow) = Divide(items, inner.Height, inner.Width);
        foreach (var item in items)
        {
            var (width, height) = (Width(item, inner.Width), Length(item, perGrow, inner.Width));
            // y counts down from the top while canvas units run upwards: with no lead, a first
            // child 30 high in a room 100 high starts 70 above the bottom.
            item.Arrange(new(inner.X + Align.Lead(inner.Width - width), inner.Max.Y - y - height, width, height));
            y += height + Gap;
        }
    }

    /// <summary>
    /// A size of its own wins even over the room; only a preferred width is capped.
    /// </summary>
    private float Width(UiRect item, float room) =>
        item.Size.X > 0 ? item.Size.X : Align == Align.Stretch ? room : MathF.Min(item.PreferredWidth, room);
}
