namespace Forecourt.Game;

/// <summary>The route screen, on which the player picks the stop to ride to.</summary>
public sealed class BusStationPanel : Panel
{
    public const string PanelName = "BusStationPanel";
    public const int Fare = 10;

    private int currentLocation;

    /// <summary>One for each stop.</summary>
    public required IReadOnlyList<Button> stationButtons { get; init; }

    /// <summary>One for each stop, shown at the stop where the player stands.</summary>
    public required IReadOnlyList<SceneObject> currentLocationHighlights { get; init; }

    public void SetInfo(int stop)
    {
        currentLocation = stop;
        UpdateUI();
    }

    public void UpdateUI()
    {
        Utils.ShowOnly(currentLocationHighlights, currentLocation);
        for (var i = 0; i < stationButtons.Count; i++)
            stationButtons[i].Interactable = i != currentLocation;
    }

    public void MoveToStation(int stop)
    {
        if (PlayerData.playerData.Money >= Fare)
            AdsManager.ShowInterstitialVideo(() => Ride(stop));
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (stop, button) in stationButtons.Index())
            button.Clicked += () => MoveToStation(stop);
    }

    /// <summary>Without a ride there is no fare, and the screen stays open for another try.</summary>
    private void Ride(int stop)
    {
        if (BusStation.Current?.MoveToStation(stop) != true)
            return;
        PlayerData.playerData.Money -= Fare;
        Close();
        UpdateUI();
    }
}
