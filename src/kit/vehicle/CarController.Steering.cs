/*
 * Turns the driver's input and the car's slide into one angle for all steering wheels, and picks
 * the yaw help that goes with it. StepSteering first lets the drift help act on the body, then
 * moves CurrentSteerAngle towards its target at a limited rate. TurnSteerWheel runs afterwards and
 * only shows the result in the cabin.
 */
namespace Vexo;

public partial class CarController
{
    private const float SmallestSlideAngle = 0.001f;

    private Wheel[] SteeringWheels = [];
    private float PrevSteerAngle;
    private float SteerWheelStartXAngle;

    public required SteerConfig Steer { get; set; }

    /// <summary>The steering wheel in the cabin, turning about its own z axis.</summary>
    public SceneObject? SteerWheel { get; init; }

    /// <summary>Degrees that the <see cref="SteerWheel"/> turns at full lock.</summary>
    public float SteerWheelMaxAngle { get; init; }

    /// <summary>Degrees at the road wheels, positive to the right.</summary>
    public float CurrentSteerAngle { get; private set; }

    private bool GetsDriftHelp =>
        VelocityAngle.Abs() > SmallestSlideAngle && VelocityAngle.Abs() < Steer.MaxVelocityAngleForHelp
        && CurrentSpeed > Steer.MinSpeedForHelp && CurrentGear > Neutral;

    /// <summary>
    /// Compares the last two steps' angles, so it must be read before StepSteering overwrites them.
    /// From 5 to 8 with a VelocityAngle of 20 is towards it; from 8 to 5 is not.
    /// </summary>
    private bool IsSteeringTowardsVelocity =>
        (PrevSteerAngle > CurrentSteerAngle && CurrentSteerAngle > VelocityAngle)
        || (PrevSteerAngle < CurrentSteerAngle && CurrentSteerAngle < VelocityAngle);

    private void SetUpSteering()
    {
        SteeringWheels = Array.FindAll(Wheels, wheel => wheel.IsSteeringWheel);
        SteerWheelStartXAngle = SteerWheel?.LocalEulerAngles.X ?? 0;
    }

    private void StepSteering()
    {
        var helped = GetsDriftHelp;
        if (helped && Array.Exists(SteeringWheels, static wheel => wheel.IsGrounded))
            HelpAngularVelocity();
        else if (!helped && CurrentSpeed < Steer.MinSpeedForHelp && BothPedalsPressed)
            SpinOnTheSpot();

        var forwards = VehicleDirection > 0;
        var limit = Steer.EnableSteerLimit && forwards ? Steer.SteerLimitCurve.Evaluate(CurrentSpeed) : 1;
        // Counter-steer comes on top of the driver's input: a slide of 20 degrees at an intensity
        // of 0.5 adds 10, and the sum is held within the lock again.
        var counterSteer = helped ? WithinLock(VelocityAngle * Steer.HelpDriftIntensity) : 0;
        var target = WithinLock(counterSteer + limit * HorizontalControl * Steer.MaxSteerAngle);

        var rates = helped && !IsSteeringTowardsVelocity ? Steer.SteerChangeSpeedFromVelocity : Steer.SteerChangeSpeedToVelocity;
        var rate = limit * rates.Evaluate((VelocityAngle - CurrentSteerAngle).Abs());

        // Like a caster, the wheels partly keep pointing the way the car travels while its body swings.
        var caster = forwards ? (VelocityAngle - PrevVelocityAngle) * Steer.MaxSteerAngle / 90 : 0;
        PrevSteerAngle = CurrentSteerAngle;
        // The caster part is added after MoveTowards, so the steering rate doesn't slow it; the
        // outer clamp keeps the sum within the lock.
        CurrentSteerAngle = WithinLock(Maths.MoveTowards(CurrentSteerAngle, target, rate * Time.Delta) + caster);
        foreach (var wheel in SteeringWheels)
            wheel.SetSteerAngle(CurrentSteerAngle);
    }

    private float WithinLock(float angle) => angle.Clamp(-Steer.MaxSteerAngle, Steer.MaxSteerAngle);

    /// <summary>
    /// Replaces the whole local rotation, hence the tilt saved at setup is put back in each time.
    /// At 15 of 30 degrees, a SteerWheelMaxAngle of 450 gives a turn of 225.
    /// </summary>
    private void TurnSteerWheel() => SteerWheel?.LocalRotation =
        Quaternion.AngleAxis(SteerWheelStartXAngle, Vector3.Right)
        * Quaternion.AngleAxis(CurrentSteerAngle / Steer.MaxSteerAngle * SteerWheelMaxAngle, Vector3.Back);
}
