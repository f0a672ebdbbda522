/*
 * Computes the hall's sounds in code; each clip is made when first read and then kept. The short
 * signals are built from Chime, Knock or plain rings and end as one-shots, while Talk and Trio
 * make the two long loops. Sound.Add mixes sample by sample without converting rates, so whatever
 * goes into a loop must be made at LoopRate too.
 */
namespace Forecourt.Content;

/// <summary>The sounds of the auction hall.</summary>
public static class AuctionSounds
{
    /// <summary>The long loops have little treble, and are made twice as fast at half the rate.</summary>
    private const int LoopRate = AudioMixer.SampleRate / 2;

    /// <summary>
    /// Half a second a beat is 120 beats a minute. An off-beat eighth falls two thirds into its
    /// beat, at 0.33 s and not at 0.25 s.
    /// </summary>
    private const float Beat = 0.5f, Swing = 2 / 3f;
    private const int BeatsInBar = 4;

    /// <summary>Each bar's walking bass, the piano's chord, and the vibraphone's eighths, where 0 is a rest.</summary>
    private static readonly (int[] Bass, int[] Chord, int[] Tune)[] Bars =
    [
        ([41, 45, 48, 49], [57, 60, 64, 67], [72, 0, 76, 79, 0, 0, 76, 0]),
        ([50, 48, 45, 42], [54, 60, 63, 69], [78, 0, 0, 75, 74, 0, 72, 0]),
        ([43, 46, 50, 47], [58, 62, 65, 69], [70, 0, 74, 77, 0, 0, 81, 0]),
        ([48, 46, 43, 44], [58, 62, 64, 69], [79, 0, 0, 0, 0, 0, 0, 76]),
        ([45, 48, 52, 51], [55, 60, 64, 67], [79, 0, 76, 72, 0, 0, 69, 0]),
        ([50, 45, 42, 44], [54, 60, 63, 69], [72, 74, 0, 78, 0, 0, 81, 0]),
        ([43, 45, 46, 47], [58, 62, 65, 69], [82, 0, 81, 77, 0, 74, 70, 0]),
        ([48, 43, 36, 40], [58, 61, 64, 69], [73, 0, 72, 0, 0, 0, 0, 0]),
    ];

    /// <summary>
    /// Seamless comes last, because a filter or echo after it would start from silence again and
    /// reopen the seam. It uses up half a second, so 8 s of talk make a loop of 7.5 s.
    /// </summary>
    public static AudioClip Murmur => field ??= Talk().LowPass(1700).HighPass(130).Echo(0.047f, 0.4f).Echo(0.083f, 0.35f)
        .Seamless(0.5f).ToLoop("Murmur", peak: 0.25f);

    public static AudioClip Music => field ??= Trio().ToLoop("Hall music", peak: 1);

    /// <summary>
    /// The first two tones lie 6 Hz apart, so the bell throbs six times a second.
    /// </summary>
    public static AudioClip Bell => field ??= new Sound(1.8f).Ring(1175, decay: 0.4f).Ring(1181, 0.45f, 0.5f).Ring(2830, 0.2f, 0.35f)
        .Ring(4310, 0.08f, 0.2f).ToClip("Bell", peak: 0.45f);

    /// <summary>Two knocks of wood on wood, in a large room.</summary>
    public static AudioClip Hammer => field ??= new Sound(1.2f).Add(Knock(), gain: 0.7f).Add(Knock(), at: 0.36f)
        .Echo(0.061f, 0.3f).Echo(0.097f, 0.2f).ToClip("Hammer", peak: 0.9f);

    public static AudioClip OwnBid => field ??= Chime(0.7f, gap: 0.08f, 79, 84).ToClip("Own bid", peak: 0.45f);

    public static AudioClip CrowdBid => field ??= Chime(0.5f, gap: 0, 72).ToClip("Crowd's bid", peak: 0.3f);

    public static AudioClip Fanfare => field ??= Chime(2, gap: 0.11f, 65, 69, 72, 77, 81, 84, 89).Echo(0.17f, 0.4f)
        .ToClip("Fanfare", peak: 0.55f);

    /// <summary>
    /// The rings are added after Decay, which would otherwise cut them as short as the noise. The
    /// fixed seed makes every knock alike.
    /// </summary>
    private static Sound Knock() => Sound.Noise(0.4f, seed: 2).BandPass(1500, q: 0.8f).Decay(0.006f)
        .Ring(190, decay: 0.04f, gain: 0.5f).Ring(520, 0.028f, 0.7f).Ring(1130, 0.014f, 0.45f);

