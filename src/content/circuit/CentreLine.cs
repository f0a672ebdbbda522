namespace Forecourt.Content;

/// <summary>
/// A closed, level, flowing line near a few points (x, z), cut into evenly spaced stations. Station 0 is at the first
/// point, and station numbers wrap round.
/// </summary>
public sealed class CentreLine
{
    private const float RoughSpacing = 4;
    private const int StepsPerSpan = 16, SmoothingPasses = 12;

    private readonly Vector3[] points;

    public CentreLine(params Vector2[] through)
    {
        var line =
            Evenly(Outlines.Spline([.. through.Select(point => new Vector3(point.X, 0, point.Y))], StepsPerSpan, closed: true));

        // A spline's bend jumps at each of its points, which a driver would feel.
        for (var pass = 0; pass < SmoothingPasses; pass++)
        {
            var rough = line;
            line = [.. rough.Select((point, i) =>
                point / 2 + (rough[(i + 1) % rough.Length] + rough[(i + rough.Length - 1) % rough.Length]) / 4)];
        }

        points = Evenly(line);
        Spacing = Vector3.Distance(points[0], points[1]);
    }

    public int Count => points.Length;

    /// <summary>Metres from one station to the next: about four.</summary>
    public float Spacing { get; }

    public float Length => Count * Spacing;

    /// <summary>Faces the way of travel.</summary>
    public GroundPose this[int station]
    {
        get
        {
            var way = Point(station + 1) - Point(station - 1);
            return new(Point(station), Maths.Atan2(way.X, way.Z));
        }
    }

    /// <summary>A point some metres to the right of a station, or with a negative offset to its left.</summary>
    public Vector3 Beside(int station, float offset, float height = 0) => this[station].Moved(offset, 0).Raised(height).Position;

    /// <summary>One over the radius, positive in a right-hand bend.</summary>
    public float Bend(int station) => Maths.DeltaAngle(this[station - 1].Yaw, this[station + 1].Yaw) * Maths.DegToRad / (2 * Spacing);

    public int Nearest(Vector3 point) => Enumerable.Range(0, Count).MinBy(station => Vector3.DistanceSquared(points[station], point));

    public float DistanceTo(Vector3 point) => Vector3.Distance(points[Nearest(point)], point.Flat);

    private static Vector3[] Evenly(Vector3[] loop)
    {
        var spans = loop.Select((point, i) => Vector3.Distance(point, loop[(i + 1) % loop.Length])).ToArray();
        var length = spans.Sum();
        var even = new Vector3[(int)MathF.Round(length / RoughSpacing)];
        var (span, within) = (0, 0f);
        for (var i = 0; i < even.Length; i++, within += length / even.Length)
        {
            while (within > spans[span])
                within -= spans[span++];
            even[i] = Vector3.LerpClamped(loop[span], loop[(span + 1) % loop.Length], within / MathF.Max(spans[span], float.Epsilon));
        }

        return even;
    }

    private Vector3 Point(int station) => points[(station % Count + Count) % Count];
}
