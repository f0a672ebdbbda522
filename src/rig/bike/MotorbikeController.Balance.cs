/*
 * Balances the bike through its steering. Balance measures speed and lean, then blends the keys,
 * the lean and its rate into the steer value it returns. HelpSteering retunes two of the gains
 * that Balance uses, while HoldUpright freezes the body according to the speed Balance measured.
 * Balance works on differences from its previous call, so it must run once per physics step.
 */
namespace Forecourt.Rig;

public sealed partial class MotorbikeController
{
    private const float LeastDrag = 0.1f, HoldingDrag = 100;
    private const float SteeringRate = 10;

    private Vector3 prevPos;
    private float prevAngle, prevSteer, startSteerSensitivity;

    /// <summary>The steering controller's gain on the keys.</summary>
    public float steerSensivity { get; set; } = 30;

    /// <summary>Its gain on the lean.</summary>
    public float controlAngle { get; private set; } = 25;

    /// <summary>Its gain on the rate of the lean.</summary>
    public float controlOmega { get; init; } = 30;

    public float lowSpeed { get; init; } = 8;
    public float highSpeed { get; init; } = 25;
    public float speedVal { get; private set; }

    private FrozenAxes Frozen
    {
        set => rb.FrozenPosition = rb.FrozenRotation = value;
    }

    /// <summary>Too slow to balance, it is held still until the throttle opens.</summary>
    private void HoldUpright()
    {
        // Reset raises the drag to 100; this drains it to 0.1 in about a second.
        rb.AngularDrag = Math.Clamp(rb.AngularDrag - HoldingDrag * Time.Delta, LeastDrag, HoldingDrag);
        var isHeld = speedVal < 1 && !RigKeys.Throttle;
        if (isHeld)
            Object.EulerAngles = Object.EulerAngles with { Z = 0 };
        Frozen = isHeld ? FrozenAxes.All : FrozenAxes.None;
    }

    private MotorbikeInput Balance(MotorbikeInput input)
    {
        // Reset also moves prevPos, or its jump would read as speed.
        var velocity = (Object.Position - prevPos) / Time.PhysicsStep;
        (prevPos, speedVal) = (Object.Position, velocity.Length());
        var lean = Vector3.Dot(velocity.Normalized, Vector3.Cross(Object.Up, Vector3.Up));
        var leanRate = (lean - prevAngle) / Time.PhysicsStep;
        // Stored before the scaling below, so the next rate compares unscaled leans.
        prevAngle = lean;

        var (steer, throttle) = (input.steer, input.acceleration);
        if (speedVal < lowSpeed)
        {
            // At 4 of 8, share is 0.5: lean counts 1.5 times, steer and leanRate a quarter.
            var share = speedVal / lowSpeed;
            lean *= 2 - share;
            throttle += (1 - share) * 3 * MathF.Abs(lean);
            (steer, leanRate) = (steer * share * share, leanRate * share * share);
        }

        // Opposite signs mean the lean is shrinking.
        if (speedVal > highSpeed && leanRate * lean < 0)
            leanRate *= speedVal / highSpeed;

        // The keys' share falls to zero at a lean of about 0.66 and reverses beyond it.
        var demand = steer * (1 - 2.3f * lean * lean) * steerSensivity + lean * controlAngle + leanRate * controlOmega;
        // At speed 10 a demand of 30 becomes about 0.3.
        prevSteer = Maths.MoveTowards(prevSteer, demand / (1 + speedVal * speedVal), SteeringRate * Time.PhysicsStep);
        return input with { steer = prevSteer, acceleration = throttle };
    }

    private void HelpSteering()
    {
        var lean = MathF.Abs(turnAngle);
        // From a start of 30, a lean of 20 gives 12. The start must be at least 10, or Clamp
        // throws.
        steerSensivity = Math.Clamp(startSteerSensitivity - 0.9f * lean, 10, startSteerSensitivity);
        // Clamped before the nudges, so the result spans 47 to 68.
        controlAngle = Math.Clamp(controlAngle, 48, 65) + (RigKeys.Any ? -1 : 1) + (lean > 42 ? 2 : 0);

        // Steering out of a lean rights the bike; steering further into a deep one is damped.
        var (outOfLean, intoLean) = turnAngle > 0 ? (RigKeys.Right, RigKeys.Left) : (RigKeys.Left, RigKeys.Right);
        if (lean > 10 && outOfLean)
            rb.AngularVelocity += Object.Forward * -0.1f * turnAngle * Time.Delta;
        else if (lean > 20 && intoLean)
            rb.AngularVelocity += rb.AngularVelocity * -2 * Time.Delta;

        // Speed 25 gives 2.5; the cap is reached at 40.
        var stiffness = MathF.Min(1.5f + 0.5f * MathF.Floor(speedVal / 10), 3.5f);
        WColForward.SidewaysFriction = WColBack.SidewaysFriction = WColBack.SidewaysFriction with { Stiffness = stiffness };
    }
}
