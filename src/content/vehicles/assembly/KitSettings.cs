/*
 * Fills in the vehicle kit's settings, mostly with functions that the kit can call later to make
 * vehicles, player controllers and the camera.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>The vehicle kit's "Settings" resource.</summary>
public static class KitSettings
{
    public static Settings Create() => new()
    {
        GameSettings = new()
        {
            EnumMeasurementSystem = MeasurementSystem.KM,
            LayerForAiDetection = new(VehicleLayers.AiDetection),
            AvailableVehicles = [.. Enum.GetValues<VehicleKind>().Select(Template)],
        },
        ResourcesSettings = new()
        {
            PlayerControllerPrefab = Seats.Desktop,
            PlayerControllerPrefab_ForMobile = Seats.Mobile,
            QoxMainCamera = () => new SceneObject("Main camera").Attach(new Camera { Far = 1000 }),
            DefaultGroundDetection = Grounds.Service,
        },
    };

    /// <summary>
    /// Nothing is built until the function is called, and each call builds another vehicle. The
    /// list follows the enum's order, from Moped to Supercar.
    /// </summary>
    private static Func<VehicleController> Template(VehicleKind kind) => () => Vehicles.Build(kind).Controller;
}
