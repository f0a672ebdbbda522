namespace Forecourt.Engine;

/// <summary>Finds the facets near a box or on a ray. It reorders the array it is given.</summary>
internal sealed class FacetTree
{
    private const int LeafSize = 4;

    /// <summary>Keeps a ray that runs along the side of a node from missing it.</summary>
    private static readonly Vector3 Margin = new(1e-3f);

    private readonly Facet[] facets;

    // Depth first: a node's first child follows it, and Next is where its subtree ends.
    private readonly List<Node> nodes = [];

    public FacetTree(Facet[] facets)
    {
        this.facets = facets;
        Build(0, facets.Length);
    }

    public Bounds Bounds => Bounds.Between(nodes[0].Min, nodes[0].Max);

    public ref readonly Facet this[int index] => ref facets[index];

    /// <summary>Replaces the list's content with the indices of the facets whose boxes meet this one.</summary>
    public void Find(Bounds box, List<int> found)
    {
        found.Clear();
        var (min, max) = (box.Min, box.Max);
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var meets = Meets(node.Min, node.Max);
            at = meets ? at + 1 : node.Next;
            for (var i = node.First; meets && i < node.First + node.Count; i++)
            {
                if (Meets(facets[i].Min, facets[i].Max))
                    found.Add(i);
            }
        }

        bool Meets(Vector3 low, Vector3 high) => Vector3.LessThanOrEqualAll(low, max) && Vector3.LessThanOrEqualAll(min, high);
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, var nearest) = (float.PositiveInfinity, -1);
        var slabs = new RaySlabs(origin, direction);
        for (var at = 0; at < nodes.Count;)
        {
            var node = nodes[at];
            var meets = slabs.Cross(node.Min, node.Max, out _, out var entry) && entry < distance;
            at = meets ? at + 1 : node.Next;
            for (var i = node.First; meets && i < node.First + node.Count; i++)
            {
                if (facets[i].Raycast(origin, direction, out var along) && along < distance)
                    (distance, nearest) = (along, i);
            }
        }

        normal = nearest < 0 ? default : facets[nearest].Normal;
        return nearest >= 0;
    }

    private void Build(int first, int count)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var facet in facets.AsSpan(first, count))
            (min, max) = (Vector3.MinNative(min, facet.Min), Vector3.MaxNative(max, facet.Max));

        var index = nodes.Count;
        nodes.Add(default);
        if (count > LeafSize)
        {
            var lower = Split(facets.AsSpan(first, count), Bounds.Between(min, max));
            Build(first, lower);
            Build(first + lower, count - lower);
        }

        nodes[index] = new(min - Margin, max + Margin, first, count > LeafSize ? 0 : count, nodes.Count);
    }

    /// <summary>Moves the facets in the lower half of the box's longest side to the front, and counts them.</summary>
    private static int Split(Span<Facet> range, Bounds box)
    {
        var axis = box.Size.X >= box.Size.Y && box.Size.X >= box.Size.Z ? 0 : box.Size.Y >= box.Size.Z ? 1 : 2;
        var lower = 0;
        for (var i = 0; i < range.Length; i++)
        {
            if ((range[i].A + range[i].B + range[i].C)[axis] >= 3 * box.Center[axis])
                continue;
            (range[i], range[lower]) = (range[lower], range[i]);
            lower++;
        }

        return lower == 0 || lower == range.Length ? range.Length / 2 : lower;
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Next);
}
