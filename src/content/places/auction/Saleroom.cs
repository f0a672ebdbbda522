/*
 * Builds the fixed geometry of the auction hall on the first read of Scenery and hands out that
 * same object afterwards. Model lays the room shell and the stage platform, then places doors,
 * drapes, crest, rostrum and chairs, each modelled around an origin of its own. Nothing here is
 * lit at run time: the last step runs LightAt over the Prelit mesh and so paints the light on.
 * Geometry for that mesh must therefore be added before the Shade call. The public measures and
 * positions share the hall's coordinates with the model, so changing one moves the geometry too.
 */
using System.Globalization;

namespace Forecourt.Content;

/// <summary>All that stands still inside the auction hall, in its plot's space. The bidders look along +z at the stages.</summary>
internal static class Saleroom
{
    /// <summary>
    /// StageWall is the wall with the doors. ShowZ lies 3.1 in front of it, at the centre of the
    /// lit disc, and WaitingZ lies behind it, about halfway to Back.
    /// </summary>
    public const float StageHeight = 0.5f, StageWall = 35.6f, ShowZ = 32.5f, WaitingZ = 38.7f;
    public const string HallName = "RURO DERIROZ";
    /// <summary>
    /// BoardY and RostrumHeight are measured from the hall floor, not from the stage, so code
    /// working in a frame on the stage has to subtract StageHeight first.
    /// </summary>
    public const float DoorWidth = 3.6f, DoorHeight = 2.7f, BoardY = 3.62f, RostrumZ = 31.4f, RostrumHeight = 1.1f;

    private const float Half = 13.4f, Rear = 17.4f, Back = 41.7f, Ceiling = 6.6f, StageEdge = 29.6f, Dado = 1.7f;

    public static readonly Vector3 HouseLight = new(0, 5, 25);
    /// <summary>
    /// Neighbouring doors on one side are 5.7 apart, which just leaves room for the discs of 5.44
    /// across. The wider gap in the middle holds the crest and the rostrum.
    /// </summary>
    public static readonly IReadOnlyList<float> StageXs = [-9.9f, -4.2f, 4.2f, 9.9f];

    /// <summary>Three rows on both sides of an aisle, the front row first.</summary>
    public static readonly IReadOnlyList<Vector3> Seats =
    [
        .. from z in (float[])[26.6f, 25.2f, 23.8f]
           from place in Enumerable.Range(0, 7)
           from side in (int[])[-1, 1]
           select new Vector3(side * (0.8f + place * 0.8f), 0, z),
    ];

    private static readonly Color Plaster = Color.Hex(0xF0CC92), Velvet = Color.Hex(0xA22B31);
    /// <summary>
    /// Kept apart from Prelit so that the painted light does not dim the lamps.
    /// </summary>
    private static readonly Material Bulb = new() { IsUnlit = true };

    // The room fills the whole view, and lighting it pixel by pixel would cost more than all else in it: its light is painted on.
    private static readonly Material Prelit = new() { IsUnlit = true };
    /// <summary>
    /// Takes the texture and tiling of the ordinary boards but ignores lights. The Shade call does
    /// not cover this mesh, so the floor's tone comes from the colour given to it in Room.
    /// </summary>
    private static readonly Material PrelitBoards =
        new() { IsUnlit = true, Texture = Surfaces.Boards.Texture, Tiling = Surfaces.Boards.Tiling };

    public static Scenery Scenery => field ??= Model();

