/*
 * Keeps a list of live particles and, each frame, writes the ones to be seen as camera-facing
 * quads into a sheet. Births come from a burst, from a flow that lasts while play time is left, or
 * from direct calls, and all pass through the one Emit overload that enforces the capacity. The
 * flow runs first, then movement and ageing, then drawing, so the flow's newborns already move in
 * their first frame.
 */
using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>Smoke, dust and sparks: pictures that face the camera and, once born, move freely through the world.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    // A picture right before the lens would fill the screen, which hides the road and is slow to draw.
    private const float FadesWithinSizes = 2.9f, GoneWithinSizes = 1.9f;

    private const float AgeingBehindCamera = 8;

    // Particles have dice of their own, so that what is on screen never changes the game's luck.
    private static readonly PerRun<Dice> Dice = new(() => new(0));

    private readonly List<Particle> particles = [];
    private readonly QuadSheet sheet = new("Particles", style.Material, style.Capacity);
    private float playTimeLeft;
    /// <summary>
    /// The fraction of a particle carried between frames: at 30 a second and 60 frames a second,
    /// half is owed each frame and one is born every second frame.
    /// </summary>
    private float owed;

    public ParticleStyle Style => style;

    /// <summary>For particles born from now on.</summary>
    public Color Color { get; set; } = style.Color;

    public bool PlayOnEnable { get; init; }
    public int Count => particles.Count;

    /// <summary>Lets off the burst and starts the flow, here and in every emitter below.</summary>
    public void Play() => Object.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.Begin());

    /// <summary>Ends the flow, here and below; the particles live on.</summary>
    public void Stop() => Object.GetAllInChildren<ParticleEmitter>().ForEach(static emitter => emitter.playTimeLeft = 0);

    public void Emit(int count = 1)
    {
        var dice = Dice.Value;
        for (var i = 0; i < count; i++)
        {
            // The square root keeps directions from crowding the axis: a roll of 0.25 gives half
            // the spread, so only a quarter of them lie within that half.
            var aim = Object.Rotation * Quaternion.Euler(0, 0, dice.Range(0f, 360)) * Quaternion.Euler(
                style.Spread * MathF.Sqrt(dice.Value), 0, 0);
            var position = Object.Position + dice.InsideSphere() * style.Scatter;
            Emit(position, aim * Vector3.Forward * Varied(style.Speed), Varied(style.Size), Varied(style.Lifetime));
        }
    }

    /// <summary>One particle, exactly as given.</summary>
    public void Emit(Vector3 position, Vector3 velocity, float size, float lifetime)
    {
        // When thinning, a birth succeeds with a chance of one minus the square of the fullness:
        // 75% at half full, 19% at nine tenths.
        var room = style.ThinsOut ? style.Capacity * MathF.Sqrt(Dice.Value.Value) : style.Capacity;
        if (particles.Count >= room || lifetime <= 0 || !Object.IsActiveInScene)
            return;
        // Attached particles are kept in the emitter's own space, so they follow it unaided; Draw
        // turns them back into world space.
        if (style.IsAttached)
            (position, velocity) = (Object.InverseTransformPoint(position), Object.InverseTransformDirection(velocity));
        particles.Add(new(position, velocity, size, lifetime, Color, Dice.Value.Range(-1f, 1f)));
    }

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected internal override void OnAfterFrame()
    {
        Flow(Time.Delta);
        // Checked before Move, so when the last particle dies there, Draw still runs once with
        // none and the sheet hides itself.
        if (particles.Count > 0)
        {
            var eye = Camera.Main?.Object ?? Object;
            Move(Time.Delta, eye);
            Draw(eye);
        }
    }

    protected internal override void OnDisable()
    {
        playTimeLeft = 0;
        particles.Clear();
        sheet.Show();
    }

    protected internal override void OnDestroy() => sheet.Destroy();

    private float Varied(float value) => value * (1 - style.Variety * Dice.Value.Value);

    private void Begin()
    {
        playTimeLeft = style.Duration;
        Emit(style.Burst);
    }

    private void Flow(float delta)
    {
        if (playTimeLeft <= 0)
            return;
        playTimeLeft -= delta;
        owed += style.Rate * delta;
        Emit((int)owed);
        owed %= 1;
    }

    private void Move(float delta, SceneObject eye)
    {
        var (from, forward) = (eye.Position, eye.Forward);
        // Exponential decay loses the same speed at any frame rate: a drag of 2 leaves 37% after
        // half a second.
        var kept = MathF.Exp(-style.Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = particle.Velocity * kept + Vector3.Down * style.Gravity * delta;
            particle.Position += particle.Velocity * delta;
            var makesRoom = style.ThinsOut && Vector3.Dot(particle.Position - from, forward) < 0;
            particle.Age += makesRoom ? delta * AgeingBehindCamera : delta;
        }

        // Whatever stays is younger than its lifetime, which Emit requires to be above zero, so
        // Draw's share of life stays below 1.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Draw(SceneObject eye)
    {
        var (right, up, forward) = (eye.Right, eye.Up, eye.Forward);
        var light = style.TakesDaylight && Atmosphere.Current is { } air ? air.Daylight : Color.White;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * style.SizeOverLife.Evaluate(life);
            var (position, velocity) = style.IsAttached
                ? (Object.TransformPoint(particle.Position), Object.TransformDirection(particle.Velocity))
                : (particle.Position, particle.Velocity);
            position += Vector3.Up * size * style.Rise;
            // A picture drawn 1 m in size is gone at 1.9 m, at half strength at 2.4 m and full
            // from 2.9 m.
            var nearness =
                Maths.InverseLerp(GoneWithinSizes * size, FadesWithinSizes * size, Vector3.Distance(eye.Position, position));
            if (nearness == 0)
                continue;

            // Twist, from -1 to 1, sets the first angle as well as the spin's direction and speed:
            // 0.5 with a spin of 40 stands at 130 degrees after 2 s.
            var angle = particle.Twist * (180 + style.Spin * particle.Age);
            var streak = velocity.ProjectOnPlane(forward) * style.Streak;
            var along = streak.Normalized is var heading && heading != Vector3.Zero
                ? heading
                : up * Maths.Cos(angle) + right * Maths.Sin(angle);
            // The streak lengthens the quad along its heading only: a size of 0.2 with a streak of
            // 0.6 is 0.8 long and 0.2 wide.
            var (reach, aside) = ((along * size + streak) / 2, Vector3.Cross(along, forward) * size / 2);
            var color = light * particle.Color.WithAlpha(particle.Color.A * style.AlphaOverLife.Evaluate(life) * nearness);
            sheet.Add(new(position - reach, aside, color), new(position + reach, aside, color));
        }

        sheet.Show();
    }

    private record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Lifetime, Color Color, float Twist)
    {
        public float Age { get; set; }
    }
}
