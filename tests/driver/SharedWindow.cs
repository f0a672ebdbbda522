using Forecourt.Desktop;

namespace Forecourt.Testing;

/// <summary>The one real window of a test process, opened on first use and lent to one thread at a time.</summary>
public static class SharedWindow
{
    private static readonly Lazy<GameWindow?> Window = new(Open);

    public static bool IsAvailable => Window.Value is not null;

    /// <returns>The default when there is no display.</returns>
    internal static T? Use<T>(Func<GameWindow, T> draw)
    {
        if (Window.Value is not { } window)
            return default;
        lock (window)
        {
            window.SetDrawingThread(isThisOne: true);
            try
            {
                return draw(window);
            }
            finally
            {
                window.SetDrawingThread(isThisOne: false);
            }
        }
    }

    private static GameWindow? Open()
    {
        try
        {
            var window = new GameWindow();
            window.SetDrawingThread(isThisOne: false);
            return window;
        }
        catch (LaunchException)
        {
            return null;
        }
    }
}
