namespace Vexo;

public partial class BaseAIControl
{
    private const float LightPedal = 0.1f;

    private float ReverseTimer;
    private float LastReverseTime;

    /// <summary>The driver is backing out.</summary>
    public bool Reverse { get; private set; }

    /// <summary>How hard he presses the pedal for backing out.</summary>
    protected virtual float ReversePedal => Vertical;

    /// <summary>Degrees from the car's nose to a point, positive to the right.</summary>
    protected float AngleTo(Vector3 point)
    {
        var local = Object.InverseTransformPoint(point);
        return Maths.Atan2(local.X, local.Z);
    }

    /// <summary>Lowest at the look angle. It rises again beyond, so that a car which faces the wrong way turns briskly.</summary>
    protected float SpeedForTurn(float angle, float onTheStraight)
    {
        var config = BaseAIConfig;
        var factor = (1 - angle.Abs() / config.LookAngleSppedFactor).AbsClamp();
        return (config.MinSpeed + factor * (onTheStraight - config.MinSpeed)).Clamp(config.MinSpeed, config.MaxSpeed);
    }

    /// <summary>From -1 (full brake) to 1.</summary>
    protected float PedalFor(float targetSpeed)
    {
        // In reverse gear the brake pedal drives, so braking for being too fast there would only make the car faster.
        var speed = Car.CurrentGear < 0 ? 0 : Car.CurrentSpeed;
        if (targetSpeed <= 0)
            return speed < VehicleController.StandstillSpeed ? 0 : -1;
        return speed > 0 ? (targetSpeed / speed - 1).Clamp(-1, 1) : 1;
    }

    protected void SteerAt(Vector3 point) =>
        Horizontal = (AngleTo(point) / Car.Steer.MaxSteerAngle * BaseAIConfig.SetSteerAngleMultiplayer).Clamp(-1, 1);

    protected void Park() => (HandBrake, Horizontal, Vertical) = (true, 0, 0);

    /// <summary>Ends each step forwards: a stuck car is backed out, and reset if that has just failed.</summary>
    protected void CheckStuck()
    {
        var isStuck = Car.CurrentSpeed < VehicleController.StandstillSpeed && Vertical > LightPedal;
        if (isStuck && ReverseTimer < BaseAIConfig.ReverseWaitTime)
        {
            ReverseTimer += Time.Delta;
            return;
        }

        ReverseTimer = 0;
        if (!isStuck)
            return;
        if (Time.Now - LastReverseTime > BaseAIConfig.BetweenReverseTimeForReset)
        {
            (Horizontal, Vertical, Reverse) = (-Horizontal, -ReversePedal, true);
        }
        else
        {
            (Horizontal, Vertical) = (0, 0);
            Car.ResetVehicle();
        }
    }

    /// <summary>Takes the place of the step forwards while <see cref="Reverse"/> is set.</summary>
    protected void BackOut()
    {
        if (ReverseTimer < BaseAIConfig.ReverseTime)
            ReverseTimer += Time.Delta;
        else
            (LastReverseTime, ReverseTimer, Reverse) = (Time.Now, 0, false);
    }
}
