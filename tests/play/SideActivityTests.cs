/*
 * Plays the town's pastimes: scrapping a wreck, drinking at the bar and collecting litter. The
 * tests act through keys and prompts, then check the screen texts against the player's data and
 * the objects in the scene. Counts and money are read before a step, because the later checks are
 * about the difference.
 */
namespace Forecourt.Plays;

public class SideActivityTests
{
    /// <summary>
    /// Read anew at each use, so a sum to compare with must be stored first.
    /// </summary>
    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_wreck_is_hammered_to_pieces_that_are_sold_and_the_yard_refills_overnight()
    {
        using var play = Play.Town(seed: 3, adverts: false).StandAt(TownPlan.Junkyard.PoseAt(3, -9)).Frames(2).Screenshot("junkyard");
        // The scrap already lying in the yard is noted, so that the wreck's own pieces can be told
        // from it.
        var (wreck, lyingAbout) = (play.Nearest<RustObject>(), Scene.FindAll<RustMetalPart>());
        var shell = wreck.Object.Require<MeshRenderer>();
        // A copy of the points, to measure later how far the blows have moved them.
        var whole = shell.Mesh.Positions.ToArray();
        play.WalkTo(wreck.Object.TransformPoint(new(2, 0, 0.8f)), within: 0.3f).LookAt(wreck);

        // Without the hammer in hand a click strikes nothing, and the prompt does not promise that it would.
        play.ExpectText("Take out the hammer").Press(Key.MouseLeft).Seconds(3);
        Assert.False(play.Shows("Strike with the hammer"));
        Assert.Equal(0, wreck.currentMetalPart);

        // Put away mid-swing, it hits nothing and is ready again.
        play.Press(Key.Digit1).ExpectText("Strike with the hammer").Press(Key.MouseLeft).Seconds(1).Press(Key.Digit1)
            .ExpectText("Take out the hammer").Press(Key.Digit1).Seconds(3);
        Assert.False(play.Shows("Take out the hammer"));
        Assert.Equal(0, wreck.currentMetalPart);

        // One click must give just one blow: the count has to reach blow before the next click,
        // and the loop ends when the wreck is done.
        for (var blow = 1; !wreck.isDone; blow++)
        {
            play.LookAt(wreck).Press(Key.MouseLeft).Until(() => wreck.currentMetalPart == blow, withinSeconds: 2.5f).Frames(4);
            Assert.Contains(ActivitySounds.Clang, AudioMixer.Current.Audible);
            if (blow == 4)
                play.Screenshot("junkyard-blow");
            play.Seconds(0.5f);
        }

        // The furthest moved point shows that the shell was dented, but not torn out of shape.
        Assert.InRange(whole.Zip(shell.Mesh.Positions, Vector3.Distance).Max(), 0.05f, 1);
        play.Press(Key.Digit1).Until(() => !wreck.Exists(), withinSeconds: 7).Seconds(1);
        var pieces = Scene.FindAll<RustMetalPart>().Except(lyingAbout).ToList();
        Assert.InRange(pieces.Count, 20, 23);
        // Finds the first piece still in the scene, whichever one was taken last, and ends when
        // none of the list is left.
        while (pieces.Find(piece => piece.Exists()) is { } piece)
        {
            // In a heap, the piece that is picked up may be the one on top.
            play.StandAt(new GroundPose(piece.Object.Position with { Y = TownPlan.PavementHeight }, 0).Moved(0, -1.2f));
            var held = PlayerData.playerData.metal;
            play.LookAt(piece).Press(Key.E).ExpectText("Metal collected (+1)");
            Assert.Equal(held + 1, PlayerData.playerData.metal);
        }

        var (before, metal) = (Money, PlayerData.playerData.metal);
        // Scrap that lay about may be picked up from a heap as well, so the count can exceed the
        // wreck's pieces, but by no more than that scrap.
        Assert.InRange(metal, pieces.Count, pieces.Count + lyingAbout.Count);
        play.Use(play.Nearest<JunkyardMan>()).ExpectText($"Metal sold {metal}. Earned {metal * PlayerData.MetalPrice}$");
        Assert.Equal(before + metal * PlayerData.MetalPrice, Money);

        // Listed before the day changes, to show that the old wrecks were replaced and not just
        // added to.
        var yesterdays = Scene.FindAll<RustObject>();
        play.SetDay(TimeManager.Day.Monday);
        Assert.InRange(Scene.FindAll<RustObject>().Count, 3, 5);
        Assert.DoesNotContain(yesterdays, old => old.Exists());
    }

