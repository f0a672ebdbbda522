/*
 * Builds the glass-walled office through the hooks that OfficeLevel calls. Draw runs DrawBuilding,
 * puts in the shared desk and bed, then runs Furnish; it does so once per level, because the
 * finished meshes are kept. Build asks Exhibits for the car each time it runs. The podium's pose
 * and height are shared between Furnish, which has the podium drawn, and Exhibits, which stands
 * the car on it.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>The third office: a glass hall under a floating roof, with the owner's own showpiece on a podium.</summary>
internal sealed class ShowroomLevel : OfficeLevel
{
    /// <summary>
    /// The walls and posts end at this height, and the roof's courses and the name are measured up
    /// from it. It is higher than Ceiling, 5.4 against 4.6, and the pendants hang from the lower
    /// figure.
    /// </summary>
    private const float Eaves = 5.4f;
    /// <summary>
    /// Exhibits lifts the car by this same figure, so the wheels stay on the podium when it
    /// changes.
    /// </summary>
    private const float PodiumHeight = 0.2f;

    private static readonly GroundPose Podium = new(new(4.6f, 0, 6.2f), Yaw: 215);

    protected override Rect Footprint => Site;
    protected override float Ceiling => 4.6f;
    protected override Color Trim => Palette.Charcoal;
    protected override Color? DoorColor => null;
    /// <summary>
    /// OfficeLevel places the bed, its bedside table and the sleep target from this pose. The
    /// poster, rug and pendant in Furnish repeat its z of 8.6 as plain numbers, so they have to be
    /// moved along with it.
    /// </summary>
    protected override GroundPose Bed => new(new(-6.65f, 0, 8.6f), Yaw: 270);
    /// <summary>
    /// The height is near the middle of the navy course, which runs from Eaves + 0.14 to Eaves +
    /// 1.39.
    /// </summary>
    protected override (Vector3, Vector2) Fascia => (new(0, Eaves + 0.75f, -1.64f), new(13, 0.85f));

    protected override void DrawBuilding()
    {
        // Above the knee, so that only the door comes down to the ground.
        const float sill = 0.65f, glass = 3.6f;
        // The opening over the door starts 0.25 above the leaf and takes what is left up to sill +
        // glass, 4.25, so its top lines up with the windows beside it.
        Room(Eaves, side => side switch
        {
            WallSide.Front =>
            [
                Walls.Opening(-3, sill, 7, glass), Walls.Opening(5.05f, sill, 4.3f, glass),
                Walls.Opening(DoorX, OfficeDoor.Height + 0.25f, OfficeDoor.Width, sill + glass - OfficeDoor.Height - 0.25f),
            ],
            WallSide.Back => [],
            WallSide.Left => [Walls.Opening(3.1f, sill, 4, glass)],
            _ => [Walls.Opening(-0.6f, sill, 9, glass)],
        });

        var (roof, mesh) = (Rect.Between(Site.Min - new Vector2(0.7f, 1.6f), Site.Max + new Vector2(0.7f)), Scenery.Body);
        // The three courses are stacked: 0.14 of amber and 1.25 of navy put the chalk at Eaves +
        // 1.39. When one height changes, the offsets after it have to follow.
        Scenery.Course(roof, Eaves, new(0.06f, 0.14f), new Paint(Palette.Amber).Glowing());
        Scenery.Course(roof, Eaves + 0.14f, new(0, 1.25f), Paint.Satin(Palette.Navy));
        Scenery.Course(roof, Eaves + 1.39f, new(0.1f, 0.14f), Palette.Chalk);
        Scenery.Showcase.Panel(new(roof.Center.X, Eaves - 0.01f, roof.Center.Y), roof.Grown(-0.15f).Size, Vector3.Down, CeilingPaint);
        // The roof's surface lies 0.01 above the chalk course, which ends at Eaves + 1.53. The
        // concrete box starts at Eaves + 1.5, slightly sunk, so that no gap shows under it.
        mesh.Floor(roof.Grown(-0.3f), Eaves + 1.54f, Palette.Slate)
            .Box(new(-3, Eaves + 1.9f, 8), new(2.4f, 0.8f, 1.4f), Palette.Concrete, bevel: 0.05f)
            .Box(new(DoorX, 2.5f, -0.6f), new(2.2f, 0.1f, 1.2f), Paint.Satin(Palette.Amber), bevel: 0.03f);
        foreach (var x in (ReadOnlySpan<float>)[-8.2f, 8.2f])
            Scenery.Put(x, -1.1f, yaw: 0, it => it.Obstacle(0.25f, Eaves, 0.25f).Body.Post(default, Eaves, 0.13f, Palette.Chrome));
        Scenery.Put(0.4f, -0.5f, yaw: 0, Topiary).Put(3, -0.5f, yaw: 0, Topiary).Put(-7.2f, -0.5f, yaw: 0, Topiary);
    }

    protected override void Furnish()
    {
        Partition(end: -0.2f);
        Scenery.Put(Podium, DrawPodium).Put(-4.6f, 2.6f, yaw: 0, it => it.Rug(new(4.6f, 3), Palette.Slate))
            .Put(-7.1f, 2.6f, yaw: 270, it => it.Sofa(Palette.Red, seats: 3))
            .Put(-5.2f, 4.7f, yaw: 0, it => it.Sofa(Palette.Red, seats: 2))
            .Put(-5.5f, 2.6f, yaw: 90, OfficeFurniture.CoffeeTable)
            .Put(-3.2f, 4.9f, yaw: 0, OfficeFurniture.FilingCabinet)
            .Put(-1.8f, 5.25f, yaw: 0, OfficeFittings.PinBoard).Put(-3.3f, 5.25f, yaw: 0, OfficeFittings.KeyRack)
            .Put(-5.2f, 5.25f, yaw: 0, it => it.Poster(Palette.Amber, "OPEN ROAD"))
            .Put(1.5f, 11.4f, yaw: 0, OfficeFurniture.CoffeeCounter).Put(3.2f, 11.45f, yaw: 0, OfficeFurniture.WaterCooler)
            .Put(1.5f, 11.75f, yaw: 0, OfficeFittings.WallClock)
            .Put(5.4f, 11.75f, yaw: 0, it => it.Poster(Palette.Teal, "COAST RUN"))
            .Put(-7.75f, 8.6f, yaw: 270, it => it.Poster(Palette.Wine, "NIGHT DRIVE"))
            .Put(-5, 6.05f, yaw: 180, it => it.Sofa(Palette.Cream, seats: 2))
            .Put(-4.5f, 11.55f, yaw: 0, OfficeFurniture.Bookcase).Put(-3.4f, 11.55f, yaw: 0, OfficeFurniture.Bookcase)
            .Put(-3.6f, 8.6f, yaw: 0, it => it.Rug(new(3, 2.4f), Palette.Navy));
        foreach (var (x, z) in new[] { (-7.1f, 4.7f), (7.1f, 0.9f), (7.1f, 11.1f), (-7.1f, 11.1f) })
            Scenery.Put(x, z, yaw: 0, OfficeFurniture.PottedPlant);
        Scenery.Put(-5.5f, 2.6f, yaw: 0, it => it.Pendant(Ceiling, lights: false))
            .Put(-1.7f, 3, yaw: 0, it => it.Pendant(Ceiling, lights: true))
            .Put(-3.6f, 8.6f, yaw: 0, it => it.Pendant(Ceiling, lights: false));
        using (Scenery.At(3.6f, 0, Site.Max.Y - Walls.Thickness))
            Scenery.SignBoard(Walls.Opening(0, 2.9f, 7, 1), "DRIVE HOME HAPPY", Palette.Navy, Palette.Amber);
    }

    protected override SceneObject[] Exhibits() => [Podium.Raised(PodiumHeight).Place(VehicleModels.Build(VehicleKind.Coupe).Root)];

    private void DrawPodium(Scenery scenery)
    {
        const float radius = 2.7f;
        scenery.Showcase.Cylinder(default, Vector3.Up * PodiumHeight, radius, Palette.Chalk, sides: 28)
            .Torus(Vector3.Up * PodiumHeight, Vector3.Up, radius, 0.035f, new Paint(Palette.Amber).Glowing(), sides: 28, tubeSides: 4)
            .Torus(Vector3.Up * (Ceiling - 0.15f), Vector3.Up, 2, 0.07f, new Paint(Color.White).Glowing(), sides: 28, tubeSides: 4);
        // Kept 0.01 above the podium's top, because two surfaces at one height would flicker.
        scenery.Sheer.Disc(Vector3.Up * (PodiumHeight + 0.01f), 2.4f, Vector3.Up, SceneryMaterials.ShadeColor, rim: Color.Clear);
        // The first box stands for the car, which is not part of the scenery; the second is a
        // rectangular approximation of the round podium.
        scenery.Obstacle(2.2f, 1.5f, 4.8f).Obstacle(4.4f, PodiumHeight, 3.4f).NightLamp(new(0, 3.4f, 1.5f), range: 7);
    }

    private static void Topiary(Scenery scenery)
    {
        // The trunk ends at 1.1 and the ball's underside is at 0.98, so the two overlap.
        scenery.Detail.Box(new(0, 0.35f, 0), new(0.55f, 0.7f, 0.55f), Palette.Charcoal, bevel: 0.03f)
            .Post(new(0, 0.7f, 0), 0.4f, 0.035f, Palette.DarkWood).Sphere(new(0, 1.4f, 0), 0.42f, Palette.Leaf);
        scenery.Obstacle(0.55f, 1.6f, 0.55f).ContactShade(radius: 0.6f);
    }
}
