/*
 * Checks where the camera goes while a vehicle is driven, parked or reversed, and what it keeps
 * out of. Each test opens a play on the proving ground, the skid pad or in the town, moves the
 * vehicle or the mouse, and reads the main camera through Eye. Faults that last only a frame
 * matter here, so many tests measure after each step and keep the worst value for an assertion at
 * the end. Where a test depends on the vehicle having moved, it asserts that too.
 */
using Vexo;

namespace Forecourt.Plays;

public class FollowCameraTests
{
    /// <summary>
    /// Looked up at each use, as is Eye, because each play brings its own player and camera.
    /// </summary>
    private static CameraController Rig => PlayerController.Instance!.Object.GetInChildren<CameraController>()!;
    private static SceneObject Eye => Camera.Main!.Object;

    [Theory, MemberData(nameof(HandlingTests.Models), MemberType = typeof(HandlingTests))]
    public void The_frame_rate_changes_neither_the_distance_nor_the_camera_s_smoothness(VehicleKind kind)
    {
        // Drives for six seconds at the given frame rate and returns the distance covered along Z.
        // The camera is watched during the last second only, when the vehicle is already well
        // under way.
        float Drive(float frameRate)
        {
            using var play = Play.Proving(kind, out var car, at: ProvingPlan.Bay(0), alone: true, new() { FrameRate = frameRate });
            play.HoldFor(5, Key.W).Hold(Key.W);
            // There is no earlier velocity on the first frame, so that frame is compared with
            // itself and passes.
            var (position, velocity) = (Eye.Position, (Vector3?)null);
            for (var frame = 0; frame < frameRate; frame++)
            {
                play.Frames();
                // Movement per frame times frames per second gives metres per second, which makes
                // one limit fit all three rates: 0.5 m in a frame at 30 is 15 m/s.
                var now = (Eye.Position - position) * frameRate;

                // Following the steps instead of the frames would change it by the vehicle's whole speed.
                Assert.InRange(Vector3.Distance(now, velocity ?? now), 0, 0.6f);
                (position, velocity) = (Eye.Position, now);
            }

            return car.Object.Position.Z - ProvingPlan.Bay(0).Position.Z;
        }

        float[] distances = [Drive(30), Drive(60), Drive(144)];
        // The longest run may exceed the shortest by 2 percent: with 40 m as the longest, the
        // shortest must be at least 39.2 m.
        Assert.InRange(distances.Max() / distances.Min(), 1, 1.02f);
    }

