namespace Forecourt.Engine;

/// <summary>Fades or disables everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the controls below ignore the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off, pointers pass through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool Allows(SceneObject? target) =>
        target is null || (target.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && Allows(target.Parent));
}
