/*
 * Models the bar's building and terrace once, on the first read of Scenery, in the coordinates of
 * its plot. Model paves and furnishes the terrace, raises the four walls through Side, roofs them,
 * and fits out the taproom. Footprint ties these steps together: the paving leaves it free, and
 * the walls, roof and inner floor follow it. BarPlace reads CounterZ and Tables to place its
 * people, so moving either moves them too.
 */
namespace Forecourt.Content;

/// <summary>All of the bar that stands still, in its plot's space.</summary>
internal static class BarBuilding
{
    /// <summary>
    /// The middle line of the counter, which is 0.6 deep. BarPlace puts the barman 1 behind it and
    /// the standing guests 0.75 to 0.8 in front.
    /// </summary>
    public const float CounterZ = 15.2f;

    private const string Name = "THE SPARE WHEEL";
    /// <summary>
    /// Eaves is the height of the outer walls, Ceiling that of the underside of the taproom's
    /// ceiling.
    /// </summary>
    private const float Eaves = 4.3f, Ceiling = 3.2f;

    /// <summary>
    /// A plan rectangle whose Y is z: the front wall is at z = 9.6 and the back wall at 17.6.
    /// </summary>
    private static readonly Rect Footprint = new(-6.5f, 9.6f, 13, 8);
    private static readonly Color[] BottleColors = [Palette.Forest, Palette.Amber, Palette.Sky, Palette.Wine, Palette.Cream];

    /// <summary>
    /// The yaw is in degrees. BarPlace derives two seats from each table in this order and leaves
    /// one empty by its index, so reordering the tables moves the empty chair.
    /// </summary>
    public static IReadOnlyList<GroundPose> Tables { get; } =
        [new(new(-5.6f, 0, 2.8f), 15), new(new(-4.2f, 0, 6.6f), -10), new(new(5.4f, 0, 2.9f), -20), new(new(4.4f, 0, 6.7f), 8)];

    public static Scenery Scenery => field ??= Model();

    private static Scenery Model()
    {
        var scenery = new Scenery();
        Terrace(scenery);
        // Side gets a frame for each wall, in which x runs along the wall and y upwards from its
        // foot.
        scenery.EachSide(Footprint, (side, width) => Side(scenery, side, width));
        scenery.GableRoof(Footprint, new(Eaves, Rise: 2.8f, Cladding.Slates), Palette.Cream);
        scenery.ContactShade(Footprint);
        using (scenery.At(4.5f, Eaves + 1.6f, 14.2f))
            scenery.Chimney(2.2f, Cladding.Brick);
        Taproom(scenery);
        return scenery;
    }

    private static void Terrace(Scenery scenery)
    {
        var (half, depth) = (TownPlan.Bar.Width / 2, TownPlan.Bar.Depth);
        // The footprint is cut out because the taproom's boards also lie at height 0, and two
        // floors at one height would flicker.
        foreach (var piece in new Rect(-half, 0, 2 * half, depth).Without([Footprint]))
            scenery.Of(Surfaces.Cobbles).Floor(piece, 0, Palette.Stone);
        foreach (var table in Tables)
            scenery.Put(table, it => it.CafeTable(Palette.Wine));
        foreach (var side in (int[])[-1, 1])
        {
            // The lamp stands in the hedge: beside it, its post would leave a notch narrower than a walker, in which one
            // who follows the hedge out to the pavement is caught.
            var post = new Vector3(side * (half - 0.5f), 0, 0.9f);
            scenery.Along(new(side * (half - 0.5f), 0.6f), new(side * (half - 0.5f), depth), (it, length) => it.Hedge(length));
            scenery.Put(side * 5.2f, 0.5f, 0, it => it.Planter(Palette.Red, length: 3.6f));
            scenery.Put(post.X, post.Z, 0, StreetFurniture.StreetLamp);
            // The bunting runs from the lamp post to the front wall, whose z is the footprint's Y.
            scenery.Bunting(post + Vector3.Up * 3.3f, new(side * 1.8f, 3.1f, Footprint.Y));
            scenery.Put(side * 7.2f, 9.2f, 0, Barrel);
        }

        scenery.Put(2.2f, 0.9f, 20, it => it.SandwichBoard("Cold water"));
    }

