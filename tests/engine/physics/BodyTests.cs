/*
 * Checks the motion of single bodies: gravity, forces, impulses, drag, frozen axes, sleep, hiding
 * and repeatability. The tests mostly use a stage with one physics step in each frame, so that
 * running one frame means exactly one step and results can be worked out by hand. Values set on a
 * body before its stage exists must carry over into the simulation, and several tests depend on
 * that.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class BodyTests
{
    [Fact]
    public void A_crate_falls_from_the_first_step_lands_and_falls_asleep()
    {
        using var stage = Stepped(Floor(), Crate(out var body).At(0, 3, 0)).Frames();
        // One frame has run, so the speed is that of a single step: 9.81 * 0.02 = 0.196 m/s
        // downwards.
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
        // In one step of 0.02 s, 300 N give 6 N s, which is 1 m/s for 6 kg. The arm of 0.5 m makes
        // a torque of -150 about Y, and as a unit cube of 6 kg has an inertia of 1, the spin
        // becomes -3 rad/s.
        witness.EachStep = () => body.AddForceAt(new(0, 0, 300), new(0.5f, 0, 0));
        stage.Frames();
        witness.EachStep = null;

        // The second round looks again after a further step without force, where a force that
        // lingered would show as a doubled speed.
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
        // This impulse is given before the body enters a stage and must still be there inside it.
        // With the second one below, the point's speed comes to 2.
        body.AddImpulseAt(direction * outside, point);

        using var stage = Stepped(car);
        Assert.Equal(outside, body.EffectiveMass(point, direction), 0.1);
        // Less than the mass of 900, because the point lies off the centre of mass and part of the
        // impulse goes into spin.
        Assert.InRange(outside, 200, 600);
        body.AddImpulseAt(direction * outside, point);
        Assert.Equal(2, Vector3.Dot(body.VelocityAt(point), direction), 1e-3);
        AssertNear(car.TransformPoint(body.CenterOfMass), body.WorldCenterOfMass, within: 1e-4f);
    }

    [Fact]
    public void Frozen_axes_hold_drag_slows_and_a_kinematic_body_takes_no_notice()
    {
        var frozen = new Body { FrozenPosition = FrozenAxes.Y, FrozenRotation = FrozenAxes.X | FrozenAxes.Z, Drag = 1 };
        var kinematic = new Body { IsKinematic = true };
        using var stage = Stepped(Crate(frozen), Crate(kinematic).At(0, 0, 9));
        foreach (var body in new[] { frozen, kinematic })
        {
            (body.Velocity, body.AngularVelocity) = (new(2, 2, 0), Vector3.One);
            body.AddForce(new(0, 50, 0));
        }

        stage.Seconds(1);
        // A drag of 1 for one second leaves 1 / e of the speed, 0.74 of 2 m/s. The upward speed
        // and the upward force are both held by the frozen Y axis.
        AssertNear(new(2 / MathF.E, 0, 0), frozen.Velocity);
        AssertNear(Vector3.Up, frozen.Object.Up, within: 1e-4f);
        // One radian a second would give 57.3 degrees; the range leaves room for angular drag.
        Assert.InRange(frozen.Object.EulerAngles.Y, 50, 60);
        Assert.Equal((new Vector3(0, 0, 9), Vector3.Zero), (kinematic.Object.Position, kinematic.Velocity));
    }

    [Fact]
    public void A_hidden_body_is_out_of_the_way_and_returns_as_it_was()
    {
        var body = Floating(new(0, 0, 5));
        using var stage = Stepped(Crate(body)).Seconds(1);
        // At 70 frames a second two frames last 0.029 s, which is one step and part of another, so
        // the body is hidden between steps.
        stage.FrameRate = 70;
        stage.Frames(2);
        var position = body.Position;
        body.Object.Active = false;
        stage.Seconds(1);
        Assert.False(Physics.OverlapSphere(position, radius: 20));

        body.Object.Active = true;
        // Compared exactly: neither the hidden second nor the return may shift the pose or the
        // speed.
        Assert.Equal((position, new Vector3(0, 0, 5)), (body.Position, body.Velocity));
        Assert.True(Physics.OverlapSphere(position, radius: 0.1f));
    }

    [Fact]
    public void A_sleeper_falls_when_the_floor_goes()
    {
        using var stage = Stepped(Floor().As(out var floor), Crate(out var body).At(0, 0.5f, 0)).Until(() => body.IsSleeping);
        floor.Destroy();
        stage.Seconds(1);
        // A free fall of one second covers about 4.9 m, so a body that woke late would not get
        // below -3.
        Assert.True(body.Position.Y < -3);
    }

    [Fact]
    public void Two_runs_of_a_collapsing_pile_end_alike_and_its_steps_allocate_nothing()
    {
        // Both runs start from the same seed and the positions are compared without tolerance, so
        // any dependence on unordered data or leftover state would fail here.
        Assert.Equal(Run(), Run());

        static List<Vector3> Run()
        {
            var dice = new Dice(5);
            var crates = Enumerable.Range(0, 30)
                .Select(i => Crate(new Body()).At(dice.InsideSphere() + Vector3.Up * (2 + i))).ToList();
            // Brings a joint and a trigger into the pile, so that their work in a step is measured
            // too.
            crates[0].With(new HingeJoint(), new SphereCollider { Radius = 2, IsTrigger = true });
            using var stage = Stepped([Floor(), .. crates]).Seconds(12);

            // New contacts grow the solver's pools, so the pile is measured once it has settled, and woken.
            crates.ForEach(crate => crate.Require<Body>().WakeUp());
            // A first round outside the measurement lets buffers that grow on first use do so.
            StepAndAsk();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var step = 0; step < 20; step++)
                StepAndAsk();

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            return crates.ConvertAll(crate => crate.Position);

            void StepAndAsk()
            {
                // Steps the simulation directly, which keeps the rest of a frame's work out of the
                // allocation count.
                stage.Runtime.Simulation.Step();
                Physics.Raycast(new(0, 9, 0), Vector3.Down, out _);
                Physics.OverlapSphere(Vector3.Zero, radius: 1);
            }
        }
    }
}
