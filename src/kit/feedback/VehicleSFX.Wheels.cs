/*
 * Gives the tyres their rolling and skidding loops and the springs their knocks. Knocks are judged
 * in each physics step from the wheel whose spring closes hardest. The loops are updated by frame:
 * UpdateWheels gathers the wheel count and greatest slip for each ground, then Follow turns them
 * into clip, volume and pitch and clears them. OnStart must have found at least one entry in
 * GroundSounds before UpdateWheels runs, because EnterGround falls back on the first.
 */
namespace Vexo;

public partial class VehicleSFX
{
    private const float SlipThatSkids = 0.9f, SilentSlip = 0.5f;
    private const float GroundVolumeRate = 10, SilentVolume = 0.015f;
    private const float SilentGroundPitch = 0.7f, LoudGroundPitch = 1.2f;

    /// <summary>Seconds in which a vehicle that has just appeared drops onto its springs unheard.</summary>
    private const float SettlingTime = 0.5f;

    private const float KnockPerMetre = 10, KnockBaseVolume = 0.4f;

    /// <summary>
    /// Several ground types can lead to the same entry, which then gathers the wheels of them all.
    /// </summary>
    private readonly Dictionary<GroundType, GroundSound> WheelSounds = [];
    /// <summary>
    /// Kept by clip, so two strengths that use the same clip also share its interval.
    /// </summary>
    private readonly Dictionary<AudioClip, float> LastPlaySoundTime = [];
    private float KnocksBeginTime;

    /// <summary>A knock's strength is ten times the metres by which a spring closes in one physics step.</summary>
    public float LowSuspensionForce { get; set; } = 0.2f;

    public AudioClip? LowSuspensionClip { get; set; }
    public float MediumSuspensionForce { get; set; } = 0.4f;
    public AudioClip? MediumSuspensionClip { get; set; }
    public float HighSuspensionForce { get; set; } = 0.6f;
    public AudioClip? HighSuspensionClip { get; set; }
    public float MinTimeBetweenSuspensionSounds { get; set; } = 0.2f;

    /// <summary>Each ground in use gets a source like this one, beside it.</summary>
    public AudioSource? WheelsEffectSourceRef { get; set; }

    /// <summary>The first also serves every ground that has no entry.</summary>
    public List<GroundSound> GroundSounds { get; set; } = [];

    protected sealed override void OnPhysicsStep()
    {
        if (Vehicle is not { IsAtRest: false } || Time.Now < KnocksBeginTime)
            return;
        Wheel? hardest = null;
        // Only the hardest wheel counts, so an axle that meets a bump makes one knock, not two.
        foreach (var wheel in Vehicle.Wheels)
        {
            if (!wheel.IsDead && (hardest is null || wheel.SuspensionPosDiff > hardest.SuspensionPosDiff))
                hardest = wheel;
        }

        // A spring with 0.2 m of travel that closes by a tenth of it in one step gives 0.1 * 0.2 *
        // 10 = 0.2, just enough for the default low knock.
        if (hardest is not null)
            Knock(hardest.SuspensionPosDiff * hardest.WheelCollider.SuspensionDistance * KnockPerMetre);
    }

    private void Knock(float strength)
    {
        // A level without a clip falls through to the next one down: 0.7 with no high clip plays
        // the medium one.
        var clip = (strength >= HighSuspensionForce ? HighSuspensionClip : null)
            ?? (strength >= MediumSuspensionForce ? MediumSuspensionClip : null)
            ?? (strength >= LowSuspensionForce ? LowSuspensionClip : null);
        // The null test comes first because a dictionary does not accept a null key.
        if (clip is null || LastPlaySoundTime.TryGetValue(clip, out var last) && last >= Time.Now - MinTimeBetweenSuspensionSounds)
            return;
        OtherEffectsSource?.PlayOneShot(clip, (strength + KnockBaseVolume).Clamp());
        LastPlaySoundTime[clip] = Time.Now;
    }

    private void UpdateWheels(VehicleController vehicle, AudioSource reference)
    {
        foreach (var wheel in vehicle.Wheels)
        {
            if (wheel is not { IsGrounded: true, CurrentGroundConfig.GroundType: var type })
                continue;
            var sound = WheelSounds.GetValueOrDefault(type) ?? EnterGround(type, reference);
            sound.WheelsCount++;
            sound.Slip = MathF.Max(sound.Slip, wheel.SlipNormalized);
        }

        // Entries with no wheel on them this frame are followed too, or the sound of a ground just
        // left would never fade.
        foreach (var sound in GroundSounds)
            sound.Follow(vehicle.CurrentSpeed);
    }

    private GroundSound EnterGround(GroundType type, AudioSource reference)
    {
        var sound = GroundSounds.Find(entry => entry.GroundType == type) ?? GroundSounds[0];
        // The entry may already have a source from another ground type that it serves.
        sound.Source ??= Watch(reference.Object.Attach(reference.Alike(sound.IdleGroundClip)));
        return WheelSounds[type] = sound;
    }

    /// <summary>How one vehicle's tyres sound on one kind of ground.</summary>
    public sealed class GroundSound
    {
        public GroundType GroundType { get; init; }
        public AudioClip? IdleGroundClip { get; init; }
        public AudioClip? SlipGroundClip { get; init; }

        /// <summary>Null until a wheel has touched this ground.</summary>
        public AudioSource? Source { get; internal set; }

        /// <summary>The largest among this frame's wheels on this ground.</summary>
        internal float Slip { get; set; }

        internal int WheelsCount { get; set; }

        internal void Follow(float speed)
        {
            if (Source is null)
                return;
            // A skid's volume starts at 0.9 - 0.5 = 0.4 and is full from a slip of 1.5. Rolling
            // goes by speed alone.
            var (clip, level) = Slip >= SlipThatSkids
                ? (SlipGroundClip, Slip - SilentSlip)
                : (IdleGroundClip, speed / FullVolumeSpeed);
            // With no clip to change to, the old one stays on the source and fades out.
            if (clip is not null && clip != Source.Clip)
            {
                Source.Stop();
                Source.Clip = clip;
            }

            var target = speed == 0 || WheelsCount == 0 || clip is null ? 0 : level.Clamp();
            // Covers a share of the gap each frame: at 0.02 s, a fifth of it.
            Source.Volume = Maths.Lerp(Source.Volume, target, Time.Delta * GroundVolumeRate);
            // Pitch follows the eased volume, so it glides as well: 0.5 gives 0.95.
            Source.Pitch = Maths.Lerp(SilentGroundPitch, LoudGroundPitch, Source.Volume);
            // Easing only approaches zero, so this threshold is what ends the loop and lets
            // OnFrame go idle.
            Source.SetPlaying(Source.Volume > SilentVolume);
            (Slip, WheelsCount) = (0, 0);
        }
    }
}
