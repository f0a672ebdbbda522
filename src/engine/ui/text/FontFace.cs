/*
 * Measures glyphs and kerning for one weight and remembers both. The measuring font is as large as
 * the face's units per em, so its widths come out in font units, and dividing by its size gives
 * ems. Callers multiply those by whatever size they draw at. Kerning is looked up by the glyph ids
 * that Glyph returns, not by characters.
 */
using SkiaSharp;

namespace Forecourt.Engine;

/// <summary>One weight of the typeface, with its measures in ems, which hold at every size.</summary>
internal sealed class FontFace
{
    public const float CapHeight = 0.727f;
    /// <summary>
    /// Skia's y points down, so a negative skew leans to the right: a point 1 em above the baseline
    /// moves by 0.2 em.
    /// </summary>
    private const float ItalicSkew = -0.2f;

    private readonly Dictionary<char, (ushort Id, float Advance)> glyphs = [];
    private readonly Dictionary<(ushort, ushort), float> kerning = [];
    private readonly KerningTable kerningTable;
    private readonly SKFont measuring;

    public FontFace(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        Typeface = SKTypeface.FromData(data);
        kerningTable = new(Typeface.GetTableData(KerningTable.Tag));
        measuring = Font(Typeface.UnitsPerEm);
    }

    public SKTypeface Typeface { get; }

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to the size, which
    /// measures in ems rely on.
    /// </summary>
    public SKFont Font(float size, bool italic = false) => new(Typeface, size, skewX: italic ? ItalicSkew : 0)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };

    public (ushort Id, float Advance) Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        // Inter has no dot operator.
        var id = measuring.GetGlyph(character == '⋅' ? '·' : character);
        // With 2000 units to the em, an advance of 1000 is kept as 0.5.
        return glyphs[character] = (id, measuring.MeasureText([id]) / measuring.Size);
    }

    public float Kerning(ushort left, ushort right)
    {
        // Pairs without an adjustment are kept as 0 too, so the table is searched once for each
        // pair.
        if (!kerning.TryGetValue((left, right), out var adjustment))
            kerning[(left, right)] = adjustment = kerningTable.Find(left, right) / measuring.Size;
        return adjustment;
    }
}
