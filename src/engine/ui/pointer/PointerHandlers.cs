namespace Forecourt.Engine;

/// <summary>
/// A component that hears pointers. Its rectangle stops them even if nothing is drawn there, and it also hears those on
/// the objects below it that have no handler of their own.
/// </summary>
public interface IPointerTarget;

/// <summary>One of the three handlers of a press. They all go to the same object.</summary>
public interface IPressTarget : IPointerTarget;

public interface IPointerDown : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Follows every press, wherever the pointer is by then, also when the object has been hidden meanwhile.</summary>
public interface IPointerUp : IPressTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Pressed and let go on the same object. A shortcut key clicks as it goes down.</summary>
public interface IPointerClick : IPressTarget
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnter : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExit : IPointerTarget
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Movement while pressed. A drag that begins on a button below it takes the press from that button.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnPointerDrag(PointerEvent pointer);
}

public interface IPointerScroll : IPointerTarget
{
    /// <param name="notches">Positive away from the player.</param>
    void OnPointerScroll(float notches);
}
