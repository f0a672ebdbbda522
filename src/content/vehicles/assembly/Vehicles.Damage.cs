/*
 * Makes an assembled vehicle breakable. FitDamage puts a damage controller on the root, gives
 * health to engine, glass and wheels, and hangs a car's loose panels on hinges that can break. It
 * reads the controller's wheels and engine part, so those must be fitted before it. Wheels and
 * panels that come off pass through KeepInSight, which changes the distance at which they are
 * drawn until the damage controller raises OnRestoreAction.
 */
using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    // A crash at 70 km/h takes about 3 from a part close to it.
    private const float EngineHealth = 16, CarWheelHealth = 6, BikeWheelHealth = 20, GlassHealth = 0.8f;
    private const float PanelMass = 9, PanelLooseForce = 16, HingeBreakForce = 9000;

    private static readonly Curve DamageFalloff = Curve.Smooth((0, 1), (0.4f, 0.62f), (1, 0));

    private static readonly ParticleStyle Shards = ParticleStyles.Sparks with
    {
        Material = ParticleStyles.Chip, Color = Color.Hex(0xD8F0F4).WithAlpha(0.85f), Size = 0.05f, Speed = 3, Scatter = 0.4f,
        Streak = 0, Spin = 500, Lifetime = 0.9f, Burst = 30,
    };

    private static void FitDamage(AssembledVehicle vehicle)
    {
        var model = vehicle.Model;
        // The collider list is taken before the wheels' drums are added below, so it holds the
        // hulls but no drums; the wheels are passed separately in
        // IgnoreFindInChildsMeshesAndColliders.
        var damage = vehicle.Root.Attach(new VehicleDamageController
        {
            DamageDistanceCurve = DamageFalloff,
            MaxDeformRadiusInMaxMag = model is CarModel ? 5f : 2.4f,
            DeformMultiplier = model is CarModel ? 0.9f : 0.2f,
            NoiseSize = 5,
            IgnoreDeformMeshes = vehicle.Root.GetAllInChildren<MeshRenderer>().FindAll(piece => piece.MinDistance > 0),
            IgnoreFindInChildsMeshesAndColliders = [.. model.Wheels],

            // The hulls keep their shape, so that a dented vehicle still clears the kerbs.
            IgnoreDeformColliders = vehicle.Root.GetAllInChildren<MeshCollider>(),
        });

        vehicle.Controller.EngineDamageableObject?.Health = EngineHealth;
        foreach (var pane in model.Glass)
        {
            // The order of model.Glass matters: a car's first pane gets the Hard sound, its others
            // and a motorcycle's get Medium.
            var sound = model is CarModel && pane == model.Glass[0]
                ? VehicleSFX.GlassShardsType.Hard
                : VehicleSFX.GlassShardsType.Medium;
            pane.Object.Attach(new GlassDO { Health = GlassHealth, ShardsParticles = AddShards(pane), SoundShardsType = sound });
        }

        foreach (var wheel in vehicle.Controller.Wheels)
        {
            wheel.Health = model is CarModel ? CarWheelHealth : BikeWheelHealth;
            // The drum starts disabled, so that it touches nothing while the wheel still rolls on
            // its WheelCollider.
            wheel.WheelView.With(new MeshCollider(Drum(wheel.Radius)) { IsConvex = true, Enabled = false });
            wheel.OnDeathAction += () => KeepInSight(wheel.WheelView, damage);
        }

        foreach (var panel in (model as CarModel)?.Panels ?? [])
            FitPanel(panel).OnDetachAction += () => KeepInSight(panel.Object, damage);
    }

    private static DetachableObject FitPanel(LoosePanel panel)
    {
        var shape = panel.Object.Require<MeshRenderer>().Mesh.Bounds;
        // The longer horizontal side sets where damage is checked: a panel 1.5 wide and 0.9 deep
        // gets points 0.5 to either side of its centre along x.
        var along = shape.Size.X > shape.Size.Z ? Vector3.Right * shape.Size.X : Vector3.Forward * shape.Size.Z;
        return panel.Object
            .With(new BoxCollider { Center = shape.Center, Size = shape.Size * 0.9f, Enabled = false })
            .Attach(new DetachableObject
            {
                Mass = PanelMass,
                AngularDrag = 0.5f,
                LooseForce = PanelLooseForce,
                BreakForce = HingeBreakForce,
                DamageCheckPoints = [shape.Center - along / 3, shape.Center + along / 3],
                Joints =
                [
                    new()
                    {
                        // Min and Max keep the limits in order whichever way the panel opens: an
                        // angle of -60 gives -60 to 0, and 60 gives 0 to 60, so it never swings
                        // inwards past closed.
                        hingeAxis = panel.HingeAxis,
                        useLimits = true, minLimit = MathF.Min(panel.OpenAngle, 0),
                        maxLimit = MathF.Max(panel.OpenAngle, 0), bounciness = 0.4f,
                        useSpring = true, springForce = 18, springDamper = 1.5f,
                        UseDetachSpeed = true, springTargetPositionMaxSpeed = panel.OpenAngle, springForceMaxSpeed = 60,
                        maxDetachSpeed = 17, carDirection = 1, DetachTime = 2,
                    },
                ],
            });
    }

    /// <summary>What has fallen off is no part of the stand-in, and must be shown by its own distance until it is put back.</summary>
    private static void KeepInSight(SceneObject fallen, VehicleDamageController damage)
    {
        const float visibleWithin = 80;
        var pieces = fallen.GetAllInChildren<MeshRenderer>();
        pieces.ForEach(piece => (piece.DistanceAnchor, piece.MaxDistance) = (null, visibleWithin));
        damage.OnRestoreAction += Rejoin;

        void Rejoin()
        {
            // Each fall subscribes anew, so the handler removes itself, or old ones would pile up
            // over repeated repairs.
            damage.OnRestoreAction -= Rejoin;
            pieces.ForEach(piece => (piece.DistanceAnchor, piece.MaxDistance) = (damage.Object, VehicleModels.StandInDistance));
        }
    }

    private static ParticleEmitter AddShards(MeshRenderer pane)
    {
        var shards = new SceneObject("Shards").At(pane.Mesh.Bounds.Center).Attach(new ParticleEmitter(Shards));
        pane.Object.Add(shards.Object);
        return shards;
    }

    /// <summary>
    /// Doubles each rim point at x = -0.1 and 0.1, for a drum 0.2 wide about the axle. It has
    /// positions but no triangles, so its collider has to be convex.
    /// </summary>
    private static Mesh Drum(float radius) =>
        new() { Positions = [.. Outlines.Circle(radius, 12)
            .SelectMany(rim => (Vector3[])[new(-0.1f, rim.X, rim.Y), new(0.1f, rim.X, rim.Y)])] };
}
