namespace Forecourt.Engine;

/// <summary>A mono recording, its samples within -1..1.</summary>
public sealed class AudioClip
{
    private readonly Lazy<(float[] Samples, int Rate)> recording;

    public AudioClip(string name, float[] samples, int sampleRate = AudioMixer.SampleRate) =>
        (Name, recording) = (name, new((samples, sampleRate)));

    private AudioClip(string name, Func<(float[], int)> make) => (Name, recording) = (name, new(make));

    public string Name { get; }
    public float[] Samples => recording.Value.Samples;
    public int SampleRate => recording.Value.Rate;

    /// <summary>In seconds.</summary>
    public float Length => (float)Samples.Length / SampleRate;

    /// <summary>False for a deferred clip that has been neither played nor prepared.</summary>
    public bool IsReady => recording.IsValueCreated;

    /// <summary>A clip that is made when it is first played or prepared.</summary>
    /// <param name="make">Is given the name. It may run on another thread, so it must leave the scene alone.</param>
    public static AudioClip Deferred(string name, Func<string, AudioClip> make) => new(name, () => make(name).recording.Value);

    /// <summary>Makes deferred clips in the background, in this order, so that playing them holds up no frame.</summary>
    public static void Prepare(IEnumerable<AudioClip?> clips)
    {
        var due = clips.OfType<AudioClip>().Where(clip => !clip.IsReady).ToList();
        if (due.Count > 0)
            Task.Run(() => due.ForEach(clip => _ = clip.recording.Value));
    }

    public override string ToString() => Name;
}
