using System.Diagnostics.CodeAnalysis;

namespace Vexo;

/// <summary>
/// The sounds of a vehicle that need no engine: tyres, springs, impacts, scrapes and glass. It sits on or below the
/// vehicle. A source that is missing or hidden turns off what it would play.
/// </summary>
public partial class VehicleSFX : Component
{
    /// <summary>In m/s: tyres and scrapes are at their loudest from here on.</summary>
    private const float FullVolumeSpeed = 30;

    private readonly List<AudioSource> Loops = [];
    private bool AnyLoopIsPlaying;

    /// <summary>Plays all of the vehicle's one-shots.</summary>
    public AudioSource? OtherEffectsSource { get; set; }

    /// <summary>What runs in each frame in which there can be anything to hear.</summary>
    protected event Action? UpdateAction;

    protected VehicleController? Vehicle => field ??= Object.GetInParents<VehicleController>();

    /// <summary>Whether a sound may begin. While none can and none is playing, the vehicle costs nothing.</summary>
    protected virtual bool IsStirring => Vehicle is { IsAtRest: false };

    /// <summary>In the order in which they are likely to be needed.</summary>
    protected virtual IEnumerable<AudioClip?> Clips =>
    [
        .. GroundSounds.SelectMany(ground => new[] { ground.IdleGroundClip, ground.SlipGroundClip }),
        LowSuspensionClip, MediumSuspensionClip, HighSuspensionClip, DefaultCollisionClip, DefaultFrictionClip,
        .. CollisionEvents.Concat(FrictionEvents).Select(band => band.AudioClip),
        EasyShardsClip, MediumShardsClip, HardShardsClip,
    ];

    /// <summary>The player hears the world from this vehicle.</summary>
    public void AddStudioListiner()
    {
        if (Vehicle is null)
            return;
        AudioClip.Prepare(Clips);
        SoundHelper.TryAddAudioListiner(Vehicle.Object);
    }

    public void RemoveStudioListiner()
    {
        if (Vehicle is null || SoundHelper.ListenerOn(Vehicle.Object) is not { } listener)
            return;
        listener.Enabled = false;
        listener.Destroy();
    }

    protected static bool IsUsable([NotNullWhen(true)] AudioSource? source) => source is { Object.IsActiveInScene: true };

    /// <summary>Keeps the updates running for as long as this source plays, so that they can fade it out.</summary>
    protected AudioSource Watch(AudioSource loop)
    {
        Loops.Add(loop);
        return loop;
    }

    protected override void OnStart()
    {
        if (Vehicle is null)
        {
            Log.Error($"[{Object.Name}] VehicleSFX without VehicleController in parent");
            Enabled = false;
            return;
        }

        KnocksBeginTime = Time.Now + SettlingTime;
        if (IsUsable(OtherEffectsSource))
            Vehicle.CollisionAction += PlayCollisionSound;
        if (IsUsable(WheelsEffectSourceRef) && GroundSounds.Count > 0)
        {
            WheelsEffectSourceRef.Stop();
            WheelsEffectSourceRef.Volume = 0;
            UpdateAction += () => UpdateWheels(Vehicle, WheelsEffectSourceRef);
        }

        if (IsUsable(FrictionEffectSourceRef))
        {
            FrictionEffectSourceRef.Stop();
            UpdateAction += () => UpdateFrictions(Vehicle);
            Vehicle.CollisionStayAction += PlayCollisionStayAction;
        }
    }

    protected sealed override void OnFrame()
    {
        // One-shots begun during a pause would wait for its end and then all sound at once.
        if (!AnyLoopIsPlaying && !IsStirring || Time.IsStopped)
            return;
        UpdateAction.SafeInvoke();
        AnyLoopIsPlaying = Loops.Exists(static loop => loop.IsPlaying);
    }

    protected override void OnDestroy() => Loops.ForEach(static loop => loop.Stop());
}
