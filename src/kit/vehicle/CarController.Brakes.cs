namespace Vexo;

public partial class CarController
{
    /// <summary>Below this speed, in m/s, both pedals together spin the driven wheels on the spot.</summary>
    private const float BurnoutSpeed = 5;

    /// <summary>The anti-lock system released a wheel in this step.</summary>
    public bool ABSIsActive { get; private set; }

    private bool BothPedalsPressed => CurrentAcceleration > 0 && CurrentBrake > 0;

    private float SlipThatReleasesBrake => 2.8f - 1.2f * Steer.ABS;

    private void StepBrakes()
    {
        ABSIsActive = false;
        var (handBrake, burnout) = (InHandBrake, BothPedalsPressed && CurrentSpeed < BurnoutSpeed);
        foreach (var wheel in Wheels)
        {
            if (handBrake)
            {
                wheel.SetHandBrake(true);
            }
            else if (burnout)
            {
                wheel.SetBrakeTorque(wheel.DriveWheel ? 0 : CurrentBrake);
            }
            else
            {
                var released = Steer.ABS > 0 && CurrentBrake > 0 && wheel.ForwardSlipNormalized > SlipThatReleasesBrake;
                ABSIsActive |= released;
                wheel.SetBrakeTorque(released ? 0 : CurrentBrake);
            }
        }
    }
}