    /// <summary>
    /// Note i starts at i * gap, with a short, faint partial two octaves above it. Whatever still
    /// rings after the given seconds is cut off, so a longer run of notes needs a longer sound.
    /// </summary>
    private static Sound Chime(float seconds, float gap, params int[] notes)
    {
        var sound = new Sound(seconds);
        foreach (var (i, note) in notes.Index())
            sound.Ring(Sound.Note(note), decay: 0.13f, at: i * gap).Ring(Sound.Note(note) * 4, 0.03f, 0.2f, at: i * gap);
        return sound;
    }

    /// <summary>Many voices: each syllable is a buzz that slides in pitch, through the two bands of a vowel.</summary>
    private static Sound Talk()
    {
        const int syllables = 260;
        const float seconds = 8;
        // The fixed seed gives the same murmur each time; adding or reordering draws changes all
        // that follow.
        var (dice, talk) = (new Dice(11), new Sound(seconds, LoopRate));
        for (var i = 0; i < syllables; i++)
        {
            var (length, pitch, slide) = (dice.Range(0.12f, 0.3f), dice.Range(95f, 230f), dice.Range(-0.6f, 0.4f));
            // The remainder makes a sawtooth whose pitch moves by twice the slide: at -0.6, a
            // syllable of 0.3 s ends at 1 - 2 * 0.6 * 0.3 = 0.64 of its first pitch.
            var syllable = new Sound(length, LoopRate).Add(time => pitch * time * (1 + slide * time) % 1 - 0.5f)
                .Resonate(dice.Range(320f, 780f), q: 3, decibels: 14).Resonate(dice.Range(900f, 2000f), q: 4, decibels: 11)
                .Shape(time => MathF.Sin(time / length * MathF.PI));
            // A syllable starts about every 0.03 s and lasts 0.21 s on average, so some seven
            // sound at once.
            talk.Add(syllable, at: seconds * i / syllables, gain: dice.Range(0.3f, 1));
        }

        return talk;
    }

    private static Sound Trio()
    {
        var length = Bars.Length * BeatsInBar * Beat;
        // Eight bars last 16 s; the two seconds more catch the notes that ring past the end.
        var music = new Sound(length + 2, LoopRate);
        var brush = Sound.Noise(0.25f, seed: 5, LoopRate).HighPass(5000).Decay(0.05f, attack: 0.004f);
        foreach (var (bar, (bass, chord, tune)) in Bars.Index())
        {
            // Turns an eighth of this bar into seconds. In bar 1, eighth 3 gives (4 + 1 + 0.67) *
            // 0.5 = 2.83 s.
            float At(int eighth) => (bar * BeatsInBar + eighth / 2 + eighth % 2 * Swing) * Beat;

            foreach (var (beat, note) in bass.Index())
                music.Ring(Sound.Note(note), 0.22f, 0.55f, At(2 * beat)).Ring(Sound.Note(note + 12), 0.14f, 0.35f, At(2 * beat));
            foreach (var note in chord)
                music.Ring(Sound.Note(note), 0.25f, 0.17f, At(0)).Ring(Sound.Note(note), 0.18f, 0.14f, At(3));
            // Numbered before the rests are dropped, so each note keeps its place in the bar.
            foreach (var (eighth, note) in tune.Index().Where(entry => entry.Item > 0))
                music.Ring(Sound.Note(note), 0.32f, 0.42f, At(eighth)).Ring(Sound.Note(note + 24), 0.06f, 0.07f, At(eighth));
            // Eighths 2 and 6, the second and fourth beats, are brushed harder; 1 and 5 stay
            // silent.
            foreach (var eighth in (int[])[0, 2, 3, 4, 6, 7])
                music.Add(brush, At(eighth), gain: eighth % 4 == 2 ? 0.2f : 0.11f);
        }

        // What rings on after the last bar is heard under the first.
        var loop = new Sound(length, LoopRate).Add(music);
        // Add stopped at the loop's end, so the overhang is added here by hand. It must not be
        // longer than the loop.
        foreach (var (i, sample) in music.Samples.Skip(loop.Samples.Length).Index())
            loop.Samples[i] += sample;
        return loop;
    }
}
