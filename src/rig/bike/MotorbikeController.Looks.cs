/*
 * Poses the wheels, handlebar and rear mudguard that are seen from what the two wheel colliders
 * report. OnStart pairs each visible wheel with its collider, and every physics step then calls
 * PoseWheels, even after a fall. TurnHandles runs only while the bike has not fallen, and after
 * Drive, so it eases towards the steer angle of the same step.
 */
namespace Forecourt.Rig;

public sealed partial class MotorbikeController
{
    private const float YawEaseRate = 10;

    private WheelData[] wheels = [];

    /// <summary>The wheels that are seen; children of the bike.</summary>
    public required SceneObject wheelF { get; init; }

    /// <inheritdoc cref="wheelF"/>
    public required SceneObject wheelB { get; init; }

    public required SceneObject handles { get; init; }
    public required SceneObject RearMudGuard { get; init; }
    public Vector3 RearMudGuardSusOffset { get; init; }
    public float wheelRadius { get; init; } = 0.7f;

    /// <summary>
    /// Covers a share of the remaining gap: with a delta of 0.02 s that is a fifth, so 0 towards 45
    /// gives 9, then 16.2.
    /// </summary>
    private static float Eased(float yaw, float towards) => Maths.LerpAngle(yaw, towards, YawEaseRate * Time.Delta);

    private void TurnHandles() => handles.LocalEulerAngles = new(0, Eased(handles.LocalEulerAngles.Y, WColForward.SteerAngle), 0);

    private void PoseWheels()
    {
        foreach (var wheel in wheels)
        {
            var (view, collider) = (wheel.wheelTransform, wheel.wheelCollider);
            // With contact, the centre is brought to one radius from the ground: at a height of
            // 0.9 and a radius of 0.7 it drops by 0.2. In the air the wheel keeps its last place.
            if (collider.Hit is { } hit)
                view.LocalPosition -= Vector3.Up * (Vector3.Dot(view.Position - hit.Point, Object.Up) - wheelRadius);
            // Turns per minute become degrees: 300 rpm is 1800 degrees a second, or 36 in a step
            // of 0.02 s.
            wheel.rotation = Maths.Wrap(wheel.rotation + Time.PhysicsStep * collider.Rpm * 360 / 60, 360);
            wheel.yaw = Eased(wheel.yaw, collider.SteerAngle);
            view.LocalEulerAngles = new(wheel.rotation, wheel.yaw, 0);
        }

        if (WColBack.IsGrounded)
            RearMudGuard.Rotation = Quaternion.Look(Object.TransformPoint(-RearMudGuardSusOffset) - wheelB.Position, Object.Forward);
    }

    private sealed record WheelData(SceneObject wheelTransform, WheelCollider wheelCollider)
    {
        /// <summary>
        /// Summed here and not read back from the object, since Euler angles do not survive that
        /// once the spin passes a quarter turn.
        /// </summary>
        public float rotation { get; set; }
        public float yaw { get; set; }
    }
}
