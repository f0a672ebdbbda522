using Vexo;

namespace Forecourt.Content;

public enum DrivenAxles
{
    Front,
    Rear,
    Both,
}

/// <summary>How one model drives.</summary>
public sealed record VehicleTuning
{
    /// <summary>In kilograms, with the driver.</summary>
    public required float Mass { get; init; }

    /// <summary>Of the centre of mass, in metres.</summary>
    public required float MassHeight { get; init; }

    /// <summary>The share of the weight that rests on the front axle.</summary>
    public required float FrontWeight { get; init; }

    public DrivenAxles Drive { get; init; } = DrivenAxles.Rear;
    public required CarController.EngineConfig Engine { get; init; }
    public required CarController.GearboxConfig Gearbox { get; init; }
    public required CarController.SteerConfig Steer { get; init; }
    public required SuspensionTuning Suspension { get; init; }
    public required AxleTuning Front { get; init; }
    public required AxleTuning Rear { get; init; }

    /// <summary>For a motorcycle only.</summary>
    public BikeController.BikeConfig? Bike { get; init; }

    public static VehicleTuning Of(VehicleKind kind) => kind switch
    {
        VehicleKind.Moped => BikeTunings.Moped,
        VehicleKind.Commuter => BikeTunings.Commuter,
        VehicleKind.TrailBike => BikeTunings.TrailBike,
        VehicleKind.Cruiser => BikeTunings.Cruiser,
        VehicleKind.SportBike => BikeTunings.SportBike,
        VehicleKind.Superbike => BikeTunings.Superbike,
        VehicleKind.ClassicRacer => BikeTunings.ClassicRacer,
        VehicleKind.Hatchback => CarTunings.Hatchback,
        VehicleKind.Saloon => CarTunings.Saloon,
        VehicleKind.Pickup => CarTunings.Pickup,
        VehicleKind.Coupe => CarTunings.Coupe,
        VehicleKind.OffRoader => CarTunings.OffRoader,
        VehicleKind.Supercar => CarTunings.Supercar,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}

/// <param name="Frequency">At which the body bounces, in hertz. It decides how far the springs sag.</param>
/// <param name="Damping">As a share of the damping that would just stop it bouncing.</param>
/// <param name="Travel">How far a wheel can rise from where it stands, in metres.</param>
public sealed record SuspensionTuning(float Frequency, float Damping, float Travel);

/// <param name="Grip">The most that its tyres can push, as a share of their load.</param>
/// <param name="PeakSlip">The tangent of the slip angle at which they do. Less feels sharper.</param>
/// <param name="Brake">The pull of its brakes under the pedal, as a share of the whole vehicle's weight.</param>
/// <param name="AntiRoll">About 0.8 doubles its springs' stiffness against roll.</param>
public sealed record AxleTuning(float Grip, float PeakSlip, float Brake, float AntiRoll = 0);
