namespace Forecourt.Game;

/// <summary>The bar's guests, who gather in the evening and have gone by morning.</summary>
public sealed class Bar : Component, ITimeControl
{
    private const float OpeningHour = 19;

    public required SceneObject peoples { get; init; }
    public TimeManager? timeManager { get; set; }

    public bool CheckDay => true;
    public bool CheckNight => true;
    public bool CheckSleep => false;
    public bool InitMe => false;

    public void TimeControl(TimeManager.DayInfo info) => NewClock(0);

    /// <summary>Goes by the clock itself, whatever hour is announced.</summary>
    public void NewClock(int hour) => peoples.Active = timeManager?.GetTime() >= OpeningHour;

    protected override void OnCreate()
    {
        timeManager ??= TimeManager.Current;
        if (timeManager is null)
            return;
        timeManager.RegisterOnDay(this);
        NewClock(0);
    }

    protected override void OnEnable() => TimeCycle.NewClock += NewClock;

    protected override void OnDisable() => TimeCycle.NewClock -= NewClock;
}