    private static void Side(Scenery scenery, WallSide side, float width)
    {
        // The front has a window on either side of the door, the gable sides have one each, and
        // the back has none, as the bottle shelves stand against it.
        Rect[] windows = side switch
        {
            WallSide.Front => [Walls.Opening(-3.9f, 0.9f, 3, 1.6f), Walls.Opening(3.9f, 0.9f, 3, 1.6f)],
            WallSide.Back => [],
            _ => [Walls.Opening(0, 0.9f, 2.4f, 1.6f)],
        };
        Rect[] doors = side == WallSide.Front ? [Walls.Opening(0, 0, 2.2f, 2.5f)] : [];

        // The side walls stop short of the others, so that no two faces share a plane at a corner.
        var inset = side is WallSide.Left or WallSide.Right ? Walls.Thickness : 0;
        scenery.Wall(new(inset - width / 2, 0, width - 2 * inset, Eaves), Cladding.Brick, [.. windows, .. doors], Palette.Cream);
        foreach (var window in windows)
            scenery.Glazing(window, Palette.Forest, lights: 3);
        // What follows belongs to the street front: the name, the door frame, the awnings, the
        // hanging sign and the lamp.
        if (side != WallSide.Front)
            return;

        scenery.SignBoard(Walls.Opening(0, 3.15f, 7.4f, 0.8f), Name, Palette.Forest, Palette.LampLight);
        // The posts start at the door's edge, 1.1 from the middle, and are 0.2 wide. The lintel
        // below is 2.6 wide and so ends flush with them.
        scenery.Body.Mirrored(() => scenery.Body.Relief(new(1.1f, 0, 0.2f, 2.5f), 0.08f, Palette.Forest));
        scenery.Body.Relief(Walls.Opening(0, 2.5f, 2.6f, 0.22f), 0.1f, Palette.Forest);
        foreach (var window in windows)
        {
            using (scenery.At(window.Center.X, 2.95f, 0))
                scenery.Awning(3.4f, reach: 1.1f, Palette.Forest, Palette.Cream);
        }

        using (scenery.At(6.1f, 3.7f, 0))
            scenery.HangingSign("BAR", Palette.Wine, Palette.Cream);
        // Negative z leads out of the wall, so this lamp hangs 3 in front of it, over the terrace.
        scenery.NightLamp(new(0, 3, -3), range: 9);
    }

