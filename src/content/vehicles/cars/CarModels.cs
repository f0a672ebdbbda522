/*
 * Assembles a car as a tree of scene objects under one root. Build takes the meshes from a cache
 * shared by all cars of a kind, so changing one there would change it for the others, whereas the
 * paintwork, glass and lamp materials are made anew for each car. Mount creates an object with a
 * renderer under a parent, and its callers then place that object. The returned CarModel holds the
 * parts that other code needs to reach, such as wheels, lamps, panels and grips.
 */
using System.Collections.Concurrent;

namespace Forecourt.Content;

/// <summary>Puts a car together from its kind's meshes.</summary>
internal static class CarModels
{
    private static readonly ConcurrentDictionary<VehicleKind, CarMeshes> Cache = [];

    public static CarModel Build(VehicleKind kind)
    {
        // A kind's meshes are built when it is first asked for. If several threads ask at once,
        // GetOrAdd may run the factory more than once, but it keeps one result and hands that to
        // all of them.
        var meshes = Cache.GetOrAdd(kind, static kind => new(DesignOf(kind)));
        var (facts, cabin) = (meshes.Design.Facts, meshes.Design.Cabin);
        var root = new SceneObject(facts.Name);

        // Both sides are drawn, so that a panel that has come off has a back and leaves no hole to look through.
        var paintwork = new Material { Color = facts.Livery, Gloss = CarPaints.Coat.Finish.Gloss, IsTwoSided = true };
        var tint = new Material { Color = CarPaints.GlassTint, Gloss = 1, Blend = Blend.Transparent };
        List<MeshRenderer> painted = [Mount(root, "Body", meshes.Body, paintwork, castsShadows: true)];
        // The body is mounted first, so index 0 is the renderer that gets the coarse whole-car
        // mesh.
        painted[0].FarMesh = meshes.StandIn;
        List<MeshRenderer> glass = [.. meshes.FixedGlass.Select(pane => Mount(root, "Glass", pane, tint))];
        List<LoosePanel> panels = [];
        foreach (var panel in meshes.Panels)
        {
            painted.Add(Mount(root, panel.Name, panel.Mesh, paintwork));
            // The panel's mesh has its hinge at the origin, so putting the object at the hinge
            // restores its place, and turning the object swings the panel. The glass shares that
            // origin and hangs under the panel, so it needs no position of its own.
            panels.Add(new(painted[^1].Object.At(panel.Hinge), panel.Axis, panel.OpenAngle));
            if (panel.Glass is not null)
                glass.Add(Mount(painted[^1].Object, "Door glass", panel.Glass, tint));
        }

        var wheels = Enumerable.Range(0, 4).Select(i => new SceneObject("Wheel").At(meshes.Hub(i))).ToArray();
        // Even numbers are left wheels and odd ones right, both in Hub and in the pair of wheel
        // meshes.
        for (var i = 0; i < wheels.Length; i++)
            Mount(wheels[i], "Tyre", meshes.Wheels[i % 2]);
        var exhausts = meshes.Exhausts.Select(end => new SceneObject("Exhaust").At(end).Turned(180)).ToArray();
        root.Add([.. wheels, .. exhausts]);
        Mount(root, "Cabin", meshes.Cabin);

        var steering =
            Mount(root, "Steering wheel", meshes.SteeringWheel).Object.At(cabin.WheelHub).Turned(CabinLayout.ColumnTilt, 0, 0);
        // The grips are children of the wheel, on either side of its rim, so they go round with it
        // when it is turned.
        steering.Holding(
            new SceneObject("Left grip").At(-CabinLayout.WheelRadius, 0.02f, 0).As(out var leftGrip),
            new SceneObject("Right grip").At(CabinLayout.WheelRadius, 0.02f, 0).As(out var rightGrip));

        var detail = Mount(root, "Cabin detail", meshes.CabinDetail).Object.Hidden();
        return new()
        {
            Kind = kind,
            Root = root,
            Paintwork = paintwork,
            Painted = painted,
            Wheels = wheels,
            Lamps = [.. meshes.Lamps.Select(lens => MountLamp(root, lens))],
            Glass = glass,
            Hulls = meshes.Hulls,
            Exhausts = exhausts,
            EngineCenter = meshes.EngineCenter,
            Driver = new()
            {
                Hips = cabin.DriversHips,
                Eyes = cabin.Eyes,
                LeftGrip = leftGrip,
                RightGrip = rightGrip,
                LeftFoot = meshes.LeftFoot,
                RightFoot = meshes.RightFoot,
            },
            SteeringWheel = steering,
            CabinDetail = detail.With(new DashboardDials
            {
                Speedometer = MountNeedle(detail, meshes.Dials[0]), RevCounter = MountNeedle(detail, meshes.Dials[1]),
            }),
            Panels = panels,
        };
    }

    private static CarDesign DesignOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Hatchback => HatchbackDesign.Create(),
        VehicleKind.Saloon => SaloonDesign.Create(),
        VehicleKind.Pickup => PickupDesign.Create(),
        VehicleKind.Coupe => CoupeDesign.Create(),
        VehicleKind.OffRoader => OffRoaderDesign.Create(),
        VehicleKind.Supercar => SupercarDesign.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    /// <summary>The detail is at the root's origin, so the dial's middle serves as it is.</summary>
    private static SceneObject MountNeedle(SceneObject detail, Vector3 middle)
    {
        // The dial object takes the position and the tilt, which leaves the needle inside it free
        // to turn about its own z axis. The needle, not the dial, is returned.
        var dial = new SceneObject("Dial").At(middle);
        dial.LocalEulerAngles = CarCabin.DialTurn;
        detail.Add(dial);
        return Mount(dial, "Needle", CarMeshes.Needle).Object;
    }

    private static VehicleLamp MountLamp(SceneObject root, CarMeshes.Lens lens)
    {
        var renderer = Mount(root, $"{lens.Role} lamp", lens.Mesh, new());
        // Puts back the centre and the yaw that were taken out of the lens's mesh when it was
        // made, so it lands where the design has it.
        renderer.Object.At(lens.At).Turned(lens.Yaw);
        return new(lens.Role, renderer);
    }

    private static MeshRenderer Mount(SceneObject parent, string name, Mesh mesh, Material? material = null,
        bool castsShadows = false)
    {
        parent.Add(new SceneObject(name).With(new MeshRenderer(mesh, material) { CastsShadows = castsShadows }, out var renderer));
        return renderer;
    }
}
