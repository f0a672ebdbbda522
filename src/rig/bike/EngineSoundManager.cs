namespace Forecourt.Rig;

/// <summary>Plays the bike's engine from two samples that fade into each other through each gear, and the wind.</summary>
public sealed class EngineSoundManager : Component
{
    public const string VolumeParameter = "VolumeCompensation", DistortionParameter = "Distortion";

    private int changed;
    private float revValue;

    public required MotorbikeController motorbikeController { get; init; }
    public required AudioSource audioSource { get; init; }
    public required AudioSource audioSource2 { get; init; }
    public required AudioSource audioSourceWind { get; init; }

    /// <summary>One for each gear, and one more.</summary>
    public required IReadOnlyList<AudioClip> Samples { get; init; }

    /// <summary>The pitch above 1 on the throttle. This curve and the next three run over the revs, 0..1.</summary>
    public required Curve EngineRpm { get; init; }

    public required Curve EngineReleaseRpm { get; init; }
    public required Curve CrossFade { get; init; }
    public required Curve CrossFade2 { get; init; }
    public float MasterVolume { get; init; }
    public bool revLimiter { get; init; }

    /// <summary>The rate at which the pitch follows.</summary>
    public float EngineFlow { get; init; } = 10;

    protected override void OnStart() => PlayGear(0);

    protected override void OnFrame()
    {
        var (bike, pulls) = (motorbikeController, RigKeys.Throttle);
        revValue = revLimiter && pulls && bike.revValue > 0.8f ? Bounced() : bike.revValue;
        if (bike.currentGear != changed && (pulls || bike.currentGear == 0))
            PlayGear(bike.currentGear);
        changed = bike.currentGear;

        // Past its last sample the engine is pitched down instead.
        var pitch = (pulls ? EngineRpm : EngineReleaseRpm).Evaluate(revValue) + 1 - bike.currentGear / (Samples.Count - 1);
        audioSource.Pitch = audioSource2.Pitch = Maths.Lerp(audioSource.Pitch, pitch, EngineFlow * Time.Delta);
        if (pulls)
            (audioSource.Volume, audioSource2.Volume) = (CrossFade.Evaluate(revValue), CrossFade2.Evaluate(revValue));

        var pace = bike.rb.Velocity.Length() / bike.highSpeed;
        AudioMixer.Current.Set(VolumeParameter, MasterVolume - pace);
        AudioMixer.Current.Set(DistortionParameter, pace / 3 + 0.4f);
        audioSourceWind.Volume = MasterVolume / 10 + pace;
    }

    private float Bounced() =>
        (revValue + Time.Delta * Chance.Range(1, 3)) % 1 is var revs && revs is > 0.1f and < 0.2f ? 0.85f : revs;

    private void PlayGear(int gear)
    {
        var last = Samples.Count - 1;
        (audioSource.Clip, audioSource2.Clip) = (Samples[Math.Min(gear, last)], Samples[Math.Min(gear + 1, last)]);
        audioSource.Play();
        audioSource2.Play();
    }
}
