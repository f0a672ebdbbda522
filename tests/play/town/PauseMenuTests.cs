/*
 * Plays through the pause menu, the settings and the pointers as a player would, with keys, clicks
 * and sliders, and checks both the texts on the screen and the state behind them. The steps within
 * a test build on one another: experience spent early is looked for again after a restart, and
 * settings made in the menu scene are looked for in the town. Steps therefore can't be moved about
 * freely. The helpers at the end look up the panel and the badges afresh on each call, since the
 * scene changes on the way.
 */
namespace Forecourt.Plays;

public class PauseMenuTests
{
    [Fact]
    public void The_pause_menu_stops_the_clock_and_leads_to_skills_statistics_free_money_saving_and_the_menu()
    {
        using var play = Play.Town();
        PlayerData.playerData.Experience = 250;
        play.Press(Key.Escape).Photographed("pause");
        // Taken once the menu is open, to be compared after all the clicking and waiting below:
        // equal times show that the clock stood still throughout.
        var pausedAt = TimeCycle.GetTime();

        // The first level costs 200 of the 250 xp, which leaves the 50 expected next, and the
        // price shown moves on to 400.
        play.Click("Skills").Photographed("skills").ExpectText("200 xp").Click("Learn next level").ExpectText("400 xp");
        play.ExpectText("Exp: 50").Press(Key.Escape).Click("Statistics").Photographed("statistics")
            .ExpectText("Days: 0").Click("Close");

        // Leaving the advert after one second must earn nothing, so the count stays at 0/5, and
        // must lead back to the pause menu, not into the game.
        play.Click("Free money").Seconds(1).Press(Key.Escape).Frames(2).ExpectText("0/5").ExpectText("Paused");
        for (var advert = 1; advert <= 5; advert++)
            play.Click("Free money").Photographed($"advert-{advert}").WatchAdvert();
        play.ExpectText("11,500 $").ExpectText("23:59:").ExpectTextFits();
        Assert.Equal(pausedAt, TimeCycle.GetTime());

        // The restart plays a crash, so the money and experience found afterwards can only come
        // from what Save wrote.
        play.Click("Save").ExpectText("Saving").Restart(crash: true);
        // The first Escape opens the menu in the restarted town and the second closes it, which
        // the next line checks.
        play.Frames(2).ExpectText("11,500 $").ExpectText("Exp: 50").Press(Key.Escape).Press(Key.Escape);
        Assert.False(play.Shows("Paused"));

        play.Press(Key.Escape).Click("Main menu").Until(() => Scene.Name == SceneNames.Menu).Frames(2).Click("Settings");
        // Pausing must not outlast the town: a scale left at 0 would freeze the menu scene too.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_level_that_costs_more_experience_than_the_player_has_looks_faded_and_shows_its_price_in_red()
    {
        using var play = Play.Town();
        PlayerData.playerData.Experience = 10;
        play.Press(Key.Escape).Click("Skills").Photographed("skills-short").ExpectText("200 xp").ExpectText("Beginner");
        var skills = Scene.Find<SkillsPanel>()!;
        Assert.Equal((0.45f, Ink.Loss), (Faded(skills), skills.skillPrice.Color));

        // With 10 xp against a price of 200 the click must change nothing: level, price and
        // experience are all checked.
        play.Click("Learn next level").ExpectText("Beginner").ExpectText("200 xp");
        Assert.Equal(10, PlayerData.playerData.Experience);

        // Exactly the price, to test the boundary: 200 xp must be enough for a level that costs
        // 200.
        PlayerData.playerData.Experience = 200;
        // The experience was written straight into the player's data, so the open panel needs
        // frames to show it.
        play.Frames(2);
        Assert.Equal((1f, Ink.Text), (Faded(skills), skills.skillPrice.Color));
        play.Click("Learn next level").ExpectText("Intermediate").ExpectText("400 xp");
        // The purchase used up all 200 xp, so the next level at 400 is out of reach and the button
        // fades again.
        Assert.Equal(0.45f, Faded(skills));

        static float Faded(SkillsPanel skills) => skills.buyLevelButton.Object.Get<CanvasGroup>()!.Alpha;
    }

    [Fact]
    public void Settings_take_effect_at_once_and_carry_from_the_menu_into_the_town()
    {
        using var play = Play.In(SceneNames.Menu);
        // The loudness before any change is the yardstick for the end of the test, where a
        // half-lowered volume must lie between silence and this.
        var usual = Recording.Of(play, seconds: 1).Level;
        Assert.InRange(usual, 0.01f, 0.2f);
        play.Click("Settings").Photographed("settings-general").Slide(Panel().soundVolumeSlider, -80).Seconds(0.3f);
        Assert.Equal(0, Recording.Of(play, seconds: 0.3f).Level, tolerance: 1e-4f);
        play.Click("Graphics").Click("High quality").Click("Low resolution").Photographed("settings-graphics");
        Assert.Equal((Quality.High, 0.7f), (Screen.Quality, Screen.RenderScale));
        play.Click("Touch").Click("Arrows").Slide(Panel().controllerSizeSlider, 2).Photographed("settings-touch");

        play.Press(Key.Escape).Press(Key.Enter).WatchAdvert().Seconds(5.2f).Press(Key.Escape).Frames(2);
        var settings = GameSettings.Current!;
        Assert.Equal((Quality.High, 0.7f), (Screen.Quality, Screen.RenderScale));
        Assert.Equal((-80, 1, 2), (settings.GetVolume(), settings.GetController(), settings.GetControllerSize()));
        Assert.NotEmpty(ShownBadges());
        // Has to be measured before the sensitivity slider moves, as the later turn is compared
        // with it.
        var usualTurn = Turn(play);

        play.Press(Key.Escape).Click("Settings").Slide(Panel().soundVolumeSlider, -40).Slide(Panel().cameraSensitivitySlider, 6);
        play.Click("Show pointers").Click("Graphics").Slide(Panel().drawDistanceSlider, 25).ExpectText("25 %");
        play.Press(Key.Escape).Press(Key.Escape).Seconds(0.3f);
        // The 25 % set on the slider is expected to put the camera's far plane at 250.
        Assert.Equal(250, Player.Current!.c.Far);
        Assert.Equal(2 * usualTurn, Turn(play), tolerance: 0.2f);
        Assert.Empty(ShownBadges());
        Assert.InRange(Recording.Of(play, seconds: 1).Level, 0.001f, usual);
    }

    [Fact]
    public void Pointers_stay_on_the_screen_and_apart_and_only_the_one_looked_at_is_named()
    {
        using var play = Play.Town();
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            play.StandAt(TownViews.First with { Yaw = yaw }).Seconds(0.4f);
            var badges = ShownBadges();
            Assert.Equal(badges.Count, badges.DistinctBy(badge => badge.Icon.Marker!.Name).Count());
            Assert.InRange(badges.Count(badge => badge.NameTag.Active), 0, 1);
            foreach (var area in badges.Select(badge => badge.Face.ScreenRect))
            {
                // Cutting the badge's area to the screen must leave its size unchanged; a badge
                // partly over the edge would come out smaller.
                Assert.Equal(area.Size, area.Intersect(Rect.Between(default, Screen.Size)).Size);
                // The one match allowed is the badge itself, at distance 0, so no other centre may
                // lie within a badge's width.
                Assert.Single(badges, other => Vector2.Distance(other.Face.ScreenRect.Center, area.Center) < area.Width);
            }
        }

        // In plain sight across the square: a place behind the shop beside him would not be named over its wall.
        play.LookAt(Scene.FindAll<ObjectPointer>().Single(pointer => pointer.Name == "Office")).Seconds(0.3f);
        Assert.Contains("Office", play.VisibleTexts());
    }

    private static SettingsPanel Panel() => Scene.Find<SettingsPanel>()!;

    private static List<PointerBadge> ShownBadges() => Scene.FindAll<PointerBadge>().FindAll(badge => badge.Group.Alpha > 0);

    /// <summary>The degrees by which one and the same movement of the hand turns the player.</summary>
    private static float Turn(Play play)
    {
        var before = Player.Current!.Object.EulerAngles.Y;
        play.MoveMouse(new(100, 0)).Frames(3);
        // The difference is taken round the circle, so a turn from 350 to 10 degrees gives 20 and
        // not -340.
        return Maths.DeltaAngle(before, Player.Current.Object.EulerAngles.Y);
    }
}
