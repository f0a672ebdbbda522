/*
 * Computes the tiling textures while the class initialises. Each field hands Tiling a function
 * from a texture place to a shade, built from the noise of Clouds and Grain or from the block
 * layout of Bond. Tiling turns it into a texture, scales it by metres and stores its average
 * colour in Means, where MeanColor looks it up. Cladding pairs some of these materials with a
 * paint for walls and roofs.
 */
namespace Forecourt.Content;

/// <summary>
/// Tiling materials for meshes whose texture coordinates are in metres (<see cref="MeshBuilder.LayUvs"/>). Their
/// textures are nearly white, so the mesh's own paint gives the colour. They are shared: copy one to change it.
/// </summary>
public static class Surfaces
{
    private const int Pixels = 256;

    /// <summary>
    /// Must stay above the materials: static fields are set in the order they are written, and
    /// Tiling adds to this dictionary while they are.
    /// </summary>
    private static readonly Dictionary<Material, Color> Means = [];

    public static readonly Material Asphalt = Tiling(metres: 6, uv => Grey(0.93f + 0.1f * Clouds(uv, 3) + 0.11f * Grain(uv, Pixels)));

    public static readonly Material Grass = Tiling(metres: 9, uv =>
    {
        // Dry patches lift red most and blue not at all: dry = 0.5 adds 0.12 to red and 0.05 to
        // green. Blades change the three channels alike.
        var (dry, blades) = (Clouds(uv, 3), 0.1f * Grain(uv, Pixels) + 0.14f * Clouds(uv, 32));
        return new(0.9f + 0.24f * dry + blades, 0.93f + 0.1f * dry + blades, 0.88f + blades);
    });

    public static readonly Material Gravel = Tiling(metres: 3, uv => Grey(0.89f + 0.16f * Grain(uv, 128) + 0.1f * Clouds(uv, 8)));

    /// <summary>Flagstones of 75 by 50 cm.</summary>
    public static readonly Material Paving = Tiling(metres: 3, uv =>
    {
        var slab = Bond.At(uv, columns: 4, rows: 6);
        return Grey(slab.ToJoint < 0.8f ? 0.78f : 0.95f + 0.07f * slab.Tone + 0.035f * Grain(uv, Pixels));
    });

    public static readonly Material Cobbles = Tiling(metres: 2.4f, uv =>
    {
        var sett = Bond.At(uv, columns: 8, rows: 12);
        return Grey(Maths.Lerp(0.68f, 0.93f + 0.14f * sett.Tone, sett.ToJoint / 2.2f) + 0.03f * Grain(uv, Pixels));
    });

    public static readonly Material Brick = Tiling(metres: 2, uv =>
    {
        var brick = Bond.At(uv, columns: 6, rows: 16);
        // The joint stays white, so it shows the mesh's own paint, while the bricks are tinted
        // towards red.
        return brick.ToJoint < 1 ? Color.White : new Color(0.93f, 0.84f, 0.8f).Shaded(1 + 0.16f * brick.Tone);
    });

    public static readonly Material RoofTiles = Tiling(metres: 3, uv =>
    {
        var tile = Bond.At(uv, columns: 10, rows: 8);
        var underOverlap = Maths.SmoothStep(0.55f, 1, tile.Within.Y);
        return Grey((0.96f + 0.12f * tile.Tone - 0.26f * underOverlap) * (tile.Within.X < 0.07f ? 0.84f : 1));
    });

    /// <summary>Upright planks.</summary>
    public static readonly Material Boards = Tiling(metres: 2.4f, uv =>
    {
        var board = Bond.At(uv, columns: 12, rows: 1);
        return Grey(board.Within.X < 0.09f ? 0.66f : 0.92f + 0.14f * board.Tone);
    });

    /// <summary>The face of a clipped hedge.</summary>
    public static readonly Material Leaves = Tiling(metres: 2.5f, uv =>
    {
        var light = Maths.SmoothStep(-0.2f, 0.2f, Clouds(uv, 40)) + Clouds(uv, 4);
        return new(0.76f + 0.24f * light, 0.76f + 0.2f * light, 0.88f + 0.08f * light);
    });

    /// <summary>What one of these textures comes to from afar; null for any other material.</summary>
    internal static Color? MeanColor(Material material) => Means.TryGetValue(material, out var mean) ? mean : null;

    private static Material Tiling(float metres, Func<Vector2, Color> shade)
    {
        var texture = Texture.Compute(Pixels, Pixels, shade, repeats: true);
        var sum = Vector3.Zero;
        // Four values a pixel, the fourth skipped. The largest total per channel, 255 × 65,536 =
        // 16,711,680, is under 2^24, so a float still adds whole numbers exactly.
        for (var i = 0; i < texture.Pixels.Length; i += 4)
            sum += new Vector3(texture.Pixels[i], texture.Pixels[i + 1], texture.Pixels[i + 2]);
        sum /= 255 * Pixels * Pixels;

        var material = new Material { Texture = texture, Tiling = new(1 / metres) };
        Means[material] = new(sum.X, sum.Y, sum.Z);
        return material;
    }

    private static Color Grey(float value) => new(value, value, value);

    internal static float Clouds(Vector2 uv, int cells) => Noise.Fractal(uv.X * cells, uv.Y * cells, octaves: 2, cells) - 0.5f;

    internal static float Grain(Vector2 uv, int cells) => Noise.White((int)(uv.X * cells), (int)(uv.Y * cells)) - 0.5f;

    /// <summary>A place on one of many blocks laid in staggered rows.</summary>
    /// <param name="Tone">The block's own, -0.5..0.5.</param>
    /// <param name="ToJoint">In pixels.</param>
    internal readonly record struct Bond(Vector2 Within, float Tone, float ToJoint)
    {
        public static Bond At(Vector2 uv, int columns, int rows)
        {
            var row = (int)(uv.Y * rows);
            // Odd rows shift by half a block. With 4 columns and 6 rows, uv (0.9, 0.2) is in row 1
            // at 3.6 + 0.5 = 4.1, a tenth into block 4.
            var across = uv.X * columns + row % 2 * 0.5f;
            var within = new Vector2(across % 1, uv.Y * rows % 1);
            var toEdge = Vector2.Min(within, Vector2.One - within) * Pixels / new Vector2(columns, rows);
            // The remainder makes the block cut by the right edge the same one as at the left, so
            // its tone matches where the texture repeats: block 4 of 4 is block 0.
            return new(within, Noise.White((int)across % columns, row) - 0.5f, MathF.Min(toEdge.X, toEdge.Y));
        }
    }
}
