/*
 * Holds the driving figures of the motorcycles, which VehicleTuning.Of picks by kind. Each tuning
 * is built once, and every caller of Of shares that instance. Motor and Gearbox from Drivetrains
 * turn a few figures into a full engine and gearbox, Handlebar does the same for the steering by
 * way of Steering, and Leaning makes the BikeConfig that the cars leave null. Where a model
 * departs from these starting points, a with expression replaces single values on a copy. Speeds
 * are written in km/h and divided by C.KPHMult on their way into the speed limit and the curves of
 * steering and lean.
 */
using Vexo;
using static Forecourt.Content.Drivetrains;

namespace Forecourt.Content;

/// <summary>
/// Leaning puts a key of no lean at UprightSpeed, about 8.3 km/h, ahead of the keys passed in, so a
/// lean list has to begin above that speed for the keys to rise. The lists here begin at 18 km/h,
/// or 5 m/s, so the Moped goes from 0 to 24 degrees of lean between 2.3 and 5 m/s. Its quickness of
/// 8 gives a roll limit of 12 * 8 = 96 degrees a second at 12, about 1.68 rad/s, and 24 * 8 = 192
/// at 60. Past 12 the limit thus climbs four times more slowly, which restrains large changes of
/// lean.
/// </summary>
internal static class BikeTunings
{
    /// <summary>In m/s. Up to here a motorcycle does not lean, which takes in being walked backwards.</summary>
    private const float UprightSpeed = 2.3f;

    /// <summary>Flat out at the town's speed limit.</summary>
    public static VehicleTuning Moped { get; } = new()
    {
        Mass = 150,
        MassHeight = 0.52f,
        FrontWeight = 0.42f,
        Engine = Motor(torque: 6.2f, topKmh: 66, (1.6f, 0.8f), (4.5f, 0.92f), (6.5f, 1), (8.5f, 0.8f))
            with { ProbabilityBackfire = 0.1f },
        Gearbox = Gearbox(finalDrive: 10, shiftTime: 0.25f, 2.3f, 1.55f, 1.13f),
        Steer = Handlebar(quickness: 65, (0, 20), (15, 11.2f), (30, 5.8f), (60, 3.3f)),
        Suspension = new(Frequency: 1.8f, Damping: 0.45f, Travel: 0.08f),
        Front = new(Grip: 1.15f, PeakSlip: 0.28f, Brake: 0.53f),
        Rear = new(Grip: 1.33f, PeakSlip: 0.24f, Brake: 0.3f),
        Bike = Leaning(quickness: 8, (18, 24), (55, 27)),
    };

    /// <summary>Upright and docile.</summary>
    public static VehicleTuning Commuter { get; } = new()
    {
        Mass = 195,
        MassHeight = 0.56f,
        FrontWeight = 0.43f,
        Engine = Motor(torque: 12, topKmh: 110, (1.4f, 0.78f), (4.5f, 0.9f), (7.2f, 1), (9.5f, 0.82f)),
        Gearbox = Gearbox(finalDrive: 9.6f, shiftTime: 0.2f, 2.7f, 1.9f, 1.47f, 1.19f, 0.99f),
        Steer = Handlebar(quickness: 62, (0, 20), (15, 11.7f), (30, 6.1f), (60, 3.2f), (110, 2)),
        Suspension = new(Frequency: 1.7f, Damping: 0.5f, Travel: 0.09f),
        Front = new(Grip: 1.2f, PeakSlip: 0.28f, Brake: 0.57f),
        Rear = new(Grip: 1.38f, PeakSlip: 0.24f, Brake: 0.3f),
        Bike = Leaning(quickness: 7.5f, (18, 26), (40, 32), (100, 33)),
    };

