using System.Text.Json;

namespace Forecourt.Desktop;

/// <summary>The texts by name in <c>appsettings.json</c>, beside the program.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>Fails rather than go on without it: with another password the player's files would read as damaged.</summary>
    /// <exception cref="LaunchException"/>
    public static Dictionary<string, string> Read()
    {
        try
        {
            var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, Name));
            return JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new LaunchException($"{Name} cannot be read ({failure.Message})");
        }
    }
}
