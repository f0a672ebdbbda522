/*
 * Pins down when the engine calls components, routines, delayed calls and tweens, and when objects
 * come to exist and cease to. Most tests put traced probes on a stage, advance it, and compare the
 * shared list of calls with the expected order. Object changes such as destruction and scene
 * loading are asked for between frames and take effect in the next one, so the tests run a frame
 * before they look at the outcome.
 */
namespace Forecourt.Engine.Tests;

public class LifeCycleTests
{
    /// <summary>
    /// Every traced probe writes here, so the list shows the order across objects. xUnit makes a
    /// new instance for each test, which therefore starts with an empty list.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_each_in_order_of_activation()
    {
        using var stage = Stage.Of(Traced("a", out var a), Traced("b", out _));
        // A frame lasts 0.02 s, so the waits of 0.03 s below are still open after the first frame
        // and all end in the second, at 0.04 s.
        stage.FrameRate = 50;
        a.StartRoutine(Steps());
        a.CallAfter(0.03f, () => calls.Add("delayed"));
        Tween.Sequence(a).Pause(0.03f).Call(() => calls.Add("tween"));
        stage.Frames();
        // The routine runs to its first yield inside StartRoutine, which is why it begins before
        // the first frame calls any start.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "routine begins", "a start", "b start"], calls[..7]);

        calls.Clear();
        // Destroyed before the frame, the object still goes through every phase of it and is
        // disabled only after the draw.
        a.Object.Destroy();
        stage.Runtime.Frame(0.02f, draw: () => calls.Add("draw"));

        Assert.Equal(
            [
                "a step", "b step", "a frame", "b frame", "routine", "delayed", "tween", "a animate", "b animate",
                "a after", "b after", "end of frame", "draw", "a disable", "a destroy",
            ],
            calls);

        IEnumerator<Wait> Steps()
        {
            calls.Add("routine begins");
            yield return Wait.Seconds(0.03f);
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }
    }

    /// <summary>
    /// A step covers 0.02 s of game time, so a second at scale 1 holds 50 and at scale 0.5 holds
    /// 25. At 2 frames a second each frame would need 25 steps but gets 5, which makes 10.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 50)]
    [InlineData(144, 1, 50)]
    [InlineData(60, 0.5f, 25)]
    [InlineData(60, 0, 0)]
    [InlineData(2, 1, 10)]
    public void Physics_steps_follow_game_time_five_to_a_frame_at_most(float frameRate, float scale, int steps)
    {
        using var stage = Stage.Of(Traced("a", out _));
        (stage.FrameRate, Time.Scale) = (frameRate, scale);

        stage.Seconds(1);

        Assert.Equal(steps, calls.Count(call => call == "a step"));
        // Real time runs on at every scale, even at 0.
        Assert.Equal(1, Time.RealNow, 0.001f);
    }

