/*
 * Drives the proving ground on a simulated phone, with numbered fingers on the on-screen wheel,
 * pedals, arrows and panel. Touches go in through the play, the resulting commands are read from
 * the CarControllerInput, and their effect is read from the car. A finger stays down until it is
 * lifted, so later steps depend on which ones are still touching.
 */
using Vexo;

namespace Forecourt.Plays;

public sealed class TouchDrivingTests : IDisposable
{
    private const int LeftThumb = 1, RightThumb = 2, Finger = 3;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each has its own play, which
    /// Dispose ends.
    /// </summary>
    private readonly Play play = Play.In(SceneNames.Proving, new() { IsMobile = true }).Seconds(0.5f);

    /// <summary>
    /// Looked up anew at each use, so after a change of cars it gives the new one. A test that
    /// needs the old car must store it first.
    /// </summary>
    private static CarController Car => GameController.Instance!.PlayerCar1!;
    private static CarControllerInput Driver => Scene.Find<CarControllerInput>()!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_finger_on_the_pedal_and_another_on_the_wheel_drive_the_car()
    {
        var wheel = Scene.Find<SteerWheelUI>()!.Object.Require<UiRect>().ScreenRect;
        // The finger goes from 80 above the hub to 80 left of it, a quarter turn to the left,
        // which must give half lock.
        play.FingerDownAt(LeftThumb, wheel.Center + new Vector2(0, 80)).MoveFinger(LeftThumb, new(-80, -80)).Seconds(0.3f);
        Assert.Equal(-0.5f, Driver.Horizontal, 0.01f);

        play.FingerDown(RightThumb, "Accelerate").Seconds(2.5f).Screenshot("touch-wheel");
        Assert.True(Car.Kmh > 15 && Maths.DeltaAngle(0, Car.Object.EulerAngles.Y) < -15);

        play.FingerUp(LeftThumb).Seconds(1);
        Assert.Equal((1, 0), (Driver.Acceleration, Math.Round(Driver.Horizontal, 1)));
    }

    [Fact]
    public void The_scene_keys_still_work_while_a_finger_holds_the_pedal()
    {
        var first = Car;
        play.FingerDown(RightThumb, "Accelerate").Seconds(0.5f).Press(Key.Equals).Press(Key.N).Frames(2);
        Assert.Equal(1.1f, Time.Scale, 0.001f);
        Assert.NotSame(first, Car);
        Assert.Same(Car, PlayerController.Instance!.Car);
    }

    [Fact]
    public void The_setting_switches_to_the_arrows_at_once_and_lets_go_of_the_pedal_and_the_hand_brake()
    {
        play.FingerDown(RightThumb, "Accelerate").FingerDown(Finger, "Hand brake").Seconds(1);
        Assert.True(Driver.HandBrake);
        Forecourt.Game.GameSettings.Current!.SetController(1);
        play.Frames(2).Screenshot("touch-arrows");
        // Both fingers are still down here, so it is the switch of controls that releases the
        // pedal and the hand brake.
        Assert.Equal((0, false), (Driver.Acceleration, Driver.HandBrake));
        play.FingerUp(Finger);

        play.FingerDown(LeftThumb, "Steer left").Seconds(0.3f);
        Assert.Equal(-1, Driver.Horizontal);
        // The finger slides from the left arrow to the right one without being lifted, and the
        // steering must follow from -1 to 1.
        play.MoveFinger(LeftThumb, new(124, 0)).Seconds(0.3f);
        Assert.Equal(1, Driver.Horizontal);
    }

    [Fact]
    public void The_panel_leads_to_tilt_steering_and_the_engine_and_is_remembered()
    {
        // The engine button cannot be clicked until More has opened the panel.
        Assert.Throws<StageException>(() => play.Click("Engine"));
        play.Click("More").Seconds(0.5f).Click("Steering").Click("Steering").Click("Engine").Until(() => Car.EngineIsOn);
        play.Click("Lights").Until(() => Car.Object.Require<CarLighting>().MainLightsIsOn);

        // A tilt of 0.05 is ignored, 0.1 gives a gentle 4/45, about 0.09, and -0.6 is held at full
        // lock.
        foreach (var (tilt, steering) in (ReadOnlySpan<(float, float)>)[(0.05f, 0), (0.1f, 4 / 45f), (-0.6f, -1)])
        {
            play.Post(new TiltEvent(new(tilt, 0, 0))).Seconds(0.3f);
            Assert.Equal(steering, Driver.Horizontal, 0.001f);
        }

        play.Screenshot("touch-tilt").ExpectTextFits().Restart();
        // Less can be clicked straight after the restart if the panel is still open, so this click
        // proves that its state was kept.
        play.Frames(2).Click("Less");
    }
}
