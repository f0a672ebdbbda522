namespace Forecourt.Game;

/// <summary>Holds the one live player record and houses record through every scene, and loads and saves them.</summary>
public static partial class PlayerData
{
    private static readonly PerRun<PlayerDataClass> Record = new(SaveDataManager.LoadPlayerData);
    private static readonly PerRun<PlayerHouseData> Houses = new(SaveDataManager.LoadHousesData);
    private static readonly PerRun<Action?> MoneyChanged = new(() => null);
    private static readonly PerRun<Action?> ExperienceChanged = new(() => null);
    private static readonly PerRun<Action?> HouseBought = new(() => null);

    public static event Action OnMoneyChanged { add => MoneyChanged.Value += value; remove => MoneyChanged.Value -= value; }

    public static event Action OnExperienceChanged
    {
        add => ExperienceChanged.Value += value;
        remove => ExperienceChanged.Value -= value;
    }

    public static event Action OnHouseBought { add => HouseBought.Value += value; remove => HouseBought.Value -= value; }

    public static PlayerDataClass playerData { get => Record.Value; internal set => Record.Value = value; }
    public static PlayerHouseData housesData { get => Houses.Value; internal set => Houses.Value = value; }

    /// <summary>Read anew from the vehicles file each time.</summary>
    /// <exception cref="SaveException">The file cannot be read.</exception>
    public static List<CarInfo> OwnedCars => SaveDataManager.LoadSavedCarData();

    /// <summary>Once, at start-up, before the first scene.</summary>
    public static void LoadData()
    {
        playerData = SaveDataManager.LoadPlayerData();
        housesData = SaveDataManager.LoadHousesData();
        SavedValues.CheckFile();
    }

    /// <summary>
    /// Saves everything, each file in one write (two for the default file when it had vanished). A scene without the town's
    /// player or clock keeps what is stored of them; a file that has vanished meanwhile is written again whole from what the
    /// game holds, before the player record, since it may hold goods that he has paid for.
    /// </summary>
    public static void SaveData()
    {
        UnstoredGoods.Value.RemoveAll(static store => store());
        VehicleInStoreService.Current?.SaveOwnedCars();
        SavedValues.WriteIfMissing();
        SaveDataManager.WriteMissingFiles();
        if (Player.Current is { } player)
            SavePlayerPositionAndRotation(player.PlaceToSave());
        SaveDataManager.SavePlayerData(playerData);
        TimeManager.Current?.SaveClock();
    }

    public static Vector3 GetPlayerPosition() => playerData.PlayerPosition;

    public static Vector3 GetPlayerRotation() => playerData.PlayerRotation;

    public static void SavePlayerPositionAndRotation(SceneObject pose) =>
        (playerData.PlayerPosition, playerData.PlayerRotation) = (pose.Position, pose.EulerAngles);

    public static void ResetPlayerPositionAndRotation() =>
        (playerData.PlayerPosition, playerData.PlayerRotation) = (PlayerDataClass.StartPosition, Vector3.Zero);

    internal static void RaiseMoneyChanged() => MoneyChanged.Value?.Invoke();

    internal static void RaiseExperienceChanged() => ExperienceChanged.Value?.Invoke();
}
