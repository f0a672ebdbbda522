/*
 * Creates a vehicle's trail and particle emitters and hands them to one CarVFX. Impact sparks and
 * the skid mark hang from a marker at the model's origin, exhaust effects from each pipe, and
 * smoke from a marker above the engine. The controller must have its Engine by then, as
 * EnableBoost decides whether boost flames are made.
 */
using Vexo;
using static Forecourt.Content.VehicleParticles;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float SkidMarkSeconds = 12, SkidMarkHeight = 0.012f;

    /// <summary>In m/s, head-on: anything slower throws the few sparks of a scrape.</summary>
    private const float ImpactSpeed = 3;

    private static void FitEffects(AssembledVehicle vehicle)
    {
        var model = vehicle.Model;
        var holder = AddMarker(model, "Effects", Vector3.Zero);
        // A pitch of -90 degrees points the marker's forward axis straight up.
        var engine = AddMarker(model, "Engine smoke", model.EngineCenter + Vector3.Up * 0.2f).Turned(-90, 0, 0);
        var mark = new Trail(SkidMark, width: model.Facts.IsBike ? 0.13f : 0.27f, SkidMarkSeconds)
        {
            Offset = Vector3.Down * (VehicleVFX.OffsetHitHeightForTrail - SkidMarkHeight),
        };
        holder.Add(new SceneObject("Skid mark").With(mark).Hidden());
        // LayerMask.All takes in the player's layer too, so the entry without particles, which
        // covers that layer at any speed, stands ahead of the scrape sparks.
        holder.Attach(new CarVFX
        {
            TrailRef = mark,
            DefaultCollisionParticles = Emitter(holder, ImpactSparks),
            CollisionParticlesList =
            [
                new(Particles: null, LayerMask.Of(TownPlayer.Layer), 0, float.PositiveInfinity),
                new(Emitter(holder, ScrapeSparks), LayerMask.All, 0, ImpactSpeed),
            ],
            ExhaustParticles = AtPipes(Exhaust),
            BackFireParticles = AtPipes(Backfire),
            BoostParticles = vehicle.Controller.Engine.EnableBoost ? AtPipes(BoostFlame) : [],
            EngineHealth75Particles = Emitter(engine, Steam, flows: true).Object.Hidden(),
            EngineHealth50Particles = Emitter(engine, GreySmoke, flows: true).Object.Hidden(),
            EngineHealth25Particles = Emitter(engine, BlackSmoke, flows: true).Object.Hidden(),
        });

        List<ParticleEmitter> AtPipes(ParticleStyle style) => [.. model.Exhausts.Select(pipe => Emitter(pipe, style))];
    }

    /// <summary>
    /// With flows set, an emitter plays as soon as it is enabled; the engine's smoke is hidden at
    /// first, so showing its object is enough to start it.
    /// </summary>
    private static ParticleEmitter Emitter(SceneObject parent, ParticleStyle style, bool flows = false)
    {
        parent.Add(new SceneObject("Particles").With(new ParticleEmitter(style) { PlayOnEnable = flows }, out var emitter));
        return emitter;
    }
}
