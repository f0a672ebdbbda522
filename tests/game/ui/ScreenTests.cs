/*
 * Checks the screens laid over the game: stacked panels, toasts, the tutorial, the pause menu and
 * the skills panel. Tests put together small sheets from the Yard helpers, wire in the component
 * under test, then click buttons by name and read the visible text. Some also watch the cursor,
 * which is captured only while no screen is open, and the time scale, which screens may stop.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class ScreenTests
{
    /// <summary>
    /// Opening an open screen again moves it to the top without adding it twice: after +A +B +C +A,
    /// closing A shows C, and closing C shows B. The unknown X and the unopened C are ignored.
    /// </summary>
    [Theory]
    [InlineData("+A +B -B", "A"), InlineData("+A +B -B -A", ""), InlineData("+A +B +C +A -A", "C")]
    [InlineData("+A +B +C +A -A -C", "B"), InlineData("+A +B -A", "B"), InlineData("+A +X -C", "A")]
    public void Of_the_open_screens_only_the_top_is_shown(string steps, string shown)
    {
        var screens = "ABC".Select(name => new SceneObject($"{name}").With(new Panel())).ToList();
        using var stage = Open(() => screens);
        foreach (var step in steps.Split(' '))
            (step[0] == '+' ? (Action<string>)PanelsManager.Current!.OpenPanel : PanelsManager.Current!.ClosePanel)(step[1..]);
        stage.Frames();

        // Joins the names of all active screens, so a second one left visible would fail the
        // comparison too.
        Assert.Equal(shown, string.Concat(screens.Where(screen => screen.Active).Select(screen => screen.Name)));
        Assert.Equal(shown == "", Input.CursorCaptured);
    }

    [Fact]
    public void Toasts_fade_in_two_seconds_and_are_gone_in_five()
    {
        using var stage = Open();
        PlayerData.SellMetal();
        // Three pieces at 20 each earn 60 on top of the 9000 a new game starts with.
        Progress.metal = 3;
        PlayerData.SellMetal();
        stage.Frames().ExpectText("You do not have metal to sell").ExpectText("Metal sold 3. Earned 60$").ExpectText("9,060 $");
        // Kept from here on, so that the same labels can be checked after they have faded and
        // after they are destroyed.
        var toasts = Scene.FindAll<Label>().FindAll(label => label.Object.Name == "Toast");

        stage.Seconds(2.1f);
        Assert.All(toasts, toast => Assert.True(toast is { Color.A: 0, IsDestroyed: false }));
        Assert.True(toasts[0].Rect.AnchoredPosition.Y is > 0 and < 71);
        stage.Seconds(3);
        Assert.All(toasts, toast => Assert.False(toast.Exists()));
    }

    [Fact]
    public void Toasts_that_come_together_rise_apart_and_a_stream_of_them_stays_near_its_place()
    {
        using var stage = Open();
        foreach (var text in (string[])["First", "Second", "Third"])
            UIManager.SetInfoText(text);
        stage.Frames().Seconds(1.5f);
        var heights = Toasts().Select(toast => toast.Rect.AnchoredPosition.Y).ToList();
        Assert.True(heights[0] is > 0 and < 71, $"The first toast stands at {heights[0]}.");
        // Each toast stands one row of 64 above the next, so the oldest is the highest.
        Assert.All(heights.Zip(heights.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 64, 65));

        // Lets the first three run out, as a toast is gone after five seconds.
        stage.Seconds(4);
        for (var i = 0; i < 12; i++)
        {
            UIManager.SetInfoText($"Piece {i}");
            stage.Seconds(0.25f);
        }

        // All twelve are still alive after three seconds. Placing each a row below the last would
        // put the newest some 11 * 64 = 704 down, so the limit of three rows proves that places
        // are reused.
        Assert.All(Toasts(), toast => Assert.True(toast.Rect.AnchoredPosition.Y >= -3 * 64, $"{toast.Text} has sunk out of sight."));

        static List<Label> Toasts() => Scene.FindAll<Label>().FindAll(label => label.Object.Name == "Toast");
    }

    [Fact]
    public void The_tutorial_turns_in_a_ring_holds_for_five_seconds_and_shows_once()
    {
        using var stage = Open(Tutorial);
        // Stops game time, so the five-second hold has to count real time.
        Time.Scale = 0;

        stage.ExpectText("Buy low").Click("Back").ExpectText("Sell high").Click("Next").ExpectText("Buy low");
        // The first click on Close comes too early and must do nothing; the second comes once 4.5
        // + 0.5 seconds have passed.
        stage.Seconds(4.5f).Click("Close").ExpectText("Buy low").Seconds(0.5f).Click("Close");
        Assert.False(stage.Shows("Buy low"));
        // The crash shows that having seen the tutorial is stored at once and not on quitting.
        stage.Restart(crash: true);
        Assert.Equal((false, true), (stage.Shows("Buy low"), Input.CursorCaptured));

        static IEnumerable<SceneObject> Tutorial()
        {
            var sheet = Sheet("Tutorial", Text(out var page), Text(out var timer),
                Knob("Next", out var next), Knob("Back", out var back), Knob("Close", out var close));
            // Hides the sheet on any click that gets through, so the hold depends on the button
            // refusing early ones.
            close.Clicked += () => sheet.Active = false;
            yield return sheet.With(new TutorialTemp
            {
                tutorialText = page,
                timerText = timer,
                tutorialString = ["Buy low", "Sell high"],
                pageIndicators = [new("0"), new("1")],
                nextPageButton = next,
                prevPageButton = back,
                closeButton = close,
            });
        }
    }

    [Fact]
    public void The_pause_menu_stops_the_clock_saves_and_leaves_with_time_running()
    {
        using var stage = Open(() =>
        [
            Sheet("Corner", Knob("Pause", out _, Key.Escape).With(new OpenPauseBtn())),
            Sheet("Paused", Knob("Save", out _).With(new SaveGame()),
                Knob("Menu", out _).With(new OpenSceneMainMenu { sceneName = Elsewhere }))
                .With(new PauseMenu()),
        ]);
        var hour = Clock.clock;
        Progress.Money = 1;
        stage.Press(Key.Escape).Click("Save");
        Progress.Money = 2;
        // Too soon after the first save: the click is dropped and not merely delayed, since 1 is
        // still stored 1.5 seconds later. The next click then saves the 2.
        stage.Click("Save").Seconds(1.5f);
        Assert.Equal(1, SaveDataManager.LoadPlayerData().Money);
        stage.Click("Save");
        Assert.Equal(2, SaveDataManager.LoadPlayerData().Money);
        // The seconds above passed with the game paused, so the hour must not have moved.
        Assert.Equal(hour, Clock.clock, tolerance: 0.001f);

        stage.Click("Menu").Seconds(1.6f);
        // Time must run again in the next scene, or it would start frozen.
        Assert.Equal((Elsewhere, 1, false), (Scene.Name, Time.Scale, Input.CursorCaptured));
    }

    [Fact]
    public void Experience_buys_two_trader_levels_and_no_more()
    {
        using var stage = Open(() =>
        [
            Sheet("Skills", Text(out var level), Text(out var price), Text(out var info), Knob("Learn", out var learn)).With(new SkillsPanel
            {
                traderLevelText = level,
                skillPrice = price,
                infoText = info,
                buyLevelButton = learn,
                traderImages = [new(), new(), new()],
            }),
        ]);
        PanelsManager.Current!.OpenPanel("Skills");
        // One short of 200 + 400. The first click leaves 399, so the second buys nothing and the
        // price of 400 stays.
        Progress.Experience = 599;

        stage.Frames().ExpectText("Beginner").ExpectText("200 xp")
            .Click("Learn").Click("Learn").ExpectText("Intermediate").ExpectText("400 xp");
        // 399 + 1001 = 1400 pays for the last level and leaves 1000, which the further call must
        // not touch.
        Progress.Experience += 1001;
        stage.Click("Learn").ExpectText("Pro");
        PlayerData.BuyTraderLevel();
        Assert.False(stage.ExpectText("Exp: 1000").Shows(" xp"));
    }
}
