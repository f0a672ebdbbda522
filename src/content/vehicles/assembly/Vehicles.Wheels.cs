using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float Gravity = 9.81f;

    /// <summary>Of the vehicle's mass. It stands for the whole drivetrain's inertia.</summary>
    private const float SpinningShare = 0.08f;

    /// <summary>The front brakes bite first, which keeps the tail in line.</summary>
    private const float FrontBrakeSpeed = 12, RearBrakeSpeed = 4;

    /// <summary>As shares of the centre of mass's height. A motorcycle's is high, to leave the leaning to its rider.</summary>
    private const float CarRollCenter = 0.25f, BikeRollCenter = 0.75f;

    private static Wheel[] FitWheels(VehicleModel model, VehicleTuning tuning)
    {
        var perAxle = model.Wheels.Count / 2;
        Wheel[] wheels = [.. model.Wheels.Select((view, index) => FitWheel(model, tuning, view, isFront: index < perAxle))];
        foreach (var axle in wheels.Chunk(perAxle).Where(axle => axle.Length == 2))
            (axle[0].AntiRollWheel, axle[1].AntiRollWheel) = (axle[1], axle[0]);
        return wheels;
    }

    private static Wheel FitWheel(VehicleModel model, VehicleTuning tuning, SceneObject view, bool isFront)
    {
        var axle = isFront ? tuning.Front : tuning.Rear;
        var mount = AddMarker(model, $"{view.Name} mount", model.Root.InverseTransformPoint(view.Position));
        mount.Attach(Suspension(model, tuning, axle, weightShare: isFront ? tuning.FrontWeight : 1 - tuning.FrontWeight));

        var steer = isFront ? 1 : 0;
        var isDriven = tuning.Drive == DrivenAxles.Both || tuning.Drive == (isFront ? DrivenAxles.Front : DrivenAxles.Rear);
        var brake = axle.Brake * tuning.Mass * Gravity * model.Facts.WheelRadius / (model.Wheels.Count / 2);
        var brakeSpeed = isFront ? FrontBrakeSpeed : RearBrakeSpeed;
        if (model is BikeModel)
        {
            return mount.Attach(new BikeWheel
            {
                WheelView = view, SteerPercent = steer, DriveWheel = isDriven,
                MaxBrakeTorque = brake, BrakeSpeed = brakeSpeed, HandBrakeWheel = !isFront,
            });
        }

        view.SetParent(mount);
        return mount.Attach(new Wheel
        {
            WheelView = view, SteerPercent = steer, DriveWheel = isDriven, AntiRollBar = axle.AntiRoll * 0.6f,
            MaxBrakeTorque = brake, BrakeSpeed = brakeSpeed, HandBrakeWheel = !isFront,
        });
    }

    /// <summary>Its springs sag by just so much that the wheel stands where the model has it.</summary>
    private static WheelCollider Suspension(VehicleModel model, VehicleTuning tuning, AxleTuning axle, float weightShare)
    {
        var (frequency, damping, travel) = tuning.Suspension;
        var (rate, carried) = (MathF.Tau * frequency, tuning.Mass * weightShare / (model.Wheels.Count / 2));
        return new()
        {
            Radius = model.Facts.WheelRadius,
            Mass = tuning.Mass * SpinningShare / model.Wheels.Count,
            Center = Vector3.Up * travel,
            SuspensionDistance = travel + Gravity / (rate * rate),
            Spring = carried * rate * rate,
            Damper = 2 * damping * carried * rate,
            ForceHeight = tuning.MassHeight * (model is BikeModel ? BikeRollCenter : CarRollCenter),
            ForwardFriction = new(ExtremumSlip: 0.25f, axle.Grip, AsymptoteSlip: 0.6f, axle.Grip * 0.78f),
            SidewaysFriction = new(axle.PeakSlip, axle.Grip, AsymptoteSlip: axle.PeakSlip + 0.18f, axle.Grip * 0.86f),
        };
    }
}
