namespace Forecourt.Engine;

/// <summary>Turns indexed triangles into facets.</summary>
internal static class Facets
{
    /// <summary>Neighbours that fold away from each other by more than this meet in a ridge.</summary>
    private static readonly float RidgeCosine = Maths.Cos(20);

    public static Facet[] Of(Vector3[] positions, int[] indices, Vector3 scale)
    {
        var (second, third) = scale.X * scale.Y * scale.Z < 0 ? (2, 1) : (1, 2);
        var facets = new List<Facet>(indices.Length / 3);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var facet = new Facet(Corner(i), Corner(i + second), Corner(i + third));
            if (facet.HasArea)
                facets.Add(facet);
        }

        return [.. facets];

        Vector3 Corner(int index) => positions[indices[index]] * scale;
    }

    /// <summary>Neighbours are found by position, since meshes double their vertices wherever shading is sharp.</summary>
    public static Facet[] WithSharpEdges(Facet[] facets)
    {
        var normalsByEdge = new Dictionary<(Vector3, Vector3), Vector3>();
        foreach (var facet in facets)
        {
            for (var edge = 0; edge < 3; edge++)
                normalsByEdge[(Welded(facet[edge]), Welded(facet[edge + 1]))] = facet.Normal;
        }

        return Array.ConvertAll(facets, facet => facet with { SharpEdges = Bit(facet, 0) | Bit(facet, 1) | Bit(facet, 2) });

        int Bit(Facet facet, int edge)
        {
            var isSeam = normalsByEdge.TryGetValue((Welded(facet[edge + 1]), Welded(facet[edge])), out var neighbour)
                && (Vector3.Dot(neighbour, facet.Normal) > RidgeCosine || Vector3.Dot(neighbour, facet[edge + 2] - facet[edge]) > 0);
            return isSeam ? 0 : 1 << edge;
        }
    }

    /// <summary>In whole millimetres. Adding zero turns a negative zero into a plain one.</summary>
    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * 1000) + Vector3.Zero;
}
