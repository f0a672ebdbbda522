namespace Forecourt.Game;

/// <summary>The town's clock. It runs from morning to nightfall, then stands still until the player sleeps.</summary>
public sealed partial class TimeManager : Component
{
    public const string SaveId = "Time";

    private const string ClockKey = SaveId + "clock";
    private const string DayKey = SaveId + "day";
    private const float LatestStoredHour = 24;

    private static TimeManager? current;

    private readonly TimeConfig timeConfig = new(startDay: 7, endDay: 20, oneDaySec: 750);
    private bool init;
    private bool isLock;
    private bool isRestored;

    /// <summary>The last whole hour announced.</summary>
    private int lastClock;

    public static TimeManager? Current => current.OrNull();

    /// <summary>In hours: 7.5 is 07:30. What the scene sets holds for a new game.</summary>
    public float clock { get; set; } = 7;

    public Day dayName { get; set; } = Day.Sunday;
    public bool isNight { get; private set; }

    /// <summary>Game hours to the second.</summary>
    public float speed => (timeConfig.endDay - timeConfig.startDay) / timeConfig.oneDaySec;

    public float GetTime() => clock;

    /// <summary>Of the hours jumped over, only the one reached is announced.</summary>
    public void SetTime(float hours) => clock = hours;

    public void LockTime(bool locked) => isLock = locked;

    /// <summary>Does nothing before the stored time has been read, which it would overwrite.</summary>
    public void SaveClock()
    {
        if (isRestored)
            SavedValues.Set(ClockKey, clock, DayKey, (int)dayName);
    }

    protected override void OnCreate() => current = this;

    protected override void OnEnable() => TimeCycle.OnDayChanged += Sleep;

    protected override void OnDisable() => TimeCycle.OnDayChanged -= Sleep;

    protected override void OnAppPause(bool paused) => SaveClock();

    protected override void OnStart()
    {
        (clockText, dayText) = (UIManager.Current?.clockText, UIManager.Current?.dayText);
        clock = SavedValues.GetFloat(ClockKey, fallback: clock, min: timeConfig.startDay, max: LatestStoredHour);
        dayName = (Day)SavedValues.GetInt(DayKey, fallback: (int)dayName, min: (int)Day.None, max: (int)Day.Sunday);
        isRestored = true;
        RememberDaySky();

        var isReturning = PlayerData.playerData.FirstLogin;
        if (isReturning && clock > timeConfig.endDay)
        {
            OnEndDay();
            return;
        }

        BeginDay(static listener => listener.InitMe);
        if (isReturning)
            SkyDay();
    }

    protected override void OnFrame()
    {
        if (isLock || !init || isNight)
            return;
        clock += Time.Delta * speed;
        ShowClock();

        var hour = (int)clock;
        if (hour != (int)timeConfig.endDay && hour > lastClock)
        {
            lastClock = hour;
            TimeCycle.RaiseNewClock(hour);
        }

        if (clock > timeConfig.endDay)
            OnEndDay();
    }
}
