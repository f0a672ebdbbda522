/*
 * Sounds the vehicle's impacts as one-shots and its scrapes as loops. The vehicle's two collision
 * events lead to PlayCollisionSound and PlayCollisionStayAction, and both choose a clip by layer
 * and relative speed through FindBand, with a default where no band fits. A scraping contact only
 * starts a loop and stamps its time. UpdateFrictions, which runs in each active frame, then sets
 * pitch and volume and stops the loop once the stamp is too old. AnyLoopIsPlaying, shared with
 * OnFrame, keeps those frames coming until the fade is over.
 */
namespace Vexo;

public partial class VehicleSFX
{
    /// <summary>
    /// Caps the divider, so that a band reaching up to 100 m/s is already at full volume at 40 m/s.
    /// </summary>
    private const float LargestMagnitudeDivider = 40;
    private const float SlowFrictionPitch = 0.4f, FastFrictionPitch = 1.2f;

    /// <summary>
    /// Keyed by clip, so bands that name the same clip share one source and one fade.
    /// </summary>
    private readonly Dictionary<AudioClip, FrictionSoundData> FrictionSounds = [];
    private float LastCollisionTime = float.NegativeInfinity;

    public float MinTimeBetweenCollisions { get; set; } = 0.1f;

    /// <summary>The speed, in m/s, at which an impact outside any closed band is at full volume.</summary>
    public float DefaultMagnitudeDivider { get; set; } = 20;

    public AudioClip? DefaultCollisionClip { get; set; }
    public IReadOnlyList<ColissionEvent> CollisionEvents { get; set; } = [];

    /// <summary>Each scrape in use gets a source like this one, beside it.</summary>
    public AudioSource? FrictionEffectSourceRef { get; set; }

    /// <summary>Seconds over which a scrape fades after the last rubbing contact.</summary>
    public float PlayFrictionTime { get; set; } = 0.5f;

    public AudioClip? DefaultFrictionClip { get; set; }
    public IReadOnlyList<ColissionEvent> FrictionEvents { get; set; } = [];

    /// <summary>
    /// The first band that holds wins, so the order of the list decides between overlapping bands.
    /// </summary>
    private static ColissionEvent? FindBand(IReadOnlyList<ColissionEvent> bands, int layer, float magnitude)
    {
        for (var i = 0; i < bands.Count; i++)
        {
            if (bands[i].Holds(layer, magnitude))
                return bands[i];
        }

        return null;
    }

    private void PlayCollisionSound(VehicleController vehicle, Collision collision)
    {
        if (!vehicle.VehicleIsVisible || Time.Now - LastCollisionTime < MinTimeBetweenCollisions)
            return;
        // Stamped before the clip is known, so an impact without a clip also starts the interval.
        LastCollisionTime = Time.Now;

        // Not the bodies' velocities: by now the impact has made those of two vehicles nearly equal.
        var magnitude = collision.RelativeVelocity.Length();
        var (clip, divider) = GetClipForCollision(collision.Object.Layer, magnitude);
        // An impact of 10 m/s in a band that ends at 20 plays at 0.5.
        OtherEffectsSource?.PlayOneShot(clip, (magnitude / MathF.Min(divider, LargestMagnitudeDivider)).Clamp());
    }

    /// <summary>
    /// An open-ended band has no upper speed to scale by and takes the default divider. A band that
    /// holds but has no clip yields null, not the default clip.
    /// </summary>
    private (AudioClip? Clip, float Divider) GetClipForCollision(int layer, float magnitude) =>
        FindBand(CollisionEvents, layer, magnitude) is { } band
            ? (band.AudioClip, float.IsFinite(band.MaxMagnitudeCollision) ? band.MaxMagnitudeCollision : DefaultMagnitudeDivider)
            : (DefaultCollisionClip, DefaultMagnitudeDivider);

    private void PlayCollisionStayAction(VehicleController vehicle, Collision collision)
    {
        if (vehicle.IsScraping(collision))
            PlayFrictionSound(collision, collision.RelativeVelocity.Length());
    }

    /// <summary>
    /// The magnitude only picks the clip. Volume and pitch follow the vehicle's own speed in
    /// UpdateFrictions.
    /// </summary>
    private void PlayFrictionSound(in Collision collision, float magnitude)
    {
        if (GetClipForFriction(collision.Collider.Object.Layer, magnitude) is not { } clip || FrictionEffectSourceRef is not { } model)
            return;
        if (!FrictionSounds.TryGetValue(clip, out var scrape))
            FrictionSounds[clip] = scrape = new(Watch(model.Object.Attach(model.Alike(clip))));
        scrape.Source.SetPlaying(true);
        scrape.LastFrictionTime = Time.Now;
        // OnFrame skips a vehicle at rest with no loop playing, so without this a scrape begun at
        // rest would not be faded.
        AnyLoopIsPlaying = true;
    }

    private AudioClip? GetClipForFriction(int layer, float magnitude) =>
        FindBand(FrictionEvents, layer, magnitude) is { } band ? band.AudioClip : DefaultFrictionClip;

    private void UpdateFrictions(VehicleController vehicle)
    {
        var speed = (vehicle.CurrentSpeed / FullVolumeSpeed).Clamp();
        foreach (var scrape in FrictionSounds.Values)
        {
            // With the default half second, a contact 0.25 s ago gives 0.5 and so half the volume.
            var faded = (Time.Now - scrape.LastFrictionTime) / PlayFrictionTime;
            scrape.Source.Pitch = Maths.Lerp(SlowFrictionPitch, FastFrictionPitch, speed);
            scrape.Source.Volume = Maths.Lerp(speed, 0, faded);
            // A loop left running at no volume would keep AnyLoopIsPlaying true. The entry stays,
            // and the next scrape restarts its source.
            if (faded > 1)
                scrape.Source.Stop();
        }
    }

    /// <summary>The sound of meeting something on those layers at a speed from the least up to, but without, the most.</summary>
    public readonly record struct ColissionEvent(
        AudioClip? AudioClip, LayerMask CollisionMask, float MinMagnitudeCollision, float MaxMagnitudeCollision)
    {
        internal bool Holds(int layer, float magnitude) =>
            CollisionMask.LayerInMask(layer) && magnitude >= MinMagnitudeCollision && magnitude < MaxMagnitudeCollision;
    }

    private sealed record FrictionSoundData(AudioSource Source)
    {
        public float LastFrictionTime { get; set; }
    }
}
