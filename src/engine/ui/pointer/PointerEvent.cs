namespace Forecourt.Engine;

/// <summary>The mouse, a finger or a button's shortcut key. Positions are window pixels from the bottom left.</summary>
/// <param name="Id">The finger's number, <see cref="MouseId"/> or <see cref="KeyId"/>.</param>
/// <param name="Delta">The movement since the last event.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public const int MouseId = -1;
    public const int KeyId = -2;
}
