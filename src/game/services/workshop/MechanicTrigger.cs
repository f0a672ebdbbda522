/*
 * Names the workshop's counter as the one told of vehicles in this bay.
 */
namespace Forecourt.Game;

/// <summary>The mechanic's bay.</summary>
public sealed class MechanicTrigger : OwnedVehicleBay
{
    public required AutoServiceInteractableObject autoService { get; init; }

    protected override BayCounter Counter => autoService;
}
