namespace Forecourt.Content;

/// <summary>
/// One vehicle's looks, with a handle on every piece that behaviour needs: no bodies, colliders or behaviour. Objects
/// and materials are this vehicle's own; meshes are shared by all of its kind. Points are in the root's space.
/// </summary>
public abstract class VehicleModel
{
    public required VehicleKind Kind { get; init; }
    public required SceneObject Root { get; init; }

    /// <summary>The body colour's material, on every one of <see cref="Painted"/>.</summary>
    public required Material Paintwork { get; init; }

    /// <summary>Their texture coordinates suit dirt, dents and decals.</summary>
    public required IReadOnlyList<MeshRenderer> Painted { get; init; }

    /// <summary>
    /// Front first, left before right. Each is an unrotated empty object at the wheel's centre, which spins about x; the
    /// tyre and rim hang below it. A car's are children of the root; a motorcycle's hang on its fork and swing arm.
    /// </summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    public required IReadOnlyList<VehicleLamp> Lamps { get; init; }

    /// <summary>Each pane is a renderer of its own.</summary>
    public required IReadOnlyList<MeshRenderer> Glass { get; init; }

    /// <summary>Convex point clouds that together stand for the body in collisions. They clear a kerb.</summary>
    public required IReadOnlyList<Vector3[]> Hulls { get; init; }

    /// <summary>Empty objects at the pipes' ends, facing the way the smoke leaves.</summary>
    public required IReadOnlyList<SceneObject> Exhausts { get; init; }

    public required Vector3 EngineCenter { get; init; }
    public required DrivingPosition Driver { get; init; }

    public VehicleFacts Facts => VehicleFacts.Of(Kind);
}

public sealed class CarModel : VehicleModel
{
    /// <summary>At the wheel's hub, tilted about x only; it turns about its z axis, which points down the column.</summary>
    public required SceneObject SteeringWheel { get; init; }

    /// <summary>The fine detail of the cabin, hidden until the driver's view shows it.</summary>
    public required SceneObject CabinDetail { get; init; }

    /// <summary>Bonnet, doors and bumpers.</summary>
    public required IReadOnlyList<LoosePanel> Panels { get; init; }
}

public sealed class BikeModel : VehicleModel
{
    /// <summary>At the steering head, its y axis along the raked steering axis.</summary>
    public required SceneObject Handlebar { get; init; }

    /// <summary>The sliding part of the fork, a child of the handlebar; it carries the front wheel.</summary>
    public required SceneObject FrontFork { get; init; }

    /// <summary>The swing arm, at its pivot; it carries the rear wheel.</summary>
    public required SceneObject RearFork { get; init; }
}

/// <summary>Where a driver of ordinary height goes. The grips are empty objects that move with the steering.</summary>
public sealed record DrivingPosition
{
    public required Vector3 Hips { get; init; }
    public required Vector3 Eyes { get; init; }
    public required SceneObject LeftGrip { get; init; }
    public required SceneObject RightGrip { get; init; }
    public required Vector3 LeftFoot { get; init; }
    public required Vector3 RightFoot { get; init; }
}

public enum LampRole
{
    Head,
    Tail,
    TurnLeft,
    TurnRight,
    Reverse,
}

/// <summary>A lens with a material of its own, lit by giving that an emission. Its object is at the lamp, facing the beam.</summary>
public sealed record VehicleLamp(LampRole Role, MeshRenderer Lens);

/// <summary>A part that can swing loose and fall off. Its object is at its hinge, and its glass and trim hang below it.</summary>
/// <param name="OpenAngle">How far it can swing about <paramref name="HingeAxis"/>; the sign gives the way.</param>
public sealed record LoosePanel(SceneObject Object, Vector3 HingeAxis, float OpenAngle);
