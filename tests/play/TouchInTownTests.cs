/*
 * Drives a car by touch alone, from the Use button to Get out, and checks that a new controller
 * size changes the steering wheel on screen at once.
 */
namespace Forecourt.Plays;

public class TouchInTownTests
{
    [Fact]
    public void A_vehicle_is_entered_driven_and_left_by_touch_with_steering_of_the_chosen_size()
    {
        using var play = Play.Town(adverts: false, options: new() { IsMobile = true });
        var car = play.Own(VehicleKind.OffRoader, new(new(1.7f, 0, -40), Yaw: 0));
        // The player stands 2.5 units to the side of the car, and a yaw of 90 turns him towards
        // it.
        play.Seconds(1.5f).StandAt(new(new(-0.8f, 0, -40), Yaw: 90)).Until(() => Player.Current!.Target is EnterVehicleInteractale);
        play.Click("Use").Until(() => Player.Current!.InCar == car).Frames(2);

        var wheel = Scene.Find<Vexo.SteerWheelUI>()!.Object.Require<UiRect>();
        // Read before the size changes, as the rectangle follows the setting.
        var width = wheel.ScreenRect.Width;
        GameSettings.Current!.SetControllerSize(1.5f);
        play.FingerDown(1, "Accelerate").Seconds(2.5f).Screenshot("touch-town").FingerUp(1);
        Assert.Equal(width * 1.5f, wheel.ScreenRect.Width, 1f);
        // The enlarged wheel must not run off the screen's edge, and the car must have gone over 3
        // units from its start at -40.
        Assert.True(wheel.ScreenRect is { X: > 0, Y: > 0 } && car.Object.Position.Z > -37);

        play.Click("Get out").Until(() => Player.Current!.InCar is null);
    }
}
