using Vexo;

namespace Forecourt.Content;

/// <summary>A vehicle that is wired but not yet in a scene: <c>Scene.Add(vehicle.Controller, position, rotation)</c>.</summary>
public sealed record AssembledVehicle(CarController Controller, VehicleModel Model)
{
    public SceneObject Root => Model.Root;
}

/// <summary>Makes a model and its tuning into something that drives.</summary>
public static partial class Vehicles
{
    /// <summary>What is fitted, in this order, once the vehicle can drive.</summary>
    private static readonly Action<AssembledVehicle>[] Fittings =
    [
        FitEnginePart,
        FitDamage,
        FitTowBall,
        FitWings,
        FitSound,
        FitEffects,
        vehicle => VehicleLights.Fit(vehicle.Root, vehicle.Model.Lamps),
        FitFallenRider,
    ];

    public static AssembledVehicle Build(VehicleKind kind)
    {
        var model = VehicleModels.Build(kind);
        var tuning = VehicleTuning.Of(kind);
        FitBody(model, tuning);
        var vehicle = new AssembledVehicle(FitDrivetrain(model, tuning, FitWheels(model, tuning)), model);
        foreach (var fit in Fittings)
            fit(vehicle);
        return vehicle;
    }

    private static void FitEnginePart(AssembledVehicle vehicle) => vehicle.Controller.EngineDamageableObject =
        AddMarker(vehicle.Model, "Engine", vehicle.Model.EngineCenter).Attach(new DamageableObject());

    private static void FitFallenRider(AssembledVehicle vehicle)
    {
        if (vehicle.Model is BikeModel)
            vehicle.Root.Attach(new FallenRider());
    }

    private static SceneObject AddMarker(VehicleModel model, string name, Vector3 position)
    {
        var marker = new SceneObject(name).At(position);
        model.Root.Add(marker);
        return marker;
    }
}
