namespace Forecourt.Content;

/// <summary>The wear that shows on any vehicle's paint. u runs from tail to nose and v from the ground to the top.</summary>
public static class PaintMaps
{
    private const int Width = 256;
    private const int Height = 128;

    /// <summary>A vehicle's side is about this many times as long as it is high.</summary>
    private const float Aspect = 3;

    /// <summary>The share of the height above which a surface is unrolled downwards, to stay on the map.</summary>
    private const float RoofLine = 0.85f;

    private static readonly Color Dust = Color.Hex(0xA08E72);
    private static readonly Color Mud = Color.Hex(0x66523A);
    private static readonly Lazy<Texture> DirtMap = new(() => Texture.Compute(Width * 2, Height, DirtAt, repeats: true));

    private static readonly Lazy<Texture[]> DentMaps = new(() =>
        [Dented(dents: 7, slope: 0.12f), Dented(dents: 14, slope: 0.16f), Dented(dents: 24, slope: 0.2f)]);

    /// <summary>For <see cref="Material.DirtMap"/>: a film of dust, with mud and splashes low down.</summary>
    public static Texture Dirt => DirtMap.Value;

    /// <summary>For <see cref="Material.NormalMap"/>: light, medium and heavy. Each has the dents of the one before.</summary>
    public static IReadOnlyList<Texture> Dents => DentMaps.Value;

    /// <summary>A side view, unrolled a little over the top and round the ends so that the maps do not streak there.</summary>
    /// <param name="position">From the ground under the middle of the tail.</param>
    public static Vector2 Coordinates(Vector3 position, Vector3 normal, Vector3 size)
    {
        var (inboard, height) = (MathF.Max(size.X / 2 - MathF.Abs(position.X), 0), position.Y / size.Y);
        var overTop = MathF.Max(normal.Y, 0) * inboard * (height > RoofLine ? -0.3f : 0.2f);
        return new((position.Z + normal.Z * MathF.Abs(normal.Z) * inboard) / size.Z,
            Math.Clamp(height * 0.98f + overTop, 0.01f, 0.99f));
    }

    private static Color DirtAt(Vector2 uv)
    {
        var patches = Noise.Fractal(uv.X * 12, uv.Y * 5, octaves: 3, period: 12);
        var low = Maths.SmoothStep(0.56f, 0.14f, uv.Y + (patches - 0.5f) * 0.4f);
        var specks = Noise.Perlin(uv.X * 150 + uv.Y * 30, uv.Y * 56, period: 150);
        var splash = Maths.SmoothStep(0.8f, 0.88f, specks + Maths.InverseLerp(0.7f, 0.2f, uv.Y) * 0.26f - 0.08f);
        var film = 0.08f + 0.2f * Maths.SmoothStep(0.35f, 0.7f, patches);
        return Color.Lerp(Dust, Mud, low * 0.7f + splash * 0.6f).WithAlpha(MathF.Min(film + low * 0.62f + splash * 0.4f, 0.94f));
    }

    private static Texture Dented(int dents, float slope)
    {
        var dice = new Dice(seed: 31);
        var hollows = new (Vector2 Middle, Vector2 Reach)[dents];
        for (var i = 0; i < dents; i++)
            hollows[i] = (new(dice.Range(0.03f, 0.97f), dice.Range(0.24f, 0.78f)),
                new(dice.Range(0.08f, 0.2f) / Aspect, dice.Range(0.05f, 0.1f)));

        return Texture.Compute(Width, Height, uv =>
        {
            var tilt = Vector2.Zero;
            foreach (var (middle, reach) in hollows)
            {
                var offset = (uv - middle) / reach;
                if (1 - offset.LengthSquared() is var depth and > 0)
                    tilt -= offset * (depth * depth * 3.5f * slope);
            }

            var normal = Vector3.Normalize(new(tilt, 1)) / 2 + new Vector3(0.5f);
            return new(normal.X, normal.Y, normal.Z);
        }, repeats: true);
    }
}
