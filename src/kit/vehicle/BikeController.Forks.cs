/*
 * Moves the visible handlebar and forks to match the steering and the wheels. SetUpForks must run
 * once first, as it records the rest pose on which each later frame builds.
 */
namespace Vexo;

public sealed partial class BikeController
{
    /// <summary>
    /// The share of the remaining way covered in each frame: 8 cm off becomes 4, then 2.
    /// </summary>
    private const float ForkSmoothing = 0.5f;

    private Quaternion HandlebarAwakeRotation;
    private Vector3 FrontForkAwakePosition;
    private Quaternion RearForkAwakeLockRotation;

    /// <summary>Turns about its own y axis.</summary>
    public required SceneObject Handlebar { get; init; }

    /// <summary>Slides with the front wheel.</summary>
    public required SceneObject FrontFork { get; init; }

    /// <summary>The swing arm, which points at the rear wheel.</summary>
    public required SceneObject RearFork { get; init; }

    /// <summary>The swing arm's fixed pivot; made at creation when it is not given.</summary>
    public SceneObject? RearForkParent { get; set; }

    protected override void OnAfterFrame()
    {
        if (!VehicleIsVisible)
            return;
        Handlebar.LocalRotation = HandlebarAwakeRotation * Quaternion.AngleAxis(CurrentSteerAngle, Vector3.Up);
        if (!FrontWheel.IsDead)
        {
            // Added to the recorded rest position, not to the current one, so the travel does not
            // pile up.
            var travel = FrontWheel.WheelCollider.LocalWheelCenter;
            FrontFork.LocalPosition = Vector3.Lerp(FrontFork.LocalPosition, FrontForkAwakePosition + travel, ForkSmoothing);
        }

        if (!RearWheel.IsDead && RearForkParent is not null)
        {
            var axle = RearForkParent.InverseTransformPoint(RearWheel.WheelCollider.WheelCenter);
            // Leaving out X makes the arm only pitch, so a wheel shifted sideways does not swing
            // it round.
            var goal = RearForkAwakeLockRotation * Quaternion.Look(new(0, -axle.Y, -axle.Z));
            RearFork.LocalRotation = Quaternion.Lerp(RearFork.LocalRotation, goal, ForkSmoothing);
        }
    }

    private void SetUpForks()
    {
        if (RearForkParent is null)
        {
            RearForkParent = new SceneObject($"{RearFork.Name}_Parent").At(RearFork.LocalPosition);
            // The pivot must join the arm's old parent before the arm is moved under it, because
            // that parent is read from the arm.
            RearFork.Parent?.Add(RearForkParent);
            RearFork.SetParent(RearForkParent);
        }

        (HandlebarAwakeRotation, FrontForkAwakePosition) = (Handlebar.LocalRotation, FrontFork.LocalPosition);
        // The rest pitch is negated to cancel the same pitch in the frame step: with 10 degrees at
        // rest, -10 and 10 leave the arm unturned.
        var rest = Quaternion.Look(-RearFork.InverseTransformPoint(RearWheel.Object.Position)).EulerAngles;
        RearForkAwakeLockRotation = Quaternion.Euler(-rest.X, rest.Y, rest.Z);
    }
}
