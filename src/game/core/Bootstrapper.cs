namespace Forecourt.Game;

/// <summary>Starts the town, and saves everything whenever the player may be about to leave it.</summary>
public sealed class Bootstrapper : Component
{
    public ClientsSpawn? clientsSpawn { get; init; }

    protected override void OnStart()
    {
        Time.Scale = 1;
        clientsSpawn?.Init();
        VehicleInStoreService.Current?.LoadPlayerSavedCars();
    }

    protected override void OnDisable()
    {
        Time.Scale = 1;
        PlayerData.SaveData();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            PlayerData.SaveData();
    }

    protected override void OnAppFocus(bool focused) => PlayerData.SaveData();
}
