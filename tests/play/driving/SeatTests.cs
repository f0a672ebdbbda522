/*
 * Checks who is in control: which car the player's seat drives, what passes over when the seat
 * changes cars, and which inputs it obeys. Entering and leaving are done through the cars
 * themselves or, in town, through the play, and the tests then read the engine, the AudioListener,
 * the steering and the lean. PlayerController.Instance is the shared seat, so its state carries
 * over from one step of a test to the next.
 */
using Vexo;

namespace Forecourt.Plays;

public class SeatTests
{
    [Fact]
    public void Changing_cars_stops_the_first_and_hands_everything_to_the_second()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var first);
        var second = Scene.Add(Vehicles.Build(VehicleKind.Moped).Controller, new(10, 0, 0), Quaternion.Identity);
        var seat = PlayerController.Instance!;
        play.StartEngine();
        second.EnterInCar();
        // W has to move the second car alone; the first must stay below 1 km/h with its engine
        // off.
        play.HoldFor(3, Key.W);

        Assert.Same(seat, PlayerController.Instance);
        Assert.True(first is { EngineIsOn: false, IsPlayerVehicle: false, CarControl: null, Kmh: < 1 });
        Assert.True(second is { IsPlayerVehicle: true, Kmh: > 10 });
        Assert.Same(second.Object, Assert.Single(Scene.FindAll<AudioListener>()).Object);

        var left = new List<CarController?>();
        // The handler is added after the change of cars, so the list records just the exit that
        // follows.
        seat.OnExitAction += left.Add;
        second.ExitFromCar();
        Assert.Equal([second], left);
        Assert.False(second.EngineIsOn || seat.Object.Active);
    }

    [Fact]
    public void A_seat_that_is_given_no_car_removes_itself()
    {
        using var play = SkidPad.Open(VehicleKind.Saloon, out var car);
        // The error is announced before the call that raises it.
        play.ExpectError("Error initialize player: Car is null");
        PlayerController.Instance!.EnterInCar(null);
        play.Frames();
        Assert.Null(PlayerController.Instance);

        // The old seat is gone by now, so entering the car has to provide a working one again.
        car.EnterInCar();
        play.AccelerateTo(10);
    }

    [Fact]
    public void The_gamepad_drives_and_a_resting_stick_does_not_steer()
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out var car);
        // A stick at 0.1 must count as resting, and a half-pressed trigger must not start the
        // engine. At 0.8 the trigger does, while the stick still gives exactly 0.
        play.Post(new PadAxisEvent(PadAxis.LeftX, 0.1f)).Post(new PadAxisEvent(PadAxis.RightTrigger, 0.5f)).Seconds(1);
        Assert.False(car.EngineIsOn);

        play.Post(new PadAxisEvent(PadAxis.RightTrigger, 0.8f)).Seconds(3);
        Assert.True(car is { Kmh: > 15, HorizontalControl: 0 });
        play.Post(new PadAxisEvent(PadAxis.LeftX, -0.6f)).Seconds(1);
        Assert.True(car.Object.Position.X < -1);
    }

    [Fact]
    public void Keys_do_nothing_while_the_game_is_paused()
    {
        using var play = SkidPad.Open(VehicleKind.Hatchback, out var car);
        Time.Scale = 0;
        play.Press(Key.R).Press(Key.C);
        Assert.InRange(car.Object.Position.Y, -0.1f, 0.1f);
        // The missing preference shows that C did not change the camera, and the height shows that
        // R did not lift the car.
        Assert.False(Preferences.Has("CameraIndex0"));
    }

    [Fact]
    public void A_parked_motorcycle_leans_on_its_side_stand_and_stands_up_under_its_rider()
    {
        using var play = Play.Town(adverts: false);
        var bike = (BikeController)play.Own(VehicleKind.Commuter, new(new(1.5f, 0.3f, -10), Yaw: 0)).controller;
        var car = play.OwnedCars.Single();
        play.Seconds(2);
        Assert.InRange(bike.ParkedLean, 5, 12);
        Assert.Equal(bike.ParkedLean, bike.LeanAngle, tolerance: 1);

        // Moving the player into the bike and out again checks both directions: upright within 1
        // degree when ridden, back on the stand's lean when left.
        play.GetIn(car).Seconds(1);
        Assert.InRange(bike.LeanAngle, -1, 1);
        play.GetOut().Seconds(2);
        Assert.Equal(bike.ParkedLean, bike.LeanAngle, tolerance: 1);
        Assert.True(bike.IsAtRest);
    }
}
