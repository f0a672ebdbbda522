/*
 * Puts the player into vehicles on a clear stretch of road and checks how he gets out, what a
 * knock records, what the cabin view shows and how touch controls behave. Most tests start with
 * Aboard, which parks an owned vehicle at Road, stands him beside it and gets him in. Wall then
 * adds obstacles measured from that same pose, so they line up with the vehicle only until it is
 * driven or moved. Beside and ExpectFree judge where he ends up and whether he can walk.
 */
using Vexo;

namespace Forecourt.Plays;

public class AboardTests
{
    /// <summary>
    /// With a yaw of 0, offsets given to Moved run along the world's axes.
    /// </summary>
    private static readonly GroundPose Road = new(new(0, 0, -75), 0);

    private static SceneObject Walker => Player.Current!.Object;

    [Fact]
    public void The_player_gets_out_on_the_driver_s_side_or_wherever_the_walls_leave_room()
    {
        using var play = Aboard(VehicleKind.Saloon, out var car);

        // A tap, down and up within one frame, is enough.
        play.Hold(Key.F).Release(Key.F).Frames();
        // He counts as out within the same frame, but his place is measured only after three more.
        Assert.Null(Player.Current!.InCar);
        play.Frames(3);
        Assert.InRange(Beside(car).X, -1.6f, -1.2f);
        Assert.InRange(Quaternion.Angle(Walker.Rotation, car.Object.Rotation), 0, 2);

        play.GetIn(car);
        // The wall fills x from -1.2 to -1.1 along 12 m, between the seat and the place where he
        // has just stood, so the whole driver's side is shut.
        Wall(x: -1.15f, z: 0, new(0.1f, 3, 12));
        play.GetOut().Seconds(0.5f);
        Assert.InRange(Beside(car).X, 1.2f, 1.6f);

        play.GetIn(car);
        // The first wall still stands, so with both sides shut he must come out behind, at a
        // negative Z.
        Wall(x: 1.15f, z: 0, new(0.1f, 3, 12));
        play.GetOut().Seconds(0.5f);
        Assert.InRange(Beside(car).Z, -3.2f, -2.4f);

        // The seat may also let go by itself.
        play.GetIn(car);
        PlayerController.Instance!.ExitFromCar();
        play.Frames(3);
        Assert.Null(car.Object.Get<AudioListener>());
        // He stands behind the vehicle, so S takes him away from it where W could walk him into
        // it.
        ExpectFree(play, Key.S);
    }

    [Theory]
    [InlineData(VehicleKind.SportBike)]
    [InlineData(VehicleKind.Pickup)]
    public void Getting_out_at_speed_leaves_the_player_standing_on_the_road(VehicleKind kind)
    {
        using var play = Aboard(kind, out var car);
        play.StartEngine().AccelerateTo(55).HoldFor(0.2f, Key.A).GetOut().Seconds(1);
        Assert.True(car.controller.EngineIsOn);
        Assert.False(car.controller.IsPlayerVehicle);
        ExpectFree(play, Key.W);
    }

    [Fact]
    public void A_knock_is_recorded_only_with_the_player_aboard_and_a_fall_ends_at_the_crossroads()
    {
        using var play = Aboard(VehicleKind.Hatchback, out var car);
        var before = car.Info.Health;
        Wall(x: 0, z: 18, new(8, 3, 1));
        // Health counts damage upwards: a knock that takes it from 0 to 2.5 is shown as "-2.50%".
        // The text is built with the invariant culture, so the decimal point doesn't depend on the
        // machine.
        play.StartEngine().Hold(Key.W).Until(() => car.Info.Health > before).Release(Key.W).Frames(2);
        play.ExpectText(FormattableString.Invariant($"Car damaged -{car.Info.Health - before:F2}%"));

        play.Seconds(1).GetOut();
        var after = car.Info.Health;
        // Lifted 6 m and set 8 m back from the wall, it drops with nobody aboard, and that landing
        // must leave Health as it was.
        car.Object.Position += new Vector3(0, 6, -8);
        play.Seconds(2);
        Assert.Equal(after, car.Info.Health);

        car.Object.Position = new(5, -41, -60);
        play.Seconds(0.5f);
        Assert.InRange(car.Object.Position.Length(), 0, 0.5f);
    }

