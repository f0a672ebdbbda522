namespace Vexo;

/// <summary>The way to the kit's settings, which the game provides as the resource "Settings".</summary>
public static class B
{
    public const string SettingsName = "Settings";

    /// <summary>Null in a game that has no such resource.</summary>
    public static Settings? Settings => Resources.Load<Settings>(SettingsName);

    public static GameSettings GameSettings => Required.GameSettings;
    public static ResourcesSettings ResourcesSettings => Required.ResourcesSettings;

    private static Settings Required =>
        Settings ?? throw new InvalidOperationException($"The vehicle kit needs the resource \"{SettingsName}\".");
}
