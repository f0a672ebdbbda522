/*
 * Models the front of the cabin, with z running forwards and x to the right. AddFascia and
 * AddBinnacle write into the mesh that Furnish is building, while Detail, SteeringWheel and Needle
 * return meshes of their own, which can be mounted, hidden or turned separately. OnFascia turns an
 * x and a drop into a point on the dashboard's front. Dials, DialTurn and NeedleAngle tell a
 * caller how to set a needle over the scales that Detail draws.
 */
namespace Forecourt.Content;

internal sealed partial class CarCabin
{
    private const float DialRadius = 0.052f;
    private const int DialTicks = 11;
    private const float DialSweep = 250;
    private const float BinnacleTilt = 14;
    private const float DialSpacing = 0.062f;

    /// <summary>How far the fascia stands out from the end of the dashboard's top.</summary>
    private const float FasciaBulge = 0.06f;

    /// <summary>The instruments lie on the driver's line of sight through the top of the wheel.</summary>
    private Vector3 Instruments => new(layout.Hips.X, layout.EyeHeight - 0.305f, layout.Dashboard - FasciaBulge - 0.02f);

    /// <summary>The middles of the speedometer and the rev counter, on the face of the binnacle.</summary>
    public Vector3[] Dials => [OnBinnacle(-DialSpacing), OnBinnacle(DialSpacing)];

    /// <summary>
    /// The offset is turned as the binnacle is before it is added, so the dials stay on the tilted
    /// face. That face lies at z = 0 in the turned frame, and -0.004 brings them just in front of
    /// it.
    /// </summary>
    private Vector3 OnBinnacle(float x) => Instruments + Quaternion.Euler(DialTurn) * new Vector3(x, 0, -0.004f);

    /// <summary>Tilted as the dials are.</summary>
    public static Vector3 DialTurn => new(BinnacleTilt, 0, 0);

    /// <summary>Turns about its z axis from the dial's middle; upright, it points to the middle of the scale.</summary>
    public static Mesh Needle()
    {
        // A share of 0.5 has an angle of 0, which makes the needle upright. It runs from 0.2 of
        // the radius behind the middle to 0.88 beyond it, and its lift of 0.003 clears the ticks
        // at 0.001.
        var mesh = new MeshBuilder();
        AddMark(mesh, share: 0.5f, from: -0.2f, new Paint(Color.Hex(0xFF5A2A)).Glowing(), lift: 0.003f);
        return mesh.ToMesh();
    }

    /// <summary>How far a needle turns from upright, in degrees, for a share of its scale.</summary>
    public static float NeedleAngle(float share) => DialSweep * (0.5f - Math.Clamp(share, 0, 1));

    public Mesh SteeringWheel()
    {
        const float radius = CabinLayout.WheelRadius;
        // It fills the driver's view, where fewer sides show as corners.
        var mesh = new MeshBuilder().Torus(default, Vector3.Forward, radius, thickness: 0.016f, Palette.Plastic, sides: 40,
            tubeSides: 8);
        foreach (var end in (ReadOnlySpan<Vector3>)[new(-radius, -0.015f, 0), new(radius, -0.015f, 0), new(0, -radius, 0)])
        {
            using (mesh.Aimed(new(0, -0.01f, 0.02f), end, up: Vector3.Back))
                mesh.Box(new(0, 0, radius / 2), new(0.034f, 0.012f, radius), layout.Accent);
        }

        return mesh.Cylinder(new(0, -0.012f, 0.05f), new(0, -0.012f, -0.01f), 0.058f, Palette.Plastic, sides: 24, endRadius: 0.05f)
            .Cylinder(new(0, -0.012f, -0.01f), new(0, -0.012f, -0.016f), 0.015f, CarPaints.Alloy, sides: 16)
            .ToMesh();
    }

