namespace Forecourt.Game;

/// <summary>Something that follows the day. Its flags say which deliveries it wants, and are read anew at each.</summary>
public interface ITimeControl
{
    /// <summary>The morning after a sleep.</summary>
    bool CheckDay { get; }

    bool CheckNight { get; }
    bool CheckSleep { get; }

    /// <summary>The start of the scene, at whatever hour was saved. It arrives as a delivery of the kind Day.</summary>
    bool InitMe { get; }

    void TimeControl(TimeManager.DayInfo info);
}
