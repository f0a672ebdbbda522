/*
 * Describes a person as plain values. As a record it compares by value, so equal looks share one
 * cached pair of meshes in Figure.
 */
namespace Forecourt.Content;

/// <summary>
/// People.Invent counts up from Short to Balding and from Bob to Bun, so keep each run together and
/// in order.
/// </summary>
public enum HairStyle
{
    Short,
    Quiff,
    Curly,
    Balding,
    Bob,
    Long,
    Bun,
}

public enum Headwear
{
    None,
    Cap,
    Hat,
    Helmet,
}

/// <summary>
/// People.Invent adds a number to TeeShirt, so reordering these changes the townsfolk's clothes.
/// </summary>
public enum Garment
{
    TeeShirt,
    Shirt,
    Jacket,
    Overalls,
}

/// <summary>What makes one person differ from the next.</summary>
public sealed record Look
{
    public Color Skin { get; init; } = Color.Hex(0xE2AE8A);
    public Color Hair { get; init; } = Color.Hex(0x4A3222);
    public HairStyle HairStyle { get; init; }
    public Headwear Headwear { get; init; }
    public Color HeadwearColor { get; init; } = Palette.Red;
    public Garment Garment { get; init; }
    public Color Top { get; init; } = Palette.Teal;
    public Color Trousers { get; init; } = Palette.Navy;
    public Color Shoes { get; init; } = Palette.DarkWood;
    public bool IsWoman { get; init; }
    public bool HasBeard { get; init; }
    public bool HasGlasses { get; init; }

    /// <summary>0 is slim and 1 is stout.</summary>
    public float Girth { get; init; } = 0.3f;

    /// <summary>A factor on the whole figure.</summary>
    public float Scale { get; init; } = 1;
}
