namespace Forecourt.Game;

/// <summary>Spots that are stocked at the start of the scene and each morning, and emptied at nightfall.</summary>
public abstract class SellersVenue<TSpot> : Component, ITimeControl where TSpot : CarForSellSpawner
{
    private const float Nightfall = 20;

    public required IReadOnlyList<TSpot> spawners { get; init; }

    public bool CheckDay => TimeManager.Current?.clock < Nightfall;
    public bool CheckNight => !CheckDay;
    public bool CheckSleep => false;
    public bool InitMe => true;

    public virtual void TimeControl(TimeManager.DayInfo info)
    {
        foreach (var spot in spawners)
            Log.Guard(IsOpen(info) ? spot.OnDayChanged : spot.OnNight);
    }

    protected virtual bool IsOpen(TimeManager.DayInfo info) => info.infoType != TimeManager.DayInfo.InfoType.Night;

    protected override void OnCreate() => TimeManager.Current?.RegisterOnDay(this);
}
