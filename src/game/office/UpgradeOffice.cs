/*
 * Offers the office levels for sale and draws each offer from the stored level. A click only asks
 * OfficeManagement, which checks the money and stores the level; its OnOfficeUpgraded event then
 * calls UpdateUI, so a refused purchase changes nothing here.
 */
namespace Forecourt.Game;

/// <summary>The upgrade screen. It counts levels from 1, where the office counts from 0.</summary>
public sealed class UpgradeOffice : Component
{
    public required Button upgradeLevel1Button { get; init; }
    public required Button upgradeLevel2Button { get; init; }
    public required Button upgradeLevel3Button { get; init; }
    public required Label level2PriceText { get; init; }
    public required Label level3PriceText { get; init; }

    public void UpdateUI()
    {
        upgradeLevel1Button.Interactable = false;
        ShowOffer(level: 1, upgradeLevel2Button, level2PriceText);
        ShowOffer(level: 2, upgradeLevel3Button, level3PriceText);
    }

    protected override void OnCreate()
    {
        OfficeManagement.OnOfficeUpgraded += UpdateUI;
        upgradeLevel2Button.Clicked += () => OfficeManagement.UpgradeOffice(1);
        upgradeLevel3Button.Clicked += () => OfficeManagement.UpgradeOffice(2);
        UpdateUI();
    }

    protected override void OnDestroy() => OfficeManagement.OnOfficeUpgraded -= UpdateUI;

    /// <summary>
    /// Takes the office's count, so level 1 belongs to the screen's second button. A higher level
    /// covers those below: at stored level 2 both offers read Owned, at 0 they read 60000 $ and
    /// 300000 $.
    /// </summary>
    private static void ShowOffer(int level, Button button, Label price)
    {
        var isOwned = OfficeManagement.GetOfficeUpgradedLevel() >= level;
        button.Interactable = !isOwned;
        price.Text = isOwned ? "Owned" : $"{OfficeManagement.GetUpgradePrice(level)} $";
    }
}
