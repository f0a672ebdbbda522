namespace Forecourt.Game;

/// <summary>Lets the player hear a waiting buyer's offer.</summary>
public sealed class ClientInteractableObject : InteractableObject
{
    public CarBuyer carBuyer => field ??= Object.Parent!.Require<CarBuyer>();

    public override void OnInteracted() => VehicleInfoPanel.Current?.ShowVehicleInfoToSale(carBuyer.CarTarget, carBuyer);
}
