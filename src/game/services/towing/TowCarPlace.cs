using Vexo;

namespace Forecourt.Game;

/// <summary>A bay on the forecourt to which a vehicle can be towed.</summary>
public sealed class TowCarPlace : Component
{
    /// <summary>The room over the bay, in its object's own space.</summary>
    public required Bounds Area { get; init; }

    /// <summary>Measured rather than told by a trigger, which hears nothing of a vehicle that is hidden by distance.</summary>
    public bool isBusy => VehicleInStoreService.Current?.AllVehicles.Exists(Holds) ?? false;

    private bool Holds(SceneObject vehicle) =>
        vehicle.OrNull()?.Get<VehicleController>() is { } body
        && Matrix4x4.Invert(Object.WorldMatrix, out var toBay)
        && body.Bounds.Transformed(vehicle.WorldMatrix * toBay).Intersects(Area);
}
