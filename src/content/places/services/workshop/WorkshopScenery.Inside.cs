/*
 * Fits out the hall: floor, ceiling, beams, a partition and the furniture of the two bays. Inside
 * does the shared structure and then calls one method for each bay. Mechanic furniture stands at x
 * below the partition and paint furniture above it. Lining dresses the inner face of a wall and is
 * used here for both sides of the partition.
 */
namespace Forecourt.Content;

internal static partial class WorkshopScenery
{
    private const float PartitionX = -0.5f;
    private const float PaintFloorRadius = 3.3f;

    /// <summary>Cool, since the light indoors is warm.</summary>
    private static readonly Color Whitewash = Color.Hex(0xE4ECF8);

    /// <summary>The inner face of a wall: tiles up to the shoulder, a stripe, and whitewash.</summary>
    private static void Lining(Scenery s, Rect face, Rect[] openings)
    {
        // Each band starts where the one below ends, so a changed height must be changed in both
        // rows.
        foreach (var (bottom, top, color) in new[] { (0, 1.2f, Palette.Slate), (1.2f, 1.35f, Palette.Amber),
            (1.35f, Height, Whitewash) })
        {
            // Only the band's height and bottom are replaced; x and width stay those of the face.
            // Openings are cut from each band separately, and the panel stands 0.01 clear of the
            // wall.
            foreach (var piece in (face with { Y = bottom, Height = top - bottom }).Without(openings))
                s.Showcase.Panel(new(piece.Center, Walls.Thickness + 0.01f), piece.Size, Vector3.Forward, color.Shaded(0.92f));
        }
    }

    private static void Inside(Scenery s)
    {
        s.Of(Surfaces.Asphalt).Floor(Hall, 0, Palette.Concrete.Shaded(1.1f));
        s.Showcase.Panel(new(0, Height - 0.3f, Hall.Center.Y), Hall.Size, Vector3.Down, Palette.Slate, Vector3.Forward);
        // Each beam is 0.3 tall and centred at Height - 0.45, so its top touches the ceiling at
        // Height - 0.3 and its underside is where the lights hang, at Height - 0.6.
        foreach (var z in (ReadOnlySpan<float>)[12.5f, 16, 19.5f])
        {
            s.Detail.Box(new(0, Height - 0.45f, z), new(Hall.Width - 0.6f, 0.3f, 0.18f), Livery);
            foreach (var x in Fences.Spaced(21, spacing: 3.6f))
                s.Put(new(new(x, Height - 0.6f, z), Yaw: 0), GarageProps.StripLight);
        }

        // The partition stops short of the front, so that the counter and the paint bay are a few steps apart.
        var partition = Walls.Opening(0, 0, 9, Height);
        // Two walls back to back, at x = -0.38 and -0.62, each turned to face its own bay. They
        // are 9 long and end 0.1 short of the hall's back edge.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            using var frame = s.At(PartitionX - side * 0.12f, 0, Hall.Max.Y - 4.6f, yaw: side * 90);
            s.Wall(partition, Palette.Chalk);
            Lining(s, partition, []);
        }

        FurnishMechanicBay(s);
        FurnishPaintBay(s);
    }

    private static void FurnishMechanicBay(Scenery s)
    {
        s.Put(new(MechanicBay, Yaw: 0), GarageProps.VehicleLift)
            .Put(new(MechanicBay, Yaw: 0), bay => bay.BayMarks(new(3, 6), Palette.Yellow));
        s.Put(-9, 22.3f, yaw: 0, GarageProps.Workbench).Put(-6.6f, 22.4f, yaw: 0, GarageProps.ToolChest);
        s.Put(-12.8f, 19.5f, yaw: 90, GarageProps.TyreStacks).Put(-12.8f, 13, yaw: -90, GarageProps.ToolChest);
        s.Put(-12.2f, 21.6f, yaw: 0, GarageProps.OilDrums).Put(-3, 22.3f, yaw: 0, GarageProps.TyreStacks);
        s.Put(-1.3f, 19, yaw: 90, GarageProps.Workbench);
        s.Put(MechanicCounter, desk => desk.Counter("WORKSHOP", Livery, width: 3));
        // A hanging sign: the posts start at 3.2, just inside the board's top at 3.25, and reach
        // Height - 0.2, slightly past the ceiling panel.
        using (s.At(-3.6f, 0, 14.5f))
        {
            s.Detail.Mirrored(() => s.Detail.Post(new(1.4f, 3.2f, 0.02f), Height - 3.4f, 0.015f, Palette.Charcoal, sides: 4));
            s.Detail.Box(new(0, 2.95f, 0.02f), new(3.2f, 0.6f, 0.04f), Palette.Wine);
            s.SignBoard(Walls.Opening(0, 2.65f, 3.2f, 0.6f), "PAINT BAY  →", Palette.Wine, Palette.Chalk);
        }

        s.NightLamp(MechanicBay + new Vector3(2, 4, -1), range: 9);
    }

    private static void FurnishPaintBay(Scenery s)
    {
        // The amber disc is 0.14 wider than the chalk one, which leaves a ring showing. The small
        // steps in height keep floor and discs from flickering through each other.
        s.Detail.Disc(PaintBay + Vector3.Up * 0.004f, PaintFloorRadius + 0.14f, Vector3.Up, Palette.Amber, sides: 40);
        s.Detail.Disc(PaintBay + Vector3.Up * 0.008f, PaintFloorRadius, Vector3.Up, Palette.Chalk, sides: 40, rim: Palette.Concrete);
        using (s.At(PaintBay.X, 0, Hall.Max.Y - Walls.Thickness - 0.02f))
        {
            s.SignBoard(Walls.Opening(0, 2.5f, 5, 0.9f), "PAINT BAY", Palette.Wine, Palette.Chalk);
            // Three filters of 1.55 at a spacing of 1.7 leave gaps of 0.15. The eight slats run
            // from 0.45 to 1.95, inside the frame's 0.3 to 2.1, and lie 0.005 in front of it.
            for (var filter = -1; filter <= 1; filter++)
            {
                s.Detail.Relief(Walls.Opening(filter * 1.7f, 0.3f, 1.55f, 1.8f), 0.12f, Palette.Concrete);
                for (var slat = 0; slat < 8; slat++)
                    s.Detail.Front(Walls.Opening(filter * 1.7f, 0.45f + slat * 0.2f, 1.35f, 0.1f), -0.125f, Palette.Slate);
            }
        }

        s.Put(1.9f, 22.5f, yaw: 0, GarageProps.TinShelves).Put(11.1f, 22.5f, yaw: 0, GarageProps.TinShelves);
        s.Put(13, 15, yaw: 90, GarageProps.TinShelves).Put(12.8f, 19.5f, yaw: 90, GarageProps.Compressor);
        s.Put(0.1f, 20, yaw: -90, GarageProps.ToolChest).Put(0.1f, 18.8f, yaw: -90, GarageProps.ToolChest);
        s.Put(PaintCounter, desk => desk.Counter("PAINT SHOP", Palette.Wine, width: 2.2f));
        s.NightLamp(PaintBay + new Vector3(1, 4, -2), range: 9);
    }
}
