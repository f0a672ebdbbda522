/*
 * Serves small settings from a dictionary of strings that Read fills from a JSON file. Each
 * changed value rewrites the whole file, and integers are stored as culture-independent text. File
 * errors are logged, and the values in memory stay usable.
 */
using System.Globalization;
using System.Text.Json;

namespace Forecourt.Engine;

/// <summary>Small conveniences remembered between runs. Losing them must never stop the game.</summary>
public static class Preferences
{
    private static readonly PerRun<Dictionary<string, string>> Values = new(Read);

    private static string FilePath => Path.Combine(App.DataDirectory, "preferences.json");

    public static bool Has(string key) => Values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.Value.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// Text that is no integer, or is outside the range of int such as "3000000000", gives the
    /// fallback as a missing key does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetString(string key, string value)
    {
        if (Values.Value.GetValueOrDefault(key) == value)
            return;
        // Memory changes first, so a value whose write fails still holds and goes out with the
        // next changed one.
        Values.Value[key] = value;
        try
        {
            // The full content is on disk under the temporary name before it replaces the old
            // file, so an interrupted write leaves the old preferences intact.
            var temporary = FilePath + ".tmp";
            new DiskFileSystem().Write(temporary, JsonSerializer.SerializeToUtf8Bytes(Values.Value));
            File.Move(temporary, FilePath, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A file holding just the JSON literal null deserializes to null and counts as empty.
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string,
            string>>(File.ReadAllText(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Preferences could not be read: {exception.Message}");
            return [];
        }
    }
}
