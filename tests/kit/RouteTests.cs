/*
 * Checks the points that AIPath gives along a square of four waypoints with sides of 10, as a
 * closed loop and as an open route. Square builds the route and At its corners, whose differing
 * zones and limits show how values are blended.
 */
using Vexo;

namespace Vexo.Tests;

public class RouteTests
{
    [Fact]
    public void A_loop_wraps_blends_its_waypoints_values_and_clamps_their_limits()
    {
        var route = Square(looped: true);
        using var stage = Stage.Of(route.Object);

        Assert.Equal(40, route.Length);
        Assert.Equal(route.GetRoutePoint(5).Position, route.GetRoutePoint(45).Position);
        // A limit of 200 is held to 150, and the -5 of the next waypoint to 0.
        Assert.True(route.GetRoutePoint(40) is { Position.Z: 0, OvertakeZoneLeft: 2, SpeedLimit: 150 });
        Assert.True(route.GetRoutePoint(10) is { Position: { X: 0, Z: 10 }, OvertakeZoneLeft: 4, SpeedLimit: 0 });
        // The limits are clamped before they are blended: 150 and 0 give 75, where 200 and -5
        // would give 97.5. The path is a curve through the corners, so halfway along this side it
        // bulges out to X -1.25.
        Assert.True(
            route.GetRoutePoint(5) is { Position: { X: -1.25f, Z: 5 }, Direction.Z: > 0.99f, OvertakeZoneLeft: 3, SpeedLimit: 75 });
    }

    [Fact]
    public void An_open_route_holds_at_its_ends_and_the_first_of_a_scene_is_the_default()
    {
        var route = Square(looped: false);
        using var stage = Stage.Of(route.Object, Square(looped: true).Object);

        Assert.Equal(30, route.Length);
        Assert.Equal(Vector3.Zero, route.GetRoutePoint(-3).Position);
        // Past the end the position holds, but there is no direction any more.
        Assert.Equal((new(10, 0, 0), Vector3.Zero), (route.GetRoutePoint(31).Position, route.GetRoutePoint(31).Direction));
        Assert.Same(route, AIPath.FirstPath);
    }

    private static AIPath Square(bool looped) => new SceneObject("Route").Attach(new AIPath
    {
        LoopedPath = looped,
        Waypoints = [At(0, 0, zone: 2, limit: 200), At(0, 10, zone: 4, limit: -5), At(10, 10, zone: 1, limit: 9),
            At(10, 0, zone: 1, limit: 9)],
    });

    private static AIPath.WaypointData At(float x, float z, float zone, float limit) =>
        new(new SceneObject("Point").At(x, 0, z), zone, zone, limit);
}
