/*
 * Models the tow truck from simple solids, in one frame shared by every part: x across, y up, and
 * z from the hitch at 0 to the bumper at about 6.24. Build lays the chassis, lets Cab, Nose, Bed
 * and Crane add to the same mesh, and then adds wheels, lettering and one obstacle. The parts use
 * absolute coordinates, so moving one means moving whatever touches it. Symmetrical details are
 * written for +x and doubled by Mirrored. RoadWheel also serves the trailer.
 */
namespace Forecourt.Content;

/// <summary>A bonneted recovery truck with a crane. It faces +z, and its hitch is at the frame's origin.</summary>
internal static class TowTruckModel
{
    /// <summary>
    /// Measures the body, for the obstacle here and the target in TowTruck. The crane's tip, at
    /// 3.05, and the door mirrors reach beyond it.
    /// </summary>
    public static readonly Vector3 Size = new(2.3f, 2.5f, 6.3f);

    private static readonly Paint Coat = Paint.Glossy(Color.Hex(0xE59A1F));
    private static readonly Paint Trim = Paint.Glossy(Palette.Navy);
    private static readonly Paint Pane = Paint.Glossy(Color.Hex(0x2B3D4D));

    public static void Build(Scenery s)
    {
        s.Body.Block(new(-0.5f, 0.42f, 0), new(0.5f, 0.8f, 6), Palette.Charcoal);
        Cab(s.Body);
        Nose(s.Body);
        Bed(s.Body);
        Crane(s.Body);
        s.Body.Mirrored(() =>
        {
            // An axle's height equals its wheel's radius, so the tyre just touches the ground;
            // change the two together.
            s.Body.RoadWheel(new(0.93f, 0.48f, 5.15f), radius: 0.48f, width: 0.32f);
            s.Body.RoadWheel(new(0.87f, 0.48f, 1.5f), radius: 0.48f, width: 0.56f);
            // The guards take their wheels' y and z to stay concentric with them: the inner arc of
            // 0.56 clears the tyre of 0.48 by 0.08.
            Mudguard(s.Body, new(0.92f, 0.48f, 5.15f), Trim);
            Mudguard(s.Body, new(0.95f, 0.48f, 1.5f), Trim);
        });
        // Lettering is placed by a loop rather than by Mirrored, since a reflected text would read
        // backwards. Side 1 gets yaw -90 and side -1 gets 90, so both face outwards.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            // The cab is 2.06 wide, so 1.04 lies 0.01 outside its wall at 1.03. The next text does
            // the same for the bed's side at 1.08.
            using (s.At(side * 1.04f, 0, 3.8f, yaw: -side * 90))
                s.Lettering("TOW", new(0, 1.13f, 0), new(0.9f, 0.24f), Palette.Navy);
            using (s.At(side * 1.09f, 0, 1.6f, yaw: -side * 90))
                s.Lettering("TRACK TRIPS", new(0, 1.38f, 0), new(2.2f, 0.2f), Palette.Navy);
        }

