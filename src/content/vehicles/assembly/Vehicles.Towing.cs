/*
 * Fits cars with a tow ball, and coupes and supercars with a force that presses them down at
 * speed.
 */
using Vexo;

namespace Forecourt.Content;

public static partial class Vehicles
{
    public const float TowBallHeight = 0.45f;

    /// <summary>As a share of the car's weight, at 100 m/s.</summary>
    private const float DownForce = 0.3f;

    private static void FitTowBall(AssembledVehicle vehicle)
    {
        if (vehicle.Model is not CarModel model)
            return;
        // The rearmost hull point places the ball: a tail at -2.2 puts it at -2.28, just clear of
        // the bodywork.
        var tail = model.Hulls.SelectMany(hull => hull).Min(point => point.Z);
        vehicle.Controller.TrailerConnectorPosition = AddMarker(model, "Tow ball", new(0, TowBallHeight, tail - 0.08f));
        vehicle.Controller.TrailerConnectorMask = LayerMask.Of(VehicleLayers.Coupling);
    }

    private static void FitWings(AssembledVehicle vehicle)
    {
        // Gravity's Y is negative, so this upward force pushes down.
        if (vehicle.Model.Kind is VehicleKind.Coupe or VehicleKind.Supercar)
            vehicle.Controller.COM.Attach(
                new AerodynamicForce { MaxUpForce = vehicle.Controller.RB.Mass * Physics.Gravity.Y * DownForce });
    }
}