    /// <summary>What only the driver is near enough to see.</summary>
    public Mesh Detail()
    {
        var mesh = new MeshBuilder();
        foreach (var middle in Dials)
            AddDial(mesh, middle);

        var (edge, lever) = (Inside(layout.Dashboard) - 0.09f, new Vector3(0, layout.Hips.Y + 0.03f, layout.Hips.Z + 0.36f));
        foreach (var x in (ReadOnlySpan<float>)[-edge, -0.07f, 0.07f, edge])
            AddAirVent(mesh, OnFascia(x, drop: 0.075f));
        AddRadio(mesh, OnFascia(0, drop: 0.2f));
        mesh.Box(OnFascia(-layout.Hips.X, drop: 0.175f), new(0.09f, 0.016f, 0.02f), CarPaints.Alloy)
            .Cylinder(lever, lever + new Vector3(0, 0.05f, 0), 0.05f, Palette.Rubber, sides: 6, endRadius: 0.012f)
            .Cylinder(lever, lever + new Vector3(0, 0.14f, -0.02f), 0.008f, CarPaints.Alloy, sides: 5)
            .Sphere(lever + new Vector3(0, 0.15f, -0.02f), 0.026f, layout.Accent, sides: 8)
            .Box(layout.WheelHub + new Vector3(0, -0.02f, 0.09f), new(0.3f, 0.012f, 0.012f), Palette.Plastic);
        // -1, 0 and 1 give three pedals. They are set from the same Foot that places the driver's
        // feet, so a change there moves both.
        for (var pedal = -1; pedal <= 1; pedal++)
            mesh.Box(Foot(pedal) + new Vector3(0, 0.05f, 0.12f), new(0.055f, 0.08f, 0.015f), CarPaints.Gunmetal);
        return mesh.ToMesh();
    }

    /// <summary>
    /// The body is described for its right half only, hence the absolute x. The height follows the
    /// top of the dashboard across the car, and drop is measured down from it.
    /// </summary>
    private Vector3 OnFascia(float x, float drop) =>
        new(x, design.Body.Top(MathF.Abs(x), layout.Dashboard) - drop, layout.Dashboard - FasciaBulge);

    private void AddFascia(MeshBuilder mesh)
    {
        // X is how far a point lies forward of the fascia's front, Y its drop. The first point is
        // 0.07 forward, so it ends 0.01 past the edge of the dashboard's top and 0.002 above it,
        // and the two surfaces overlap without a slit.
        Vector2[] section =
        [
            new(FasciaBulge + 0.01f, -0.002f), new(0.015f, 0.008f), new(0, 0.035f), new(0, 0.12f), new(0, 0.145f), new(0.005f,
                0.24f), new(0.2f, 0.33f),
        ];
        // One paint for each gap between neighbouring points, so seven points need six. The accent
        // strip is the fourth band, from a drop of 0.12 to 0.145.
        Paint[] bands = [layout.Trim, layout.Trim, layout.Trim, layout.Accent, layout.Upholstery.Shaded(0.85f), Carpet];
        var rings = Enumerable.Range(0, 4).Select(i => Array.ConvertAll(
            section, point => OnFascia((Inside(layout.Dashboard) + 0.035f) * i / 3, drop: point.Y) + Vector3.Forward * point.X));
        mesh.Loft([.. rings], (_, band) => bands[band], new() { Closed = false, Facing = Vector3.Back, CreaseAngle = 70 });
        mesh.Block(OnFascia(0, drop: 0.15f) + Vector3.Back * 0.012f, new(0.125f, floor, layout.Dashboard + 0.2f), layout.Trim);
    }

