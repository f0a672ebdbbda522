/*
 * Holds the shared materials and base styles from which effects are derived. The pictures are
 * computed rather than loaded, and Falloff gives both Puff and Glow their round shape. The order
 * of the properties matters, because static initialisers run from top to bottom: Smoke reads Puff,
 * Dust copies Smoke and Sparks reads Glow, so a property moved above its source would find null
 * there.
 */
namespace Forecourt.Content;

/// <summary>The basic kinds of particle. An effect takes one and changes it with <c>with</c>.</summary>
public static class ParticleStyles
{
    private const int PictureSize = 64;

    /// <summary>A soft, uneven cloud that takes the scene's light.</summary>
    public static Material Puff { get; } = new()
    {
        Blend = Blend.Transparent,
        Texture = Texture.Compute(PictureSize, PictureSize, uv =>
        {
            // The same noise drives shade and opacity, so thick parts are also the brightest. From
            // a billow of 0.5 the factor reaches 0.35 + 0.65 = 1, and the clamp holds the middle
            // at full opacity beyond that.
            var billow = Maths.SmoothStep(0.3f, 0.68f, Noise.Fractal(uv.X * 5, uv.Y * 5, octaves: 3));
            return Color.White.Shaded(0.8f + billow * 0.2f).WithAlpha(Maths.Clamp01(Falloff(uv) * (0.35f + billow * 1.3f)));
        }),
    };

    /// <summary>A spot of light.</summary>
    public static Material Glow { get; } = new()
    {
        Blend = Blend.Additive,
        IsUnlit = true,
        Texture = Texture.Compute(PictureSize, PictureSize, uv => Color.White.WithAlpha(Falloff(uv))),
    };

    /// <summary>A small solid piece: grit, glass, confetti.</summary>
    public static Material Chip { get; } = new() { Blend = Blend.Transparent };

    public static ParticleStyle Smoke { get; } = new()
    {
        Material = Puff,
        Color = Color.White.WithAlpha(0.5f),
        Lifetime = 1.6f,
        Speed = 0.8f,
        Gravity = -0.5f,
        Drag = 1.2f,
        Spin = 50,
        SizeOverLife = Curve.Smooth((0, 0.5f), (0.3f, 1.3f), (1, 2.2f)),
        AlphaOverLife = Curve.Linear((0, 0), (0.08f, 1), (1, 0)),
    };

    /// <summary>
    /// Whatever is not named here, such as the material, the spin and both curves, follows Smoke
    /// when that is changed.
    /// </summary>
    public static ParticleStyle Dust { get; } = Smoke with
    {
        Color = Palette.Sand.WithAlpha(0.55f), Lifetime = 0.9f, Speed = 1.6f, Spread = 180, Drag = 3, Burst = 14,
    };

    public static ParticleStyle Sparks { get; } = new()
    {
        Material = Glow,
        Color = Color.Hex(0xFFC868),
        Size = 0.035f,
        Lifetime = 0.55f,
        Speed = 6,
        Spread = 180,
        Variety = 0.7f,
        Gravity = 9.8f,
        Streak = 0.04f,
        AlphaOverLife = Curve.Linear((0.5f, 1), (1, 0)),
        Burst = 22,
    };

    /// <summary>
    /// Full within 0.08 of the middle and zero from 0.5, which is where the circle meets the
    /// picture's edge, so no square outline shows.
    /// </summary>
    private static float Falloff(Vector2 uv) => 1 - Maths.SmoothStep(0.08f, 0.5f, Vector2.Distance(uv, new(0.5f)));
}
