namespace Forecourt.Game;

/// <summary>An area of the screen in which a finger turns the view.</summary>
public sealed class MobileDrag : Component, IPointerDrag
{
    public required FirstPersonController personController { get; init; }

    public void OnPointerDrag(PointerEvent pointer) => personController.OnDrag(pointer);
}
