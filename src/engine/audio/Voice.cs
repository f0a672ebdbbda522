namespace Forecourt.Engine;

/// <summary>One sound being played. Its gain and pitch glide to new values, so that no change makes a click.</summary>
internal sealed class Voice(AudioClip clip, AudioSource? source, bool followsLoop)
{
    private const float GainGlide = 1 / (0.006f * AudioMixer.SampleRate);
    private const float PitchGlide = 1 / (0.012f * AudioMixer.SampleRate);
    private const float Inaudible = 1e-4f;
    private const float MaxOverdrive = 5;

    private double position;
    private Vector2 gains;
    private float speed;
    private bool isEnding;
    private bool hasBegun;

    /// <summary>The scene has given it a place in the mix, so it may be mixed where the scene must not be read.</summary>
    private bool isPlaced;

    /// <summary>The gains last worked out from the scene, for mixing where the scene must not be read.</summary>
    private Vector2 heldTarget;

    public AudioClip Clip => clip;
    public float Volume { get; init; } = 1;

    /// <summary>For a sound without a source.</summary>
    public AudioBus? Bus { get; init; }

    public bool IsOver { get; private set; } = clip.IsReady && clip.Samples.Length == 0;
    public bool IsAudible => !IsOver && TargetGains(AudioListener.Ears).Length() > Inaudible;

    private AudioBus Output => Bus ?? source?.Bus ?? AudioMixer.Current.World;
    private bool Loops => followsLoop && source!.Loop;
    private bool IsEnding => isEnding |= source is { CanPlay: false };
    private float TargetSpeed => (source?.Pitch ?? 1) * clip.SampleRate / AudioMixer.SampleRate;

    public void End() => isEnding = true;

    /// <summary>
    /// Takes its place in the mix from the scene as it begins, so that a frame running long does not hold it back: the
    /// device's thread may then start it at once.
    /// </summary>
    public void Place(SceneObject? ears) => (heldTarget, isPlaced) = (TargetGains(ears), true);

    /// <summary>Lets time pass without producing samples.</summary>
    public void Skip(double frames)
    {
        if (!Output.IsWaiting)
            position += frames * TargetSpeed;
        (gains, speed, hasBegun) = (default, TargetSpeed, true);
        IsOver |= IsEnding || !WrapPosition();
    }

    /// <param name="holdsPlace">True off the frame's thread: the gains stay as the scene last gave them, and no pose is read.</param>
    public void MixInto(Span<Vector2> output, SceneObject? ears, bool holdsPlace = false)
    {
        // A sound the scene has not yet placed waits for the frame rather than being skipped unheard.
        if (holdsPlace && !isPlaced)
            return;
        if (!holdsPlace)
            Place(ears);
        var (target, targetSpeed) = (heldTarget, TargetSpeed);
        if (IsOver || target.Length() + gains.Length() < Inaudible)
        {
            Skip(output.Length);
            return;
        }

        // A one-shot keeps its attack; a loop may begin mid-wave and so fades in.
        if (!hasBegun)
            (gains, speed, hasBegun) = (Loops ? default : target, targetSpeed, true);

        var samples = clip.Samples;
        var afterLast = Loops ? samples[0] : 0;
        var overdrive = Output.Distortion * MaxOverdrive;
        foreach (ref var frame in output)
        {
            var index = (int)position;
            var sample = float.Lerp(
                samples[index], index + 1 < samples.Length ? samples[index + 1] : afterLast, (float)(position - index));
            frame += gains * (sample * (1 + overdrive) / (1 + overdrive * MathF.Abs(sample)));
            gains += (target - gains) * GainGlide;
            speed += (targetSpeed - speed) * PitchGlide;
            position += speed;
            if (position >= samples.Length && !WrapPosition())
            {
                IsOver = true;
                return;
            }
        }
    }

    // The pitch, not the speed, so that placing a sound never waits for a clip that is still being made.
    private Vector2 TargetGains(SceneObject? ears) => IsEnding || Output.IsWaiting || source?.Pitch == 0
        ? default
        : (source?.GainsAt(ears) ?? Vector2.One) * Volume * Output.TotalGain;

    /// <summary>False once a sound that does not loop has run out.</summary>
    private bool WrapPosition()
    {
        if (Loops)
            position %= clip.Samples.Length;
        return position < clip.Samples.Length;
    }
}
