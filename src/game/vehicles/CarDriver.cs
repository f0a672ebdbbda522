namespace Forecourt.Game;

/// <summary>The figure that is seen while the player drives. Its hands and feet go to their targets after each pose.</summary>
public sealed class CarDriver : Component
{
    /// <summary>A camera within this many metres of the head looks out of it, and must not see it.</summary>
    private const float HeadRoom = 0.6f;

    private const float Vanished = 0.001f;

    public required Animator anim { get; init; }
    public required SceneObject head { get; init; }

    /// <summary>Seats the figure and bends its limbs to the four targets.</summary>
    public required Action<CarDriver> FitLimbs { get; init; }

    public required SceneObject leftHand { get; init; }
    public required SceneObject rightHand { get; init; }
    public required SceneObject leftLeg { get; init; }
    public required SceneObject rightLeg { get; init; }

    /// <summary>Where the right hand goes when it leaves the wheel; a rider has no such places.</summary>
    public DriverGestures? Gestures { get; init; }

    /// <summary>What he looks at, in his own space.</summary>
    public Vector3 lookAtPos { get; set; } = new(0, 1, 20);

    /// <summary>How far the gaze overrides the pose of the head, from 0 to 1.</summary>
    public float GazeWeight { get; init; } = 1;

    protected override void OnCreate() => anim.Posed += Pose;

    protected override void OnDestroy() => anim.Posed -= Pose;

    protected override void OnAfterFrame() => head.LocalScale =
        new(Camera.Main is { } camera && Vector3.Distance(camera.Object.Position, head.Position) < HeadRoom ? Vanished : 1);

    private void Pose()
    {
        FitLimbs(this);
        var gaze = Quaternion.Look(Object.TransformPoint(lookAtPos) - head.Position, Object.Up);
        head.Rotation = Quaternion.SlerpClamped(head.Rotation, gaze, GazeWeight);
    }
}

/// <summary>The markers of the right hand's gestures. They are siblings of its target.</summary>
/// <param name="hornPosition">On the horn.</param>
/// <param name="hornPosition1">Just short of the horn.</param>
/// <param name="rightBackPosition">Where it rests while he reverses.</param>
public sealed record DriverGestures(
    SceneObject hornPosition, SceneObject hornPosition1, SceneObject gearPosition, SceneObject rightBackPosition);
