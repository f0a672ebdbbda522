namespace Forecourt.Game;

/// <summary>Opens the action panel of one of the player's vehicles.</summary>
public sealed class ShowVehicleInfoInteractable : InteractableObject
{
    public Car car => field ??= Object.GetInParents<Car>() ?? throw new InvalidOperationException($"{Object} is on no vehicle.");

    public override void OnInteracted() => VehiclePanel.Current?.Init(car);
}
