/*
 * Holds the fixed paints that motorcycle shapes are drawn with, some taken from the general
 * palette and the rest mixed here. They are also compared as values: Shell adds no lining to a
 * panel painted with Windscreen, and BikeSkin starts a higher layer whenever the paint changes.
 */
namespace Forecourt.Content;

/// <summary>What motorcycles are made of. Shapes in the first five are split off to renderers with materials of their own.</summary>
internal static class BikePaints
{
    /// <summary>
    /// White, because the livery colour sits on the machine's paintwork material.
    /// </summary>
    public static readonly Paint Bodywork = Paint.Glossy(Color.White);
    public static readonly Paint Windscreen = Paint.Glossy(Color.Hex(0xF4F8FA));
    public static readonly Paint HeadLens = Paint.Glossy(Color.Hex(0xFFFBEA));
    public static readonly Paint TailLens = Paint.Glossy(Color.Hex(0xD81E1A));
    /// <summary>
    /// Serves for both sides, although left and right turn lamps are separate surfaces, so the
    /// paint alone does not tell the side.
    /// </summary>
    public static readonly Paint TurnLens = Paint.Glossy(Color.Hex(0xFF9A1E));

    public static readonly Paint Chrome = Palette.Chrome;
    public static readonly Paint Steel = Palette.Steel;
    public static readonly Paint Rubber = Palette.Rubber;
    public static readonly Paint Plastic = Palette.Plastic;
    public static readonly Paint Alloy = new(Color.Hex(0xC0C3C6), new(Gloss: 0.5f, Metal: 0.5f));
    public static readonly Paint Reflector = new(Color.Hex(0x9FB0BE), new(Gloss: 1, Metal: 0.6f));
    public static readonly Paint Gunmetal = new(Color.Hex(0x54575D), new(Gloss: 0.5f, Metal: 0.4f));
    public static readonly Paint Gold = new(Color.Hex(0xDDA93F), new(Gloss: 0.7f, Metal: 0.6f));
    public static readonly Paint Scorched = new(Color.Hex(0xB39B7A), new(Gloss: 0.7f, Metal: 0.8f));
    public static readonly Paint BlackEnamel = Paint.Glossy(Color.Hex(0x1C1D21));
    public static readonly Paint WhiteEnamel = Paint.Glossy(Color.Hex(0xF1F0EB));
    public static readonly Paint CreamEnamel = Paint.Glossy(Color.Hex(0xEFE3C4));
    public static readonly Paint RedEnamel = Paint.Glossy(Color.Hex(0xC8281E));
    public static readonly Paint Vinyl = new(Color.Hex(0x2B2B2F), new(Gloss: 0.28f));
    public static readonly Paint Leather = new(Color.Hex(0x7B4A2A), new(Gloss: 0.3f));
    /// <summary>
    /// Converted from a bare colour, so no gloss or metal is given here.
    /// </summary>
    public static readonly Paint Soot = Color.Hex(0x121315);
}
