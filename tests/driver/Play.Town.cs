namespace Forecourt.Testing;

public sealed partial class Play
{
    /// <summary>A new game in the town, with the tutorial out of the way and the player standing on the pavement.</summary>
    /// <param name="adverts">Without them, whatever an advert would come before happens at once.</param>
    public static Play Town(int seed = 1, bool adverts = true, StageOptions? options = null)
    {
        options = (options ?? new()) with { Seed = seed };
        if (!adverts)
        {
            options = options with
            {
                Settings = new Dictionary<string, string>(options.Settings)
                {
                    [AdsManager.InterstitialUnitSetting] = "",
                    [AdsManager.RewardedUnitSetting] = "",
                },
            };
        }

        var play = In(SceneNames.Town, options);
        Scene.Find<TutorialTemp>()?.Object.Active = false;
        return play.Frames(3);
    }

    /// <summary>Watches an advert to its end and closes it, if one has come up: interstitials come once a minute at most.</summary>
    public Play WatchAdvert() => LocalAdService.Current?.Showing is { } advert
        ? this.Until(() => advert.SecondsLeft == 0).Frames().Click("Close advert").Frames(2)
        : this;

    /// <summary>Changes the scene at once. For the track, a player without a vehicle is first given one in town.</summary>
    public Play GoTo(string scene)
    {
        if (scene == SceneNames.Track && PlayerData.OwnedCars.Count == 0)
        {
            var car = GoTo(SceneNames.Town).Own(VehicleKind.Coupe, new(Vector3.Up * 0.3f, Yaw: 0));
            PlayerData.playerData.selectedVehicleIdForMap = car.Info.Id;
        }

        if (scene != Scene.Name)
            Scene.Load(scene);
        return this.Frames(2);
    }

    public Play SetMoney(double money)
    {
        PlayerData.playerData.Money = money;
        return this;
    }

    /// <summary>After 20, night falls.</summary>
    public Play SetHour(float hour)
    {
        TimeCycle.SetTime(hour);
        return this.Frames(2);
    }

    /// <summary>Sleeps, without the fade, through as many nights as it takes; none if it is that day already.</summary>
    public Play SetDay(TimeManager.Day day, float hour = 7)
    {
        var clock = TimeManager.Current ?? throw new StageException("The scene has no clock.");
        while (clock.dayName != day)
        {
            clock.Sleep();
            this.Frames();
        }

        return SetHour(hour);
    }
}
