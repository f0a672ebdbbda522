/*
 * Adds to or damps the yaw of RB directly. StepSteering calls at most one of the two methods in a
 * physics step, and both scale their gain by HorizontalControl, so centred steering adds no turn.
 */
namespace Vexo;

public partial class CarController
{
    private const float SpinOnTheSpotGain = 5;
    private const float WidestHelpedSlide = 150;
    private const float SlideOfFullHelp = 60;
    private const float DriftLimitRate = 10;

    /// <summary>Turns the car's yaw rate so that a slide is easy to start, to hold and to catch.</summary>
    public void HelpAngularVelocity()
    {
        var spin = RB.AngularVelocity;
        var (yaw, slide) = (spin.Y, VelocityAngle);
        var help = 0f;
        // Steering away from the direction of travel gets nothing from this curve. At a slide of
        // 30 degrees the help is half, 30 / 60.
        if (HorizontalControl * slide >= 0 && slide.Abs() < WidestHelpedSlide)
            help = Steer.DriftResistanceCurve.Evaluate(slide < 0 ? yaw : -yaw) * (slide.Abs() / SlideOfFullHelp).Clamp();
        if (InHandBrake)
            help += Steer.HandBrakeAngularHelpCurve.Evaluate(-yaw.Abs());

        if (Steer.DriftLimitAngle > 0 && slide * yaw < 0)
        {
            // 1 at half the limit and 0 at the limit: with a DriftLimitAngle of 60, a slide of 45
            // gives 0.5.
            var allowed = Maths.InverseLerp(Steer.DriftLimitAngle, Steer.DriftLimitAngle / 2, slide.Abs());
            yaw = Maths.Lerp(yaw, yaw * allowed, Time.Delta * GroundedWheels / Wheels.Length * DriftLimitRate);
        }

        var strength = HorizontalControl * (CurrentSpeed / Steer.MaxSpeedForMaxAngularHelp).Clamp() * Time.Delta;
        RB.AngularVelocity = spin with { Y = yaw + help * strength };
    }

    private void SpinOnTheSpot()
    {
        var help = Steer.HandBrakeAngularHelpCurve.Evaluate(RB.AngularVelocity.Y.Abs());
        RB.AngularVelocity += Vector3.Up * (help * HorizontalControl * SpinOnTheSpotGain * Time.Delta);
    }
}
