/*
 * Rides the motorbike of the rig scene by key and mouse, and checks its riding, leaning, falls and
 * cameras. The constructor work is done by the fields: play loads the scene and lets it run for
 * half a second, and only then can bike be found in it. The tests read the controller's own
 * values, mostly against ranges, since the ride is simulated.
 */
using Forecourt.Rig;

namespace Forecourt.Plays;

public sealed class RiderDemoTests : IDisposable
{
    private readonly Play play = Play.In(SceneNames.Rig).Seconds(0.5f);
    private readonly MotorbikeController bike = Scene.Find<MotorbikeController>()!;

    /// <summary>
    /// Signed, so that a yaw of 350 reads as -10 and a left turn is negative.
    /// </summary>
    private float Heading => Maths.DeltaAngle(0, bike.Object.EulerAngles.Y);

    public void Dispose() => play.Dispose();

    [Fact]
    public void The_bike_rides_straight_for_half_a_minute_through_its_gears_and_brakes_to_a_stand()
    {
        var start = bike.Object.Position;
        play.HoldFor(9, Key.W).Screenshot("rig-ride").ExpectTextFits();
        Assert.InRange(bike.currentGear, 1, 3);
        Assert.InRange(Recording.Of(play.Hold(Key.W), 0.5f).Level, 0.02f, 0.4f);
        for (var second = 9; second < 30; second++)
            play.Release(Key.W).Hold(bike.speedVal < 20 ? [Key.W] : []).Seconds(1);

        play.Release(Key.W).Hold(Key.S).Until(() => bike.speedVal < 1, withinSeconds: 15).Release(Key.S).Seconds(1);
        Assert.False(bike.fallen);
        Assert.InRange(bike.Object.Position.X - start.X, -2, 2);
        // The bike must stand quite still and upright, not just be slow.
        Assert.Equal((Vector3.Zero, 0), (bike.rb.Velocity, Math.Round(bike.turnAngle, 2)));
    }

    [Theory]
    [InlineData(Key.A, -1, "LeftTurn")]
    [InlineData(Key.D, 1, "RightTurn")]
    public void The_bike_and_its_rider_lean_into_a_turn_and_straighten_out_of_it(Key key, int side, string motion)
    {
        bike.Object.Position = new(-62, 0, 150);
        play.Seconds(0.5f).HoldFor(4, Key.W).Hold(key).Seconds(2.5f).Screenshot("rig-turn");
        Assert.InRange(Heading * side, 20, 150);
        // The lean has the opposite sign to the heading: a right turn, side 1, needs a turnAngle
        // between -38 and -12.
        Assert.InRange(bike.turnAngle * -side, 12, 38);
        Assert.Equal(motion, bike.Rider.Require<Animator>().State);

        play.Release(key).HoldFor(2, Key.W);
        Assert.True(!bike.fallen && MathF.Abs(bike.turnAngle) < 4);
    }

    [Fact]
    public void A_thrown_rider_flies_forward_in_one_piece_and_twenty_falls_leave_nothing_behind()
    {
        // Counted before the first fall, to be compared after the last one.
        var objects = ObjectCount();
        play.HoldFor(5, Key.W).Press(Key.F).Until(() => bike.fallen).Seconds(0.5f).Screenshot("rig-fall").ExpectText("Stand up");
        var hips = RagdollJointImitation.Find()!.Hips;
        Assert.InRange(hips.Velocity.Z, 8, 30);
        Assert.Equal(hips.Object, Scene.Find<HelicopterCamera>()!.target);

        // How a body lands is chaotic: one that rolls on for a while is no fault, one that never comes to rest is.
        var parts = hips.Object.GetAllInChildren<Body>();
        play.Seconds(8).Until(() => parts.All(part => part.Velocity.Length() <= 0.2f), withinSeconds: 12).Screenshot("rig-fallen");
        Assert.All(
            hips.Object.Tree().Skip(1), bone => Assert.InRange(Vector3.Distance(bone.Position, bone.Parent!.Position), 0, 0.52f));

        for (var fall = 0; fall < 20; fall++)
            play.HoldFor(0.1f, Key.R).Until(() => !bike.fallen).HoldFor(1, Key.W).Press(Key.F).Until(() => bike.fallen).Seconds(0.5f);
        play.HoldFor(0.1f, Key.R).Seconds(1);
        Assert.Equal((objects, true), (ObjectCount(), bike.Rider.Active));
        Assert.InRange(bike.Object.Position.Y, -0.1f, 0.1f);

        static int ObjectCount() => Scene.Roots.Sum(root => root.Tree().Count());
    }

    [Fact]
    public void A_hard_hit_throws_the_rider_and_leaving_restores_the_time_scale()
    {
        bike.Object.Position = new(-60, 0, -425);
        // F is not pressed here, so the fall has to come from the ride itself.
        play.Seconds(0.5f).Hold(Key.W).Until(() => bike.fallen, withinSeconds: 25).Release(Key.W);
        Assert.True(bike.HardHit);
        Assert.Equal(1.15f, Time.Scale);

        play.Press(Key.Escape).Seconds(0.3f).Click("Main menu").Frames();
        // The scale is global and outlives the scene, so it has to be back at 1 in the menu.
        Assert.Equal((SceneNames.Menu, 1), (Scene.Name, Time.Scale));
    }

    [Fact]
    public void The_mouse_swings_the_chase_camera_and_turns_the_on_board_one()
    {
        var chase = Camera.Main!;
        for (var frame = 0; frame < 20; frame++)
            play.MoveMouse(new(15, 0));
        Assert.InRange(chase.Object.EulerAngles.Y, 20, 90);

        // A move of -150 turns the view by -22.5 degrees, 0.15 to the unit, which reads as 337.5.
        play.Press(Key.C).MoveMouse(new(-150, 0)).Seconds(1);
        Assert.NotEqual(chase, Camera.Main);
        Assert.Equal(337.5f, Camera.Main!.Object.EulerAngles.Y, 1f);
    }
}
