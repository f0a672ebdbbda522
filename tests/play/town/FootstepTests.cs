/*
 * Counts the footfalls heard while the player stands, walks and pauses, by sampling the audible
 * sounds over a stretch of play.
 */
namespace Forecourt.Plays;

public class FootstepTests
{
    [Fact]
    public void The_player_is_heard_to_walk_at_a_walking_pace_and_not_while_he_stands_or_is_paused()
    {
        using var play = Play.Town(adverts: false).Seconds(0.5f);
        Assert.Equal(0, StepsOver(play, seconds: 1));

        var walking = StepsOver(play.Hold(Key.W), seconds: 3);
        Assert.InRange(walking, 5, 9);

        play.Release(Key.W).Seconds(0.3f);
        Assert.Equal(0, StepsOver(play, seconds: 1));
        // W stays held through the pause, so the silence must come from the pause itself.
        play.Hold(Key.W).Seconds(0.5f).Press(Key.Escape);
        Assert.Equal(0, StepsOver(play, seconds: 1));
    }

    /// <summary>How many times a footfall began to sound.</summary>
    private static int StepsOver(Play play, float seconds)
    {
        var (count, wasSounding) = (0, false);
        Recording.Of(play, seconds, _ =>
        {
            var sounding = AudioMixer.Current.Audible.Any(ActivitySounds.Steps.Contains);
            // Only a change from silence to sound counts: silent, sounding, sounding, silent,
            // sounding gives 2.
            count += sounding && !wasSounding ? 1 : 0;
            wasSounding = sounding;
        });
        return count;
    }
}
