/*
 * Holds the driving figures of the cars, which VehicleTuning.Of picks by kind. Each is built once
 * from Motor, Gearbox and Steering in Drivetrains, and every caller of Of shares that instance. A
 * tuning names only what sets it apart: Drive falls back to the rear axle for the Saloon, the
 * Pickup and the Coupe, and Bike stays null throughout. A with expression alters a copy of what
 * the helper returned, so the Coupe's drift settings leave the other cars alone, while a change in
 * Drivetrains reaches cars and motorcycles alike.
 */
using Vexo;
using static Forecourt.Content.Drivetrains;

namespace Forecourt.Content;

/// <summary>
/// The last point of a torque curve also sets the rev limits, so moving it moves the gear changes.
/// The Coupe's curve ends at 7.6, which gives a cut-off of 7600 RPM, a change up at 7600 - 500 =
/// 7100 and an RPMToPrevGearDiff of 7600 * 0.24 = 1824. Its first ratio also makes its reverse, 2.8
/// * 1.15 = 3.22, and its shift time of 0.18 s gives downshifts of 0.126 s. The two Brake shares
/// add up to the pull of the whole car: 0.7 + 0.2 = 0.9 of its weight for the Hatchback, 0.78 +
/// 0.42 = 1.2 for the Supercar.
/// </summary>
internal static class CarTunings
{
    /// <summary>Light, slow and forgiving: it runs wide long before anything else happens.</summary>
    public static VehicleTuning Hatchback { get; } = new()
    {
        Mass = 950,
        MassHeight = 0.5f,
        FrontWeight = 0.6f,
        Drive = DrivenAxles.Front,
        Engine = Motor(torque: 112, topKmh: 155, (0.85f, 0.75f), (3.4f, 1), (5, 0.93f), (6.2f, 0.72f))
            with { ProbabilityBackfire = 0.1f },
        Gearbox = Gearbox(finalDrive: 4, shiftTime: 0.35f, 3.3f, 1.95f, 1.33f, 0.98f),
        Steer = Steering(quickness: 130, (0, 36), (20, 20), (50, 11), (90, 8), (150, 5.5f)),
        Suspension = new(Frequency: 1.5f, Damping: 0.4f, Travel: 0.11f),
        Front = new(Grip: 1.1f, PeakSlip: 0.2f, Brake: 0.7f, AntiRoll: 0.3f),
        Rear = new(Grip: 1.18f, PeakSlip: 0.16f, Brake: 0.2f, AntiRoll: 0.2f),
    };

    /// <summary>Smooth and settled.</summary>
    public static VehicleTuning Saloon { get; } = new()
    {
        Mass = 1420,
        MassHeight = 0.52f,
        FrontWeight = 0.52f,
        Engine = Motor(torque: 205, topKmh: 195, (0.75f, 0.78f), (2.5f, 0.95f), (4.2f, 1), (6.4f, 0.8f)),
        Gearbox = Gearbox(finalDrive: 3.7f, shiftTime: 0.28f, 3.4f, 2.1f, 1.48f, 1.13f, 0.92f),
        Steer = Steering(quickness: 125, (0, 37), (20, 22), (50, 12), (100, 8), (190, 5)),
        Suspension = new(Frequency: 1.4f, Damping: 0.45f, Travel: 0.12f),
        Front = new(Grip: 1.15f, PeakSlip: 0.19f, Brake: 0.69f, AntiRoll: 0.4f),
        Rear = new(Grip: 1.25f, PeakSlip: 0.15f, Brake: 0.25f, AntiRoll: 0.25f),
    };

    /// <summary>Lazy torque, soft springs and a light tail.</summary>
    public static VehicleTuning Pickup { get; } = new()
    {
        Mass = 1850,
        MassHeight = 0.64f,
        FrontWeight = 0.55f,
        Engine = Motor(torque: 300, topKmh: 172, (0.65f, 0.85f), (2.2f, 1), (3.6f, 0.96f), (5, 0.72f)),
        Gearbox = Gearbox(finalDrive: 3.7f, shiftTime: 0.36f, 3.2f, 1.95f, 1.33f, 0.95f),
        Steer = Steering(quickness: 110, (0, 38), (20, 23), (50, 13), (100, 8.5f), (170, 6)) with { TCS = 0.4f },
        Suspension = new(Frequency: 1.3f, Damping: 0.38f, Travel: 0.15f),
        Front = new(Grip: 1.02f, PeakSlip: 0.22f, Brake: 0.63f, AntiRoll: 0.5f),
        Rear = new(Grip: 1.2f, PeakSlip: 0.18f, Brake: 0.22f, AntiRoll: 0.2f),
    };

