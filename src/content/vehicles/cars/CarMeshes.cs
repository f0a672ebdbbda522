/*
 * Turns one design into the meshes and measurements that its cars have in common. The constructor
 * does the work: Coachwork supplies the outside, CarCabin the inside, and the helpers here paint,
 * mirror and re-centre the results. Many shapes arrive as a right half, from which Left and Both
 * make the rest. Loose panels and lamps have their hinge or centre as origin, and that point is
 * kept beside the mesh for whoever mounts it.
 */
namespace Forecourt.Content;

/// <summary>Everything that cars of one kind share.</summary>
internal sealed class CarMeshes
{
    private const float KerbClearance = 0.22f;
    private const float DoorSwing = 62;
    private const float BonnetSwing = 58;
    private const float BumperSwing = 9;

    public CarMeshes(CarDesign design)
    {
        Design = design;
        var (works, cabin) = (new Coachwork(design, isFine: true), new CarCabin(design));
        // Has to come before LoosePanels, which turns the door's half into a mesh; a card added
        // after that would be missing from both doors.
        cabin.AddDoorCard(works.Door.Half);

        Body = Painted(works.Body.BothSides());
        Cabin = cabin.Furnish(works.Lining.ToMesh());
        (CabinDetail, SteeringWheel, Dials) = (cabin.Detail(), cabin.SteeringWheel(), cabin.Dials);
        (LeftFoot, RightFoot) = (cabin.Foot(side: -1), cabin.Foot(side: 1));
        (EngineCenter, Exhausts) = (works.EngineCenter, works.Exhausts);
        FixedGlass = [Both(works.Windscreen.ToMesh()), Both(works.RearGlass.ToMesh())];

        var wheel = design.Wheel.Build(design.Facts.WheelRadius, isFine: true);
        Wheels = [Left(wheel), wheel];
        Panels = [.. LoosePanels(works)];
        Lamps = [.. LampsOf(works)];
        Hulls = [Hull(design.Body, [1, 2, ^3, ^1], along: 4), Hull(design.Greenhouse.On(design.Body), [0, ^2], along: 1)];
        StandIn = BuildStandIn();
    }

    public CarDesign Design { get; }
    public Mesh Body { get; }
    public Mesh Cabin { get; }
    public Mesh CabinDetail { get; }
    public Mesh SteeringWheel { get; }

    /// <summary>The speedometer's middle, then the rev counter's.</summary>
    public Vector3[] Dials { get; }

    public static Mesh Needle => field ??= CarCabin.Needle();
    public Mesh StandIn { get; }
    public Mesh[] FixedGlass { get; }

    /// <summary>Left, then right.</summary>
    public Mesh[] Wheels { get; }

    public Hinged[] Panels { get; }
    public Lens[] Lamps { get; }
    public Vector3[][] Hulls { get; }
    public IReadOnlyList<Vector3> Exhausts { get; }
    public Vector3 EngineCenter { get; }
    public Vector3 LeftFoot { get; }
    public Vector3 RightFoot { get; }

    /// <summary>Front first, left before right.</summary>
    public Vector3 Hub(int wheel) =>
        new((wheel % 2 - 0.5f) * Design.Facts.Track, Design.Facts.WheelRadius, wheel < 2 ? Design.Axle : -Design.Axle);

    private IEnumerable<Hinged> LoosePanels(Coachwork works)
    {
        var (lid, side) = (works.Bonnet.Skin.Bounds, works.Door.Skin.Bounds);
        // A lid ahead of the car's middle is hinged at its rear edge, one behind it at its front
        // edge. The sign of the angle below follows suit, -58 or 58 degrees, so that the free edge
        // rises in both cases.
        var lidHinge = works.OnDeck(lid.Center.Z > 0 ? lid.Min.Z : lid.Max.Z, 0);
        yield return Hang("Bonnet", works.Bonnet.BothSides(), lidHinge, Vector3.Right, -MathF.Sign(lid.Center.Z) * BonnetSwing);

        var (door, glass, hinge) = (works.Door.Half.ToMesh(), works.DoorGlass.ToMesh(), works.OnSide(side.Max.Z, side.Center.Y));
        // Both doors hang by their front edge. The left one mirrors the mesh and the hinge's x,
        // and takes the opposite angle so that it too swings outwards.
        yield return Hang("Left door", Left(door), hinge with { X = -hinge.X }, Vector3.Up, DoorSwing, Left(glass));
        yield return Hang("Right door", door, hinge, Vector3.Up, -DoorSwing, glass);

        // A bumper stays on by its right end while its left one drops.
        foreach (var (name, bumper) in new[] { ("Front bumper", works.FrontBumper), ("Rear bumper", works.RearBumper) })
        {
            var bounds = bumper.Skin.Bounds;
            yield return Hang(name, bumper.BothSides(), bounds.Center with { X = bounds.Max.X * 0.8f }, Vector3.Forward,
                BumperSwing);
        }
    }

