namespace Forecourt.Engine;

/// <summary>Plays sounds from its object's position. They stop when it is disabled or hidden.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    /// <summary>A factor on the speed of playback; at 0 the sound stands still.</summary>
    public float Pitch
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 16) : 0;
    } = 1;

    /// <summary>0 is heard the same everywhere; 1 comes from its direction and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which it is at full volume.</summary>
    public float MinDistance { get; set; } = 3;

    /// <summary>Metres at which it has faded to silence.</summary>
    public float MaxDistance { get; set; } = 80;

    /// <summary>Null plays on <see cref="AudioMixer.World"/>.</summary>
    public AudioBus? Bus { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing. One-shots do not count.</summary>
    public bool IsPlaying => voice is { IsOver: false };

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && CanPlay)
            voice = AudioMixer.Current.Begin(new(Clip, this, followsLoop: true));
    }

    public void Stop()
    {
        voice?.End();
        voice = null;
    }

    /// <summary>Starts or stops <see cref="Clip"/>, unless it already is as asked.</summary>
    public void SetPlaying(bool playing)
    {
        if (!playing)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    /// <summary>A source on no object yet that is placed and mixed like this one, for another clip.</summary>
    public AudioSource Alike(AudioClip? clip) => new()
    {
        Clip = clip, Loop = Loop, Volume = Volume, Pitch = Pitch, Bus = Bus,
        SpatialBlend = SpatialBlend, MinDistance = MinDistance, MaxDistance = MaxDistance,
    };

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip is not null && CanPlay)
            AudioMixer.Current.Begin(new(clip, this, followsLoop: false) { Volume = volume });
    }

    /// <summary>Plays a clip once at a point in the world, with no source to keep.</summary>
    /// <remarks>A clip that is still being made is not waited for: its sound begins a moment late.</remarks>
    public static void PlayAt(AudioClip clip, Vector3 position, float volume = 1)
    {
        var source = new AudioSource { SpatialBlend = 1 };
        var sound = Scene.Add(new SceneObject("One-shot sound").With(source).At(position));
        if (source.CanPlay)
            sound.Attach(new GoneWhenOver(AudioMixer.Current.Begin(new(clip, source, followsLoop: false) { Volume = volume })));
        else
            sound.Destroy();
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable && !IsPlaying)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    /// <summary>The left and right factors for someone listening from <paramref name="ears"/>.</summary>
    internal Vector2 GainsAt(SceneObject? ears)
    {
        const float widestPan = 0.7f;
        if (SpatialBlend == 0 || ears is null)
            return new(Volume);
        var offset = Object.Position - ears.Position;
        var distance = MathF.Max(offset.Length(), MinDistance);
        var falloff = MinDistance / distance * (1 - Maths.SmoothStep(MaxDistance / 2, MaxDistance, distance));
        var pan = Vector3.Dot(offset, ears.Right) / distance * widestPan;
        return Volume * Vector2.Lerp(Vector2.One, Vector2.SquareRoot(new(1 - pan, 1 + pan)) * falloff, SpatialBlend);
    }

    // Not IsRunning: a sibling may play it while their object's components are still being created.
    internal bool CanPlay => Enabled && !IsDestroyed && Object.IsActiveInScene;
}
