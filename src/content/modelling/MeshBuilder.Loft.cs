namespace Forecourt.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A skin over cross-sections that all have the same number of points. It works out which side is outside.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Paint paint, LoftOptions? options = null) =>
        Loft(rings, (_, _) => paint, options);

    /// <param name="paintOfPatch">For the patch after a ring and after a point; null leaves a hole that is still shaded round.</param>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Paint?> paintOfPatch, LoftOptions? options = null)
    {
        options ??= new();
        var skin = new LoftSkin(rings, options);
        var shared = new Dictionary<(Vector3, Vector3, Paint), int>();
        for (var ring = 0; ring < skin.Bands; ring++)
        {
            for (var point = 0; point < skin.Columns; point++)
            {
                if (paintOfPatch(ring, point) is not { } paint)
                    continue;
                AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

                int Corner(int nextRing, int nextPoint)
                {
                    var (position, normal) = skin.Corner(ring, point, nextRing, nextPoint);
                    if (!shared.TryGetValue((position, normal, paint), out var index))
                        shared[(position, normal, paint)] = index = AddVertex(position, normal, paint);
                    return index;
                }
            }
        }

        if (options is { Capped: true, Closed: true })
        {
            Cap(rings[0], rings[1], paintOfPatch(0, 0));
            Cap(rings[^1], rings[^2], paintOfPatch(skin.Bands - 1, 0));
        }

        return this;

        void Cap(Vector3[] end, Vector3[] neighbour, Paint? paint)
        {
            if (paint is { } present)
                Polygon(end, (Outlines.Middle(end) - Outlines.Middle(neighbour)) * (options.Inward ? -1 : 1), present);
        }
    }
}

public sealed record LoftOptions
{
    /// <summary>Each ring's last point is joined to its first; otherwise the skin is a sheet.</summary>
    public bool Closed { get; init; } = true;

    /// <summary>The first and last rings of a closed skin are filled.</summary>
    public bool Capped { get; init; } = true;

    /// <summary>Patches that meet at more than this many degrees keep a sharp edge.</summary>
    public float CreaseAngle { get; init; } = 40;

    /// <summary>Seen from the inside, like a cabin's lining.</summary>
    public bool Inward { get; init; }

    /// <summary>Says which side is seen, for a sheet too flat to have an outside.</summary>
    public Vector3? Facing { get; init; }
}
