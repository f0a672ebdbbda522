using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float SteeringWheelLock = 200;

    /// <summary>Seconds of cranking. A warm engine catches at the first turn, and the player's first W must be answered.</summary>
    private const float CrankSeconds = 0.2f;

    // The driver's view looks down by just enough, in degrees, to keep his hands at its lower edge and the road in it.
    private const float HandsBelowGaze = 24, HighestGaze = 5, LowestGaze = 22;

    /// <summary>Where a rider can throw his weight, as shares of the wheelbase from its middle.</summary>
    private const float WeightForward = 0.36f, WeightBack = -0.48f;

    private static CarController FitDrivetrain(VehicleModel model, VehicleTuning tuning, Wheel[] wheels)
    {
        SceneObject MassMarker(string name, float along) =>
            AddMarker(model, name, new(0, tuning.MassHeight, model.Facts.Wheelbase * along));

        var center = MassMarker("Centre of mass", tuning.FrontWeight - 0.5f);
        var controller = model is BikeModel bike
            ? new BikeController
            {
                COM = center, Engine = tuning.Engine, Gearbox = tuning.Gearbox, Steer = tuning.Steer,
                StartEngineDellay = CrankSeconds,
                Bike = tuning.Bike ?? throw new InvalidOperationException($"{model.Kind} is not tuned as a motorcycle."),
                Handlebar = bike.Handlebar,
                FrontFork = bike.FrontFork,
                RearFork = bike.RearFork,
                FrontComPosition = MassMarker("Weight forward", WeightForward),
                RearComPosition = MassMarker("Weight back", WeightBack),
            }
            : new CarController
            {
                COM = center, Engine = tuning.Engine, Gearbox = tuning.Gearbox, Steer = tuning.Steer,
                StartEngineDellay = CrankSeconds,
                SteerWheel = (model as CarModel)?.SteeringWheel,
                SteerWheelMaxAngle = SteeringWheelLock,
            };
        (controller.VehicleName, controller.Wheels, controller.FirstPersonCameraPos) = (model.Facts.Name, wheels, AddEyes(model));
        return model.Root.Attach(controller);
    }

    private static SceneObject AddEyes(VehicleModel model)
    {
        var toHands = model.Root.InverseTransformPoint(model.Driver.LeftGrip.Position) - model.Driver.Eyes;
        var gaze = Math.Clamp(Maths.Atan2(-toHands.Y, toHands.Z) - HandsBelowGaze, HighestGaze, LowestGaze);
        return AddMarker(model, "Driver's eyes", model.Driver.Eyes).Turned(gaze, 0, 0);
    }
}
