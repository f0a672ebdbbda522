namespace Forecourt.Game;

/// <summary>Keeps the text on its object showing the player's experience.</summary>
public sealed class PlayerExperienceText : Component
{
    public void UpdateUI() => Object.Require<Label>().Text = $"Exp: {PlayerData.playerData.Experience}";

    protected override void OnCreate()
    {
        PlayerData.OnExperienceChanged += UpdateUI;
        UpdateUI();
    }

    protected override void OnDestroy() => PlayerData.OnExperienceChanged -= UpdateUI;
}
