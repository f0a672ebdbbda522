/*
 * Throws up particles under the wheels, draws skid marks and shows effects at impacts. OnCreate
 * finds the vehicle and subscribes to its events; without one the component logs an error and
 * disables itself. In each frame OnFrame passes every wheel to UpdateTrail, and grounded wheels of
 * a visible vehicle to ThrowUp. Impacts and scrapes both end in PlayCollisionParticles and share
 * one minimum interval.
 */
namespace Vexo;

/// <summary>What a vehicle's tyres throw up and leave behind, and the sparks of its impacts. It sits on or below it.</summary>
public partial class VehicleVFX : Component
{
    /// <summary>In m/s: dust that depends on the speed is at its thickest from here on.</summary>
    private const float FullDustSpeed = 30;

    /// <summary>
    /// A floor for the size only: a weak draw or a low speed can still shorten the lifetime towards
    /// zero.
    /// </summary>
    private const float SmallestTyreParticle = 1;

    // Its own, so that what is on screen never changes the game's luck.
    private readonly Dice Dice = new(0);

    private float LastCollisionTime = float.NegativeInfinity;

    public float MinTimeBetweenCollisions { get; init; } = 0.1f;

    /// <summary>For an impact that no entry of <see cref="CollisionParticlesList"/> covers.</summary>
    public required ParticleEmitter DefaultCollisionParticles { get; init; }

    /// <summary>
    /// The first entry that fits is used, so order matters where ranges overlap.
    /// </summary>
    public List<CollissionParticles> CollisionParticlesList { get; init; } = [];

    protected VehicleController? Vehicle { get; private set; }

    protected override void OnCreate()
    {
        TrailRef.SetActive(false);
        Vehicle = Object.GetInParents<VehicleController>();
        if (Vehicle is null)
        {
            RefuseToRun();
            return;
        }

        // Lets go of the current marks before a reset, so that each wheel starts a fresh one
        // afterwards.
        Vehicle.BeforeResetVehicleAction += ResetAllTrails;
        Vehicle.CollisionAction += PlayCollisionParticles;
        Vehicle.CollisionStayAction += CollisionStay;
    }

    protected override void OnFrame()
    {
        // A vehicle at rest is still updated while it has active trails, because UpdateTrail has
        // yet to release them.
        if (Time.IsStopped || Vehicle is null || Vehicle.IsAtRest && ActiveTrails.Count == 0)
            return;
        // One draw serves all the wheels, so their particles vary together from frame to frame.
        var draw = Dice.Value;
        foreach (var wheel in Vehicle.Wheels)
        {
            var isSliding = wheel.HasForwardSlip || wheel.HasSideSlip;
            if (wheel is { IsGrounded: true, CurrentGroundConfig: { } ground } && Vehicle.VehicleIsVisible)
                ThrowUp(Vehicle, wheel, ground, isSliding ? ground.SlipParticles : ground.IdleParticles, draw);
            // Called for wheels that draw nothing as well, since that call is what ends a mark.
            // Visibility does not matter here, unlike for the particles.
            UpdateTrail(wheel, isDrawing: isSliding && wheel is { IsGrounded: true, StopEmitFX: false });
        }
    }

    protected void RefuseToRun()
    {
        Log.Error($"[{Object.Name}] VehicleVFX without VehicleController in parent");
        Enabled = false;
    }

    private static void ThrowUp(VehicleController vehicle, Wheel wheel, GroundConfig ground, ParticleEmitter? emitter, float draw)
    {
        if (emitter is null)
            return;
        // The faster of vehicle and tread counts, so a wheel spinning on the spot raises dust: a
        // radius of 0.3 m at 1000 rpm is about 31 m/s, beyond FullDustSpeed.
        var speed = MathF.Max(vehicle.CurrentSpeed, wheel.Radius * MathF.Tau * wheel.RPM.Abs() / 60);
        // The factors multiply: a draw of 0.5 at 15 m/s on speed-dependent ground gives 0.25,
        // which scales both size and lifetime.
        var strength = draw
            * (ground.TemperatureDependent ? wheel.WheelTemperature : 1)
            * (ground.SpeedDependent ? (speed / FullDustSpeed).Clamp() : 1);
        var hit = wheel.GetHit;
        emitter.Emit(
            position: wheel.Object.Position with { Y = hit.Point.Y },
            velocity: vehicle.RB.Velocity + hit.Sideways * hit.SidewaysSlip - hit.Forward * hit.ForwardSlip,
            size: MathF.Max(strength * emitter.Style.Size, SmallestTyreParticle),
            lifetime: strength * emitter.Style.Lifetime);
    }

    private void CollisionStay(VehicleController vehicle, Collision collision)
    {
        if (vehicle.IsScraping(collision))
            PlayCollisionParticles(vehicle, collision);
    }

    private void PlayCollisionParticles(VehicleController vehicle, Collision collision)
    {
        if (!vehicle.VehicleIsVisible || Time.Now - LastCollisionTime < MinTimeBetweenCollisions)
            return;
        // Stamped before the effect is chosen, so an impact that shows nothing also starts the
        // interval.
        LastCollisionTime = Time.Now;
        // Only the speed along the first contact's normal counts: 20 m/s at 30 degrees to a wall
        // gives 10. The sign is dropped because the normal may point either way.
        var strength = Vector3.Dot(collision.RelativeVelocity, collision.GetContact(0).Normal).Abs();
        var effect = EffectFor(collision.Object.Layer, strength);
        // One emitter serves all the contacts: it is moved to each point and played there in turn.
        for (var i = 0; i < collision.ContactCount; i++)
        {
            effect?.Object.Position = collision.GetContact(i).Point;
            effect?.Play();
        }
    }

    /// <summary>
    /// An entry that fits but has no particles returns null, which suppresses the default effect.
    /// </summary>
    private ParticleEmitter? EffectFor(int layer, float strength)
    {
        foreach (var entry in CollisionParticlesList)
        {
            if (entry.CollisionLayer.LayerInMask(layer)
                && strength >= entry.MinMagnitudeCollision && strength < entry.MaxMagnitudeCollision)
                return entry.Particles;
        }

        return DefaultCollisionParticles;
    }

    /// <summary>For meeting those layers head-on at a speed from the least up to, but without, the most.</summary>
    /// <param name="Particles">Null shows nothing.</param>
    public readonly record struct CollissionParticles(
        ParticleEmitter? Particles, LayerMask CollisionLayer, float MinMagnitudeCollision, float MaxMagnitudeCollision);
}
