namespace Forecourt.Engine;

/// <summary>Something the player did. Positions are window pixels from the bottom left.</summary>
public abstract record InputEvent;

/// <param name="IsRepeat">The key is being held and the system repeats it, as for deleting text.</param>
public sealed record KeyEvent(Key Key, bool IsDown, bool IsRepeat = false) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

/// <param name="Delta">The hand's movement, which goes on while the cursor is captured.</param>
public sealed record MouseMoveEvent(Vector2 Position, Vector2 Delta) : InputEvent;

/// <param name="Notches">Positive away from the player.</param>
public sealed record ScrollEvent(float Notches) : InputEvent;

public sealed record TouchEvent(int Finger, TouchPhase Phase, Vector2 Position) : InputEvent;

public sealed record PadAxisEvent(PadAxis Axis, float Value) : InputEvent;

/// <param name="Acceleration">In g; x is positive when the device's right side is lowered.</param>
public sealed record TiltEvent(Vector3 Acceleration) : InputEvent;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger during this frame.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta);
