using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>
/// Sums everything that is playing into stereo samples that never clip. The sound device may ask for samples from a thread
/// of its own while a frame runs long, so the list of voices is only touched under a lock.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float LimiterRelease = 1 / (0.25f * SampleRate);

    private readonly List<Voice> voices = [];
    private readonly Lock voicesLock = new();
    private readonly Dictionary<string, Action<float>> parameters = [];
    private float limiter = 1;

    internal AudioMixer()
    {
        World = new(Master) { StopsWithGame = true };
        Interface = new(Master);
    }

    public static AudioMixer Current => Runtime.Current.Audio;

    public AudioBus Master { get; } = new(null);

    /// <summary>Sounds of the scene, silent while the game is paused.</summary>
    public AudioBus World { get; }

    /// <summary>Clicks and menu music, which go on through a pause.</summary>
    public AudioBus Interface { get; }

    /// <summary>
    /// Set by <see cref="Render"/>, which from then on moves the sounds along. While nobody asks for samples, as without
    /// a sound device, they advance with real time instead.
    /// </summary>
    public bool HasOutput { get; set; }

    /// <summary>Somebody is playing: a clip that is still being made begins a moment late instead of holding up the frame.</summary>
    public bool IsLive { get; set; }

    /// <summary>What the player can hear now.</summary>
    public IEnumerable<AudioClip> Audible
    {
        get
        {
            lock (voicesLock)
                return [.. voices.Where(voice => voice.IsAudible).Select(voice => voice.Clip)];
        }
    }

    internal int VoiceCount
    {
        get
        {
            lock (voicesLock)
                return voices.Count;
        }
    }

    /// <summary>Gives behaviour code a value to set by name, without knowing what it does to the buses.</summary>
    public void Expose(string parameter, Action<float> apply) => parameters[parameter] = apply;

    /// <summary>False when nothing is exposed under that name.</summary>
    public bool Set(string parameter, float value)
    {
        var found = parameters.TryGetValue(parameter, out var apply);
        apply?.Invoke(value);
        return found;
    }

    /// <summary>Plays a clip once on the <see cref="Interface"/> bus; it outlives scenes and screens.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) =>
        Begin(new(clip, source: null, followsLoop: false) { Bus = Interface, Volume = volume });

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    /// <param name="offFrame">
    /// True on a thread other than the frame's: poses are worked out lazily and may not be read there, so every sound keeps
    /// the place in the mix that the last frame gave it.
    /// </param>
    public void Render(Span<float> interleaved, bool offFrame = false)
    {
        HasOutput = true;
        interleaved.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(interleaved);
        var ears = offFrame ? null : AudioListener.Ears;
        lock (voicesLock)
        {
            foreach (var voice in voices)
            {
                if (MayAdvance(voice))
                    voice.MixInto(frames, ears, offFrame);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiter = MathF.Min(limiter + (1 - limiter) * LimiterRelease, Ceiling / MathF.Max(peak, Ceiling));
            frame *= limiter;
        }
    }

    internal Voice Begin(Voice voice)
    {
        if (!MayAdvance(voice))
            AudioClip.Prepare([voice.Clip]);
        voice.Place(AudioListener.Ears);
        lock (voicesLock)
            voices.Add(voice);
        return voice;
    }

    internal void EndFrame(float realDelta)
    {
        if (HasOutput)
            return;
        lock (voicesLock)
        {
            foreach (var voice in voices)
            {
                if (MayAdvance(voice))
                    voice.Skip(realDelta * SampleRate);
            }

            voices.RemoveAll(static voice => voice.IsOver);
        }
    }

    private bool MayAdvance(Voice voice) => !IsLive || voice.Clip.IsReady;
}