    private static Scenery Model()
    {
        var scenery = new Scenery();
        Room(scenery);
        // The platform runs on past the door wall to Back, so the floor is level from the show
        // discs through the doors to the waiting place.
        scenery.Solid(new(-Half, 0, StageEdge), new(Half, StageHeight, Back), Palette.DarkWood, Prelit);
        // The wooden lip stands 0.005 above the platform and 0.05 in front of it, because faces in
        // the same plane would flicker.
        scenery.Of(Prelit).Block(
            new(-Half, StageHeight - 0.07f, StageEdge - 0.05f), new(Half, StageHeight + 0.005f, StageEdge + 0.1f), Palette.Wood);
        foreach (var x in Fences.Spaced(2 * Half - 1, 0.95f))
            scenery.Of(Bulb).Disc(new(x, 0.26f, StageEdge - 0.01f), 0.045f, Vector3.Back, Palette.LampLight, sides: 8);
        // Index counts from 0 and the lot signs from 1, so the door at x = -9.9 becomes LOT 1.
        foreach (var (i, x) in StageXs.Index())
            scenery.Put(new(new(x, StageHeight, StageWall), 0), it => Stage(it, number: i + 1));
        foreach (var x in (float[])[-12.7f, -7.05f, 7.05f, 12.7f])
            scenery.Put(new(new(x, StageHeight, StageWall), 0), Drape);
        scenery.Put(new(new(0, StageHeight, StageWall), 0), Crest).Put(new(new(0, StageHeight, RostrumZ), 0), Rostrum);
        foreach (var seat in Seats)
            scenery.Put(seat.X, seat.Z, 0, Chair);
        // Has to stay last: it colours what the steps above have put into the Prelit mesh.
        scenery.Of(Prelit).Shade(LightAt);
        return scenery;
    }

    /// <summary>
    /// Gives the brightness factor for a point and its normal. Floor right under the light is 5
    /// away and faces it fully: 0.68 + 0.6 * (1 - 5 / 34) is about 1.19. A face turned away keeps
    /// the ambient 0.68. The farthest corner of the room is about 22 from the light, so the
    /// distance term stays positive; a much larger room needs a longer reach.
    /// </summary>
    private static float LightAt(Vector3 position, Vector3 normal)
    {
        const float ambient = 0.68f, direct = 0.6f, reach = 34;
        var toLight = HouseLight - position;
        // Without the clamp, a face turned away would give a negative number, and its square root
        // below would be NaN.
        var facing = MathF.Max(Vector3.Dot(normal, Vector3.Normalize(toLight)), 0);
        return ambient + direct * MathF.Sqrt(facing) * (1 - toLight.Length() / reach);
    }

    private static void Room(Scenery scenery)
    {
        // The rectangle is a plan: its Y and Height stand for z and depth.
        var (mesh, floor) = (scenery.Of(Prelit), Rect.Between(new(-Half, Rear), new(Half, Back)));
        scenery.Of(PrelitBoards).Floor(floor with { Height = StageEdge - Rear }, 0.02f, Palette.Wood.Shaded(0.9f));
        // The carpet lies 0.01 above the boards to keep the two from flickering. Its edge at 0.45
        // clears the innermost chairs, which are centred at 0.8 and reach about 0.29 inwards.
        mesh.Floor(new(-0.45f, Rear, 0.9f, StageEdge - Rear), 0.03f, Velvet);
        mesh.Panel(new(0, Ceiling, floor.Center.Y), floor.Size, Vector3.Down, Plaster, up: Vector3.Forward);
        foreach (var z in Fences.Spaced(15, 3))
            mesh.Box(new(0, Ceiling - 0.15f, 27 + z), new(2 * Half, 0.3f, 0.3f), Palette.DarkWood);
        // This frame stands on the hall floor, so the openings include the stage's height: 0.5 +
        // 2.7 = 3.2. The platform fills their lowest 0.5.
        using (scenery.At(0, 0, StageWall))
            Panelling(scenery, 2 * Half, [.. StageXs.Select(x => Walls.Opening(x, 0, DoorWidth, StageHeight + DoorHeight))]);
        foreach (var side in (int[])[-1, 1])
        {
            // The frame is released at the end of each pass, so the second wall does not start
            // from the first one's position.
            using var wall = scenery.At(side * Half, 0, (Rear + StageWall) / 2, yaw: side * 90);
            Panelling(scenery, StageWall - Rear, []);
            foreach (var x in Fences.Spaced(14.4f, 3.6f))
                scenery.Put(x, 0, 0, Sconce);
        }

        foreach (var x in (float[])[-7, 0, 7])
            scenery.Put(new(new(x, Ceiling, 28.5f), 0), Chandelier);
    }

