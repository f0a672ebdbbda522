namespace Forecourt.Game;

/// <summary>Something that the player uses by looking at it. Its collider must be on the same object.</summary>
public abstract class InteractableObject : Component
{
    public static int Layer => Layers.Named("Interactable");

    /// <summary>What the prompt says.</summary>
    public string InteractionName { get; set; } = "Interact";

    /// <summary>While this is false, the interaction button does nothing.</summary>
    public virtual bool CanBeInteractable() => true;

    public abstract void OnInteracted();

    protected override void OnCreate() => Object.Layer = Layer;
}
