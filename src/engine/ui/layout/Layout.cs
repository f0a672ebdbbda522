/*
 * Holds what every layout shares: choosing the children to place and keeping the padding free.
 * UiRect measures through IContent, width first and then height for a given width, and later calls
 * Arrange with the final size. Subclasses work only on the room inside the padding, through the
 * abstract methods.
 */
namespace Forecourt.Engine;

/// <summary>Something in a rectangle that has a size of its own, to which the rectangle can fit.</summary>
internal interface IContent
{
    float MeasureWidth();

    float MeasureHeight(float width);
}

/// <summary>Places the shown children of its object.</summary>
public abstract class Layout : Widget, IContent
{
    private readonly List<UiRect> items = [];

    public Padding Padding { get; set => Change(ref field, value); }

    /// <summary>
    /// One list is refilled at each read, so a result holds only until the next read and must not
    /// be kept.
    /// </summary>
    private protected List<UiRect> Items
    {
        get
        {
            items.Clear();
            foreach (var child in Rect.Children)
            {
                if (!child.IgnoresLayout)
                    items.Add(child);
            }

            return items;
        }
    }

    float IContent.MeasureWidth() => InnerWidth(Items) + Padding.Total.X;

    float IContent.MeasureHeight(float width) => InnerHeight(Items, width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Vector2 size)
    {
        // Padding larger than the rectangle leaves a room of zero, not a negative one.
        var inner = Vector2.Max(size - Padding.Total, default);
        // The room is relative to the rectangle's own bottom left corner, hence the bottom padding
        // as its y.
        Arrange(Items, new(Padding.Left, Padding.Bottom, inner.X, inner.Y));
    }

    private protected abstract float InnerWidth(List<UiRect> items);

    private protected abstract float InnerHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Rect inner);

    private protected static float Widest(List<UiRect> items)
    {
        var widest = 0f;
        foreach (var item in items)
            widest = MathF.Max(widest, item.PreferredWidth);
        return widest;
    }
}

/// <summary>Canvas units kept free inside a rectangle's edges.</summary>
public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}
