/*
 * Assembles the dealership from its parts and wires them to the components that run it. Build
 * makes the office levels first, then the premises in the plot's space, and last the screens. One
 * DecorTargets passes through the levels, the paved ground and the sign's names, and Decoration
 * hands what it holds to OfficeDecor, which the decoration screen then needs.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>The player's own business: the forecourt, the office at its three levels, and the screens that run it.</summary>
public static partial class Dealership
{
    /// <summary>
    /// Height in metres of the parking trigger and of each bay's area. Both are centred at half of
    /// it, so they start at the ground.
    /// </summary>
    private const float AreaHeight = 4;

    public static SceneObject Build()
    {
        var decorable = new DecorTargets();
        // Kept as an array because it is read three times below. A lazy query would build a fresh
        // set of levels at each reading, and Upgrades would not be those in the building.
        SceneObject[] levels = [.. OfficeLevel.All.Select((level, i) => level.Build($"Office level {i + 1}", decorable))];
        var building = new SceneObject("Office").At(Yard).Holding(levels);
        var premises = new SceneObject("Premises")
        {
            DealershipGrounds.Front.ToObject("Forecourt"),
            DealershipGrounds.Garden.ToObject("Garden"),
            DecorTargets.Surface(DealershipGrounds.Paved, decorable.Grounds),
            DealershipSign.Names().Select(decorable.Named),
            building,
            ParkingArea(),
            Bays(),
            Walkways(),
            Marks.Pointer("Office", Icons.Office).At(Front.Moved(DoorX, z: 0).Raised(1.9f).Position),
            Decoration(decorable, out var decor),
        };
        // Positions has one entry for each level, and all are the yard's world position, so the
        // building stays put when the level changes.
        premises.With(new Office
        {
            OfficeBuilding = building, Upgrades = levels, Positions = [.. levels.Select(_ => DealershipPlan.Plot.ToWorld(Yard))],
        });
        return new("Dealership")
        {
            DealershipPlan.Plot.Place(premises), TabletScreen.Build(), DecorScreen.Build(decor), VehicleActionsScreen.Build(),
        };
    }

    /// <summary>
    /// A trigger, so vehicles pass through it and can still be detected. The rectangle's Y is the
    /// plot's z.
    /// </summary>
    private static SceneObject ParkingArea() => new SceneObject("Office parking").Tagged(Car.OfficeParkingTag)
        .At(Parking.Center.X, AreaHeight / 2, Parking.Center.Y)
        .With(new BoxCollider { Size = new(Parking.Width, AreaHeight, Parking.Height), IsTrigger = true });

    /// <summary>
    /// Positions are relative to Front, which places the whole object at the end. Spots and aims
    /// are separate arrays that match by index, so a view must be added or moved as a pair.
    /// </summary>
    private static SceneObject Decoration(DecorTargets decorable, out OfficeDecor decor)
    {
        // In the order of the decoration's spots. Those indoors lie within the cabin, and so within every level.
        (Vector3 From, Vector3 At)[] views =
        [
            (new(3.5f, 3.6f, -27), new(0.5f, 1.2f, -6)),
            (new(7.5f, 2.6f, -12.5f), new(0, 1.4f, 1)),
            (new(2.9f, 1.75f, 1.5f), new(-1.6f, 0.9f, 5)),
            (new(4, 10, -24), new(13, -4, -6)),
            (new(2.9f, 2.4f, 1.6f), new(-0.6f, -0.9f, 3.6f)),
        ];
        SceneObject[] spots = [.. views.Select(view => new SceneObject("Camera spot").At(view.From))];
        SceneObject[] aims = [.. views.Select(view => new SceneObject("Camera aim").At(view.At))];
        // Starts hidden, up and back from the first view: (3.5, 3.6, -27) becomes (0.5, 7.6, -32).
        var camera = new SceneObject("Decoration camera").At(views[0].From + new Vector3(-3, 4, -5)).With(new Camera()).Hidden();
        decor = new()
        {
            OfficeName = decorable.Names,
            ExteriorWallsMaterials = Materials(DecorRange.ExteriorWalls), ExteriorWalls = decorable.ExteriorWalls,
            InteriorWallsMaterials = Materials(DecorRange.InteriorWalls), InteriorWalls = decorable.InteriorWalls,
            FloorMaterials = Materials(DecorRange.Floors), Floor = decorable.Floors,
            AsphaltMaterials = Materials(DecorRange.Grounds), Asphalt = decorable.Grounds,
            CameraPositions = spots, CameraPositionsToLookAt = aims, Camera = camera,
        };
        return Front.Place(new SceneObject("Decoration") { spots, aims, camera }.With(decor));

        // Keeps the order of the range, so an item's index there is also the index of its
        // material.
        static Material[] Materials(IEnumerable<DecorItem> items) => [.. items.Select(item => item.Material)];
    }
}
