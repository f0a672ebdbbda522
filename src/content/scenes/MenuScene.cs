namespace Forecourt.Content;

public static class MenuScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject("Settings").With(new GameSettings()),
        new SceneObject("Panels").With(new PanelsManager()),
        new SceneObject("Music").With(new AudioSource { Loop = true, Volume = 0.8f, PlayOnEnable = false }, out var speaker)
            .With(new MainMenuSoundManager { _audioSource = speaker, _clips = MenuMusic.Tunes }),
        .. MenuStage.Build(),
        MenuScreen.Build(),
        SettingsScreen.Build(),
    ];
}
