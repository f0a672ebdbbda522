/*
 * Plays a car's engine, turbo, boost, wind and backfire sounds on top of those of the base class.
 * OnStart needs the vehicle to be a CarController, and otherwise logs an error and disables the
 * component. It subscribes to the car's events for the one-shot sounds, and adds to UpdateAction
 * one update for each continuous sound whose source is usable and, for turbo and boost, whose
 * equipment is enabled.
 */
namespace Vexo;

/// <summary>Adds to a vehicle's sounds those of its engine, turbo and boost, and the wind.</summary>
public sealed partial class CarSFX : VehicleSFX
{
    private const float TurboThatBlowsOff = 0.2f, ReleasedThrottle = 0.2f, SilentTurbo = 0.01f;

    // Its own, so that what is heard never changes the game's luck.
    private readonly Dice BackFireDice = new(0);

    /// <summary>
    /// Null until OnStart has accepted the vehicle; IsStirring then rests on the base class alone.
    /// </summary>
    private CarController? Car;
    private float LastBlowOffTime;

    public AudioSource? TurboSource { get; set; }
    public AudioClip? TurboBlowOffClip { get; set; }
    public float MaxBlowOffVolume { get; set; } = 0.5f;

    /// <summary>In real seconds.</summary>
    public float MinTimeBetweenBlowOffSounds { get; set; } = 1;

    public float MaxTurboVolume { get; set; } = 0.5f;
    public float MinTurboPith { get; set; } = 0.5f;
    public float MaxTurboPith { get; set; } = 1.5f;
    public AudioSource? BoostSource { get; set; }
    public IReadOnlyList<AudioClip> BackFireClips { get; set; } = [];

    /// <summary>Heard in the player's vehicle only.</summary>
    public AudioSource? SpeedWindSource { get; set; }

    /// <summary>In m/s.</summary>
    public float WindSoundStartSpeed { get; set; } = 20;

    public float WindSoundMaxSpeed { get; set; } = 100;
    public float WindSoundStartPitch { get; set; } = 0.4f;
    public float WindSoundMaxPitch { get; set; } = 1.5f;

    /// <summary>
    /// Goes by revs and not by EngineIsOn, so an engine that the starter is turning, or that is
    /// still running down, counts as well.
    /// </summary>
    protected override bool IsStirring => Car is { EngineRPM: > 0 } || base.IsStirring;

    /// <summary>
    /// Gathered anew at each read; an entry is null where a clip or source is not set.
    /// </summary>
    protected override IEnumerable<AudioClip?> Clips =>
    [
        StartEngineClip, LowEngineClip, MediumEngineClip, HighEngineClip, .. base.Clips,
        TurboSource?.Clip, TurboBlowOffClip, BoostSource?.Clip, SpeedWindSource?.Clip, .. BackFireClips, StopEngineClip,
    ];

    protected override void OnStart()
    {
        base.OnStart();
        if (Vehicle is not CarController car)
        {
            Log.Error($"[{Object.Name}] CarSFX without CarController in parent");
            Enabled = false;
            return;
        }

        Car = car;
        car.BackFireAction += OnBackFire;
        car.OnStartEngineAction += StartEngine;
        car.OnStopEngineAction += StopEngine;
        Join(BoostSource, car.Engine.EnableBoost, UpdateBoost);
        Join(TurboSource, car.Engine.EnableTurbo, UpdateTurbo);
        if (IsUsable(EngineSourceRef))
        {
            SetUpEngineLayers(EngineSourceRef, car);
            UpdateAction += () => UpdateEngine(car);
        }

        Join(SpeedWindSource, isFitted: true, UpdateWindEffect);

        void Join(AudioSource? source, bool isFitted, Action<CarController, AudioSource> update)
        {
            // Stopped before the checks, so that a source already playing falls silent even in a
            // car without that equipment.
            source?.Stop();
            if (!isFitted || !IsUsable(source))
                return;
            Watch(source);
            // The update keeps the source it was given here, so sources must be set before
            // OnStart; assigning another one later does not redirect it.
            UpdateAction += () => update(car, source);
        }
    }

    private static void UpdateBoost(CarController car, AudioSource source) => source.SetPlaying(car.InBoost);

    private void UpdateTurbo(CarController car, AudioSource source)
    {
        // With the default limits, a turbo at 0.5 gives a volume of 0.25 and a pitch of 1.
        var turbo = car.CurrentTurbo.Clamp();
        (source.Volume, source.Pitch) = (turbo * MaxTurboVolume, Maths.Lerp(MinTurboPith, MaxTurboPith, turbo));
        source.SetPlaying(turbo > SilentTurbo);

        var isVenting = turbo > TurboThatBlowsOff && (car.CurrentAcceleration < ReleasedThrottle || car.InChangeGear);
        // Venting can last for many updates, so the time since the last sound keeps it from
        // starting again in each of them. At a turbo of 0.6 the default volume comes to 0.3.
        if (isVenting && Time.RealNow - LastBlowOffTime > MinTimeBetweenBlowOffSounds)
        {
            OtherEffectsSource?.PlayOneShot(TurboBlowOffClip, MaxBlowOffVolume * turbo);
            LastBlowOffTime = Time.RealNow;
        }
    }

    private void UpdateWindEffect(CarController car, AudioSource source)
    {
        // By default 60 m/s lies halfway, giving a volume of 0.5 and a pitch of 0.95. A vehicle
        // that is not the player's gets 0, which keeps its source from playing.
        var strength = car.IsPlayerVehicle ? Maths.InverseLerp(WindSoundStartSpeed, WindSoundMaxSpeed, car.CurrentSpeed) : 0;
        (source.Volume, source.Pitch) = (strength, Maths.Lerp(WindSoundStartPitch, WindSoundMaxPitch, strength));
        source.SetPlaying(strength > 0);
    }

    private void OnBackFire()
    {
        // Pick is not asked to choose from an empty list; without clips a backfire makes no sound
        // here.
        if (BackFireClips.Count > 0)
            OtherEffectsSource?.PlayOneShot(BackFireDice.Pick(BackFireClips));
    }
}
