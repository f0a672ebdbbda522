/*
 * Turns the trail bike's model into the controller's physical motorbike. Build first rearranges
 * the model's objects, then adds the body, hulls and wheel colliders, then the controller that
 * refers to them all, and last the sound, which needs the finished controller. Suspend derives the
 * springs from the bike's weight, and DemoRider supplies the rider.
 */
using Forecourt.Rig;

namespace Forecourt.Content;

/// <summary>The trail bike, wired to the rider demo's own physics, with its rider and its sound.</summary>
internal static class DemoBike
{
    private const float Mass = 240, Travel = 0.12f, Sag = 0.08f;

    /// <summary>
    /// The ragdoll's bones use this layer too.
    /// </summary>
    public static int Layer => Layers.Named("Rider demo");

    public static MotorbikeController Build()
    {
        var model = (BikeModel)VehicleModels.Build(VehicleKind.TrailBike);
        var root = model.Root.Named("MotorcycleWRider").Tagged(MotorbikeController.Tag).OnLayer(Layer);
        var (front, rear) = (model.Wheels[0], model.Wheels[1]);
        // Both wheels must hang directly from the root before their local positions are read,
        // since the mudguard and the wheel colliders are placed there by them.
        front.SetParent(root);
        rear.SetParent(root);

        // The handlebar's own object keeps the rake; what hangs on it turns.
        SceneObject handles = new("Handles") { model.Handlebar.Children };
        // The parts move into the new object before it joins the handlebar; the other way round it
        // would be among its own children.
        model.Handlebar.Add(handles);
        var mudguard = Mudguard(model.Facts.WheelRadius).At(rear.LocalPosition);
        var rider = DemoRider.Seated(model.Driver);
        root.Holding(mudguard, rider)
            .With(new Body { Mass = Mass, InertiaOverride = new Vector3(0.55f, 0.6f, 0.5f) * Mass, Drag = 0.04f });
        foreach (var hull in model.Hulls)
            root.Attach(new MeshCollider(new() { Positions = Array.ConvertAll(hull, ClearOfTheGround) }) { IsConvex = true });

        // Ragdoll and AnimatedCopy are passed as functions, so neither figure is built here.
        var bike = root.Attach(new MotorbikeController
        {
            WColForward = Suspend(front, model), WColBack = Suspend(rear, model),
            wheelF = front, wheelB = rear, handles = handles, wheelRadius = model.Facts.WheelRadius,
            RearMudGuard = mudguard, RearMudGuardSusOffset = Vector3.Down * 0.6f,
            com = new(0, 0.5f, 0),
            maxMotorTorque = 260, ArtificialAcceleration = 250, maxForwardBrake = 480, steerSensivity = 45,
            Rider = rider, Ragdoll = DemoRider.Ragdoll, RagdollAnimation = DemoRider.AnimatedCopy,
        });
        root.Add(DemoBikeSound.Build(bike));
        return bike;
    }

    /// <summary>
    /// Cuts the hull's underside to a V with 45-degree sides, which leaves room to lean: no point
    /// is lower than 0.28 on the centre line, or 0.48 at 0.2 to the side.
    /// </summary>
    private static Vector3 ClearOfTheGround(Vector3 point) => point with { Y = MathF.Max(point.Y, 0.28f + MathF.Abs(point.X)) };

    private static WheelCollider Suspend(SceneObject wheel, BikeModel model)
    {
        // Half the bike on each wheel: 120 × 9.81 / 0.08 gives a spring of about 14,715, which
        // that load presses in by exactly Sag.
        const float load = Mass / 2, spring = load * 9.81f / Sag;
        // The collider's centre is raised by 0.12 and the suspension is 0.2 long; with 0.08
        // pressed in at rest, the wheel sits where the model has it. The damper comes to 0.65 of
        // critical damping, which would be 2 × √(spring × load).
        var collider = new SceneObject("WCollider").At(wheel.LocalPosition).Attach(new WheelCollider
        {
            Radius = model.Facts.WheelRadius, Mass = 10, Center = Vector3.Up * Travel, SuspensionDistance = Travel + Sag,
            Spring = spring, Damper = 1.3f * MathF.Sqrt(spring * load),
            ForwardFriction = new(ExtremumSlip: 0.3f, 1.6f, AsymptoteSlip: 0.8f, 1.3f),
        });
        model.Root.Add(collider.Object);
        return collider;
    }

    /// <summary>
    /// It is aimed at the frame with the bike's forward as its up, which turns it over: its arch is below its origin.
    /// </summary>
    private static SceneObject Mudguard(float wheelRadius) => new MeshBuilder()
        .ExtrudeAcross(
            [.. Outlines.Arc(default, wheelRadius + 0.05f, -70, -10, 5), .. Outlines.Arc(default, wheelRadius + 0.04f, -10, -70, 5)],
            width: 0.14f, Palette.Plastic)
        .ToObject("Rear mudguard");
}
