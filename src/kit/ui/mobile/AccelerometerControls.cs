namespace Vexo;

/// <summary>Steers by the tilt of the device.</summary>
public sealed class AccelerometerControls : BaseControls
{
    private const float RightAngle = 90;

    /// <summary>Degrees of tilt that are ignored.</summary>
    public float DeadZone { get; init; } = 5;

    /// <summary>Degrees beyond the dead zone for full lock.</summary>
    public float MaxAngle { get; init; } = 45;

    public float AccelerometerLerpSpeed { get; init; } = 500;
    public float HorizontalAxis { get; private set; }

    protected override void OnFrame()
    {
        var tilt = Maths.MoveTowards(InputHelper.GetAccelerometerData().X * RightAngle, 0, DeadZone);
        var slide = UserInput?.Car is { InHandBrake: false } car ? ForwardSlide(car) : 0;
        var wanted = ((tilt / MaxAngle).Clamp(-1, 1) + slide / RightAngle).Clamp(-1, 1);
        HorizontalAxis = Maths.Lerp(HorizontalAxis, wanted, AccelerometerLerpSpeed * Time.Delta);
        UserInput?.SetSteer(HorizontalAxis);
    }

    protected override void OnDisable() => UserInput?.SetSteer(0);
}
