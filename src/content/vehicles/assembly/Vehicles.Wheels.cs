/*
 * Turns a model's wheel views into working wheels, axle by axle. FitWheels splits the views into
 * two halves and describes each with a VehicleAxle, from which FitWheel takes the collider,
 * steering, drive and brakes.
 */
using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float BrakeSpeed = 10;

    private static Wheel[] FitWheels(VehicleModel model, VehicleTuning tuning)
    {
        var wheels = new List<Wheel>();
        // The front wheels must come first and the count be even: four views give two pairs, two
        // give two single wheels. The list is empty only for the first half, which marks it as the
        // front.
        foreach (var views in model.Wheels.Chunk(model.Wheels.Count / 2))
        {
            var axle = new VehicleAxle(model.Facts, tuning, IsFront: wheels.Count == 0);
            var fitted = Array.ConvertAll(views, view => FitWheel(model, axle, view));
            // A motorcycle's lone wheel has no partner to link.
            if (fitted is [var left, var right])
                (left.AntiRollWheel, right.AntiRollWheel) = (right, left);
            wheels.AddRange(fitted);
        }

        return [.. wheels];
    }

    private static Wheel FitWheel(VehicleModel model, VehicleAxle axle, SceneObject view)
    {
        var mount = AddMarker(model, $"{view.Name} mount", model.Root.InverseTransformPoint(view.Position)).With(axle.NewCollider());
        var wheel = model is BikeModel ? new BikeWheel { WheelView = view } : new Wheel { WheelView = view };
        (wheel.SteerPercent, wheel.DriveWheel, wheel.AntiRollBar) = (axle.SteerShare, axle.IsDriven, axle.Own.AntiRoll);
        (wheel.MaxBrakeTorque, wheel.PedalShare) = (axle.BrakeTorque, axle.PedalShare);
        (wheel.HandBrakeWheel, wheel.BrakeSpeed) = (!axle.IsFront, BrakeSpeed);

        // A motorcycle's wheels stay on its forks.
        if (model is CarModel)
            view.SetParent(mount);
        return mount.Attach(wheel);
    }
}
