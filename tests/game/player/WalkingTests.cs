/*
 * Drives the first-person controller with simulated keys, mouse and fingers, and checks where he
 * ends up. Tests place obstacles with Ahead, which takes a distance in front of him and a height,
 * then hold keys while the stage plays frames. Place, Speed and Walker look up the current Hero at
 * each use. Standing on level ground his position is 1 m high, and he walks at 5 m/s; many
 * expected numbers follow from these two.
 */
using static Forecourt.Game.Tests.Yard;

namespace Forecourt.Game.Tests;

public sealed class WalkingTests
{
    private static FirstPersonController Walker => Hero.personController;
    private static Vector3 Place => Walker.Object.Position;
    private static float Speed => Walker.Object.Require<Body>().Velocity.Flat.Length();

    [Theory]
    [InlineData(0.12f, 60), InlineData(0.25f, 60), InlineData(0.12f, 144)]
    public void He_glides_over_a_kerb_without_a_stumble_and_stops_at_a_wall(float kerb, float frameRate)
    {
        // The kerb is 3 m deep and spans 3.5 to 6.5 m ahead; the wall's near face is at 12 m.
        using var stage = Open(() => [Block(Ahead(5, kerb / 2), new(9, kerb, 3)), Block(Ahead(12.5f, 1), new(9, 2, 1))]);
        stage.FrameRate = frameRate;
        // Gets him up to speed first. At 5 m/s this covers at most 2 m, well short of the kerb.
        stage.Hold(Key.W).Seconds(0.4f);

        var highest = 0f;
        // Ends at 10 m, before the wall can slow him and spoil the speed check.
        while (Place.Z < Ahead(10, 0).Z)
        {
            var before = Place;
            stage.Frames();
            var velocity = (Place - before) * frameRate;
            Assert.InRange(velocity.Z, 4.9f, 5.1f);
            // Limits the climb per frame: a 0.12 m kerb allows 1.8 m/s, or 0.03 m a frame at 60.
            // Stepping up in a single frame would be 7.2 m/s.
            Assert.InRange(MathF.Abs(velocity.Y), 0, kerb * 15);
            highest = MathF.Max(highest, Place.Y);
        }

        stage.Seconds(2);
        Assert.Equal(1 + kerb, highest, tolerance: 0.01f);
        // 11.65 is the wall's face at 12 less his radius of 0.35.
        Assert.InRange(Vector3.Distance(Ahead(11.65f, 1), Place), 0, 0.05f);
    }

    /// <summary>
    /// W held along the end face of a hedge, into its edge: he glances off the edge and walks on past it, at a quick
    /// frame rate and a slow one, and past a block too high to step onto without climbing it. Met squarely a little way
    /// in from its end, a side stops him where he meets it.
    /// </summary>
    [Theory]
    [InlineData(1.1f, 0, 60, true)]
    [InlineData(1.1f, 0, 8, true)]
    [InlineData(1.1f, -0.02f, 60, true)]
    [InlineData(1.1f, 0.02f, 60, true)]
    [InlineData(0.45f, 0, 60, true)]
    [InlineData(0.45f, 0, 8, true)]
    [InlineData(1.1f, -0.2f, 60, false)]
    [InlineData(0.45f, -0.2f, 60, false)]
    public void Walking_along_a_hedges_end_into_its_edge_he_glances_off(float height, float outside, float frameRate, bool passes)
    {
        // Across his way 3 m ahead, reaching to his right from its end, which lies that far to the right of his middle.
        const float length = 4, thickness = 0.8f, girth = 0.35f;
        var (start, middle) = (Ahead(0, 1), Ahead(3, height / 2));
        // Puts the hedge's left end at start.X + outside, so a negative value makes it reach
        // across his middle. Its near face is 2.6 m ahead.
        var hedge = Block(middle with { X = start.X + outside + length / 2 }, new(length, height, thickness));
        using var stage = Open(() => [hedge]).Seconds(0.5f);
        // At 8 frames a second he covers 5 / 8 = 0.625 m in one frame, more than his own radius,
        // so an edge is easily met deep inside a step.
        stage.FrameRate = frameRate;
        stage.Hold(Key.W);

        var (highest, frames) = (Place.Y, 0);
        // He is past once his back clears the far face: 3 + 0.4 + 0.35 = 3.75 m. A stopped walker
        // uses up the full three seconds.
        for (; frames < 3 * frameRate && Place.Z < middle.Z + thickness / 2 + girth; frames++)
        {
            stage.Frames();
            highest = MathF.Max(highest, Place.Y);
        }

        // Standing on the 0.45 m block would bring him to 1.45, so this range rules out climbing
        // it.
        Assert.InRange(highest, 0.95f, 1.02f);
        if (passes)
        {
            // Unhindered he needs 3.75 / 5 = 0.75 s, so glancing off may cost him as much again.
            Assert.InRange(frames / frameRate, 0, 1.5f);
            return;
        }

        // The foot of his capsule comes nearer where it meets only a low block's top edge.
        Assert.InRange(Place.X - start.X, -0.02f, 0.02f);
        Assert.InRange(middle.Z - thickness / 2 - Place.Z, girth - 0.1f, girth + 0.02f);
    }

