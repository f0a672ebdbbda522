/*
 * Turns the street plan into pavement cross-sections, one array of stations for each unbroken
 * kerb. All names the routes along the centre lines, and Trace walks a route leg by leg, taking
 * stations from Straight for the legs and from Corner for the bends. The land must lie on the
 * right of the direction of travel, because RightOf decides which way is inward. Drops marks where
 * the kerb is lowered, and IsDropped also answers for points that are not on a traced line.
 */
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Traces the pavements round the blocks, with their rounded corners and dropped kerbs.</summary>
internal static class KerbLines
{
    private const int CornerSteps = 6;
    private const float PavementWidth = BuildingLine - KerbLine;

    /// <summary>The office is also open along Main Street.</summary>
    private static readonly Plot OfficeSide = MainStreet.Plot(Compass.East, from: 12, to: 38, depth: 1);

    /// <summary>Reaches out over the kerb wherever wheels or feet are meant to cross it.</summary>
    private static readonly Rect[] Drops =
    [
        .. Places.Concat(RoadsideBays.Select(bay => bay.Plot)).Append(OfficeSide).Select(plot =>
            (plot with { Origin = plot.ToWorld(new(0, 0, -PavementWidth - 1)), Width = plot.Width - 2, Depth = 2 }).Area),
        .. Junctions.Crossings.Select(crossing => crossing.Area),
    ];

    /// <summary>Each follows the streets' centre lines with its land on the right.</summary>
    public static IEnumerable<KerbStation[]> All()
    {
        // Each pair is a block's south-west corner. The route starts and ends halfway up the west
        // side, so that all four corners are real bends and the loop joins on a straight.
        foreach (var (x, z) in new[] { (0, 0), (-Loop, 0), (0, -Loop), (-Loop, -Loop) })
            yield return Trace((x, z + Loop / 2), (x, z + Loop), (x + Loop, z + Loop), (x + Loop, z), (x, z), (x, z + Loop / 2));
        // The land outside the loop. Main Street stops at Hall Road, so one line runs unbroken
        // round the north, while the south needs two, parted by Main Street.
        yield return Trace((Edge, 0), (Loop, 0), (Loop, Loop), (-Loop, Loop), (-Loop, 0), (-Edge, 0));
        yield return Trace((-Edge, 0), (-Loop, 0), (-Loop, -Loop), (0, -Loop), (0, -Edge));
        yield return Trace((0, -Edge), (0, -Loop), (Loop, -Loop), (Loop, 0), (Edge, 0));
    }

    /// <summary>
    /// A drop reaches 1 to either side of the kerb and ignores height, so a lamp 0.45 in from the
    /// kerb is caught as well.
    /// </summary>
    public static bool IsDropped(Vector3 kerb) => Array.Exists(Drops, drop => drop.Contains(new(kerb.X, kerb.Z)));

    private static KerbStation[] Trace(params (float X, float Z)[] corners)
    {
        Vector3[] route = [.. corners.Select(corner => new Vector3(corner.X, 0, corner.Z))];
        var stations = new List<KerbStation>();
        for (var leg = 0; leg < route.Length - 1; leg++)
        {
            var (heading, isLast) = ((route[leg + 1] - route[leg]).Normalized, leg == route.Length - 2);
            // Legs stop 6.5 short of a bend, where Corner takes over, but keep their full length
            // at the route's two ends.
            stations.AddRange(Straight(
                from: route[leg] + heading * (leg == 0 ? 0 : BuildingLine),
                to: route[leg + 1] - heading * (isLast ? 0 : BuildingLine)));
            if (!isLast)
                stations.AddRange(Corner(route[leg + 1], heading, next: (route[leg + 2] - route[leg + 1]).Normalized));
        }

        return [.. stations];
    }

    private static IEnumerable<KerbStation> Straight(Vector3 from, Vector3 to)
    {
        // Whole steps slightly over a metre: 35.5 gives 35 steps of about 1.014. The ends must be
        // at least a metre apart, or steps is 0 and the division fails to give a position.
        var (inward, steps) = (RightOf((to - from).Normalized), (int)Vector3.Distance(from, to));
        KerbStation[] everyMetre = [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var middle = Vector3.Lerp(from, to, (float)step / steps);
            var kerb = middle + inward * KerbLine;
            return new KerbStation(kerb, inward, middle + inward * BuildingLine, IsDropped(kerb));
        })];
        // Keeps the ends and the stations on both sides of a change, so a kerb falls or rises
        // within one step. The end tests come first and keep i - 1 and i + 1 in range.
        return everyMetre.Where((station, i) =>
            i == 0 || i == steps || station.IsDropped != everyMetre[i - 1].IsDropped
                || station.IsDropped != everyMetre[i + 1].IsDropped);
    }

    /// <summary>Either way, the kerb curves round the corner of the block on the inside of the bend.</summary>
    private static IEnumerable<KerbStation> Corner(Vector3 junction, Vector3 heading, Vector3 next)
    {
        var (before, after) = (RightOf(heading), RightOf(next));
        // Heading north and turning east, the dot product is 1: the pivot is the block's own
        // corner and the kerb lies 3 back towards the road. Turning west it is -1, and the kerb
        // swings at 6.5 + 3.5 = 10 about a pivot across the street. Both start at (3.5, -6.5) from
        // the junction, where the straight ended.
        var radius = Vector3.Dot(next, before) > 0 ? -PavementWidth : BuildingLine + KerbLine;
        var (pivot, back) = (junction + (next - heading) * BuildingLine, junction + (before + after) * BuildingLine);
        // Gives 15 to 75 degrees; 0 and 90 are already the end stations of the straights.
        for (var step = 1; step < CornerSteps; step++)
        {
            var angle = 90f * step / CornerSteps;
            var inward = before * Maths.Cos(angle) + after * Maths.Sin(angle);
            yield return new(pivot + inward * radius, inward, back);
        }
    }

    /// <summary>
    /// North (0, 0, 1) gives east (1, 0, 0).
    /// </summary>
    private static Vector3 RightOf(Vector3 heading) => new(heading.Z, 0, -heading.X);
}
