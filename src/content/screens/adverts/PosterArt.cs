/*
 * Draws the shop posters' pictures as vector sprites, built once when the class is first used.
 * Each starts from Plate, a colored disc on a square canvas, and adds shapes in a chain that ends
 * in ToSprite. Later shapes cover earlier ones, so the order of the calls is part of the picture.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The pictures on the shops' posters.</summary>
internal static class PosterArt
{
    /// <summary>
    /// The path coordinates are written for this size and do not follow it; a change here would
    /// resize the plate alone.
    /// </summary>
    private const float Side = 200;

    /// <summary>
    /// These colors must stay above the sprites, whose initializers read them: static members are
    /// set in textual order.
    /// </summary>
    private static readonly Color Crust = Color.Hex(0xD98E3F);
    private static readonly Color Crumb = Color.Hex(0xFBE3B3);
    private static readonly Color Coffee = Color.Hex(0x53301C);

    public static Sprite Loaf { get; } = Plate(Cream)
        .Line(Peach, 4, "M78 62q-8-9 0-18t0-18M102 56q-8-9 0-18t0-18M126 62q-8-9 0-18t0-18")
        .Box(DarkWood, new(22, 140, 156, 12), radius: 6)
        .Fill(Crust.Shaded(0.8f), "M32 126Q32 141 48 141H152Q168 141 168 126Z")
        .Fill(Crust, "M32 126C30 88 64 72 100 72S170 88 168 126Q100 138 32 126Z")
        .Line(Crumb, 7, "M58 110q4-14 16-21M90 112q4-17 17-27M123 112q4-13 14-20")
        .ToSprite();

    /// <summary>
    /// The handle comes before the body, which hides its ends. The coffee is a smaller ellipse on
    /// the same center as the rim, (98, 82), and so leaves an even edge.
    /// </summary>
    public static Sprite Cup { get; } = Plate(Peach)
        .Line(Chalk, 5, "M82 62q-9-10 0-19t0-19M110 62q-9-10 0-19t0-19")
        .Fill(Cream.Shaded(0.9f), "M34 148H166Q156 164 130 164H70Q44 164 34 148Z")
        .Line(Chalk, 9, "M142 92q26-2 23 18t-34 20")
        .Fill(Chalk, "M50 82H146C146 124 132 148 114 148H82C64 148 50 124 50 82Z")
        .Fill(Cream, "M50 82a48 10 0 1 0 96 0a48 10 0 1 0-96 0Z")
        .Fill(Coffee, "M56 82a42 7 0 1 0 84 0a42 7 0 1 0-84 0Z")
        .Blossom(new(98, 118), 8, Amber)
        .ToSprite();

    /// <summary>
    /// The stems end at y = 130, behind the pot's rim, which covers 126 to 140 and is therefore
    /// drawn after them.
    /// </summary>
    public static Sprite Posy { get; } = Plate(Cream)
        .Line(Forest, 4, "M100 130V52M100 130Q92 100 62 78M100 130Q110 100 140 82")
        .Fill(Leaf, "M96 124Q60 126 44 104Q80 98 96 124ZM104 124Q140 128 158 108Q122 100 104 124Z")
        .Blossom(new(60, 74), 11, Red).Blossom(new(141, 78), 11, Amber).Blossom(new(100, 46), 13, Chalk)
        .Fill(Terracotta, "M72 136H128L120 178H80Z")
        .Box(Terracotta.Shaded(0.85f), new(66, 126, 68, 14), radius: 3)
        .ToSprite();

    /// <summary>
    /// The two arcs of shine are half a turn apart about (100, 100): (46, 82) faces (154, 118).
    /// </summary>
    public static Sprite Record { get; } = Plate(Amber)
        .Circle(Charcoal.Shaded(0.6f), new(100), 78)
        .Circle(Slate, new(100), 68, 1).Circle(Slate, new(100), 57, 1).Circle(Slate, new(100), 46, 1)
        .Line(Chalk.WithAlpha(0.5f), 3, "M46 82A57 57 0 0 1 82 46M154 118A57 57 0 0 1 118 154")
        .Circle(Red, new(100), 27).Circle(Cream, new(100), 4)
        .Line(Chalk, 5, "M172 32 168 96 146 122").Line(Cream, 11, "M146 122l-7 8").Circle(Cream, new(172, 32), 11)
        .ToSprite();

    public static Sprite Helmet { get; } = Plate(Cream)
        .Line(Amber, 6, "M12 84H34M6 104H30M16 124H34")
        .Fill(Red, "M44 112C40 68 68 42 104 42C136 42 158 64 162 96L168 134Q168 152 150 156L120 158 56 144Q46 134 44 112Z")
        .Line(Chalk, 8, "M51 108C50 76 72 56 100 55Q122 55 136 67")
        .Fill(Navy, "M158 80 166 120Q126 124 102 108Q92 96 102 86Z")
        .Line(Sky, 4, "M140 90l-8 18M151 90l-8 20")
        .Line(Charcoal, 7, "M56 144 120 158 150 156").Circle(Chalk, new(104, 97), 5)
        .ToSprite();

    private static Drawing Plate(Color color) => new Drawing(Side, Side).Circle(color, new(Side / 2), Side / 2 - 2);

    /// <summary>
    /// Six petals, 60 degrees apart, then the heart over their inner edges. With petal = 10 they
    /// sit 11.5 out with a radius of 7.2, so neighbours overlap, and the flower reaches 18.7 from
    /// its center.
    /// </summary>
    private static Drawing Blossom(this Drawing drawing, Vector2 center, float petal, Color color)
    {
        for (var angle = 0; angle < 360; angle += 60)
            drawing.Circle(color, center + new Vector2(Maths.Sin(angle), Maths.Cos(angle)) * petal * 1.15f, petal * 0.72f);
        return drawing.Circle(Yellow, center, petal * 0.66f);
    }
}