    private static void Taproom(Scenery scenery)
    {
        // The inner face of the back wall, up to which the ceiling, the beams and the shelves are
        // built.
        var back = Footprint.Max.Y - Walls.Thickness;
        scenery.Of(Surfaces.Boards).Floor(Footprint, 0, Palette.Wood);
        scenery.Body.Block(new(-6.3f, Ceiling, 9.8f), new(6.3f, Ceiling + 0.1f, back), Palette.Chalk);
        foreach (var x in Fences.Spaced(10, 2.5f))
            scenery.Detail.Block(new(x - 0.1f, Ceiling - 0.2f, 9.85f), new(x + 0.1f, Ceiling, back), Palette.DarkWood);

        // At 12.5 the counter spans nearly the full width of the room and divides the barman's
        // side from the guests'.
        scenery.Solid(new(-6.25f, 0, CounterZ - 0.3f), new(6.25f, 1.02f, CounterZ + 0.3f), Palette.Forest, Surfaces.Boards);
        scenery.Body.Box(new(0, 1.05f, CounterZ), new(12.5f, 0.07f, 0.8f), Palette.Wood, bevel: 0.025f);
        scenery.Detail.Cylinder(
            new(-4.1f, 0.2f, CounterZ - 0.42f), new(4.1f, 0.2f, CounterZ - 0.42f), 0.025f, Paint.Metal(Palette.Amber), sides: 6);
        // Each x gives a stool and a lamp over the counter. The lamps use 0.9 of it and so hang
        // slightly closer together. BarPlace stands its guests at -2.6, 2.3 and 3.3, clear of
        // these stools.
        foreach (var x in (float[])[-3.6f, -1.5f, 1.4f])
        {
            scenery.Put(x, CounterZ - 0.85f, 0, Stool);
            scenery.Showcase.Cylinder(
                new(x * 0.9f, 2.3f, CounterZ), new(x * 0.9f, 2.5f, CounterZ), 0.2f, Palette.LampLight, endRadius: 0.04f);
            scenery.Detail.Cylinder(
                new(x * 0.9f, 2.5f, CounterZ), new(x * 0.9f, Ceiling, CounterZ), 0.008f, Palette.Charcoal, sides: 3);
        }

        // The 0.02 keeps the shelves' back board out of the wall's plane.
        Shelves(scenery, back - 0.02f);
        scenery.Put(-5.6f, 11.6f, -90, StreetFurniture.Bench).Put(5.6f, 11.6f, 90, StreetFurniture.Bench);
        scenery.Put(-5.5f, 16.6f, 0, it => it.Detail.Barrel(Palette.Wood)).Put(5.5f, 16.6f, 12, it => it.Detail.Crate());
    }

    private static void Shelves(Scenery scenery, float wall)
    {
        // The fixed seed gives the same row of colours on each build. The picks are drawn in shelf
        // order, so an added bottle changes the colours after it.
        var dice = new Dice(3);
        scenery.Of(Surfaces.Boards).Block(new(-4, 0, wall - 0.05f), new(4, 2.7f, wall), Palette.DarkWood);
        scenery.Detail.Torus(new(0, 2.05f, wall - 0.15f), Vector3.Forward, 0.36f, 0.11f, Palette.Rubber, sides: 16)
            .Disc(new(0, 2.05f, wall - 0.16f), 0.3f, Vector3.Back, Palette.Chrome);
        // Each pair is a shelf's middle and the height of its top. The boards are centred 0.02
        // lower, half their thickness, so the bottles stand exactly on them. The shelves end 0.8
        // from the middle, which leaves room for the ring of outer radius 0.47.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-2.3f, 1.35f), (-2.3f, 1.95f), (2.3f, 1.35f), (2.3f, 1.95f)])
        {
            scenery.Detail.Box(new(x, y - 0.02f, wall - 0.18f), new(3, 0.04f, 0.28f), Palette.Wood);
            foreach (var along in Fences.Spaced(2.7f, 0.3f))
            {
                using (scenery.At(x + along, y, wall - 0.2f))
                    scenery.Detail.Bottle(dice.Pick(BottleColors), sides: 5);
            }
        }
    }

    private static void Stool(Scenery scenery)
    {
        // Band n joins points n and n + 1, so bands 0 and 1, the foot and the column, are steel
        // and the seat above is wine red.
        scenery.Detail.Lathe(
            [new(0.2f, 0), new(0.03f, 0.04f), new(0.03f, 0.68f), new(0.19f, 0.7f), new(0.19f, 0.76f), new(0, 0.78f)],
            band => band < 2 ? Palette.Steel : Paint.Satin(Palette.Wine), sides: 8);
        // The obstacle is declared apart from the shape: 0.38 is twice the seat's radius and 0.78
        // its height, so change them together.
        scenery.Obstacle(0.38f, 0.78f, 0.38f);
    }

    private static void Barrel(Scenery scenery)
    {
        scenery.Detail.Barrel(Palette.Wood);
        scenery.Obstacle(0.6f, 0.9f, 0.6f);
    }
}