    [Fact]
    public void The_view_key_goes_round_the_views_and_the_choice_outlasts_the_seat()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car);
        var chase = Eye.Position;
        Assert.True(chase is { Z: < -4, Y: > 1.5f });
        // Three seconds let the camera finish its move to the next view before it is measured.
        play.Press(Key.C).Seconds(3);
        Assert.True(Eye.Position.Z < chase.Z - 2);
        play.Press(Key.C).Seconds(3);
        Assert.InRange(Vector3.Distance(Eye.Position, car.FirstPersonCameraPos!.Position), 0, 0.01f);

        // Two presses from view 0 store 2. Entering the car again must then bring back that view
        // instead of the first.
        Assert.Equal(2, Preferences.GetInt("CameraIndex0"));
        car.EnterInCar();
        Assert.True(Rig.ActivePreset.IsFirstPerson);
        // One more press at the last view wraps round to the first, so the eye returns to where it
        // began.
        play.Press(Key.C).Seconds(3);
        Assert.InRange(Vector3.Distance(Eye.Position, chase), 0, 0.02f);

        // No view has the number 7; a stored choice out of range must fall back to view 0.
        Preferences.SetInt("CameraIndex0", 7);
        car.EnterInCar();
        Assert.Equal(0, Rig.ActivePresetIndex);
    }

    [Fact]
    public void It_comes_in_front_of_a_wall_a_camera_stop_or_a_body_at_rest_but_not_of_one_passing_by_or_a_trigger()
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out _);
        var free = Eye.Position.Z;
        // One metre thick about -3.5, so its near face is at -3. The camera must stop 5 to 50 cm
        // in front of that face.
        var obstacle = Scene.Add(new SceneObject("Wall").At(0, 2, -3.5f).With(new BoxCollider { Size = new(9, 4, 1) }));
        play.Frames(2);
        Assert.InRange(Eye.Position.Z, -2.95f, -2.5f);

        // A parked vehicle or a shut door is as solid as a wall; what drives past would only jerk the view in and out.
        obstacle.Attach(new Body { IsKinematic = true });
        play.Frames(2);
        Assert.InRange(Eye.Position.Z, -2.95f, -2.5f);
        // The wall slides one metre in all and, being nine metres wide, still stands between car
        // and camera at the end. The camera can only have gone back because the body is moving,
        // not because the way is clear.
        for (var frame = 0; frame < 10; frame++)
        {
            obstacle.Position += Vector3.Right * 0.1f;
            play.Frames();
        }

        Assert.Equal(free, Eye.Position.Z, tolerance: 0.02f);
        obstacle.Destroy();

        var trigger = Scene.Add(new SceneObject("Zone").At(0, 2, -3.5f).With(new BoxCollider { Size = new(9, 4, 1), IsTrigger = true }));
        play.Frames(2);
        Assert.Equal(free, Eye.Position.Z, tolerance: 0.02f);
        trigger.Destroy();

        // Only the camera meets a stop: rays, overlaps and bodies go through it.
        Scene.Add(new SceneObject("Awning").At(0, 2, -3.5f)
            .With(new CameraStop(), new BoxCollider { Size = new(9, 4, 1), IsTrigger = true }));
        play.Frames(2);
        Assert.InRange(Eye.Position.Z, -2.95f, -2.5f);
        // The ray runs from -8 to -2 along Z, right through the stop's box from -4 to -3, and must
        // report nothing.
        Assert.False(Physics.Raycast(new(0, 2, -8), Vector3.Forward, out _, 6));
        Assert.False(Physics.OverlapBox(new(0, 2, -3.5f), Vector3.One, Quaternion.Identity));
        var ball = Scene.Add(new SceneObject("Ball").At(0, 2, -3.5f).With(new Body(), new SphereCollider { Radius = 0.2f }));
        play.Seconds(0.5f);
        // Half a second of free fall is about 1.2 m. A ball held up by the box would still be near
        // its starting height of 2.
        Assert.True(ball.Position.Y < 1.5f);
    }

    [Theory]
    [InlineData(VehicleKind.Moped)]
    [InlineData(VehicleKind.SportBike)]
    public void Looking_round_from_the_roadside_bay_the_camera_does_not_pass_through_the_bakery_s_awning(VehicleKind kind)
    {
        var bay = TownPlan.RoadsideBays[0];
        using var play = Play.Town(adverts: false).StandAt(bay.Seller);
        // Clears the bay of stock, so that the player's own vehicle does not land in another one.
        // The frame that is run next comes before the new vehicle is placed.
        foreach (var stocked in Scene.FindAll<Car>().Where(each => Vector3.Distance(each.Object.Position, bay.Vehicle.Position) < 4))
            stocked.Object.Destroy();
        var car = play.Frames().Own(kind, bay.Vehicle);
        var awnings = Scene.FindAll<CameraStop>().Select(stop => stop.Object.Require<BoxCollider>()).ToList();
        // Only ever raised, so one bad frame among many is still known at the end.
        var deepest = 0f;
        play.GetIn(car).Seconds(1);

        // The view swings up over the shop front, then round.
        foreach (var turn in (Vector2[])[new(0, -40), new(40, 0)])
        {
            for (var frame = 0; frame < 30; frame++)
            {
                play.MoveMouse(turn);
                Watch();
            }
        }

        play.Screenshot($"bakery-awning-{kind}");
        Assert.True(deepest < 0.05f, $"The camera went {deepest:F2} m into an awning.");

        // Measures after each mouse movement, as the camera could pass through an awning and be
        // out again before the last frame.
        void Watch()
        {
            foreach (var awning in awnings)
            {
                // In the awning's own frame, each component is negative while the eye is between
                // that pair of faces. The largest one decides: with (-1, -0.1, -0.8) the eye is
                // 0.1 m deep, and one positive component means that it is outside.
                var inside = Vector3.Abs(awning.Object.InverseTransformPoint(Eye.Position)) - awning.Size / 2;
                deepest = MathF.Max(deepest, -MathF.Max(inside.X, MathF.Max(inside.Y, inside.Z)));
            }
        }
    }

    [Fact]
    public void A_motorcycle_walked_back_against_the_bakery_s_window_keeps_the_camera_out_of_its_rider()
    {
        var bay = TownPlan.RoadsideBays[0];
        using var play = Play.Town(adverts: false).StandAt(bay.Seller);
        foreach (var stocked in Scene.FindAll<Car>().Where(each => Vector3.Distance(each.Object.Position, bay.Vehicle.Position) < 4))
            stocked.Object.Destroy();
        var car = play.Frames().Own(VehicleKind.TrailBike, bay.Vehicle);
        play.GetIn(car).Seconds(1);
        var head = car.Object.GetInChildren<CarDriver>()!.head;
        var (deepest, backed) = (0f, car.Object.Position);

        // The motorcycle's box, up over its rider's helmet. At his own eyes the view is the first-person one, and fine.
        var body = car.controller.Bounds.Enclosing(car.Object.InverseTransformPoint(head.Position) + Vector3.Up * 0.25f);
        play.Hold(Key.S);
        for (var frame = 0; frame < 4 * play.FrameRate; frame++)
        {
            play.Frames();
            // The reverse of the awning test: components are positive inside the box, so the
            // smallest is the depth and a negative one means outside.
            var inside = body.Extents - Vector3.Abs(car.Object.InverseTransformPoint(Eye.Position) - body.Center);
            // Within 5 cm of the first-person position the eye is meant to be inside the box, so
            // those frames do not count.
            if (Vector3.Distance(Eye.Position, car.controller.FirstPersonCameraPos!.Position) > 0.05f)
                deepest = MathF.Max(deepest, MathF.Min(inside.X, MathF.Min(inside.Y, inside.Z)));
        }

        play.Screenshot("reversed-against-the-bakery");
        // Without this the test would pass on a motorcycle that never moved and so never pressed
        // the camera against the window.
        Assert.True(Vector3.Distance(car.Object.Position, backed) > 1, "The motorcycle did not go back.");
        Assert.True(deepest <= 0, $"The camera went {deepest:F2} m into the motorcycle and its rider.");
    }

    /// <summary>Where the player's saloon is parked at the auction hall, with what the camera behind it has to keep out of.</summary>
    public static TheoryData<string, float, float, bool> Surroundings => new()
    {
        { "backed up to the hall's wall", -10, 14.2f, false },
        { "nose to tail with a parked pickup", -10, 8, true },
        { "under a tree", -19, 3.5f, false },
    };

    [Theory, MemberData(nameof(Surroundings))]
    public void Looking_round_from_a_parked_car_the_camera_stays_out_of_walls_vehicles_and_tree_crowns(
        string place, float x, float z, bool behindAPickup)
    {
        var plot = TownPlan.AuctionHall;
        using var play = Play.Town(adverts: false);
        var car = play.Own(VehicleKind.Saloon, plot.PoseAt(x, z, yaw: 180));
        // The saloon faces down the plot's Z axis, so the pickup, 6.2 m further up it, stands
        // behind the car where the camera wants to be.
        if (behindAPickup)
            play.Own(VehicleKind.Pickup, plot.PoseAt(-10, 14.2f, yaw: 180));
        play.GetIn(car).Seconds(1);

        // A set, because the same obstacle is usually met on many frames and should be named once
        // in the failure message.
        var (found, touched) = (new List<Collider>(), new HashSet<string>());

        // Leaves fill a crown well within a metre of the trunk, from a little above its top.
        var trunks = Scene.FindAll<BoxCollider>().Where(box => box.Size == new Vector3(0.4f, 3, 0.4f))
            .Select(box => box.Object.Position).Where(trunk => Vector3.Distance(trunk, car.Object.Position) < 12).ToList();
        // Triggers have to be included because camera stops are triggers; the other triggers are
        // dropped from the result below. The player's layer and the car's own body are left out.
        var filter = new QueryFilter(new(~LayerMask.Of(TownPlayer.Layer).Bits), HitTriggers: true, Ignore: car.controller.RB);
        // The view rises over the roof and goes round, then drops low and goes round again.
        foreach (var (i, turn) in ((Vector2[])[new(0, -40), new(60, 0), new(60, 0), new(0, 80), new(60, 0), new(60, 0)]).Index())
        {
            // Taken when the first turn is done and the view is up, before it goes round.
            if (i == 1)
                play.Screenshot($"camera-{place.Replace(' ', '-').Replace('\'', '-')}");
            for (var frame = 0; frame < 20; frame++)
            {
                play.MoveMouse(turn);
                Physics.OverlapSphere(Eye.Position, NearPlaneReach(Camera.Main!), filter, found);
                touched.UnionWith(found.Where(each => !each.IsTrigger || each.Object.Layer == CameraStop.Layer)
                    .Select(each => each.Object.ToString()));
                // Crowns are checked by distance from the trunk instead of by the overlap query:
                // within 1.1 m of its axis, and 1.8 to 4.3 m above its position.
                touched.UnionWith(trunks.Where(trunk => (Eye.Position - trunk).Flat.Length() < 1.1f
                    && Eye.Position.Y - trunk.Y is > 1.8f and < 4.3f).Select(trunk => $"the crown of the tree at {trunk}"));
            }
        }

        Assert.True(touched.Count == 0, $"{place}: the near plane cut into {string.Join(", ", touched)}.");
    }

    /// <summary>From the eye to the corners of the near plane: anything closer is cut open on the screen.</summary>
    private static float NearPlaneReach(Camera camera)
    {
        // The tangent gives the plane's half height at unit distance, and the aspect its half
        // width. With a near distance of 0.1, a field of view of 60 degrees and an aspect of 16:9,
        // the corner is about 0.154 away.
        var tan = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad);
        return camera.Near * MathF.Sqrt(1 + tan * tan * (1 + camera.Aspect * camera.Aspect));
    }

    [Fact]
    public void A_look_by_hand_is_held_while_standing_and_given_up_under_way_and_reversing_looks_back()
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out var car);
        for (var frame = 0; frame < 10; frame++)
            play.MoveMouse(new(100, 0));
        // A look by hand must outlast eight seconds at a standstill; only driving may undo it.
        play.Seconds(8);
        Assert.InRange(Eye.EulerAngles.Y, 85, 101);

        play.Cruise(20, seconds: 5);
        Assert.True(Eye.Forward.Z > 0.95f);
        // A quarter of a second into reverse the view must still be ahead, so a short touch of
        // reverse does not swing it. Two seconds later it must have turned round.
        play.Hold(Key.S).Until(() => car.CurrentGear < 0).Seconds(0.25f);
        Assert.True(Eye.Forward.Z > 0.95f);
        play.Seconds(2);
        Assert.True(Eye.Forward.Z < -0.95f);
    }

    [Fact]
    public void A_motorcycle_walked_backwards_keeps_the_camera_behind_its_rider()
    {
        using var play = SkidPad.Open(VehicleKind.Commuter, out var bike);
        play.Hold(Key.S).Until(() => bike.VehicleDirection < 0, withinSeconds: 3);
        for (var frame = 0; frame < 3 * play.FrameRate; frame++)
        {
            play.Frames();
            // Asserted on each frame, as a view that turned round briefly and came back would pass
            // a check made only at the end. 0.95 allows about 18 degrees off straight ahead.
            Assert.True(Eye.Forward.Z > 0.95f, $"the camera looks along {Eye.Forward}");
            Assert.True(Eye.Position.Z < bike.Object.Position.Z - 2);
        }

        Assert.True(bike.Object.Position.Z < -3);
    }
}
