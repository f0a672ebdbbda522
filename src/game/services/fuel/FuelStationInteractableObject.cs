/*
 * Opens the fuel panel for the vehicle at the pumps, if there is one.
 */
namespace Forecourt.Game;

/// <summary>The pumps.</summary>
public sealed class FuelStationInteractableObject : BayCounter
{
    public override void OnInteracted()
    {
        if (car is { } vehicle)
            FuelPanel.Current?.Init(vehicle);
    }
}
