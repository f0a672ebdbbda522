using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>
/// Keeps the sound device supplied from the mixer. Each frame tops a queue of its own up to a short lead, so that what the
/// player does is heard at once; the device's thread takes its samples from that queue, and when a frame has run longer
/// than the lead it mixes what it is short of itself, so that the sound goes on, with the scene as it was when the frame
/// began. Only the device's thread hands samples to the device: a frame that is mixing never waits for the device, so the
/// device's thread may wait for the frame to finish a piece, and is never left with nothing to play. Without a device the
/// game is silent.
/// </summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int FrameBytes = Channels * sizeof(float);

    /// <summary>Seconds of sound that are kept queued: enough to outlast the slowest of the recent frames.</summary>
    private const float LeastLead = 0.05f;

    private const float MostLead = 0.2f;
    private const float FramesOfLead = 2.5f;
    private const float LeadRecoveryPerSecond = 0.03f;

    /// <summary>What is mixed at one go, and what the device's thread mixes at least when the queue runs dry.</summary>
    private const int ChunkFrames = AudioMixer.SampleRate / 50;

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;

    /// <summary>Mixed and not yet handed to the device, left and right in turn, as a ring.</summary>
    private readonly float[] queued = new float[((int)(MostLead * AudioMixer.SampleRate) + ChunkFrames) * Channels];

    private readonly float[] chunk = new float[ChunkFrames * Channels];
    private float[] handed = new float[ChunkFrames * Channels];

    /// <summary>Held while samples are mixed or taken from the queue, by the frame or by the device's thread.</summary>
    private readonly Lock feeding = new();

    private int queueStart, queueFrames;
    private GCHandle self;
    private float lead = LeastLead;

    public Speakers(AudioMixer mixer)
    {
        this.mixer = mixer;
        mixer.IsLive = true;
        self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceAsks, GCHandle.ToIntPtr(self));
        if (stream is null)
            Log.Info($"Running without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Seconds of sound that the device's thread had to mix because a frame ran long.</summary>
    private float Rescued { get; set; }

    private int QueueCapacity => queued.Length / Channels;

    /// <param name="frameSeconds">How long the last frame took.</param>
    public void Feed(float frameSeconds)
    {
        if (stream is null)
            return;
        lead = Math.Clamp(MathF.Max(lead - LeadRecoveryPerSecond * frameSeconds, FramesOfLead * frameSeconds), LeastLead, MostLead);
        var wanted = (int)(lead * AudioMixer.SampleRate);

        // A little at a time, so that the device's thread, should it run short meanwhile, never waits long for its turn.
        for (var isShort = true; isShort;)
        {
            lock (feeding)
            {
                var missing = Math.Min(wanted, QueueCapacity) - queueFrames;
                isShort = missing > 0;
                if (isShort)
                    MixIntoQueue(Math.Min(missing, ChunkFrames));
            }
        }
    }

    public void Dispose()
    {
        // Destroying the stream waits for a call from the device that is under way, so none comes after.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        self.Free();
        if (Rescued > 0)
            Log.Info(FormattableString.Invariant($"The sound device mixed {Rescued:F2} s itself through long frames."));
    }

    /// <summary>The device is about to play what is queued and wants this many more bytes than there are.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnDeviceAsks(nint userdata, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        if (additionalBytes <= 0)
            return;
        try
        {
            (GCHandle.FromIntPtr(userdata).Target as Speakers)?.Hand(stream, additionalBytes / FrameBytes);
        }
        catch (Exception)
        {
            // Nothing may escape into the device's thread; a scene torn down under the mixer costs only these samples.
        }
    }

    /// <summary>On the device's thread: what the frames have queued, and what they are short of, mixed here.</summary>
    private void Hand(SDL_AudioStream* device, int frames)
    {
        if (handed.Length < frames * Channels)
            handed = new float[frames * Channels];
        int taken;
        lock (feeding)
        {
            taken = Take(handed.AsSpan(0, frames * Channels));
            if (taken < frames)
            {
                var lacking = Math.Max(frames - taken, ChunkFrames);
                if (handed.Length < (taken + lacking) * Channels)
                    Array.Resize(ref handed, (taken + lacking) * Channels);
                mixer.Render(handed.AsSpan(taken * Channels, lacking * Channels), offFrame: true);
                Rescued += (float)lacking / AudioMixer.SampleRate;
                taken += lacking;
            }
        }

        fixed (float* first = handed)
            SDL_PutAudioStreamData(device, (nint)first, taken * FrameBytes);
    }

    /// <summary>Mixes at the end of the queue; the caller holds <see cref="feeding"/>.</summary>
    private void MixIntoQueue(int frames)
    {
        var samples = chunk.AsSpan(0, frames * Channels);
        mixer.Render(samples);
        var end = (queueStart + queueFrames) % QueueCapacity;
        var first = Math.Min(frames, QueueCapacity - end);
        samples[..(first * Channels)].CopyTo(queued.AsSpan(end * Channels));
        samples[(first * Channels)..].CopyTo(queued);
        queueFrames += frames;
    }

    /// <returns>The frames taken from the start of the queue; the caller holds <see cref="feeding"/>.</returns>
    private int Take(Span<float> into)
    {
        var frames = Math.Min(into.Length / Channels, queueFrames);
        var first = Math.Min(frames, QueueCapacity - queueStart);
        queued.AsSpan(queueStart * Channels, first * Channels).CopyTo(into);
        queued.AsSpan(0, (frames - first) * Channels).CopyTo(into[(first * Channels)..]);
        (queueStart, queueFrames) = ((queueStart + frames) % QueueCapacity, queueFrames - frames);
        return frames;
    }
}
