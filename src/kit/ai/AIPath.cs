namespace Vexo;

/// <summary>A route for AI drivers: a spline through waypoints, measured by the straight distances between them.</summary>
public sealed class AIPath : Component
{
    private const float DirectionStep = 0.1f;

    private static readonly PerRun<List<AIPath>> AIPaths = new(() => []);

    private Vector3[] Points = [];
    private float[] Distances = [];

    /// <summary>The route of drivers that name none: the first that was created in the scene.</summary>
    public static AIPath? FirstPath => AIPaths.Value.FirstOrDefault().OrNull();

    public bool LoopedPath { get; init; } = true;
    public float MaxSpeedLimit { get; init; } = 150;

    /// <summary>For drivers that have none of their own.</summary>
    public BaseAIConfigAsset? AIConfigAsset { get; init; }

    /// <summary>In travel order. Their positions are read once, at creation.</summary>
    public List<WaypointData> Waypoints { get; init; } = [];

    /// <summary>0 for a route of fewer than two waypoints, which answers no queries.</summary>
    public float Length { get; private set; }

    public SceneObject? GetLastPoint => Waypoints[^1].Point;

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);

    public RoutePoint GetRoutePoint(float distance)
    {
        var position = GetRoutePosition(distance, out var left, out var right, out var limit);
        var direction = (GetRoutePosition(distance + DirectionStep, out _, out _, out _) - position).Normalized;
        return new(position, direction, left, right, limit);
    }

    /// <summary>A loop wraps the distance; an open route holds it between its ends.</summary>
    public Vector3 GetRoutePosition(float distance, out float overtakeZoneLeft, out float overtakeZoneRight, out float speedLimit)
    {
        distance = LoopedPath ? Maths.Wrap(distance, Length) : distance.Clamp(0, Length);
        var found = Array.BinarySearch(Distances, distance);
        var span = Math.Clamp(found >= 0 ? found : ~found - 1, 0, Distances.Length - 2);
        var share = Maths.InverseLerp(Distances[span], Distances[span + 1], distance);

        var (from, to) = (Waypoints[span], Waypoints[Index(span + 1)]);
        overtakeZoneLeft = Maths.Lerp(from.OvertakeZoneLeft, to.OvertakeZoneLeft, share);
        overtakeZoneRight = Maths.Lerp(from.OvertakeZoneRight, to.OvertakeZoneRight, share);
        speedLimit = Maths.Lerp(from.SpeedLimit, to.SpeedLimit, share);
        return CatmullRom(Points[Index(span - 1)], Points[span], Points[Index(span + 1)], Points[Index(span + 2)], share);
    }

    public void CachePositionsAndDistances()
    {
        Points = [.. Waypoints.Select(waypoint => waypoint.position)];
        Distances = new float[Points.Length + (LoopedPath ? 1 : 0)];
        for (var i = 1; i < Distances.Length; i++)
            Distances[i] = Distances[i - 1] + Vector3.Distance(Points[i - 1], Points[Index(i)]);
        Length = Distances[^1];
    }

    protected override void OnCreate()
    {
        AIPaths.Value.RemoveAll(path => !path.Exists());
        AIPaths.Value.Add(this);
        if (Waypoints.Count > 1)
            CachePositionsAndDistances();
        for (var i = 0; i < Waypoints.Count; i++)
            Waypoints[i] = Waypoints[i] with { SpeedLimit = Waypoints[i].SpeedLimit.Clamp(0, MaxSpeedLimit) };
    }

    private int Index(int waypoint) =>
        LoopedPath ? waypoint.Repeat(0, Points.Length - 1) : Math.Clamp(waypoint, 0, Points.Length - 1);

    /// <param name="OvertakeZoneLeft">Metres that a driver may move to the left of the centre line.</param>
    /// <param name="SpeedLimit">In m/s.</param>
    public readonly record struct WaypointData(SceneObject? Point, float OvertakeZoneLeft, float OvertakeZoneRight, float SpeedLimit)
    {
        public Vector3 position => Point?.Position ?? Vector3.Zero;
    }

    /// <param name="Direction">Zero where the line does not advance.</param>
    public readonly record struct RoutePoint(
        Vector3 Position, Vector3 Direction, float OvertakeZoneLeft, float OvertakeZoneRight, float SpeedLimit);
}
