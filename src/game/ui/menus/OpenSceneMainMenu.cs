namespace Forecourt.Game;

/// <summary>Saves everything, then leaves for another scene.</summary>
public sealed class OpenSceneMainMenu : SaveGame
{
    public required string sceneName { get; init; }

    protected override void OnSaved() => Scene.Load(sceneName);
}
