/*
 * Tests the plan of the town and the scenery built from it. Overlaps between plots and streets are
 * worked out from the plan alone; the other tests build a scene in the studio and probe it with
 * rays, boxes, a car and a camera. GroundAt and IsBlocked turn rays into a height and a yes or no,
 * on which most of these tests rest. Without the special places in the scene, whatever is hit
 * comes from the scenery itself.
 */
using Vexo;
using static Forecourt.Content.TownPlan;

namespace Forecourt.Plays;

/// <summary>The streets and what stands along them, without the special places.</summary>
public class TownSceneryTests
{
    private static Play BareTown() => Play.InStudio(() => [new SceneObject("Sky").With(new Atmosphere()), TownScenery.Build()]);

    /// <summary>
    /// The ray starts at 2.2 metres, so it passes under anything higher. Where it meets nothing the
    /// result is NaN, which fails a comparison with an expected height.
    /// </summary>
    private static float GroundAt(Vector3 point) =>
        Physics.Raycast(point with { Y = 2.2f }, Vector3.Down, out var hit, 5, LayerMask.All) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// The ray ends at the target, so what stands beyond it doesn't block.
    /// </summary>
    private static bool IsBlocked(Vector3 from, Vector3 to) =>
        Physics.Raycast(from, (to - from).Normalized, out _, Vector3.Distance(from, to), LayerMask.All);

    [Fact]
    public void No_plot_overlaps_another_or_a_street()
    {
        // The square's bus stop is let into it.
        Plot[] plots = [.. Places, .. Bays.Except([BusStops[0].Plot]), .. TownLots.All.Select(lot => lot.Plot)];
        Assert.All(plots, plot =>
        {
            Assert.DoesNotContain(plots, other => other != plot && other.Area.Overlaps(plot.Area));
            // Grown by the building line, a street also keeps plots off the strip beside it, not
            // just off the road.
            Assert.DoesNotContain(Streets, street => street.Area(0).Grown(BuildingLine).Overlaps(plot.Area));
        });
    }

    [Fact]
    public void Reserved_plots_are_level_and_empty_and_the_carriageways_are_clear()
    {
        using var play = BareTown();
        var found = new List<Collider>();
        Assert.All(Places.Concat(Bays), plot =>
        {
            Assert.Equal(PavementHeight, GroundAt(plot.Center), tolerance: 0.002f);
            // The 0.3 metres taken off each side leave room for things that stand right on the
            // plot's edge.
            AssertEmpty(plot.Area.Grown(-0.3f));
        });
        Assert.All(Streets, street =>
        {
            Assert.Equal(0, GroundAt(street.At(20)), tolerance: 0.002f);
            // Four metres at both ends are left out of the check.
            AssertEmpty((street with { From = street.From + 4, To = street.To - 4 }).Area(KerbLine));
        });

        void AssertEmpty(Rect area)
        {
            // The box spans heights from 0.3 to 2.3 metres, clear of the ground and the kerbs,
            // which would otherwise be found everywhere. The area's Y is the world's Z.
            Physics.OverlapBox(
                new(area.Center.X, 1.3f, area.Center.Y), new(area.Width, 2, area.Height), Quaternion.Identity, LayerMask.All, found);
            Assert.Empty(found.Select(collider => collider.Object.Position));
        }
    }

    [Fact]
    public void The_start_has_a_clear_sight_of_the_office_and_the_first_seller()
    {
        using var play = BareTown();
        var camera = TownViews.AddCamera();
        camera.StandAt(TownViews.First);
        Assert.Equal(PavementHeight, GroundAt(PlayerStart), tolerance: 0.002f);
        Vector3[] targets =
            [TownPlan.Office.ToWorld(new(-18, 2, 2)), TownPlan.Office.Center + Vector3.Up, RoadsideBays[0].Seller.Position + Vector3.Up];
        Assert.All(targets, target =>
        {
            var pixel = Camera.Main!.WorldToScreen(target);
            // A point behind the camera can also land within the screen's bounds, so its depth
            // must be positive first.
            Assert.True(pixel.Z > 0 && new Rect(0, 0, Screen.Size.X, Screen.Size.Y).Contains(pixel.AsVector2()));
            Assert.False(IsBlocked(camera.Position, target));
        });
    }

