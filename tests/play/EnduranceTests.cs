/*
 * Plays scenes at length to find breakdowns and leaks. The first test presses on at random; the
 * other two compare a census of the running game before and after, and use Ageing to watch for
 * things that outlive their scene or day.
 */
namespace Forecourt.Plays;

public sealed class EnduranceTests
{
    [Theory]
    [InlineData(SceneNames.Town, 25)]
    [InlineData(SceneNames.Menu, 5)]
    [InlineData(SceneNames.Proving, 5)]
    [InlineData(SceneNames.Rig, 5)]
    public void Random_play_breaks_nothing(string scene, float seconds)
    {
        using var play = Play.In(scene, new() { FrameRate = 20 });
        // The fixed seed lets a failing run be played again.
        new RandomPlayer(play, seed: 1).Run(seconds);
    }

    [Fact]
    public void A_scene_that_has_been_left_leaves_nothing_behind()
    {
        // The same half second passes before the later counts, so that the menu is compared at the
        // same age.
        using var play = Play.In(SceneNames.Menu).Seconds(0.5f);
        var before = Census.Of(play.Runtime);
        foreach (var scene in (string[])[SceneNames.Town, SceneNames.Track, SceneNames.Proving, SceneNames.Rig])
        {
            play.GoTo(scene).Press(Key.Escape).HoldFor(0.5f, Key.W).Cost();
            // Must be taken while the scene is still there, as it is the list whose survivors are
            // looked for later.
            var left = Ageing.Watch();
            play.GoTo(SceneNames.Menu).Seconds(0.5f).Cost();
            Assert.Equal(before, Census.Of(play.Runtime));

            // A service is remembered until its successor is created.
            play.GoTo(scene).Frames(3).Cost();
            Assert.Empty(Ageing.Survivors(left));
        }
    }

    [Fact]
    public void The_days_leave_nothing_behind()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 10 });
        var before = Census.Of(play.Runtime);
        var watched = Ageing.Watch();
        for (var day = 0; day < 7; day++)
        {
            play.PassDay();
            // Things that come and go within the week are watched too, not only those of the first
            // day.
            watched.AddRange(Ageing.Watch());
        }

        // Other models stand for sale, and a car has more parts than a motorcycle.
        var after = Census.Of(play.Runtime);
        Assert.InRange(after.Objects, 0, before.Objects * 1.25);
        Assert.InRange(after.Bodies, 0, before.Bodies + 10);
        Assert.InRange(after.Voices + after.Routines + after.Tweens, 0, before.Voices + before.Routines + before.Tweens + 10);
        Assert.Empty(Ageing.Survivors(watched));
    }
}
