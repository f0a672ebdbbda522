namespace Forecourt.Game;

/// <summary>The part of the screen in which a drag turns the paint shop's camera.</summary>
public sealed class PaintCameraDrag : Component, IPointerDrag
{
    public required PaintCamera Camera { get; init; }

    public void OnPointerDrag(PointerEvent pointer) => Camera.Turn(pointer.Delta);
}
