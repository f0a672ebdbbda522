/*
 * Gives a vehicle its sounds by attaching audio sources and a CarSFX that holds them with their
 * clips. The engine's clips come from the vehicle's kind, while tyre, knock and crash sounds are
 * the same for all. Turbo and boost get a source only if the controller's engine has them enabled,
 * so the drivetrain must be fitted first.
 */
using Vexo;
using static Forecourt.Content.VehicleNoises;

namespace Forecourt.Content;

public static partial class Vehicles
{
    // In metres: a vehicle is at full volume within the first and unheard beyond the second.
    private const float FullSoundDistance = 4, LastSoundDistance = 110;

    // In m/s: an impact is a bump up to the first, a bang up to the second, and a crash from there on.
    private const float BumpSpeed = 4, BangSpeed = 12;

    private static void FitSound(AssembledVehicle vehicle)
    {
        var holder = AddMarker(vehicle.Model, "Sound", Vector3.Zero);
        // Whether the driver sits in the open decides two things: a motorcycle gets no door sound,
        // and its wind sets in at 8 instead of 18 and peaks at 70 instead of 100.
        var (engine, isOpen) = (EngineSounds.Of(vehicle.Model.Kind), vehicle.Model.Facts.IsBike);
        // Each call attaches another source, so that engine, wind, tyres and scraping can sound at
        // once without taking each other's clip. One made without a clip still has the loop and
        // distance settings.
        AudioSource Source(AudioClip? clip = null) => holder.Attach(new AudioSource
        {
            Clip = clip, Loop = true, SpatialBlend = 1, MinDistance = FullSoundDistance, MaxDistance = LastSoundDistance,
        });

        if (!isOpen)
            holder.Attach(new DoorSound { Car = vehicle.Controller, Door = vehicle.Model.Driver.Hips with { Y = 0.9f } });
        // The collision events cover impacts only up to BangSpeed, and harder ones are left to the
        // default clip: 3 m/s is a Bump, 8 a Bang and 15 a Crash. The default divider comes to 12
        // * 1.3 = 15.6.
        holder.Attach(new CarSFX
        {
            OtherEffectsSource = Source(),
            EngineSourceRef = Source(),
            StartEngineClip = engine.Start,
            StopEngineClip = engine.Stop,
            LowEngineClip = engine.Low,
            MediumEngineClip = engine.Medium,
            HighEngineClip = engine.High,
            MinEnginePitch = EngineSounds.IdlePitch,
            MaxEnginePitch = engine.TopPitch,
            BackFireClips = Backfires,
            TurboSource = vehicle.Controller.Engine.EnableTurbo ? Source(Turbo) : null,
            TurboBlowOffClip = BlowOff,
            BoostSource = vehicle.Controller.Engine.EnableBoost ? Source(Boost) : null,
            SpeedWindSource = Source(Wind),
            WindSoundStartSpeed = isOpen ? 8 : 18,
            WindSoundMaxSpeed = isOpen ? 70 : 100,
            WindSoundStartPitch = 0.6f,
            WheelsEffectSourceRef = Source(),
            GroundSounds = TyreSounds(),
            LowSuspensionClip = LightKnock,
            MediumSuspensionClip = MediumKnock,
            HighSuspensionClip = HardKnock,
            CollisionEvents = [new(Bump, LayerMask.All, 0, BumpSpeed), new(Bang, LayerMask.All, BumpSpeed, BangSpeed)],
            DefaultCollisionClip = Crash,
            DefaultMagnitudeDivider = BangSpeed * 1.3f,
            FrictionEffectSourceRef = Source(),
            DefaultFrictionClip = Scrape,
            EasyShardsClip = LensShards,
            MediumShardsClip = PaneShards,
            HardShardsClip = ScreenShards,
        });
    }

    /// <summary>
    /// Pairs a rolling and a skidding clip with each ground type listed. Desert has no clips of its
    /// own: it rolls like sand and skids like dirt.
    /// </summary>
    private static List<VehicleSFX.GroundSound> TyreSounds() =>
    [
        new() { GroundType = GroundType.Asphalt, IdleGroundClip = RoadRoll, SlipGroundClip = RoadSkid },
        new() { GroundType = GroundType.Ground, IdleGroundClip = GrassRoll, SlipGroundClip = GrassSkid },
        new() { GroundType = GroundType.Gravel, IdleGroundClip = GravelRoll, SlipGroundClip = GravelSkid },
        new() { GroundType = GroundType.Dirt, IdleGroundClip = DirtRoll, SlipGroundClip = DirtSkid },
        new() { GroundType = GroundType.Sand, IdleGroundClip = SandRoll, SlipGroundClip = SandSkid },
        new() { GroundType = GroundType.Desert, IdleGroundClip = SandRoll, SlipGroundClip = DirtSkid },
    ];
}
