/*
 * Draws one clip at random when the component starts and sets it on the source before Play, which
 * plays the source's current clip.
 */
namespace Forecourt.Game;

/// <summary>Plays one of the menu's tunes.</summary>
public sealed class MainMenuSoundManager : Component
{
    public required AudioSource _audioSource { get; init; }
    public required IReadOnlyList<AudioClip> _clips { get; init; }

    protected override void OnStart()
    {
        _audioSource.Clip = Chance.Pick(_clips);
        _audioSource.Play();
    }
}
