/*
 * Computes the outlines and paths that shapes are swept, spun or clipped from. Circle and
 * RoundedRectangle are built from Arc, while Inset and Triangulate accept outlines running either
 * way, because Winding reads the direction from the sign of AreaNormal. Closed outlines do not
 * repeat their first point; the methods that take them wrap from the last to the first themselves.
 */
namespace Forecourt.Content;

/// <summary>Outlines and paths for the shapes of a <see cref="MeshBuilder"/>. Angles run from x towards y, in degrees.</summary>
public static class Outlines
{
    /// <summary>
    /// A full arc ends where it began, so its last point is dropped: four sides leave 0, 90, 180
    /// and 270 degrees.
    /// </summary>
    public static Vector2[] Circle(float radius, int sides) => Arc(default, radius, from: 0, to: 360, sides)[..^1];

    /// <summary>Both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = float.Lerp(from, to, (float)i / steps);
            points[i] = center + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius;
        }

        return points;
    }

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int stepsPerCorner = 3)
    {
        var inner = size / 2 - new Vector2(radius);
        // Centres of the corner arcs in quadrant order, so that arc i can start at i * 90 degrees.
        // Size (4, 2) with radius 0.5 gives (1.5, 0.5) first.
        Vector2[] corners = [inner, inner with { X = -inner.X }, -inner, inner with { Y = -inner.Y }];
        return [.. corners.SelectMany((corner, i) => Arc(corner, radius, i * 90, i * 90 + 90, stepsPerCorner))];
    }

    /// <summary>A flowing path through the points.</summary>
    public static Vector3[] Spline(IReadOnlyList<Vector3> points, int stepsPerSpan = 4, bool closed = false)
    {
        var spans = closed ? points.Count : points.Count - 1;
        // An open path needs one more point for its end, where span is the last index and t is 0.
        // Three points at four steps give nine.
        var path = new Vector3[spans * stepsPerSpan + (closed ? 0 : 1)];
        for (var i = 0; i < path.Length; i++)
        {
            var (span, t) = (i / stepsPerSpan, i % stepsPerSpan / (float)stepsPerSpan);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // A cubic that equals b at t = 0 and c at t = 1, so the path passes through the given
            // points; a and d only bend it.
            path[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }

        return path;

        Vector3 Point(int index) => points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
    }

    /// <summary>A closed outline moved inwards all round.</summary>
    public static Vector2[] Inset(IReadOnlyList<Vector2> outline, float distance)
    {
        const float sharpestMitre = 0.3f;
        var inward = distance * Winding(outline);
        return [.. outline.Select((point, i) =>
        {
            var before = LeftOf(point - outline[(i + outline.Count - 1) % outline.Count]);
            var after = LeftOf(outline[(i + 1) % outline.Count] - point);
            // Dividing by 1 + cosine shifts both edges by the full distance: at a right angle the
            // corner moves by it along each normal. The floor limits the spike at sharp corners
            // and prevents division by zero at a hairpin.
            return point + (before + after) * inward / MathF.Max(1 + Vector2.Dot(before, after), sharpestMitre);
        })];

        static Vector2 LeftOf(Vector2 edge) => new Vector3(-edge.Y, edge.X, 0).Normalized.AsVector2();
    }

    public static Vector3 Middle(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>Square to a closed outline, and as long as twice its area.</summary>
    public static Vector3 AreaNormal(IReadOnlyList<Vector3> outline)
    {
        var sum = Vector3.Zero;
        // Fans out from the first corner. Triangles over a hollow count negatively, so concave
        // outlines work too; fewer than three points give zero.
        for (var i = 2; i < outline.Count; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum.LengthSquared() > 1e-20f ? sum : default;
    }

    /// <summary>Cuts a closed outline into triangles by clipping one ear at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var winding = Winding(outline);
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; any corner then serves.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(CornerAt(at)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        float Side(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) * winding;

        bool IsEar((int, int, int) corner)
        {
            var (a, b, c) = corner;
            // Winding makes positive mean inside. Corners are compared by position, so points
            // coinciding with a or c do not block the ear, but others lying on the cut from c to a
            // do.
            return Side(a, b, c) >= 0 && !left.Exists(other =>
                outline[other] != outline[a] && outline[other] != outline[c]
                && Side(a, b, other) > 0 && Side(b, c, other) > 0 && Side(c, a, other) >= 0);
        }
    }

    private static float Winding(IReadOnlyList<Vector2> outline) =>
        AreaNormal([.. outline.Select(point => new Vector3(point, 0))]).Z < 0 ? -1 : 1;
}
