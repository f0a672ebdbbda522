/*
 * Decides which way the follow camera faces. AimLook sets the target yaw and pitch from the
 * player's hand, from a held look or from the car's motion, and TurnPivots eases the two pivots
 * towards them. BodyRotation separately gives the rotation of the rig that follows the car.
 * TimerAfterMouseMove links the first two sources: while it is above zero, the automatic view
 * waits.
 */
namespace Vexo;

public sealed partial class CameraController
{
    /// <summary>
    /// The square of about 0.32 m/s, compared with horizontal velocity only.
    /// </summary>
    private const float SquaredCreepSpeed = 0.1f;

    /// <summary>Ground steeper than this, in degrees, begins to roll the camera with the car.</summary>
    private const float SteepestLevelGround = 30;

    private float TimerAfterMouseMove;
    private float TargetHorizontalRotation;
    private float TargetVerticalRotation;
    /// <summary>
    /// The eased first-person yaw, kept as a number so that a turn from 170 to -170 passes the
    /// front, as a neck must, and not the back.
    /// </summary>
    private float LimitedHorizontalRotation;

    /// <summary>Seconds of driving for which a look by hand is held.</summary>
    public float DellayAfterMouseMove { get; init; } = 5;

    private static bool IsTravelling(CarController car) => car.RB.Velocity.ZeroHeight().LengthSquared() > SquaredCreepSpeed;

    private static bool IsUnderWay(CarController car) => car.CurrentSpeed > VehicleController.StandstillSpeed;

    /// <summary>
    /// Snaps the targets and pivots to straight ahead without easing.
    /// </summary>
    private void LookAhead()
    {
        TargetHorizontalRotation = TargetVerticalRotation = LimitedHorizontalRotation = 0;
        HorizontalRotation.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        VerticalRotation.LocalRotation = Quaternion.Identity;
    }

    private void AimLook(CarController car)
    {
        if (!ActivePreset.EnableRotation)
            TargetHorizontalRotation = TargetVerticalRotation = 0;
        else if (UserControl is { ManualCameraRotation: true })
            LookByHand(UserControl.ViewDelta);
        else if (TimerAfterMouseMove > 0)
            TimerAfterMouseMove -= IsUnderWay(car) ? Time.Delta : 0;
        else
            (TargetHorizontalRotation, TargetVerticalRotation) = (AutomaticYaw(car), 0);
    }

    private void LookByHand(Vector2 movement)
    {
        // A new look by hand starts from straight ahead, not from the automatic yaw, which may be
        // 180 in reverse.
        if (TimerAfterMouseMove <= 0)
            TargetHorizontalRotation = TargetVerticalRotation = 0;
        TargetHorizontalRotation += movement.X;
        TargetVerticalRotation = (TargetVerticalRotation - movement.Y)
            .Clamp(ActivePreset.MinVerticalAngle, ActivePreset.MaxVerticalAngle);
        TimerAfterMouseMove = DellayAfterMouseMove;
    }

    /// <summary>Backwards when a car reverses; into a slide in part, and fully once the car has spun.</summary>
    private float AutomaticYaw(CarController car)
    {
        if (!IsTravelling(car) || !car.VehicleIsGrounded)
            return 0;

        // Braking to a stop selects reverse for a moment, which must not swing the camera round.
        if (!IsUnderWay(car))
            return TargetHorizontalRotation;
        if (car.CurrentGear < 0 && !car.LooksBackWhenReversing)
            return 0;
        // Both angles face backwards; the sign picks the way round. In first person a driver
        // seated at positive X turns through negative angles, and TurnPivots moves his eyes to
        // that side too.
        if (car.CurrentGear < 0)
            return ActivePreset.IsFirstPerson && car.FirstPersonCameraPos?.LocalPosition.X > 0 ? -180 : 180;
        var slide = car.VelocityAngle;
        // With the default multiplier of 0.5, a slide of 90 degrees turns the view by 45, one of
        // 135 by about 101 and one of 180 by all of it.
        return slide * Maths.Lerp(ActivePreset.AdditionalRotationMultiplier, 1, Maths.InverseLerp(90, 180, slide.Abs()));
    }

    private Quaternion BodyRotation(CarController car)
    {
        if (!ActivePreset.EnableRotation)
            return Quaternion.Identity;
        if (ActivePreset.IsFirstPerson)
            return (car.FirstPersonCameraPos ?? car.Object).Rotation;
        if (ActivePreset.OnlyYRotation)
            return Quaternion.Look(car.Object.Forward.ZeroHeight());
        // In the air the rig faces along the flight, not with the tumbling body. Horizontal
        // movement is required as well, or a straight drop would point it at the ground.
        if (!car.VehicleIsGrounded && IsUnderWay(car) && IsTravelling(car))
            return Quaternion.Look(car.RB.Velocity);

        var ground = car.GroundNormal;
        // Ground at 60 degrees gives 0.5, halfway from world up to the ground's normal.
        var roll = Maths.InverseLerp(SteepestLevelGround, 90, Vector3.Angle(ground, Vector3.Up));
        return Quaternion.Look(car.Object.Forward, Vector3.Lerp(Vector3.Up, ground, roll));
    }

    /// <summary>In real time, so that looking around stays quick in slow motion.</summary>
    private void TurnPivots()
    {
        // The clamp stops a long frame from overshooting: a speed of 5 over 0.3 s would otherwise
        // give 1.5.
        var share = (ActivePreset.SetRotationSpeed * Time.RealDelta).Clamp();
        if (ActivePreset.IsFirstPerson)
        {
            var limit = ActivePreset.LookingBackLimitAngle;
            LimitedHorizontalRotation = Maths.Lerp(LimitedHorizontalRotation, TargetHorizontalRotation.Clamp(-limit, limit), share);
            // The eyes shift in proportion to the turn: by default 0.15 m at 170 degrees and 0.075
            // m at 85. The limit is a divisor, so it must not be zero.
            HorizontalRotation.SetLocalPose(
                Vector3.Right * (ActivePreset.LookingBackXOffset * LimitedHorizontalRotation / limit),
                Quaternion.AngleAxis(LimitedHorizontalRotation, Vector3.Up));
        }
        else
        {
            // No limit applies outside the car, so the view can go all the way round.
            Turn(HorizontalRotation, Quaternion.AngleAxis(TargetHorizontalRotation, Vector3.Up));
        }

        Turn(VerticalRotation, Quaternion.AngleAxis(TargetVerticalRotation, Vector3.Right));

        void Turn(SceneObject pivot, Quaternion goal) => pivot.LocalRotation = Quaternion.Lerp(pivot.LocalRotation, goal, share);
    }
}