    [Theory]
    [InlineData(20), InlineData(60), InlineData(240)]
    public void The_same_hand_movement_turns_him_as_far_at_any_frame_rate(int frameRate)
    {
        using var stage = Open(options: Options with { FrameRate = frameRate });
        stage.Hold(Key.W);
        // Splits one movement over a second of frames; at 20 a second each part is (50, -100). The
        // parts always add up to (1000, -2000).
        for (var i = 0; i < frameRate; i++)
            stage.MoveMouse(new Vector2(1000, -2000) / frameRate);

        // 1000 units turn him 87.5 degrees. At that rate 2000 downwards would be 175, so the 50
        // below checks where looking down stops.
        Assert.Equal(87.5f, Walker.Object.EulerAngles.Y, tolerance: 0.05f);
        Assert.Equal(50, Walker.playerCamera.Object.EulerAngles.X, tolerance: 0.05f);
    }

    [Fact]
    public void A_finger_drag_turns_him_from_wherever_he_was_put()
    {
        using var stage = Open(options: Options with { IsMobile = true });
        Scene.Add(Sheet("Touch", new SceneObject("Look").With(new MobileDrag { personController = Walker })));
        // The roll of 20 must be gone after the drag, while the heading of 90 is kept as the
        // starting point: 100 units add 3.5 degrees.
        Walker.Object.EulerAngles = new(0, 90, 20);
        stage.Frames().FingerDown(1, "Look").MoveFinger(1, by: new(100, 0));

        Assert.InRange(Quaternion.Angle(Quaternion.Euler(0, 93.5f, 0), Walker.Object.Rotation), 0, 0.05f);
        Assert.False(Input.CursorCaptured);
    }

    [Fact]
    public void An_open_screen_frees_the_cursor_and_keeps_him_still()
    {
        var screen = new SceneObject("Screen").With(new ModalScreen()).Hidden();
        // The sleeping place is in reach, so that E would start a fade if the open screen let it
        // through.
        using var stage = Open(() => [screen, InSight(new SleepInteractableObject())]).Seconds(0.5f);
        Assert.True(Input.CursorCaptured);
        var place = Place;

        screen.Active = true;
        stage.MoveMouse(new(300, 0)).Press(Key.Space).Press(Key.E).HoldFor(0.3f, Key.W);

        Assert.Equal((false, false, 0), (Input.CursorCaptured, PlayerUI.Current!.IsFading, Walker.yaw));
        Assert.InRange(Vector3.Distance(place, Place), 0, 0.01f);
        screen.Active = false;
        stage.Frames();
        Assert.True(Input.CursorCaptured);
    }

    [Fact]
    public void He_crouches_sprints_until_he_is_spent_and_jumps_only_from_the_ground()
    {
        using var stage = Open();
        // Crouching halves his walking speed to 2.5 and lowers his middle to 0.75.
        stage.Hold(Key.W, Key.LeftControl).Seconds(1);
        Assert.Equal((2.5, 0.75), (Math.Round(Speed, 2), Math.Round(Place.Y, 2)));

        stage.Hold(Key.LeftShift).Seconds(4.9f).Release(Key.LeftControl);
        Assert.Equal((7, 1), (Math.Round(Speed, 2), Math.Round(Place.Y, 2)));
        // Shift is still held, yet after 5.4 seconds of sprinting he is back at walking pace; at
        // 4.9 he was still running at 7.
        stage.Seconds(0.5f);
        Assert.Equal(5, Speed, tolerance: 0.01f);

        // The second press comes in mid-air and must add nothing. The height range would be missed
        // if it started another jump.
        stage.Release(Key.W, Key.LeftShift).Press(Key.Space).Seconds(0.2f).Press(Key.Space).Seconds(0.25f);
        Assert.InRange(Place.Y, 2.15f, 2.35f);
        stage.Seconds(1);
        Assert.Equal(1, Place.Y, tolerance: 0.01f);
    }

    [Fact]
    public void A_fall_out_of_the_world_ends_at_the_start()
    {
        using var stage = Open();
        // Already 38 m down with nothing below him; the time allows for falling further and being
        // put back.
        Hero.MoveTo(new(300, -38, 0));
        stage.Seconds(1.5f);
        Assert.InRange(Vector3.Distance(PlayerDataClass.StartPosition, Place), 0, 0.05f);
    }

    [Theory]
    [InlineData(3.9f, true), InlineData(4.1f, false)]
    public void Only_what_is_within_reach_is_offered_and_used(float metres, bool reached)
    {
        using var stage = Open(() => [InSight(new SleepInteractableObject { InteractionName = "Lie down" }, metres)]);
        // The reach ends between 3.9 and 4.1 m, and the offer on screen and the key must agree on
        // it.
        Assert.Equal(reached, stage.Shows("Lie down"));
        stage.Press(Key.E);
        Assert.Equal(reached, PlayerUI.Current!.IsFading);
    }

    [Fact]
    public void He_holds_one_tool_at_a_time_and_a_drink_only_if_he_has_one()
    {
        using var stage = Open();
        var player = Hero;
        player.ShowHammer();
        // Without a drink the call leaves the hammer in his hand. Once he has one, the drink
        // replaces the hammer, and when none is left his hands are empty: the hammer does not
        // return.
        Assert.Equal((true, false, false), After(player.ShowBeerHand));
        Progress.beer = 1;
        Assert.Equal((false, true, true), After(player.ShowBeerHand));
        Progress.beer = 0;
        Assert.Equal((false, false, false), After(player.ShowBeerHand));

        (bool Hammer, bool Drink, bool Button) After(Action press)
        {
            press();
            stage.Frames();
            return (player.hammer.Active, player.beerHand.Active, player.drinkBeerButton.Active);
        }
    }

    /// <summary>
    /// Has a collider but no Body, so he cannot push it away.
    /// </summary>
    private static SceneObject Block(Vector3 middle, Vector3 size) =>
        new SceneObject("Block").At(middle).With(new BoxCollider { Size = size });
}
