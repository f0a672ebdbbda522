/*
 * Drives the models by key presses and holds their behaviour to ranges: pulling away, steering,
 * braking, standing still, kerbs, sand, drifting and long random input. Most tests are theories
 * over Models, so they run once for each vehicle kind, in a play of its own. Where cars and
 * motorcycles differ, as in lean, a type test picks the limit. Heading and Tilt turn an
 * orientation into the degrees that the assertions compare. The ranges are wide enough to leave
 * room for tuning, and fail when a vehicle behaves out of character.
 */
using Vexo;

namespace Forecourt.Plays;

/// <summary>Every model, driven by its keys.</summary>
public class HandlingTests
{
    /// <summary>Leaves room to get up to speed and then circle to the right.</summary>
    private static readonly GroundPose AcrossTheApron = new(new(-62, 0, -185), Yaw: 50);

    /// <summary>
    /// Read from the enum, so a new kind is tested without being added here. The camera tests take
    /// their cases from it too.
    /// </summary>
    public static TheoryData<VehicleKind> Models => [.. Enum.GetValues<VehicleKind>()];

    [Theory, MemberData(nameof(Models))]
    public void It_starts_pulls_away_straight_steers_brakes_and_reverses(VehicleKind kind)
    {
        using var play = Play.Proving(kind, out var car, at: ProvingPlan.Bay(0), alone: true);
        var start = car.Object.Position;
        Assert.False(car.EngineIsOn);

        // The engine is still off, so holding this one key has to start it, pull away and change
        // up to second gear.
        play.Hold(Key.W).Until(() => car.CurrentGear >= 2, withinSeconds: 8);
        Assert.InRange(car.Object.Position.X - start.X, -0.05f, 0.05f);
        play.Release(Key.W).BrakeToRest().AccelerateTo(30);

        play.Hold(Key.A).Cruise(30, seconds: 0.5f).Release(Key.A).Cruise(30, seconds: 0.5f);
        // Negative is to the left. The turn to the right is measured from this heading, not from
        // zero: from -30 to -5 counts as 25.
        var left = Heading(car);
        Assert.InRange(left, -50, -12);
        play.Hold(Key.D).Cruise(30, seconds: 0.5f).Release(Key.D).Cruise(30, seconds: 0.5f);
        Assert.InRange(Heading(car) - left, 12, 50);

        // The same key first brakes and then, once the vehicle has stopped, drives it backwards.
        play.Hold(Key.S).Until(() => car.VehicleDirection < 0, withinSeconds: 4);
        Assert.Equal(-1, car.CurrentGear);
        play.Release(Key.S).Until(() => car.IsAtRest);
        Assert.Equal(0, car.CurrentGear);
    }

    [Theory, MemberData(nameof(Models))]
    public void Left_rolling_with_its_engine_on_it_comes_to_rest_and_stays(VehicleKind kind)
    {
        using var play = Play.Proving(kind, out var car, at: ProvingPlan.Bay(0), alone: true);
        play.AccelerateTo(30).Hold(Key.W);
        // The driver vanishes while the key is still down, so the vehicle must stop without anyone
        // to release the throttle or brake.
        PlayerController.Instance!.Object.Destroy();
        play.Until(() => car.IsAtRest, withinSeconds: 14);

        var parked = car.Object.Position;
        // With the engine running for five more seconds, it may move no more than a millimetre.
        play.Seconds(5);
        Assert.True(car.EngineIsOn);
        Assert.InRange(Vector3.Distance(parked, car.Object.Position), 0, 0.001f);
        Assert.InRange(Tilt(car), 0, 1);
    }

    [Theory, MemberData(nameof(Models))]
    public void Parked_across_a_slope_it_neither_creeps_nor_shivers(VehicleKind kind)
    {
        using var play = Play.InStudio(() => [SkidPad.Floor().Turned(6, 0, 0)], new() { FrameRate = 10 });
        // The turn of 40 degrees is applied first and the slope second, so the vehicle stands flat
        // on the tipped floor. The other way round its wheels would not line up with the surface.
        var across = Quaternion.Euler(6, 0, 0) * Quaternion.Euler(0, 40, 0);
        var car = Scene.Add(Vehicles.Build(kind).Controller, Vector3.Up * 0.1f, across);
        play.Until(() => car.IsAtRest, withinSeconds: 5);

        // Kept awake, as by someone leaning on it, so that it is the tyres that hold it.
        var parked = car.Object.Position;
        // A minute of simulated time, which at ten frames a second is only 600 frames.
        for (var frame = 0; frame < 60 * play.FrameRate; frame++)
        {
            car.RB.WakeUp();
            play.Frames();
            Assert.InRange(car.CurrentSpeed, 0, 0.02f);
        }

        Assert.InRange(Vector3.Distance(parked, car.Object.Position), 0, 0.01f);
        // A motorcycle must rest at its own parked lean, while a car takes on the slope's 6
        // degrees, give or take 2.
        if (car is BikeController bike)
            Assert.Equal(bike.ParkedLean, bike.LeanAngle, tolerance: 1);
        else
            Assert.InRange(Tilt(car), 4, 8);
    }

