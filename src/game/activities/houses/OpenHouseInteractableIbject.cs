namespace Forecourt.Game;

/// <summary>The door of a house, which opens only for its owner.</summary>
public sealed class OpenHouseInteractableIbject : InteractableObject
{
    public required int houseId { get; init; }

    /// <summary>Its origin is the hinge.</summary>
    public required SceneObject door { get; init; }

    /// <summary>The door's local yaw.</summary>
    public float closedRotation { get; init; }

    /// <inheritdoc cref="closedRotation"/>
    public required float openRotation { get; init; }

    public AudioClip? Latch { get; init; }

    public bool open { get; private set; }

    public override bool CanBeInteractable() => SaveDataManager.IsHouseBought(houseId);

    public override void OnInteracted()
    {
        open = !open;
        door.LocalEulerAngles = door.LocalEulerAngles with { Y = open ? openRotation : closedRotation };
        NamePrompt();
        if (Latch is not null)
            AudioSource.PlayAt(Latch, door.Position);
    }

    protected override void OnStart() => NamePrompt();

    private void NamePrompt() => InteractionName = open ? "Close the door" : "Open the door";
}
