/*
 * Turns a HouseDesign into three separate pieces of scenery: the building, its furniture and its
 * garden. They share the house's space, with the front door at the origin, the room towards +z and
 * the road towards -z. Building has Side raise each wall, and Side has Line paint the inner face
 * and Decorate add mouldings and curtains. The design's own callbacks supply the roof, the
 * furnishings and the fence along the road. Random choices are seeded with the price, so a house
 * looks the same each time it is built.
 */
using static Forecourt.Content.HouseDesign;

namespace Forecourt.Content;

/// <summary>The walls, room and garden that all the houses for sale have in common, in a house's own space.</summary>
internal static class HouseBuilding
{
    /// <summary>
    /// Also how Decorate tells the door from the windows, by comparing values, so Side must pass
    /// this very rectangle among the openings.
    /// </summary>
    public static readonly Rect Doorway = Walls.Opening(0, 0, 1.2f, 2.2f);

    /// <summary>
    /// Above 0, because the garden's lawn runs on under the house at that height.
    /// </summary>
    private const float FloorLevel = 0.02f;
    private const float Dado = 0.9f;
    private const float PathWidth = 1.8f;

    public static Scenery Building(HouseDesign house)
    {
        var scenery = new Scenery();
        scenery.EachSide(house.Footprint, (side, width) => Side(scenery, house, side, width));
        var room = house.Footprint.Grown(-Walls.Thickness);
        scenery.Showcase.Block(new(room.X, StoreyHeight, room.Y), new(room.Max.X, StoreyHeight + 0.1f, room.Max.Y), Palette.Chalk);
        // Rounding the count down and dividing the width by it makes the boards fill the room
        // exactly: a room 7 wide gets 31 boards of about 0.226. Below 0.22 the count would be zero
        // and there would be no floor.
        var (boards, dice) = ((int)(room.Width / 0.22f), new Dice(house.Price));
        for (var i = 0; i < boards; i++)
        {
            scenery.Showcase.Floor(room with { X = room.X + i * room.Width / boards, Width = room.Width / boards }, FloorLevel,
                Palette.Wood.Shaded(dice.Range(0.78f, 0.95f)));
        }

        // Reaches from 0.4 outside to the wall's inner face, filling the doorway up to where the
        // boards begin.
        scenery.Body.Floor(new(Doorway.X, -0.4f, Doorway.Width, 0.4f + Walls.Thickness), FloorLevel, Palette.Stone);
        scenery.Put(1.05f, 0, yaw: 0, OfficeFittings.WallLantern).NightLamp(new(0.5f, 2.2f, -1), range: 6, intensity: 0.7f);
        scenery.ContactShade(house.Footprint);
        house.Outside(scenery, house);
        return scenery;
    }

    /// <summary>
    /// The bedside table is placed from the bed's pose, so a design gives the bed alone.
    /// </summary>
    public static Scenery Furniture(HouseDesign house) => new Scenery()
        .Put(default, house.Furnish)
        .Put(house.Bed, OfficeFurniture.Bed)
        .Put(house.Bed.Moved(x: -0.95f, z: 0.85f), OfficeFurniture.BedsideTable)
        .Put(0, house.Size.Y / 2, yaw: 0, room => room.Pendant(StoreyHeight, lights: true));

    public static Scenery Garden(HouseDesign house, Plot plot)
    {
        var (scenery, dice) = (new Scenery(), new Dice(house.Price));
        // The origin is the front door, so the road's edge lies at z -8 and the plot ends at its
        // depth less 8.
        var land = new Rect(-plot.Width / 2, -Setback, plot.Width, plot.Depth);
        var (path, fence) = (Walls.Opening(0, -Setback, PathWidth, Setback), land.Grown(-0.4f));
        // The path is cut out of the lawn because both lie at height 0.
        foreach (var lawn in land.Without([path]))
            scenery.Of(Surfaces.Grass).Floor(lawn, 0, Palette.Grass);
        scenery.Of(Surfaces.Cobbles).Floor(path, 0, Palette.Stone);
        scenery.Along(new(fence.X, fence.Max.Y), fence.Max, Fences.BoardFence);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var edge = side * fence.Max.X;
            // Starts at the path's edge, 0.9 from the middle, which leaves the way to the door
            // open.
            scenery.Along(new(side * PathWidth / 2, fence.Y), new(edge, fence.Y), house.Boundary);
            scenery.Along(new(edge, fence.Y + 0.6f), new(edge, fence.Max.Y), (it, length) => it.Hedge(length, height: 1.3f));
            scenery.Put(side * (house.Size.X / 2 + 0.6f), -0.3f, yaw: 0, it => it.Bush(dice, 0.8f, dice.Pick(Plants.BlossomColors)));
            scenery.Put(side * 2.2f, house.Size.Y + 0.6f, yaw: 0, it => it.FlowerBed(new(2, 0.7f), dice.Pick(Plants.BlossomColors)));
        }

