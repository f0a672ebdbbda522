using System.Text.Json;

namespace Forecourt.Desktop;

/// <summary>The texts by name in <c>appsettings.json</c>, beside the program.</summary>
public static class SettingsFile
{
    public const string Name = "appsettings.json";

    /// <summary>Fails rather than go on without it: with another password the player's files would read as damaged.</summary>
    /// <param name="required">Settings that must be there, and not empty.</param>
    /// <exception cref="LaunchException"/>
    public static Dictionary<string, string> Read(IEnumerable<string>? required = null)
    {
        Dictionary<string, string> texts;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Name)));
            texts = Texts(document.RootElement);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new LaunchException($"{Name} cannot be read ({failure.Message})");
        }

        foreach (var name in required ?? [])
        {
            if (string.IsNullOrEmpty(texts.GetValueOrDefault(name)))
                throw new LaunchException($"{Name} has no {name}, or it is empty");
        }

        return texts;
    }

    /// <summary>Read by hand, since the serialiser takes a twentieth of a second to get ready for its first object.</summary>
    private static Dictionary<string, string> Texts(JsonElement root)
    {
        if (root.ValueKind == JsonValueKind.Null)
            throw new JsonException("It is empty.");
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException("It does not hold names and texts.");
        var texts = new Dictionary<string, string>();
        foreach (var setting in root.EnumerateObject())
        {
            texts[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                ? setting.Value.GetString()!
                : throw new JsonException($"{setting.Name} is not a text.");
        }

        return texts;
    }
}