    [Fact]
    public void The_driver_s_view_shows_the_cabin_and_his_hands_follow_the_wheel_and_their_gestures()
    {
        using var play = Aboard(VehicleKind.Coupe, out var car);
        var (driver, wheel) = (car.driver!, car.Object.GetInChildren<CarSteerWheel>()!);
        // He boards in an outside view, with the cabin hidden and the driver's head at full size.
        // The second press of C brings the cabin view, where the head is shrunk to almost nothing.
        Assert.Equal((false, 1), (car.interiorObject!.Active, driver.head.LocalScale.X));
        play.Press(Key.C).Seconds(1).Press(Key.C).Seconds(1.5f).Hold(Key.D).Seconds(1);
        Assert.True(car.interiorObject.Active && driver.head.LocalScale.X < 0.01f);
        ExpectRightHandAt(wheel.right);

        wheel.Horn();
        play.Seconds(0.3f);
        ExpectRightHandAt(driver.Gestures!.hornPosition);
        // The horn comes straight after the gear change and must not take the hand from it. Once
        // the gesture ends, the hand goes back to the turned wheel.
        wheel.Gear();
        wheel.Horn();
        play.Seconds(0.4f);
        ExpectRightHandAt(driver.Gestures.gearPosition);
        play.Seconds(0.3f);
        ExpectRightHandAt(wheel.right);
        play.Release(Key.D).StartEngine().Hold(Key.S).Until(() => car.controller.CurrentGear == -1).Frames(2);
        ExpectRightHandAt(driver.Gestures.rightBackPosition);

        void ExpectRightHandAt(SceneObject place) =>
            Assert.InRange(Vector3.Distance(driver.rightHand.Position, place.Position), 0, 0.02f);
    }

    [Fact]
    public void On_a_touch_screen_the_steering_takes_the_chosen_size_and_a_tap_gets_the_player_out()
    {
        using var play = Play.Town(adverts: false, options: new() { IsMobile = true });
        var car = play.Own(VehicleKind.Moped, Road);
        // The size is chosen before he gets in, and the steering wheel must have taken it by the
        // time he rides.
        Game.GameSettings.Current!.SetControllerSize(1.3f);
        Player.Current!.GetIn(car);
        play.Seconds(0.5f).Screenshot("touch-riding");
        Assert.Equal(1.3f, VehicleControlls.Current!.steeringWheel!.LocalScale.X);
        play.Click("Get out").Frames(2);
        Assert.True(Walker.Active);
    }

    /// <summary>
    /// Leaves the vehicle at Road, unturned, with the player in it. The caller owns the returned
    /// play and disposes of it.
    /// </summary>
    private static Play Aboard(VehicleKind kind, out Car car)
    {
        var play = Play.Town(adverts: false).StandAt(Road.Moved(x: 2.5f, z: 0));
        return play.GetIn(car = play.Own(kind, Road));
    }

    private static Vector3 Beside(Car car) => car.Object.InverseTransformPoint(Walker.Position);

    /// <summary>
    /// Raised by half its height so that it stands on the ground: a wall 3 m high has its middle at
    /// 1.5 m.
    /// </summary>
    private static void Wall(float x, float z, Vector3 size) =>
        Scene.Add(Road.Moved(x, z).Raised(size.Y / 2).Place(new("Wall")).With(new BoxCollider { Size = size }));

    /// <summary>He stands on the ground, sees through his own eyes, and can walk off.</summary>
    private static void ExpectFree(Play play, Key way)
    {
        var start = Walker.Position;
        Assert.InRange(start.Y, 0.9f, 1.2f);
        Assert.True(Camera.Main!.Object.IsBelow(Walker));
        // More than 1.5 m in 0.6 s needs over 2.5 m/s, so a shuffle or a slide doesn't pass for
        // walking.
        play.HoldFor(0.6f, way);
        Assert.True(Vector3.Distance(start, Walker.Position) > 1.5f);
    }
}
