using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>Draw calls in the order in which they are to be made.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> items = [];
    private readonly List<IndexRange> ranges = [];
    private int firstOpenRange;
    private int triangles;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public FrameCost Cost => new(items.Count, triangles);

    public ReadOnlySpan<IndexRange> RangesOf(in DrawItem item) => CollectionsMarshal.AsSpan(ranges)[item.Ranges];

    internal void Clear()
    {
        items.Clear();
        ranges.Clear();
        (firstOpenRange, triangles) = (0, 0);
    }

    /// <summary>Adds triangles to the item that the next <see cref="Close"/> makes.</summary>
    internal void Include(IndexRange range)
    {
        triangles += range.Count / 3;
        if (ranges.Count > firstOpenRange && ranges[^1].First + ranges[^1].Count == range.First)
            ranges[^1] = ranges[^1] with { Count = ranges[^1].Count + range.Count };
        else
            ranges.Add(range);
    }

    /// <summary>Makes one draw call of the triangles included since the last, if there are any.</summary>
    internal void Close(in DrawItem item)
    {
        if (ranges.Count > firstOpenRange)
            items.Add(item with { Ranges = firstOpenRange..ranges.Count });
        firstOpenRange = ranges.Count;
    }

    internal void AddWhole(in DrawItem item)
    {
        if (item.Mesh.TriangleCount > 0)
            Include(new(0, item.Mesh.TriangleCount * 3));
        Close(item);
    }

    /// <summary>By rank. Ties keep the order of adding, or they would flicker.</summary>
    internal void Sort() => items.Sort(static (a, b) => (a.Rank, a.Ranges.Start.Value).CompareTo((b.Rank, b.Ranges.Start.Value)));
}
