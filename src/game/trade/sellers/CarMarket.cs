namespace Forecourt.Game;

/// <summary>The market, which has its vehicles and its crowd on some weekdays only.</summary>
public sealed class CarMarket : SellersVenue<CarForSellSpawnerInHood>
{
    public required IReadOnlyList<TimeManager.Day> openDays { get; init; }

    /// <summary>The sign that says it is open.</summary>
    public required SceneObject openUIPanel { get; init; }

    public required SceneObject talkingPeople { get; init; }

    public override void TimeControl(TimeManager.DayInfo info)
    {
        base.TimeControl(info);
        openUIPanel.Active = talkingPeople.Active = IsOpen(info);
    }

    protected override bool IsOpen(TimeManager.DayInfo info) => base.IsOpen(info) && openDays.Contains(info.day);
}
