/*
 * Feeds key, stick, touch and mouse events to a stage and checks what Input reports once frames
 * have run. Events are posted first and take effect as the stage advances, so each check follows a
 * call to Frames or Seconds.
 */
namespace Forecourt.Engine.Tests;

public class InputTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void A_press_shorter_than_a_frame_is_seen_once_by_frames_and_once_by_physics_steps(float frameRate)
    {
        List<string> seen = [];
        using var stage = Stage.Of(new SceneObject("Reader").With(new Probe(call =>
        {
            if (call is "step" or "frame" && Input.WasPressed(Key.Space) && Input.IsDown(Key.Space))
                seen.Add(call);
        })));
        stage.FrameRate = frameRate;

        // Press and release are both posted before any frame runs. At 15 frames a second one frame
        // holds several physics steps, and at 240 many frames hold none, yet each kind must see
        // the press once.
        stage.Hold(Key.Space).Release(Key.Space).Seconds(0.5f);

        Assert.Equal(["frame", "step"], seen.Order());
    }

    [Fact]
    public void An_axis_eases_its_keys_and_ignores_a_resting_stick()
    {
        InputMap map = new() { Axes = { ["Steer"] = new() { Negative = [Key.A], Positive = [Key.D], Pad = PadAxis.LeftX } } };
        using var stage = new Stage(new() { Scenes = [new("empty", () => [])], Input = map }, "empty");

        stage.Hold(Key.A).Frames(10);
        Assert.Equal((-0.5, -1), (Math.Round(Input.Axis("Steer"), 2), Input.AxisRaw("Steer")));

        stage.Runtime.SetFocused(false);
        // Losing focus lets go of A, so the axis returns to 0, and a stick at 0.1 counts as
        // resting.
        stage.Post(new PadAxisEvent(PadAxis.LeftX, 0.1f)).Seconds(1);
        Assert.Equal(0, Input.Axis("Steer"));

        stage.Post(new PadAxisEvent(PadAxis.LeftX, 1)).Frames();
        Assert.Equal(1, Input.Axis("Steer"));
    }

    [Fact]
    public void On_a_mobile_platform_the_mouse_is_a_finger_beside_the_others()
    {
        using var stage = new Stage(new() { Scenes = [new("empty", () => [])] }, "empty", new() { IsMobile = true });

        stage.Post(new TouchEvent(3, TouchPhase.Began, new(500, 20))).Hold(Key.MouseLeft).Frames().MoveMouse(new(10, 5));
        // The mouse takes finger 0, and its move from (0, 0) to (10, 5) makes position and delta
        // equal.
        Assert.Equal(
            [new(0, TouchPhase.Moved, new(10, 5), new(10, 5)), new Touch(3, TouchPhase.Stationary, new(500, 20), default)],
            Input.Touches.OrderBy(touch => touch.Finger));

        stage.Release(Key.MouseLeft).Frames(2);
        Assert.Equal(3, Assert.Single(Input.Touches).Finger);
    }
}
