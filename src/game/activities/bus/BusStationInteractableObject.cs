namespace Forecourt.Game;

/// <summary>The sign at a bus stop.</summary>
public sealed class BusStationInteractableObject : InteractableObject
{
    /// <summary>The stop's number.</summary>
    public required int id { get; init; }

    public override void OnInteracted() => PanelsManager.Current?.OpenPanel<BusStationPanel>(BusStationPanel.PanelName).SetInfo(id);
}
