/*
 * Lets computer-driven cars loose on the proving ground and checks them by measurement: progress
 * along the route, distance from it, resets and slides. A test opens a Play, fetches drivers from
 * the scene or adds its own, and lets time pass; where it waits for an event, Play.Until gets a
 * condition, and in the lap tests also a watch that asserts while the wait runs. ProgressDistance
 * keeps growing from lap to lap, so a finishing line is a start value plus a number of route
 * lengths.
 */
using Vexo;

namespace Forecourt.Plays;

public class AiDriverTests
{
    private static readonly StageOptions Quickly = new() { FrameRate = 10 };

    [Fact]
    public void Four_racers_finish_five_laps_without_a_reset_boost_only_in_the_area_and_the_faster_pass_the_slower()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out _, options: Quickly);
        var racers = Scene.FindAll<RaceAIControl>();
        var (slowest, fastest) = (racers[0], racers[^1]);
        var (resets, boosts) = (0, 0);
        racers.ForEach(racer => racer.Car.BeforeResetVehicleAction += () => resets++);
        Assert.Equal(4, racers.Count);
        Assert.True(slowest.ProgressDistance > fastest.ProgressDistance);

        // The line lies five laps beyond the slowest racer's start. The fastest starts behind him
        // and covers more: with laps of 400 and starts at 30 and 0, the line is at 2030 and the
        // one at 0 drives all 2030.
        var finish = slowest.ProgressDistance + 5 * slowest.AIPath!.Length;
        bool AllFinished() => racers.TrueForAll(racer => racer.ProgressDistance > finish);
        play.Until(AllFinished, withinSeconds: 240, watch: () => racers.ForEach(racer =>
        {
            Assert.InRange(OffRoute(racer), 0, ProvingPlan.RaceCircuit.Width / 2);
            var place = racer.Object.Position;
            Assert.True(!racer.Boost || ProvingPlan.BoostZone.Grown(4).Contains(new(place.X, place.Z)));
            // This adds up the checks that find a car in boost, not separate boosts; only a total
            // above zero matters.
            boosts += racer.Car.InBoost ? 1 : 0;
        }));

        Assert.Equal(0, resets);
        Assert.True(boosts > 0);
        Assert.True(fastest.ProgressDistance > slowest.ProgressDistance + 100);
        Assert.False(Scene.Find<PursuitAIControl>()!.InPursuit);
    }

    [Fact]
    public void The_next_car_key_rides_along_and_leaves_each_driver_driving()
    {
        using var play = Play.Proving(VehicleKind.Superbike, out _, options: Quickly);
        var racer = Scene.FindAll<RaceAIControl>()[0];
        // The first press moves to the first racer. S and A are held to show that the player's
        // keys do not reach a car that he only rides in.
        play.Seconds(5).Press(Key.N).HoldFor(3, Key.S, Key.A);
        Assert.Same(racer.Car, PlayerController.Instance!.Car);
        Assert.True(racer.Car.Kmh > 40 && OffRoute(racer) < 4);
        play.ExpectText("Riding along").Press(Key.N).Press(Key.N).Press(Key.N).Screenshot("proving-race");
        Assert.True(racer.Car.EngineIsOn);

        // The pursuer has no route, so the player takes its wheel; afterwards its driver has it back.
        var pursuer = Scene.Find<PursuitAIControl>()!;
        // Six presses in all lead past four racers and the drift driver to the pursuer.
        play.Press(Key.N).Press(Key.N).AccelerateTo(10).ExpectText("You are driving");
        Assert.Same(pursuer.Car, PlayerController.Instance.Car);
        play.Press(Key.N);
        Assert.Same(pursuer, pursuer.Car.CarControl);
    }

    [Fact]
    public void A_racer_against_the_barrier_backs_out_and_races_on_and_one_that_is_boxed_in_is_reset()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out _, alone: true, options: Quickly);
        var circuit = ProvingPlan.RaceCircuit;
        play.Seconds(6);
        var racer = Scene.Add(ProvingRivals.Racer(0, circuit.Line[20].Moved(2 - circuit.Reach, 0, yaw: -85)))
            .Require<RaceAIControl>();
        var resets = 0;
        racer.Car.BeforeResetVehicleAction += () => resets++;
        // The order matters: he first chooses reverse, then really rolls backwards, and only then
        // has to be fast and within 2 of the route.
        play.Until(() => racer.Reverse, withinSeconds: 5).Until(() => racer.Car.VehicleDirection < 0, withinSeconds: 2)
            .Until(() => racer.Car.Kmh > 50 && OffRoute(racer) < 2, withinSeconds: 15);
        Assert.Equal(0, resets);

        // A kinematic body is not moved by forces, so backing out cannot work and the reset is all
        // that is left.
        racer.Car.RB.IsKinematic = true;
        play.Seconds(5).Until(() => resets == 1, withinSeconds: 10);
    }

    [Fact]
    public void On_an_open_route_a_racer_stops_at_the_end_and_a_limit_of_zero_holds_him_still()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out _, alone: true, options: Quickly);
        var (runner, held) = (OnStraight(x: -4, speedLimit: 9), OnStraight(x: 4, speedLimit: 0));
        play.Until(() => runner.Finished, withinSeconds: 25).Until(() => runner.Car.Kmh < 0.5f).Seconds(3);

        Assert.True(runner is { HandBrake: true, Vertical: 0, Car.Kmh: < 0.5f });
        // Eleven points 10 apart end the route at 100, so he may stop from 1 before the end to 15
        // beyond it.
        Assert.InRange(runner.Object.Position.Z, 99, 115);
        Assert.True(held is { Vertical: 0, Object.Position.Z: > 9.9f and < 10.1f });
        Assert.Equal(10, held.ProgressDistance, tolerance: 0.6f);

        static RaceAIControl OnStraight(float x, float speedLimit)
        {
            var racer = ProvingRivals.Racer(0, new(new(x, 0, 10), Yaw: 0)).Require<RaceAIControl>();
            // The path is set before the racer joins the scene, since a driver that starts without
            // one reports an error and ends up disabled.
            racer.AIPath = Scene.Add(new SceneObject("Route").Attach(new AIPath
            {
                LoopedPath = false,
                Waypoints = [.. Enumerable.Range(0, 11)
                    .Select(i => new AIPath.WaypointData(new SceneObject("Point").At(x, 0, 10 * i), 0, 0, speedLimit))],
            }));
            return Scene.Add(racer);
        }
    }

    [Fact]
    public void A_driver_without_a_route_or_a_configuration_says_so_and_stays_put()
    {
        using var play = SkidPad.Open(VehicleKind.Moped, out _);
        var route = new CircuitRoute(ProvingPlan.RaceCircuit, Cornering: 5, Braking: 2).Build(new());
        // This path has waypoints but no configuration, so its driver gets past the route check
        // and fails on the configuration.
        var bare = Scene.Add(new SceneObject("Bare").Attach(new AIPath { Waypoints = route.Waypoints }));
        (string Error, BaseAIControl Driver)[] cases =
        [
            ("AIPath not found", new RaceAIControl { AIPath = new SceneObject("Empty").Attach(new AIPath()) }),
            ("AIConfig not found", new DriftAIControl { AIPath = bare }),
            ("AIConfigAsset is Null", new PursuitAIControl()),
        ];
        foreach (var (index, (error, driver)) in cases.Index())
        {
            // The error is announced before the driver is added, because adding him is what brings
            // it about.
            play.ExpectError(error);
            Scene.Add(Vehicles.Build(VehicleKind.Hatchback).Root.At(10 + 5 * index, 0, 0).With(driver));
            play.Frames(3);
            Assert.True(driver is { Enabled: false, Vertical: 0 });
        }
    }

    [Fact]
    public void The_drift_driver_completes_laps_and_slides_through_the_bends()
    {
        using var play = Play.Proving(VehicleKind.Superbike, out _, options: Quickly);
        var drifter = Scene.Find<DriftAIControl>()!;
        for (var press = 0; press < 5; press++)
            play.Press(Key.N);

        var (finish, slides, wasSliding) = (drifter.ProgressDistance + 3 * drifter.AIPath!.Length, 0, false);
        play.Until(() => drifter.ProgressDistance > finish, withinSeconds: 90, watch: () =>
        {
            Assert.InRange(OffRoute(drifter), 0, ProvingPlan.DriftCircuit.Width / 2);
            // A slide starts above 20 and lasts until the angle is 8 or less, so a wobble around
            // 20 counts once. At speed, angles of 5, 22, 15, 21, 7, 25 make two slides, not three.
            var isSliding = drifter.Car.Kmh > 30 && drifter.Car.VelocityAngle.Abs() > (wasSliding ? 8 : 20);
            (slides, wasSliding) = (slides + (isSliding && !wasSliding ? 1 : 0), isSliding);
        });

        Assert.InRange(slides, 7, 20);
        play.Until(() => drifter.Car.VelocityAngle.Abs() > 25).Screenshot("proving-drift");
    }

    [Fact]
    public void The_pursuer_ignores_a_target_behind_him_or_hidden_and_closes_on_one_he_has_seen()
    {
        var post = ProvingPlan.PursuerPost;
        using var play = Play.Proving(VehicleKind.Pickup, out var car, at: post.Moved(0, -45), options: Quickly);
        var pursuer = Scene.Find<PursuitAIControl>()!;
        play.Seconds(6);
        Assert.False(pursuer.InPursuit);

        // Turned to face the crash wall, he cannot see what stands behind it.
        Place(pursuer.Car, ProvingPlan.Wall.Moved(0, -60));
        Place(car, ProvingPlan.Wall.Moved(0, 6, yaw: 90));
        play.Seconds(6);
        Assert.True(pursuer is { InPursuit: false, HandBrake: true, Car.Kmh: < 1 });

        // The car stands turned by 90 behind the wall, so driving on brings it out of cover. Once
        // he has seen it, it can stop and be moved, and he must still close on it.
        play.AccelerateTo(15).Until(() => pursuer.InPursuit).BrakeToRest();
        Place(car, ProvingPlan.Wall.Moved(4, -15, yaw: 180));
        play.Until(() => Vector3.Distance(car.Object.Position, pursuer.Object.Position) < 12, withinSeconds: 15)
            .Screenshot("proving-pursuit");

        static void Place(CarController vehicle, GroundPose place) => vehicle.Object.SetPose(place.Position, place.Rotation);
    }

    private static float OffRoute(PositioningAIControl driver) =>
        Vector3.Distance(driver.ProgressPoint.Position, driver.Object.Position);
}
