using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    private const float Gravity = 9.81f;

    /// <summary>Of the vehicle's mass. It stands for the whole drivetrain's inertia.</summary>
    private const float SpinningShare = 0.08f;

    private const float BrakeSpeed = 10;

    /// <summary>The hand brake's pull as a share of the vehicle's weight: enough to lock the rear of any.</summary>
    private const float HandBrakePull = 1.1f;

    /// <summary>As shares of the centre of mass's height. A motorcycle's is high, to leave the leaning to its rider.</summary>
    private const float CarRollCenter = 0.25f, BikeRollCenter = 0.6f;

    /// <summary>Makes up for the load that such a high roll centre keeps from a motorcycle's driven wheel.</summary>
    private const float BikeTraction = 1.3f;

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

        var steer = isFront ? 1 : model is BikeModel ? BikeRearSteer(tuning) : 0;
        var isDriven = tuning.Drive == DrivenAxles.Both || tuning.Drive == (isFront ? DrivenAxles.Front : DrivenAxles.Rear);
        var pull = isFront ? axle.Brake : HandBrakePull;
        var brake = pull * tuning.Mass * Gravity * model.Facts.WheelRadius / (model.Wheels.Count / 2);
        if (model is BikeModel)
        {
            return mount.Attach(new BikeWheel
            {
                WheelView = view, SteerPercent = steer, DriveWheel = isDriven,
                MaxBrakeTorque = brake, PedalShare = axle.Brake / pull, BrakeSpeed = BrakeSpeed, HandBrakeWheel = !isFront,
            });
        }

        view.SetParent(mount);
        return mount.Attach(new Wheel
        {
            WheelView = view, SteerPercent = steer, DriveWheel = isDriven, AntiRollBar = axle.AntiRoll,
            MaxBrakeTorque = brake, PedalShare = axle.Brake / pull, BrakeSpeed = BrakeSpeed, HandBrakeWheel = !isFront,
        });
    }

    /// <summary>
    /// A motorcycle leans by its slide angle, which in a slow bend would point the wrong way. Steering the rear wheel by
    /// just this much, unseen, leaves only the tyres' slip in that angle, so that it leans as hard as it corners.
    /// </summary>
    private static float BikeRearSteer(VehicleTuning tuning) => -tuning.FrontWeight / (1 - tuning.FrontWeight);

    /// <summary>Its springs sag by just so much that the wheel stands where the model has it.</summary>
    private static WheelCollider Suspension(VehicleModel model, VehicleTuning tuning, AxleTuning axle, float weightShare)
    {
        var (frequency, damping, travel) = tuning.Suspension;
        var (rate, carried) = (MathF.Tau * frequency, tuning.Mass * weightShare / (model.Wheels.Count / 2));
        var traction = axle.Grip * (model is BikeModel ? BikeTraction : 1);
        return new()
        {
            Radius = model.Facts.WheelRadius,
            Mass = tuning.Mass * SpinningShare / model.Wheels.Count,
            Center = Vector3.Up * travel,
            SuspensionDistance = travel + Gravity / (rate * rate),
            Spring = carried * rate * rate,
            Damper = 2 * damping * carried * rate,
            ForceHeight = tuning.MassHeight * (model is BikeModel ? BikeRollCenter : CarRollCenter),
            ForwardFriction = new(ExtremumSlip: 0.25f, traction, AsymptoteSlip: 0.6f, traction * 0.78f),
            SidewaysFriction = new(axle.PeakSlip, axle.Grip, AsymptoteSlip: axle.PeakSlip + 0.18f, axle.Grip * 0.86f),
        };
    }
}
