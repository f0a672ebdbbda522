/*
 * Fills its labels from the saved player data and the office level whenever it is enabled. Nothing
 * refreshes them in between, so a counter that changes while the page is open shows its old value
 * until the page is shown again.
 */
namespace Forecourt.Game;

/// <summary>The player's counters, as they are each time the page is shown.</summary>
public sealed class Statistics : Component
{
    public required Label carsPurchased { get; init; }
    public required Label carsSold { get; init; }
    public required Label totalEarned { get; init; }
    public required Label officeLevelText { get; init; }
    public required Label daysText { get; init; }

    protected override void OnEnable()
    {
        carsPurchased.Text = $"{PlayerData.GetCarsPurchased()}";
        carsSold.Text = $"{PlayerData.GetCarsSold()}";
        totalEarned.Text = $"{PlayerData.GetTotalEarned()} $";
        // Levels count from 0, so a stored 0 reads "Level 1".
        officeLevelText.Text = $"Level {OfficeManagement.GetOfficeUpgradedLevel() + 1}";
        daysText.Text = $"Days: {PlayerData.playerData.DaysPlayed}";
    }
}
