/*
 * Describes the small one-room office through the values and two drawing steps that OfficeLevel
 * asks for. DrawBuilding takes the walls, floor and ceiling from Room, closes the gables under the
 * roof, and adds the sign, chimney, awnings and garden; Furnish then places the pieces inside. The
 * front wall is at z = 0, the road lies towards -z, and x = 0 is the middle of the house. Eaves
 * and Rise set both the roof and the gables, so the two stay joined when either changes.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>The first office: one room under a tiled roof, with a porch, a stove and a garden.</summary>
internal sealed class CabinLevel : OfficeLevel
{
    private const float Eaves = 3;
    private const float Rise = 2.1f;

    protected override Rect Footprint => new(-4, 0, 8, 5.5f);
    protected override float Ceiling => 2.8f;
    protected override Color Trim => Palette.Chalk;
    protected override Color? DoorColor => Palette.Red;
    /// <summary>
    /// A bed 2.1 m long with its head at +z ends at about z = 5.2, just short of the inner wall
    /// face at 5.25, below the poster that Furnish hangs at the same x.
    /// </summary>
    protected override GroundPose Bed => new(new(2.2f, 0, 4.15f), Yaw: 0);
    /// <summary>
    /// Must stay in front of the navy board, whose face is at -0.06 - 0.065 = -0.125.
    /// </summary>
    protected override (Vector3, Vector2) Fascia => (new(0, 3.5f, -0.14f), new(3.5f, 0.36f));

    protected override void DrawBuilding()
    {
        // Kept in a variable because the awning and the bench below take their x from it.
        var (window, mesh) = (Walls.Opening(-1.7f, 0.95f, 2.4f, 1.25f), Scenery.Body);
        Room(Eaves, side => side switch
        {
            WallSide.Front => [window],
            WallSide.Back => [],
            _ => [Walls.Opening(0, 1, 1.4f, 1.15f)],
        });
        Scenery.GableRoof(Footprint, new(Eaves, Rise, Cladding.ClayTiles) { Verge = 0.6f }, Palette.Chalk, facesRoad: true);
        // Room's walls stop at the eaves, so these triangles fill the space up to the ridge at
        // 5.1. Both use the same three points; the facing decides from which side they are seen,
        // and the 1 cm offset puts them just outside the walls.
        foreach (var (z, facing) in new[] { (-0.01f, Vector3.Back), (Footprint.Max.Y + 0.01f, Vector3.Forward) })
            Outside.Face([new(-4, Eaves, z), new(0, Eaves + Rise, z), new(4, Eaves, z)], facing, Color.White);
        Scenery.EachSide(Footprint, (_, width) => mesh.Relief(new(-width / 2, Eaves - 0.1f, width, 0.14f), 0.05f, Trim)
            .Box(new(width / 2 - 0.04f, Eaves / 2, 0.04f), new(0.16f, Eaves, 0.16f), Trim));
        // The navy board is smaller but stands 2.5 cm further out, which leaves the amber one as a
        // rim of 8 cm. The round window above fits the gable, which is still about 1.5 m wide at
        // its top of 4.7.
        mesh.Box(new(0, 3.5f, -0.04f), new(4, 0.76f, 0.12f), Palette.Amber, bevel: 0.03f)
            .Box(new(0, 3.5f, -0.06f), new(3.84f, 0.6f, 0.13f), Palette.Navy)
            .Cylinder(new(0, 4.4f, 0), new(0, 4.4f, -0.06f), 0.3f, Trim, sides: 14)
            .Disc(new(0, 4.4f, -0.07f), 0.22f, Vector3.Back, Paint.Glossy(Palette.Slate));

        // Its foot is hidden by the roof: at x = -3.2 the slope has risen 0.8 / 4 * 2.1 = 0.42
        // above the eaves.
        using (Scenery.At(-3.2f, Eaves, 1))
            Scenery.Chimney(height: 1.9f, Cladding.Brick);
        // Reaches 0.25 m past the window on both sides, and hangs half a metre above its top at
        // 2.2.
        using (Scenery.At(window.Center.X, 2.7f, -0.04f))
            Scenery.Awning(width: 2.9f, reach: 0.9f, Palette.Amber, Palette.Chalk);
        using (Scenery.At(DoorX, 2.78f, -0.04f))
            Scenery.Awning(width: 1.8f, reach: 0.8f, Palette.Amber, Palette.Chalk);
        Scenery.Put(0.45f, 0, yaw: 0, OfficeFittings.WallLantern).Put(window.Center.X, -0.45f, yaw: 0, StreetFurniture.Bench)
            .Put(3.3f, -0.4f, yaw: 0, it => it.Planter(Palette.Red, length: 1.1f))
            .Put(-3.5f, -0.4f, yaw: 0, it => it.Planter(Palette.Yellow, length: 0.8f))
            .Put(4.9f, -1.1f, yaw: 20, it => it.SandwichBoard("GOOD\nDEALS"));

        var dice = new Dice(7);
        Enclose(Fences.PicketFence);
        Scenery.Put(-6.2f, 7.5f, yaw: 0, it => it.Tree(TreeKind.Birch, dice)).Put(5.5f, 9, yaw: 0, it => it.Tree(TreeKind.Lime, dice))
            .Put(-6, 1.5f, yaw: 0, it => it.FlowerBed(new(2.6f, 1.2f), Palette.Peach))
            .Put(6, 2.6f, yaw: 30, it => it.CafeTable(Palette.Red));
    }

    /// <summary>
    /// Inner wall faces lie 0.25 m inside the footprint, hence x = -3.75, z = 5.25 and z = 0.25 for
    /// what hangs. The sofa backs onto the front window, and its back ends at 0.87, below the
    /// opening at 0.95. Stove and lamp take Ceiling, so pipe and cord follow a change of height.
    /// </summary>
    protected override void Furnish() => Scenery
        .Put(-0.9f, 2.6f, yaw: 0, it => it.Rug(new(2.8f, 1.9f), Palette.Wine))
        .Put(-3.2f, 1, yaw: 270, it => it.Stove(Ceiling))
        .Put(-3.35f, 4.9f, yaw: 0, OfficeFurniture.FilingCabinet)
        .Put(0.3f, 5.05f, yaw: 0, OfficeFurniture.Bookcase)
        .Put(3.3f, 0.7f, yaw: 0, OfficeFurniture.PottedPlant)
        .Put(-1.3f, 0.75f, yaw: 180, it => it.Sofa(Palette.Forest, seats: 2))
        .Put(-1.9f, 5.25f, yaw: 0, OfficeFittings.PinBoard)
        .Put(2.2f, 5.25f, yaw: 0, it => it.Poster(Palette.Amber, "OPEN ROAD"))
        .Put(-3.75f, 4.2f, yaw: 270, OfficeFittings.KeyRack)
        .Put(0.2f, 0.25f, yaw: 180, OfficeFittings.WallClock)
        .Put(-0.3f, 2.8f, yaw: 0, it => it.Pendant(Ceiling, lights: true));
}
