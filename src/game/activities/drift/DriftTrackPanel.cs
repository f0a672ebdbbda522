namespace Forecourt.Game;

/// <summary>
/// The offer of a trip to the drift track. Closing it while the vehicle is being loaded calls the trip off, unpaid.
/// </summary>
public sealed class DriftTrackPanel : Panel
{
    public const string PanelName = "DriftTrackPanel";
    public const int Fare = 5000;

    private const float LoadingSeconds = 1.5f;

    private Car? car;
    private string scene = "";

    public required Button button { get; init; }
    public required Label VehicleName { get; init; }

    /// <summary>Shown from when the trip is confirmed.</summary>
    public required SceneObject LoadingNotice { get; init; }

    public void Init(Car vehicle, string sceneName)
    {
        (car, scene) = (vehicle, sceneName);
        VehicleName.Text = vehicle.Info.SaleInfo.Model;
        ShowLoading(false);
    }

    public void TeleportToTrack()
    {
        if (car is not null && PlayerData.playerData.Money >= Fare)
            StartRoutine(Trip(car.Info));
    }

    private IEnumerator<Wait> Trip(CarInfo cargo)
    {
        ShowLoading(true);
        PlayerData.SaveData();
        yield return Wait.RealSeconds(LoadingSeconds);
        AdsManager.ShowInterstitialVideo(() =>
        {
            PlayerData.playerData.selectedVehicleIdForMap = cargo.Id;
            PlayerData.playerData.Money -= Fare;
            Scene.Load(scene);
        });
    }

    private void ShowLoading(bool isLoading) => (button.Interactable, LoadingNotice.Active) = (!isLoading, isLoading);
}
