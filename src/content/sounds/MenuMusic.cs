/*
 * Computes two looping tunes from tables of notes when Tunes is first read, and keeps them. Tune
 * walks through the bars step by step, and Strike adds each note to a mix that is longer than the
 * loop by Tail; the overhang is then folded back onto the beginning. The rhythm of bass, chords
 * and brush is fixed in Tune, so a bar states only its root, chord and lead.
 */
namespace Forecourt.Content;

/// <summary>Two easy-going tunes for a mallet lead over plucked chords, a bass and brushes. Each goes round without a seam.</summary>
public static class MenuMusic
{
    /// <summary>
    /// This rate carries tones up to 11,025 Hz; the highest lead note, 84, has its overtone near
    /// 4,186 Hz.
    /// </summary>
    private const int SampleRate = 22_050;
    /// <summary>
    /// Each bar's Lead needs this many entries, since it is indexed by step.
    /// </summary>
    private const int StepsPerBar = 8;
    private const int Rest = 0;

    /// <summary>The share of a step by which every second step comes late.</summary>
    private const float Swing = 0.2f;

    /// <summary>Seconds for which the last notes ring on, into the beginning.</summary>
    private const float Tail = 2.5f;

    public static IReadOnlyList<AudioClip> Tunes => field ??=
    [
        Tune("Sunday drive", secondsPerStep: 0.3f,
        [
            new(48, [64, 67, 71], [76, 0, 79, 76, 0, 74, 72, 0]),
            new(45, [64, 67, 72], [76, 0, 0, 72, 69, 0, 0, 0]),
            new(50, [65, 69, 72], [77, 0, 81, 77, 0, 76, 74, 0]),
            new(43, [62, 65, 71], [74, 0, 0, 71, 67, 0, 69, 71]),
            new(48, [64, 67, 71], [72, 0, 76, 79, 0, 84, 83, 0]),
            new(41, [64, 69, 72], [81, 0, 0, 77, 76, 0, 77, 0]),
            new(43, [62, 65, 71], [79, 0, 74, 77, 0, 76, 74, 0]),
            new(48, [64, 67, 69], [72, 0, 0, 0, 0, 0, 67, 72]),
        ]),
        Tune("Closing time", secondsPerStep: 0.34f,
        [
            new(41, [60, 64, 69], [72, 0, 0, 69, 72, 0, 77, 0]),
            new(45, [60, 64, 67], [76, 0, 0, 72, 69, 0, 0, 0]),
            new(46, [62, 65, 69], [74, 0, 0, 70, 74, 0, 81, 0]),
            new(48, [64, 67, 70], [79, 0, 0, 0, 0, 76, 77, 79]),
            new(50, [60, 65, 69], [81, 0, 0, 77, 74, 0, 77, 0]),
            new(43, [62, 65, 70], [79, 0, 0, 74, 70, 0, 74, 0]),
            new(48, [64, 67, 70], [72, 0, 76, 0, 79, 0, 76, 0]),
            new(41, [60, 65, 69], [77, 0, 0, 0, 0, 0, 0, 0]),
        ]),
    ];

    private static AudioClip Tune(string name, float secondsPerStep, Bar[] bars)
    {
        var length = bars.Length * StepsPerBar * secondsPerStep;
        var mix = new Sound(length + Tail, SampleRate);
        var brush = Sound.Noise(0.15f, sampleRate: SampleRate).BandPass(5000, q: 0.8f).Decay(0.025f, attack: 0.006f);
        for (var count = 0; count < bars.Length * StepsPerBar; count++)
        {
            var (bar, step) = (bars[count / StepsPerBar], count % StepsPerBar);
            // Odd steps come late: at 0.3 s a step, step 1 sounds at 1.2 * 0.3 = 0.36 s.
            var at = (count + step % 2 * Swing) * secondsPerStep;
            mix.Add(brush, at, gain: step % 4 == 2 ? 0.16f : 0.05f);
            if (bar.Lead[step] != Rest)
                Strike(mix, bar.Lead[step], at, decay: 0.3f, gain: 0.42f, overtone: 4);
            // The bass plays the root, then in mid-bar the fifth, seven semitones higher: 48, then
            // 55.
            if (step % 4 == 0)
                Strike(mix, step == 0 ? bar.Root : bar.Root + 7, at, decay: 0.3f, gain: 0.5f, overtone: 2);
            if (step is not (2 or 5))
                continue;
            // The notes of a chord follow each other by 14 ms, like a strum.
            foreach (var (order, note) in bar.Chord.Index())
                Strike(mix, note, at + order * 0.014f, decay: 0.22f, gain: 0.13f, overtone: 3);
        }

        // The echo is applied before the folding, so that repeats of the last notes also reach the
        // beginning.
        var samples = mix.Echo(0.113f, 0.14f).Echo(0.187f, 0.12f).Samples;
        var loop = new Sound(length, SampleRate);
        // The remainder wraps the tail: in a loop of 19.2 s, what sounds at 20 s is added at 0.8
        // s.
        for (var i = 0; i < samples.Length; i++)
            loop.Samples[i % loop.Samples.Length] += samples[i];
        return loop.ToLoop(name);
    }

    /// <summary>
    /// The higher the overtone, the shorter and softer it is: at 4, a decay of 0.3 becomes 0.075
    /// and a gain of 0.42 becomes 0.084.
    /// </summary>
    private static void Strike(Sound mix, int note, float at, float decay, float gain, int overtone) =>
        mix.Ring(Sound.Note(note), decay, gain, at).Ring(Sound.Note(note) * overtone, decay / overtone, gain / (1 + overtone), at);

    /// <summary>Notes are numbered as in <see cref="Sound.Note"/>; the lead has one, or a rest, for each step.</summary>
    private sealed record Bar(int Root, int[] Chord, int[] Lead);
}
