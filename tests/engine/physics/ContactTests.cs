/*
 * Checks what happens when bodies touch: the events and impulses reported, fast impacts, sliding,
 * overlap, friction, bounce and ignored pairs. Witnesses collect the collisions as lines of text
 * and as details, and the stages run one step in each frame, so a count of frames is a count of
 * steps. Several tests place bodies so that a small error in timing or in contact normals would
 * grow into a visible one.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class ContactTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(70)]
    public void Both_sides_and_the_struck_part_hear_of_a_crash_from_their_own_side(float speed)
    {
        var (body, onBody, onPart, onWall) = (Floating(new(0, 0, speed)), new Witness(), new Witness(), new Witness());
        body.Mass = 1000;
        var car = new SceneObject("Car") { Slab(new(2, 1, 4)).Named("Shell").With(onPart) }.With(body, onBody);
        // The shell's front is at 2 and the wall's near face at 5.5, so the crash comes after 3.5
        // m. The stage stops at the first event, while the details are fresh.
        using var stage = Stepped(Slab(new(9, 9, 0.1f)).At(0, 0, 5.55f).With(onWall), car).Until(() => onBody.Events.Count > 0);

        var (seen, seenByWall) = (onBody.Collisions[0], onWall.Collisions[0]);
        Assert.Equal(["begin Slab"], onPart.Events);
        // The wall hears of the car as the object, since that carries the body, but of the shell
        // as the collider that was struck.
        Assert.Equal((body, car, "Shell"), (seenByWall.Body, seenByWall.Object, seenByWall.Collider.Object.Name));
        // The velocity is that of the other side as seen from one's own, and the normal points
        // towards oneself, so both change sign between the two witnesses.
        AssertNear(Vector3.Back * speed, seen.RelativeVelocity);
        AssertNear(Vector3.Forward * speed, seenByWall.RelativeVelocity);
        AssertNear(Vector3.Back, seen.GetContact(0).Normal);
        AssertNear(Vector3.Forward, seenByWall.GetContact(0).Normal);
        Assert.Equal(5.5, seen.GetContact(0).Point.Z, 0.1);
        // Stopping the car takes its whole momentum, so the impulse per kilogram is about the
        // speed. The margin grows with the speed.
        AssertNear(Vector3.Back * speed, seen.Impulse / body.Mass, within: speed * 0.05f + 0.3f);
    }

    [Fact]
    public void A_resting_contact_bears_a_whole_steps_weight_and_lasts_through_sleep()
    {
        var (body, witness) = (new Body { Mass = 50 }, new Witness());
        using var stage = Stepped(Floor(), Crate(body).At(0, 0.5f, 0).With(witness)).Seconds(0.5f);
        // 50 kg * 9.81 * 0.02 s is 9.81 N s in one step.
        AssertNear(Vector3.Up * 50 * 9.81f * Time.PhysicsStep, witness.Collisions[^1].Impulse, within: 0.1f);
        stage.Until(() => body.IsSleeping).Seconds(1);
        // Wakes the body with a slide of 0.4 m/s. Neither sleeping, waking nor sliding may end the
        // contact or begin it anew.
        body.AddImpulse(Vector3.Right * 20);
        stage.Seconds(0.5f);
        Assert.Equal(["begin Slab"], witness.Events);

        body.Velocity = Vector3.Up * 5;
        stage.Frames(3);
        Assert.Equal(["begin Slab", "end Slab"], witness.Events);
    }

    [Theory]
    [InlineData("box", 1, false)]
    [InlineData("sphere", 0.2f, false)]
    [InlineData("capsule", 0.3f, true)]
    [InlineData("hull", 1, true)]
    public void Nothing_tunnels_through_a_thin_wall_at_seventy_metres_a_second(string kind, float size, bool meshWall)
    {
        // A step at this speed covers 1.4 m, far more than the wall's thickness. The attempts vary
        // heading, tilt and wall distance, the last by 1.43 m in all, so that the wall is met at
        // different moments within a step.
        for (var attempt = 0; attempt < 12; attempt++)
        {
            var body = Floating(Quaternion.Euler(0, attempt * 3, 0) * Vector3.Forward * 70);
            var wall = meshWall
                ? new SceneObject("Wall") { Grounds.Tiled(asTerrain: false) }.Turned(-90, 0, 0)
                : Slab(new(99, 99, 0.02f));
            var bullet = new SceneObject("Bullet").With(body, Grounds.ColliderOf(kind))
                .Scaled(size).Turned(attempt * 17, attempt * 31, 0);
            using var stage = Stepped(wall.At(0, 0, 5 + attempt * 0.13f), bullet).Seconds(0.5f);
            Assert.True(body.Position.Z < wall.Position.Z, $"Attempt {attempt} got to {body.Position}");
        }
    }

    [Fact]
    public void A_near_miss_at_speed_is_no_contact_and_costs_no_time()
    {
        var (body, witness) = (Floating(new(0, 0, 70)), new Witness());
        // The sides pass each other 0.02 m apart. A body slowed by a false contact, or held back
        // for part of a step, would fall short of 70 m.
        using var stage = Stepped(Slab(Vector3.One).At(1.02f, 0, 10), Crate(body).With(witness)).Seconds(1);
        Assert.Empty(witness.Events);
        AssertNear(new(0, 0, 70), body.Position);
    }

    [Theory]
    [InlineData("box", 2, false)]
    [InlineData("box", 30, false)]
    [InlineData("box", 30, true)]
    [InlineData("capsule", 5, false)]
    [InlineData("sphere", 30, true)]
    public void Sliding_over_the_seams_of_a_mesh_neither_snags_nor_hops(string kind, float speed, bool terrain)
    {
        var (body, collider) = (new Body(), Grounds.ColliderOf(kind));
        collider.Friction = 0;
        // An upright capsule would topple, while the others stay free to turn so that a snag at a
        // seam shows.
        body.FrozenRotation = kind == "capsule" ? FrozenAxes.All : FrozenAxes.None;
        var slider = new SceneObject("Slider").With(body, collider).At(-30, 1, -40);
        using var stage = Stepped(Grounds.Tiled(terrain), slider).Seconds(0.9f);
        // The direction has length 1 and crosses the seams at a slant. At 30 m/s the 150 steps
        // cover 90 m, from (-30, -40) to (24, 32), which is still on the ground.
        var (start, velocity) = (body.Position, body.Velocity = new Vector3(0.6f, 0, 0.8f) * speed);
        for (var step = 1; step <= 150; step++)
        {
            stage.Frames();
            AssertNear(start + velocity * (step * Time.PhysicsStep), body.Position, within: 0.05f);
        }
    }

    [Fact]
    public void Bodies_made_inside_each_other_part_gently()
    {
        var (first, second) = (Floating(), Floating());
        // The blocks are 2 m wide with centres 0.3 m apart, so they have to move 1.7 m before they
        // are clear of each other.
        using var stage = Stepped(Slab(new(2)).With(first), Slab(new(2)).With(second).At(0.3f, 0, 0));
        for (var step = 0; step < 75; step++)
        {
            var gap = Vector3.Distance(first.Position, second.Position);
            stage.Frames();
            // Limits the speed of parting in every step, so a solver that threw them apart in one
            // go would fail even if they ended well.
            Assert.InRange((Vector3.Distance(first.Position, second.Position) - gap) / Time.PhysicsStep, -0.1f, 3.2f);
        }

        Assert.InRange(Vector3.Distance(first.Position, second.Position), 1.95f, 2.5f);
    }

    [Fact]
    public void Friction_and_bounce_are_each_colliders_own()
    {
        var (rough, slick, ball) = (new Body { Velocity = new(0, 0, 3) }, new Body { Velocity = new(0, 0, 3) }, new Body());
        slick.FrozenRotation = rough.FrozenRotation = FrozenAxes.All;
        using var stage = Stepped(
            Floor(),
            Crate(rough).At(0, 0.5f, 0),
            new SceneObject("Ice").With(slick, new BoxCollider { Friction = 0 }).At(3, 0.5f, 0),
            new SceneObject("Ball").With(ball, new SphereCollider { Bounce = 0.5f }).At(6, 4.5f, 0));
        // The ball first rises after its bounce and then starts to fall, so the stage stops at the
        // top of the rebound.
        stage.Until(() => ball.Velocity.Y > 0).Until(() => ball.Velocity.Y < 0);
        // A fall of 4 m at half the speed back rises a quarter as far, 1 m, above the resting
        // height of 0.5.
        Assert.Equal(1.5, ball.Position.Y, 0.15);
        // The braking distance v² / 2μg with a friction of 0.6 is 0.76 m.
        Assert.Equal(3 * 3 / (2 * 0.6 * 9.81), rough.Position.Z, 0.1);
        Assert.Equal(3, slick.Velocity.Z, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_resting_body_falls_through_what_it_is_told_to_ignore(bool byLayer)
    {
        var (ghosts, floor) = (Layers.Named("Ghosts"), Floor());
        // Both crates rest on the floor first, so the rule has to undo a contact that already
        // exists.
        using var stage = Stepped(floor, Crate(out var ghost).OnLayer(ghosts).At(0, 0.5f, 0), Crate(out var solid).At(3, 0.5f, 0))
            .Seconds(2);
        if (byLayer)
            Physics.SetLayersCollide(ghosts, Layers.Default, collide: false);
        else
            Physics.IgnoreCollision(floor.Require<Collider>(), ghost.Object.Require<Collider>());
        stage.Seconds(1);
        Assert.True(ghost.Position.Y < -3);
        Assert.Equal(0.5, solid.Position.Y, 0.02);
    }
}