    private void AddBinnacle(MeshBuilder mesh)
    {
        var outline = Outlines.RoundedRectangle(new(0.29f, 0.14f), radius: 0.055f, stepsPerCorner: 2);
        using (mesh.At(Instruments, turn: DialTurn))
        {
            // The rings start at the face, come 0.04 towards the driver to form a lip, then go
            // back round the outside and narrow to half size. The face is cut at 0.92, a little
            // larger than the first ring's 0.9, so that no gap shows round it.
            mesh.Loft([Ring(0.9f, 0), Ring(0.93f, -0.04f), Ring(1, -0.04f), Ring(1, 0.06f), Ring(0.5f, 0.22f)], layout.Trim,
                new() { Capped = false })
                .Polygon(Ring(0.92f, 0), Vector3.Back, CarPaints.Shadow);
        }

        var column = Quaternion.Euler(CabinLayout.ColumnTilt, 0, 0) * Vector3.Forward;
        mesh.Cylinder(layout.WheelHub + column * 0.04f, layout.WheelHub + column * 0.4f, 0.036f, Palette.Plastic, sides: 6,
            capped: false);

        Vector3[] Ring(float scale, float z) => Array.ConvertAll(outline, point => new Vector3(point * scale, z));
    }

    private void AddDial(MeshBuilder mesh, Vector3 middle)
    {
        Paint ink = new Paint(layout.DialFace.G > 0.5f ? Palette.Charcoal : Color.White).Glowing();
        using var face = mesh.At(middle, turn: DialTurn);
        mesh.Polygon(Array.ConvertAll(Outlines.Circle(DialRadius, 16), point => new Vector3(point, 0)), Vector3.Back,
            layout.DialFace)
            .Torus(default, Vector3.Forward, DialRadius, thickness: 0.003f, CarPaints.Alloy, sides: 16, tubeSides: 3);
        // Eleven ticks stand at shares from 0 to 1 in steps of 0.1. Even ones are longer, and the
        // last two, at 0.9 and 1, are red.
        for (var tick = 0; tick < DialTicks; tick++)
            AddMark(mesh, tick / (DialTicks - 1f), from: tick % 2 == 0 ? 0.64f : 0.76f,
                tick < DialTicks - 2 ? ink : ink with { Color = Palette.Red }, lift: 0.001f);
    }

    private static void AddMark(MeshBuilder mesh, float share, float from, Paint paint, float lift)
    {
        const float to = 0.88f;
        // Ticks and needles both go through NeedleAngle, so they agree. A share of 0 gives 250 *
        // 0.5 = 125 degrees, down to the left, and 1 gives -125, down to the right.
        var outward = Quaternion.Euler(0, 0, NeedleAngle(share)) * Vector3.Up;
        mesh.Panel(outward * DialRadius * (from + to) / 2 + Vector3.Back * lift, new(0.0036f, DialRadius * (to - from)),
            Vector3.Back, paint, outward);
    }

    private static void AddAirVent(MeshBuilder mesh, Vector3 at)
    {
        mesh.Box(at, new(0.115f, 0.056f, 0.012f), CarPaints.Shadow);
        for (var slat = -1; slat <= 1; slat++)
            mesh.Panel(at + new Vector3(0, slat * 0.015f, -0.008f), new(0.1f, 0.005f), Vector3.Back, Palette.Slate);
    }

    private static void AddRadio(MeshBuilder mesh, Vector3 at)
    {
        // The console's face stands 0.012 out from the fascia, and the radio's box spans 0.009 to
        // 0.019, so it sits partly sunk without any faces coinciding.
        using var face = mesh.At(at + Vector3.Back * 0.014f);
        mesh.Box(default, new(0.2f, 0.06f, 0.01f), CarPaints.Shadow)
            .Panel(new(0, 0.004f, -0.006f), new(0.1f, 0.022f), Vector3.Back, new Paint(Palette.Amber).Glowing());
        foreach (var knob in (ReadOnlySpan<Vector3>)[new(-0.077f, 0, 0), new(0.077f, 0, 0), new(-0.065f, -0.075f, 0),
            new(0, -0.075f, 0), new(0.065f, -0.075f, 0)])
            mesh.Cylinder(knob, knob + Vector3.Back * 0.018f, knob.Y < 0 ? 0.019f : 0.012f, CarPaints.Alloy, sides: 8);
    }
}
