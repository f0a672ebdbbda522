namespace Forecourt.Engine;

/// <summary>The game's view of the program that hosts it.</summary>
public static class App
{
    private static HostSettings Host => Runtime.Current.Host;

    public static bool IsMobile => Host.IsMobile;

    /// <summary>Where saves, preferences and the log are kept.</summary>
    public static string DataDirectory => Host.DataDirectory;

    /// <summary>The date and time outside the game.</summary>
    public static DateTimeOffset Now => Host.Calendar.GetLocalNow();

    /// <summary>A value from the settings file; empty when it has none.</summary>
    public static string Setting(string name) => Host.Settings.GetValueOrDefault(name, "");

    public static void OpenLink(Uri link) => Host.OpenLink?.Invoke(link);

    /// <summary>Asks the host to stop once this frame is over.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;
}
