namespace Forecourt.Game;

/// <summary>
/// The settings and world state in the default save file. The file is read from the disk once in a run and every value is
/// read from that copy, which each write updates, so asking every frame is cheap however large the file; a change is
/// written at once, and holds for the run even when the write fails.
/// </summary>
public static class SavedValues
{
    private const string ProbeKey = "1";

    private static readonly GameFile File = new(SaveStore.DefaultFile, "your settings and your office", () => SaveSettings.Plain);
    private static readonly PerRun<Dictionary<string, object?>> Known = new(() => []);

    public static bool Has(string key) =>
        Known.Value.GetValueOrDefault(key) is not null || File.Reading(() => SaveStore.Current.KeyExists(key), fallback: false);

    public static bool GetBool(string key, bool fallback = false) => Find<bool>(key) is bool value ? value : fallback;

    public static string GetString(string key, string fallback) => Find<string>(key) as string ?? fallback;

    /// <summary>A number outside the range reads as the fallback.</summary>
    public static int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Find<int>(key) is int value && value >= min && value <= max ? value : fallback;

    /// <summary>A number outside the range, or not finite, reads as the fallback.</summary>
    public static float GetFloat(string key, float fallback, float min = float.MinValue, float max = float.MaxValue) =>
        Find<float>(key) is float value && value >= min && value <= max ? value : fallback;

    /// <summary>False when the value did not reach the disk.</summary>
    public static bool Set<T>(string key, T value) where T : IConvertible
    {
        Known.Value[key] = value;
        return File.Save(key, value);
    }

    /// <summary>In one write, as if each were set in turn.</summary>
    public static bool Set<T1, T2>(string key1, T1 value1, string key2, T2 value2) where T1 : IConvertible where T2 : IConvertible
    {
        (Known.Value[key1], Known.Value[key2]) = (value1, value2);
        return File.Save(SaveEntry.Of(key1, value1), SaveEntry.Of(key2, value2));
    }

    /// <summary>Writes the file again from the values known, if it has vanished while the game ran.</summary>
    internal static void WriteIfMissing() => File.WriteIfMissing();

    /// <summary>Finds a damaged file at start-up rather than in the middle of a scene.</summary>
    internal static void CheckFile() => Has(ProbeKey);

    private static object? Find<T>(string key) => Known.Value.TryGetValue(key, out var value) ? value : Fetch<T>(key);

    private static object? Fetch<T>(string key) => Known.Value[key] = Has(key) ? File.Reading(() => ReadValue<T>(key), null) : null;

    /// <summary>One value of the wrong kind does not condemn the others in the file.</summary>
    private static object? ReadValue<T>(string key)
    {
        try
        {
            return File.Load<T>(key, default);
        }
        catch (SaveFormatException exception)
        {
            Log.Info($"The stored \"{key}\" reads as its default: {exception.Message}");
            return null;
        }
    }
}