    /// <summary>Long springs, a loose tail, and the most say in the air.</summary>
    public static VehicleTuning TrailBike { get; } = new()
    {
        Mass = 200,
        MassHeight = 0.64f,
        FrontWeight = 0.43f,
        Engine = Motor(torque: 16, topKmh: 126, (1.5f, 0.85f), (4, 0.97f), (6, 1), (9, 0.78f)) with { ProbabilityBackfire = 0.2f },
        Gearbox = Gearbox(finalDrive: 9.2f, shiftTime: 0.18f, 2.5f, 1.8f, 1.4f, 1.14f, 0.95f),
        Steer = Handlebar(quickness: 70, (0, 22), (15, 12.7f), (30, 6.6f), (60, 3.3f), (125, 1.9f)),
        Suspension = new(Frequency: 1.45f, Damping: 0.55f, Travel: 0.15f),
        Front = new(Grip: 1.2f, PeakSlip: 0.30f, Brake: 0.56f),
        Rear = new(Grip: 1.36f, PeakSlip: 0.27f, Brake: 0.32f),
        Bike = Leaning(quickness: 8, (18, 27), (40, 33), (100, 35)) with { MaxPitchAngularInAir = 4, MaxYawAngularInAir = 3 },
    };

    /// <summary>Heavy and unhurried, with torque from idle and little room to lean.</summary>
    public static VehicleTuning Cruiser { get; } = new()
    {
        Mass = 360,
        MassHeight = 0.5f,
        FrontWeight = 0.43f,
        Engine = Motor(torque: 68, topKmh: 172, (0.9f, 0.88f), (2.8f, 1), (4.2f, 0.95f), (5.8f, 0.75f))
            with { ProbabilityBackfire = 0.3f },
        Gearbox = Gearbox(finalDrive: 4.4f, shiftTime: 0.24f, 2.45f, 1.75f, 1.35f, 1.1f, 0.92f),
        Steer = Handlebar(quickness: 52, (0, 21), (15, 13.2f), (30, 6.8f), (60, 3.5f), (170, 2.1f)),
        Suspension = new(Frequency: 1.6f, Damping: 0.45f, Travel: 0.08f),
        Front = new(Grip: 1.2f, PeakSlip: 0.29f, Brake: 0.54f),
        Rear = new(Grip: 1.4f, PeakSlip: 0.25f, Brake: 0.34f),
        Bike = Leaning(quickness: 5.5f, (18, 22), (40, 26), (100, 27)),
    };

    /// <summary>Lives at the top of its revs, and flicks from side to side.</summary>
    public static VehicleTuning SportBike { get; } = new()
    {
        Mass = 265,
        MassHeight = 0.56f,
        FrontWeight = 0.46f,
        Engine = Motor(torque: 45, topKmh: 232, (1.4f, 0.68f), (6, 0.82f), (11, 1), (13.5f, 0.92f))
            with { ProbabilityBackfire = 0.2f },
        Gearbox = Gearbox(finalDrive: 5.9f, shiftTime: 0.12f, 2.65f, 2.03f, 1.66f, 1.41f, 1.23f, 1.09f),
        Steer = Handlebar(quickness: 66, (0, 19), (15, 12.2f), (30, 6.5f), (60, 3.3f), (120, 2), (230, 1.6f)),
        Suspension = new(Frequency: 1.9f, Damping: 0.6f, Travel: 0.08f),
        Front = new(Grip: 1.38f, PeakSlip: 0.28f, Brake: 0.7f),
        Rear = new(Grip: 1.58f, PeakSlip: 0.23f, Brake: 0.3f),
        Bike = Leaning(quickness: 8.5f, (18, 30), (45, 38), (110, 41)),
    };

