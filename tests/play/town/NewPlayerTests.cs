/*
 * Follows a new player from the menu through tutorial, bus, house purchase, sleep and restart, and
 * tests the same ground under harder terms: a read-only folder, each stop and bed, touch input and
 * a slow first frame. The long first test uses ReadTutorial and BuyTheCottage as its steps, and
 * they run in that order because each expects the money and place the one before left. Waits on
 * IsFading let a bus ride or a night finish before anything is checked.
 */
namespace Forecourt.Plays;

public class NewPlayerTests
{
    private const int CottagePrice = 70_000;

    private static Vector3 Position => Player.Current!.Object.Position;

    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_new_player_reads_the_tutorial_rides_the_bus_buys_a_house_sleeps_and_comes_back_to_it_all()
    {
        using var play = Play.In(SceneNames.Menu, new() { FrameRate = 30 });
        play.Seconds(0.3f).Photographed("menu").Press(Key.Enter).Photographed("advert").WatchAdvert();
        ReadTutorial(play);
        play.Photographed("first-view").ExpectText("9,000 $").ExpectText("Sunday - 0");

        play.Use(play.Nearest<BusStationInteractableObject>()).Photographed("bus").ExpectText("You are here").Click("Orchard Road");
        play.WatchAdvert().Until(() => !PlayerUI.Current!.IsFading);
        // Orchard Road is the stop at index 3; only the distance over the ground is compared, not
        // the height.
        Assert.InRange((Position - TownPlan.BusStops[3].Arrival.Position).Flat.Length(), 0, 0.1f);
        // The ride costs 10 of the opening 9,000.
        Assert.Equal(8990, Money);

        BuyTheCottage(play);
        // Set just short of 20:00, so that nightfall comes by the running clock and not by the
        // jump itself.
        play.SetHour(19.99f).Until(() => Atmosphere.Current!.Stars == 1).ExpectText("Night");
        var garden = TownPlan.HousesForSale[1];
        play.WalkTo(garden.ToWorld(new(0, 0, -2))).LookAt(garden.Center + Vector3.Up * 2).Photographed("night");
        play.Use(play.Nearest<OpenHouseInteractableIbject>()).Use(play.Nearest<SleepInteractableObject>());
        play.Until(() => !PlayerUI.Current!.IsFading).Photographed("house-room").ExpectText("Monday - 1");
        Assert.Equal(0, Atmosphere.Current!.Stars);

        play.SetHour(9.5f).Press(Key.Escape).Click("Quit");
        Assert.True(play.Runtime.QuitRequested);
        // Quitting is only requested at this point, so the scene can still be read for comparison
        // after the restart.
        var (place, facing, hour) = (Position, Player.Current!.Object.Forward, TimeCycle.GetTime());
        play.Restart(SceneNames.Menu);
        // The 1,000 is what BuyTheCottage leaves over.
        play.Frames(2).Click("Play").WatchAdvert().Frames(3).ExpectText("Monday - 1").ExpectText("1,000 $");
        // The tutorial's last button is absent, so a returning player is not shown the tutorial
        // again.
        Assert.False(play.Shows("Start trading"));
        Assert.InRange(Vector3.Distance(place, Position), 0, 0.05f);
        Assert.InRange(Vector3.Distance(facing, Player.Current.Object.Forward), 0, 0.01f);
        Assert.Equal(hour, TimeCycle.GetTime(), tolerance: 0.02f);
        // The sign of the house that was bought must stay away after loading, which leaves two.
        Assert.Equal(2, Scene.FindAll<BuyHouseInteractableObject>().Count);
    }

    [Fact]
    public void A_game_that_finds_its_folder_read_only_says_so_once_and_plays_on()
    {
        const string Message = "Could not save: the save folder is read-only";
        var files = new FaultyFileSystem { Failure = FaultyFileSystem.ReadOnly };
        using var play = Play.Town(adverts: false, options: new() { Files = files, ExpectedErrors = ["could not be saved"] });
        // The fault is switched on only while the game is stopped, so the first start can write
        // its files. Reading still works; only operations that begin with Write fail.
        play.Restart(whileStopped: () => files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal));

