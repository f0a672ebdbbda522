namespace Forecourt.Content;

/// <summary>The paint shop's patterns. They repeat, and are white so that they can be tinted; only the wood is not.</summary>
internal static class PaintDecals
{
    private const int Width = 512;
    private const int Height = 256;

    /// <summary>A vehicle's side is about this many times as long as it is high.</summary>
    private const float Aspect = 3;

    public static IReadOnlyList<(string Name, Texture? Picture)> All => field ??=
    [
        ("None", null),
        ("Stripes", Stencil(uv => MathF.Max(Band(uv.Y, 0.5f, 0.04f), Band(MathF.Abs(uv.Y - 0.5f), 0.07f, 0.008f)))),
        ("Chequers", Stencil(uv => MathF.Min(Band(uv.Y, 0.5f, 0.125f),
            Chequer(uv * new Vector2(12 * Aspect, 12) + new Vector2(0, 0.5f))))),
        ("Flames", Stencil(Flames)),
        ("Wood", Texture.Compute(Width / 8, Height / 4, Wood, repeats: true)),
        ("Camouflage", Stencil(uv => (Noise.Perlin(uv.X * 12, MathF.Abs(uv.Y - 0.5f) * 9 + 0.3f, period: 12) - 0.54f) * 0.1f)),
    ];

    /// <param name="depth">How far a point lies inside the pattern; negative outside.</param>
    private static Texture Stencil(Func<Vector2, float> depth) =>
        Texture.Compute(Width, Height, uv => Color.White.WithAlpha(Maths.Clamp01(depth(uv) * Height + 0.5f)), repeats: true);

    private static float Band(float place, float middle, float halfWidth) => halfWidth - MathF.Abs(place - middle);

    private static float Chequer(Vector2 cell) => MathF.Sin(cell.X * MathF.PI) * MathF.Sin(cell.Y * MathF.PI) * 0.1f;

    /// <summary>Wavy tongues of several lengths that lick back from the nose.</summary>
    private static float Flames(Vector2 uv)
    {
        var row = (uv.Y + 0.022f * MathF.Sin(uv.X * 26)) * 9;
        var reach = 0.36f + 0.1f * MathF.Sin(MathF.Floor(row) * 2.4f);
        var halfWidth = (uv.X - reach) * 1.25f;
        return MathF.Min(Band(row - MathF.Floor(row), 0.5f, halfWidth) / 9, Band(uv.Y, 0.45f, 0.34f));
    }

    private static Color Wood(Vector2 uv)
    {
        var grain = MathF.Sin((uv.Y + 0.07f * MathF.Sin(uv.X * MathF.Tau)) * MathF.Tau) + 0.5f * MathF.Sin(uv.Y * 3 * MathF.Tau);
        return Color.Lerp(Palette.DarkWood, Palette.Wood, 0.65f + grain * 0.22f);
    }
}
