namespace Forecourt.Game;

/// <summary>The deck of the tow truck's trailer.</summary>
public sealed class TowTruckTrigger : OwnedVehicleBay
{
    public required TowTruckInteractable interactable { get; init; }

    protected override BayCounter Counter => interactable;
}
