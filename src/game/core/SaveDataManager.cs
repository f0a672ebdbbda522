/*
 * Loads and stores the player and houses records, each under its own key in its own file. A load
 * goes through LoadOrCreate, which starts a new record where none is stored, and unusable contents
 * are then replaced by defaults. A save first makes its record the live one in PlayerData, then
 * hands it to the GameFile.
 */
namespace Forecourt.Game;

/// <summary>Reads and writes the three encrypted player files. A write answers whether it reached the disk.</summary>
public static partial class SaveDataManager
{
    public const string VehiclesFileName = "playerVehicles.kdt";
    public const string PlayerFileName = "playerDataFile.kdt";
    public const string HousesFileName = "playerHousesFile.kdt";
    public const string PasswordSetting = "PlayerFilePassword";

    private const string PlayerKey = "PlayerData";
    private const string HousesKey = "HousesData";

    /// <summary>
    /// The settings are passed as a function, so the password is looked up when the file asks for
    /// it, not when this class is initialised.
    /// </summary>
    private static readonly GameFile PlayerFile = new(PlayerFileName, "your money and progress", () => playerDataSaveSettings);
    private static readonly GameFile HousesFile = new(HousesFileName, "your houses", () => playerHousesDataSettings);

    public static SaveSettings playerDataSaveSettings => SaveSettings.Encrypted(App.Setting(PasswordSetting));
    public static SaveSettings playerHousesDataSettings => playerDataSaveSettings;
    public static SaveSettings carSaveSettings => playerDataSaveSettings;

    public static PlayerDataClass LoadPlayerData() => LoadOrCreate<PlayerDataClass>(PlayerFile, PlayerKey).Mended();

    /// <summary>
    /// A stored record whose list is null would break each later Contains, so it gives way to an
    /// empty one.
    /// </summary>
    public static PlayerHouseData LoadHousesData() =>
        LoadOrCreate<PlayerHouseData>(HousesFile, HousesKey) is { Houses: not null } record ? record : new();

    /// <summary>The record becomes the live one.</summary>
    public static bool SavePlayerData(PlayerDataClass record)
    {
        // Set before the write, so the game goes on with this record even if the write fails.
        PlayerData.playerData = record;
        return PlayerFile.Save(PlayerKey, () => Announced(PlayerFile, record));
    }

    /// <summary>The record becomes the live one.</summary>
    public static bool SaveHousesData(PlayerHouseData record)
    {
        PlayerData.housesData = record;
        return HousesFile.Save(HousesKey, () => Announced(HousesFile, record));
    }

    public static bool IsHouseBought(int number) => PlayerData.housesData.Houses.Contains(number);

    /// <summary>Writes again, from what the game holds, each of the player's files that has vanished since it was read.</summary>
    internal static void WriteMissingFiles()
    {
        VehiclesFile.WriteIfMissing();
        HousesFile.WriteIfMissing();
        PlayerFile.WriteIfMissing();
    }

    private static T LoadOrCreate<T>(GameFile file, string key) where T : class, new()
    {
        var fresh = new T();
        // Null means that nothing is stored, and only then is the new record written. A failed
        // read yields the same new record as its fallback and returns here, leaving the file as it
        // is.
        if (file.Reading(() => Announced(file, file.Load<T>(key, fallback: null)), fallback: fresh) is { } stored)
            return stored;
        file.Save(key, fresh);
        return fresh;
    }

    private static T Announced<T>(GameFile file, T value)
    {
        // Asked while the value is being supplied to a save, this tells whether that save will
        // create the file.
        Log.Info(file.Exists ? "File exists" : "File created");
        return value;
    }
}
