/*
 * Turns the movements and presses of one pointer into calls on the handlers of scene objects. The
 * caller reports the position with MoveTo first, since Press and all events use the stored one,
 * and passes in the object that was hit. Press picks the nearest object for the press and the
 * nearest for a drag, which may differ; Release, a hidden object or a drag that takes over ends
 * the press through LetGo.
 */
namespace Forecourt.Engine;

/// <summary>What one pointer is over, holds and drags.</summary>
internal sealed class PointerState(int id)
{
    /// <summary>Canvas units that a press may wander before a list takes it for a drag.</summary>
    private const float DragThreshold = 8;

    private readonly List<SceneObject> hovered = [];
    private SceneObject? pressed;
    private SceneObject? dragged;
    private Vector2 pressPosition;
    private Vector2 delta;

    public Vector2 Position { get; private set; }
    public bool HasMoved { get; private set; }

    public void MoveTo(Vector2 position)
    {
        (delta, Position, HasMoved) = (position - Position, position, true);
        if (dragged is null || delta == default)
            return;
        // A pressed object inside the dragged one, such as a button in a list, keeps the press
        // until the pointer has wandered far enough; at a canvas scale of 2 that is 16 pixels.
        if (pressed is not null && pressed.IsBelow(dragged))
        {
            if (Vector2.Distance(position, pressPosition) < DragThreshold * Canvas.Scale)
                return;
            // The first drag event covers the whole way from the press, so the list catches up
            // with the pointer. LetGo clears the press, so no click follows.
            delta = position - pressPosition;
            LetGo();
        }

        Send<IPointerDrag>(dragged, static (handler, pointer) => handler.OnPointerDrag(pointer));
    }

    public void Hover(SceneObject? hit)
    {
        // Backwards, because entries are removed on the way. Objects that contain the new hit
        // stay: going from one button to another in the same panel, the panel hears nothing.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit == left || hit?.IsBelow(left) == true)
                continue;
            hovered.RemoveAt(i);
            Send<IPointerExit>(left, static (handler, pointer) => handler.OnPointerExit(pointer), evenIfHidden: true);
        }

        // Stops at the first object already hovered, since those above it are in the list as well.
        for (var entered = hit; entered is not null && !hovered.Contains(entered); entered = entered.Parent)
        {
            hovered.Add(entered);
            Send<IPointerEnter>(entered, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    public void Press(SceneObject? hit)
    {
        LetGo();
        (pressed, dragged) = (Nearest<IPressTarget>(hit), Nearest<IPointerDrag>(hit));
        (pressPosition, delta) = (Position, default);
        Send<IPointerDown>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    /// <summary>
    /// Leaves the press in place, so the up event is still to come; Release(null) then ends it
    /// without a second click.
    /// </summary>
    public void Click() => Click(pressed);

    public void Release(SceneObject? over)
    {
        // Worked out before LetGo clears pressed, so that the up event goes out before the click.
        var clicked = Nearest<IPressTarget>(over) == pressed ? pressed : null;
        dragged = null;
        LetGo();
        Click(clicked);
    }

    public void ReleaseIfHidden()
    {
        if (dragged is { IsActiveInScene: false })
            dragged = null;
        if (pressed is { IsActiveInScene: false })
            LetGo();
    }

    public void Scroll(SceneObject? hit, float notches) =>
        Nearest<IPointerScroll>(hit)?.Get<IPointerScroll>()?.OnPointerScroll(notches);

    private static SceneObject? Nearest<T>(SceneObject? from) where T : class
    {
        // An object whose handler is not running is passed over in favour of its parent.
        while (from is not null && from.Get<T>() is not Component { IsRunning: true })
            from = from.Parent;
        return from;
    }

    private void Click(SceneObject? target) =>
        Send<IPointerClick>(target, static (handler, pointer) => handler.OnPointerClick(pointer));

    /// <summary>
    /// Clears pressed before the call, so a handler that leads back here cannot cause a second up
    /// event.
    /// </summary>
    private void LetGo()
    {
        (var released, pressed) = (pressed, null);
        Send<IPointerUp>(released, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfHidden: true);
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call, bool evenIfHidden = false)
    {
        var pointer = new PointerEvent(id, Position, delta, pressPosition);
        // The count is read anew each time, as a handler may add or remove components.
        for (var i = 0; target is not null && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is T handler && (component.IsRunning || (evenIfHidden && !component.IsDestroyed)))
                Log.Guard((call, handler, pointer), static sent => sent.call(sent.handler, sent.pointer));
        }
    }
}
