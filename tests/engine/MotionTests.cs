/*
 * Checks what moves objects over time: tweens, sequences and an animator, each run on a stage. The
 * limb solver is different, since it poses its joints in a single call and needs no stage.
 * Expected positions are worked out from the durations, so a changed duration or easing changes
 * the numbers.
 */
namespace Forecourt.Engine.Tests;

public class MotionTests
{
    private readonly SceneObject thing = new("Thing");

    [Fact]
    public void A_sequence_runs_its_steps_in_turn_each_from_where_the_last_left_off()
    {
        using var stage = Stage.Of(thing);
        var completions = 0;
        // The first move fills second 0 to 1 with the scaling beside it, the pause 1 to 2, the
        // last move 2 to 3.
        Tween.Sequence(thing)
            .Then(Tween.Move(thing, new(4, 0, 0), 1)).With(Tween.Scale(thing, new(3), 0.5f))
            .Pause(1)
            .Then(Tween.Move(thing, new(4, 2, 0), 1).Eased(Ease.Linear))
            .OnComplete(() => completions++);

        stage.Seconds(0.5f);
        // Halfway through, the move has covered 3 of 4, so the default easing starts fast and
        // slows down.
        Assert.Equal((3, 3), (Math.Round(thing.Position.X, 2), Math.Round(thing.LocalScale.X, 2)));
        stage.Seconds(2);
        Assert.Equal((4, 1), (thing.Position.X, Math.Round(thing.Position.Y, 2)));
        stage.Seconds(2);
        Assert.Equal((new Vector3(4, 2, 0), 1), (thing.Position, completions));
    }

    [Fact]
    public void A_tween_waits_through_a_pause_and_dies_with_its_owner()
    {
        using var stage = Stage.Of(thing);
        Tween.Move(thing, Vector3.One, 1).OnComplete(() => Assert.Fail("Completed without an owner"));

        Time.Scale = 0;
        stage.Seconds(2);
        Assert.Equal(Vector3.Zero, thing.Position);

        Time.Scale = 1;
        thing.Destroy();
        stage.Seconds(2);
    }

    [Fact]
    public void An_endless_shake_stays_about_its_resting_place()
    {
        using var stage = Stage.Of(thing.At(10, 0, 0));
        Tween.Shake(thing, seconds: 1, strength: 1).Looped();

        // The sequence is lazy, so each frame is followed by its own measurement. The last 60 must
        // still swing, yet stay within the strength of 1, which a drifting centre would break.
        var strays = Enumerable.Range(0, 600).Select(_ => stage.Frames())
            .Select(_ => Vector3.Distance(thing.Position, new(10, 0, 0))).ToList();

        Assert.InRange(strays[^60..].Max(), 0.5f, 1.001f);
    }

    [Fact]
    public void A_trigger_blends_into_a_motion_that_returns_by_itself()
    {
        Animator animator = new([thing], [new("rest", 1, (_, _, _) => { }), new("up", 1, Raise) { Loops = false, Next = "rest" }])
        {
            Transitions = [new("rest", "up", it => it.TakeTrigger("go"))],
        };
        using var stage = Stage.Of(thing.With(animator)).Frames();

        animator.SetTrigger("go");
        stage.Seconds(0.1f);
        Assert.InRange(thing.Position.Y, 0.1f, 0.9f);
        stage.Seconds(0.5f);
        Assert.Equal(1, thing.Position.Y);
        stage.Seconds(1);
        // The rest motion writes no pose, so the return to 0 shows that bones fall back to where
        // they began.
        Assert.Equal(("rest", 0), (animator.State, thing.Position.Y));

        static void Raise(Span<BonePose> bones, float phase, Animator animator) => bones[0].Position = Vector3.Up;
    }

    [Fact]
    public void A_limb_reaches_its_target_bending_the_way_it_is_told()
    {
        // The bones measure 0.3 and 0.25 and the target is 0.4 away, so the limb must bend. The
        // elbow then stands about 0.19 off the straight line.
        thing.Add(new SceneObject("Elbow") { new SceneObject("Hand").At(0, -0.25f, 0).As(out var hand) }.At(0, -0.3f, 0));

        Limbs.Reach(hand, new(0, 0, 0.4f), bend: Vector3.Right);

        Assert.Equal(0, Vector3.Distance(hand.Position, new(0, 0, 0.4f)), 0.001f);
        Assert.True(hand.Parent!.Position.X > 0.1f);
    }
}
