/*
 * Opens the paint panel for the vehicle in the bay, or tells the player that it cannot be painted.
 */
namespace Forecourt.Game;

/// <summary>The paint shop's counter.</summary>
public sealed class CarPaint : BayCounter
{
    public override void OnInteracted()
    {
        if (car is not { } vehicle)
            return;
        if (vehicle.Paintable)
            CarPaintPanel.Current?.Init(vehicle);
        else
            UIManager.SetInfoText("Vehicle is not paintable");
    }
}
