/*
 * Describes three camera views as presets: two that follow from behind and one from the driver's
 * seat. Each read of a property builds a new preset, and the following views also get new marker
 * objects from Marker, so a caller that wants one lasting preset has to keep it.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>The follow camera's views, posed from the middle of a motorcycle and of a car with a trailer.</summary>
internal static class CameraViews
{
    public static CameraController.CameraPreset Chase => new()
    {
        PresetName = "Chase",
        MinTargetVehicleSize = 2,
        MaxTargetVehicleSize = 12,
        MinCameraLocalPosition = Marker(height: 1.5f, behind: 3.5f, pitch: 11),
        MaxCameraLocalPosition = Marker(height: 2.7f, behind: 11.5f, pitch: 7),
        CheckObstacles = true,
        EnableRotation = true,
        SetRotationSpeed = 6,
        EnableGForceOffset = true,
        AccelerationGForceMultiplier = 4.5f,
        BrakeGForceMultiplier = 2.5f,
        GForceLerp = 0.04f,
        StandardFOV = 58,
        BoostFOV = 68,
        ShakeCameraRadius = new(0.02f),
        ShakeSpeed = 0.3f,
        MinSpeedForStartShake = 40,
        MaxSpeedForMaxShake = 85,
    };

    /// <summary>
    /// Inherits whatever it does not replace, such as the obstacle check, the g-force offsets and
    /// the vehicle sizes of 2 to 12, so a change to Chase shows here too.
    /// </summary>
    public static CameraController.CameraPreset Far => Chase with
    {
        PresetName = "Far",
        MinCameraLocalPosition = Marker(height: 3, behind: 6.5f, pitch: 15),
        MaxCameraLocalPosition = Marker(height: 5.6f, behind: 16, pitch: 13),
        OnlyYRotation = true,
        SetRotationSpeed = 4,
        StandardFOV = 55,
        BoostFOV = 62,
        EnableShake = false,
    };

    /// <summary>
    /// Built from scratch and without markers, since a first-person view has no pose behind the
    /// vehicle.
    /// </summary>
    public static CameraController.CameraPreset Driver => new()
    {
        PresetName = "Driver",
        IsFirstPerson = true,
        EnableRotation = true,
        SetRotationSpeed = 14,
        LookingBackLimitAngle = 150,
        MinVerticalAngle = -25,
        AdditionalRotationMultiplier = 0.35f,
        StandardFOV = 66,
        BoostFOV = 73,
        SpeedFOVOffset = 14,
        EnableShake = false,
    };

    /// <summary>
    /// Negates the distance because forward is +Z: 3.5 behind becomes z = -3.5.
    /// </summary>
    private static SceneObject Marker(float height, float behind, float pitch) =>
        new SceneObject("View").At(0, height, -behind).Turned(pitch, 0, 0);
}
