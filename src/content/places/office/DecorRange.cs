/*
 * Lists the finishes for walls, floors and grounds, and computes their textures in code. Each item
 * gives a pattern function, which turns a uv from 0 to 1 into a colour, and the metres that one
 * repeat covers. Outdoors turns these into a tiled material, and Indoors adds the glow that rooms
 * need. The patterns at the end build on one another, as Planks does on Blocks. Since textures
 * repeat, a pattern has to match itself at opposite edges.
 */
using static Forecourt.Content.Surfaces;

namespace Forecourt.Content;

/// <summary>One choice for a surface of the office. A price of 0 is free.</summary>
internal sealed record DecorItem(string Name, int Price, Material Material);

/// <summary>What the office can be decorated with. Saves store an item's place in its list, so add only at the end.</summary>
internal static class DecorRange
{
    /// <summary>
    /// Side of each texture. Grain and joint widths are reckoned from it too, so they follow when
    /// it changes.
    /// </summary>
    private const int Pixels = 256;

    /// <summary>
    /// Real sizes follow from metres and counts: red brick has 6 columns and 18 rows on 1.8 m, so a
    /// brick is 0.3 by 0.1 m. Cedar swaps u and v to stand its planks upright.
    /// </summary>
    public static readonly IReadOnlyList<DecorItem> ExteriorWalls =
    [
        new("Teal boards", 0, Outdoors(2.4f, uv => Clapboard(uv, Color.Hex(0x55A7A3)))),
        new("Cream render", 0, Outdoors(3, uv => Plaster(uv, Palette.Cream))),
        new("Red brick", 500, Outdoors(1.8f, uv => Blocks(Bond.At(uv, 6, 18), Color.Hex(0xB45F44), Color.Hex(0xD9CDB8), 0.3f))),
        new("Sandstone", 1200, Outdoors(3, uv => Blocks(Bond.At(uv, 4, 8), Color.Hex(0xDDBE8A), Color.Hex(0xA88F68), 0.18f))),
        new("Cedar slats", 2500, Outdoors(2, uv => Planks(new(uv.Y, uv.X), Color.Hex(0xBB7C48), lengths: 1, boards: 14))),
        new("Graphite", 5000, Outdoors(3, uv => Tiles(uv, 2, (_, _) => Color.Hex(0x4A515C), Color.Hex(0x23262B)), gloss: 0.45f)),
    ];

    /// <summary>
    /// The sage stripes alternate five times in 1.2 m, so each is 0.12 m wide: u 0.25 gives 0.25
    /// and is sage, u 0.35 gives 0.75 and is pale.
    /// </summary>
    public static readonly IReadOnlyList<DecorItem> InteriorWalls =
    [
        new("Warm plaster", 0, Indoors(3, uv => Plaster(uv, Color.Hex(0xEBD9B6)))),
        new("Sage stripes", 0, Indoors(1.2f, uv => Plaster(uv, uv.X * 5 % 1 < 0.5f ? Palette.Sage : Color.Hex(0xDDE2CA)))),
        new("Pine panels", 400, Indoors(2, uv => Planks(new(uv.Y, uv.X), Color.Hex(0xD6A76C), lengths: 1, boards: 10))),
        new("Loft brick", 900, Indoors(1.8f, uv => Blocks(Bond.At(uv, 6, 18), Color.Hex(0xAE6A50), Color.Hex(0xCDBFAE), 0.36f))),
        new("Sky tiles", 1800, Indoors(1.5f, uv => Blocks(Bond.At(uv, 5, 10), Color.Hex(0x8FBAD2), Palette.Chalk, 0.14f))),
        new("Gilt trellis", 3500, Indoors(1.2f, Trellis)),
    ];

    public static readonly IReadOnlyList<DecorItem> Floors =
    [
        new("Oak boards", 0, Indoors(2.4f, uv => Planks(uv, Color.Hex(0xB5834F), lengths: 2, boards: 12))),
        new("Blue carpet", 0, Indoors(2, uv => Speckled(uv, Tiles(uv, 4, Chequer(0x54708F, 0x4B6583), Color.Hex(0x465E7A)), 0.16f))),
        new("Terracotta", 500, Indoors(2, uv => Tiles(uv, 5, (_, _) => Color.Hex(0xC4764E), Color.Hex(0xDCC9AC)))),
        new("Chequers", 1000, Indoors(2.4f, uv => Tiles(uv, 6, Chequer(0xEEE9DD, 0x33363C), Color.Hex(0x8A8880)))),
        new("Parquet", 2200, Indoors(2, Parquet)),
        new("Marble", 4500, Indoors(3, uv => Tiles(uv, 3, (_, _) => Marble(uv), Color.Hex(0xA9A49A)), gloss: 0.6f)),
    ];

    public static readonly IReadOnlyList<DecorItem> Grounds =
    [
        new("Tarmac", 0, Outdoors(5, uv => Speckled(uv, Color.Hex(0x6A6C70), 0.13f))),
        new("Gravel", 0, Outdoors(3.5f, uv => Speckled(uv, Color.Hex(0xB0A289), 0.3f))),
        new("Concrete", 800, Outdoors(6, uv => Speckled(uv, Tiles(uv, 2, (_, _) => Palette.Concrete, Color.Hex(0x6F6D69)), 0.06f))),
        new("Clay pavers", 1800, Outdoors(3, uv => Blocks(Bond.At(uv, 8, 16), Color.Hex(0xB0745A), Color.Hex(0x7B5E4E), 0.24f))),
        new("Granite setts", 3500, Outdoors(2.6f, uv => Blocks(Bond.At(uv, 9, 12), Color.Hex(0x8B9099), Color.Hex(0x55585E), 0.3f))),
        new("Limestone", 7000, Outdoors(5, uv => Tiles(uv, 4, Chequer(0xD3C3A2, 0xB5A584), Color.Hex(0x8F8267)))),
    ];

