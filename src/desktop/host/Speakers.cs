using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>
/// Keeps the sound device supplied from the mixer. Each frame tops the queue up to a short lead, so that what the player
/// does is heard at once; when a frame runs longer than the lead, the device's own thread mixes what it is short of, so
/// that the sound goes on, with the scene as it was when the frame began. Without a device the game is silent.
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
    private readonly float[] samples = new float[(int)(MostLead * AudioMixer.SampleRate) * Channels];

    /// <summary>Held while samples are mixed and queued, by the frame or by the device's thread.</summary>
    private readonly Lock feeding = new();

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
                var missing = wanted - Math.Max(SDL_GetAudioStreamQueued(stream), 0) / FrameBytes;
                isShort = missing > 0 && Queue(Math.Min(missing, ChunkFrames)) > 0;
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
            (GCHandle.FromIntPtr(userdata).Target as Speakers)?.Rescue(additionalBytes / FrameBytes);
        }
        catch (Exception)
        {
            // Nothing may escape into the device's thread; a scene torn down under the mixer costs only these samples.
        }
    }

    /// <summary>Mixes on the device's thread, unless a frame is feeding the queue at this moment.</summary>
    private void Rescue(int frames)
    {
        if (!feeding.TryEnter())
            return;
        try
        {
            var mixed = Queue(Math.Max(frames, ChunkFrames), offFrame: true);
            Rescued += (float)mixed / AudioMixer.SampleRate;
        }
        finally
        {
            feeding.Exit();
        }
    }

    /// <returns>The frames queued; none when the device would not take them.</returns>
    private int Queue(int frames, bool offFrame = false)
    {
        frames = Math.Min(frames, samples.Length / Channels);
        if (frames <= 0)
            return 0;
        mixer.Render(samples.AsSpan(0, frames * Channels), offFrame);
        fixed (float* first = samples)
            return SDL_PutAudioStreamData(stream, (nint)first, frames * FrameBytes) ? frames : 0;
    }
}
