namespace Forecourt.Game;

/// <summary>Whether the office is open for buyers.</summary>
public static class GameplayStats
{
    private const string OpenKey = "OfficeIsOpen";

    private static readonly PerRun<Action?> OpenSet = new(() => null);

    /// <summary>Raised whenever <see cref="OfficeIsOpen"/> is set, to either value.</summary>
    public static event Action OnOfficeOpen { add => OpenSet.Value += value; remove => OpenSet.Value -= value; }

    public static bool OfficeIsOpen
    {
        get => SavedValues.GetBool(OpenKey);
        set
        {
            SavedValues.Set(OpenKey, value);
            OpenSet.Value?.Invoke();
        }
    }
}
