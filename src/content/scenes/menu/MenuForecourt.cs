/*
 * Builds the yard, showroom, hedges and distant greenery behind the menu's vehicles into one
 * scenery object. Build lays the ground, places the pieces and then calls Plant, while Showroom
 * draws in its own coordinates, with the front wall at z 0, and is set down by Put. Detail thins
 * out with distance along z, from the paving through the hedges and trees to plain hills.
 */
namespace Forecourt.Content;

/// <summary>
/// The dealership round the menu's turntable. It is only built to be seen from the menu's camera, which looks along z.
/// </summary>
internal static class MenuForecourt
{
    /// <summary>
    /// Showroom width, centred on its own origin. The hedges in Build leave a gap that fits it, so
    /// a change here needs new hedge ends too.
    /// </summary>
    private const float Frontage = 14;
    private const float Eaves = 4.2f;
    /// <summary>
    /// Where paving gives way to grass. The paving starts at z -10, so its depth is 15 + 10 = 25
    /// and the two floors meet without a gap.
    /// </summary>
    private const float YardEnd = 15;

    public static SceneObject Build()
    {
        // The fixed seed gives the same trees and hills on every run. Draws are taken in sequence,
        // so an extra one alters those that come after it.
        var (scenery, dice) = (new Scenery(), new Dice(seed: 12));
        scenery.Of(Surfaces.Paving).Floor(new(-20, -10, 40, YardEnd + 10), 0, Palette.Paving);
        scenery.Backdrop.Floor(new(-200, YardEnd, 400, 300), 0, Palette.Grass);
        scenery.Put(2.5f, 14, yaw: 0, Showroom)
            .Put(-5.8f, 11, yaw: -90, StreetFurniture.StreetLamp)
            .Put(-2.2f, 13.2f, yaw: 0, yard => yard.Planter(Palette.Red, length: 2.4f))
            .Put(7.2f, 13.2f, yaw: 0, yard => yard.Planter(Palette.Yellow, length: 2.4f))
            .Put(-3.6f, 6.5f, yaw: -15, yard => yard.SandwichBoard("SALE"));
        scenery.Bunting(new(-5.8f, 4.5f, 11), new(9.4f, 5.9f, 9));
        // The two hedges stop at x -4.5 and start again at 9.5, which are the showroom's sides:
        // its centre 2.5, less and plus half of 14.
        scenery.Along(new(-20, YardEnd), new(-4.5f, YardEnd), (yard, length) => yard.Hedge(length));
        scenery.Along(new(9.5f, YardEnd), new(20, YardEnd), (yard, length) => yard.Hedge(length));
        scenery.NightLamp(new(-1, 3.6f, -2.5f), range: 10, intensity: 1.3f);
        Plant(scenery, dice);
        return scenery.ToObject("Forecourt");
    }

    private static void Showroom(Scenery scenery)
    {
        const float depth = 7;
        // Runs from x -7 to 7 and from the front wall at z 0 back to 7.
        var footprint = new Rect(-Frontage / 2, 0, Frontage, depth);
        // The same openings are cut in the wall and then glazed, so glass and holes cannot drift
        // apart.
        Rect[] windows = [Walls.Opening(-3.9f, 0.4f, 4.8f, 2.4f), Walls.Opening(3.9f, 0.4f, 4.8f, 2.4f)];
        scenery.Wall(new(footprint.X, 0, Frontage, Eaves), Cladding.Brick with { Color = Palette.Chalk }, windows,
            lining: Palette.Cream);
        foreach (var window in windows)
        {
            scenery.Glazing(window, Palette.Chalk, lights: 3);
            // The using block limits the shifted origin to this awning; without it the shift would
            // carry over to what is drawn next.
            using (scenery.At(window.Center.X, 2.85f, 0))
                scenery.Awning(window.Width + 0.2f, reach: 0.9f, Palette.Teal, Palette.Chalk);
        }

        scenery.ClosedDoor(0, Palette.Teal, width: 1.3f);
        scenery.SignBoard(new(-3.4f, 3.2f, 6.8f, 0.75f), "HONEST MOTORS", Palette.Navy, Palette.Cream);
        scenery.FlatRoof(footprint, Eaves, Palette.Teal);
        scenery.ContactShade(footprint);

        // The interior seen through the windows is only 4 deep: a full-height block fills the rest
        // back to 7. A low plinth 0.3 high serves as the floor, a teal strip crosses the back
        // wall, and one side wall is mirrored to make the other.
        var room = scenery.Showcase;
        room.Block(new(footprint.X, 0, 4), new(-footprint.X, Eaves, depth), Palette.Cream.Shaded(0.8f))
            .Block(new(footprint.X, 0, 0.3f), new(-footprint.X, 0.3f, 4), Palette.Wood)
            .Block(new(footprint.X, 1.3f, 3.95f), new(-footprint.X, 1.5f, 4), Palette.Teal)
            .Mirrored(() => room.Block(new(footprint.X, 0, Walls.Thickness), new(footprint.X + 0.1f, Eaves, 4),
                Palette.Cream.Shaded(0.7f)));
        for (var i = 0; i < 3; i++)
        {
            // Three stacks at x -5.2, -4.3 and -3.4 hold 5, 4 and 3 tyres. The height 0.3 is the
            // top of the showroom floor.
            using (scenery.At(-5.2f + i * 0.9f, 0.3f, 1.6f))
                scenery.Body.Tyres(count: 5 - i);
        }
    }

    private static void Plant(Scenery scenery, Dice dice)
    {
        var kinds = Enum.GetValues<TreeKind>();
        // Near trees are placed by hand and are all limes; the random kinds are kept for the
        // distant row.
        foreach (var (x, z) in new[] { (-7.5f, 20f), (-12f, 18f), (-4f, 27f), (6f, 26f), (12.5f, 21f) })
            scenery.Put(x, z, yaw: 0, yard => yard.Tree(TreeKind.Lime, dice, size: 1.1f));
        // Gives 40 trees, from x -60 to 57, each at its own random depth so that the row does not
        // look ruled.
        for (var x = -60f; x < 60; x += 3)
        {
            using (scenery.At(x, 0, dice.Range(70f, 95f)))
                scenery.Backdrop.DistantTree(dice.Pick(kinds), dice);
        }

        for (var x = -120f; x <= 120; x += 60)
            scenery.Backdrop.Ellipsoid(new(x, 0, 170), new(70, dice.Range(14f, 24f), 50), Palette.Leaf, sides: 16);
    }
}
