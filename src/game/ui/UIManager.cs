namespace Forecourt.Game;

/// <summary>Short news for the player.</summary>
public sealed class UIManager : Component
{
    public static void SetInfoText(string text) => Log.Info(text);
}
