namespace Forecourt.Content;

/// <summary>What a wall or a roof is covered with: paint alone, or one of the <see cref="Surfaces"/> in that colour.</summary>
public readonly record struct Cladding(Color Color, Material? Surface = null)
{
    public static Cladding Brick => new(Color.Hex(0xC98468), Surfaces.Brick);
    public static Cladding Stone => new(Color.Hex(0xDCCBAB), Surfaces.Paving);
    public static Cladding ClayTiles => new(Palette.Terracotta, Surfaces.RoofTiles);
    public static Cladding Slates => new(Color.Hex(0x687280), Surfaces.RoofTiles);

    public static implicit operator Cladding(Color color) => new(color);

    public Cladding Shaded(float factor) => this with { Color = Color.Shaded(factor) };
}
