/*
 * Checks how mouse, fingers and keys reach widgets, and when they must not. Tests build canvases
 * with Widgets, drive them through the stage's chained input calls, and read clicks from lists
 * made by Counting or events from an Ear. Time.Scale and Input are static, so a test sets them
 * after Stage.Of has built its stage. Where a test posts several inputs before Frames, their order
 * within that one frame is the point.
 */
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

public class PointerTests
{
    [Fact]
    public void A_press_is_heard_in_order_and_clicks_only_where_it_began()
    {
        var ear = new Ear();
        // The box has no image of its own. The pointer hits the Cover inside it, and the events
        // must climb to the Ear on the parent.
        using var stage = Stage.Of(OnCanvas(Box("Box", 100, 100, ear).Holding(Cover())));

        // The drag goes 360 to the right, well off the box, which is 100 wide. So the second press
        // ends with "exit" and "up" but no "click".
        stage.Click("Box").Drag("Box", by: new(360, 0));

        Assert.Equal(["enter", "down", "up", "click", "down", "drag", "exit", "up"], ear.Heard);
    }

    [Fact]
    public void A_click_within_one_frame_counts_also_while_the_game_is_stopped_and_blocked()
    {
        using var stage = Stage.Of(OnCanvas(Box("Box", 0, 0, Counting(out var clicks))));
        (Time.Scale, Input.IsBlocked) = (0, true);

        // Press, release and the move away arrive together. The click must be judged where the
        // mouse was at the press and release, not at (900, 20), where it ends the frame.
        stage.Post(new MouseMoveEvent(new(20, 20), default)).Hold(Key.MouseLeft).Release(Key.MouseLeft)
            .Post(new MouseMoveEvent(new(900, 20), default)).Frames();

        Assert.Single(clicks);
    }

