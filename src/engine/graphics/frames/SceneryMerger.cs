/*
 * Builds a batch's mesh in the constructor, which sizes the arrays from the pieces' meshes and
 * fills them through Append; ToMesh then wraps those same arrays. Append turns one mesh into
 * world-space vertices, then writes its triangles in two passes, matt and shining, cutting each
 * pass into slices with bounds of their own. The two running counts carry the write position from
 * one mesh to the next.
 */
namespace Forecourt.Engine;

/// <summary>Joins pieces into one mesh in world space, with matt and shining triangles in separate slices.</summary>
internal sealed class SceneryMerger
{
    /// <summary>
    /// A multiple of three, so no triangle is split between slices.
    /// </summary>
    private const int IndicesPerSlice = 3 * 128;

    private readonly Vector3[] positions;
    private readonly Vector3[] normals;
    private readonly Vector2[] uvs;
    private readonly Color[] colors;
    private readonly Finish[] finishes;
    private readonly int[] indices;
    private int vertexCount;
    private int indexCount;

    public SceneryMerger(List<SceneryPiece> pieces)
    {
        List<Mesh> meshes = [.. pieces.SelectMany(piece => (Mesh?[])[piece.Renderer.Mesh, piece.Renderer.FarMesh]).OfType<Mesh>()];
        var vertices = meshes.Sum(mesh => mesh.Positions.Length);
        (positions, normals, uvs) = (new Vector3[vertices], new Vector3[vertices], new Vector2[vertices]);
        (colors, finishes) = (new Color[vertices], new Finish[vertices]);
        // Each triangle is written in exactly one of Append's two passes, so this is filled to the
        // end.
        indices = new int[3 * meshes.Sum(mesh => mesh.TriangleCount)];
        // Near meshes go first and far ones after, so that far triangles don't lie between near
        // ones and break up runs that DrawList.Include could join.
        foreach (var piece in pieces)
            Append(piece, piece.Renderer.Mesh, isFar: false);
        foreach (var piece in pieces)
        {
            if (piece.Renderer.FarMesh is { } far)
                Append(piece, far, isFar: true);
        }
    }

    public List<ScenerySlice> Matt { get; } = [];
    public List<ScenerySlice> Shining { get; } = [];

    public Mesh ToMesh() => new()
    {
        Positions = positions,
        Normals = normals,
        Uvs = uvs,
        Colors = colors,
        Finishes = finishes,
        Indices = indices,
    };

    private void Append(SceneryPiece piece, Mesh mesh, bool isFar)
    {
        var world = piece.Renderer.Object.WorldMatrix;
        // Read before AppendVertices moves the count on; added to the mesh's own indices, it makes
        // them point into the merged arrays.
        var firstVertex = vertexCount;
        AppendVertices(mesh, world);

        // A mirroring pose turns triangles inside out.
        var (second, third) = world.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        foreach (var slices in (ReadOnlySpan<List<ScenerySlice>>)[Matt, Shining])
        {
            var start = indexCount;
            for (var i = 0; i < mesh.TriangleCount * 3; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + second], mesh.Indices[i + third]);
                (a, b, c) = (firstVertex + a, firstVertex + b, firstVertex + c);
                // One shining corner is enough to make the whole triangle shining.
                if ((finishes[a].Shines || finishes[b].Shines || finishes[c].Shines) == (slices == Shining))
                    (indices[indexCount++], indices[indexCount++], indices[indexCount++]) = (a, b, c);
            }

            // 300 triangles are 900 indices, giving slices of 384, 384 and 132. A pass that wrote
            // nothing adds no slice.
            for (; start < indexCount; start += IndicesPerSlice)
            {
                var range = new IndexRange(start, Math.Min(IndicesPerSlice, indexCount - start));
                slices.Add(new(piece, isFar, range, BoundsOf(range)));
            }
        }
    }

    private void AppendVertices(Mesh mesh, in Matrix4x4 world)
    {
        // The inverse transpose keeps normals at right angles to surfaces under uneven scaling. A
        // pose flattened to no volume has no inverse, so its own matrix serves.
        var normalToWorld = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        for (var i = 0; i < mesh.Positions.Length; i++, vertexCount++)
        {
            positions[vertexCount] = Vector3.Transform(mesh.Positions[i], world);
            // Meshes may lack normals, uvs, colours or finishes; the merged arrays still need an
            // entry per vertex, hence the fallbacks.
            normals[vertexCount] =
                i < mesh.Normals.Length ? Vector3.TransformNormal(mesh.Normals[i], normalToWorld).Normalized : Vector3.Up;
            uvs[vertexCount] = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
            colors[vertexCount] = i < mesh.Colors.Length ? mesh.Colors[i] : Color.White;
            finishes[vertexCount] = i < mesh.Finishes.Length ? mesh.Finishes[i] : default;
        }
    }

    private Bounds BoundsOf(IndexRange range)
    {
        // The first vertex replaces both infinities; Append passes only ranges that hold at least
        // one triangle.
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var index in indices.AsSpan(range.First, range.Count))
            (min, max) = (Vector3.Min(min, positions[index]), Vector3.Max(max, positions[index]));
        return Bounds.Between(min, max);
    }
}
