namespace Forecourt.Engine;

/// <summary>The one mipmapped picture that holds the letters of all text in the scene.</summary>
internal static class WorldGlyphs
{
    private const int PixelsPerEm = 80;

    /// <summary>Keeps neighbours from bleeding into each other in the smaller mipmaps.</summary>
    private const int Margin = 6;

    private static readonly Atlas Atlas = new(new(2048, 2048));
    private static readonly HashSet<FontWeight> PreparedWeights = [];

    public static Material Material { get; } = new() { Texture = Atlas.Texture, Blend = Blend.Transparent, LiesOnSurface = true };

    public static Material UnlitMaterial { get; } =
        new() { Texture = Atlas.Texture, Blend = Blend.Transparent, LiesOnSurface = true, IsUnlit = true };

    /// <returns>The glyph's area in ems from its pen, and in the picture.</returns>
    public static (Rect Area, Rect Uv) Find(in SetGlyph glyph)
    {
        // Each new glyph costs an upload of the whole picture, and it is numbers that change while the game runs.
        var weight = glyph.Style.Weight;
        if (PreparedWeights.Add(weight))
        {
            foreach (var character in "0123456789$.,:-")
                Atlas.Glyph(new(Fonts.Face(weight).Glyph(character).Id, weight, IsItalic: false, PixelsPerEm), Margin);
        }

        var (area, uv, _) = Atlas.Glyph(new(glyph.Id, weight, glyph.Style.IsItalic, PixelsPerEm), Margin);
        return (Rect.Between(area.Min / PixelsPerEm, area.Max / PixelsPerEm), uv);
    }
}