    /// <summary>The drift car: a turbo, lenient traction control, and help that holds a slide instead of ending it.</summary>
    public static VehicleTuning Coupe { get; } = new()
    {
        Mass = 1300,
        MassHeight = 0.45f,
        FrontWeight = 0.51f,
        Engine = Motor(torque: 275, topKmh: 255, (0.9f, 0.8f), (3, 0.92f), (5.2f, 1), (7.6f, 0.9f)) with
        {
            EnableTurbo = true,
            TurboAdditionalTorque = 0.3f,
            EnableBoost = true,
            BoostAmount = 12,
            BoostAdditionalPower = 0.5f,
            ProbabilityBackfire = 0.45f,
        },
        Gearbox = Gearbox(finalDrive: 3.9f, shiftTime: 0.18f, 2.8f, 2, 1.52f, 1.22f, 1.02f, 0.86f),
        Steer = Steering(quickness: 170, (0, 42), (20, 22), (50, 12.5f), (100, 8.5f), (250, 4.5f)) with
        {
            HelpDriftIntensity = 0.85f,
            HandBrakeAngularHelpCurve = Curve.Linear((-2, 0), (0, 4), (2, 0)),
            DriftResistanceCurve = Curve.Linear((-1, 0), (0, 1), (2, 3)),
            DriftLimitAngle = 58,
            TCS = 0.2f,
        },
        Suspension = new(Frequency: 1.8f, Damping: 0.5f, Travel: 0.1f),
        Front = new(Grip: 1.3f, PeakSlip: 0.18f, Brake: 0.76f, AntiRoll: 0.35f),
        Rear = new(Grip: 1.4f, PeakSlip: 0.15f, Brake: 0.28f, AntiRoll: 0.3f),
    };

    /// <summary>Tall and heavy, with long springs and drive to every wheel.</summary>
    public static VehicleTuning OffRoader { get; } = new()
    {
        Mass = 2100,
        MassHeight = 0.66f,
        FrontWeight = 0.51f,
        Drive = DrivenAxles.Both,
        Engine = Motor(torque: 440, topKmh: 208, (0.7f, 0.82f), (2.6f, 1), (4.4f, 0.97f), (5.9f, 0.78f)),
        Gearbox = Gearbox(finalDrive: 4.1f, shiftTime: 0.22f, 3.4f, 2.25f, 1.6f, 1.22f, 0.98f),
        Steer = Steering(quickness: 120, (0, 37), (20, 21), (50, 12), (100, 8.5f), (200, 5.5f)),
        Suspension = new(Frequency: 1.25f, Damping: 0.45f, Travel: 0.19f),
        Front = new(Grip: 1.05f, PeakSlip: 0.22f, Brake: 0.65f, AntiRoll: 0.5f),
        Rear = new(Grip: 1.14f, PeakSlip: 0.17f, Brake: 0.22f, AntiRoll: 0.3f),
    };

    /// <summary>Low, stiff and sharp, with more grip than anything else on the road.</summary>
    public static VehicleTuning Supercar { get; } = new()
    {
        Mass = 1480,
        MassHeight = 0.4f,
        FrontWeight = 0.44f,
        Drive = DrivenAxles.Both,
        Engine = Motor(torque: 520, topKmh: 335, (1, 0.72f), (3.5f, 0.9f), (6.4f, 1), (8.6f, 0.92f)) with
        {
            EnableBoost = true,
            BoostAmount = 8,
            BoostAdditionalPower = 0.4f,
            ProbabilityBackfire = 0.35f,
        },
        Gearbox = Gearbox(finalDrive: 3.8f, shiftTime: 0.1f, 2.9f, 2.15f, 1.68f, 1.36f, 1.13f, 0.96f, 0.82f),
        Steer = Steering(quickness: 165, (0, 34), (20, 21), (50, 12), (100, 7.5f), (200, 4.8f), (330, 3.5f)),
        Suspension = new(Frequency: 2.1f, Damping: 0.55f, Travel: 0.09f),
        Front = new(Grip: 1.45f, PeakSlip: 0.16f, Brake: 0.78f, AntiRoll: 0.4f),
        Rear = new(Grip: 1.6f, PeakSlip: 0.12f, Brake: 0.42f, AntiRoll: 0.3f),
    };
}
