using Vexo;

namespace Forecourt.Content;

/// <summary>The AI drivers' route along a circuit's centre line, with speed limits that follow from its bends.</summary>
/// <param name="Cornering">The sideways acceleration that the limits allow, in m/s².</param>
/// <param name="Braking">The rate at which they fall before a bend, in m/s². The drivers brake softly, so keep it low.</param>
public sealed record CircuitRoute(Circuit Circuit, float Cornering, float Braking)
{
    private const float TopSpeed = 60;

    /// <summary>What an overtaking car's middle keeps from the road's edge, on a straight and in a bend.</summary>
    private const float EdgeOnStraight = 2.4f, EdgeInBend = 3.2f, BendRadius = 60;

    public AIPath Build(BaseAIConfigAsset drivers)
    {
        var (line, route) = (Circuit.Line, new SceneObject($"Route of {Circuit.Name}"));
        var waypoints = SpeedLimits().Select((limit, station) =>
        {
            var point = new SceneObject("Waypoint").At(line[station].Position);
            route.Add(point);
            var zone = Circuit.Width / 2 - Maths.Lerp(EdgeOnStraight, EdgeInBend, line.Bend(station).Abs() * BendRadius);
            return new AIPath.WaypointData(point, OvertakeZoneLeft: zone, OvertakeZoneRight: zone, limit);
        });
        return route.Attach(new AIPath { Waypoints = [.. waypoints], AIConfigAsset = drivers });
    }

    private float[] SpeedLimits()
    {
        var line = Circuit.Line;
        var limits = Enumerable.Range(0, line.Count)
            .Select(station => MathF.Min(TopSpeed, MathF.Sqrt(Cornering / line.Bend(station).Abs()))).ToArray();

        // Twice round, so that a bend just after the start also slows the end of the lap.
        for (var i = 2 * limits.Length; i > 0; i--)
        {
            var (next, here) = (limits[i % limits.Length], (i - 1) % limits.Length);
            limits[here] = MathF.Min(limits[here], MathF.Sqrt(next * next + 2 * Braking * line.Spacing));
        }

        return limits;
    }
}