    /// <summary>
    /// Tiling by 1 / metres takes the mesh's uvs to be in metres. So metres must not be 0.
    /// </summary>
    private static Material Outdoors(float metres, Func<Vector2, Color> shade, float gloss = 0) =>
        new() { Texture = Texture.Compute(Pixels, Pixels, shade, repeats: true), Tiling = new(1 / metres), Gloss = gloss };

    /// <summary>Lit as by the room's own lamps, like the furniture.</summary>
    private static Material Indoors(float metres, Func<Vector2, Color> shade, float gloss = 0)
    {
        // Outdoors returns a new material at each call, so setting the emission here leaves the
        // others alone.
        var material = Outdoors(metres, shade, gloss);
        material.Emission = SceneryMaterials.Showcase.Emission;
        return material;
    }

    private static Color Speckled(Vector2 uv, Color color, float strength) =>
        color.Shaded(1 + strength * Grain(uv, Pixels) + 0.09f * Clouds(uv, 4));

    private static Color Plaster(Vector2 uv, Color color) => color.Shaded(1 + 0.05f * Clouds(uv, 6) + 0.025f * Grain(uv, Pixels));

    /// <summary>
    /// Shows pure joint up to 0.5 from the edge and pure block from 1.5, with a blend between that
    /// softens the edge. Only the block varies in tone, not the joint.
    /// </summary>
    private static Color Blocks(Bond block, Color color, Color joint, float variety) =>
        Color.Lerp(joint, color.Shaded(1 + variety * block.Tone), Maths.Clamp01(block.ToJoint - 0.5f));

    private static Color Clapboard(Vector2 uv, Color color)
    {
        // One column makes boards without end joints. Each darkens over the last 28% of its
        // height, like the shadow under an overlap.
        var board = Bond.At(uv, columns: 1, rows: 12);
        return color.Shaded(1.04f + 0.07f * board.Tone - 0.34f * Maths.SmoothStep(0.72f, 1, board.Within.Y));
    }

    private static Color Planks(Vector2 uv, Color wood, int lengths, int boards)
    {
        // One noise value for each row of pixels gives streaks along u, the way the boards run.
        // Taking off 0.5 centres them on the wood's own colour.
        var grain = Noise.White(0, (int)(uv.Y * Pixels)) - 0.5f;
        return Blocks(Bond.At(uv, lengths, boards), wood.Shaded(1 + 0.09f * grain), wood.Shaded(0.62f), variety: 0.22f);
    }

    private static Color Parquet(Vector2 uv)
    {
        // Squares alternate in a 4 by 4 grid, and each holds four strips. At uv (0.3, 0.1) the sum
        // is 1, so the square is turned: laid is (0.1, 0.3) and strip 4.8, which is strip 4, clear
        // of its dark gap.
        var isTurned = ((int)(uv.X * 4) + (int)(uv.Y * 4)) % 2 == 1;
        var laid = isTurned ? new(uv.Y, uv.X) : uv;
        var (strip, square) = (laid.Y * 16, (int)(laid.X * 4));
        var wood = Color.Hex(isTurned ? 0x8A5A36 : 0x9E6B40).Shaded(0.88f + 0.24f * Noise.White(square, (int)strip));
        return strip % 1 < 0.08f ? wood.Shaded(0.66f) : wood;
    }

    private static Color Tiles(Vector2 uv, int count, Func<int, int, Color> colorOf, Color joint)
    {
        // The line is measured in tiles, so a joint stays 1.3 pixels wide whatever the count. It
        // is drawn on a tile's two low edges only, and the next tile or repeat closes the others.
        var (place, line) = (uv * count, 1.3f * count / Pixels);
        var (column, row) = ((int)place.X, (int)place.Y);
        return place.X % 1 < line || place.Y % 1 < line ? joint : colorOf(column, row)
            .Shaded(0.96f + 0.08f * Noise.White(column, row));
    }

    /// <summary>
    /// Needs an even count of tiles, or two of the same colour would meet where the texture
    /// repeats. The lists use 4 and 6.
    /// </summary>
    private static Func<int, int, Color> Chequer(int light, int dark) =>
        (column, row) => Color.Hex((column + row) % 2 == 0 ? light : dark);

    private static Color Marble(Vector2 uv)
    {
        // The factors of u and v are whole numbers, so the wave fits at the texture's edges. Veins
        // are grey where the sine nears 0, and the stone is pale from 0.3 up.
        var vein = MathF.Abs(MathF.Sin(MathF.Tau * (uv.X + 2 * uv.Y) + 9 * Clouds(uv, 5)));
        return Color.Lerp(Color.Hex(0xB9B6B4), Color.Hex(0xEDEAE4), Maths.SmoothStep(0, 0.3f, vein));
    }

    private static Color Trellis(Vector2 uv)
    {
        // Runs from 0 at the middle of a cell to 1 at its corners, so the line at 0.5 is a
        // diamond.
        var toMiddle = MathF.Abs(uv.X * 4 % 1 - 0.5f) + MathF.Abs(uv.Y * 3 % 1 - 0.5f);
        // Low values are gold: 0.5 gives 0, on the diamond, and 0.03 gives -0.02, in the dot at
        // the middle. Between them 0.25 gives 0.2, which is blue.
        var gilt = MathF.Min(MathF.Abs(toMiddle - 0.5f), toMiddle - 0.05f);
        return Color.Lerp(Color.Hex(0xD9B060), Color.Hex(0x2C4868), Maths.SmoothStep(0.01f, 0.035f, gilt));
    }
}
