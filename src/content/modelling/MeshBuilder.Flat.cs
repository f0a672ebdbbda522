namespace Forecourt.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A flat face, which may be concave. It is seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> outline, Vector3 facing, Paint paint)
    {
        var normal = Outlines.AreaNormal(outline);
        if (normal == Vector3.Zero)
            return this;
        normal = Vector3.Normalize(Vector3.Dot(normal, facing) < 0 ? -normal : normal);

        var first = vertices.Count;
        foreach (var point in outline)
            AddVertex(point, normal, paint);
        var toPlane = Quaternion.FromTo(normal, Vector3.Forward);
        foreach (var (a, b, c) in Outlines.Triangulate([.. outline.Select(point => (toPlane * point).AsVector2())]))
            AddTriangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A rectangle that shows a picture the right way round to someone it faces.</summary>
    /// <param name="up">The picture's top; by default up, or forward when it lies flat.</param>
    /// <param name="picture">The part of the texture to show; all of it by default.</param>
    public MeshBuilder Panel(Vector3 center, Vector2 size, Vector3 facing, Paint paint, Vector3? up = null, Rect? picture = null)
    {
        var (turn, area) = (Quaternion.Look(-facing, up), picture ?? Rect.Unit);
        AddQuad(Corner(new(0, 0)), Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)));
        return this;

        int Corner(Vector2 share) => AddVertex(
            center + turn * new Vector3((share - new Vector2(0.5f)) * size, 0), facing, paint, area.Min + share * area.Size);
    }

    /// <summary>A box: 12 triangles, or 44 with edges that are bevelled and shaded as if round.</summary>
    public MeshBuilder Box(Vector3 center, Vector3 size, Paint paint, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));

        // Each of the eight corners has a vertex on each of its three faces.
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                AddVertex(center + sign * (half - new Vector3(bevel)) + normal * bevel, normal, paint);
            }
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << next, 1 << last);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
                AddQuad(On(side, axis), On(side | u, axis), On(side | u | v, axis), On(side | v, axis));
            foreach (var edge in bevel > 0 ? (ReadOnlySpan<int>)[0, u, v, u | v] : [])
                AddQuad(On(edge, next), On(edge | along, next), On(edge | along, last), On(edge, last));
        }

        for (var corner = 0; bevel > 0 && corner < 8; corner++)
            AddTriangle(On(corner, 0), On(corner, 1), On(corner, 2));
        return this;

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A box given by two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, Paint paint, float bevel = 0) => Box((from + to) / 2, to - from, paint, bevel);

    /// <summary>A box from one point to another; <paramref name="section"/> is its width and height.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Paint paint, float bevel = 0)
    {
        var length = Vector3.Distance(from, to);
        using (Aimed(from, to))
            return Box(new(0, 0, length / 2), new(section, length), paint, bevel);
    }

    /// <summary>An outline in x and y, given a thickness that is centred on z = 0.</summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Paint paint, float bevel = 0)
    {
        var (half, face) = (depth / 2, Outlines.Inset(outline, bevel));
        Vector3[][] rings = bevel > 0
            ? [Ring(face, -half), Ring(outline, bevel - half), Ring(outline, half - bevel), Ring(face, half)]
            : [Ring(outline, -half), Ring(outline, half)];
        return Loft(rings, paint);

        static Vector3[] Ring(IReadOnlyList<Vector2> points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>A side view, given as (z, y), with a width that is centred on x = 0.</summary>
    public MeshBuilder ExtrudeAcross(IReadOnlyList<Vector2> sideView, float width, Paint paint, float bevel = 0)
    {
        using (At(default, turn: new(0, -90, 0)))
            return Extrude(sideView, width, paint, bevel);
    }

    /// <summary>A floor plan, given as (x, z), raised from one height to another.</summary>
    public MeshBuilder ExtrudeUp(IReadOnlyList<Vector2> plan, float bottom, float top, Paint paint, float bevel = 0)
    {
        using (At(new(0, (bottom + top) / 2, 0), turn: new(90, 0, 0)))
            return Extrude(plan, top - bottom, paint, bevel);
    }
}
