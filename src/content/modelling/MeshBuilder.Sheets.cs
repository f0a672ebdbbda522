namespace Forecourt.Content;

// The cheapest shapes, for scenery that comes by the thousand.
public sealed partial class MeshBuilder
{
    /// <summary>A convex flat face, seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> outline, Vector3 facing, Paint paint) => Face(outline, facing, [paint]);

    /// <param name="paints">One for each corner; the last serves for any that remain.</param>
    public MeshBuilder Face(ReadOnlySpan<Vector3> outline, Vector3 facing, ReadOnlySpan<Paint> paints)
    {
        var normal = Vector3.Cross(outline[2] - outline[0], outline[^1] - outline[1]).Normalized;
        normal = Vector3.Dot(normal, facing) < 0 ? -normal : normal;
        var first = vertices.Count;
        for (var i = 0; i < outline.Length; i++)
            AddVertex(outline[i], normal, paints[Math.Min(i, paints.Length - 1)]);
        for (var i = 2; i < outline.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A level rectangle, given as (x, z) and seen from above.</summary>
    public MeshBuilder Floor(Rect area, float y, Paint paint) => Face(
        [new(area.X, y, area.Y), new(area.Max.X, y, area.Y), new(area.Max.X, y, area.Max.Y), new(area.X, y, area.Max.Y)],
        Vector3.Up,
        paint);

    /// <summary>An upright rectangle, given as (x, y) and seen from -z. It may fade to another paint at its top.</summary>
    public MeshBuilder Front(Rect area, float z, Paint paint, Paint? top = null) => Face(
        [new(area.X, area.Y, z), new(area.Max.X, area.Y, z), new(area.Max, z), new(area.X, area.Max.Y, z)],
        Vector3.Back,
        [paint, paint, top ?? paint]);

    /// <summary>A flat round face that may fade to another paint at its rim.</summary>
    public MeshBuilder Disc(Vector3 center, float radius, Vector3 facing, Paint paint, int sides = 12, Paint? rim = null)
    {
        var (turn, middle) = (Quaternion.Look(facing), AddVertex(center, facing, paint));
        foreach (var point in Outlines.Circle(radius, sides))
            AddVertex(center + turn * new Vector3(point, 0), facing, rim ?? paint);
        for (var i = 0; i < sides; i++)
            AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
        return this;
    }

    /// <summary>An upright round shaft or cone with open ends.</summary>
    public MeshBuilder Post(
        Vector3 foot, float height, float radius, Paint paint, int sides = 6, float? topRadius = null, Paint? top = null)
    {
        var (first, narrowed) = (vertices.Count, topRadius ?? radius);
        for (var i = 0; i < sides; i++)
        {
            var outward = new Vector3(Maths.Cos(360f * i / sides), 0, Maths.Sin(360f * i / sides));
            var normal = outward * height + Vector3.Up * (radius - narrowed);
            AddVertex(foot + outward * radius, normal, paint);
            AddVertex(foot + outward * narrowed + Vector3.Up * height, normal, top ?? paint);
        }

        for (var i = 0; i < sides; i++)
        {
            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
            AddQuad(here, next, next + 1, here + 1);
        }

        return this;
    }

    /// <summary>A small round thing in eight triangles: a fruit, a blossom, a knob.</summary>
    public MeshBuilder Bead(Vector3 center, Vector3 radii, Paint paint)
    {
        var first = vertices.Count;
        foreach (var way in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward, Vector3.Left, Vector3.Back, Vector3.Up, Vector3.Down])
            AddVertex(center + way * radii, way, paint);
        for (var i = 0; i < 8; i++)
            AddTriangle(first + i % 4, first + (i + 1) % 4, first + 4 + i / 4);
        return this;
    }
}
