using Vexo;

namespace Forecourt.Content;

/// <summary>The starting points from which each model's drivetrain departs.</summary>
internal static class Drivetrains
{
    private const float LimiterBandRPM = 400;

    /// <summary>The share of the rev range that a downshift leaves in hand, so that the gearbox never hunts.</summary>
    private const float DownshiftReserve = 0.24f;

    /// <param name="torque">In N·m.</param>
    /// <param name="topKmh">The speed at which the torque has faded to nothing, as if to the wind.</param>
    /// <param name="curve">The share of the torque by thousands of RPM, from idle to the rev limiter.</param>
    public static CarController.EngineConfig Motor(float torque, float topKmh, params (float Time, float Value)[] curve)
    {
        var (idle, limit) = (curve[0].Time * 1000, curve[^1].Time * 1000);
        return new()
        {
            MaxMotorTorque = torque,
            MotorTorqueFromRpmCurve = Curve.Smooth(curve),
            SpeedLimit = topKmh / C.KPHMult,
            MinRPM = idle,
            MaxRPM = limit + LimiterBandRPM / 2,
            CutOffRPM = limit,
            TargetCutOffRPM = limit - LimiterBandRPM,
            RPMToNextGear = limit - LimiterBandRPM * 1.25f,
            RPMToPrevGearDiff = limit * DownshiftReserve,
            RPMEngineToRPMWheelsFast = 24,
            RPMEngineToRPMWheelsSlow = 7,
            ProbabilityBackfire = 0,
        };
    }

    /// <param name="shiftTime">Seconds without drive on an upshift.</param>
    public static CarController.GearboxConfig Gearbox(float finalDrive, float shiftTime, params float[] ratios) => new()
    {
        GearsRatio = ratios,
        MainRatio = finalDrive,
        ReversGearRatio = ratios[0] * 1.15f,
        ChangeUpGearTime = shiftTime,
        ChangeDownGearTime = shiftTime * 0.7f,
    };

    /// <summary>
    /// A key is either down or up, so the lock shrinks with speed to about what the front tyres can use: holding a key
    /// then corners at the limit instead of ploughing on.
    /// </summary>
    /// <param name="quickness">Degrees a second at the road wheels, at a standstill.</param>
    /// <param name="lockBySpeed">Degrees of lock by km/h, beginning with the full lock.</param>
    public static CarController.SteerConfig Steering(float quickness, params (float Kmh, float Degrees)[] lockBySpeed)
    {
        var full = lockBySpeed[0].Degrees;
        return new()
        {
            MaxSteerAngle = full,
            SteerLimitCurve = Curve.Smooth([.. lockBySpeed.Select(key => (key.Kmh / C.KPHMult, key.Degrees / full))]),
            SteerChangeSpeedToVelocity = Curve.Linear((0, quickness * 1.4f), (30, quickness * 2.5f)),
            SteerChangeSpeedFromVelocity = Curve.Linear((0, quickness * 1.2f), (30, quickness)),
            HelpDriftIntensity = 0.6f,
            HandBrakeAngularHelpCurve = Curve.Linear((-1.6f, 0), (0, 1.5f), (1.5f, 0)),
            DriftResistanceCurve = Curve.Constant(0),
            DriftLimitAngle = 45,
            ABS = 1,
            TCS = 1,
        };
    }
}
