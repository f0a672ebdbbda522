using static Forecourt.Content.ParticleStyles;

namespace Forecourt.Content;

/// <summary>The particles of tyres, pipes, engines and impacts. Their capacities bound what a frame can cost.</summary>
public static class VehicleParticles
{
    private static readonly Material Fire = new() { Blend = Blend.Transparent, IsUnlit = true, Texture = Glow.Texture };

    public static Material SkidMark { get; } = new()
    {
        Color = Color.Hex(0x101012).WithAlpha(0.62f),
        Blend = Blend.Transparent,
        LiesOnSurface = true,
        Texture = Texture.Compute(32, 2, uv =>
            Color.White.WithAlpha(Maths.SmoothStep(0.5f, 0.34f, MathF.Abs(uv.X - 0.5f)) * (0.82f + 0.18f * Maths.Cos(uv.X * 1440)))),
    };

    /// <summary>
    /// A tyre's heat scales the size and the lifetime, and a long drift heats it by about a quarter. The smoke leaves
    /// at the vehicle's speed, so it needs much drag to be left behind.
    /// </summary>
    public static ParticleStyle TyreSmoke { get; } = Smoke with
    {
        Material = new() { Blend = Blend.Transparent, IsUnlit = true, Texture = Puff.Texture },
        TakesDaylight = true,
        Color = Color.Hex(0xF2F2F4).WithAlpha(0.42f),
        Size = 1.7f,
        Lifetime = 8,
        Drag = 6,
        Gravity = -2.5f,
        Rise = 0.3f,
        SizeOverLife = Curve.Smooth((0, 0.6f), (0.25f, 1.2f), (1, 1.8f)),
        Capacity = 44,
        ThinsOut = true,
    };

    public static ParticleStyle Exhaust { get; } = Smoke with
    {
        Color = Color.Hex(0xC9CDD4).WithAlpha(0.1f), Size = 0.24f, Lifetime = 0.5f, Speed = 2.8f, Spread = 22, Drag = 3,
        Gravity = -1.4f, IsAttached = true, Capacity = 30,
    };

    public static ParticleStyle Backfire { get; } = new()
    {
        Material = Fire, Color = new(1.7f, 0.72f, 0.18f), Size = 0.42f, Lifetime = 0.15f, Speed = 2.2f, Spread = 4, Variety = 0.2f,
        Streak = 0.16f, AlphaOverLife = Curve.Linear((0.5f, 1), (1, 0)), IsAttached = true, Capacity = 3,
    };

    public static ParticleStyle BoostFlame { get; } = Backfire with
    {
        Color = new(0.35f, 0.7f, 1.8f), Size = 0.24f, Speed = 5, Streak = 0.08f, SizeOverLife = Curve.Linear((0.2f, 1), (1, 0.4f)),
        Capacity = 12,
    };

    public static ParticleStyle Steam { get; } = Smoke with
    {
        Color = Color.White.WithAlpha(0.3f), Size = 0.55f, Lifetime = 1.7f, Speed = 1.6f, Scatter = 0.2f, Gravity = -1,
        Rate = 8, Capacity = 14,
    };

    public static ParticleStyle GreySmoke { get; } =
        Steam with { Color = Color.Hex(0x9A9A9C).WithAlpha(0.45f), Size = 0.75f, Lifetime = 2, Capacity = 16 };

    public static ParticleStyle BlackSmoke { get; } =
        GreySmoke with { Color = Color.Hex(0x262628).WithAlpha(0.65f), Size = 0.85f, Speed = 2 };

    public static ParticleStyle ImpactSparks { get; } =
        Sparks with { Material = Fire, Color = new(1.7f, 0.88f, 0.35f), Size = 0.06f, Speed = 8 };

    public static ParticleStyle ScrapeSparks { get; } = ImpactSparks with { Speed = 3.5f, Lifetime = 0.45f, Burst = 12 };

    /// <summary>The speed scales its size and its lifetime.</summary>
    /// <param name="thickness">About 1 for a sliding tyre on dry sand.</param>
    public static ParticleStyle TyreDust(Color color, float thickness) => TyreSmoke with
    {
        Color = color.WithAlpha(0.25f + 0.4f * thickness), Size = 2,
        Lifetime = 1.4f + 1.6f * thickness, Gravity = -1.5f, Capacity = 36,
    };
}
