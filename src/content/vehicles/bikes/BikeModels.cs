/*
 * Turns a vehicle kind into a tree of scene objects. Build takes the kind's meshes from a shared
 * cache, then a fresh BikeModels assembles one machine: Assemble places the joints, Dress hangs
 * the renderers of a part's pieces on each, and Enlist picks each renderer's material and files it
 * in a list. The lists and the paintwork material go into the returned model, so an instance
 * serves for one assembly only.
 */
using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>Puts motorcycles together. Each kind's meshes are built the first time it is asked for.</summary>
public sealed class BikeModels
{
    private const float SmallPartDistance = 60;

    /// <summary>
    /// Machines of one kind share these meshes. Two threads that ask for a new kind at once may
    /// both build it, but one result is kept and both get that one.
    /// </summary>
    private static readonly ConcurrentDictionary<VehicleKind, BikeMeshes> Cache = new();
    private static readonly Color ScreenTint = Color.Hex(0x55707E).WithAlpha(0.35f);

    private readonly BikeMeshes meshes;
    private readonly Material paintwork;
    private readonly List<MeshRenderer> painted = [];
    private readonly List<MeshRenderer> glass = [];
    private readonly List<VehicleLamp> lamps = [];

    /// <summary>
    /// The paintwork material is made per machine, so a change of its colour reaches that machine
    /// alone.
    /// </summary>
    private BikeModels(BikeMeshes meshes) =>
        (this.meshes, paintwork) = (meshes, new() { Color = meshes.Design.Facts.Livery, Gloss = 0.9f });

    public static BikeModel Build(VehicleKind kind) => new BikeModels(Cache.GetOrAdd(kind, it => new(it))).Assemble(kind);

    private static Vector3 InMetres(Vector3 point) => point * BikeDesign.Centimetre;

    /// <summary>
    /// Right is positive X, so a right grip at (24, 82, 35) gives a left one at (-24, 82, 35).
    /// </summary>
    private static Vector3 OnLeft(Vector3 point) => point with { X = -point.X };

    /// <summary>An empty object, posed as it is on the standing machine.</summary>
    private static SceneObject Place(string name, SceneObject parent, Vector3 position, Quaternion? rotation = null)
    {
        var placed = new SceneObject(name);
        // The pose is measured on the whole machine, not from the parent: the fork and the front
        // wheel inside it are both given the front axle. The object therefore joins the tree
        // before it is posed.
        parent.Add(placed);
        placed.SetPose(position, rotation ?? Quaternion.Identity);
        return placed;
    }

    private BikeModel Assemble(VehicleKind kind)
    {
        var (design, stance) = (meshes.Design, meshes.Design.Stance);
        var root = Dress(new(design.Facts.Name), design.Frame);
        // Each joint hangs from the one that carries it. Turning the handlebar takes the fork,
        // front wheel and grips along, and the swing arm takes the rear wheel.
        var handlebar = Dress(Place("Handlebar", root, InMetres(design.Head), design.Raked), design.Steering);
        var fork = Dress(Place("Front fork", handlebar, InMetres(design.FrontAxle)), design.Fork);
        var arm = Dress(Place("Swing arm", root, InMetres(stance.ArmPivot)), design.Arm);
        var stand = Dress(Place("Side stand", root, InMetres(design.StandPivot)), design.Stand);
        // SideStand sets the local rotation from identity towards Folded, which is why this joint
        // is placed with no turn of its own.
        stand.Attach(new SideStand { Folded = SideStand.FoldFor(InMetres(design.StandFoot - design.StandPivot)) });
        // Initialisers run from top to bottom, so the wheels are dressed, and their renderers
        // listed, before the lists are handed over.
        return new()
        {
            Kind = kind,
            Root = root,
            Handlebar = handlebar,
            FrontFork = fork,
            RearFork = arm,
            Wheels =
            [
                Dress(Place("Front wheel", fork, InMetres(design.FrontAxle)), design.FrontWheel),
                Dress(Place("Rear wheel", arm, InMetres(design.RearAxle)), design.RearWheel),
            ],
            Paintwork = paintwork,
            Painted = painted,
            Glass = glass,
            Lamps = lamps,
            Hulls = [[.. meshes.Hull]],
            Exhausts =
                [.. design.PipeEnds.Select(end => Place("Exhaust", root, InMetres(end.Origin), Quaternion.Look(end.Direction)))],
            EngineCenter = InMetres(stance.Engine),
            Driver = new()
            {
                Hips = InMetres(stance.Hips),
                Eyes = InMetres(stance.Eyes),
                LeftGrip = Place("Left grip", handlebar, InMetres(OnLeft(stance.Grip))),
                RightGrip = Place("Right grip", handlebar, InMetres(stance.Grip)),
                LeftFoot = InMetres(OnLeft(stance.Foot)),
                RightFoot = InMetres(stance.Foot),
            },
        };
    }

    private SceneObject Dress(SceneObject joint, BikePart part)
    {
        foreach (var piece in meshes.Of(part))
        {
            // A piece without a far mesh casts no shadow and disappears beyond SmallPartDistance.
            // Glass and lamps cast none even when they have one.
            var renderer = new MeshRenderer(piece.Near)
            {
                FarMesh = piece.Far,
                CastsShadows = piece is { Far: not null, Surface: BikeSurface.Plain or BikeSurface.Paintwork },
                MaxDistance = piece.Far is null ? SmallPartDistance : float.PositiveInfinity,
            };
            // Set after construction because Enlist has to be given the finished renderer.
            renderer.Material = Enlist(renderer, piece.Surface);
            // Middle is passed on unscaled, unlike the design's points, which go through InMetres
            // first.
            Place(piece.Surface.ToString(), joint, piece.Middle, piece.Turn).With(renderer);
        }

        return joint;
    }

    /// <summary>Notes the renderer where behaviour will look for it, and returns the material it needs.</summary>
    private Material Enlist(MeshRenderer renderer, BikeSurface surface)
    {
        switch (surface)
        {
            case BikeSurface.Plain:
                return Material.Plain;
            case BikeSurface.Paintwork:
                painted.Add(renderer);
                return paintwork;
            case BikeSurface.Glass:
                glass.Add(renderer);
                return new() { Color = ScreenTint, Gloss = 1, Blend = Blend.Transparent, IsTwoSided = true };
            default:
                // The last arm takes whatever no other case names, at present RightTurnLamp, so a
                // new surface needs its own case above.
                var role = surface switch
                {
                    BikeSurface.HeadLamp => LampRole.Head,
                    BikeSurface.TailLamp => LampRole.Tail,
                    BikeSurface.LeftTurnLamp => LampRole.TurnLeft,
                    _ => LampRole.TurnRight,
                };
                lamps.Add(new(role, renderer));
                // Each lamp gets its own material, so one can change without the others.
                return new();
        }
    }
}
