namespace Forecourt.Content;

/// <summary>What cars are made of.</summary>
internal static class CarPaints
{
    /// <summary>Takes the vehicle's body colour. It is known by its finish, which nothing else has.</summary>
    public static readonly Paint Coat = new(Color.White, new(Gloss: 0.86f));

    public static readonly Paint Seam = Coat.Shaded(0.3f);
    public static readonly Paint Seal = Paint.Satin(Color.Hex(0x17181A));
    public static readonly Paint Black = Paint.Glossy(Color.Hex(0x131417));
    public static readonly Paint Shadow = Color.Hex(0x111113);
    public static readonly Paint Underside = Color.Hex(0x1E1E20);
    public static readonly Paint Alloy = new(Color.Hex(0xCDD1D6), new(Gloss: 0.7f, Metal: 0.45f));
    public static readonly Paint Bright = new(Color.Hex(0xE6E9EC), new(Gloss: 1, Metal: 0.7f));
    public static readonly Paint Gunmetal = new(Color.Hex(0x4A4E55), new(Gloss: 0.7f, Metal: 0.5f));
    public static readonly Paint Ivory = Paint.Glossy(Color.Hex(0xEEE8D8));

    public static readonly Paint ClearLens = Paint.Glossy(Color.Hex(0xF4F3EA));
    public static readonly Paint RedLens = Paint.Glossy(Color.Hex(0xC4161A));
    public static readonly Paint AmberLens = Paint.Glossy(Color.Hex(0xF59A1E));

    /// <summary>Stands for glass where there is no cabin to be seen through it.</summary>
    public static readonly Paint FarGlass = Paint.Glossy(Color.Hex(0x2C3840));

    public static readonly Color GlassTint = Color.Hex(0x22343C).WithAlpha(0.42f);
}
