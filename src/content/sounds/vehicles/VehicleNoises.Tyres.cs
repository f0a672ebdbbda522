/*
 * Makes a rolling and a skidding loop for each kind of ground, and the knocks of the wheels.
 * Asphalt has recipes of its own, with Squeal for the skid; the loose grounds all go through Soil
 * and differ only in how its rumble, swish and stones are mixed. Knock is a one-shot whose weight
 * is set by its note and its rattle.
 */
namespace Forecourt.Content;

public static partial class VehicleNoises
{
    public static AudioClip RoadRoll { get; } = Loop("Tyres on asphalt", peak: 0.3f, () =>
        Hiss(seed: 20).LowPass(330).HighPass(60).Add(Hiss(seed: 21).BandPass(850, q: 1.3f).LowPass(2000), gain: 0.35f));

    public static AudioClip RoadSkid { get; } = Loop("Skid on asphalt", peak: 0.36f, Squeal);

    public static AudioClip GrassRoll { get; } = Soil("Tyres on grass", peak: 0.5f, rumble: 190, swish: 0.16f, stones: 0.08f);
    public static AudioClip GrassSkid { get; } = Soil("Skid on grass", peak: 0.45f, rumble: 280, swish: 0.6f, stones: 0.15f);
    public static AudioClip GravelRoll { get; } = Soil("Tyres on gravel", peak: 0.6f, rumble: 240, swish: 0.1f, stones: 1);
    public static AudioClip GravelSkid { get; } = Soil("Skid on gravel", peak: 0.6f, rumble: 340, swish: 0.7f, stones: 1.5f);
    public static AudioClip DirtRoll { get; } = Soil("Tyres on dirt", peak: 0.55f, rumble: 160, swish: 0.08f, stones: 0.35f);
    public static AudioClip DirtSkid { get; } = Soil("Skid on dirt", peak: 0.5f, rumble: 260, swish: 0.45f, stones: 0.6f);
    public static AudioClip SandRoll { get; } = Soil("Tyres on sand", peak: 0.4f, rumble: 130, swish: 0.55f, stones: 0);
    public static AudioClip SandSkid { get; } = Soil("Skid on sand", peak: 0.4f, rumble: 220, swish: 1.3f, stones: 0);

    public static AudioClip LightKnock { get; } = Shot("Light knock", peak: 0.22f, () => Knock(note: 105, rattle: 0.1f));
    public static AudioClip MediumKnock { get; } = Shot("Medium knock", peak: 0.33f, () => Knock(note: 84, rattle: 0.25f));
    public static AudioClip HardKnock { get; } = Shot("Hard knock", peak: 0.45f, () => Knock(note: 66, rattle: 0.45f));

    /// <summary>Tread that sticks and slips: a few unsteady notes over the rush of the rubber.</summary>
    private static Sound Squeal()
    {
        var squeal = Hiss(seed: 22).BandPass(700, q: 0.8f).LowPass(2200).Normalize(0.9f);
        // Each note wanders and swells at its own rate, so the three do not move in step.
        foreach (var (note, gain, rate) in new[] { (740f, 0.4f, 17f), (905, 0.3f, 23), (1490, 0.12f, 13) })
        {
            var (drift, swell, phase) = (Wavering(rate, depth: 0.07f), Wavering(rate / 2, depth: 0.9f), 0f);
            squeal.Add(time =>
            {
                // The pitch drifts, so the phase is summed sample by sample; multiplying time by a
                // changing frequency would make the tone jump. This relies on samples being asked
                // for once each and in order. Keeping only the fraction of a turn stops the float
                // from losing precision as the loop goes on.
                phase = (phase + note * drift(time) / AudioMixer.SampleRate) % 1;
                return gain * swell(time) * MathF.Sin(MathF.Tau * phase);
            });
        }

        return squeal;
    }

    /// <summary>Loose ground: a rumble below that frequency, with so much of a swish and of crunching stones.</summary>
    private static AudioClip Soil(string name, float peak, float rumble, float swish, float stones) => Loop(name, peak, () =>
    {
        var dice = new Dice(23);
        // Lets through about 12 samples in 1000 and mutes the rest. The filters turn those lone
        // clicks into grains, and normalising lifts what little is left to a usable level.
        var crunch = Hiss(seed: 24).Shape(_ => dice.Value < 0.012f ? 1 : 0).BandPass(1300, q: 1.1f).LowPass(3800).Normalize();
        // Each layer is normalised first, so swish and stones are levels relative to the rumble:
        // 1.3 puts the swish above it, and 0 leaves the stones out.
        return Hiss(seed: 25).LowPass(rumble).HighPass(45).Shape(Wavering(rate: 14, depth: 0.7f)).Normalize()
            .Add(Hiss(seed: 26).BandPass(1500, q: 0.6f).LowPass(3400).Shape(Wavering(rate: 9, depth: 0.5f)).Normalize(), gain: swish)
            .Add(crunch, gain: stones);
    });

    /// <summary>
    /// The two late rings, at 12 and 55 ms, are parts shaking after the blow. A rattle of 0.45
    /// gives them gains of 0.45 and 0.225.
    /// </summary>
    private static Sound Knock(float note, float rattle) => Sound.Noise(0.3f, seed: 27).LowPass(700).Decay(0.022f).Normalize(0.6f)
        .Ring(note, decay: 0.04f).Ring(note * 2.3f, decay: 0.025f, gain: 0.5f)
        .Ring(610, decay: 0.015f, gain: rattle, at: 0.012f).Ring(930, decay: 0.012f, gain: rattle / 2, at: 0.055f);
}
