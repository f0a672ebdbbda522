/*
 * Furnishes a shop window. Dress lays out stepped shelves and calls Item for each place on them,
 * with the mesh's frame moved so that Item builds round its own origin. Item draws a colour and,
 * for some wares, sizes from the shared dice, so an added or removed draw also changes the items
 * after it. Lit gives their paint a slight glow.
 */
namespace Forecourt.Content;

/// <summary>
/// A new value needs a look at three switches, for shelves, colours and shape. Without cases it
/// becomes a radio 0.5 wide, at a spacing that can be as little as 0.46.
/// </summary>
public enum Wares
{
    Bread,
    Books,
    Fruit,
    Flowers,
    Bottles,
    Clothes,
    Radios,
}

/// <summary>What stands in a shop's window.</summary>
internal static class WindowDisplays
{
    /// <summary>
    /// A board is 0.05 thick, so 0.53 is free between shelves; books and bottles reach 0.4.
    /// </summary>
    private const float ShelfSpacing = 0.58f;
    private const float Glow = 0.2f;

    private static readonly Color[] Bright =
        [Palette.Red, Palette.Teal, Palette.Yellow, Palette.Navy, Palette.Green, Palette.Amber, Palette.Wine, Palette.Sky];
    private static readonly Color[] Ripe = [Palette.Red, Palette.Amber, Palette.Green, Palette.Yellow];
    private static readonly Color[] Baked = [Color.Hex(0xC98A45), Color.Hex(0xA2652F), Color.Hex(0xDDB070)];

    /// <summary>Fills a width that is centred on the frame's origin.</summary>
    public static void Dress(MeshBuilder mesh, float width, Wares wares, Dice dice)
    {
        var (shelves, spacing) =
            wares switch { Wares.Clothes => (1, 0.95f), Wares.Flowers or Wares.Radios => (2, 0.7f), _ => (3, 0.46f) };
        // Rounding down sets the items a little wider than the spacing: 5.3 / 0.46 gives 11, which
        // stand 0.48 apart. A width below the spacing leaves the shelves bare.
        var count = (int)(width / spacing);
        for (var shelf = 0; shelf < shelves; shelf++)
        {
            // Each shelf is higher and further back than the one before. Three lie at z -0.22,
            // 0.02 and 0.26, which with boards 0.34 deep stays inside the shop display's 0.9.
            var (y, z) = (0.12f + shelf * ShelfSpacing, shelves == 1 ? 0 : shelf * 0.24f - 0.22f);
            mesh.Box(new(0, y - 0.025f, z), new(width, 0.05f, 0.34f), Lit(Palette.Wood));
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(new(width * ((i + 0.5f) / count - 0.5f), y, z)))
                    Item(mesh, wares, dice);
            }
        }
    }

    private static void Item(MeshBuilder mesh, Wares wares, Dice dice)
    {
        var paint = Lit(
            dice.Pick(
                wares switch { Wares.Bread => Baked, Wares.Fruit => Ripe, Wares.Flowers => Plants.BlossomColors, _ => Bright }));
        switch (wares)
        {
            case Wares.Bread:
                // A paler loaf under a browner, domed crust, with a slash of pale crumb across its top.
                var length = dice.Range(0.15f, 0.25f);
                mesh.Lump(new(0, 0.06f, 0), new(length, 0.1f, 0.13f), paint with { Color = paint.Color.Shaded(1.12f) })
                    .Lump(new(0, 0.1f, 0), new(length * 0.9f, 0.085f, 0.115f), paint with { Color = paint.Color.Shaded(0.82f) })
                    .Box(new(0, 0.185f, 0), new(length * 1.1f, 0.012f, 0.025f), Lit(Palette.Cream));
                break;
            case Wares.Books:
                // Four books, 0.1 wide and 0.11 apart, run from -0.22 to 0.21 and so fit a place
                // of 0.46.
                for (var i = -2; i < 2; i++)
                    mesh.Front(new(i * 0.11f, 0, 0.1f, dice.Range(0.26f, 0.4f)), -0.1f, Lit(dice.Pick(Bright)));
                break;
            case Wares.Fruit:
                mesh.Bead(new(-0.11f, 0.09f, 0), new(0.12f), paint).Bead(new(0.11f, 0.09f, 0), new(0.12f), paint)
                    .Bead(new(0, 0.23f, 0), new(0.12f), paint);
                break;
            case Wares.Flowers:
                mesh.Post(default, 0.22f, 0.09f, Lit(Palette.Terracotta), sides: 5, topRadius: 0.13f)
                    .Bead(new(0, 0.3f, 0), new(0.2f, 0.13f, 0.16f), Lit(Palette.Leaf));
                mesh.Lump(new(0, 0.44f, 0), new(0.17f, 0.12f, 0.14f), paint);
                break;
            case Wares.Bottles:
                mesh.Post(default, 0.2f, 0.08f, paint, sides: 4)
                    .Post(new(0, 0.2f, 0), 0.2f, 0.08f, paint, sides: 4, topRadius: 0.015f)
                    .Front(new(-0.05f, 0.05f, 0.1f, 0.1f), -0.082f, Lit(Palette.Chalk));
                break;
            case Wares.Clothes:
                // The figure is stacked: skirt from 0.4 to 1.05, bodice to 1.41, shoulders to
                // 1.49, head above. If one height changes, the bases over it must follow. It is
                // too tall for shelves 0.58 apart.
                mesh.Post(default, 0.5f, 0.025f, Palette.Charcoal, sides: 4)
                    .Post(new(0, 0.4f, 0), 0.65f, 0.32f, paint, sides: 8, topRadius: 0.12f);
                mesh.Post(new(0, 1.05f, 0), 0.36f, 0.12f, paint, sides: 8, topRadius: 0.21f)
                    .Post(new(0, 1.41f, 0), 0.08f, 0.21f, paint, sides: 8, topRadius: 0.03f);
                mesh.Lump(new(0, 1.6f, 0), new(0.1f, 0.13f, 0.1f), Lit(Palette.Chalk));
                break;
            default:
                mesh.Box(new(0, 0.18f, 0), new(0.5f, 0.36f, 0.24f), paint)
                    .Front(new(-0.21f, 0.05f, 0.28f, 0.26f), -0.125f, Lit(Palette.Charcoal));
                mesh.Disc(new(0.16f, 0.22f, -0.125f), 0.05f, Vector3.Back, Lit(Palette.Chalk), sides: 6);
                break;
        }
    }

    private static Paint Lit(Color color) => new Paint(color).Glowing(Glow);
}
