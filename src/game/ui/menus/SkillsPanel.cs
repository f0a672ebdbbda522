namespace Forecourt.Game;

/// <summary>Where experience buys the levels of the trader skill.</summary>
public sealed class SkillsPanel : Panel
{
    private static readonly string[] LevelNames = ["Beginner", "Intermediate", "Pro"];
    private static readonly Color LevelColor = Color.Rgb(160, 184, 93);

    public required Label traderLevelText { get; init; }
    public required Label skillPrice { get; init; }

    /// <summary>Hidden, with all below it, once there is no level left to buy.</summary>
    public required Label infoText { get; init; }

    public required Button buyLevelButton { get; init; }

    /// <summary>One for each level.</summary>
    public required IReadOnlyList<Image> traderImages { get; init; }

    public void BuyLevel()
    {
        PlayerData.BuyTraderLevel();
        UpdateUI();
    }

    public void UpdateUI()
    {
        var level = PlayerData.playerData.TraderSkill;
        traderLevelText.Text = LevelNames[level];
        for (var i = 0; i < traderImages.Count; i++)
            traderImages[i].Color = i == level ? LevelColor : Color.White;

        Utils.SetActiveList([infoText.Object, buyLevelButton.Object, skillPrice.Object], level < PlayerData.MaxTraderLevel);
        skillPrice.Text = $"{PlayerData.GetTraderPrice()} xp";
    }

    protected override void OnStart()
    {
        base.OnStart();
        buyLevelButton.Clicked += BuyLevel;
        UpdateUI();
    }
}
