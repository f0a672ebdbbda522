/*
 * Builds the workshop's scenery as two kept pieces, the yard with the hall's shell and the inside
 * by itself, filled when Pieces is first read. Yard lays the ground round the shared Hall
 * rectangle. Building goes round the sides of Hall and hands the front one to Facade, which cuts
 * the openings and calls Doorway for either bay. The bays' x positions place both the doors and
 * the arrows in the yard, so these move together.
 */
namespace Forecourt.Content;

/// <summary>One brick hall with two doors: the mechanic's bay and counter on the left, the paint bay on the right.</summary>
internal static partial class WorkshopScenery
{
    public const float Height = 5.6f;

    public static readonly Vector3 MechanicBay = new(-9, 0, 16);
    public static readonly Vector3 PaintBay = new(6.5f, 0, 16);
    public static readonly GroundPose MechanicCounter = new(new(-3.6f, 0, 14.5f), Yaw: 0);
    public static readonly GroundPose PaintCounter = new(new(11.7f, 0, 11.4f), Yaw: 90);

    /// <summary>
    /// The name boards over the doors end 1.25 m above this, at 4.95 m. The big board starts at 5.1
    /// m, so doors more than 0.15 m higher would make them overlap.
    /// </summary>
    private const float DoorHeight = 3.7f;

    /// <summary>
    /// Given as (x, z): x runs from -13.5 to 13.5 and z from 9 to 23. Because it is centred on x =
    /// 0, a bay's x serves unchanged as an x on the front wall.
    /// </summary>
    private static readonly Rect Hall = new(-13.5f, 9, 27, 14);
    private static readonly Color Livery = Palette.Navy;

    public static IReadOnlyList<Scenery> Pieces =>
        field ??= [new Scenery().Put(default, Yard).Put(default, Building), new Scenery().Put(default, Inside)];

    private static void Yard(Scenery s)
    {
        var plot = TownPlan.Workshop;
        var edge = plot.Width / 2;
        var apron = new Rect(Hall.X, 0, Hall.Width, Hall.Y);
        foreach (var piece in new Rect(-edge, 0, plot.Width, plot.Depth).Without([Hall, apron]))
            s.Of(Surfaces.Paving).Floor(piece, 0, Palette.Paving);
        s.Of(Surfaces.Asphalt).Floor(apron, 0, Palette.Asphalt.Shaded(1.2f));
        s.Put(MechanicBay.X, 5, yaw: 0, GarageProps.GroundArrow).Put(PaintBay.X, 5, yaw: 0, GarageProps.GroundArrow);
        s.NightLamp(new(-1.5f, 4.5f, 5.5f), range: 14, intensity: 1.2f);
        s.Put(-12.7f, 7.6f, yaw: 90, GarageProps.TyreStacks).Put(12, 7.6f, yaw: 0, GarageProps.OilDrums);
        s.Put(-3.2f, 8.3f, yaw: 0, StreetFurniture.Bench)
            .Put(1.4f, 8.3f, yaw: 0, planter => planter.Planter(Palette.Red, length: 2.2f));
        s.Put(14.2f, 2.4f, yaw: 90, sign => sign.StandingSign("REPAIRS", new(2.6f, 0.9f), Livery, clearance: RoadSigns.Headroom));
        s.Along(new(-edge + 0.2f, 1), new(-edge + 0.2f, plot.Depth), (wall, length) => wall.GardenWall(length, Cladding.Brick));
    }

    private static void Building(Scenery s)
    {
        s.EachSide(Hall, (side, width) =>
        {
            var face = Walls.Opening(0, 0, width, Height);
            if (side == WallSide.Front)
            {
                Facade(s, face);
                return;
            }

            s.Wall(face, Cladding.Brick);
            Lining(s, face, []);
            s.Body.Relief(face with { Height = 0.9f }, 0.04f, Livery);
            foreach (var x in Fences.Spaced(width - 5, spacing: 4.6f))
                s.Window(Walls.Opening(x, 2.6f, 2.2f, 1.5f), new() { Frame = Livery, HasLintel = true });
        });
        s.FlatRoof(Hall, Height, Palette.Chalk);
        foreach (var x in (ReadOnlySpan<float>)[9, 11])
        {
            using (s.At(x, Height, 13))
                s.Body.Lathe([new(0.3f, 0), new(0.3f, 1.9f), new(0.5f, 1.9f), new(0, 2.3f)], Palette.Steel, sides: 10);
        }
    }

    private static void Facade(Scenery s, Rect face)
    {
        var (repairs, paint) = (Walls.Opening(MechanicBay.X, 0, 5, DoorHeight), Walls.Opening(PaintBay.X, 0, 6, DoorHeight));
        var window = Walls.Opening(-1.5f, 1.1f, 6.4f, 2.2f);
        s.Wall(face, Cladding.Brick, [repairs, paint, window]);
        Lining(s, face, [repairs, paint, window]);
        s.Glazing(window, Livery, lights: 4);
        // Only the doors break this band; its top at 0.9 m stays below the window, which starts at
        // 1.1 m.
        foreach (var piece in (face with { Height = 0.9f }).Without([repairs, paint]))
            s.Body.Relief(piece, 0.04f, Livery);
        Doorway(s, repairs, "SERVICE", Livery);
        Doorway(s, paint, "PAINT · REPAIR · WASH", Palette.Wine);

        // It reaches from 5.1 m to 7 m, 1.4 m above the wall's top. The block is 0.4 m deep but
        // starts only 0.32 m in front, so its back sinks into the wall without a gap.
        var board = Walls.Opening(-1.5f, Height - 0.5f, 11, 1.9f);
        using (s.At(0, 0, -0.32f))
        {
            s.Body.Block(new(board.Min, 0), new(board.Max, 0.4f), Livery);
            s.SignBoard(board, "HOBB'S WORKSHOP", Livery, Palette.Yellow);
        }

        const int swatches = 7;
        // Dividing by the count ends the hues at 6/7, so red does not come twice. Without the
        // cast, integer division would make every hue 0.
        for (var i = 0; i < swatches; i++)
            s.Body.Relief(new(10.3f + i * 0.36f, 1.3f + i * 0.12f, 0.3f, 2.6f), 0.03f, Color.Hsv((float)i / swatches, 0.65f, 0.85f));
    }

    /// <summary>A frame, a shutter that is rolled almost up, and a name board.</summary>
    private static void Doorway(Scenery s, Rect door, string name, Color color)
    {
        foreach (var piece in Walls.Opening(door.Center.X, 0, door.Width + 0.5f, door.Height + 0.25f).Without([door]))
            s.Body.Relief(piece, 0.08f, Palette.Yellow);
        // For a 3.7 m door the slats' centres lie at 3.63, 3.5 and 3.37 m, with 1 cm between slats
        // and 3.31 m left open below.
        for (var slat = 1; slat <= 3; slat++)
            s.Body.Box(new(door.Center.X, door.Height - slat * 0.13f + 0.06f, 0.12f), new(door.Width, 0.12f, 0.04f),
                Palette.Concrete);
        s.SignBoard(Walls.Opening(door.Center.X, door.Height + 0.45f, door.Width + 0.5f, 0.8f), name, color, Palette.Chalk);
    }
}