        // Passes only if the message is on the screen exactly once.
        Assert.Single(play.Frames().VisibleTexts(), Message);
        var start = Position;
        play.HoldFor(1, Key.W).Press(Key.Escape).Click("Save").Seconds(2);
        Assert.InRange(Vector3.Distance(start, Position), 1, 10);
        // The Save in the menu fails too, yet the log must hold a single error and not one for
        // each attempt.
        Assert.Single(play.Log, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_stop_can_be_used_and_every_bed_reached_but_not_through_a_wall()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 }).SetMoney(1_000_000);
        // Each stop differs from the one just reached, so every click is a real ride, and the
        // round ends at stop 0.
        foreach (var next in (int[])[1, 2, 3, 0])
        {
            play.StandBefore(play.Nearest<BusStationInteractableObject>()).Press(Key.E).Click(TownPlan.BusStops[next].Name);
            play.Until(() => !PlayerUI.Current!.IsFading);
            Assert.Equal(next, play.Nearest<BusStationInteractableObject>().id);
        }

        foreach (var (index, plot) in TownPlan.HousesForSale.Index())
        {
            var bed = play.StandAt(plot.PoseAt(x: 2, z: -5)).Photographed($"house-{index + 1}").Nearest<SleepInteractableObject>();
            // Places the player 2.2 m from the bed and facing it, with the wall of the unbought
            // house between them.
            play.StandAt(new GroundPose(bed.Object.Position, plot.Yaw).Moved(x: 0, z: 2.2f)).LookAt(bed);
            // Nothing may be targeted through the wall. After the house is bought and opened, the
            // same bed must offer Sleep.
            Assert.Null(Player.Current!.Target);

            play.StandAt(plot.PoseAt(x: 0, z: -1)).Use(play.Nearest<BuyHouseInteractableObject>()).Click("Buy house");
            play.Use(play.Nearest<OpenHouseInteractableIbject>()).WalkTo(bed).ExpectText("Sleep");
        }
    }

    [Fact]
    public void On_a_touch_screen_fingers_walk_turn_and_use()
    {
        using var play = Play.Town(options: new() { IsMobile = true });
        var (start, walker) = (Position, Player.Current!.personController);
        // Each finger keeps its own number, so the joystick can be pushed forward while another
        // finger holds Sprint.
        play.FingerDown(1, "Joystick").MoveFinger(1, new(0, 80)).FingerDown(2, "Sprint").Seconds(0.5f).Photographed("touch");
        Assert.True(walker.isSprinting && Position.Z > start.Z + 2, $"{Position}");

        // Both fingers are lifted first, so that the third, dragged over the open screen, is the
        // only one that turns the view.
        play.FingerUp(1).FingerUp(2).FingerDownAt(3, new(700, 400)).MoveFinger(3, new(300, 0)).FingerUp(3).Frames();
        Assert.InRange(walker.yaw, 5, 90);

        play.StandAt(TownPlan.BusStops[0].Plot.PoseAt(x: -1, z: 0)).Click("Use").ExpectText("Where to?");
    }

    [Fact]
    public void Esc_leaves_the_tutorial_alone_while_its_close_button_counts_down_however_long_the_town_took_to_load()
    {
        using var play = Play.In(SceneNames.Menu, new() { FrameRate = 30 });
        play.Seconds(0.3f).Press(Key.Enter).WatchAdvert();

        // A first frame that takes seconds, as the town's does while it loads on a slow machine, is not a second seen.
        play.FrameRate = 0.2f;
        // At 0.2 frames a second this one frame lasts 5 s, as long as the whole countdown, which
        // must still show 5 afterwards.
        play.Frames();
        play.FrameRate = 30;
        play.ExpectText("Welcome").ExpectText("5");
        // Escape is tried at the start and again after 4.5 s, when the button shows 1. Neither may
        // close the tutorial or open the pause menu.
        play.Press(Key.Escape).Seconds(4.5f).Press(Key.Escape).ExpectText("Welcome").ExpectText("1");
        Assert.False(PauseMenu.Current!.Object.Active);

        // 4.5 + 0.6 = 5.1 s is just past the countdown, so Escape now closes it.
        play.Seconds(0.6f).Press(Key.Escape).Seconds(0.3f);
        Assert.False(play.Shows("Welcome"));
        Assert.True(Input.CursorCaptured);
    }

    private static void ReadTutorial(Play play)
    {
        // Walking and Escape are both tried while the tutorial is open, and neither may have an
        // effect.
        play.Frames(2).HoldFor(0.5f, Key.W).Press(Key.Escape).ExpectText("Welcome");
        Assert.Equal(TownPlan.PlayerStart.Z, Position.Z, tolerance: 0.01f);
        // Four clicks on Next lead from page 1 to page 5, which has Start trading instead.
        for (var page = 1; page < 5; page++)
        {
            if (page == 2)
                play.ExpectText("Saturday mornings: it opens at 8, 9 or 10 o'clock and is over once its four lots are sold");
            play.Photographed($"tutorial-{page}").Click("Next");
        }

        play.Photographed("tutorial-5").ExpectText("Sprint").Seconds(4).Click("Start trading").Seconds(0.3f);
        Assert.True(Input.CursorCaptured);
    }

    /// <summary>
    /// Expects the 8,990 left by the bus ride, and leaves the player with exactly 1,000 and the
    /// house.
    /// </summary>
    private static void BuyTheCottage(Play play)
    {
        var sign = play.Nearest<BuyHouseInteractableObject>();
        play.WalkTo(play.Nearest<OpenHouseInteractableIbject>());
        // Standing at the door of a house not yet bought, the player has nothing to use.
        Assert.Null(Player.Current!.Target);

        // The first try is made with too little money: the price is still shown and nothing is
        // taken.
        play.Use(sign).Photographed("house-offer").ExpectText("House #2").Click("Buy house").ExpectText($"{CottagePrice}");
        Assert.Equal(8990, Money);
        play.SetMoney(CottagePrice + 1000).Click("Buy house").Frames();
        Assert.Equal(1000, Money);
        Assert.False(sign.Object.Active || ModalScreen.AnyOpen);
    }
}
