/*
 * Supplies the looks of the crowd and of a few fixed characters. Invent derives each townsperson
 * from a number, partly by remainders and partly by dice made from that number. Looks are made
 * once, while each call of a template builds a new Figure, whose meshes come from the cache.
 */
namespace Forecourt.Content;

/// <summary>The townsfolk, and the few whom the player must know again.</summary>
public static class People
{
    private const int Townsfolk = 24;

    /// <summary>
    /// Static initialisers run from top to bottom, so these tables must stay above Looks, whose
    /// Invent calls read them.
    /// </summary>
    private static readonly int[] Skins = [0xF0C6A6, 0xE2AE8A, 0xC98F66, 0xEBBB98, 0xA46C47, 0x7A4D33, 0xD9A27A];
    private static readonly int[] Hairs = [0x2A211C, 0x4A3222, 0x6E4526, 0xB98A48, 0x8F4526, 0xB9B5AE];
    private static readonly int[] Legwear = [0x33496B, 0x4C6A8E, 0x3A3D44, 0xB09A74, 0x5C4B3B, 0x59634A];
    private static readonly int[] Footwear = [0x4A3325, 0x26272B, 0xE6E2D8, 0x7A5334];

    private static readonly Color[] Tops =
    [
        Palette.Teal, Palette.Red, Palette.Chalk, Palette.Amber, Palette.Sky, Palette.Forest, Palette.Wine,
        Palette.Yellow, Palette.Slate, Palette.Sage, Palette.Terracotta,
    ];

    public static IReadOnlyList<Look> Looks { get; } = [.. Enumerable.Range(0, Townsfolk).Select(Invent)];

    /// <summary>One template for each of <see cref="Looks"/>; the animator is on the figure's root.</summary>
    public static IReadOnlyList<Func<Animator>> Templates { get; } =
        [.. Looks.Select(look => (Func<Animator>)(() => new Figure(look).Animator))];

    public static Look Driver { get; } = new()
    {
        Garment = Garment.Jacket, Top = Color.Hex(0x6B4630), Trousers = Color.Hex(0x33496B), HairStyle = HairStyle.Quiff,
    };

    /// <summary>
    /// Copies Driver, so it has to be declared after it. The helmet suppresses the quiff that comes
    /// along.
    /// </summary>
    public static Look Rider { get; } = Driver with { Headwear = Headwear.Helmet, HeadwearColor = Palette.Chalk };

    public static Look Mechanic { get; } = new()
    {
        Garment = Garment.Overalls, Top = Palette.Chalk, Headwear = Headwear.Cap, HasBeard = true, Girth = 0.7f,
    };

    private static Look Invent(int number)
    {
        // The draws below happen in the order written, so adding or moving one changes the later
        // traits. A woman skips the beard's draw.
        var dice = new Dice(number);
        // True for 1, 3, 6, 8 and so on: 10 of the 24.
        var isWoman = number % 5 is 1 or 3;
        var skin = Color.Hex(Skins[number % Skins.Length]);
        var isDark = skin.R < 0.8f;
        // Remainders step through runs of enum values. Man 12 has 12 % 4 = 0, so short hair and
        // headwear, and 12 / 4 % 2 = 1 makes that a Hat; a Helmet cannot come up.
        return new()
        {
            IsWoman = isWoman,
            Skin = skin,
            Hair = Color.Hex(Hairs[dice.Range(0, isDark ? 2 : Hairs.Length)]),
            HairStyle = isWoman ? HairStyle.Bob + number % 3 : HairStyle.Short + number % 4,
            Headwear = isWoman || number % 4 != 0 ? Headwear.None : Headwear.Cap + number / 4 % 2,
            HeadwearColor = dice.Pick([Palette.Cream, Palette.Navy, Palette.Wood]),
            Garment = Garment.TeeShirt + dice.Range(0, 3),
            Top = Tops[number % Tops.Length],
            Trousers = Color.Hex(dice.Pick(Legwear)),
            Shoes = Color.Hex(dice.Pick(Footwear)),
            HasBeard = !isWoman && dice.Value < 0.35f,
            HasGlasses = dice.Value < 0.22f,
            Girth = dice.Range(0, isWoman ? 0.5f : 1),
            Scale = isWoman ? dice.Range(0.94f, 0.99f) : dice.Range(0.98f, 1.04f),
        };
    }
}
