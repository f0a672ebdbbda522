/*
 * Tells the pumps, through the base class, which owned vehicle stands beside them.
 */
namespace Forecourt.Game;

/// <summary>The lanes beside the pumps.</summary>
public sealed class GasStationTrigger : OwnedVehicleBay
{
    public required FuelStationInteractableObject fuelStationInteractable { get; init; }

    protected override BayCounter Counter => fuelStationInteractable;
}