    [Fact]
    public void A_second_bottle_straight_after_the_first_lays_the_player_out_and_he_gets_up_again()
    {
        // The money pays for one bottle, and the hour is shortly before the guests appear.
        using var play = Play.Town(adverts: false).SetMoney(3).StandAt(TownPlan.Bar.PoseAt(1, -5)).SetHour(18.9f).Frames(2);
        var guests = Scene.Find<Bar>()!.peoples;
        Assert.False(guests.Active);
        play.Until(() => guests.Active).Screenshot("bar");

        var barman = play.Nearest<BarBarman>();
        // Use buys the first bottle and leaves 0; E buys a second one on credit, which takes the
        // purse to -3.
        play.Use(barman).ExpectText("0 $").Press(Key.E).ExpectText("+1 Water -3 $");
        Assert.Equal((-3, 2), (Money, PlayerData.playerData.beer));

        play.Press(Key.Digit2).Seconds(2).ExpectText("2").Screenshot("bar-inside");
        // The button is held for 2.6 seconds in all, long enough to empty one bottle.
        play.Hold(Key.MouseLeft).Seconds(1.5f).Screenshot("bar-drinking").Seconds(1.1f)
            .Release(Key.MouseLeft).Frames().ExpectText("1");

        var eyes = Camera.Main!;
        // The bottle is put away and taken out again. The faint shows as a switch to another
        // camera, so the player's own is kept in eyes to recognise his waking.
        play.Press(Key.Digit2).Press(Key.Digit2).Hold(Key.MouseLeft).Until(() => Camera.Main != eyes, withinSeconds: 2.4f);
        play.Release(Key.MouseLeft).Seconds(0.8f).Screenshot("bar-fainting").Seconds(1);
        Assert.InRange(Camera.Main!.Object.Position.Y, TownPlan.PavementHeight, 0.6f);

        var lyingAt = eyes.Object.Position;
        // Walking back by more than a unit proves that the controls work again, and the bottle he
        // fainted over is still counted.
        play.Until(() => Camera.Main == eyes, withinSeconds: 4).HoldFor(0.5f, Key.S).ExpectText("1");
        Assert.True(Vector3.Distance(lyingAt, eyes.Object.Position) > 1);
    }

    [Fact]
    public void Litter_is_outlined_and_collected_and_more_comes_each_night_up_to_a_limit()
    {
        using var play = Play.Town(adverts: false);
        var piece = play.Nearest<Garbage>();
        Assert.False(piece.outline.Enabled);

        play.StandBefore(piece).LookAt(piece).ExpectText("Collect").Screenshot("garbage");
        Assert.True(piece.outline.Enabled);
        play.Press(Key.E).ExpectText("Collect garbage (+1 xp)");
        Assert.Equal((1, false), (PlayerData.playerData.Experience, piece.Exists()));
        Assert.Contains(AudioMixer.Current.Audible, ActivitySounds.Rustles.Contains);

        // Taken after the collecting, so the difference below is what the twelve nights brought.
        var left = Scene.FindAll<Garbage>().Count;
        for (var night = 0; night < 12; night++)
        {
            TimeCycle.Sleep();
            play.Seconds(3);
        }

        Assert.InRange(Scene.FindAll<Garbage>().Count - left, 21, 29);
    }
}
