/*
 * Synthesises the service sounds from noise, sine tones and decaying rings instead of loading
 * recordings. A clip is built the first time its property is read and kept in the property's
 * backing field, so later reads return the same object. The private helpers return raw sounds,
 * which the properties layer at offsets in seconds before ToClip or ToLoop sets the final peak.
 * Looping then wraps a finished clip in a source that a screen controls.
 */
namespace Forecourt.Content;

/// <summary>The pump, the tools, the hose and the spray gun.</summary>
public static class ServiceSounds
{
    /// <summary>
    /// The 100 Hz hum in Pouring completes 225 whole cycles in 2.25 seconds, so it ends on the
    /// phase it began with.
    /// </summary>
    private const float LoopSeconds = 2.25f;

    public static AudioClip FuelFlow => field ??= Pouring(LoopSeconds).Seamless().ToLoop("Fuel flow", peak: 0.3f);

    public static AudioClip FuelUnit => field ??= new Sound(0.5f).Ring(1760, decay: 0.09f).Ring(2640, decay: 0.04f, gain: 0.3f)
        .ToClip("Fuel unit", peak: 0.25f);

    /// <summary>A gush, the nozzle snapping shut, and the bell.</summary>
    public static AudioClip TankFilled => field ??= new Sound(1.7f).Add(Swelling(Pouring(1)).Normalize(0.7f))
        .Add(Knock(pitch: 900), at: 0.92f).Ring(1760, decay: 0.16f, gain: 0.4f, at: 1.05f).ToClip("Tank filled", peak: 0.45f);

    /// <summary>Two bursts of an air wrench, then a hammer.</summary>
    public static AudioClip Repair => field ??= new Sound(1.6f).Add(AirWrench(0.32f)).Add(AirWrench(0.4f), at: 0.42f)
        .Add(Knock(pitch: 1250), at: 0.98f).Add(Knock(pitch: 1400), at: 1.2f).ToClip("Repair", peak: 0.5f);

    public static AudioClip Wash => field ??=
        Swelling(Sound.Noise(1.6f, seed: 3).BandPass(2400, q: 0.5f).Add(Pouring(1.6f), gain: 0.3f))
        .ToClip("Wash", peak: 0.4f);

    public static AudioClip Spray => field ??= Hiss(LoopSeconds).Seamless().ToLoop("Spray", peak: 0.18f);

    /// <summary>
    /// The second burst starts at 0.6, just after the first ends at 0.55, and is over at 1.4,
    /// inside the 1.5 seconds.
    /// </summary>
    public static AudioClip Repaint => field ??= new Sound(1.5f).Add(Swelling(Hiss(0.55f))).Add(Swelling(Hiss(0.8f)), at: 0.6f)
        .ToClip("Repaint", peak: 0.35f);

    private static Sound Hiss(float seconds) =>
        Sound.Noise(seconds, seed: 5).HighPass(2500).LowPass(8000).Resonate(5200, q: 2, decibels: 5);

    /// <summary>
    /// Half a sine wave over the sound's length: silent at both ends, full in the middle. The root
    /// makes it rise fast, to about 0.84 a quarter of the way in. Abs keeps a slightly negative
    /// sine, from rounding at the end, from becoming NaN.
    /// </summary>
    private static Sound Swelling(Sound sound) =>
        sound.Shape(time => MathF.Sqrt(MathF.Abs(MathF.Sin(time / sound.Length * MathF.PI))));

    private static Sound Knock(float pitch) => new Sound(0.35f).Add(Sound.Noise(0.05f).BandPass(pitch * 2).Decay(0.006f).Normalize())
        .Ring(pitch, decay: 0.05f, gain: 0.6f).Ring(pitch * 2.7f, decay: 0.03f, gain: 0.3f).Normalize();

    /// <summary>
    /// The remainder restarts 34 times a second, so each blow falls from 1.15 to about 0.16; 0.32
    /// seconds hold nearly eleven blows.
    /// </summary>
    private static Sound AirWrench(float seconds) => Swelling(Sound.Noise(seconds, seed: 7).BandPass(1900, q: 1.5f)
        .Shape(time => 0.15f + MathF.Exp(-5 * (time * 34 % 1)))).Normalize(0.8f);

    /// <summary>A motor's hum under rushing liquid and its bubbles.</summary>
    private static Sound Pouring(float seconds)
    {
        var dice = new Dice(seed: 9);
        var sound = Sound.Noise(seconds, seed: 1).BandPass(750, q: 0.8f).Normalize(0.6f)
            .Add(time => 0.16f * MathF.Sin(time * 100 * MathF.Tau));
        // Bubbles are added to the sound in place, and stop 0.1 seconds before its end so that the
        // last one can fade.
        for (var time = 0f; time < seconds - 0.1f; time += dice.Range(0.04f, 0.12f))
            sound.Ring(dice.Range(320f, 820f), decay: 0.018f, gain: 0.3f, at: time);
        return sound;
    }

    /// <summary>A loop for a screen to start and stop.</summary>
    internal static AudioSource Looping(AudioClip clip) =>
        new() { Clip = clip, Loop = true, PlayOnEnable = false, SpatialBlend = 0, Bus = AudioMixer.Current.Interface };
}