    /// <summary>
    /// Expects a frame at the foot of the wall's middle. Both the plaster and the wainscot are cut
    /// around the doors, and each remaining piece is then finished by itself.
    /// </summary>
    private static void Panelling(Scenery scenery, float width, Rect[] doors)
    {
        var mesh = scenery.Of(Prelit);
        foreach (var piece in new Rect(-width / 2, 0, width, Ceiling).Without(doors))
            mesh.Front(piece, 0, ShadeAt(piece.Y), top: ShadeAt(piece.Max.Y));
        foreach (var piece in new Rect(-width / 2, 0, width, Dado).Without(doors))
        {
            mesh.Relief(piece, 0.04f, Palette.DarkWood).Relief(piece with { Y = Dado, Height = 0.08f }, 0.08f, Palette.Wood);
            // Fits whole fields of roughly 0.9 into a piece. The side wall of 18.2 gets 20 fields
            // of 0.91, and a strip too narrow for one still gets one, which also avoids dividing
            // by zero.
            var count = MathF.Max(1, MathF.Round(piece.Width / 0.9f));
            for (var i = 0; i < count; i++)
                mesh.Front(
                    new Rect(piece.X + piece.Width * i / count, 0.6f, piece.Width / count, 1).Grown(-0.09f),
                        -0.05f, Palette.Rust.Shaded(0.8f));
        }

        // Darkens with height, from 1.05 at the floor to 0.65 at the ceiling. It depends on height
        // alone, so the plaster over a door continues the gradient of the wall beside it.
        static Color ShadeAt(float y) => Plaster.Shaded(1.05f - 0.4f * y / Ceiling);
    }

    /// <summary>The frame is at the foot of its door.</summary>
    private static void Stage(Scenery scenery, int number)
    {
        const float half = DoorWidth / 2, depth = Back - StageWall;
        var mesh = scenery.Of(Prelit);
        mesh.Mirrored(() => mesh.Relief(new(half, 0, 0.22f, DoorHeight), 0.16f, Palette.Cream));
        mesh.Relief(Walls.Opening(0, DoorHeight, DoorWidth + 0.6f, 0.3f), 0.22f, Palette.Cream);
        scenery.Lettering(
            string.Create(CultureInfo.InvariantCulture, $"LOT {number}"),
            new(0, DoorHeight + 0.15f, -0.23f), new(2, 0.17f), Palette.Wine);
        // BoardY minus the stage height puts the board's foot 3.12 above the door's foot. Its gilt
        // edge starts at 3.06, just clear of the lintel's top at 3.
        var board = Walls.Opening(0, BoardY - StageHeight, DoorWidth + 0.2f, 1.15f);
        mesh.Relief(board.Grown(0.06f), 0.08f, AuctionBuilding.Gilt.Color).Relief(board, 0.1f, Color.Hex(0x15171B));

        // The recess behind the door is wider and higher than the opening, which hides its edges
        // from the hall.
        scenery.Of(Prelit).Front(Walls.Opening(0, 0, DoorWidth + 1, DoorHeight + 0.4f), depth, Palette.Navy, top: Palette.Charcoal)
            .Panel(
                new(0, DoorHeight + 0.1f, depth / 2), new(DoorWidth + 1, depth), Vector3.Down, Palette.Charcoal, up: Vector3.Forward)
            .Mirrored(() => scenery.Of(Prelit).Panel(
                new(half + 0.3f, 1.5f, depth / 2), new(depth, 3.4f), Vector3.Left, Palette.Navy.Shaded(0.8f)));

        // The glowing disc is 0.08 larger in radius than the mat laid 0.006 above it, so it shows
        // as a ring. It ends at z = 29.78, just short of the stage's edge at 29.6.
        var disc = new Vector3(0, 0.008f, ShowZ - StageWall);
        scenery.Of(Bulb).Disc(disc, 2.72f, Vector3.Up, Palette.LampLight, sides: 32);
        mesh.Disc(disc + Vector3.Up * 0.006f, 2.64f, Vector3.Up, Color.Hex(0xFFF3DA), sides: 32, rim: Palette.Sand);
    }

