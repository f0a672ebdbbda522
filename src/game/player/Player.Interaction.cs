namespace Forecourt.Game;

public sealed partial class Player
{
    /// <summary>In metres from the camera.</summary>
    public const float Reach = 4;

    /// <summary>How deep, in metres, a thing may lie within the solid that carries it and still be used.</summary>
    private const float Recess = 0.2f;

    /// <summary>Scenery is on the default layer.</summary>
    private static readonly LayerMask Walls = LayerMask.Of(0);

    /// <summary>What the player was looking at in the last frame.</summary>
    private SceneObject? hit;

    /// <summary>The prompt for something that can be used.</summary>
    public required SceneObject pressEGameObjec { get; init; }

    public required Label pressEGameObjecText { get; init; }

    /// <summary>The prompt for something that can be struck.</summary>
    public required SceneObject pressHammerAttack { get; init; }

    /// <summary>Trigger colliders count.</summary>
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

    /// <summary>What he would find by looking that way: nothing, if it is behind a wall.</summary>
    public SceneObject? Sight(Vector3 eyes, Vector3 direction, float reach = Reach)
    {
        var filter = new QueryFilter(interactableObjectsLayerMask, HitTriggers: true, Ignore: Object.Get<Body>());
        if (!Physics.Raycast(eyes, direction, out var found, reach, filter))
            return null;
        var isHidden = found.Distance > Recess && Physics.Raycast(eyes, direction, out _, found.Distance - Recess, Walls);
        return isHidden ? null : found.Object;
    }

    private void LookForTarget() => Aim(ModalScreen.AnyOpen ? null : Sight(c.Object.Position, c.Object.Forward));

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
