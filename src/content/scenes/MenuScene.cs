namespace Forecourt.Content;

public static class MenuScene
{
    /// <summary>The program begins this while its window opens.</summary>
    public static BackgroundModelling Work { get; } = new(() =>
    [
        () => _ = MenuMusic.Tunes,
        () => _ = Surfaces.Paving,
        () => VehicleModels.Build(MenuStage.Pride),
        () => VehicleModels.Build(MenuStage.Runabout),
    ]);

    public static IEnumerable<SceneObject> Build()
    {
        // The screens and the stage round the vehicles need none of the models, so they are made while the models are.
        SceneObject[] screens = [MenuScreen.Build(), SettingsScreen.Build(), SaveNoticeScreen.Build()];
        SceneObject[] surroundings = [.. MenuStage.Surroundings()];
        Work.Finish();
        return Roots(screens, surroundings);
    }

    /// <param name="screens">The menu's, the settings' and the notice of a save set aside.</param>
    private static IEnumerable<SceneObject> Roots(SceneObject[] screens, SceneObject[] surroundings) =>
    [
        new SceneObject("Settings").With(new GameSettings(), new AttPermissionRequest()),
        new SceneObject("Panels").With(new PanelsManager()),
        new SceneObject("Music").With(new AudioSource { Loop = true, Volume = 0.8f, PlayOnEnable = false }, out var speaker)
            .With(new MainMenuSoundManager { _audioSource = speaker, _clips = MenuMusic.Tunes }),
        .. surroundings,
        .. MenuStage.Vehicles(),
        .. screens,
        new SceneObject("Head start").With(new HeadStart()),
    ];

    /// <summary>Uses the time that the player spends in the menu, once its first frame is drawn.</summary>
    private sealed class HeadStart : Component
    {
        private int frames;

        protected override void OnFrame()
        {
            if (++frames == 2)
                TownModels.Work.Begin();
        }
    }
}
