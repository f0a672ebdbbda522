namespace Forecourt.Engine;

/// <summary>A stick that one finger pushes from the middle of its rectangle towards the rim.</summary>
public sealed class Joystick : Control, IPointerDrag
{
    private int? finger;

    /// <summary>A centred child that follows the push.</summary>
    public UiRect? Handle { get; init; }

    /// <summary>The share of the travel that reads as rest.</summary>
    public float DeadZone { get; set; } = 0.08f;

    /// <summary>Right and up are positive; at most 1 long.</summary>
    public Vector2 Direction { get; private set; }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        finger ??= pointer.Id;
        OnPointerDrag(pointer);
    }

    public void OnPointerDrag(PointerEvent pointer)
    {
        if (pointer.Id == finger && IsInteractable)
            Push(Rect.ToShare(pointer.Position) * 2 - Vector2.One);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (pointer.Id != finger)
            return;
        finger = null;
        Push(default);
    }

    private void Push(Vector2 push)
    {
        push /= MathF.Max(push.Length(), 1);
        Direction = push.Length() > DeadZone ? push : default;
        Handle?.AnchoredPosition = push * (Rect.Frame.Size - Handle.Frame.Size / 2) / 2;
    }
}
