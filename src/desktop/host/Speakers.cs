using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Keeps the sound device supplied from the mixer. Without a device the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;

    /// <summary>Seconds of sound that are kept queued: enough to outlast the slowest of the recent frames.</summary>
    private const float LeastLead = 0.05f;

    private const float MostLead = 0.2f;
    private const float FramesOfLead = 2.5f;
    private const float LeadRecoveryPerSecond = 0.03f;

    private readonly AudioMixer mixer;
    private readonly SDL_AudioStream* stream;
    private readonly float[] samples = new float[(int)(MostLead * AudioMixer.SampleRate) * Channels];
    private float lead = LeastLead;

    public Speakers(AudioMixer mixer)
    {
        this.mixer = mixer;
        mixer.IsLive = true;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, callback: null, userdata: 0);
        if (stream is null)
            Log.Info($"Running without sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <param name="frameSeconds">How long the last frame took.</param>
    public void Feed(float frameSeconds)
    {
        if (stream is null)
            return;
        lead = Math.Clamp(MathF.Max(lead - LeadRecoveryPerSecond * frameSeconds, FramesOfLead * frameSeconds), LeastLead, MostLead);
        var queued = Math.Max(SDL_GetAudioStreamQueued(stream), 0) / (Channels * sizeof(float));
        var missing = ((int)(lead * AudioMixer.SampleRate) - queued) * Channels;
        if (missing <= 0)
            return;
        mixer.Render(samples.AsSpan(0, missing));
        fixed (float* first = samples)
            SDL_PutAudioStreamData(stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }
}
