namespace Forecourt.Content;

/// <summary>A straight street of the grid. Places on it are given by the world coordinate that it runs along.</summary>
/// <param name="Line">The other coordinate, that of its centre line.</param>
public sealed record Street(string Name, bool RunsNorth, float Line, float From, float To)
{
    public float Yaw => (float)(RunsNorth ? Compass.North : Compass.East);

    /// <summary>A point of the centre line, on the road's surface.</summary>
    public Vector3 At(float along) => RunsNorth ? new(Line, 0, along) : new(along, 0, Line);

    /// <summary>The ground within a distance of its centre line, as (x, z).</summary>
    public Rect Area(float halfWidth) => RunsNorth
        ? new(Line - halfWidth, From, 2 * halfWidth, To - From)
        : new(From, Line - halfWidth, To - From, 2 * halfWidth);

    /// <summary>The plot behind the pavement on one side, between two places on the street.</summary>
    public Plot Plot(Compass side, float from, float to, float depth)
    {
        var away = Vector3.Round(Quaternion.Euler(0, (float)side, 0) * Vector3.Forward);
        var origin = At((from + to) / 2) + away * TownPlan.BuildingLine + Vector3.Up * TownPlan.PavementHeight;
        return new(origin, (float)side, MathF.Abs(to - from), depth);
    }
}

/// <summary>North is +z and east is +x. Each value is the yaw that faces that way.</summary>
public enum Compass
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
