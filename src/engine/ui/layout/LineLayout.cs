namespace Forecourt.Engine;

/// <summary>What rows and columns share: children in a line, of which those that grow divide the room that is left.</summary>
public abstract class LineLayout : Layout
{
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Across the line.</summary>
    public Align Align { get; set => Change(ref field, value); }

    /// <summary>Along the line, when no child grows.</summary>
    public Align Justify { get; set => Change(ref field, value); }

    /// <summary>The length that a child asks for along a line of the given breadth.</summary>
    private protected abstract float Wanted(UiRect item, float breadth);

    private protected float WantedByAll(List<UiRect> items, float breadth)
    {
        var total = Gap * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
            total += Wanted(item, breadth);
        return total;
    }

    /// <returns>The room before the first child, and the length of one unit of growth.</returns>
    private protected (float Lead, float PerGrow) Divide(List<UiRect> items, float length, float breadth)
    {
        var (spare, growth) = (length - Gap * (items.Count - 1), 0f);
        foreach (var item in items)
        {
            growth += item.Grow;
            spare -= item.Grow > 0 ? 0 : Wanted(item, breadth);
        }

        return growth > 0 ? (0, MathF.Max(spare, 0) / growth) : (Justify.Lead(spare), 0);
    }

    private protected float Length(UiRect item, float perGrow, float breadth) =>
        item.Grow > 0 ? item.Grow * perGrow : Wanted(item, breadth);
}
