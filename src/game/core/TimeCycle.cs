namespace Forecourt.Game;

/// <summary>How the rest of the game reaches the scene's clock.</summary>
public static class TimeCycle
{
    private static readonly PerRun<Action?> DayChanged = new(() => null);
    private static readonly PerRun<Action<int>?> HourReached = new(() => null);

    /// <summary>Raised behind the black screen of a sleep.</summary>
    public static event Action OnDayChanged { add => DayChanged.Value += value; remove => DayChanged.Value -= value; }

    /// <summary>Raised with the present hour in a scene's first frame, then with each whole hour reached by day.</summary>
    public static event Action<int> NewClock { add => HourReached.Value += value; remove => HourReached.Value -= value; }

    /// <summary>Null in a scene without a running clock.</summary>
    public static TimeManager? TimeManager() => Game.TimeManager.Current is { IsRunning: true } running ? running : null;

    /// <summary>In hours; 0 without a clock.</summary>
    public static float GetTime() => TimeManager()?.GetTime() ?? 0;

    public static void SetTime(float hours) => TimeManager()?.SetTime(hours);

    public static void LockTime(bool locked) => TimeManager()?.LockTime(locked);

    /// <summary>Ends the day behind a fade, unless a fade is running already.</summary>
    public static void Sleep() => PlayerUI.Current?.DoFade(() => DayChanged.Value?.Invoke());

    internal static void RaiseNewClock(int hour) => HourReached.Value?.Invoke(hour);
}
