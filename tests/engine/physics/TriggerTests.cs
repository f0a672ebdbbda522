/*
 * Checks which enter, stay and exit events a trigger area raises, and for whom. A Witness placed
 * on an area or a body records the events as text such as "enter Crate", and the tests compare
 * that list once the stage has run. The scenes cover a body flying through, bodies that sleep or
 * are moved by hand, and bodies that vanish while inside.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class TriggerTests
{
    [Fact]
    public void A_body_passes_through_and_both_hear_of_it_while_scenery_goes_unnoticed()
    {
        // The slab overlaps the area's edge but lies beside the crate's path, so an event naming
        // it could only come from scenery being noticed.
        var (body, onBody, onArea) = (Floating(new(0, 0, 5)), new Witness(), new Witness());
        using var stage = Stepped(
            Area(new(3)).At(0, 0, 5.05f).With(onArea), Slab(Vector3.One).At(1.5f, 0, 5), Crate(body).With(onBody)).Seconds(2);
        Assert.Equal(["enter Crate", "exit Crate"], onArea.Events);
        Assert.Equal(["enter Area", "exit Area"], onBody.Events);
        // Crate and area overlap while their centres are less than 2 m apart: 4 m at 5 m/s, or 40
        // steps at fifty a second. The first is the enter, which leaves 39 stays.
        Assert.Equal(39, onArea.Stays);
        AssertNear(new(0, 0, 10), body.Position);
    }

    [Fact]
    public void It_notices_sleepers_kinematic_bodies_and_a_bodys_trigger_once_each()
    {
        var witness = new Witness();
        using var stage = Stepped(
            Floor(),
            Crate(out var sleeper).At(0, 0.5f, 0),
            Crate(new Body { IsKinematic = true }).Named("Kinematic").At(30, 3, 0).As(out var kinematic),
            Area(Vector3.One).Named("Hitch").With(Floating()).At(2, 2, 0),
            Area(new(9)).With(witness).Hidden()).Until(() => sleeper.IsSleeping);
        // The area wakes only now, so it has to find a crate that is already asleep and gets no
        // push from it.
        witness.Object.Active = true;
        kinematic.Position = new(0, 3, 0);
        stage.Seconds(3);
        // Sorted, because the order of arrival is not part of the rule.
        Assert.Equal(["enter Crate", "enter Hitch", "enter Kinematic"], witness.Events.Order());
        Assert.True(sleeper.IsSleeping);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("disable")]
    [InlineData("destroy")]
    [InlineData("hide on entry")]
    public void What_vanishes_inside_leaves_once_and_can_still_be_recognised(string how)
    {
        var (body, recognised) = (Floating(), new List<Body?>());
        // Entered runs inside the physics callback, so "hide on entry" removes the body while its
        // own enter event is being handled. Left looks up the parent body during the exit, which
        // must still work after the object was destroyed.
        var witness = new Witness
        {
            Entered = _ => body.Object.Active = how != "hide on entry",
            Left = other => recognised.Add(other.Object.GetInParents<Body>()),
        };
        using var stage = Stepped(
            Area(new(5)).With(witness), new SceneObject("Car") { Slab(Vector3.One).As(out var shell) }.With(body)).Frames(3);
        if (how == "hide")
            body.Object.Active = false;
        else if (how == "disable")
            shell.Require<Collider>().Enabled = false;
        else if (how == "destroy")
            body.Object.Destroy();
        stage.Frames(3);
        Assert.Equal(["enter Slab", "exit Slab"], witness.Events);
        Assert.Equal([body], recognised);
    }
}
