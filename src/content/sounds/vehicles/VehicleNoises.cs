/*
 * Holds the wind, turbo and backfire clips, and the helpers from which the whole class makes its
 * sounds. A property hands a recipe to Loop or Shot, which wraps it in a deferred clip, so no
 * samples are computed when the class is initialised. Initialisers in different parts of a partial
 * class run in no defined order, so a recipe should be built from methods and not read another
 * clip while initialising.
 */
namespace Forecourt.Content;

/// <summary>The sounds that all vehicles share. Each is made when it is first needed.</summary>
public static partial class VehicleNoises
{
    public static AudioClip Wind { get; } = Loop("Wind", peak: 0.8f, () =>
        Hiss(seed: 1).LowPass(520).Add(Hiss(seed: 2).BandPass(1100, q: 1.4f), gain: 0.25f).Shape(Wavering(rate: 3, depth: 0.5f)));

    /// <summary>
    /// Filtering twice at the same note narrows the hiss to a whistle. So little passes that it is
    /// normalised before the breath of air is added.
    /// </summary>
    public static AudioClip Turbo { get; } = Loop("Turbo whistle", peak: 0.16f, () =>
        Hiss(seed: 3).BandPass(2500, q: 45).BandPass(2500, q: 45).Normalize()
            .Add(Hiss(seed: 4).BandPass(1900, q: 1.2f), gain: 0.35f));

    public static AudioClip BlowOff { get; } = Shot("Turbo blow-off", peak: 0.6f, () => Sound.Noise(0.55f, seed: 5)
        .BandPass(2700, q: 1.6f).LowPass(5000).Decay(0.13f, attack: 0.012f)
            .Shape(time => 1 + 0.6f * MathF.Sin(MathF.Tau * 21 * time)));

    public static AudioClip Boost { get; } = Loop("Boost", peak: 0.55f, () => Hiss(seed: 6)
        .LowPass(260).Shape(Wavering(rate: 28, depth: 0.8f)).Normalize()
        .Add(Hiss(seed: 7).BandPass(1700, q: 0.9f).LowPass(3600), gain: 0.8f));

    public static IReadOnlyList<AudioClip> Backfires { get; } =
    [
        Shot("Backfire", peak: 0.6f, () => Pops(0)),
        Shot("Backfire, double", peak: 0.55f, () => Pops(0, 0.085f)),
        Shot("Backfire, crackle", peak: 0.45f, () => Pops(0, 0.05f, 0.13f, 0.17f)),
    ];

    /// <summary>
    /// Seamless comes before ToLoop, so that the join is dealt with before the clip is made.
    /// </summary>
    private static AudioClip Loop(string name, float peak, Func<Sound> make) =>
        AudioClip.Deferred(name, _ => make().Seamless().ToLoop(name, peak));

    private static AudioClip Shot(string name, float peak, Func<Sound> make) =>
        AudioClip.Deferred(name, _ => make().ToClip(name, peak));

    /// <summary>Long enough that its repeating is not noticed.</summary>
    private static Sound Hiss(int seed) => Sound.Noise(seconds: 2, seed);

    /// <summary>A level that wanders about 1, some <paramref name="rate"/> times a second.</summary>
    private static Func<float, float> Wavering(float rate, float depth) =>
        time => 1 + depth * (2 * Noise.Fractal(time * rate, 0.37f, octaves: 1) - 1);

    private static Sound Pops(params float[] times)
    {
        var pops = new Sound(0.5f);
        foreach (var (i, at) in times.Index())
        {
            // Each later pop is higher and weaker: the fourth rings at 147 Hz with a gain of 0.49.
            // From a seventh on, the gain would be below zero.
            var pop = Sound.Noise(0.25f, seed: 10 + i).LowPass(1500).Decay(0.018f).Ring(105 + 14 * i, decay: 0.028f, gain: 0.6f);
            pops.Add(pop, at, gain: 1 - 0.17f * i);
        }

        return pops.Resonate(420, q: 1.5f, decibels: 6).Echo(0.061f, feedback: 0.2f);
    }
}
