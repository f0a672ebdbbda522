/*
 * Plays through the proving ground as a player meets it: the greeting, the menu, time scaling and
 * pausing, changing cars, the camera views, the instruments, the surface lanes and the jump. Most
 * tests open the scene with a chosen vehicle, send keys or pad events, wait for a state, and then
 * compare the scene's objects with ProvingPlan or VehicleFacts. The car in use is read through
 * GameController and PlayerController, and the next-car key changes it, so tests that need the
 * starting car keep their own reference.
 */
using Vexo;

namespace Forecourt.Plays;

public class ProvingGroundTests
{
    private static GameController Controller => GameController.Instance!;

    [Fact]
    public void The_greeting_hangs_on_a_board_that_fades_away_with_it_once_the_player_drives_off()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var car);
        var text = Scene.Find<DisappearingText>()!.Text;
        var board = Scene.Find<WelcomeBoard>()!;
        // The board may be made of several meshes, and the widest along X is taken as its face.
        var face = board.Object.GetAllInChildren<MeshRenderer>().MaxBy(renderer => renderer.Bounds.Size.X)!;
        var (lettering, behind) = (text.Bounds, face.Bounds);
        Assert.InRange(lettering.Size.X, 10, 20);
        Assert.True(behind.Min.X < lettering.Min.X && behind.Max.X > lettering.Max.X);
        Assert.True(behind.Min.Y < lettering.Min.Y && behind.Max.Y > lettering.Max.Y);
        var eye = Camera.Main!.Object.Position;
        // The face must lie farther from the camera than the lettering, or it would cover the
        // text.
        Assert.True(Vector3.Distance(eye, behind.Center) > Vector3.Distance(eye, lettering.Center));

        // Waiting for an alpha below 0.6 catches the text in mid-fade, where a board that fades at
        // another rate would show a different alpha.
        play.Hold(Key.W).Until(() => text.Color.A < 0.6f, withinSeconds: 3);
        Assert.Equal(text.Color.A, board.Board.Color.A, tolerance: 0.01f);
        play.Until(() => !board.Object.Exists(), withinSeconds: 1.5f);
    }

    [Fact]
    public void From_the_menu_the_player_starts_seated_scales_time_pauses_restarts_and_leaves_with_time_restored()
    {
        using var play = Play.In(SceneNames.Menu);
        // The wait tolerates a missing controller, because Instance can be null until the proving
        // ground has loaded.
        play.Seconds(0.5f).Click("Proving ground").WatchAdvert().Until(() => GameController.Instance?.PlayerCar1 is not null)
            .Seconds(0.5f);
        var car = Controller.PlayerCar1!;
        Assert.True(Input.CursorCaptured && car.IsPlayerVehicle);
        play.Screenshot("proving-start").ExpectTextFits();
        Assert.True(play.Cost() is { DrawCalls: <= 400, Triangles: <= 200_000 });

        // A press changes the scale by 0.1. Ten presses go from 1 to 2, and the other two must
        // leave it at that limit.
        PressTimes(Key.Equals, 12).ExpectText("Time scale: 2");
        // Nineteen presses go from 2 down to 0.1, and the last three must not go below it. Nine
        // presses up then give 1 again.
        PressTimes(Key.Minus, 22).ExpectText("Time scale: 0.1");
        PressTimes(Key.Equals, 9);
        Assert.Equal(1, Time.Scale);
        Assert.False(play.Shows("Time scale: 1"));

        // Minus sets the scale to 0.9 before the pause, so the check after it can tell a restored
        // scale from one merely put back to 1.
        play.AccelerateTo(40).Press(Key.Minus).Press(Key.Escape).Seconds(0.2f).ExpectTextFits();
        var paused = car.Object.Position;
        play.Press(Key.N).Seconds(1).ExpectText("Max FPS: 60").Click("Max FPS: 60").ExpectText("Max FPS: 30");
        // N was pressed during the pause, so the same car in the same place shows that the key was
        // ignored while the menu took the click.
        Assert.Equal(
            (paused, false, car, 30), (car.Object.Position, Input.CursorCaptured, Controller.PlayerCar1, Screen.FrameRateCap));
        play.Press(Key.Escape).Seconds(1.5f);
        Assert.Equal((0.9f, true), (Time.Scale, Input.CursorCaptured));
        Assert.Null(Scene.Find<DisappearingText>());

        play.Press(Key.F3).Frames(2);
        Assert.InRange(Vector3.Distance(Controller.PlayerCar1!.Object.Position, ProvingPlan.Bay(0).Position), 0, 0.1f);
        Assert.Equal(1, Time.Scale);

        // The player leaves while paused and with the scale at 1.1, so the menu has to find both
        // undone.
        play.Press(Key.Equals).Press(Key.Escape).Seconds(0.2f).Click("Main menu").Frames(2);
        Assert.Equal((SceneNames.Menu, 1f, false, false), (Scene.Name, Time.Scale, Time.IsStopped, Input.CursorCaptured));

        // Aggregate passes the play from one press to the next, which keeps the presses in
        // sequence and returns the play for chaining.
        Play PressTimes(Key key, int count) => Enumerable.Repeat(key, count).Aggregate(play, (_, each) => play.Press(each));
    }

    [Fact]
    public void Every_model_stays_parked_and_is_reached_in_turn_with_its_driver_and_a_clear_road()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var first, options: new() { FrameRate = 10 });
        // Cars without a BaseAIControl make up the line-up; the others are driven by the AI.
        var lineUp = Controller.AllCars.FindAll(car => car.Object.Get<BaseAIControl>() is null);
        play.Seconds(1);
        var parked = lineUp.ConvertAll(car => car.Object.Position);
        play.Seconds(60);
        Assert.Equivalent(
            Enum.GetValues<VehicleKind>().Select(kind => VehicleFacts.Of(kind).Name), lineUp.Select(car => car.VehicleName));

        // The N at the end of a round seats the player in the next car, so this loop relies on the
        // key following the order of AllCars.
        foreach (var (car, place) in lineUp.Zip(parked))
        {
            Assert.Same(car, PlayerController.Instance!.Car);
            Assert.InRange(Vector3.Distance(place, car.Object.Position), 0, 0.01f);
            Assert.True(car.Object.Up.Y > 0.999f && DriverOf(car).IsVisible);
            // The ray starts 3 m ahead of the parked position and is 95 m long, so it checks the
            // road from 3 to 98 m.
            Assert.False(Physics.Raycast(place + new Vector3(0, 0.6f, 3), Vector3.Forward, out _, maxDistance: 95, LayerMask.All));
            play.ExpectText(car.VehicleName).Press(Key.N);
        }

        // The loop above pressed once for each parked car. One more press for each AI car
        // completes the circle: with 10 parked and 3 AI cars, 13 presses lead back to the first.
        for (var i = lineUp.Count; i < Controller.AllCars.Count; i++)
            play.Press(Key.PadNorth);
        Assert.Same(first, PlayerController.Instance!.Car);
    }

    /// <summary>
    /// The next-car key goes through the line-up and then rides along with each AI driver; wherever the player is seated,
    /// each vehicle has its one driver, and none starts in another's vehicle.
    /// </summary>
    [Fact]
    public void Each_driver_sits_alone_in_his_own_vehicle_wherever_the_next_car_key_seats_the_player()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var first, options: new() { FrameRate = 10 });
        var (vehicles, cars) = (Controller.AllVehicles, Controller.AllCars);
        // A driver is recognised by his Animator, so a single one in a car means a single driver.
        Assert.All(cars, car => Assert.Single(car.Object.GetAllInChildren<Animator>()));
        // Skipping the first i + 1 vehicles pairs any two of them once and none with itself: a, b
        // and c give ab, ac and bc.
        foreach (var (a, b) in vehicles.SelectMany((a, i) => vehicles.Skip(i + 1).Select(b => (a, b))))
            Assert.False(Overlap(a, b), $"{a.Object.Name} starts in {b.Object.Name} at {a.Object.Position}.");

        var seated = new HashSet<CarController>();
        // The body has to run before the test, because the player begins in the first car and a
        // plain while loop would end at once.
        do
        {
            var car = PlayerController.Instance!.Car!;
            seated.Add(car);
            Assert.Single(car.Object.GetAllInChildren<Animator>());
            Assert.DoesNotContain(vehicles, other => other != car && Overlap(car, other));
            play.Press(Key.N).Frames(2);
        }
        while (PlayerController.Instance.Car != first);

        // The set ignores repeats, so equal counts prove that the key reached every car before it
        // came back to the first.
        Assert.Equal(cars.Count, seated.Count);

        // Carries the bounds of a through world space into the local space of b, where they can be
        // compared with b's own. If b's matrix has no inverse, the answer is no overlap.
        static bool Overlap(VehicleController a, VehicleController b) => Matrix4x4.Invert(b.Object.WorldMatrix, out var toB)
            && a.Bounds.Transformed(a.Object.WorldMatrix * toB).Intersects(b.Bounds);
    }

    [Fact]
    public void The_gamepad_drives_the_whole_straight_and_goes_round_the_three_views()
    {
        using var play = Play.Proving(VehicleKind.Saloon, out var car, at: ProvingPlan.Bay(0).Moved(0, 8));
        // The distance in the first view is kept as the measure for the second, which must be more
        // than 2 m farther away.
        var (chase, driver) = (EyeDistance(), DriverOf(car));
        play.Press(Key.PadWest).Seconds(2);
        Assert.True(chase > 4 && EyeDistance() > chase + 2 && driver.IsVisible);
        play.Press(Key.PadWest).Seconds(2).Screenshot("proving-drivers-view");
        Assert.True(EyeDistance() < 1.5f && !driver.IsVisible);

        var touches = 0;
        car.CollisionAction += (_, _) => touches++;
        // The third press completes the round of views, so the driver must be visible again at the
        // end. The plan is flat, so the Y of its maximum is a Z in the world.
        play.Press(Key.PadWest).Post(new PadAxisEvent(PadAxis.RightTrigger, 1))
            .Until(() => car.Object.Position.Z > ProvingPlan.Straight.Max.Y - 20, withinSeconds: 25);
        Assert.True(touches == 0 && car.Kmh > 110 && driver.IsVisible);

        float EyeDistance() => Vector3.Distance(Camera.Main!.Object.Position, car.Object.Position);
    }

    [Fact]
    public void The_display_shows_speed_revs_gear_and_lamps_and_the_key_card_goes_once_under_way()
    {
        using var play = Play.Proving(VehicleKind.Saloon, out var car, at: ProvingPlan.Bay(0), alone: true);
        var (lamps, revs) = (Scene.Find<CarStateUI>()!, Scene.Find<RevCounter>()!);
        play.Seconds(10).ExpectText("Hand brake");
        Assert.Equal(("0", "N", 0f), (lamps.CurrentSpeedText.Text, revs.GearText.Text, revs.Arc.FillAmount));

        play.Hold(Key.Space).Frames(2);
        Assert.Equal(1, lamps.HandbrakeIcon!.Color.A);
        // Four frames after the release the lamp must be partly lit, which shows that it fades
        // instead of going out at once.
        play.Release(Key.Space).Frames(4);
        Assert.InRange(lamps.HandbrakeIcon.Color.A, 0.2f, 0.8f);

        play.Hold(Key.W).Until(() => revs.GearText.Text == "2").Cruise(70, seconds: 6);
        Assert.InRange(int.Parse(lamps.CurrentSpeedText.Text, provider: null), 68, 72);
        // The arc fills by the share of maximum revs times its sweep. At half revs, a sweep of
        // 0.75 would give 0.375.
        Assert.Equal(car.EngineRPM / car.MaxRPM * revs.Sweep, revs.Arc.FillAmount, tolerance: 0.03f);
        Assert.False(play.Shows("Hand brake"));

        // Only on a loose surface do the tyres give way.
        car.Object.SetPose(ProvingPlan.LaneStart(2).Position, Quaternion.Identity);
        // S stays down after the ABS lamp lights, until the car is in reverse. W then has to turn
        // that motion round, and the wheels spin.
        play.Hold(Key.S).Until(() => lamps.ABSIcon!.Color.A == 1, withinSeconds: 2).Until(() => revs.GearText.Text == "R")
            .Release(Key.S).Hold(Key.W).Until(() => lamps.TCSIcon!.Color.A == 1, withinSeconds: 4);
    }

    [Fact]
    public void Each_lane_of_the_terrain_is_the_ground_on_its_sign()
    {
        using var play = Play.Proving(VehicleKind.OffRoader, out var car, alone: true);
        // A ground type added without a lane of its own fails here. Default is left out because it
        // has no lane.
        Assert.Equivalent(Enum.GetValues<GroundType>().Except([GroundType.Default]), ProvingPlan.SurfaceLanes);
        foreach (var (lane, type) in ProvingPlan.SurfaceLanes.Index())
        {
            car.Object.SetPose(ProvingPlan.LaneStart(lane).Position, Quaternion.Identity);
            play.Seconds(1).HoldFor(0.3f, Key.W);
            Assert.All(car.Wheels, wheel => Assert.Equal(type, wheel.CurrentGroundConfig?.GroundType));
        }
    }

    [Theory, InlineData(VehicleKind.Supercar), InlineData(VehicleKind.TrailBike)]
    public void The_jump_throws_a_vehicle_into_the_air_and_it_lands_on_its_wheels(VehicleKind kind)
    {
        using var play = Play.Proving(kind, out var car, at: ProvingPlan.Jump.Moved(0, -38), alone: true);
        // Asking for height as well as wheels off the ground keeps a small hop on the way from
        // counting as the jump.
        play.AccelerateTo(45).Until(() => car.Object.Position.Y > 1.5f && !car.VehicleIsGrounded, withinSeconds: 4)
            .Until(() => car.VehicleIsGrounded).Seconds(1);
        // An Up.Y above 0.95 means the vehicle is within about 18 degrees of upright.
        Assert.True(car is { Object.Up.Y: > 0.95f, Kmh: > 20, BlockControl: false });
    }

    [Fact]
    public void In_a_scene_without_cars_the_first_available_one_is_spawned_at_the_respawn_point()
    {
        var spawn = new SceneObject("Spawn").Tagged("Respawn").At(7, 0, 0);
        using var play = Play.InStudio(() => [SkidPad.Floor(), spawn, new SceneObject("Scene").With(new GameController())]);
        play.Frames().Press(Key.N).AccelerateTo(5);
        // X = 7 is that of the respawn point, and driving straight ahead does not change it, so it
        // tells where the car was spawned. Single also shows that N added no second car.
        Assert.Equal(7, Assert.Single(Controller.AllCars).Object.Position.X, tolerance: 0.1f);
    }

    private static MeshRenderer DriverOf(CarController car) => car.Object.GetInChildren<Animator>()!.Object.Require<MeshRenderer>();
}