    [Theory, MemberData(nameof(Models))]
    public void Full_lock_at_50_leans_a_motorcycle_in_and_keeps_a_car_on_its_wheels(VehicleKind kind)
    {
        using var play = Play.Proving(kind, out var car, at: AcrossTheApron, alone: true);
        var scrapes = 0;
        car.CollisionAction += (_, _) => scrapes++;
        play.AccelerateTo(50).Hold(Key.D)
            .Cruise(50, seconds: 4, () => Assert.All(car.Wheels, wheel => Assert.True(wheel.IsGrounded)));

        Assert.Equal(0, scrapes);
        // Speed divided by yaw rate is the radius of the turn: 13.9 m/s, which is 50 km/h, at 0.6
        // rad/s gives about 23 m. A turn the wrong way makes it negative and fails.
        Assert.InRange(car.CurrentSpeed / car.RB.AngularVelocity.Y, 14, 32);
        if (car is BikeController bike)
            Assert.InRange(bike.LeanAngle, -45, -20);
        else
            Assert.InRange(Tilt(car), 0, 7);
    }

    [Theory, MemberData(nameof(Models))]
    public void It_rides_over_kerbs_at_a_crawl_at_full_lean_and_on_the_brakes(VehicleKind kind)
    {
        // Rows 12 m apart, each 4 m deep and 12 cm above the floor. The first one ahead reaches
        // from 3 to 7 along Z, so passing 9 at a crawl means that it was climbed.
        var pavements = Enumerable.Range(-10, 21).Select(row => new SceneObject("Pavement").At(0, 0, 12 * row + 5)
            .With(new BoxCollider { Size = new(200, 0.24f, 4) }));
        using var play = SkidPad.Open(kind, out var car, scenery: [.. pavements]);
        var scrapes = 0;
        car.CollisionAction += (_, _) => scrapes++;
        play.StartEngine().Cruise(5, seconds: 8);
        Assert.True(car.Object.Position.Z > 9);

        play.Hold(Key.D);
        // The steering stays held, so the kerbs are met at changing angles, and each lap ends with
        // the brakes on in the middle of the turn.
        for (var lap = 0; lap < 5; lap++)
            play.Cruise(50, seconds: 5).HoldFor(0.7f, Key.S);
        Assert.Equal(0, scrapes);
        Assert.False(car.BlockControl);
    }

    [Theory, MemberData(nameof(Models))]
    public void Sand_is_slower_than_asphalt(VehicleKind kind)
    {
        float DistanceOn(GroundType ground)
        {
            // The lane's number is the ground's place in the list of lanes, so the two must keep
            // the same order.
            var start = ProvingPlan.LaneStart(ProvingPlan.SurfaceLanes.ToList().IndexOf(ground));
            using var play = Play.Proving(kind, out var car, at: start, alone: true);
            play.HoldFor(4.5f, Key.W);
            return car.Object.Position.Z - start.Position.Z;
        }

        // Sand must cost at least 8 percent of the distance, yet leave at least 40 percent of it,
        // so that nothing gets stuck.
        Assert.InRange(DistanceOn(GroundType.Sand) / DistanceOn(GroundType.Asphalt), 0.4f, 0.92f);
    }

    [Fact]
    public void The_coupe_holds_a_drift_begun_with_the_hand_brake_and_straightens_when_let_go()
    {
        using var play = Play.Proving(VehicleKind.Coupe, out var car, at: AcrossTheApron, alone: true);
        play.AccelerateTo(65).Hold(Key.D).HoldFor(0.5f, Key.Space).Hold(Key.W).Seconds(0.3f);
        // Four seconds in samples of a tenth. A spin leaves the range at one end and a lost drift
        // at the other.
        for (var tenth = 0; tenth < 40; tenth++)
        {
            play.Seconds(0.1f);
            Assert.InRange(car.VelocityAngle, -55, -20);
        }

        Assert.True(car.Kmh > 35);

        // Only the steering is let go; the throttle is still held, so the car has to straighten
        // under power.
        play.Release(Key.D).Until(() => car.VelocityAngle.Abs() < 2, withinSeconds: 2.5f);
    }

