namespace Forecourt.Game;

public sealed partial class Player
{
    /// <summary>In metres from the camera.</summary>
    public const float Reach = 4;

    /// <summary>What the player was looking at in the last frame.</summary>
    private SceneObject? hit;

    /// <summary>The prompt for something that can be used.</summary>
    public required SceneObject pressEGameObjec { get; init; }

    public required Label pressEGameObjecText { get; init; }

    /// <summary>The prompt for something that can be struck.</summary>
    public required SceneObject pressHammerAttack { get; init; }

    /// <summary>Trigger colliders count. With the walls' layer in it, nothing can be used through a wall.</summary>
    public LayerMask interactableObjectsLayerMask { get; init; } = LayerMask.Of(InteractableObject.Layer);

    /// <summary>What was used last.</summary>
    public InteractableObject? currentInteraction { get; private set; }

    /// <summary>What the interaction button would use now.</summary>
    public InteractableObject? Target =>
        hit.OrNull()?.Get<InteractableObject>() is { } thing && thing.CanBeInteractable() ? thing : null;

    /// <summary>The interaction button.</summary>
    public void InteractWithObject()
    {
        if (ModalScreen.AnyOpen || Target is not { } target)
            return;
        currentInteraction = target;
        target.OnInteracted();
    }

    private void LookForTarget()
    {
        var filter = new QueryFilter(interactableObjectsLayerMask, HitTriggers: true, Ignore: Object.Get<Body>());
        var isHit = Physics.Raycast(c.Object.Position, c.Object.Forward, out var found, Reach, filter);
        Aim(isHit && !ModalScreen.AnyOpen ? found.Object : null);
    }

    private void Aim(SceneObject? at)
    {
        hit = at;
        pressHammerAttack.Active = at?.Get<IHammerTarget>() is not null;
        var usable = pressHammerAttack.Active ? null : Target;
        pressEGameObjec.Active = usable is not null;
        if (usable is not null)
            pressEGameObjecText.Text = usable.InteractionName;
    }
}
