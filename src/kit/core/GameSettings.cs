namespace Vexo;

public enum MeasurementSystem
{
    KM,
    Mile,
}

public sealed record GameSettings
{
    public static bool IsMobilePlatform => App.IsMobile;

    public MeasurementSystem EnumMeasurementSystem { get; init; }

    /// <summary>The layer of the box by which AI drivers notice a vehicle.</summary>
    public Layer LayerForAiDetection { get; init; }

    /// <summary>What a driving scene may spawn.</summary>
    public IReadOnlyList<Func<VehicleController>> AvailableVehicles { get; init; } = [];
}