    /// <summary>
    /// Painting comes before the move, because the coat's coordinates depend on where a point lies
    /// on the whole car; afterwards positions are relative to the hinge. The glass is moved alike
    /// but not painted.
    /// </summary>
    private Hinged Hang(string name, Mesh mesh, Vector3 hinge, Vector3 axis, float angle, Mesh? glass = null) =>
        new(name, Around(hinge, Painted(mesh)), hinge, axis, angle, glass is null ? null : Around(hinge, glass));

    private static IEnumerable<Lens> LampsOf(Coachwork works)
    {
        foreach (var (role, lens) in works.Lenses)
        {
            var right = lens.ToMesh();
            // Lenses are made for the right side. A reversing lamp becomes a single mesh with both
            // sides in it, while the others give a left and a right lamp, and the mirrored
            // TurnRight becomes TurnLeft.
            if (role != LampRole.Reverse)
                yield return Fit(role == LampRole.TurnRight ? LampRole.TurnLeft : role, Left(right));
            yield return Fit(role, role == LampRole.Reverse ? Both(right) : right);
        }

        static Lens Fit(LampRole role, Mesh mesh)
        {
            var (at, yaw) = (mesh.Bounds.Center, role is LampRole.Tail or LampRole.Reverse ? 180 : 0);
            var local = new MeshBuilder();
            // Turns the shape back by the yaw that mounting will add. The lamp looks the same, but
            // its object's z axis points rearwards for tail and reversing lamps.
            using (local.At(default, turn: new(0, -yaw, 0)))
                return new(role, local.Add(Around(at, mesh)).ToMesh(), at, yaw);
        }
    }

    private Mesh BuildStandIn()
    {
        var works = new Coachwork(Design, isFine: false);
        var half = works.Body.Half;
        foreach (var lens in works.Lenses.Values)
            half.Add(lens.ToMesh());
        var wheel = Design.Wheel.Build(Design.Facts.WheelRadius, isFine: false);
        // Around subtracts its origin, so a negated hub carries the wheel out to its place. Hubs 1
        // and 3 are the right-hand ones; BothSides then makes the left wheels along with the rest
        // of the half.
        half.Add(Around(-Hub(1), wheel)).Add(Around(-Hub(3), wheel));
        return Painted(works.Body.BothSides());
    }

    /// <summary>
    /// Drops the first and last point of each ring, raises the others to at least 0.22 and adds
    /// their mirror images, so a ring of 10 points yields 16.
    /// </summary>
    private static Vector3[] Hull(Shell shell, Index[] levels, int along) =>
    [
        .. levels.SelectMany(level => shell.Ring(shell.Levels[level], new(Across: 1, along, Corner: 1))[1..^1])
            .Select(point => point with { Y = MathF.Max(point.Y, KerbClearance) })
            .SelectMany(point => new[] { point, point with { X = -point.X } }),
    ];

    /// <summary>Maps the coat for dirt and decals, and keeps the body colour off everything else.</summary>
    private Mesh Painted(Mesh mesh)
    {
        // Lengths are measured from the tail: with the tail at -2 and the nose at 2.1, a point at
        // -2 counts as 0 in a length of 4.1. The mesh passed in is itself changed and returned.
        var (tail, size) = (Design.Body.Tail, Design.Facts.Size with { Z = Design.Body.Nose - Design.Body.Tail });
        mesh.Uvs = new Vector2[mesh.Positions.Length];
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            mesh.Uvs[i] = PaintMaps.Coordinates(mesh.Positions[i] - Vector3.Forward * tail, mesh.Normals[i], size);
            if (mesh.Finishes[i] != CarPaints.Coat.Finish)
                mesh.Finishes[i] = mesh.Finishes[i] with { IsBare = true };
        }

        return mesh;
    }

    /// <summary>The mesh with its origin moved to a point.</summary>
    private static Mesh Around(Vector3 origin, Mesh mesh)
    {
        var moved = mesh.Copy();
        foreach (ref var position in moved.Positions.AsSpan())
            position -= origin;
        moved.MarkChanged();
        return moved;
    }

    private static Mesh Left(Mesh right)
    {
        var mesh = new MeshBuilder();
        using (mesh.At(default, scale: new(-1, 1, 1)))
            return mesh.Add(right).ToMesh();
    }

    private static Mesh Both(Mesh right)
    {
        var mesh = new MeshBuilder();
        return mesh.Mirrored(() => mesh.Add(right)).ToMesh();
    }

    public sealed record Hinged(string Name, Mesh Mesh, Vector3 Hinge, Vector3 Axis, float OpenAngle, Mesh? Glass);

    public sealed record Lens(LampRole Role, Mesh Mesh, Vector3 At, float Yaw);
}
