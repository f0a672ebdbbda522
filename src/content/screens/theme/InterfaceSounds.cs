/*
 * Builds the click from filtered noise on first use, keeps that clip, and plays it through the
 * current mixer.
 */
namespace Forecourt.Content;

public static class InterfaceSounds
{
    /// <summary>A soft wooden tick.</summary>
    public static AudioClip Click => field ??= Sound.Noise(0.07f).BandPass(2600, q: 1.5f).Decay(0.002f)
        .Ring(1150, decay: 0.007f, gain: 0.35f).Ring(520, decay: 0.011f, gain: 0.45f).ToClip("click", peak: 0.3f);

    public static void PlayClick() => AudioMixer.Current.PlayOneShot(Click);
}
