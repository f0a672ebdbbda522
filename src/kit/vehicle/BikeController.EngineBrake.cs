namespace Vexo;

public sealed partial class BikeController
{
    /// <summary>In m/s², about a quarter of g: what a shut throttle in first gear takes off a motorcycle.</summary>
    private const float EngineBrakeDeceleration = 2.5f;

    /// <summary>In m/s above <see cref="PaddlingSpeed"/>, over which the hold rises to its full strength.</summary>
    private const float EngineBrakeRiseSpeed = 1.5f;

    /// <summary>
    /// In first gear with the throttle shut, a motorcycle is held back down to a walking pace: by its engine, and where first
    /// gear idles faster than that, as on the big bikes, by its rider's clutch and rear brake. Without that it would coast on
    /// as if declutched, and a rider who taps the throttle to keep to a walking pace would gather speed with every tap, and with
    /// it a wider circle on full lock. The higher gears coast freely.
    /// </summary>
    private void HoldBackInFirstGear()
    {
        if (CurrentGear != 1 || CurrentAcceleration != 0 || InChangeGear || VehicleDirection <= 0 || !RearWheel.IsGrounded)
            return;
        var hold = Maths.InverseLerp(PaddlingSpeed, PaddlingSpeed + EngineBrakeRiseSpeed, CurrentSpeed);
        if (hold > 0)
            RearWheel.SetMotorTorque(-hold * EngineBrakeDeceleration * RB.Mass * RearWheel.Radius);
    }
}
