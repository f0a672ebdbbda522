namespace Forecourt.Content;

// These work on what has been built so far, in the mesh's own space, whatever the current frame.
public sealed partial class MeshBuilder
{
    /// <summary>Moves everything so far. The transform must not stretch or reflect.</summary>
    public MeshBuilder Move(Matrix4x4 transform) => Change(vertex => vertex with
    {
        Position = Vector3.Transform(vertex.Position, transform),
        Normal = Vector3.TransformNormal(vertex.Normal, transform).Normalized,
    });

    /// <summary>Sorts the triangles into new builders, by the position and paint of their first corners.</summary>
    public Dictionary<TKey, MeshBuilder> Split<TKey>(Func<Vector3, Paint, TKey> keyOf) where TKey : notnull
    {
        var pieces = new Dictionary<TKey, MeshBuilder>();
        var copies = new (MeshBuilder? Piece, int Index)[vertices.Count];
        for (var first = 0; first < indices.Count; first += 3)
        {
            var key = keyOf(vertices[indices[first]].Position, vertices[indices[first]].Paint);
            if (!pieces.TryGetValue(key, out var piece))
                pieces[key] = piece = new();
            for (var corner = first; corner < first + 3; corner++)
            {
                ref var copy = ref copies[indices[corner]];
                if (copy.Piece != piece)
                {
                    copy = (piece, piece.vertices.Count);
                    piece.vertices.Add(vertices[indices[corner]]);
                }

                piece.indices.Add(copy.Index);
            }
        }

        return pieces;
    }

    /// <summary>Projects a convex outline onto the triangles that face a viewer, as a skin that follows them exactly.</summary>
    /// <param name="triangles">Those to cover, counted as <see cref="TriangleCount"/> does.</param>
    /// <param name="across">With <paramref name="up"/>, the directions of the outline's x and y.</param>
    /// <param name="lift">How far the skin stands off.</param>
    public MeshBuilder Imprint(
        Range triangles, IReadOnlyList<Vector2> outline, Vector3 across, Vector3 up, Vector3 towardsViewer, Paint paint, float lift)
    {
        Vector3[] corners = [.. outline.Select(point => across * point.X + up * point.Y)];
        var axis = Outlines.AreaNormal(corners);
        var (start, count) = triangles.GetOffsetAndLength(TriangleCount);
        List<Vertex> patch = [], spare = [];
        for (var first = start * 3; first < (start + count) * 3; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]], vertices[indices[first + 1]], vertices[indices[first + 2]]);
            if (Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), towardsViewer) <= 0)
                continue;
            patch.Clear();
            patch.AddRange(a, b, c);
            for (var edge = 0; edge < corners.Length && patch.Count > 0; edge++)
            {
                Clip(patch, corners[edge], Vector3.Cross(axis, corners[(edge + 1) % corners.Length] - corners[edge]), spare);
                (patch, spare) = (spare, patch);
            }

            var hub = vertices.Count;
            foreach (var vertex in patch)
                vertices.Add(vertex with { Position = vertex.Position + vertex.Normal * lift, Paint = paint });
            for (var i = 2; i < patch.Count; i++)
                AddTriangle(hub, hub + i - 1, hub + i);
        }

        return this;
    }

    private static void Clip(List<Vertex> polygon, Vector3 onPlane, Vector3 keptSide, List<Vertex> kept)
    {
        kept.Clear();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            var (before, after) = (Vector3.Dot(start.Position - onPlane, keptSide), Vector3.Dot(end.Position - onPlane, keptSide));
            if (before >= 0)
                kept.Add(start);
            if (before >= 0 == after >= 0)
                continue;
            var share = before / (before - after);
            kept.Add(start with
            {
                Position = Vector3.Lerp(start.Position, end.Position, share),
                Normal = Vector3.Lerp(start.Normal, end.Normal, share).Normalized,
            });
        }
    }
}