    /// <summary>More power than its tyre can use, kept in hand by traction control.</summary>
    public static VehicleTuning Superbike { get; } = new()
    {
        Mass = 275,
        MassHeight = 0.55f,
        FrontWeight = 0.47f,
        Engine = Motor(torque: 72, topKmh: 278, (1.3f, 0.74f), (5, 0.87f), (9.8f, 1), (12.6f, 0.94f)) with
        {
            EnableBoost = true,
            BoostAmount = 8,
            BoostAdditionalPower = 0.35f,
            ProbabilityBackfire = 0.35f,
        },
        Gearbox = Gearbox(finalDrive: 4.7f, shiftTime: 0.08f, 2.5f, 1.97f, 1.63f, 1.39f, 1.22f, 1.09f),
        Steer = Handlebar(quickness: 66, (0, 18), (15, 12.2f), (30, 6.7f), (60, 3.4f), (120, 2.1f), (280, 1.5f)),
        Suspension = new(Frequency: 2, Damping: 0.62f, Travel: 0.08f),
        Front = new(Grip: 1.45f, PeakSlip: 0.28f, Brake: 0.76f),
        Rear = new(Grip: 1.68f, PeakSlip: 0.23f, Brake: 0.3f),
        Bike = Leaning(quickness: 8.5f, (18, 31), (45, 40), (110, 43)) with { MaxHeightDiffWheelsForChangeCom = 1.15f },
    };

    /// <summary>A works racer: a superbike's power with hardly any weight.</summary>
    public static VehicleTuning ClassicRacer { get; } = new()
    {
        Mass = 215,
        MassHeight = 0.52f,
        FrontWeight = 0.45f,
        Engine = Motor(torque: 72, topKmh: 290, (1.6f, 0.82f), (5, 0.9f), (9, 1), (11.5f, 0.95f))
            with { ProbabilityBackfire = 0.6f },
        Gearbox = Gearbox(finalDrive: 4.5f, shiftTime: 0.12f, 2.35f, 1.8f, 1.45f, 1.2f, 1.02f),
        Steer = Handlebar(quickness: 72, (0, 18), (15, 12.2f), (30, 6.7f), (60, 3.5f), (120, 2.1f), (290, 1.5f)),
        Suspension = new(Frequency: 2.05f, Damping: 0.55f, Travel: 0.075f),
        Front = new(Grip: 1.45f, PeakSlip: 0.29f, Brake: 0.7f),
        Rear = new(Grip: 1.7f, PeakSlip: 0.24f, Brake: 0.32f),
        Bike = Leaning(quickness: 9.5f, (18, 31), (45, 39), (110, 42)) with { MaxHeightDiffWheelsForChangeCom = 0.9f },
    };

    /// <summary>
    /// Starts from the steering that cars use and lowers the drift help from 0.6 to 0.2 and the
    /// drift limit from 45 to 24, while ABS and TCS stay at 1. The first pair must be the full
    /// lock, because Steering divides each angle by it: the Moped's 20, 11.2, 5.8 and 3.3 degrees
    /// become a maximum of 20 and shares of 1, 0.56, 0.29 and 0.165. Its quickness of 65 gives
    /// rates at a standstill of 65 * 1.4 = 91 to the velocity and 65 * 1.2 = 78 from it. An empty
    /// list would throw while the class initialises, and no motorcycle could then be tuned.
    /// </summary>
    private static CarController.SteerConfig Handlebar(float quickness, params (float Kmh, float Degrees)[] lockBySpeed) =>
        Steering(quickness, lockBySpeed) with { HelpDriftIntensity = 0.2f, DriftLimitAngle = 24 };

    /// <param name="quickness">The share of the way to a new lean that it covers in a second.</param>
    /// <param name="leanBySpeed">Degrees of full lean by km/h.</param>
    private static BikeController.BikeConfig Leaning(float quickness, params (float Kmh, float Degrees)[] leanBySpeed) => new()
    {
        SpeedRollAngle = Curve.Smooth([(UprightSpeed, 0), .. leanBySpeed.Select(key => (key.Kmh / C.KPHMult, key.Degrees))]),
        RollAngualrLimit = Curve.Linear((0, 0), (12, 12 * quickness * Maths.DegToRad), (60, 24 * quickness * Maths.DegToRad)),
        WheelOffsetInMaxRoll = 0.04f,
        MaxHeightDiffWheelsForChangeCom = 1.3f,
        MaxSqrGForceForCrash = 160,
        TargetReverseSpeed = 2,
    };
}
