namespace Forecourt.Engine;

/// <summary>A widget that the player works. It runs in real time, so also while the game is paused.</summary>
public abstract class Control : Widget, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float WashRate = 24;

    private int hovers;
    private int presses;

    /// <summary>Off, it is faded and ignores the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What shows that it is hovered or pressed; by default the image on its own object.</summary>
    public Graphic? Face { get; set; }

    /// <summary>Laid over the face by its alpha.</summary>
    public Color HoverTint { get; set; } = Color.White.WithAlpha(0.12f);

    /// <inheritdoc cref="HoverTint"/>
    public Color PressedTint { get; set; } = Color.Black.WithAlpha(0.22f);

    /// <summary>The alpha of the control and all below it while it is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 0.4f;

    public bool IsHovered => hovers > 0;

    /// <summary>Held down by the mouse, a finger or its key.</summary>
    public bool IsHeld => presses > 0;

    /// <summary>Shown, interactable, and in no group that is not.</summary>
    public bool IsInteractable => Interactable && IsRunning && CanvasGroup.Allows(Object);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (IsInteractable && ++presses == 1)
            OnHeldChanged();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (presses > 0 && --presses == 0)
            OnHeldChanged();
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => hovers++;

    public virtual void OnPointerExit(PointerEvent pointer) => hovers = Math.Max(hovers - 1, 0);

    private protected virtual void OnHeldChanged() { }

    protected internal override void OnCreate() => Face ??= Object.Get<Image>();

    protected internal override void OnAfterFrame()
    {
        if (Face is null || (Face.Wash.A == 0 && !IsHovered && !IsHeld))
            return;
        var target = !IsInteractable || !(IsHeld || IsHovered) ? Face.Wash.WithAlpha(0) : IsHeld ? PressedTint : HoverTint;
        var wash = Color.Lerp(Face.Wash.A == 0 ? target.WithAlpha(0) : Face.Wash, target, Maths.Damping(WashRate, Time.RealDelta));
        Face.Wash = wash.A < 1e-3f ? Color.Clear : wash;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Face?.Wash = Color.Clear;
        Runtime.Current.Widgets.ReleaseHidden();
    }
}
