/*
 * Fills a cabin with its floor, walls, seats, console and mirror, sized from the design's body,
 * greenhouse and layout. Furnish describes whatever is symmetrical as a right half inside a
 * mirrored block, and adds the rest once, outside it. AddDoorCard writes into the caller's door
 * mesh instead, so that the lining can swing with the door, and AddTub leaves that stretch of wall
 * open. Inside, Waist and WallFoot give the wall's half width, top and foot at a given z.
 */
namespace Forecourt.Content;

/// <summary>Furnishes a design's cabin.</summary>
internal sealed partial class CarCabin(CarDesign design)
{
    private const float WallThickness = 0.055f;

    private readonly CabinLayout layout = design.Cabin;
    private readonly float floor = design.Floor + 0.05f;
    private readonly float doorFront = design.Door.Max(point => point.X);
    /// <summary>
    /// X in the door's side view is the vehicle's z. Only points below hip height count, so an
    /// upper edge that reaches further back does not shift the wall. At least one point must be
    /// that low, or Min throws.
    /// </summary>
    private readonly float doorRear = design.Door.Where(point => point.Y < design.Cabin.Hips.Y).Min(point => point.X);

    public float Toeboard => MathF.Min(layout.Hips.Z + 1.05f, design.Greenhouse.Foot.Front + 0.1f);

    public Vector3 Foot(float side) =>
        new(layout.Hips.X * 0.85f + side * 0.11f, floor + 0.1f, MathF.Min(Toeboard - 0.2f, layout.Hips.Z + 0.78f));

    private Paint Carpet => layout.Trim.Shaded(0.7f);

    /// <summary>What is seen through the windows.</summary>
    public Mesh Furnish(Mesh lining)
    {
        var mesh = new MeshBuilder();
        mesh.Mirrored(() =>
        {
            mesh.Add(lining);
            AddTub(mesh);
            AddFascia(mesh);
            AddSeat(mesh, layout.Hips with { X = -layout.Hips.X }, width: 0.48f, hasHeadrest: true);
        });
        if (layout.RearSeat is { } z)
            AddSeat(mesh, new(0, layout.Hips.Y + 0.02f, z), width: design.WellWall * 2 + 0.1f, hasHeadrest: false);

        mesh.Block(new(-0.1f, floor, layout.Hips.Z - 0.25f), new(0.1f, layout.Hips.Y + 0.03f, Toeboard), layout.Trim, bevel: 0.03f);
        AddBinnacle(mesh);
        AddRearViewMirror(mesh);
        // Darkens towards the floor: 0.6 at floor level, 0.8 a quarter of a metre up and 1 at half
        // a metre. It comes last, when everything is in the mesh.
        return mesh.Shade((position, _) => Maths.Lerp(0.6f, 1, (position.Y - floor) / 0.5f)).ToMesh();
    }

    /// <summary>The inside of the right door.</summary>
    public void AddDoorCard(MeshBuilder door)
    {
        AddWall(door, doorRear, doorFront);
        var (z, y) = (layout.Hips.Z + 0.2f, layout.Hips.Y + 0.17f);
        door.Box(new(Inside(z) - 0.01f, y, z), new(0.09f, 0.045f, 0.42f), layout.Trim)
            .Box(new(Inside(z + 0.3f), y + 0.1f, z + 0.3f), new(0.025f, 0.025f, 0.11f), CarPaints.Alloy);
    }

    private float Inside(float z) => design.Greenhouse.HalfWidthAt(z) - WallThickness;

    private float Waist(float z) => design.Body.Top(design.Greenhouse.HalfWidthAt(z), z);

    private void AddTub(MeshBuilder mesh)
    {
        var width = design.Greenhouse.HalfWidthAt(0);
        // The wide floor stops half a metre short of either axle, to stay out of the wheel wells:
        // with an axle at 1.25 it ends at 0.75. The narrow one fits between the wells, its top
        // 0.005 lower so that the two do not coincide.
        mesh.Block(new(0, floor - 0.02f, MathF.Max(layout.Back, 0.5f - design.Axle)),
            new(width, floor, MathF.Min(Toeboard, design.Axle - 0.5f)), Carpet)
            .Block(new(0, floor - 0.03f, layout.Back), new(design.WellWall - 0.01f, floor - 0.005f, Toeboard), Carpet);
        AddBulkhead(mesh, Toeboard, Vector3.Back);
        AddBulkhead(mesh, layout.Back, Vector3.Forward);
        AddWall(mesh, layout.Back, doorRear);
        // The lower limit keeps this wall at least 0.02 long, however far forward the door
        // reaches.
        AddWall(mesh, doorFront, MathF.Max(doorFront + 0.02f, design.Greenhouse.Foot.Front - design.Greenhouse.Windscreen.Bow));

        var (side, well) = (Inside(doorFront) + 0.01f, design.Axle - design.Arch.Radius(design.Facts.WheelRadius));
        mesh.Block(new(side, floor, doorFront - 0.02f), new(side + 0.02f, Waist(doorFront) - 0.1f, well), Carpet);
    }

