/*
 * Assembles the trailer in code: body mesh, wheels, leg, lamps and coupling become children of one
 * object that carries the physics body and the controller. The dimensions are shared constants in
 * metres, so the mesh, the colliders and the suspension move together when one changes. Lights are
 * fitted last, once the lenses hang under the trailer and while it still stands at the origin,
 * because the halos are shaped from the lenses' positions there.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>A small two-wheeled trailer with a load of crates. Its origin is on the ground below its axle.</summary>
public static class BoxTrailer
{
    private const float WheelRadius = 0.29f, HalfTrack = 0.82f;
    private const float Bed = 0.5f, HalfWidth = 0.66f, HalfLength = 1.15f, SideHeight = 0.42f;
    /// <summary>
    /// Sag is how far the springs give under the resting load, and Travel is what is left for the
    /// wheel to rise by from there.
    /// </summary>
    private const float Mass = 340, Travel = 0.1f, Sag = 0.07f;
    private const float LegRadius = 0.09f, LegZ = 1.85f;

    /// <summary>
    /// Ahead of the box, whose front is at 1.15, and as high as a tow ball.
    /// </summary>
    private static readonly Vector3 Coupling = new(0, Vehicles.TowBallHeight, 2.35f);

    public static TrailerController Build()
    {
        // The leg's origin is the centre of its foot, so a height of one radius rests it on the
        // ground. Raised, it clears the ground by 0.24.
        Vector3 legDown = new(0, LegRadius, LegZ), legUp = legDown + Vector3.Up * 0.24f;
        Wheel[] wheels = [NewWheel(side: -1), NewWheel(side: 1)];
        // Negative x is the left. The halo code tells front from rear by the sign of z, so these
        // lenses, all behind the axle, glow backwards.
        VehicleLamp[] lamps =
        [
            NewLamp(LampRole.Tail, CarPaints.RedLens, x: -0.58f), NewLamp(LampRole.TurnLeft, CarPaints.AmberLens, x: -0.74f),
            NewLamp(LampRole.Tail, CarPaints.RedLens, x: 0.58f), NewLamp(LampRole.TurnRight, CarPaints.AmberLens, x: 0.74f),
            NewLamp(LampRole.Reverse, CarPaints.ClearLens, x: 0.42f),
        ];
        // The centre of mass sits 0.14 ahead of the axle, which keeps the front heavy: about 340 *
        // 0.14 / 2.35, or 20 kg, bears on the coupling. Moved behind the axle, it would lift the
        // nose instead.
        var trailer = new SceneObject("Trailer")
        {
            lamps.Select(lamp => lamp.Lens.Object),
            Box().ToObject("Box"),
            wheels.Select(wheel => wheel.Object),
            Leg().At(legDown).As(out var leg),
            new SceneObject("Centre of mass").At(0, Bed, 0.14f).As(out var center),
            new SceneObject("Coupling").At(Coupling).OnLayer(VehicleLayers.Coupling)
                .With(new SphereCollider { Radius = 0.8f, IsTrigger = true }).As(out var coupling),
        }
        .OnLayer(VehicleLayers.Vehicle)
        .With(new Body { Mass = Mass, AngularDrag = 1 })
        .With(new BoxCollider { Center = Vector3.Up * (Bed + 0.2f), Size = new(2 * HalfWidth, 0.6f, 2 * HalfLength) })
        .Attach(new TrailerController
        {
            VehicleName = "Trailer",
            COM = center,
            Wheels = wheels,
            TrailerConnectorPosition = coupling,
            TrailerSupportObject = leg,
            ConnectedSupportPosition = legUp,
            DisconnectedSupportPosition = legDown,
        });
        VehicleLights.Fit(trailer.Object, lamps);
        return trailer;
    }

    /// <summary>
    /// Sets the lens at the height of the rear bumper and just proud of it: the bumper ends 1.175
    /// behind the axle, the lens at 1.2.
    /// </summary>
    private static VehicleLamp NewLamp(LampRole role, Paint paint, float x)
    {
        // Each lamp needs a mesh of its own. Halos are cached by lens mesh but hold positions on
        // the vehicle, so lamps sharing one mesh would all glow where the first one is.
        var lens = new MeshRenderer(new MeshBuilder().Box(default, new(0.14f, 0.09f, 0.04f), paint, bevel: 0.01f).ToMesh(), new());
        lens.CastsShadows = false;
        return new(role, new SceneObject($"{role} lamp").At(x, Bed - 0.09f, -HalfLength - 0.03f).Attach(lens));
    }

    /// <summary>
    /// The side is -1 for left and 1 for right, and only sets the sign of x.
    /// </summary>
    private static Wheel NewWheel(int side)
    {
        // Each wheel bears half the mass, 170 kg, so the spring is 170 * 9.81 / 0.07, about 23,800
        // N/m. The damper below, the root of spring times load, is half of critical damping.
        const float load = Mass / 2, spring = load * 9.81f / Sag;
        var mesh = new MeshBuilder().Torus(default, Vector3.Right, WheelRadius - 0.075f, 0.075f, Palette.Rubber, tubeSides: 8)
            .Cylinder(new(-0.05f, 0, 0), new(0.05f, 0, 0), 0.17f, Paint.Satin(Palette.Chalk), sides: 14)
            .Cylinder(new(-0.08f, 0, 0), new(0.08f, 0, 0), 0.05f, Palette.Chrome, sides: 6);
        // The mount stands at hub height. The collider starts Travel above it and reaches down
        // Travel + Sag; with Sag taken up by the load, the wheel rests level with the mount and
        // the tyre meets the ground.
        return new SceneObject("Wheel mount") { new SceneObject("Wheel") { mesh.ToObject("Tyre") }.As(out var view) }
            .At(side * HalfTrack, WheelRadius, 0)
            .With(new WheelCollider
            {
                Radius = WheelRadius, Mass = 8, Center = Vector3.Up * Travel, SuspensionDistance = Travel + Sag,
                Spring = spring, Damper = MathF.Sqrt(spring * load), ForceHeight = Bed * 0.8f,
                SidewaysFriction = new(ExtremumSlip: 0.1f, 1.2f, AsymptoteSlip: 0.4f, 1),
            })
            .Attach(new Wheel { WheelView = view, MaxBrakeTorque = 380, BrakeSpeed = 10 });
    }

    /// <summary>
    /// Built upwards from the foot. The ball collider matches the foot's radius, and its low
    /// friction lets the parked trailer be slid about.
    /// </summary>
    private static SceneObject Leg() => new MeshBuilder()
        .Cylinder(new(-0.025f, 0, 0), new(0.025f, 0, 0), LegRadius, Palette.Rubber)
        .Cylinder(default, new(0, 0.6f, 0), 0.022f, Palette.Steel, sides: 8)
        .Cylinder(new(0, 0.6f, 0), new(0.12f, 0.6f, 0), 0.012f, Palette.Plastic, sides: 5)
        .ToObject("Leg").OnLayer(VehicleLayers.Vehicle).With(new SphereCollider { Radius = LegRadius, Friction = 0.1f });

    /// <summary>
    /// Drawn in the trailer's own space, with the floor's upper face exactly at Bed, where the load
    /// stands.
    /// </summary>
    private static MeshBuilder Box()
    {
        var (mesh, side) = (new MeshBuilder(), Paint.Satin(Palette.Teal));
        mesh.Box(new(0, Bed - 0.03f, 0), new(2 * HalfWidth, 0.06f, 2 * HalfLength), Palette.Wood)
            .Box(new(0, Bed - 0.09f, -HalfLength), new(1.7f, 0.14f, 0.05f), Palette.Plastic, bevel: 0.015f)
            .Cylinder(new(-HalfTrack, WheelRadius, 0), new(HalfTrack, WheelRadius, 0), 0.035f, Palette.Charcoal, sides: 6)
            .Box(Coupling - Vector3.Forward * 0.12f, new(0.09f, 0.08f, 0.34f), Paint.Satin(Palette.Red), bevel: 0.025f);
        foreach (var end in (float[])[-HalfLength, HalfLength])
            mesh.Box(new(0, Bed + SideHeight / 2, end), new(2 * HalfWidth, SideHeight, 0.04f), side, bevel: 0.012f);
        // Only the right half is described here; mirroring supplies the left wall, drawbar arm,
        // posts and mudguard.
        mesh.Mirrored(() =>
        {
            mesh.Box(new(HalfWidth, Bed + SideHeight / 2, 0), new(0.04f, SideHeight, 2 * HalfLength), side, bevel: 0.012f)
                .Beam(new(0.5f, Bed - 0.09f, -0.2f), Coupling - Vector3.Forward * 0.25f, new(0.05f, 0.07f), Palette.Steel);
            foreach (var z in (float[])[-HalfLength, 0, HalfLength])
                mesh.Box(new(HalfWidth, Bed + SideHeight / 2, z), new(0.07f, SideHeight + 0.06f, 0.07f),
                    Palette.Steel, bevel: 0.012f);
            // The outer arc runs one way and the inner one back, closing a strip 0.02 thick. Its
            // inner radius of 0.39 leaves 0.1 round the tyre, just the Travel the wheel may rise
            // by.
            using (mesh.At(new(HalfTrack - 0.02f, WheelRadius, 0)))
                mesh.ExtrudeAcross([.. Outlines.Arc(default, 0.41f, 10, 170, 8), .. Outlines.Arc(default, 0.39f, 170, 10, 8)],
                    0.25f, Palette.Plastic);
        });
        using (mesh.At(new(-0.15f, Bed, 0.55f), turn: new(0, 8, 0)))
            mesh.Crate();
        using (mesh.At(new(0.1f, Bed, -0.5f)))
            return mesh.Tyres(3);
    }
}
