namespace Vexo;

/// <summary>A button that tells of every touch: a pedal, or an arrow that a finger may slide onto.</summary>
public sealed class ButtonCustom : Button
{
    public event Action? OnPointerEnterAction;
    public event Action? OnPointerExitAction;
    public event Action? OnPointerDownAction;
    public event Action? OnPointerUpAction;

    public bool PointerEnter { get; private set; }
    public bool Pressed { get; private set; }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        PointerEnter = true;
        OnPointerEnterAction.SafeInvoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        PointerEnter = false;
        OnPointerExitAction.SafeInvoke();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Pressed = true;
        OnPointerDownAction.SafeInvoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Pressed = false;
        OnPointerUpAction.SafeInvoke();
    }

    /// <summary>No pedal, hand brake or steering stays applied by a button whose scheme is hidden under a finger.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        if (Pressed)
        {
            Pressed = false;
            OnPointerUpAction.SafeInvoke();
        }

        if (PointerEnter)
        {
            PointerEnter = false;
            OnPointerExitAction.SafeInvoke();
        }
    }
}
