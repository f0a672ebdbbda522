/*
 * Describes the houses for sale as data with callbacks, which HouseBuilding later runs: Outside at
 * the end of the building, Furnish with the furniture, and Boundary along the road. Positions are
 * in the house's own space, so a negative z is in front of the door and a z between 0 and the
 * depth is indoors. Roofs and chimneys start from the design's Eaves and so follow its storeys.
 * Woodpile and Portico are extras that one design each puts outside.
 */
using static Forecourt.Content.Palette;

namespace Forecourt.Content;

/// <summary>The three houses, cheapest first.</summary>
internal static class HouseDesigns
{
    /// <summary>
    /// A price also seeds the dice in HouseBuilding, so changing it changes the floor's shades and
    /// the garden's blossom as well.
    /// </summary>
    public static readonly IReadOnlyList<HouseDesign> All = [Cabin(), Cottage(), Villa()];

    /// <summary>
    /// A yaw of 0 sets a piece with its back to the rear wall, 180 to the front wall and 270 to the
    /// left one; the furnishings of the other designs follow the same rule.
    /// </summary>
    private static HouseDesign Cabin() =>
        new("Meadow Cabin", Price: 25_000, Size: new(7.4f, 5.6f), new(Color.Hex(0xB5523F), Surfaces.Boards), Forest, Wallpaper: Sand)
        {
            Boundary = Fences.RailFence,
            Bed = new(new(2.5f, 0, 4.2f), Yaw: 0),
            Outside = (scenery, house) =>
            {
                scenery.GableRoof(house.Footprint, new(house.Eaves, Rise: 2.6f, Cladding.Slates) { Verge = 0.6f }, house.Cladding,
                    facesRoad: true);
                // Sits in the gable above the door: the eaves are at 2.9 + 0.2 = 3.1, so it spans
                // 3.6 to 4.5, under a ridge at 5.7.
                scenery.Window(Walls.Opening(0, house.Eaves + 0.5f, 0.9f, 0.9f), new() { Shutters = house.Accent });
                // Stands nearly over the stove, which Furnish puts at (-2.8, 4.6); move the two
                // together.
                scenery.Put(new(new(-2.6f, house.Eaves, 4.4f), Yaw: 0), roof => roof.Chimney(height: 2.2f, Cladding.Stone))
                    .Put(2.3f, -0.55f, yaw: 0, StreetFurniture.Bench)
                    .Put(-5.2f, 2, yaw: 0, Woodpile)
                    .Put(6, -2.5f, yaw: 0, garden => garden.Tree(TreeKind.Fir, new(1), size: 0.7f));
            },
            Furnish = room => room
                .Put(-0.9f, 3, yaw: 0, it => it.Rug(new(2.6f, 1.9f), Wine))
                .Put(-2.8f, 4.6f, yaw: 315, it => it.Stove(HouseDesign.StoreyHeight))
                .Put(-2.3f, 0.8f, yaw: 180, it => it.Sofa(Rust, seats: 2))
                .Put(-0.9f, 5.15f, yaw: 0, OfficeFurniture.Bookcase)
                .Put(3, 0.75f, yaw: 0, OfficeFurniture.PottedPlant)
                .Put(0.6f, 5.33f, yaw: 0, OfficeFittings.WallClock),
        };

