/*
 * Tests the audio mixer by the samples it puts out, in small scenes that a Stage holds until the
 * test ends. Recording.Of gathers sound while the stage runs, whereas two tests call Render on the
 * mixer themselves, with offFrame telling it whether the call comes from outside the frame. The
 * mixer, the scene and the time scale are reached through statics, so each test makes its Stage
 * before it touches them.
 */
namespace Forecourt.Engine.Tests;

public class AudioTests
{
    /// <summary>
    /// At 44,100 samples a second this is 0.1 s and ten whole cycles, so the end of the loop meets
    /// its start without a step.
    /// </summary>
    private static readonly AudioClip Tone =
        new("Tone", [.. Enumerable.Range(0, 4410).Select(i => 0.8f * MathF.Sin(i * MathF.Tau * 100 / AudioMixer.SampleRate))]);

    [Fact]
    public void A_loop_changes_pitch_pauses_and_stops_without_a_click()
    {
        using var stage = Stage.Of(Speaker(out var source));
        Assert.InRange(Crossings(Recording.Of(stage, 1)), 99, 101);

        source.Pitch = 2;
        Assert.InRange(Crossings(Recording.Of(stage, 1)), 197, 201);

        var interrupted =
            Recording.Of(stage, 1, at => (Time.Scale, source.Object.Active) = (at is > 0.2f and < 0.5f ? 0 : 1, at < 0.8f));
        // At 44,100 samples a second the tone at pitch 2 itself moves by up to 0.8 × τ × 200 /
        // 44,100, about 0.023, from one sample to the next, so the limit leaves little room for a
        // click.
        Assert.InRange(interrupted.LargestJump, 0, 0.03f);
        Assert.All(interrupted.Left[14000..22000].Concat(interrupted.Left[^2000..]), sample => Assert.Equal(0, sample, 0.001f));
        Assert.InRange(interrupted.Left[26000..30000].Max(), 0.7f, 0.9f);

        // Counts steps from below zero to zero or above, one a cycle, so a second of 100 Hz gives
        // about 100.
        static int Crossings(Recording sound) => sound.Left.Zip(sound.Left.Skip(1)).Count(pair => pair is ( < 0, >= 0));
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_fades_with_distance()
    {
        using var stage = Stage.Of(new SceneObject("Ears").With(new AudioListener()), Speaker(out var source).At(4, 0, 0));
        source.SpatialBlend = 1;

        var near = Recording.Of(stage, 0.3f);
        Assert.True(near.Right.Max() > 2 * near.Left.Max());

        source.Object.Position = new(0, 0, source.MaxDistance);
        Assert.Empty(AudioMixer.Current.Audible);
    }

    [Fact]
    public void Mixed_off_the_frame_a_sound_keeps_the_place_the_last_frame_gave_it()
    {
        using var stage = Stage.Of(new SceneObject("Ears").With(new AudioListener()), Speaker(out var source).At(4, 0, 0));
        source.SpatialBlend = 1;
        Recording.Of(stage, 0.2f);

        // The sound device's thread may not work out poses: a move waits for the frame to be heard.
        source.Object.Position = new(-4, 0, 0);
        var held = Mix(offFrame: true);
        Assert.True(held.Right.Max() > 2 * held.Left.Max());
        var moved = Mix(offFrame: false);
        // Just the end is compared, as the start may still be passing from the old side to the
        // new.
        Assert.True(moved.Left[^2000..].Max() > 2 * moved.Right[^2000..].Max());

        static Recording Mix(bool offFrame)
        {
            var samples = new float[AudioMixer.SampleRate / 5 * 2];
            AudioMixer.Current.Render(samples, offFrame);
            return new(samples);
        }
    }

    [Fact]
    public void A_sound_begun_in_a_long_frame_is_heard_before_the_frame_ends()
    {
        using var stage = Stage.Of(
            new SceneObject("Ears").With(new AudioListener()),
            new SceneObject("Speaker").At(4, 0, 0).With(new AudioSource { SpatialBlend = 1 }, out var source));
        stage.Frames(1);

        // Begun in a frame that then runs long: the device's thread mixes on its own, and the sound is already in it, from
        // the side where it was begun.
        source.PlayOneShot(Tone);
        var samples = new float[AudioMixer.SampleRate / 10 * 2];
        AudioMixer.Current.Render(samples, offFrame: true);
        var heard = new Recording(samples);
        Assert.InRange(heard.Right.Max(), 0.2f, 0.9f);
        Assert.True(heard.Right.Max() > 2 * heard.Left.Max());
    }

    [Fact]
    public void Many_loud_sounds_do_not_clip_and_an_exposed_parameter_turns_them_down()
    {
        using var stage = Stage.Of([.. Enumerable.Range(0, 10).Select(i => Speaker(out _))]);
        // Ten tones of 0.8 in step would add up to 8, so the peak shows that the mixer holds them
        // below 1.
        Assert.InRange(Recording.Of(stage, 0.5f).Peak, 0.9f, 0.96f);

        AudioMixer.Current.Expose("Volume", value => AudioMixer.Current.Master.Gain = value);
        AudioMixer.Current.Set("Volume", 0);
        Assert.Equal(0, Recording.Of(stage, 0.5f).Left[^500..].Max());
    }

    [Fact]
    public void Without_a_device_a_clip_still_ends_on_time()
    {
        using var stage = Stage.Of(Speaker(out var source));
        source.Loop = false;

        // The test renders nothing itself, so the frames must bring the clip to its end, after the
        // fifth and by the seventh.
        stage.Frames(5);
        Assert.True(source.IsPlaying);
        stage.Frames(2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_at_a_point_waits_for_a_clip_still_being_made_and_goes_when_it_has_played()
    {
        using var stage = Stage.Of(new SceneObject("Ears").With(new AudioListener()));
        AudioMixer.Current.IsLive = true;
        using var made = new ManualResetEventSlim();
        var (frameThread, makingThread) = (Environment.CurrentManagedThreadId, 0);
        var clip = AudioClip.Deferred("Late tone", _ =>
        {
            makingThread = Environment.CurrentManagedThreadId;
            // Holds the clip back until the test sets the event; the time limit keeps a failed
            // test from hanging here.
            made.Wait(TimeSpan.FromSeconds(5));
            return Tone;
        });

        AudioSource.PlayAt(clip, Vector3.Zero);
        stage.Frames(3);
        Assert.Single(Scene.FindAll<AudioSource>());

        made.Set();
        Assert.True(SpinWait.SpinUntil(() => clip.IsReady, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(frameThread, makingThread);
        // Meant to outlast the tone, so that it has ended when the next frame clears the source
        // away.
        Assert.InRange(Recording.Of(stage, 0.3f).Peak, 0.5f, 0.9f);
        stage.Frames(1);
        Assert.Empty(Scene.FindAll<AudioSource>());
    }

    private static SceneObject Speaker(out AudioSource source) =>
        new SceneObject("Speaker").With(new AudioSource { Clip = Tone, Loop = true, PlayOnEnable = true }, out source);
}
