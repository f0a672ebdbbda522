/*
 * Describes the larger office through the values and two drawing steps that OfficeLevel asks for.
 * DrawBuilding has Room make the walls, floor and ceiling, then adds the roof, trim, upper
 * windows, canopy and street front; Furnish divides the ground floor and fills it. Only the ground
 * floor is a real room: above the ceiling there is just an outer shell. Positions are in metres,
 * with the front wall at z = 0 and depth growing towards the back, and many are tied by hand to
 * the footprint, so a change of size means moving them too.
 */
using static Forecourt.Content.DealershipPlan;

namespace Forecourt.Content;

/// <summary>The second office: two storeys, with a waiting corner and a bedroom behind the desk.</summary>
internal sealed class BranchLevel : OfficeLevel
{
    private const float Eaves = 6.8f;

    protected override Rect Footprint => new(-6, 0, 12, 8.6f);
    protected override float Ceiling => 3.1f;
    protected override Color Trim => Palette.Chalk;
    protected override Color? DoorColor => Palette.Navy;
    /// <summary>
    /// Turned so that a head at +z points to the left wall: a bed 2.1 m long ends near x = -5.7,
    /// just inside that wall's inner face at -5.75.
    /// </summary>
    protected override GroundPose Bed => new(new(-4.65f, 0, 6.6f), Yaw: 270);
    /// <summary>
    /// Lies 4 cm before the canopy front that DrawBuilding puts at z = -1.3, at the same height of
    /// 3.6; the two must move together.
    /// </summary>
    protected override (Vector3, Vector2) Fascia => (new(0, 3.6f, -1.34f), new(9, 0.48f));

    protected override void DrawBuilding()
    {
        // Only windows are listed, since Room adds the doorway itself. Each x is measured from the
        // middle of its wall as seen from outside, so 1.7 on the left and -1.7 on the right are
        // both at z = 2.6, and 2.5 on the back wall is at x = -2.5, in the bedroom.
        Room(Eaves, side => side switch
        {
            WallSide.Front => [Walls.Opening(-2.6f, 0.6f, 5, 2.1f), Walls.Opening(4.15f, 0.6f, 2.2f, 2.1f)],
            WallSide.Back => [Walls.Opening(2.5f, 1, 1.8f, 1.4f)],
            WallSide.Left => [Walls.Opening(1.7f, 0.6f, 3, 2.1f)],
            _ => [Walls.Opening(-1.7f, 0.6f, 3, 2.1f)],
        });
        Scenery.HipRoof(Footprint, new(Eaves, Rise: 2.2f, Cladding.Slates));
        Scenery.Course(Footprint, Eaves - 0.25f, new(0.15f, 0.25f), Trim);
        Scenery.Course(Footprint, Ceiling + 0.25f, new(0.08f, 0.3f), Trim);
        var upstairs = new WindowStyle { Shutters = Palette.Navy, HasLintel = true, HasCurtains = true };
        Scenery.EachSide(Footprint, (side, width) =>
        {
            // One post per side, at its right end, gives four sides their four corners. It stands
            // out 0.13 m from both walls that meet there.
            Scenery.Body.Box(new(width / 2 - 0.05f, Eaves / 2, 0.05f), new(0.36f, Eaves, 0.36f), Trim);
            var style = side == WallSide.Front ? upstairs with { Flowers = Palette.Red } : upstairs;
            // Room cuts no openings at this height, so these windows are set against an unbroken
            // wall.
            foreach (var x in Fences.Spaced(width - 3.6f, spacing: 2.9f))
                Scenery.Window(Walls.Opening(x, 4.6f, 1.1f, 1.45f), style);
        });

        Scenery.Body.Box(new(0, 3.6f, -0.65f), new(12.5f, 0.85f, 1.3f), Paint.Satin(Palette.Navy), bevel: 0.04f)
            .Box(new(0, 3.15f, -0.66f), new(12.6f, 0.1f, 1.36f), new Paint(Palette.Amber).Glowing(0.6f));
        using (Scenery.At(3.2f, Eaves + 0.8f, 5))
            Scenery.Chimney(height: 2, Cladding.Brick);
        Scenery.Put(0.5f, 0, yaw: 0, OfficeFittings.WallLantern)
            .Put(-3.9f, -0.4f, yaw: 0, it => it.Planter(Palette.Yellow, length: 2.2f))
            .Put(-1.3f, -0.4f, yaw: 0, it => it.Planter(Palette.Red, length: 2.2f))
            .Put(4.2f, -0.45f, yaw: 0, StreetFurniture.Bench);
        Enclose((it, length) => it.Railings(length));
    }

    protected override void Furnish()
    {
        // Comes from the left wall and stops at x = 0.6, which leaves the right side open as the
        // way to the bedroom.
        Partition(end: 0.6f);
        // Yaw 0 faces the front, 90 faces left and 270 faces right, so a hanging takes the yaw
        // that turns it from its wall into the room. Outer walls are met 0.25 m inside the
        // footprint, as at 8.6 - 0.25 = 8.35. The pieces at z = 5.25 hang on the partition, whose
        // place follows the desk, so moving the desk leaves them behind.
        Scenery.Put(-2.2f, 2.7f, yaw: 0, it => it.Rug(new(4.2f, 2.4f), Palette.Navy))
            .Put(-5.3f, 4.9f, yaw: 0, OfficeFurniture.FilingCabinet).Put(-4.7f, 4.9f, yaw: 0, OfficeFurniture.FilingCabinet)
            .Put(-3.6f, 5.05f, yaw: 0, OfficeFurniture.Bookcase)
            .Put(-1.8f, 5.25f, yaw: 0, OfficeFittings.PinBoard).Put(-0.1f, 5.25f, yaw: 0, OfficeFittings.KeyRack)
            .Put(-5, 5.25f, yaw: 0, OfficeFittings.WallClock)
            .Put(-5.2f, 2.4f, yaw: 270, it => it.Sofa(Palette.Amber, seats: 3)).Put(-3.9f, 2.4f, yaw: 90, OfficeFurniture.CoffeeTable)
            .Put(-5.2f, 0.75f, yaw: 0, OfficeFurniture.PottedPlant).Put(5.2f, 0.8f, yaw: 0, OfficeFurniture.PottedPlant)
            .Put(5.4f, 5, yaw: 90, OfficeFurniture.WaterCooler)
            .Put(4, 8, yaw: 0, OfficeFurniture.CoffeeCounter)
            .Put(4, 8.35f, yaw: 0, it => it.Poster(Palette.Teal, "COAST RUN"))
            .Put(5.75f, 6.4f, yaw: 90, it => it.Poster(Palette.Amber, "OPEN ROAD"))
            .Put(-5.75f, 6.8f, yaw: 270, it => it.Poster(Palette.Wine, "NIGHT DRIVE"))
            .Put(0.8f, 8.15f, yaw: 0, OfficeFurniture.Bookcase)
            .Put(-2, 6.9f, yaw: 0, it => it.Rug(new(2.2f, 1.5f), Palette.Wine))
            .Put(-2.4f, 2.7f, yaw: 0, it => it.Pendant(Ceiling, lights: true))
            .Put(3, 4, yaw: 0, it => it.Pendant(Ceiling, lights: false))
            .Put(-2.4f, 6.9f, yaw: 0, it => it.Pendant(Ceiling, lights: false));
    }
}
