namespace Forecourt.Content;

/// <summary>The whole game, as the engine sees it.</summary>
public static class ForecourtGame
{
    public static GameDefinition Definition { get; } = new()
    {
        Scenes =
        [
            new(SceneNames.Menu, MenuScene.Build),
            new(SceneNames.Town, TownScene.Build),
            new(SceneNames.Track, TrackScene.Build),
            new(SceneNames.Proving, ProvingScene.Build),
            new(SceneNames.Rig, RigScene.Build),
        ],
        Resources = new Dictionary<string, Func<object>>(TradeResources.All)
        {
            [Vexo.B.SettingsName] = KitSettings.Create,
        },
        Input = Controls.Map,

        // Without it the player's files could not be read, and would be set aside for a new game.
        RequiredSettings = [SaveDataManager.PasswordSetting],
        StartUp = () =>
        {
            Mixing.SetUp(AudioMixer.Current);
            var adverts = LocalAdService.Launch();
            adverts.Object.Add(AdvertScreen.Build());
            AdsManager.Init(adverts);
            PlayerData.LoadData();
        },
    };
}
