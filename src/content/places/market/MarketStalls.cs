/*
 * Builds one market stall in the scenery's current space, in two calls that share the measurements
 * below. Stall raises the counter, posts, awning and sign, and StallWares lays four trays on the
 * counter, finding its top by the same CounterHeight. Only the wares draw from dice, so the frame
 * depends on trade and colour alone.
 */
namespace Forecourt.Content;

/// <summary>A market stall, which faces -z: a counter under a striped roof, with room behind it for its keeper.</summary>
public static class MarketStalls
{
    private const float HalfWidth = 1.7f, CounterHeight = 0.9f, Front = -0.5f, Back = 1.8f, Eaves = 2.75f;

    public static void Stall(this Scenery scenery, string trade, Color color)
    {
        // Ends 0.06 m short of CounterHeight, because the cream slab fills 0.84 to 0.9 m and
        // overhangs it all round.
        scenery.Solid(new(-HalfWidth, 0, Front), new(HalfWidth, CounterHeight - 0.06f, 0.4f), Palette.Wood, Surfaces.Boards);
        scenery.Body.Block(
            new(-HalfWidth - 0.06f, CounterHeight - 0.06f, Front - 0.08f),
                new(HalfWidth + 0.06f, CounterHeight, 0.46f), Palette.Cream);
        foreach (var x in (float[])[-HalfWidth, HalfWidth])
            scenery.Body.Beam(new(x, 0, Back), new(x, Eaves + 0.4f, Back), new(0.08f), Palette.DarkWood)
                .Beam(new(x, CounterHeight, Front), new(x, Eaves - 0.5f, Front), new(0.06f), Palette.DarkWood);
        scenery.Body.Block(
            new(-HalfWidth, 0.5f, Back), new(HalfWidth, Eaves + 0.4f, Back + 0.02f), Color.Lerp(color, Palette.Cream, 0.7f));
        // Hung at the top of the back posts, 3.15 m up. The reach is the 2.3 m to the front posts
        // and 0.3 m more.
        using (scenery.At(0, Eaves + 0.4f, Back))
            scenery.Awning(2 * HalfWidth + 0.3f, reach: Back - Front + 0.3f, color, Palette.Chalk);
        using (scenery.At(0, 0, Front))
            scenery.SignBoard(new(-1, 0.28f, 2, 0.44f), trade, color, Palette.Chalk);
        scenery.ContactShade(new Rect(-HalfWidth, Front, 2 * HalfWidth, 0.9f), spread: 0.4f);
        using (scenery.At(-1.1f, 0, 1.3f, yaw: 12))
            scenery.Detail.Crate(0.6f);
    }

    /// <summary>Trays of tins and of round goods, on the counter.</summary>
    public static void StallWares(this Scenery scenery, Dice dice)
    {
        for (var tray = 0; tray < 4; tray++)
        {
            // Trays stand at x -1.2, -0.4, 0.4 and 1.2. The colour is drawn before the shape, so
            // swapping the two draws would change the wares.
            var (middle, color) = (new Vector3(-1.2f + tray * 0.8f, CounterHeight, -0.1f), dice.Pick(Plants.BlossomColors));
            var isRound = dice.Value < 0.5f;
            scenery.Detail.Box(middle + Vector3.Up * 0.04f, new(0.68f, 0.08f, 0.55f), Palette.DarkWood);
            for (var item = 0; item < 6; item++)
            {
                // Integer division makes two rows of three: item 4 is in column 1 of row 1, so it
                // sits at x 0, z 0.12 from the tray's middle.
                var at = middle + new Vector3((item % 3 - 1) * 0.2f, 0.08f, (item / 3 - 0.5f) * 0.24f);
                _ = isRound ? scenery.Detail.Bead(at + Vector3.Up * 0.07f, new(0.1f), color)
                    : scenery.Detail.Cylinder(at, at + Vector3.Up * 0.2f, 0.07f, color, sides: 6);
            }
        }
    }
}
