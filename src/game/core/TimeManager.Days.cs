/*
 * Moves the clock from day to night to the next day and tells the registered listeners of each
 * change. Sleep delivers the end of the old day, then SetupNewDay advances the stored calendar and
 * BeginDay delivers the morning. Each delivery goes through Deliver, which asks the listener's own
 * flag first.
 */
namespace Forecourt.Game;

public sealed partial class TimeManager
{
    private readonly List<ITimeControl> dayControls = [];

    /// <summary>The last delivery made.</summary>
    public DayInfo? dayInfo { get; private set; }

    /// <summary>Register at creation: nothing is delivered late.</summary>
    public void RegisterOnDay(ITimeControl listener)
    {
        if (!dayControls.Contains(listener))
            dayControls.Add(listener);
    }

    /// <summary>Ends the day, at whatever hour, and begins the next.</summary>
    public void Sleep()
    {
        init = false;
        // Delivered before the calendar moves, so listeners still get the name and count of the
        // day that ends.
        Deliver(DayInfo.InfoType.Sleep, timeConfig.endDay, static listener => listener.CheckSleep);
        SetupNewDay();
    }

    private void SetupNewDay()
    {
        var record = PlayerData.playerData;
        record.DaysPlayed++;
        // Counts 1 to 30 and wraps: 0 gives 1, 29 gives 30, 30 gives 1. The weekday below does the
        // same with 7.
        record.Day = record.Day % PlayerDataClass.DaysInMonth + 1;
        record.CurrentDayIndex = record.CurrentDayIndex % PlayerDataClass.DaysInWeek + 1;

        (clock, lastClock, dayName) = (timeConfig.startDay, (int)timeConfig.startDay, (Day)record.CurrentDayIndex);
        // Also stops a nightfall still in progress, which would otherwise go on darkening the new
        // day.
        SkyDay();
        isNight = false;
        BeginDay(static listener => listener.CheckDay);
        Log.Info("START DAY");
    }

    private void BeginDay(Func<ITimeControl, bool> wants)
    {
        Deliver(DayInfo.InfoType.Day, clock, wants);
        ShowDay();
        init = true;
    }

    private void OnEndDay()
    {
        isNight = true;
        ClearClock();
        SkyNight();
        Deliver(DayInfo.InfoType.Night, timeConfig.endDay, static listener => listener.CheckNight);
    }

    /// <summary>A listener that fails must not keep the day from the others, or leave the clock stopped.</summary>
    private void Deliver(DayInfo.InfoType kind, float hours, Func<ITimeControl, bool> wants)
    {
        var info = dayInfo = new(dayName, PlayerData.playerData.DaysPlayed, hours, kind);
        // A copy, so a listener may register another during the delivery without breaking the
        // loop.
        foreach (var listener in dayControls.ToArray())
        {
            if (listener is not IDestroyable { IsDestroyed: true } && wants(listener))
                Log.Guard(info, listener.TimeControl);
        }
    }
}
