/*
 * Checks how a body's pose looks from physics steps and from frames, which need not fall together.
 * A test places crates on a stage, and a witness on the object runs callbacks in steps, in frames
 * or in both. Those callbacks record or change the pose while the stage runs. What is asserted
 * afterwards follows from speed times elapsed time.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class BodyPoseTests
{
    [Theory]
    [InlineData(false, 144)]
    [InlineData(false, 30)]
    [InlineData(true, 144)]
    public void Frames_see_even_motion_while_steps_see_the_true_pose(bool kinematic, float frameRate)
    {
        var (body, witness) = (Floating(new(0, 0, 10)), new Witness());
        // A kinematic body is carried by the step callback instead: 0.2 m in a step of 0.02 s is
        // the same 10 m/s, so both kinds share the expected values.
        body.IsKinematic = kinematic;
        using var stage = Stage.Of(Crate(body).With(witness).As(out var crate));
        stage.FrameRate = frameRate;
        var (steps, frames) = (new List<float>(), new List<float>());
        witness.EachFrame = () => frames.Add(crate.Position.Z);
        witness.EachStep = () =>
        {
            steps.Add(crate.Position.Z);
            if (kinematic)
                crate.Position += new Vector3(0, 0, 0.2f);
        };
        stage.Seconds(1);

        Assert.All(steps.Index(), step => Assert.Equal(step.Index * 0.2, step.Item, 1e-3));
        // Frames at 144 a second must advance 10 / 144 = 0.069 m each, though many of them have no
        // step. The first four gaps are left out, as the motion seen by frames is still starting.
        Assert.All(frames.Zip(frames.Skip(1)).Skip(4), pair => Assert.Equal(10 / frameRate, pair.Second - pair.First, 1e-3));
    }

    [Fact]
    public void Turning_a_walker_every_frame_costs_him_no_ground()
    {
        var (body, witness) = (Floating(new(0, 0, 5)), new Witness());
        using var stage = Stage.Of(new SceneObject("People") { Crate(body).With(witness) }.At(1, 0, 0).Turned(30));
        witness.EachFrame = () => body.Object.Rotate(0, 1, 0);
        stage.Seconds(2);
        AssertNear(new(1, 0, 10), body.Position, within: 0.01f);
        // The parent gives 30 degrees and two seconds of 60 frames add one degree each, hence 150.
        Assert.Equal(150, body.Rotation.EulerAngles.Y, 0.1);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Setting_a_position_moves_the_body_at_once_and_leaves_its_motion(bool inStep, bool throughAncestor)
    {
        var (body, witness) = (Floating(new(0, 0, 1)), new Witness());
        body.AngularVelocity = Vector3.Up;
        using var stage = Stage.Of(new SceneObject("Yard") { Crate(body).With(witness) }.As(out var yard)).Seconds(1);
        (witness.EachStep, witness.EachFrame) = inStep ? (Move, null) : ((Action?)null, (Action?)Move);
        stage.Seconds(1);
        AssertNear(new(50, 0, 2), body.Position, within: 0.03f);
        Assert.Equal(2 * Maths.RadToDeg, body.Rotation.EulerAngles.Y, 0.1);

        void Move()
        {
            // Clearing both callbacks first makes the jump happen once only.
            witness.EachStep = witness.EachFrame = null;
            (throughAncestor ? yard : body.Object).Position += new Vector3(50, 0, 0);
            // The ray must find the body at its new place before another step has run.
            Assert.True(Physics.Raycast(new(50, 5, 1), Vector3.Down, out _));
        }
    }

    [Fact]
    public void A_body_below_a_moving_body_keeps_to_its_own_way()
    {
        var (upper, lower) = (Floating(new(3, 0, 0)), Floating());
        upper.AngularVelocity = Vector3.Up;
        using var stage = Stage.Of(Crate(upper).Holding(Crate(lower).At(0, 4, 4))).Seconds(3).Frames();
        // In three seconds the upper body travels 9 m and turns, yet the lower one, its child,
        // must not be dragged along.
        AssertNear(new(0, 4, 4), lower.Object.Position, within: 1e-3f);
        Assert.True(lower.IsSleeping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kinematic_platform_carries_its_load_but_not_through_a_teleport(bool inSteps)
    {
        var witness = new Witness();
        var platform = Slab(new(6, 1, 6)).With(new Body { IsKinematic = true }, witness);
        using var stage = Stage.Of(platform, Crate(out var load).At(0, 1, 0)).Until(() => load.IsSleeping);
        // One metre a second sideways and 0.2 upwards bring the load from (0, 1, 0) to (5, 2, 0)
        // in five seconds.
        Action glide = () => platform.Position += new Vector3(1, 0.2f, 0) * Time.Delta;
        (witness.EachStep, witness.EachFrame) = inSteps ? (glide, null) : ((Action?)null, (Action?)glide);
        stage.Seconds(5);

        // Moved by frames, it goes a different way in each step, and its load slips a little.
        AssertNear(new(5, 2, 0), load.Position, within: inSteps ? 0.25f : 0.5f);

        platform.Position += new Vector3(40, 0, 0);
        stage.Seconds(1);
        // The load keeps at most the speed it had, about 1 m in the second that follows, and drops
        // because the platform is now 40 m away.
        Assert.InRange(load.Position.X, 5, 6.5f);
        Assert.True(load.Position.Y < 0);
    }
}
