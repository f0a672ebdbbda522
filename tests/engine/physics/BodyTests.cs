using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void A_crate_falls_from_the_first_step_lands_and_falls_asleep()
    {
        using var stage = Stepped(Floor(), Crate(out var body).At(0, 3, 0)).Frames();
        Assert.Equal(-9.81f * Time.PhysicsStep, body.Velocity.Y, 1e-4);

        stage.Until(() => body.IsSleeping, withinSeconds: 4);
        AssertNear(new(0, 0.5f, 0), body.Object.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Fact]
    public void Forces_act_in_the_step_that_adds_them_and_in_no_other()
    {
        var (body, witness) = (Floating(), new Witness());
        body.Mass = 6;
        using var stage = Stepped(Crate(body).With(witness)).Seconds(2);
        witness.EachStep = () => body.AddForceAt(new(0, 0, 300), new(0.5f, 0, 0));
        stage.Frames();
        witness.EachStep = null;

        for (var step = 0; step < 2; step++, stage.Frames())
        {
            AssertNear(new(0, 0, 1), body.Velocity, within: 1e-3f);
            AssertNear(new(0, -3, 0), body.AngularVelocity, within: 0.01f);
        }
    }

    [Fact]
    public void An_impulse_of_the_effective_mass_changes_a_points_speed_by_one_inside_and_outside_a_scene()
    {
        var body = new Body { Mass = 900, CenterOfMass = new(0, -0.3f, 0.2f) };
        var car = Slab(new(2, 1, 4)).With(body).At(5, 0, 0).Turned(40);
        var (point, direction) = (car.TransformPoint(new(1, -0.5f, 1.5f)), car.Right);
        var outside = body.EffectiveMass(point, direction);
        body.AddImpulseAt(direction * outside, point);

        using var stage = Stepped(car);
        Assert.Equal(outside, body.EffectiveMass(point, direction), 0.1);
        Assert.InRange(outside, 200, 600);
        body.AddImpulseAt(direction * outside, point);
        Assert.Equal(2, Vector3.Dot(body.VelocityAt(point), direction), 1e-3);
        AssertNear(car.TransformPoint(body.CenterOfMass), body.WorldCenterOfMass, within: 1e-4f);
    }
}
