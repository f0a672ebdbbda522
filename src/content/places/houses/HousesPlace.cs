/*
 * Puts up each house for sale on its plot, together with the one offer screen they share. The
 * meshes are made together, on the first use of Models, and kept, while Stand makes new scene
 * objects from them on each build. A single House component per building ties together the buying
 * target and the pointer shown to its owner. The door is linked to its house by number only.
 */
namespace Forecourt.Content;

/// <summary>The houses that the player can buy, each with its sign, its door and its bed.</summary>
public static class HousesPlace
{
    private const float DoorOpenYaw = 262;

    /// <summary>Furniture is only there for a player who is within this many metres of the house.</summary>
    private const float FurnitureRange = 30;

    /// <summary>
    /// Zip pairs designs and plots by position and stops at the shorter list: five designs and
    /// three plots would give three houses. Reordering either list moves houses to other plots.
    /// </summary>
    private static readonly Lazy<Model[]> Models = new(() =>
    [
        .. HouseDesigns.All.Zip(TownPlan.HousesForSale, (design, plot) => new Model(design, plot)),
    ]);

    private static readonly Lazy<Scenery> Sapling = new(() => new Scenery().Put(default, it => it.Tree(TreeKind.Birch, new(4))));

    /// <summary>
    /// Ids count from 1 and follow the order of Models, so the first pair is house 1.
    /// </summary>
    public static SceneObject Build() =>
        new("Houses for sale") { Models.Value.Select((model, index) => Stand(model, id: index + 1)), HouseScreen.Build() };

    private static SceneObject Stand(Model model, int id)
    {
        var (design, house) = (model.Design, new House { Id = id, Price = model.Design.Price });
        var furniture = model.Furniture.ToObject("Furniture");
        var homePointer = Marks.Pointer("Home", Icons.Bed).At(0, 3.4f, 0);
        // Everything inside is placed relative to the house, which is set back on its plot. The
        // buying target subtracts that same setback, so the sign keeps its distance from the front
        // of the plot when the setback changes.
        return model.Plot.PoseAt(x: 0, HouseDesign.Setback).Place(new(design.Name)
        {
            model.Building.ToObject("Building"),
            model.Garden.ToObject("Garden"),
            Coppice(behind: design.Size.Y),
            furniture,
            new SceneObject("Nearby")
                .With(new SphereCollider { IsTrigger = true, Radius = FurnitureRange }, new StreamChunk { objectToHide = furniture }),
            Door(id, model.DoorLeaf),
            design.Bed.Place(Marks.Target("Sleep until morning", new SleepInteractableObject(), size: new(1.4f, 1, 2.2f))),
            Marks.Target("Buy this house", new BuyHouseInteractableObject { house = house }, size: new(1.9f, 2.3f, 0.4f))
                .At(-2.4f, 0, 1.1f - HouseDesign.Setback)
                .Holding(model.Sign.ToObject("Sign"), Marks.Pointer("House for sale", Icons.House).At(0, 3, 0)),
            homePointer,
        }).With(house, new ShowToOwner { house = house, Shown = homePointer });
    }

    private static SceneObject Door(int id, Mesh leaf)
    {
        // The leaf's mesh and its collider both start at the hinge and reach along x, so turning
        // the hinge object swings them together.
        var (hinge, size) = (new SceneObject("Door").At(HouseBuilding.Doorway.X, 0, 0.2f), HouseBuilding.Doorway.Size);
        return hinge.With(
            new MeshRenderer(leaf, Material.Plain) { MaxDistance = 2 * Scenery.DetailDistance },
            new BoxCollider { Center = new(size / 2, 0), Size = new(size, 0.06f) },
            new OpenHouseInteractableIbject { houseId = id, door = hinge, openRotation = DoorOpenYaw, Latch = HouseFittings.Latch });
    }

    /// <summary>Young trees along the back fence.</summary>
    private static SceneObject Coppice(float behind)
    {
        // Each call makes a new object from the one shared sapling, so the trees share their
        // scenery.
        var planter = new RandomTreesScale { replaceWithPrefab = () => Sapling.Value.ToObject("Birch") };
        float[] spots = [-6.6f, -1, 6.4f];
        var row = new SceneObject("Coppice") { spots.Select(x => new SceneObject("Spot").At(x, 0, behind + 3.5f)) };
        // The spots must already be children of the row here, because the planter is run at once,
        // during the build, and not left for later.
        row.Attach(planter).GetOld();
        planter.SetScale();
        planter.Destroyold();
        return row;
    }

    /// <summary>The meshes of one house, which are made once and kept.</summary>
    private sealed record Model(HouseDesign Design, Plot Plot)
    {
        /// <summary>
        /// These initialisers run when the record is created, so a Model has all its meshes from
        /// the start.
        /// </summary>
        public Scenery Building { get; } = HouseBuilding.Building(Design);
        public Scenery Furniture { get; } = HouseBuilding.Furniture(Design);
        public Scenery Garden { get; } = HouseBuilding.Garden(Design, Plot);
        public Scenery Sign { get; } = HouseFittings.SaleSign(Design);
        public Mesh DoorLeaf { get; } = HouseFittings.DoorLeaf(HouseBuilding.Doorway.Size, Design.Accent);
    }
}
