namespace Forecourt.Content;

/// <summary>The sounds of hammering, drinking and tidying up.</summary>
public static class ActivitySounds
{
    /// <summary>A dull blow, and the ringing of a steel panel.</summary>
    public static AudioClip Clang => field ??= Sound.Noise(0.9f, seed: 1).BandPass(1900, q: 0.7f).Decay(0.02f)
        .Ring(92, decay: 0.07f, gain: 0.9f).Ring(347, 0.16f, 0.4f).Ring(563, 0.2f, 0.32f).Ring(911, 0.13f, 0.26f)
        .Ring(1487, 0.1f, 0.2f).Ring(2310, 0.06f, 0.12f).ToClip("Clang", peak: 0.85f);

    public static AudioClip Gulps =>
        field ??= new Sound(0.9f).Add(Gulp(150), at: 0.04f, length: 0.3f).Add(Gulp(175), at: 0.5f, length: 0.3f)
        .ToLoop("Gulps", peak: 0.55f);

    public static AudioClip Burp => field ??= new Sound(0.5f)
        .Add(time => (time * (88 - 40 * time) + 0.3f * MathF.Sin(time * 70)) % 1 - 0.5f)
        .Resonate(520, q: 4, decibels: 14).Resonate(980, q: 5, decibels: 10).LowPass(1500).HighPass(60)
        .Shape(time => MathF.Sin(time / 0.5f * MathF.PI)).ToClip("Burp", peak: 0.5f);

    public static IReadOnlyList<AudioClip> Rustles => field ??=
    [
        .. Enumerable.Range(1, 3).Select(seed => Sound.Noise(0.4f, seed).BandPass(2200 + seed * 600, q: 0.6f)
            .Shape(time => MathF.Pow(Noise.Perlin(time * 60, seed + 0.5f), 4))
                .Decay(0.18f, attack: 0.02f).ToClip("Rustle", peak: 0.5f)),
    ];

    /// <summary>A heel meeting paving, then the scuff of the sole: a soft thud under a little grit.</summary>
    public static IReadOnlyList<AudioClip> Steps => field ??=
    [
        .. Enumerable.Range(1, 4).Select(seed => new Sound(0.16f)
            .Add(Sound.Noise(0.12f, seed).LowPass(700 + seed * 90).Decay(0.022f, attack: 0.002f), gain: 1)
            .Add(Sound.Noise(0.1f, seed + 10).BandPass(2600 + seed * 300, q: 0.8f).Decay(0.03f, attack: 0.008f), at: 0.012f,
                gain: 0.28f)
            .Ring(88 + seed * 9, decay: 0.018f, gain: 0.5f)
            .HighPass(55).ToClip("Step", peak: 0.5f)),
    ];

    /// <summary>A bubble: a tone that rises as it dies.</summary>
    private static Func<float, float> Gulp(float frequency) =>
        time => MathF.Sin(MathF.Tau * frequency * time * (1 + 5 * time)) * MathF.Min(time / 0.015f, 1) * MathF.Exp(-time / 0.04f);
}