        return scenery.Put(0, house.Size.Y + 0.5f, yaw: 180, StreetFurniture.Bench);
    }

    private static void Side(Scenery scenery, HouseDesign house, WallSide side, float width)
    {
        // Front windows are centred 31% of the width from the middle. On a front of 7.4 that is
        // 2.29, so a window of 1.5 begins at 1.54, clear of the door, which ends at 0.6, with room
        // for a shutter between.
        float[] bays = side switch { WallSide.Front => [-width * 0.31f, width * 0.31f], WallSide.Back => [], _ => [0] };
        Rect[] windows = [.. bays.Select(x => Walls.Opening(x, 1, 1.5f, 1.3f))];
        Rect[] openings = side == WallSide.Front ? [Doorway, .. windows] : windows;

        // The side walls stand between the other two, so that no faces coincide at the corners.
        var span = side is WallSide.Front or WallSide.Back ? width : width - 2 * Walls.Thickness;
        scenery.Wall(new(-span / 2, 0, span, house.Eaves), house.Cladding, openings);
        Line(scenery, new(-span / 2, 0, span, Dado), openings, Palette.Chalk, side);
        Line(scenery, new(-span / 2, Dado, span, StoreyHeight - Dado), openings, house.Wallpaper, side);
        // Relief stands out towards -z, which is outdoors. Half a turn at the wall's inner face
        // makes it stand out into the room instead.
        using (scenery.At(0, 0, Walls.Thickness + 0.01f, yaw: 180))
            Decorate(scenery.ShowcaseDetail, house, span, openings);
        // Growing an opening and cutting the opening itself out again leaves the strips of its
        // frame.
        foreach (var trim in openings.SelectMany(opening => opening.Grown(0.1f).Without([opening])))
            scenery.Body.Relief(trim, 0.04f, Palette.Chalk);
        foreach (var window in windows)
        {
            scenery.Glazing(window, Palette.Chalk);
            // Each shutter is 0.42 wide and keeps 0.1 from the window, the width of the frame;
            // hence 0.52 on the left.
            foreach (var x in (ReadOnlySpan<float>)[window.X - 0.52f, window.Max.X + 0.1f])
                scenery.Body.Relief(window with { X = x, Width = 0.42f }, 0.05f, house.Accent);
        }

        // Upper windows are put on the wall and not cut through it, as there is no room behind
        // them. Union adds a middle window at the front and back without doubling the one that
        // side walls already have at 0.
        for (var storey = 1; storey < house.Storeys; storey++)
        {
            foreach (var x in bays.Union([0]))
            {
                scenery.Window(Walls.Opening(x, 1 + storey * StoreyHeight, 1.3f, 1.4f),
                    new() { Shutters = house.Accent, HasCurtains = true, HasLintel = true });
            }
        }
    }

    /// <summary>Mouldings and curtains, from inside. Every wall is symmetrical, so its openings are the same from here.</summary>
    private static void Decorate(MeshBuilder mesh, HouseDesign house, float span, Rect[] openings)
    {
        // Skirting, dado rail and ceiling moulding. The rail begins at 0.87, below Dado, and so is
        // dark like the skirting.
        foreach (var (y, height) in new[] { (0, 0.14f), (Dado - 0.03f, 0.06f), (StoreyHeight - 0.12f, 0.12f) })
        {
            foreach (var piece in new Rect(-span / 2, y, span, height).Without(openings))
                mesh.Relief(piece, 0.025f, y < Dado ? Palette.DarkWood : Color.White);
        }

        foreach (var window in openings.Where(opening => opening != Doorway))
        {
            var drop = window.Grown(0.25f);
            mesh.Relief(drop with { Y = drop.Max.Y, Height = 0.04f }, 0.1f, Palette.DarkWood);
            // Four folds of 0.1 hang from each end of the drop, which is 1.5 + 2 * 0.25 = 2 wide,
            // so 1.2 stays open between the curtains. Depth and shade alternate to suggest pleats.
            for (var fold = 0; fold < 4; fold++)
            {
                var (depth, cloth) = fold % 2 == 0 ? (0.05f, house.Accent) : (0.08f, house.Accent.Shaded(1.25f));
                foreach (var x in (ReadOnlySpan<float>)[drop.X + fold * 0.1f, drop.Max.X - (fold + 1) * 0.1f])
                    mesh.Relief(drop with { X = x, Width = 0.1f }, depth, cloth);
            }
        }
    }

    /// <summary>The room lights itself evenly, so the side walls are painted darker to show its corners.</summary>
    private static void Line(Scenery scenery, Rect band, Rect[] openings, Color color, WallSide side)
    {
        var paint = color.Shaded(side is WallSide.Left or WallSide.Right ? 0.84f : 0.93f);
        foreach (var piece in band.Without(openings))
            scenery.Showcase.Panel(new(piece.Center, Walls.Thickness + 0.01f), piece.Size, Vector3.Forward, paint);
    }
}
