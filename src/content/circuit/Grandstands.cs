/*
 * Models a grandstand from the ground up: stepped rows with seats and a scattered crowd, then the
 * front and back walls, the lettering and the roof. Rows climb and recede along +z from the front
 * at z = 0, and the shared constants keep steps, walls, obstacle and roof in line. The dice decide
 * which seats are taken and how each spectator looks.
 */
namespace Forecourt.Content;

public static class Grandstands
{
    private const int Rows = 8;
    private const float Tread = 1, Riser = 0.55f, FrontHeight = 1.4f;
    private const float SeatPitch = 0.75f, AisleEvery = 9;
    /// <summary>
    /// Eight rows make it 8 m deep and 1.4 + 8 * 0.55 = 5.8 m high at the back.
    /// </summary>
    private const float Depth = Rows * Tread, BackHeight = FrontHeight + Rows * Riser;

    private static readonly Color[] Shirts =
        [Palette.Red, Palette.Chalk, Palette.Navy, Palette.Yellow, Palette.Teal, Palette.Sky, Palette.Wine, Palette.Amber];

    private static readonly Color[] Skins = [Color.Hex(0xEBC3A0), Color.Hex(0xD29E74), Color.Hex(0x8F5E3E)];
    private static readonly Color[] Hair = [Palette.Charcoal, Palette.DarkWood, Palette.Wood, Palette.Concrete];

    /// <summary>Roofed tiers with a crowd. Its front runs along x through the frame's origin, and looks towards -z.</summary>
    public static void Grandstand(this Scenery scenery, string text, float length, Dice dice)
    {
        var half = length / 2;
        scenery.Obstacle(new(0, BackHeight / 2, Depth / 2), new(length, BackHeight, Depth))
            .ContactShade(new Rect(-half, 0, length, Depth));
        for (var row = 0; row < Rows; row++)
        {
            var (y, z) = (FrontHeight + row * Riser, row * Tread);
            // Each step is solid down to the lawn, so no gap shows under the higher rows.
            scenery.Body.Block(new(-half, Circuit.LawnLevel, z), new(half, y, z + Tread), Palette.Concrete.Shaded(1.15f));
            for (var x = 1 - half; x < half - 0.5f; x += SeatPitch)
            {
                // Leaves out two seats for an aisle every 9 m. Measured from the left end, seats
                // at 4.75 and 5.5 m fall in the first one, and the seat at 6.25 m stands again.
                if ((x + half + AisleEvery / 2) % AisleEvery < 2 * SeatPitch)
                    continue;
                // Colours change every two rows.
                scenery.Body.Front(new(x - 0.3f, y, 0.6f, 0.5f), z + Tread - 0.05f, row % 4 < 2 ? Palette.Teal : Palette.Amber);
                if (dice.Value < 0.5f)
                    Spectator(scenery, new(x, y, z + 0.55f), dice);
            }
        }

        scenery.Body.Block(new(-half, Circuit.LawnLevel, -0.2f), new(half, FrontHeight + 0.5f, 0), Palette.Teal)
            .Block(new(-half, Circuit.LawnLevel, Depth), new(half, BackHeight + 1, Depth + 0.2f), Palette.Cream);
        // Set 1 cm before the front wall's face at z = -0.2, which would otherwise hide it.
        scenery.Lettering(text, new(0, 1.25f, -0.21f), new(length - 4, 0.75f), Palette.Chalk);
        Roof(scenery, length);
    }

    private static void Roof(Scenery scenery, float length)
    {
        // The roof rises towards the front, from 8.6 to 10 m, and overhangs it by a metre.
        var (back, front) = (new Vector3(0, BackHeight + 2.8f, Depth + 0.5f), new Vector3(0, BackHeight + 4.2f, -1));
        float[] ribs = [.. Fences.Spaced(length, 3)];
        for (var i = 0; i < ribs.Length; i++)
        {
            var rib = Vector3.Right * ribs[i];
            // A panel fills the gap back to the previous rib, which the first rib lacks.
            if (i > 0)
            {
                var middle = Vector3.Right * (ribs[i - 1] + ribs[i]) / 2;
                scenery.Body.Beam(
                    back + middle, front + middle, new(ribs[i] - ribs[i - 1], 0.25f), i % 2 == 0 ? Palette.Chalk : Palette.Teal);
            }

            // Every other rib gets a post and a strut, and so does the last, so that an even
            // number of ribs leaves no end unsupported.
            if (i % 2 == 0 || i == ribs.Length - 1)
            {
                scenery.Body.Box(new(ribs[i], back.Y / 2, Depth + 0.2f), new(0.3f, back.Y, 0.3f), Palette.Slate)
                    .Beam(rib + new Vector3(0, BackHeight, Depth), rib + Vector3.Lerp(back, front, 0.55f), new(0.18f), Palette.Slate);
            }
        }
    }

    private static void Spectator(Scenery scenery, Vector3 seat, Dice dice) => scenery.Body
        .Post(seat, 0.62f, 0.2f, dice.Pick(Shirts), sides: 4, topRadius: 0.26f)
        .Bead(seat + Vector3.Up * 0.76f, new(0.16f, 0.2f, 0.16f), dice.Pick(Skins))
        .Post(seat + Vector3.Up * 0.82f, 0.16f, 0.16f, dice.Pick(Hair), sides: 4, topRadius: 0.03f);
}
