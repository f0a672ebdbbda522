namespace Forecourt.Game;

/// <summary>Keeps the text on its object saying whether the office is open.</summary>
public sealed class OfficeStatsText : Component
{
    public void CheckStats() => Object.Require<Label>().Text =
        "Office is " + (GameplayStats.OfficeIsOpen ? "<color=green>Open</color>" : "Closed \n Buyers will not come");

    protected override void OnCreate()
    {
        GameplayStats.OnOfficeOpen += CheckStats;
        CheckStats();
    }

    protected override void OnDestroy() => GameplayStats.OnOfficeOpen -= CheckStats;
}
