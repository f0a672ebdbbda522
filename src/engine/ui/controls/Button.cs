namespace Forecourt.Engine;

public class Button : Control, IPointerClick
{
    public event Action? Clicked;

    /// <summary>The first pointer, or its key, has gone down on it.</summary>
    public event Action? WentDown;

    /// <summary>The last pointer has let go, or the button was hidden while held.</summary>
    public event Action? WentUp;

    /// <summary>
    /// Works it as a pointer does, also while the cursor is captured. A press goes to the topmost button that has the key and
    /// is not covered, and to nothing else: <see cref="Input.WasPressed(Key)"/> does not report it.
    /// </summary>
    public Key Key { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer) => Click();

    /// <summary>Does what a click does, if it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable)
            Clicked?.Invoke();
    }

    private protected override void OnHeldChanged() => (IsHeld ? WentDown : WentUp)?.Invoke();
}