    [Fact]
    public void The_road_test_figures_are_believable_and_dearer_classes_are_quicker()
    {
        var figures = Enum.GetValues<VehicleKind>().ToDictionary(kind => kind, HandlingFigures.Of);
        Assert.All(figures, entry =>
        {
            Assert.InRange(entry.Value.ZeroTo50, 1.5f, entry.Key == VehicleKind.Moped ? 12 : 5.5f);
            Assert.InRange(entry.Value.BrakeFrom50, 9, 20);
            // The top gear reached must be the last one in the gearbox, so no ratio is out of
            // reach.
            Assert.Equal(VehicleTuning.Of(entry.Key).Gearbox.GearsRatio.Length, entry.Value.TopGear);
        });

        VehicleKind[][] classes =
        [
            [VehicleKind.Moped, VehicleKind.Commuter, VehicleKind.TrailBike, VehicleKind.Hatchback],
            [VehicleKind.Cruiser, VehicleKind.SportBike, VehicleKind.Saloon, VehicleKind.Pickup],
            [VehicleKind.Superbike, VehicleKind.Coupe, VehicleKind.OffRoader],
            [VehicleKind.ClassicRacer, VehicleKind.Supercar],
        ];
        // Pairs each class with the next one up only, and cars only with cars, motorcycles with
        // motorcycles. The hatchback meets the saloon and the pickup, but is not compared with the
        // coupe directly.
        var rivals =
            from step in classes.Zip(classes.Skip(1))
            from cheaper in step.First
            from dearer in step.Second
            where VehicleFacts.Of(cheaper).IsBike == VehicleFacts.Of(dearer).IsBike
            select (cheaper, dearer);
        Assert.All(rivals, pair => Assert.True(
            figures[pair.dearer].ZeroTo50 < figures[pair.cheaper].ZeroTo50
            && figures[pair.dearer].TopKmh > figures[pair.cheaper].TopKmh));
    }

    [Theory, MemberData(nameof(Models))]
    public void Ten_minutes_of_random_keys_leave_every_number_finite(VehicleKind kind)
    {
        Key[] keys =
            [Key.W, Key.W, Key.S, Key.A, Key.D, Key.Space, Key.LeftAlt, Key.LeftShift, Key.RightShift, Key.I, Key.K, Key.C, Key.R];
        // Seeded by the kind, so a failing run can be repeated with the same keys.
        var dice = new Dice(seed: (int)kind);
        using var play = Play.Proving(kind, out var car, at: AcrossTheApron, alone: true, options: new() { FrameRate = 10 });
        var fastest = 0f;
        for (var frame = 0; frame < 600 * play.FrameRate; frame++)
        {
            var key = dice.Pick(keys);
            // Each event sets one key, which stays that way until it is picked again. The throttle
            // is mostly down, and the recovery key rarely, as it would keep interrupting the
            // drive.
            play.Post(new KeyEvent(key, IsDown: dice.Value < (key == Key.W ? 0.8f : key == Key.R ? 0.05f : 0.25f))).Frames();
            // A NaN or an infinity in either position carries over into the sum, so one check
            // covers both.
            Assert.True((car.Object.Position + Camera.Main!.Object.Position).IsAllFinite);
            Assert.True(float.IsFinite(car.EngineRPM + car.Wheels[0].RPM));
            fastest = MathF.Max(fastest, car.Kmh);
            SkidPad.KeepOn(car);
        }

        // The lower limit shows that the keys really drove the vehicle, the upper one that no step
        // flung it away.
        Assert.InRange(fastest, 30, 400);
    }

    /// <summary>
    /// Signed, so that a little to the left reads as -10 and not as 350.
    /// </summary>
    private static float Heading(CarController car) => Maths.DeltaAngle(0, car.Object.EulerAngles.Y);

    /// <summary>
    /// Unsigned: it tells how far the vehicle leans, but not to which side.
    /// </summary>
    private static float Tilt(CarController car) => Vector3.Angle(car.Object.Up, Vector3.Up);
}
