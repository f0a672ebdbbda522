namespace Forecourt.Engine;

/// <summary>
/// Triangles with a colour and a finish at every vertex, so that one mesh can show rubber, chrome and paint in one draw.
/// A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>: clockwise, seen from the front.
/// The arrays may be written to or replaced; call <see cref="MarkChanged"/> afterwards.
/// </summary>
public sealed class Mesh
{
    private Bounds? bounds;
    private Bounds?[]? boneBounds;
    private bool? hasShine;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>Optional. v runs upwards: (0, 0) is the picture's bottom left.</summary>
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Optional; white when empty. Multiplies the material's colour.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Optional; matt when empty.</summary>
    public Finish[] Finishes { get; set; } = [];

    /// <summary>Optional: the entry of <see cref="MeshRenderer.Bones"/> in whose local space each vertex is given.</summary>
    public byte[] BoneIndices { get; set; } = [];

    /// <summary>Draws only the first so many triangles: for a pool of particles that is rewritten in place.</summary>
    public int TriangleLimit { get; set; } = int.MaxValue;

    public int Version { get; private set; }
    public int TriangleCount => Math.Min(Indices.Length / 3, TriangleLimit);
    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    internal bool HasShine => hasShine ??= Array.Exists(Finishes, static finish => finish.Shines);

    /// <summary>Around the vertices of each bone, in that bone's space; null for a bone that carries none.</summary>
    internal Bounds?[] BoneBounds => boneBounds ??= MeasureBones();

    public void MarkChanged() => (bounds, boneBounds, hasShine, Version) = (null, null, null, Version + 1);

    /// <summary>A copy that can be deformed without touching this one. Only positions and normals are its own.</summary>
    public Mesh Copy()
    {
        var copy = (Mesh)MemberwiseClone();
        (copy.Positions, copy.Normals) = ([.. Positions], [.. Normals]);
        return copy;
    }

    /// <summary>Smooth across shared vertices, sharp where vertices are doubled.</summary>
    public void RecalculateNormals()
    {
        if (Normals.Length != Positions.Length)
            Normals = new Vector3[Positions.Length];
        Array.Clear(Normals);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var areaNormal = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            Normals[a] += areaNormal;
            Normals[b] += areaNormal;
            Normals[c] += areaNormal;
        }

        foreach (ref var normal in Normals.AsSpan())
            normal = normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.Up;
        MarkChanged();
    }

    private Bounds?[] MeasureBones()
    {
        var boxes = new Bounds?[BoneIndices.Max() + 1];
        for (var i = 0; i < BoneIndices.Length; i++)
            boxes[BoneIndices[i]] = boxes[BoneIndices[i]]?.Enclosing(Positions[i]) ?? new(Positions[i], Vector3.Zero);
        return boxes;
    }
}

/// <summary>How a vertex takes light, each 0..1. Gloss and metal count where they exceed the material's.</summary>
/// <param name="NightGlow">How brightly it shines in its own colour once <see cref="Atmosphere.NightGlow"/> is up.</param>
/// <param name="IsBare">Keeps its own colour and finish, without the material's tint, decal or dents: trim on a painted panel.</param>
public readonly record struct Finish(float Gloss = 0, float Metal = 0, float NightGlow = 0, bool IsBare = false)
{
    private const float FaintestShine = 0.2f;

    /// <summary>Whether its reflections would be seen, and so are worth their cost.</summary>
    internal bool Shines => Gloss > FaintestShine || Metal > FaintestShine;
}