    [Theory]
    [InlineData("hidden", "is hidden")]
    [InlineData("covered", "is covered by Canvas/Cover")]
    [InlineData("clipped", "out of reach")]
    [InlineData("captured", "captured")]
    [InlineData("passed through", "does not answer")]
    public void A_button_out_of_reach_ignores_the_mouse_and_the_stage_says_why(string how, string reason)
    {
        var button = Box("Buy", 200, 0, Counting(out var clicks));
        // Each case switches on one obstacle and leaves the others off, so that the reason in the
        // message can come from that one alone.
        var cover = Cover();
        (button.Active, cover.Active) = (how != "hidden", how == "covered");
        var parent = Box("Parent", 0, 0, new CanvasGroup { BlocksPointer = how != "passed through" }).Holding(button);
        using var stage = Stage.Of(OnCanvas(order: 1, cover), OnCanvas(parent));
        (UiRect.Of(parent).Clips, Input.CursorCaptured) = (how == "clipped", how == "captured");

        // (250, 25) is the middle of the button. ClickAt sends the raw mouse and stays silent on a
        // miss, whereas Click by name throws with the reason.
        stage.ClickAt(new(250, 25));

        Assert.Empty(clicks);
        Assert.Contains(reason, Assert.Throws<StageException>(() => stage.Click("Buy")).Message);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_mouse_and_key()
    {
        var (button, group) = (Counting(out var clicks, Key.E), new CanvasGroup());
        using var stage = Stage.Of(OnCanvas(Box("Buy", 0, 0, button)).With(group));

        button.Interactable = false;
        // Clicking a button that is not interactable raises no error here; the click merely has no
        // effect. First the button itself is switched off, then the group on its canvas.
        stage.Click(button).Press(Key.E);
        (button.Interactable, group.Interactable) = (true, false);
        stage.Click(button).Press(Key.E);
        Assert.Empty(clicks);

        group.Interactable = true;
        stage.Click(button).Press(Key.E);
        // One click comes from the mouse and one from the key.
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Fingers_hold_separate_widgets_and_a_hidden_one_lets_go_at_once()
    {
        var (pedal, stick, ups) = (Counting(out var clicks), new Joystick(), 0);
        pedal.WentUp += () => ups++;
        using var stage = Stage.Of(OnCanvas(Box("Pedal", 900, 0, pedal), Box("Stick", 100, 100, stick)));

        // Moves add up, and 50 units give full deflection, so 25 reads as 0.5. The third finger
        // lands on a stick already held, and neither its touch nor its release may disturb finger
        // 2.
        stage.FingerDown(1, pedal).FingerDown(2, stick).MoveFinger(2, new(25, 0)).FingerDown(3, stick).FingerUp(3);
        Assert.True(pedal.IsHeld);
        Assert.Equal(new(0.5f, 0), stick.Direction);
        // Together with the first move this makes (0, 400), which is cut to length 1.
        stage.MoveFinger(2, new(-25, 400));
        Assert.Equal(Vector2.UnitY, stick.Direction);

        pedal.Object.Root.Active = false;
        // No frame has run since the root was hidden, so letting go must happen within the setter.
        Assert.Equal((false, 1, Vector2.Zero), (pedal.IsHeld, ups, stick.Direction));
        pedal.Object.Root.Active = true;
        // Both fingers are still down from before the hiding. They have lost their widgets:
        // lifting one gives neither a click nor a second WentUp, and moving the other leaves the
        // stick at rest.
        stage.FingerUp(1).MoveFinger(2, new(5, 5));
        Assert.Equal((0, 1, Vector2.Zero), (clicks.Count, ups, stick.Direction));
    }

    [Fact]
    public void A_key_works_only_the_topmost_reachable_button()
    {
        var (pause, close) = (Counting(out var pauses, Key.Escape), Counting(out var closes, Key.Escape));
        var sheet = Cover().Holding(Box("Close", 500, 500, close));
        // Closing hides the sheet while Escape is still down, which uncovers Pause, bound to the
        // same key. The held key and its repeat must not work Pause as well.
        close.Clicked += () => sheet.Active = false;
        using var stage = Stage.Of(
            OnCanvas(order: 1, sheet), OnCanvas(Box("Pause", 0, 0, pause), Box("Use", 200, 0, Counting(out var uses, Key.E))));

        stage.Press(Key.E).Hold(Key.Escape).Frames();
        Assert.False(Input.WasPressed(Key.Escape));
        stage.Post(new KeyEvent(Key.Escape, IsDown: true, IsRepeat: true)).Frames().Release(Key.Escape).Frames();
        Assert.Equal((0, 1, 0), (uses.Count, closes.Count, pauses.Count));

        // With the sheet gone both buttons can be reached, and a captured cursor stops the mouse
        // but not the keys.
        Input.CursorCaptured = true;
        stage.Press(Key.E).Press(Key.Escape);
        Assert.Equal((1, 1, 1), (uses.Count, closes.Count, pauses.Count));
    }

    [Fact]
    public void While_input_is_blocked_only_the_top_canvas_answers_keys()
    {
        // The two boxes do not overlap, so it is the canvas order, not covering, that silences
        // Use.
        using var stage = Stage.Of(
            OnCanvas(Box("Use", 0, 0, Counting(out var uses, Key.E))),
            OnCanvas(order: 9, Box("Skip", 300, 0, Counting(out var skips, Key.Escape))));
        Input.IsBlocked = true;

        stage.Press(Key.E).Press(Key.Escape);

        Assert.Equal((0, 1), (uses.Count, skips.Count));
    }

    /// <summary>
    /// MouseLeft stands here as a button's key, not as a pointer press, so freeing the cursor
    /// halfway must not end the hold.
    /// </summary>
    [Theory]
    [InlineData(Key.LeftShift)]
    [InlineData(Key.MouseLeft)]
    public void A_key_holds_its_button_until_it_comes_up_whatever_the_cursor_does(Key key)
    {
        var button = new Button { Key = key };
        using var stage = Stage.Of(OnCanvas(Box("Sprint", 300, 300, button)));
        Input.CursorCaptured = true;

        stage.Hold(key).Frames(3);
        Assert.True(button.IsHeld);
        Input.CursorCaptured = false;
        stage.Release(key).Frames();

        Assert.False(button.IsHeld);
    }

    private static Button Counting(out List<long> clicks, Key key = Key.None)
    {
        // A lambda cannot capture an out parameter, so the handler goes through a local that
        // refers to the same list. It stores the frame number of each click.
        var (button, frames) = (new Button { Key = key }, clicks = []);
        button.Clicked += () => frames.Add(Time.Frame);
        return button;
    }

    private sealed class Ear : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IPointerDrag
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");
        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");
        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");
        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");
        /// <summary>
        /// A drag may be reported on many frames. Just the first is written down, so that the
        /// expected list does not depend on the number of frames.
        /// </summary>
        public void OnPointerDrag(PointerEvent pointer) => Heard.AddRange(Heard.Contains("drag") ? [] : ["drag"]);
    }
}