    [Fact]
    public void Every_way_out_is_closed_even_to_something_in_the_air()
    {
        using var play = BareTown();
        Assert.All(Enumerable.Range(0, 120), step =>
        {
            var from = Vector3.Up * 30;
            // 120 steps of 3 degrees go full circle. The corner of a square lies 1.414 times as
            // far out as its sides, so 1.42 times Edge reaches past it in every direction.
            Assert.True(IsBlocked(from, from + Quaternion.Euler(0, step * 3, 0) * Vector3.Forward * Edge * 1.42f));
        });
    }

    [Fact]
    public void Idlers_sit_on_a_seat_or_stand_on_free_pavement()
    {
        using var play = BareTown();
        // The ray finds the seat under a seated idler and the pavement under a standing one, so
        // the expected height differs by the seat's.
        Assert.All(Idlers, idler => Assert.Equal(
            PavementHeight + (idler.IsSeated ? StreetFurniture.SeatHeight : 0), GroundAt(idler.Pose.Position), tolerance: 0.02f));
    }

    [Fact]
    public void A_wall_stops_what_misses_its_doorway_wherever_it_stands()
    {
        var plot = new Plot(new(5, 0, 7), Yaw: 90, Width: 8, Depth: 8);
        var room = new Scenery().Put(x: 1, z: 2, yaw: 0, scenery =>
            scenery.Wall(Walls.Opening(0, 0, 6, 3), Cladding.Brick, [Walls.Opening(x: 1.5f, bottom: 0, width: 1, height: 2)]));
        using var play = Play.InStudio(() => [plot.Place(room.ToObject("Room"))]);
        bool Stops(float x, float y) => IsBlocked(plot.ToWorld(new(x, y, 0)), plot.ToWorld(new(x, y, 4)));
        // The room is shifted by 1, so 2.5 on the plot is 1.5 on the wall, where the doorway is.
        // The others must be stopped: above the 2 metre opening, beside it, and at -1.5, where the
        // doorway would be if the wall were mirrored.
        Assert.Equal([false, true, true, true], [Stops(2.5f, 1), Stops(2.5f, 2.5f), Stops(1.5f, 1), Stops(-0.5f, 1)]);
    }

    [Theory]
    [InlineData(20, 60)]
    [InlineData(-22.25f, 90)]
    public void A_car_climbs_a_dropped_or_a_full_kerb_without_losing_its_pace(float z, float yaw)
    {
        using var play = BareTown();
        // At yaw 90 the car meets the kerb square on, at yaw 60 aslant. It starts at -1 so that it
        // is already rolling when its pace is taken.
        var car = Scene.Add(Vehicles.Build(VehicleKind.Saloon).Controller, new(-1, 0.1f, z), Quaternion.Euler(0, yaw, 0));
        car.EnterInCar();
        play.Seconds(0.5f).StartEngine().Hold(Key.W).Until(() => car.Object.Position.X > 1);
        var pace = car.Kmh;
        play.Until(() => car.Object.Position.X > BuildingLine);
        // The throttle is held throughout, so a car that passes the kerb freely must be faster at
        // the building line than it was on the road.
        Assert.True(car.Kmh > pace);
        Assert.InRange(Vector3.Angle(car.Object.Up, Vector3.Up), 0, 5);
    }

    [Fact]
    public void The_scenery_leaves_room_in_the_drawing_budget_by_day_and_by_night()
    {
        using var play = BareTown();
        var camera = TownViews.AddCamera();
        foreach (var nightGlow in new[] { 0, 1 })
        {
            Atmosphere.Current!.NightGlow = nightGlow;
            Assert.All(TownViews.Busiest.Values, view =>
            {
                camera.StandAt(view);
                var cost = play.Frames().Cost();
                // The upper bounds lie well under the 200,000 triangles and 400 draw calls allowed
                // for the whole town, which leaves room for the places. The lower ones fail a view
                // that shows next to nothing.
                Assert.InRange(cost.Triangles, 10_000, 90_000);
                Assert.InRange(cost.DrawCalls, 10, 120);
            });
            // Lamps must exist by night only. The views above have run frames since the glow was
            // set, so the scene has had time to follow.
            Assert.Equal(nightGlow > 0, Scene.FindAll<Lamp>().Count > 0);
        }
    }
}