    private static void Drape(Scenery scenery)
    {
        const float pleat = 0.2f;
        // The pleats' radius of 0.124 is more than half their spacing, so neighbours overlap and
        // leave no gaps.
        foreach (var x in Fences.Spaced(1, pleat))
            scenery.Of(Prelit).Post(new(x, 0, -0.14f), Ceiling - StageHeight, pleat * 0.62f, Velvet, top: Velvet.Shaded(0.6f));
    }

    private static void Crest(Scenery scenery)
    {
        scenery.Of(Prelit).Relief(Walls.Opening(0, 1.3f, 3.3f, 4.8f), 0.1f, Velvet)
            .Torus(new(0, 4.2f, -0.1f), Vector3.Forward, 0.72f, 0.04f, AuctionBuilding.Gilt, sides: 24, tubeSides: 4);
        AuctionBuilding.Emblem(scenery.Of(Prelit), new(0, 4.2f, -0.1f), size: 1.05f);
        scenery.Lettering(HallName, new(0, 3.1f, -0.12f), new(2.9f, 0.26f), AuctionBuilding.Gilt.Color);
    }

    /// <summary>The frame is under the auctioneer.</summary>
    private static void Rostrum(Scenery scenery)
    {
        // The frame is on the stage, so the step is 1.1 - 0.5 = 0.6 high, and the desk top comes
        // 1.02 above the auctioneer's feet.
        const float step = RostrumHeight - StageHeight, desk = step + 1.02f;
        scenery.Of(Prelit).Box(new(0, step / 2, -0.1f), new(1.9f, step, 1.9f), Palette.DarkWood, bevel: 0.04f)
            .Block(new(-0.65f, step, -0.85f), new(0.65f, desk, -0.35f), Palette.Rust, bevel: 0.03f)
            .Box(new(0, desk, -0.6f), new(1.5f, 0.07f, 0.66f), Palette.Wood, bevel: 0.02f)
            .Front(Walls.Opening(0, step + 0.14f, 1, 0.72f), -0.86f, Velvet);
        AuctionBuilding.Emblem(scenery.Of(Prelit), new(0, step + 0.5f, -0.86f), size: 0.5f);
    }

    private static void Chair(Scenery scenery)
    {
        var mesh = scenery.Of(Prelit);
        // The cushion's centre is half its thickness below SeatHeight, so its top lies exactly at
        // the height named in Motions.
        mesh.Box(new(0, Motions.SeatHeight - 0.05f, 0.06f), new(0.52f, 0.1f, 0.5f), Velvet)
            .Box(new(0, 0.68f, -0.22f), new(0.52f, 0.44f, 0.08f), Velvet, bevel: 0.035f);
        mesh.Mirrored(() => mesh.Post(new(0.27f, 0, -0.23f), 0.88f, 0.022f, AuctionBuilding.Gilt.Color, sides: 4)
            .Post(new(0.24f, 0, 0.27f), 0.4f, 0.022f, AuctionBuilding.Gilt.Color, sides: 4));
    }

    private static void Sconce(Scenery scenery)
    {
        scenery.Of(Prelit).Relief(Walls.Opening(0, Dado, 0.5f, Ceiling - Dado), 0.1f, Palette.Cream)
            .Beam(new(0, 2.9f, -0.1f), new(0, 3.1f, -0.32f), new(0.04f), AuctionBuilding.Gilt.Color);
        scenery.Of(Bulb).Sphere(new(0, 3.24f, -0.32f), 0.16f, Palette.LampLight, sides: 8);
    }

    private static void Chandelier(Scenery scenery)
    {
        // The origin is the hanging point on the ceiling, so the ring and its lamps have negative
        // heights.
        const float drop = 1.3f, radius = 0.6f;
        scenery.Of(Prelit).Torus(new(0, -drop, 0), Vector3.Up, radius, 0.03f, AuctionBuilding.Gilt.Color, sides: 12, tubeSides: 4);
        foreach (var point in Outlines.Circle(radius, sides: 6))
        {
            scenery.Of(Prelit).Beam(default, new(point.X, -drop, point.Y), new(0.015f), Palette.DarkWood);
            scenery.Of(Bulb).Sphere(new(point.X, 0.1f - drop, point.Y), 0.1f, Palette.LampLight, sides: 6);
        }
    }
}
