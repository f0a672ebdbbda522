namespace Forecourt.Game;

/// <summary>Opens the bargaining with a seller.</summary>
public class CarOwnerInteractableOnject : InteractableObject
{
    public required CarOwner owner { get; init; }

    public override void OnInteracted() => VehicleInfoPanel.Current?.ShowVehicleInfoToCarSellerOnVehicle(owner.carForSale, owner);
}

/// <summary>The same, on a seller who has come to the office.</summary>
public sealed class ClientInteractableOnCarObject : CarOwnerInteractableOnject;
