/*
 * Turns input events into presses, hovers, scrolls, typed text and shortcut clicks on widgets.
 * HandleInput first lets go of what is hidden or blocked, then passes the events in order to
 * Handle, and last hovers the mouse again. Points become objects through Raycast, which places the
 * canvases anew, so an event meets the screen as earlier ones left it. The mouse, each finger and
 * each held shortcut key have their own PointerState.
 */
namespace Forecourt.Engine;

internal sealed partial class WidgetSystem
{
    private readonly PointerState mouse = new(PointerEvent.MouseId);
    private readonly Dictionary<int, PointerState> fingers = [];
    private readonly Dictionary<Key, PointerState> heldShortcuts = [];

    public InputField? Focused
    {
        get;
        // Both are set together, so IsTyping follows the focus whichever way a field gains or
        // loses it.
        set => (field, Runtime.Current.Input.IsTyping) = (value, value is not null);
    }

    public void HandleInput(InputState input)
    {
        ReleaseWhatIsGone(input);
        foreach (var happened in input.Events)
            Handle(happened, input);

        // Widgets come and go under a mouse that lies still.
        mouse.Hover(input.CursorCaptured || App.IsMobile || !mouse.HasMoved ? null : Raycast(mouse.Position));
    }

    /// <summary>
    /// Lets go of a control at the moment it is hidden, so that nothing stays held by a widget that is not there.
    /// </summary>
    public void ReleaseHidden()
    {
        mouse.ReleaseIfHidden();
        foreach (var finger in fingers.Values)
            finger.ReleaseIfHidden();
        foreach (var shortcut in heldShortcuts.Values)
            shortcut.ReleaseIfHidden();
    }

    private void ReleaseWhatIsGone(InputState input)
    {
        ReleaseHidden();
        if (input.CursorCaptured)
            mouse.Release(over: null);
        // Such a field gets its old text back and raises no EditEnded, unlike one left by a press
        // elsewhere.
        if (Focused is { } field && (!field.IsInteractable || (input.IsBlocked && !IsOnTopCanvas(field))))
            field.Abandon();
    }

    /// <summary>
    /// Canvases are kept in rising order, so the last is on top; with no canvas at all the answer
    /// is false.
    /// </summary>
    private bool IsOnTopCanvas(Widget widget) => canvases is [.., var top] && widget.Object.GetInParents<Canvas>() == top;

    private void Handle(InputEvent happened, InputState input)
    {
        switch (happened)
        {
            case TouchEvent touch:
                HandleTouch(touch);
                break;
            // The guard itself removes the entry. It stands before the focus case, so a shortcut
            // key is released even if its click gave a field the focus.
            case KeyEvent { IsDown: false } key when heldShortcuts.Remove(key.Key, out var shortcut):
                shortcut.Release(over: null);
                break;
            case MouseMoveEvent moved:
                mouse.MoveTo(moved.Position);
                break;
            case ScrollEvent or KeyEvent { Key: Key.MouseLeft } when !input.CursorCaptured:
                HandleMouse(happened);
                break;
            // Repeats are let through, so a held Backspace goes on erasing. Standing before the
            // shortcut case, it keeps typing from clicking buttons.
            case KeyEvent { IsDown: true, Key: < Key.MouseLeft } key when Focused is { } field:
                input.Consume(key.Key);
                field.HandleKey(key.Key, input);
                break;
            // Key.None is left out because it would match a button whose Key is None. While the
            // cursor is captured, MouseLeft falls through to here and can work as a shortcut.
            case KeyEvent { IsDown: true, IsRepeat: false, Key: not Key.None } key when !heldShortcuts.ContainsKey(key.Key):
                PressShortcut(key.Key, input);
                break;
            case TextEvent typed:
                Focused?.Insert(typed.Text);
                break;
        }
    }

    private void HandleMouse(InputEvent happened)
    {
        if (happened is ScrollEvent wheel)
            mouse.Scroll(Raycast(mouse.Position), wheel.Notches);
        else if (happened is KeyEvent { IsDown: true })
            Press(mouse);
        else
            mouse.Release(Raycast(mouse.Position));
    }

    private void HandleTouch(TouchEvent touch)
    {
        if (touch.Phase == TouchPhase.Began)
            fingers.TryAdd(touch.Finger, new(touch.Finger));
        // A finger whose start was not seen, or which has already ended, is ignored.
        if (!fingers.TryGetValue(touch.Finger, out var finger))
            return;
        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            Press(finger);
        else if (touch.Phase == TouchPhase.Ended)
            finger.Release(Raycast(touch.Position));
        finger.Hover(touch.Phase == TouchPhase.Ended ? null : Raycast(touch.Position));
        if (touch.Phase == TouchPhase.Ended)
            fingers.Remove(touch.Finger);
    }

    private void Press(PointerState pointer)
    {
        // The hit is found before the field is left, so what EditEnded handlers do to the screen
        // does not change the target of this press. A press on nothing also takes the focus away.
        var hit = Raycast(pointer.Position);
        if (Focused is { } field && hit?.GetInParents<InputField>() != field)
            field.Leave();
        pointer.Hover(hit);
        pointer.Press(hit);
    }

    private void PressShortcut(Key key, InputState input)
    {
        // Place refills placements, and walking from its end finds the frontmost match first. A
        // match that fails a check below is passed over, so a button further back may still take
        // the key.
        for (var i = Place().Count - 1; i >= 0; i--)
        {
            if (placements[i].Rect.Object.Get<Button>() is not { IsInteractable: true } button || button.Key != key)
                continue;
            var centre = placements[i].Bounds.Center;
            // Only what is drawn later can cover it: for a button at 5 of 9 placements, 6 to 8 are
            // tested. Its own label is among those, but lies below it in the tree and does not
            // count.
            var isCovered = TopmostAt(centre, lowest: i + 1) is { } cover && !cover.IsBelow(button.Object);
            if (isCovered || !placements[i].TakesPointer || (input.IsBlocked && !IsOnTopCanvas(button)))
                continue;

            input.Consume(key);
            // Stored before the press and click, so that if a handler hides the button,
            // ReleaseHidden finds this pointer and lets go.
            var shortcut = heldShortcuts[key] = new(PointerEvent.KeyId);
            shortcut.MoveTo(centre);
            shortcut.Press(button.Object);
            shortcut.Click();
            return;
        }
    }
}
