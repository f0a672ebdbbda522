namespace Forecourt.Engine;

/// <summary>
/// The state of the controls in this frame. A press shorter than a frame still counts as down for one frame, and code in
/// a physics step sees every press once, however frames and steps interleave.
/// </summary>
public static class Input
{
    private static InputState State => Runtime.Current.Input;

    /// <summary>Window pixels from the bottom left.</summary>
    public static Vector2 MousePosition => State.MousePosition;

    public static Vector2 MouseDelta => State.IsBlocked ? default : State.MouseDelta;
    public static float Scroll => State.IsBlocked ? 0 : State.Scroll;
    public static IReadOnlyList<Touch> Touches => State.IsBlocked ? [] : State.Touches;

    /// <inheritdoc cref="TiltEvent"/>
    public static Vector3 Tilt => State.Tilt;

    /// <summary>Hides the cursor and keeps it in the window; only its movement is reported.</summary>
    public static bool CursorCaptured
    {
        get => State.CursorCaptured;
        set => State.CursorCaptured = value;
    }

    /// <summary>While set, only widgets hear the player: for something shown over the whole game.</summary>
    public static bool IsBlocked
    {
        get => State.IsBlocked;
        set => State.IsBlocked = value;
    }

    public static bool IsDown(Key key) => State.IsDown(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);

    public static bool IsDown(string button) => Any(button, IsDown);

    public static bool WasPressed(string button) => Any(button, WasPressed);

    public static bool WasReleased(string button) => Any(button, WasReleased);

    /// <summary>A named axis, with its keys eased in and out.</summary>
    public static float Axis(string name) => State.Axis(name, eased: true);

    /// <summary>A named axis, with its keys counting in full at once.</summary>
    public static float AxisRaw(string name) => State.Axis(name, eased: false);

    private static bool Any(string button, Func<Key, bool> test)
    {
        foreach (var key in State.Map.Buttons[button])
        {
            if (test(key))
                return true;
        }

        return false;
    }
}
