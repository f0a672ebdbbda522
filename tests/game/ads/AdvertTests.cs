/*
 * Checks when adverts appear, how long they hold the game, and what they pay. Tests open the yard
 * with or without advert identifiers, ask AdsManager or PlayerData for an advert, and read
 * LocalAdService through Showing. Two clocks matter: Seconds plays frames, while Calendar.Advance
 * jumps the date at once for waits of a minute or a day.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class AdvertTests
{
    private static LocalAdvert? Showing => LocalAdService.Current!.Showing;

    [Fact]
    public void An_interstitial_holds_the_game_for_two_seconds_and_comes_at_most_once_a_minute()
    {
        using var stage = Open(options: WithAdverts);
        // The hour is kept so that the test can see the game's clock stand still during the
        // advert.
        var (runs, hour) = (0, Clock.clock);
        AdsManager.ShowInterstitialVideo(() => runs++);

        // At 1.8 seconds Escape comes too early to close it, and holding W must not move the
        // player, which the position below confirms.
        stage.HoldFor(1.8f, Key.W).Press(Key.Escape);
        Assert.Equal((0, hour, false), (runs, Clock.clock, Input.CursorCaptured));
        stage.Seconds(0.3f).Press(Key.Escape).Seconds(0.2f);
        Assert.Equal((1, true), (runs, Input.CursorCaptured));
        Assert.Equal(PlayerDataClass.StartPosition.Flat, Hero.Object.Position.Flat);

        // Within a minute of the last advert the action runs at once and nothing is shown. The
        // five seconds further down complete the minute, so the third request does show one.
        stage.Calendar.Advance(TimeSpan.FromSeconds(55));
        AdsManager.ShowInterstitialVideo(() => runs++);
        Assert.Equal((2, null), (runs, Showing));

        stage.Calendar.Advance(TimeSpan.FromSeconds(5));
        AdsManager.ShowInterstitialVideo(() => runs++);
        stage.Seconds(2.1f).Press(Key.Enter);
        Assert.Equal(3, runs);
    }

    [Fact]
    public void Without_identifiers_gated_actions_run_at_once_and_rewards_never()
    {
        using var stage = Open();
        var ran = false;
        AdsManager.ShowInterstitialVideo(() => ran = true);
        PlayerData.GetFreeMoney();
        // Six seconds are longer than the five a rewarded advert takes, so a reward still on its
        // way would show as more than 9,000.
        stage.Seconds(6);
        Assert.Equal((true, 9000), (ran, Progress.Money));
    }

    [Fact]
    public void An_interstitial_that_fails_to_open_still_runs_its_action_once()
    {
        using var stage = Open(options: WithAdverts with { ExpectedErrors = ["failed to open"] });
        var runs = 0;
        // The rewarded advert is asked for first, in the same frame, and the interstitial then
        // fails. Its action must still run, and closing the other advert must not run it again.
        PlayerData.GetFreeMoney();
        AdsManager.ShowInterstitialVideo(() => runs++);
        stage.Frames(3).Press(Key.Escape).Frames(3);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void Free_money_pays_for_five_whole_adverts_and_comes_back_a_day_later()
    {
        using var stage = Open(Screens, WithAdverts);
        stage.FrameRate = 10;

        // Closed a second too early, the advert pays nothing and does not count, so the loop still
        // starts at 0/5.
        stage.ExpectText("0/5").Click("Free money").Seconds(4).ExpectText("Reward in 1 s").Click("Close").Frames(2);
        Assert.Equal(9000, Progress.Money);
        for (var i = 0; i < 5; i++)
            stage.ExpectText($"{i}/5").Click("Free money").Seconds(5).ExpectText("Reward earned").Click("Close").Frames(2);
        // Five rewards of 500 raise 9,000 to 11,500. The countdown then stands in for the offer,
        // and a click opens no advert.
        stage.ExpectText("11,500 $").ExpectText("23:59:59").Click("Free money");
        Assert.Null(Showing);

        stage.Restart(whileStopped: () => stage.Calendar.Advance(TimeSpan.FromHours(23)));
        // The last digit is left open, as some seconds have gone by in play since the fifth
        // advert.
        stage.ExpectText("00:59:5");
        stage.Calendar.Advance(TimeSpan.FromHours(1));
        // The money is there before Close is clicked, so the reward is paid when the time is up.
        stage.Frames().ExpectText("0/5").Click("Free money").Seconds(5).ExpectText("12,000 $");

        static IEnumerable<SceneObject> Screens() =>
        [
            Sheet("Offer", Text(out var caption), Knob("Free money", out _).With(new GetFreeMoneyButton { adsText = caption }))
                .With(new ModalScreen()),
            new SceneObject("Advert") { Sheet("Poster", Knob("Close", out var close), Text(out var status)).As(out var screen) }
                .With(new AdvertPoster { Screen = screen, Posters = [new("Bakery")], CloseButton = close, Status = status }),
        ];
    }
}