    [Fact]
    public void A_template_and_a_hidden_object_wait_until_they_are_first_active()
    {
        using var stage = Stage.Of();
        // The template is not in the scene yet, so running frames must not call its probes.
        var template = Traced("a", out _).Holding(Traced("hidden", out var hidden).Hidden());
        stage.Frames();
        Assert.Empty(calls);

        Scene.Add(template);
        stage.Frames();
        Assert.DoesNotContain("hidden create", calls);

        foreach (var active in (bool[])[true, false, true])
        {
            hidden.Object.Active = active;
            stage.Frames();
        }

        // Create and start come once, at the first activation, while enable comes at each. The
        // pattern leaves out the calls that repeat every frame.
        Assert.Equal(
            ["hidden create", "hidden enable", "hidden start", "hidden disable", "hidden enable"],
            calls.Where(call => call.Split(' ') is ["hidden", "create" or "enable" or "start" or "disable"]));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_spares_a_child_that_was_moved_away()
    {
        using var stage =
            Stage.Of(Traced("parent", out var parent).Holding(Traced("stays", out var stays), Traced("leaves", out var leaves)));

        parent.Object.Destroy();
        // The child leaves after Destroy was called but before the frame ends, so the set of
        // doomed objects is settled only at the end.
        leaves.Object.SetParent(null);
        Assert.True(parent.Exists());
        stage.Frames();

        Assert.Equal([false, false, true], new[] { parent, stays, leaves }.Select(each => each.Exists()));
        Assert.Equal([leaves.Object], Scene.Roots);
    }

    [Fact]
    public void Unloading_disables_everything_while_all_still_exists()
    {
        var survivor = Traced("survivor", out _);
        survivor.SurvivesSceneLoads = true;
        GameDefinition game = new()
        {
            Scenes = [new("first", () => [Traced("a", out _), Traced("b", out _), survivor]),
                new("second", () => [Traced("c", out _)])],
        };
        using var stage = new Stage(game, "first").Frames();

        Scene.Load(1);
        stage.Frames();

        // Both objects are disabled before either is destroyed, so OnDisable can still reach the
        // others. The new scene's start is not part of this frame.
        Assert.Equal(["a disable", "b disable", "a destroy", "b destroy", "c create", "c enable"], calls[^6..]);
        Assert.Equal(("second", true), (Scene.Name, survivor.Exists()));
    }

    [Fact]
    public void Hiding_ends_routines_but_not_delayed_calls_and_a_pause_stops_only_game_time()
    {
        // Routines go by their component's object: hiding a ends its routine for good, even though
        // the object is shown again at once, whereas its delayed call is kept.
        using var stage = Stage.Of(Traced("a", out var a), Traced("b", out var b));
        var ended = a.StartRoutine(After(Wait.RealSeconds(0.5f), "ended"));
        a.CallAfter(0.5f, () => calls.Add("delayed"));
        b.StartRoutine(After(Wait.RealSeconds(0.5f), "real"));
        b.StartRoutine(After(Wait.Seconds(0.5f), "game"));
        (a.Object.Active, Time.Scale) = (false, 0);
        a.Object.Active = true;

        stage.Seconds(1);
        // Traced calls such as "a step" contain a space, so the filter leaves only the words added
        // by this test. At scale 0 only the wait in real seconds can end.
        Assert.Equal(["real"], calls.Where(call => !call.Contains(' ')));

        Time.Scale = 1;
        stage.Seconds(1);
        Assert.Equal(["real", "delayed", "game"], calls.Where(call => !call.Contains(' ')));
        Assert.False(ended.IsRunning);

        IEnumerator<Wait> After(Wait wait, string call)
        {
            yield return wait;
            calls.Add(call);
        }
    }

    [Fact]
    public void An_exception_is_logged_and_ends_only_its_callback()
    {
        using var stage = Stage.Of(
            new SceneObject("Faulty").With(new Probe(call => throw new InvalidOperationException("Boom"), only: "frame")),
            Traced("b", out _));
        stage.ExpectError("Boom");

        stage.Frames(2);

        // Two log entries for two frames show that the faulty component is called again after it
        // has thrown.
        Assert.Equal((2, 2), (stage.Log.Count, calls.Count(call => call == "b frame")));
    }

    [Fact]
    public void Preferences_outlive_a_restart_and_a_damaged_file_reads_as_empty()
    {
        using var stage = Stage.Of();
        Preferences.SetInt("view", 2);
        stage.Restart();
        Assert.Equal(2, Preferences.GetInt("view"));

        stage.ExpectError("Preferences could not be read");
        // The file is cut off in the middle of its JSON. The fallback of 7 differs from the stored
        // 2, so the check can tell an empty store from the old value.
        stage.Restart(whileStopped: () => File.WriteAllText(Path.Combine(stage.DataDirectory, "preferences.json"), "{\"view"));
        Assert.Equal(7, Preferences.GetInt("view", fallback: 7));
    }

    /// <summary>
    /// Each call is recorded as the name and the phase, such as "a frame".
    /// </summary>
    private SceneObject Traced(string name, out Probe probe) =>
        new SceneObject(name).With(new Probe(call => calls.Add($"{name} {call}")), out probe);
}