    private static HouseDesign Cottage() =>
        new("Orchard Cottage", Price: 70_000, Size: new(9.4f, 6.6f), Color.Hex(0xF3DFA6), Teal, Wallpaper: Sage)
        {
            Boundary = Fences.PicketFence,
            Bed = new(new(3.2f, 0, 5.2f), Yaw: 0),
            Outside = (scenery, house) =>
            {
                scenery.GableRoof(house.Footprint, new(house.Eaves, Rise: 3, Cladding.ClayTiles), house.Cladding);
                // Each dormer is paired with a flower bed on the ground. At 2.4 * 1.2 = 2.88 the
                // bed lies under the front window, which HouseBuilding centres at 0.31 * 9.4 ≈
                // 2.91.
                foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
                {
                    scenery.Put(new(new(x, house.Eaves + 0.6f, 0.55f), Yaw: 0), roof => roof.Dormer(Cladding.ClayTiles, new()))
                        .Put(x * 1.2f, -0.7f, yaw: 0, garden => garden.FlowerBed(new(2.8f, 0.7f), x < 0 ? Red : Chalk));
                }

                // Rises 3.7 from the eaves to top the ridge, which is 3 above them.
                scenery.Put(new(new(3.8f, house.Eaves, 3.6f), Yaw: 0), roof => roof.Chimney(height: 3.7f, Cladding.Brick))
                    .Put(4.2f, -4, yaw: 20, garden => garden.CafeTable(Teal))
                    .Put(-6.4f, -2.5f, yaw: 0, garden => garden.Tree(TreeKind.Apple, new(2)));
            },
            Furnish = room => room
                .Put(-2.3f, 3.2f, yaw: 90, it => it.Rug(new(3, 2.6f), Navy))
                .Put(-3.95f, 3.2f, yaw: 270, it => it.Sofa(Amber, seats: 3))
                .Put(-2.5f, 3.2f, yaw: 90, OfficeFurniture.CoffeeTable)
                .Put(-2.6f, 6, yaw: 0, OfficeFurniture.CoffeeCounter)
                .Put(0.3f, 6.15f, yaw: 0, OfficeFurniture.Bookcase)
                .Put(4, 0.8f, yaw: 0, OfficeFurniture.PottedPlant)
                .Put(-2.6f, 6.33f, yaw: 0, it => it.Poster(Sky, "THE COAST")),
        };

    private static HouseDesign Villa() =>
        new("Hall Road Villa", Price: 180_000, Size: new(11.4f, 8), Cladding.Brick, Navy, Wallpaper: Color.Hex(0xAFCAD6))
        {
            Storeys = 2,
            Boundary = (scenery, length) => scenery.Railings(length),
            Bed = new(new(3.7f, 0, 6.6f), Yaw: 0),
            Outside = (scenery, house) =>
            {
                // With two storeys the eaves are at 2 * 2.9 + 0.2 = 6.
                scenery.HipRoof(house.Footprint, new(house.Eaves, Rise: 2.8f, Cladding.Slates));
                // A band between the storeys. It stands out by 0.08 and is longer by 0.08 at both
                // ends, so the bands of neighbouring walls meet at the corners.
                scenery.EachSide(house.Footprint, (_, width) =>
                    scenery.Body.Relief(new(-width / 2 - 0.08f, HouseDesign.StoreyHeight, width + 0.16f, 0.2f), 0.08f, Chalk));
                Portico(scenery);
                // One x serves three things: a chimney, a hedge under the front window at about
                // 3.53, and a planter at 3.5 * 0.55 ≈ 1.93, beside the path.
                foreach (var x in (ReadOnlySpan<float>)[-3.5f, 3.5f])
                {
                    scenery.Put(new(new(x, house.Eaves, 4), Yaw: 0), roof => roof.Chimney(height: 3.2f, Cladding.Brick))
                        .Put(x, -0.8f, yaw: 0, garden => garden.Hedge(length: 3.4f, height: 0.65f))
                        .Put(x * 0.55f, -3, yaw: 90, garden => garden.Planter(Wine, length: 1.8f));
                }

                scenery.Put(6.8f, -3.5f, yaw: 0, garden => garden.Tree(TreeKind.Maple, new(3), size: 0.8f));
            },
            Furnish = room => room
                .Put(-3.2f, 3.6f, yaw: 0, it => it.Rug(new(3.8f, 3), Wine))
                .Put(-4.95f, 3.6f, yaw: 270, it => it.Sofa(Teal, seats: 3))
                .Put(-3.2f, 5.5f, yaw: 0, it => it.Sofa(Teal, seats: 2))
                .Put(-3.3f, 3.6f, yaw: 90, OfficeFurniture.CoffeeTable)
                .Put(-4.5f, 7.55f, yaw: 0, OfficeFurniture.Bookcase)
                .Put(-3.4f, 7.55f, yaw: 0, OfficeFurniture.Bookcase)
                .Put(-0.3f, 7.4f, yaw: 0, OfficeFurniture.CoffeeCounter)
                .Put(3.7f, 4.2f, yaw: 0, it => it.Rug(new(2.4f, 1.6f), Navy))
                .Put(4.9f, 0.9f, yaw: 300, it => it.Sofa(Amber, seats: 1))
                .Put(-5, 0.8f, yaw: 0, OfficeFurniture.PottedPlant)
                .Put(5, 7.3f, yaw: 0, OfficeFurniture.PottedPlant)
                .Put(-0.3f, 7.73f, yaw: 0, OfficeFittings.WallClock)
                .Put(3.7f, 7.73f, yaw: 0, it => it.Poster(Peach, "GRAND TOUR")),
        };

