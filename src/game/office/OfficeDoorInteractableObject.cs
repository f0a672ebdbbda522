/*
 * Flips the stored open flag on each interaction, then brings the prompt, animation and sound in
 * line with it. GameplayStats holds the state; doorOpened is a copy that CheckOffice takes, at
 * start too, so a door stored as open begins open.
 */
namespace Forecourt.Game;

/// <summary>The office's door. Buyers come only while it is open.</summary>
public sealed class OfficeDoorInteractableObject : InteractableObject
{
    public const string OpenedParameter = "Opened";

    /// <summary>Swings the door by its <see cref="OpenedParameter"/>.</summary>
    public required Animator _animator { get; init; }

    public required AudioSource _audioSource { get; init; }
    public required AudioClip _openClip { get; init; }
    public required AudioClip _closeClip { get; init; }
    public bool doorOpened { get; private set; }

    public override void OnInteracted()
    {
        // The setter also raises OnOfficeOpen, so its listeners run before doorOpened and the
        // prompt change.
        GameplayStats.OfficeIsOpen = !GameplayStats.OfficeIsOpen;
        CheckOffice();
    }

    public void CheckOffice()
    {
        doorOpened = GameplayStats.OfficeIsOpen;
        InteractionName = doorOpened ? "Close the office" : "Open the office";
        _animator.SetBool(OpenedParameter, doorOpened);
        _audioSource.PlayOneShot(doorOpened ? _openClip : _closeClip);
    }

    protected override void OnStart() => CheckOffice();
}