        // The box is centred on its own middle, so it is raised by half its height and moved
        // forward by half its length to rest on the ground and begin at the hitch.
        s.Obstacle(new(0, Size.Y / 2, Size.Z / 2), Size).ContactShade(new Rect(-0.8f, 0.4f, 1.6f, 5.5f));
    }

    /// <summary>On an axle along x, with its rim towards +x.</summary>
    public static void RoadWheel(this MeshBuilder mesh, Vector3 center, float radius, float width)
    {
        // Width must exceed 0.1, or the two shoulders, each set in by 0.05, would cross.
        var half = width / 2;
        // The profile is spun round y; a turn of -90 about z lays that axis along x, with the
        // profile's top, the rim, towards +x.
        using var frame = mesh.At(center, turn: new(0, 0, -90));
        // Points are (radius, height), from the inner face round the tread to the hub. Ten points
        // make nine bands: 0 to 4 are the tyre, 5 and 6 the rim, 7 and 8 the hub. An added point
        // shifts these numbers, so the colour limits must follow.
        mesh.Lathe(
            [
                new(0, -half), new(radius * 0.9f, -half), new(radius, -half + 0.05f), new(radius, half - 0.05f),
                new(radius * 0.9f, half),
                new(radius * 0.6f, half), new(radius * 0.5f, half - 0.06f), new(radius * 0.26f, half - 0.04f),
                new(radius * 0.2f, half + 0.02f),
                new(0, half + 0.03f),
            ],
            band => band < 5 ? Palette.Rubber : band < 7 ? Paint.Satin(Palette.Chalk) : Palette.Chrome,
            sides: 14);
    }

    private static void Mudguard(MeshBuilder mesh, Vector3 hub, Paint paint)
    {
        // The outer arc runs from 0 to 180 degrees and the inner one back from 180 to 0, which
        // closes the outline into a half ring.
        using (mesh.At(hub))
            mesh.ExtrudeAcross([.. Outlines.Arc(default, 0.66f, 0, 180, 8), .. Outlines.Arc(default, 0.56f, 180, 0, 8)], 0.46f,
                paint, 0.02f);
    }

    private static void Cab(MeshBuilder mesh)
    {
        // The outline's points are (z, y), drawn from the side and extruded across x. The rear
        // pane sits at 2.992, just behind the wall at 3, so that the two do not coincide.
        mesh.ExtrudeAcross([new(3, 0.72f), new(4.55f, 0.72f), new(4.55f, 1.62f), new(4.25f, 2.36f), new(3, 2.36f)], 2.06f, Coat,
            bevel: 0.09f)
            .Box(new(0, 2.36f, 3.62f), new(1.96f, 0.1f, 1.24f), Paint.Glossy(Palette.Chalk), bevel: 0.045f)
            .Box(new(0, 2.44f, 3.75f), new(1.4f, 0.06f, 0.26f), Palette.Plastic)
            .Panel(new(0, 1.98f, 2.992f), new(1.4f, 0.45f), Vector3.Back, Pane);
        // The windscreen follows the cab's slope from (4.55, 1.62) to (4.25, 2.36), about 0.01 in
        // front of it. At height 1.7 the slope is at z 4.55 - 0.3 * 0.08 / 0.74 ≈ 4.518 and the
        // glass at 4.527. Reshaping the cab means recomputing these corners.
        mesh.Mirrored(() => mesh
            .Face([new(0.03f, 1.7f, 4.527f), new(0.88f, 1.7f, 4.527f), new(0.88f, 2.25f, 4.304f), new(0.03f, 2.25f, 4.304f)],
                Vector3.Forward, Pane)
            .Face([new(1.035f, 1.68f, 3.28f), new(1.035f, 1.68f, 4.38f), new(1.035f, 2.2f, 4.17f), new(1.035f, 2.2f, 3.28f)],
                Vector3.Right, Pane)
            .Box(new(1.03f, 1.54f, 3.77f), new(0.02f, 0.1f, 1.38f), Trim)
            .Box(new(1.03f, 1.16f, 3.2f), new(0.012f, 0.7f, 0.015f), Palette.Charcoal)
            .Box(new(1.05f, 1.4f, 3.38f), new(0.04f, 0.04f, 0.18f), Palette.Chrome)
            .Box(new(1, 0.5f, 3.75f), new(0.34f, 0.06f, 1.5f), Palette.Steel, bevel: 0.02f)
            .Beam(new(1, 1.7f, 4.42f), new(1.26f, 1.85f, 4.42f), new(0.03f, 0.03f), Palette.Chrome)
            .Box(new(1.28f, 1.92f, 4.42f), new(0.17f, 0.34f, 0.06f), Palette.Plastic, bevel: 0.02f)
            .Box(new(0.46f, 2.53f, 3.75f), new(0.44f, 0.14f, 0.22f), Paint.Glossy(Color.Hex(0xFF7A1A)).Glowing(), bevel: 0.05f)
            .Cylinder(new(0.88f, 1, 2.88f), new(0.88f, 2.65f, 2.88f), 0.065f, Palette.Chrome, sides: 8));
    }

    private static void Nose(MeshBuilder mesh)
    {
        // Starts at z 4.4, inside the cab that ends at 4.55, so the joint is hidden.
        mesh.ExtrudeAcross([new(4.4f, 0.7f), new(6.05f, 0.7f), new(6.05f, 1.48f), new(4.4f, 1.66f)], 1.42f, Coat, bevel: 0.12f)
            .Box(new(0, 1.08f, 6.05f), new(1.1f, 0.66f, 0.08f), Palette.Chrome, bevel: 0.03f)
            .Box(new(0, 0.56f, 6.12f), new(2.26f, 0.26f, 0.24f), Palette.Chrome, bevel: 0.06f);
        // Seven slots, the outermost reaching 3 * 0.145 + 0.045 = 0.48, within the grille's half
        // width of 0.55.
        for (var slot = -3; slot <= 3; slot++)
            mesh.Box(new(slot * 0.145f, 1.08f, 6.09f), new(0.09f, 0.54f, 0.012f), Palette.Charcoal);
        mesh.Mirrored(() => mesh.Cylinder(new(0.9f, 1.1f, 5.62f), new(0.9f, 1.1f, 5.92f), 0.08f, Palette.Chrome, endRadius: 0.16f)
            .Disc(new(0.9f, 1.1f, 5.925f), 0.135f, Vector3.Forward, Paint.Glossy(Palette.Cream).Glowing(0.6f)));
    }

    private static void Bed(MeshBuilder mesh)
    {
        mesh.Block(new(-0.9f, 0.8f, 0.25f), new(0.9f, 1.2f, 2.8f), Palette.Slate)
            .Box(new(0, 0.72f, 0.2f), new(2.16f, 0.3f, 0.12f), Palette.Chalk, bevel: 0.02f);
        // The upper side runs the whole length, but the lower pieces cover z 0.2 to 0.8 and 2.2 to
        // 2.8. The gap between them is for the rear wheel at 1.5, whose guard reaches from 0.84 to
        // 2.16.
        mesh.Mirrored(() => mesh.Block(new(0.72f, 1.12f, 0.2f), new(1.08f, 1.62f, 2.8f), Coat, bevel: 0.05f)
            .Block(new(0.72f, 0.6f, 2.2f), new(1.08f, 1.16f, 2.8f), Coat, bevel: 0.04f)
            .Block(new(0.72f, 0.8f, 0.2f), new(1.08f, 1.16f, 0.8f), Coat, bevel: 0.04f)
            .Box(new(0.9f, 1.3f, 0.19f), new(0.2f, 0.26f, 0.03f), Paint.Glossy(Palette.Red).Glowing(0.5f))
            .Box(new(0.3f, 0.72f, 0.135f), new(0.2f, 0.28f, 0.01f), Palette.Red)
            .Box(new(0.75f, 0.72f, 0.135f), new(0.2f, 0.28f, 0.01f), Palette.Red));
    }

    private static void Crane(MeshBuilder mesh)
    {
        // The boom and its ram are worked out from these two points, but the winch, cable and hook
        // have coordinates of their own, so a moved tip needs those changed as well.
        var (foot, tip) = (new Vector3(0, 1.35f, 2.4f), new Vector3(0, 3.05f, 0.2f));
        // The thick section covers the first 65% of the boom and the thin one runs its full
        // length, so it seems to slide out. The cable drops at z 0.03, the rear edge of the pulley
        // (0.2 - 0.17). The hook's arc is made in x and y, and its x is then used as z.
        mesh.Beam(foot, Vector3.Lerp(foot, tip, 0.65f), new(0.3f, 0.32f), Trim, bevel: 0.03f)
            .Beam(foot, tip, new(0.2f, 0.22f), Paint.Satin(Palette.Chalk), bevel: 0.02f)
            .Cylinder(new(0, 1.2f, 0.9f), Vector3.Lerp(foot, tip, 0.5f), 0.06f, Palette.Chrome, sides: 8)
            .Cylinder(tip - Vector3.Right * 0.13f, tip + Vector3.Right * 0.13f, 0.17f, Palette.Plastic)
            .Cylinder(new(-0.4f, 1.75f, 2.55f), new(0.4f, 1.75f, 2.55f), 0.19f, Palette.Steel)
            .Tube([new(0, 1.92f, 2.55f), new(0, 3.23f, 0.25f), new(0, 3.1f, 0.03f), new(0, 2.2f, 0.03f)], 0.014f,
                Palette.Charcoal, sides: 4)
            .Sphere(new(0, 2.2f, 0.03f), 0.09f, Paint.Glossy(Palette.Red), sides: 8)
            .Tube([new(0, 2.15f, 0.03f), .. Outlines.Arc(new(0.03f, 1.92f), 0.11f, 100, 350, 6)
                .Select(at => new Vector3(0, at.Y, at.X))],
                0.028f, Palette.Steel, sides: 5);
    }
}
