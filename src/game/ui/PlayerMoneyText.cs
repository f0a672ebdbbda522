using System.Globalization;

namespace Forecourt.Game;

/// <summary>Keeps the text on its object showing the player's money.</summary>
public sealed class PlayerMoneyText : Component
{
    public void UpdateUI() =>
        Object.Require<Label>().Text = PlayerData.playerData.Money.ToString("#,0", CultureInfo.InvariantCulture) + " $";

    protected override void OnCreate()
    {
        PlayerData.OnMoneyChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDestroy() => PlayerData.OnMoneyChanged -= UpdateUI;
}
