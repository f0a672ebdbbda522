using NWaves.Filters.BiQuad;

namespace Forecourt.Content;

/// <summary>A stretch of mono samples being shaped into a clip. Times are in seconds and frequencies in hertz.</summary>
public sealed class Sound(float seconds, int sampleRate = AudioMixer.SampleRate)
{
    // A decay is cut off once it has fallen by this many time constants, far below hearing.
    private const float DecaysToSilence = 8;

    public float[] Samples { get; private set; } = new float[(int)MathF.Round(seconds * sampleRate)];
    public float Length => (float)Samples.Length / sampleRate;

    /// <summary>White noise, the same for the same seed.</summary>
    public static Sound Noise(float seconds, int seed = 0, int sampleRate = AudioMixer.SampleRate)
    {
        var dice = new Dice(seed);
        return new Sound(seconds, sampleRate).Add(_ => dice.Range(-1f, 1f));
    }

    /// <summary>The frequency of a note, numbered in semitones with the A of 440 Hz at 69.</summary>
    public static float Note(float number) => 440 * MathF.Pow(2, (number - 69) / 12);

    /// <summary>Adds a wave that is given by the time since it began.</summary>
    public Sound Add(Func<float, float> wave, float at = 0, float length = float.PositiveInfinity)
    {
        var first = (int)(at * sampleRate);
        var count = (int)MathF.Min(Samples.Length - first, length * sampleRate);
        for (var i = 0; i < count; i++)
            Samples[first + i] += wave((float)i / sampleRate);
        return this;
    }

    /// <summary>Mixes in another sound of the same sample rate.</summary>
    public Sound Add(Sound other, float at = 0, float gain = 1)
    {
        var first = (int)(at * sampleRate);
        for (var i = 0; i < other.Samples.Length && first + i < Samples.Length; i++)
            Samples[first + i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Adds a struck tone, which falls to about a third of its level every <paramref name="decay"/>.</summary>
    public Sound Ring(float frequency, float decay, float gain = 1, float at = 0)
    {
        var step = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * sampleRate)), Math.Tau * frequency / sampleRate);
        var phasor = new Complex(gain, 0);
        return Add(_ => (float)(phasor *= step).Imaginary, at, decay * DecaysToSilence);
    }

    /// <summary>Multiplies by a level that depends on the time.</summary>
    public Sound Shape(Func<float, float> level)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] *= level((float)i / sampleRate);
        return this;
    }

    public Sound Decay(float decay, float attack = 0.001f) => Shape(time => MathF.Min(time / attack, 1) * MathF.Exp(-time / decay));

    public Sound LowPass(float frequency, float q = 0.7f) => Filter(new LowPassFilter(frequency / sampleRate, q));

    public Sound HighPass(float frequency, float q = 0.7f) => Filter(new HighPassFilter(frequency / sampleRate, q));

    public Sound BandPass(float frequency, float q = 1) => Filter(new BandPassFilter(frequency / sampleRate, q));

    /// <summary>Lifts or cuts a band, like the resonance of a pipe or a body.</summary>
    public Sound Resonate(float frequency, float q, float decibels) => Filter(new PeakFilter(frequency / sampleRate, q, decibels));

    /// <summary>Repeats the sound ever more softly; a few at odd delays make a room.</summary>
    public Sound Echo(float delay, float feedback)
    {
        var gap = (int)(delay * sampleRate);
        for (var i = gap; i < Samples.Length; i++)
            Samples[i] += Samples[i - gap] * feedback;
        return this;
    }

    /// <summary>Blends the last <paramref name="overlap"/> into the beginning, so that noise loops without a seam.</summary>
    public Sound Seamless(float overlap = 0.25f)
    {
        var count = (int)(overlap * sampleRate);
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            Samples[i] = Samples[i] * MathF.Sqrt(share) + Samples[^(count - i)] * MathF.Sqrt(1 - share);
        }

        Samples = Samples[..^count];
        return this;
    }

    /// <summary>Drops the beginning, in which the filters were still settling.</summary>
    public Sound KeepLast(float length)
    {
        Samples = Samples[^(int)MathF.Round(length * sampleRate)..];
        return this;
    }

    /// <summary>Sets the root mean square and rounds off the peaks, as an overdriven pipe does. They stay within -1..1.</summary>
    public Sound Saturate(float level)
    {
        var gain = level / MathF.Max(MathF.Sqrt(Samples.Average(sample => sample * sample)), 1e-9f);
        foreach (ref var sample in Samples.AsSpan())
            sample = MathF.Tanh(sample * gain);
        return this;
    }

    public Sound Normalize(float peak = 1)
    {
        var gain = peak / MathF.Max(Samples.Max(MathF.Abs), 1e-9f);
        return Shape(_ => gain);
    }

    /// <summary>A one-shot at the given peak level, whose end is faded so that it cannot click.</summary>
    public AudioClip ToClip(string name, float peak = 0.7f) =>
        Shape(time => Maths.Clamp01((Length - time) / 0.01f)).ToLoop(name, peak);

    /// <summary>A clip whose end already meets its beginning.</summary>
    public AudioClip ToLoop(string name, float peak = 0.7f) => new(name, Normalize(peak).Samples, sampleRate);

    private Sound Filter(BiQuadFilter filter)
    {
        foreach (ref var sample in Samples.AsSpan())
            sample = filter.Process(sample);
        return this;
    }
}
