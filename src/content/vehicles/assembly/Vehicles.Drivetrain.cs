using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float SteeringWheelLock = 200;

    /// <summary>A rider looks a little down, to keep the handlebar in view; a driver less so.</summary>
    private const float RiderGaze = 14, DriverGaze = 5;

    private static CarController FitDrivetrain(VehicleModel model, VehicleTuning tuning, Wheel[] wheels)
    {
        var wheelbase = model.Facts.Wheelbase;
        var center = AddMarker(model, "Centre of mass", new(0, tuning.MassHeight, wheelbase * (tuning.FrontWeight - 0.5f)));
        var eyes = AddMarker(model, "Driver's eyes", model.Driver.Eyes).Turned(model is BikeModel ? RiderGaze : DriverGaze, 0, 0);
        return model.Root.Attach(model is BikeModel bike
            ? new BikeController
            {
                VehicleName = model.Facts.Name,
                Wheels = wheels,
                COM = center,
                FirstPersonCameraPos = eyes,
                Engine = tuning.Engine,
                Gearbox = tuning.Gearbox,
                Steer = tuning.Steer,
                Bike = tuning.Bike ?? throw new InvalidOperationException($"{model.Kind} is not tuned as a motorcycle."),
                Handlebar = bike.Handlebar,
                FrontFork = bike.FrontFork,
                RearFork = bike.RearFork,
                FrontComPosition = AddMarker(model, "Weight forward", center.LocalPosition with { Z = wheelbase * 0.36f }),
                RearComPosition = AddMarker(model, "Weight back", center.LocalPosition with { Z = wheelbase * -0.48f }),
            }
            : new CarController
            {
                VehicleName = model.Facts.Name,
                Wheels = wheels,
                COM = center,
                FirstPersonCameraPos = eyes,
                Engine = tuning.Engine,
                Gearbox = tuning.Gearbox,
                Steer = tuning.Steer,
                SteerWheel = (model as CarModel)?.SteeringWheel,
                SteerWheelMaxAngle = SteeringWheelLock,
            });
    }
}
