using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>The proving ground's AI drivers, and their routes.</summary>
public static class ProvingRivals
{
    private const float DriftTorqueFactor = 2.6f;

    /// <summary>In grid order. The slowest start first, so that there is passing to watch.</summary>
    private static readonly (VehicleKind Kind, Color Livery, float TopSpeed)[] Racers =
    [
        (VehicleKind.Hatchback, Palette.Sky, 24), (VehicleKind.Saloon, Palette.Chalk, 32),
        (VehicleKind.Coupe, Palette.Teal, 42), (VehicleKind.Supercar, Palette.Red, 60),
    ];

    /// <summary>The routes come first, and the cars in the order in which the next-car key visits them.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var drift = new CircuitRoute(DriftCircuit, Cornering: 18, Braking: 3).Build(Drifting);
        return
        [
            new CircuitRoute(RaceCircuit, Cornering: 8, Braking: 2.5f).Build(Racing(topSpeed: 40)).Object,
            drift.Object,
            BoostArea(),
            .. Racers.Select((_, place) => Racer(place, RaceCircuit.GridPlace(place))),
            Drifter(drift),
            Pursuer(),
        ];
    }

    /// <summary>A race driver for the scene's first route; numbers beyond the field begin it again.</summary>
    public static SceneObject Racer(int number, GroundPose place)
    {
        var (kind, livery, topSpeed) = Racers[number % Racers.Length];
        return Rival(kind, livery, place).Root.With(new RaceAIControl { AIConfigAsset = Racing(topSpeed) });
    }

    private static RaceAIConfigAsset Racing(float topSpeed) => new()
    {
        AIConfig = new() { MaxSpeed = topSpeed, MinSpeed = 12, LookAngleSppedFactor = 80 },

        // Patient and watchful, since every touch leaves a dent and they race for as long as the player stays.
        RaceAIConfig = new()
        {
            Aggressiveness = 0, ObstacleHitDistance = 22, ChangeHorizontalOffsetSpeed = 4,
            MainHitDellayTime = 0.15f, AdditionalHitDellayTime = 0.3f,
        },
    };

    private static DriftAIConfigAsset Drifting => new()
    {
        AIConfig = new()
        {
            LookAngleSppedFactor = 18, MaxSpeed = 40, MinSpeed = 16,
            OffsetToTargetPoint = 8, SpeedFactorToTargetPoint = 0.37f, OffsetTurnPrediction = 17, SpeedFactorToTurnPrediction = 0.33f,
            SetSteerAngleMultiplayer = 4.9f,
        },
    };

    private static AssembledVehicle Rival(VehicleKind kind, Color livery, GroundPose place)
    {
        var vehicle = ProvingScene.Driven(kind, place);
        vehicle.Model.Paintwork.Color = livery;
        return vehicle;
    }

    private static SceneObject BoostArea() => new SceneObject("Boost area").At(BoostZone.Center.X, 2, BoostZone.Center.Y).With(
        new BoxCollider { Size = new(BoostZone.Width, 4, BoostZone.Height), IsTrigger = true },
        new AITrigger { BoostProbability = 0.8f });

    /// <summary>The driver is gentle on the throttle, so his car needs more power than the showroom's to keep sliding.</summary>
    private static SceneObject Drifter(AIPath route)
    {
        var car = Rival(VehicleKind.Coupe, Color.Hex(0x7A3FA0), DriftCircuit.GridPlace(0)).Controller;
        car.Steer = car.Steer with { TCS = 0 };
        car.Engine = car.Engine with { MaxMotorTorque = car.Engine.MaxMotorTorque * DriftTorqueFactor };
        return car.Object.With(new DriftAIControl { AIPath = route });
    }

    private static SceneObject Pursuer()
    {
        var vehicle = Rival(VehicleKind.Saloon, Palette.Charcoal, PursuerPost);
        var driver = vehicle.Root.Attach(new PursuitAIControl
        {
            AIConfigAsset = new PursuitAIConfigAsset
            {
                // A pursuer's offsets are seconds of his target's travel.
                AIConfig = new()
                {
                    MaxSpeed = 32, MinSpeed = 8, LookAngleSppedFactor = 60,
                    OffsetToTargetPoint = 0.2f, SpeedFactorToTargetPoint = 0.1f,
                    OffsetTurnPrediction = 0.4f, SpeedFactorToTurnPrediction = 0.2f,
                },
                PursuitAIConfig = new() { ObstacleHitMask = LayerMask.All, HitDellayTime = 1 },
            },
        });
        return vehicle.Root.Holding(PatrolBeacon.Build(driver).At(0, vehicle.Model.Facts.Size.Y, -0.25f))
            .With(new AfterThePlayer(driver));
    }

    /// <summary>Keeps the pursuer's eye on whatever the player drives himself.</summary>
    private sealed class AfterThePlayer(PursuitAIControl driver) : Component
    {
        protected override void OnFrame() =>
            driver.TargetRB = PlayerController.Instance?.Car is { CarControl: CarControllerInput } car ? car.RB : null;
    }
}