    private static void Woodpile(Scenery scenery)
    {
        const float log = 0.24f;
        for (var row = 0; row < 4; row++)
        {
            // Each row has one log fewer than the one below and is shifted by half a log: row 0
            // has five, from -0.48 to 0.48, and row 3 has two, at -0.12 and 0.12. The extra 0.01
            // keeps rounding in the repeated sums from dropping the last log.
            for (var x = (row - 4) * log / 2; x <= (4 - row) * log / 2 + 0.01f; x += log)
            {
                // Rows rise by 0.87 of a log, about √3 / 2, so that round logs rest in the hollows
                // below; the 0.5 lifts the bottom row by its radius.
                var end = new Vector3(x, (row * 0.87f + 0.5f) * log, -0.45f);
                scenery.Detail.Cylinder(end, end with { Z = 0.45f }, log / 2, DarkWood, sides: 7)
                    .Disc(end with { Z = -0.455f }, log * 0.4f, Vector3.Back, Sand, sides: 7);
            }
        }

        // One box stands for the whole pile, 0.96 + 0.24 = 1.2 wide and as deep as the logs are
        // long.
        scenery.Obstacle(1.2f, 0.8f, 0.9f);
    }

    /// <summary>A balcony on two columns, over the door.</summary>
    private static void Portico(Scenery scenery)
    {
        // The columns' height and the underside of the balcony, whose slab of 0.28 has its centre
        // 0.14 higher.
        const float height = 2.75f;
        scenery.Body.Box(new(0, height + 0.14f, -0.8f), new(3.2f, 0.28f, 1.6f), Chalk, bevel: 0.03f)
            .Box(new(0, height + 1.1f, -1.5f), new(3.1f, 0.08f, 0.1f), Chalk);
        // At 1.35 either side, the columns leave the door and the path of 1.8 free between them.
        // Each has an obstacle of its own, so one can walk through.
        foreach (var x in (ReadOnlySpan<float>)[-1.35f, 1.35f])
        {
            scenery.Body.Post(new(x, 0, -1.35f), height, 0.15f, Chalk, sides: 10, topRadius: 0.12f)
                .Box(new(x, 0.1f, -1.35f), new(0.4f, 0.2f, 0.4f), Chalk)
                .Box(new(x * 1.11f, height + 1.1f, -0.75f), new(0.1f, 0.08f, 1.5f), Chalk);
            scenery.Obstacle(new(x, height / 2, -1.35f), new(0.3f, height, 0.3f));
        }

        // Thirteen balusters from -1.5 to 1.5; the limit of 1.55 lets the last one in. They stand
        // on the slab's top at 3.03 and end at 3.83, inside the rail, whose underside is at 3.81.
        for (var x = -1.5f; x < 1.55f; x += 0.25f)
            scenery.Detail.Post(new(x, height + 0.28f, -1.5f), 0.8f, 0.035f, Chalk, sides: 4);
    }
}
