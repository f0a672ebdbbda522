/*
 * Listens to the town to check the sounds the player makes on foot and at a car door. The tests
 * bring him into a state, then record a stretch of play and count how often a clip began in it.
 * Because beginnings are counted and not loudness, a stretch should start once the sound before it
 * has died away.
 */
namespace Forecourt.Plays;

public class OnFootSoundTests
{
    [Fact]
    public void The_player_is_heard_to_walk_at_a_walking_pace_and_not_while_he_stands_or_is_paused()
    {
        using var play = Play.Town(adverts: false).Seconds(0.5f);
        Assert.Equal(0, StepsOver(play, seconds: 1));

        var walking = StepsOver(play.Hold(Key.W), seconds: 3);
        Assert.InRange(walking, 5, 9);

        // The short wait lets the last step ring out, as one still sounding when the recording
        // starts would count as a new step.
        play.Release(Key.W).Seconds(0.3f);
        Assert.Equal(0, StepsOver(play, seconds: 1));
        play.Hold(Key.W).Seconds(0.5f).Press(Key.Escape);
        Assert.Equal(0, StepsOver(play, seconds: 1));
    }

    [Theory]
    [InlineData(VehicleKind.Hatchback, true)]
    [InlineData(VehicleKind.Commuter, false)]
    public void A_car_door_shuts_as_the_player_gets_in_and_again_as_he_gets_out_and_a_motorcycle_has_none(VehicleKind kind,
        bool hasDoor)
    {
        using var play = Play.Town(adverts: false).Seconds(0.5f);
        var car = play.Own(kind, TownPlan.Office.PoseAt(0, 6));
        Assert.Equal(0, TimesHeard(play, VehicleNoises.DoorShut, seconds: 0.5f));
        Assert.Equal(hasDoor ? 1 : 0, TimesHeard(play.GetIn(car), VehicleNoises.DoorShut, seconds: 0.5f));
        Assert.Equal(hasDoor ? 1 : 0, TimesHeard(play.GetOut(), VehicleNoises.DoorShut, seconds: 0.5f));
    }

    private static int StepsOver(Play play, float seconds) => TimesHeard(play, ActivitySounds.Steps, seconds);

    private static int TimesHeard(Play play, AudioClip clip, float seconds) => TimesHeard(play, [clip], seconds);

    /// <summary>How many times one of the clips began to sound.</summary>
    private static int TimesHeard(Play play, IReadOnlyList<AudioClip> clips, float seconds)
    {
        // Starting from silence means that a clip already under way at the first callback counts
        // once, so a door that shuts during GetIn, before the recording, is still heard.
        var (count, wasSounding) = (0, false);
        Recording.Of(play, seconds, _ =>
        {
            var sounding = AudioMixer.Current.Audible.Any(clips.Contains);
            // Only the change from silence to sound counts: silent, sounding, sounding, silent,
            // sounding gives 2. Clips that overlap merge into one.
            count += sounding && !wasSounding ? 1 : 0;
            wasSounding = sounding;
        });
        return count;
    }
}