    private void AddBulkhead(MeshBuilder mesh, float z, Vector3 facing)
    {
        var (width, sill, well) = (Inside(z) + 0.03f, WallFoot(z), design.WellWall - 0.01f);
        mesh.Polygon([new(0, floor, z), new(well, floor, z), new(well, sill, z), new(width, sill, z), Under(width),
            Under(width / 2), Under(0)], facing, Carpet);

        Vector3 Under(float x) => new(x, design.Body.Top(x, z) - 0.004f, z);
    }

    /// <summary>Walls step over the wheel wells.</summary>
    private float WallFoot(float z)
    {
        var arch = design.Arch.Radius(design.Facts.WheelRadius);
        // The inner absolute value lets one test serve both axles. With a wheel radius of 0.3 and
        // a gap of 0.05 the arch is 0.35, and the foot rises to 0.3 + 0.35 + 0.01 = 0.66, or to
        // 0.02 below the waist if that is lower.
        var isOverWheel = MathF.Abs(MathF.Abs(z) - design.Axle) < arch;
        return isOverWheel ? MathF.Min(design.Facts.WheelRadius + arch + 0.01f, Waist(z) - 0.02f) : floor;
    }

    private void AddWall(MeshBuilder mesh, float from, float to)
    {
        // Rings stand at most 0.3 apart, so a wall of 0.7 gets 3 steps and 4 rings. The end must
        // lie beyond the start: with no steps, the division below would be 0 / 0.
        var steps = (int)MathF.Ceiling((to - from) / 0.3f);
        var rings = new Vector3[steps + 1][];
        for (var i = 0; i <= steps; i++)
        {
            var z = float.Lerp(from, to, (float)i / steps);
            var (x, top, foot) = (Inside(z), Waist(z) + 0.004f, WallFoot(z) + 0.001f);
            rings[i] = [new(x + WallThickness - 0.004f, top, z), At(0.015f, 0), At(0, 0.03f), At(0, 0.1f), At(0, 0.115f),
                At(0, 0.3f), At(0, 2)];

            // A point that would fall below the foot is held there, so each ring keeps its seven
            // points for the loft and the lower bands shrink to nothing over a wheel.
            Vector3 At(float outward, float drop) => new(x + outward, MathF.Max(top - drop, foot), z);
        }

        Paint[] bands = [layout.Trim, layout.Trim, layout.Trim, layout.Accent, layout.Upholstery, layout.Trim];
        mesh.Loft(rings, (_, band) => bands[band], new() { Closed = false, Facing = Vector3.Left, CreaseAngle = 70 });
    }

    private void AddSeat(MeshBuilder mesh, Vector3 hips, float width, bool hasHeadrest)
    {
        var (cloth, height) = (layout.Upholstery, layout.EyeHeight - layout.Hips.Y - 0.12f);
        using (mesh.At(hips + new Vector3(0, -0.14f, 0.12f), turn: new(-7, 0, 0)))
            mesh.Box(default, new(width, 0.13f, 0.52f), cloth, bevel: 0.045f);

        // The backrest follows the driver's lean. With the eyes 0.6 above the hips they lie 0.14
        // behind them, and 0.24 over 0.6 gives about 22 degrees. A rear seat gets the same angle,
        // since it comes from the layout and not from the hips passed in.
        var recline = Maths.Atan2(layout.Hips.Z - layout.Eyes.Z + 0.1f, layout.EyeHeight - layout.Hips.Y);
        using var back = mesh.At(hips + new Vector3(0, -0.1f, -0.16f), turn: new(-recline, 0, 0));
        mesh.Box(new(0, height / 2 + 0.02f, 0), new(width, height + 0.04f, 0.13f), cloth, bevel: 0.05f)
            .Box(new(0, height / 2, 0.06f), new(width - 0.2f, height - 0.14f, 0.02f), cloth.Shaded(0.78f));
        if (hasHeadrest)
            mesh.Box(new(0, height + 0.12f, 0), new(0.24f, 0.18f, 0.09f), cloth, bevel: 0.035f);
    }

    private void AddRearViewMirror(MeshBuilder mesh)
    {
        var z = design.Greenhouse.Head.Front - 0.02f;
        var foot = new Vector3(0, design.Greenhouse.RoofHeight(0, z) - 0.05f, z);
        using var facing = mesh.At(foot, turn: new(0, 16, 0));
        mesh.Box(new(0, -0.01f, 0.01f), new(0.018f, 0.06f, 0.015f), Palette.Plastic)
            .Box(new(0, -0.055f, 0), new(0.19f, 0.055f, 0.024f), Palette.Plastic, bevel: 0.011f)
            .Panel(new(0, -0.055f, -0.013f), new(0.168f, 0.036f), Vector3.Back, Paint.Metal(Color.Hex(0x9FB0BC), gloss: 1));
    }
}
