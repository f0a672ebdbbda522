namespace Forecourt.Engine;

/// <summary>A mono recording, its samples within -1..1.</summary>
public sealed class AudioClip(string name, float[] samples, int sampleRate = AudioMixer.SampleRate)
{
    public string Name => name;
    public float[] Samples => samples;
    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    public override string ToString() => name;
}
