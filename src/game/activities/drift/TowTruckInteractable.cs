namespace Forecourt.Game;

/// <summary>Offers to take the vehicle on the trailer to the drift track.</summary>
public sealed class TowTruckInteractable : BayCounter
{
    /// <summary>The drift track's name.</summary>
    public required string scene { get; init; }

    public override void OnInteracted()
    {
        if (car is { } vehicle)
            PanelsManager.Current?.OpenPanel<DriftTrackPanel>(DriftTrackPanel.PanelName).Init(vehicle, scene);
        else
            UIManager.SetInfoText("Drive vehicle on trailer");
    }
}
