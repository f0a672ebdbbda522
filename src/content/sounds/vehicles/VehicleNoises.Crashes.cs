/*
 * Builds the collision, door, scraping and broken glass clips, which hold only a recipe until they
 * are needed. Impact layers a low thud with a run of metal buckles, and Shards scatters short high
 * rings over a burst of noise; the bumps, the crash and the three kinds of glass differ only in
 * the numbers they pass. Noise seeds are fixed and the dice are seeded from the count of pieces or
 * crumples, so changing a count also redraws the pattern.
 */
namespace Forecourt.Content;

public static partial class VehicleNoises
{
    public static AudioClip Bump { get; } = Shot("Bump", peak: 0.45f, () => Impact(seconds: 0.35f, thud: 95, crumples: 1));
    public static AudioClip Bang { get; } = Shot("Bang", peak: 0.8f, () => Impact(seconds: 0.7f, thud: 72, crumples: 6));

    /// <summary>
    /// Both parts are normalised before they are mixed, so 0.14 is the glass's true share beside
    /// the metal. The glass starts at 0.08 s and lasts 1 s, which ends inside the 1.2 s impact.
    /// </summary>
    public static AudioClip Crash { get; } = Shot("Crash", peak: 1, () =>
        Impact(seconds: 1.2f, thud: 54, crumples: 18).Normalize()
            .Add(Shards(seconds: 1, pieces: 14).Normalize(), at: 0.08f, gain: 0.14f));

    /// <summary>The latch's click, the slam of the panel and the hollow of the body behind it.</summary>
    public static AudioClip DoorShut { get; } = Shot("Door", peak: 0.5f, () => new Sound(0.45f)
        .Add(Sound.Noise(0.05f, seed: 50).BandPass(3400, q: 1.2f).Decay(0.004f), gain: 0.5f)
        .Add(Sound.Noise(0.4f, seed: 51).LowPass(520).Decay(0.035f, attack: 0.002f), at: 0.006f)
        .Ring(68, decay: 0.05f, gain: 0.9f, at: 0.006f).Ring(143, decay: 0.04f, gain: 0.45f, at: 0.006f)
        .Ring(395, decay: 0.025f, gain: 0.18f, at: 0.008f).HighPass(40));

    public static AudioClip Scrape { get; } = Loop("Scrape", peak: 0.9f, () => Hiss(seed: 30)
        .Shape(Wavering(rate: 55, depth: 1)).Resonate(620, q: 9, decibels: 14).Resonate(1370, q: 14, decibels: 15)
        .Resonate(2240, q: 16, decibels: 12).HighPass(160).LowPass(2800).Saturate(0.5f));

    public static AudioClip LensShards { get; } = Shot("Breaking lens", peak: 0.3f, () => Shards(seconds: 0.5f, pieces: 9));
    public static AudioClip PaneShards { get; } = Shot("Breaking pane", peak: 0.45f, () => Shards(seconds: 0.9f, pieces: 36));
    public static AudioClip ScreenShards { get; } = Shot("Breaking windscreen", peak: 0.6f, () => Shards(seconds: 1.4f, pieces: 80));

    /// <summary>A thud at that note, and then sheet metal that buckles so many times.</summary>
    private static Sound Impact(float seconds, float thud, int crumples)
    {
        var dice = new Dice(crumples);
        var impact = Sound.Noise(seconds, seed: 31).LowPass(900).Decay(seconds / 9).Normalize()
            .Ring(thud, decay: seconds / 9).Ring(thud * 1.9f, decay: seconds / 14, gain: 0.6f);
        for (var i = 0; i < crumples; i++)
        {
            // Squaring the lateness crowds the buckles towards the blow. With 18 crumples in 1.2 s
            // the first falls at 0 and the last, at lateness 0.94, between about 0.37 and 0.59 s
            // with a gain of 0.18, so its 0.2 s still fits.
            var lateness = (float)i / crumples;
            var buckle = Sound.Noise(0.2f, seed: 40 + i).BandPass(dice.Range(600f, 2200), q: 1.5f).Decay(0.02f).Normalize(0.8f)
                .Ring(dice.Range(190f, 520), decay: 0.025f, gain: 0.5f).Ring(dice.Range(600f, 1500), decay: 0.022f, gain: 0.25f);
            impact.Add(buckle, at: lateness * lateness * seconds * dice.Range(0.35f, 0.55f), gain: 0.75f * (1 - 0.8f * lateness));
        }

        return impact.LowPass(4200).Saturate(0.2f);
    }

    /// <summary>A crack, and then pieces that tinkle down.</summary>
    private static Sound Shards(float seconds, int pieces)
    {
        var dice = new Dice(pieces);
        var shards = Sound.Noise(seconds, seed: 32).BandPass(3200, q: 0.8f).Decay(seconds / 18).Normalize();
        for (var i = 0; i < pieces; i++)
        {
            // A draw of 0.5 becomes 0.25, so most pieces fall early and the stragglers are
            // fainter. The factor 0.8 below keeps the last fifth free for rings to die away.
            var lateness = MathF.Pow(dice.Value, 2);
            var (note, decay) = (dice.Range(2100f, 6200), dice.Range(0.008f, 0.03f));
            shards.Ring(note, decay, gain: 0.32f * (1 - 0.75f * lateness), at: lateness * seconds * 0.8f);
        }

        return shards.LowPass(7000);
    }
}
