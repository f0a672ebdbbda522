/*
 * Adds a row of garages and a lookout tower to a scenery. Both methods start with a shell on a
 * footprint and then lay the details over it, using negative z for what must show in front of the
 * wall at z = 0. Garages moves the frame to each bay in turn, and RollerDoor draws around that
 * frame's origin, so a door needs no knowledge of its place in the row.
 */
namespace Forecourt.Content;

/// <summary>A circuit's buildings. Each one's front runs along x through the frame's origin, and looks towards -z.</summary>
public static class PitBuildings
{
    public const float GarageWidth = 5.5f;

    private const float Depth = 9, Height = 5.2f, DoorHeight = 3.2f;

    private static readonly Color[] Teams = [Palette.Teal, Palette.Red, Palette.Amber, Palette.Navy];

    /// <summary>A row of numbered garages with roller doors, under a roof terrace.</summary>
    public static void Garages(this Scenery scenery, string text, int count)
    {
        // The row is centred: 4 garages are 22 long and run from x = -11 to 11, so the first bay's
        // middle is 0.5 * 5.5 - 11 = -8.25.
        var length = count * GarageWidth;
        var footprint = new Rect(-length / 2, 0, length, Depth);
        scenery.Shell(footprint, Height, Palette.Chalk);
        scenery.FlatRoof(footprint, Height, Palette.Navy);
        scenery.Body.Block(new(-length / 2, DoorHeight + 0.3f, -1.6f), new(length / 2, DoorHeight + 0.5f, 0), Palette.Navy);
        var signWidth = MathF.Min(length, 22);
        scenery.SignBoard(Walls.Opening(0, Height + 0.2f, signWidth, 1.9f), text, Palette.Navy, Palette.Chalk);
        scenery.Body.Block(new(-signWidth / 2, Height, 0), new(signWidth / 2, Height + 2.1f, 0.2f), Palette.Navy);
        for (var garage = 0; garage < count; garage++)
        {
            // Both frames end with each turn of the loop, the corner's before the bay's that it
            // lies in, so the next bay is measured from the row's origin again.
            using var bay = scenery.At((garage + 0.5f) * GarageWidth - length / 2, 0, 0);
            RollerDoor(scenery, Teams[garage % Teams.Length]);
            scenery.Lettering(FormattableString.Invariant($"{garage + 1}"), new(0, 4.4f, -0.02f), new(2, 0.7f), Palette.Navy);
            using var corner = scenery.At(GarageWidth / 2, 0, -0.5f);
            if (garage % 3 == 0)
                scenery.Detail.Tyres(count: 4);
            else if (garage % 3 == 1)
                scenery.Detail.Barrel(Teams[garage % Teams.Length]);
        }
    }

    /// <summary>A glazed lookout on a shaft.</summary>
    public static void ControlTower(this Scenery scenery)
    {
        const float floor = 9, ceiling = 11.8f;
        // The cabin overhangs the shaft by 1.5 on all four sides, which keeps x = 0, z = 2.5 as
        // the middle of both; the post and the roof below rely on it.
        var (shaft, cabin) = (new Rect(-2.5f, 0, 5, 5), new Rect(-4, -1.5f, 8, 8));
        scenery.Shell(shaft, floor, Palette.Chalk);
        scenery.ClosedDoor(x: 0, Palette.Teal);
        scenery.Course(shaft, y: 5.5f, section: new(0.05f, 1.2f), Palette.Amber);
        scenery.Body.Block(new(cabin.X, floor - 0.4f, cabin.Y), new(cabin.Max.X, floor + 0.9f, cabin.Max.Y), Palette.Navy)
            .Block(new(cabin.X + 0.1f, floor, cabin.Y + 0.1f), new(cabin.Max.X - 0.1f, ceiling, cabin.Max.Y - 0.1f),
                Paint.Glossy(Palette.Slate))
            .Post(new(0, ceiling, 2.5f), 4, 0.06f, Palette.Steel);
        scenery.EachSide(cabin, (_, width) =>
        {
            foreach (var x in Fences.Spaced(width - 0.2f, 2))
                scenery.Body.Block(new(x - 0.08f, floor + 0.9f, 0), new(x + 0.08f, ceiling, 0.15f), Palette.Chalk);
        });
        scenery.Body.Box(new(0, ceiling + 0.15f, 2.5f), new(9.2f, 0.3f, 9.2f), Palette.Chalk);
    }

    /// <summary>
    /// The slats lie at -0.04, before the surround at -0.02, so that neither shares a plane with
    /// the wall. Each slat is 3.2 / 8 = 0.4 high and shaded from dark to full colour, which makes
    /// the joints visible.
    /// </summary>
    private static void RollerDoor(Scenery scenery, Color color)
    {
        const float width = 4.3f;
        const int slats = 8;
        scenery.Body.Front(Walls.Opening(0, 0, width + 0.3f, DoorHeight + 0.15f), -0.02f, Palette.Charcoal);
        for (var slat = 0; slat < slats; slat++)
            scenery.Body.Front(
                Walls.Opening(0, DoorHeight * slat / slats, width, DoorHeight / slats), -0.04f, color.Shaded(0.82f), top: color);
    }
}
