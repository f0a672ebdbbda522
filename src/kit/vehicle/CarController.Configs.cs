namespace Vexo;

public partial class CarController
{
    public sealed record EngineConfig
    {
        /// <summary>In N·m, shared between the drive wheels.</summary>
        public float MaxMotorTorque { get; init; } = 150;

        /// <summary>The share of the torque, by engine speed in thousands of RPM.</summary>
        public required Curve MotorTorqueFromRpmCurve { get; init; }

        public float MaxRPM { get; init; } = 7000;
        public float MinRPM { get; init; } = 700;

        /// <summary>How fast, per second, the engine follows the wheels while the throttle pulls it up.</summary>
        public float RPMEngineToRPMWheelsFast { get; init; } = 15;

        public float RPMEngineToRPMWheelsSlow { get; init; } = 4;

        /// <summary>In m/s; the torque fades out over its upper half. 0 is no limit.</summary>
        public float SpeedLimit { get; init; }

        /// <summary>Where the rev limiter cuts in, to pull the engine down to <see cref="TargetCutOffRPM"/>.</summary>
        public float CutOffRPM { get; init; } = 6800;

        public float TargetCutOffRPM { get; init; } = 6400;
        public float CutOffTime { get; init; } = 0.1f;

        public bool EnableTurbo { get; init; }
        public float TurboIncreaseSpeed { get; init; } = 3;
        public float TurboDecreaseSpeed { get; init; } = 10;

        /// <summary>The share of torque added at full spool.</summary>
        public float TurboAdditionalTorque { get; init; } = 0.2f;

        public bool EnableBoost { get; init; }

        /// <summary>Seconds in the tank, which is filled only at creation.</summary>
        public float BoostAmount { get; init; } = 2;

        /// <summary>The share of torque added while boosting.</summary>
        public float BoostAdditionalPower { get; init; } = 1;

        /// <summary>At each limiter cut and each upshift.</summary>
        public float ProbabilityBackfire { get; init; } = 0.2f;

        public float RPMToNextGear { get; init; } = 6500;

        /// <summary>A downshift must leave the engine this far below <see cref="RPMToNextGear"/>.</summary>
        public float RPMToPrevGearDiff { get; init; } = 500;
    }

    public sealed record GearboxConfig
    {
        /// <summary>Seconds without torque after an upshift.</summary>
        public float ChangeUpGearTime { get; init; } = 0.3f;

        public float ChangeDownGearTime { get; init; } = 0.2f;
        public bool AutomaticGearBox { get; init; } = true;

        /// <summary>The forward gears, first gear first.</summary>
        public required float[] GearsRatio { get; init; }

        /// <summary>The final drive, multiplied into every gear.</summary>
        public required float MainRatio { get; init; }

        public bool HasRGear { get; init; } = true;

        /// <summary>Positive.</summary>
        public float ReversGearRatio { get; init; }
    }

    public sealed record SteerConfig
    {
        public float MaxSteerAngle { get; init; } = 25;
        public bool EnableSteerLimit { get; init; } = true;

        /// <summary>The share of the steering that is left, by speed in m/s.</summary>
        public required Curve SteerLimitCurve { get; init; }

        /// <summary>Degrees a second while the wheels turn towards the direction of travel, by their angle to it.</summary>
        public required Curve SteerChangeSpeedToVelocity { get; init; }

        /// <summary>The same while they turn away from it.</summary>
        public required Curve SteerChangeSpeedFromVelocity { get; init; }

        public float MaxVelocityAngleForHelp { get; init; } = 120;
        public float MinSpeedForHelp { get; init; } = 1.5f;

        /// <summary>The share of the slide angle that is counter-steered for the driver.</summary>
        public float HelpDriftIntensity { get; init; } = 0.8f;

        /// <summary>
        /// Extra yaw in rad/s², by yaw rate: below zero for the hand brake, above for both pedals at a standstill.
        /// </summary>
        public required Curve HandBrakeAngularHelpCurve { get; init; }

        /// <summary>Extra yaw in rad/s² from steering into a slide, by the rate at which the slide is growing.</summary>
        public required Curve DriftResistanceCurve { get; init; }

        public float MaxSpeedForMaxAngularHelp { get; init; } = 20;

        /// <summary>The slide angle at which yaw is damped fully. 0 is off.</summary>
        public float DriftLimitAngle { get; init; }

        /// <summary>Anti-lock braking, from 0 (off) to 1.</summary>
        public float ABS { get; init; }

        /// <summary>Traction control, from 0 (off) to 1.</summary>
        public float TCS { get; init; }
    }
}
