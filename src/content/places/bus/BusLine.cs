/*
 * Builds the bus stops of TownPlan.BusStops, with their shelters, click targets and arrival
 * points, and adds the route screen. A stop is known by its index in that list: the same number
 * picks its shelter, its arrival point and the id on its targets. BusScreen goes through the list
 * in the same order, so the numbers agree as long as no one sorts or filters it in one place
 * alone.
 */
namespace Forecourt.Content;

/// <summary>The town's bus stops, each a shelter with a sign.</summary>
public static class BusLine
{
    private const float Height = 2.5f;
    private const float HalfWidth = 2;
    /// <summary>
    /// Front and Back are depths from the stop's origin, and the shelter stands between them. The
    /// bench and the timetable are placed from Back.
    /// </summary>
    private const float Front = 0.9f;
    private const float Back = 2.4f;
    private const float SignX = -2.6f;

    /// <summary>
    /// There is one model per stop because the name is part of it. They are built together on first
    /// use and kept.
    /// </summary>
    private static readonly Lazy<Scenery[]> Shelters = new(() => [.. TownPlan.BusStops.Select(stop => Shelter(stop.Name))]);

    public static SceneObject Build()
    {
        // These objects are used twice, as children of the bus line and as the stations of
        // BusStation, so a move of the line carries the arrival points along.
        SceneObject[] arrivals =
        [
            .. TownPlan.BusStops.Select(stop => stop.Arrival.Raised(FirstPersonController.StandingHeight).Place(new(stop.Name))),
        ];
        return new SceneObject("Bus line") { arrivals, TownPlan.BusStops.Select(Stop), BusScreen.Build() }
            .With(new BusStation { stations = arrivals });
    }

    /// <summary>
    /// Two targets share the stop's number, one round the sign post and one along the back wall, so
    /// the bus can be taken at either.
    /// </summary>
    private static SceneObject Stop(BusStopSite site, int number) => site.Plot.Place(new("Bus stop")
    {
        Shelters.Value[number].ToObject("Shelter"),
        Ticket(number, size: new(0.9f, 3.1f, 0.6f)).At(SignX, 0, 0.4f),
        Ticket(number, size: new(2 * HalfWidth, Height, 0.5f)).At(0, 0, Back - 0.1f),
        Marks.Pointer("Bus stop", Icons.Bus).At(0, 3.8f, 1),
    });

    private static SceneObject Ticket(int stop, Vector3 size) =>
        Marks.Target("Take the bus", new BusStationInteractableObject { id = stop }, size);

    private static Scenery Shelter(string name)
    {
        var (scenery, frame) = (new Scenery(), Paint.Satin(Palette.Forest));
        var mesh = scenery.Body;
        // The posts are centred at 1.39 and 2.78 high, so they start on the ground and end 0.01
        // inside the roof slab, whose underside is at 2.77.
        mesh.Box(new(0, Height + 0.32f, 1.55f), new(2 * HalfWidth + 0.6f, 0.1f, 2.2f), frame, bevel: 0.04f)
            .Block(new(-HalfWidth, Height - 0.1f, Front), new(HalfWidth, Height + 0.28f, Back + 0.1f), Palette.Cream)
            .Mirrored(() => mesh
                .Box(new(HalfWidth, Height / 2 + 0.14f, Front), new(0.1f, Height + 0.28f, 0.1f), frame)
                .Box(new(HalfWidth, Height / 2 + 0.14f, Back + 0.1f), new(0.1f, Height + 0.28f, 0.1f), frame));
        scenery.Put(0, Front, yaw: 0, board =>
            board.SignBoard(Walls.Opening(0, Height - 0.08f, 3.8f, 0.34f), name.ToUpperInvariant(), Palette.Forest, Palette.Cream));
        scenery.Put(0, Back, yaw: 0, wall => Screen(wall, 2 * HalfWidth, lights: 3));
        // The side screens are centred between Front and the rear posts, at depth 1.7, and turned
        // outwards by 90 degrees. Their width is the distance between those posts, 1.6.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            scenery.Put(side * (HalfWidth - 0.1f), (Front + Back + 0.1f) / 2, side * 90,
                wall => Screen(wall, Back + 0.1f - Front, lights: 1));
        return scenery.Put(0.7f, Back - 0.35f, yaw: 0, StreetFurniture.Bench).Put(-1.3f, Back + 0.04f, yaw: 0, Timetable)
            .Put(2.55f, 1.2f, yaw: 0, StreetFurniture.LitterBin).Put(SignX, 0.4f, yaw: 0, StopSign)
            .NightLamp(new(0, Height - 0.4f, 1.2f), range: 6, intensity: 0.8f);
    }

    /// <summary>
    /// The glass starts 0.15 above the ground and ends at Height - 0.1, right under the cream
    /// fascia.
    /// </summary>
    private static void Screen(Scenery scenery, float width, int lights) =>
        scenery.Glazing(Walls.Opening(0, 0.15f, width, Height - 0.25f), Palette.Forest, lights);

    private static void Timetable(Scenery scenery)
    {
        var board = Walls.Opening(0, 1, 0.95f, 1.2f);
        scenery.Detail.Box(new(board.Center, 0.02f), new(board.Size, 0.04f), new Paint(Palette.Chalk).Glowing(0.5f))
            .Front(Walls.Opening(-0.36f, 1.2f, 0.025f, 0.6f), -0.004f, Palette.Amber);
        scenery.Lettering($"TOWN LOOP · {BusStationPanel.Fare} $", new(0, 2.04f, -0.008f), new(0.82f, 0.07f), Palette.Forest);
        foreach (var (row, stop) in TownPlan.BusStops.Index())
        {
            // Rows go down from 1.8 in steps of 0.2. The amber line drawn above spans 1.2 to 1.8,
            // which is four rows. A fifth would sit at 1.0, the lower edge of the board, so a
            // longer list needs a new layout.
            var y = 1.8f - row * 0.2f;
            scenery.Detail.Disc(new(-0.36f, y, -0.008f), 0.045f, Vector3.Back, Palette.Amber);
            scenery.Lettering(stop.Name, new(0.08f, y, -0.008f), new(0.66f, 0.06f), Palette.Charcoal);
        }
    }

    /// <summary>Its plate is read from along the street.</summary>
    private static void StopSign(Scenery scenery)
    {
        // The plate's axis lies along x, which turns its faces to people coming along the street.
        // The yellow cylinder is smaller but 0.005 thicker on either side, so the green one shows
        // as a rim.
        var middle = Vector3.Up * 2.75f;
        scenery.Body.Post(default, 2.4f, 0.04f, Palette.Forest, sides: 8)
            .Cylinder(middle + Vector3.Left * 0.02f, middle + Vector3.Right * 0.02f, 0.38f, Palette.Forest, sides: 20)
            .Cylinder(middle + Vector3.Left * 0.025f, middle + Vector3.Right * 0.025f, 0.32f,
                new Paint(Palette.Yellow).Glowing(0.4f), sides: 20);
        // The lettering is 0.03 from the middle, just outside the yellow face at 0.025, and is
        // repeated for the other side.
        foreach (var yaw in (ReadOnlySpan<float>)[90, 270])
            scenery.Put(0, 0, yaw, face => face.Lettering("BUS", middle + Vector3.Back * 0.03f, new(0.52f, 0.18f), Palette.Forest));
        scenery.Obstacle(0.1f, 2.4f, 0.1f);
    }
}
