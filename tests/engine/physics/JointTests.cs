/*
 * Checks joints between two bodies, or between one body and the world: limits, springs, bounce,
 * breaking, hiding and driven poses. A test joins its bodies before the stage is made, lets the
 * stage run, and then compares angles and anchor points with what the joint should hold. Some
 * tests change limits, targets or velocities while the joint is at work, so those settings must
 * take effect in a running simulation.
 */
using static Forecourt.Engine.Tests.Blocks;

namespace Forecourt.Engine.Tests;

public class JointTests
{
    [Fact]
    public void A_light_door_swings_on_a_moving_car_up_to_its_limit_and_a_spring_brings_it_back()
    {
        var (car, door) = (Floating(new(0, 0, 30)), new Body { Mass = 5, Velocity = new(0, 0, 30) });
        (car.Mass, car.FrozenPosition, car.FrozenRotation) = (1200, FrozenAxes.Y, FrozenAxes.All);
        var hinge = new HingeJoint { ConnectedBody = car, Anchor = new(0, 0, 0.5f), Axis = Vector3.Up, Limits = new(0, 70) };
        // The panel lies wholly inside the car's box, so it can hang at 0 degrees only if the two
        // joined bodies do not push each other away.
        var panel = Slab(new(0.05f, 0.8f, 1)).With(door, hinge).At(-0.9f, 0, 0);
        using var stage = Stage.Of(Slab(new(2, 1, 4)).With(car).Holding(panel)).Seconds(0.5f);
        Assert.Equal(0, hinge.Angle, 0.5);

        // The push acts at the panel's centre, half a metre behind the hinge, and swings its rear
        // edge outwards.
        door.AddImpulse(Vector3.Left * 20);
        stage.Seconds(1);
        Assert.Equal(70, hinge.Angle, 2.0);
        AssertNear(Vector3.Up, panel.Up, within: 0.01f);
        // The hinge point must be the same place seen from the car and from the panel, even at 30
        // m/s.
        AssertNear(car.Object.TransformPoint(new(-0.9f, 0, 0.5f)), panel.TransformPoint(hinge.Anchor), within: 0.01f);

        (hinge.Spring, hinge.TargetAngle) = (new(Spring: 100, Damper: 25), 30);
        stage.Seconds(2);
        Assert.Equal(30, panel.LocalEulerAngles.Y, 1.0);
    }

    [Fact]
    public void A_hinge_bounces_off_its_limit()
    {
        var body = Floating();
        body.AngularVelocity = new(4, 0, 0);
        // No other body is connected, so the crate turns against the world. At 4 rad/s it meets
        // the limit of 40 degrees after 0.17 s and returns at half speed, too slowly to reach the
        // other limit in the time left.
        using var stage = Stepped(Crate(body).With(new HingeJoint { Limits = new(-170, 40, Bounce: 0.5f) })).Seconds(0.5f);
        AssertNear(new(-2, 0, 0), body.AngularVelocity);
    }

    [Theory]
    [InlineData(110, 60, false)]
    [InlineData(90, 60, true)]
    [InlineData(110, 40, true)]
    public void A_joint_breaks_beyond_its_force_or_torque(float force, float torque, bool breaks)
    {
        var (body, witness) = (new Body { Mass = 10 }, new Witness());
        // The hinge carries the weight of 98.1 N on an arm of 0.5 m, a torque of 49 N m across its
        // axis. So 110 and 60 hold, while 90 is too little force and 40 too little torque.
        var hinge = new HingeJoint { Anchor = new(0.5f, 0, 0), Axis = Vector3.Up, BreakForce = force, BreakTorque = torque };
        using var stage = Stepped(Crate(body).With(hinge, witness)).Seconds(1);
        Assert.Equal(breaks ? ["break"] : [], witness.Events);
        // A broken hinge must be gone itself, and the crate must have begun to fall.
        Assert.Equal((breaks, breaks), (!hinge.Exists(), body.Position.Y < -0.01f));
    }

    [Fact]
    public void A_joint_holds_again_after_its_bodies_were_hidden_and_lets_go_when_the_other_is_destroyed()
    {
        var (hook, load) = (new Body { IsKinematic = true }, new Body());
        // The anchor 2 m above the load is where the hook stands, so the joint starts without
        // strain.
        var joint = new ConfigurableJoint { ConnectedBody = hook, Anchor = Vector3.Up * 2 };
        using var stage = Stepped(new SceneObject("Crane") { Crate(load).With(joint), Crate(hook).At(0, 2, 0) }.As(out var crane))
            .Frames(5);
        crane.Active = false;
        stage.Frames(5);
        crane.Active = true;
        stage.Seconds(2);
        // The hook is kinematic and stays, so a load back at zero shows that the joint took hold
        // again.
        AssertNear(Vector3.Zero, load.Position);

        hook.Object.Destroy();
        stage.Seconds(1);
        Assert.True(load.Position.Y < -3);
    }

    [Fact]
    public void A_hitch_draws_a_trailer_in_and_tows_it_round_a_bend_within_its_limits()
    {
        var (car, trailer) = (new Body { IsKinematic = true }, new Body { Mass = 400, Drag = 2 });
        var hitch = new ConfigurableJoint
        {
            ConnectedBody = car,
            Anchor = new(0, 0, 2.5f),
            ConnectedAnchor = new(0, 0, -1),
            Axis = Vector3.Up,
            YMotion = JointMotion.Limited,
            LinearLimit = 0.5f,
            LinearLimitSpring = new(Spring: 1e7f, Damper: 1e6f),
            AngularXMotion = JointMotion.Limited,
            AngularYMotion = JointMotion.Limited,
            AngularZMotion = JointMotion.Limited,
            AngularXLimits = new(-100, 100),
            AngularYLimit = 20,
            AngularZLimit = 13,
        };
        // The trailer's anchor starts at z = -1.5 and the car's at -1, a gap of exactly the limit
        // of 0.5.
        using var stage = Stepped(Crate(car), Slab(new(2, 0.5f, 3)).With(trailer, hitch).At(0, 0, -4)).Seconds(2);
        Assert.InRange(Gap(), 0, 0.52f);
        // Held by its nose, the trailer sinks at the tail until the limit of 13 degrees stops it;
        // nose up is a negative angle about X, read as 347.
        Assert.Equal(360 - 13, trailer.Rotation.EulerAngles.X, 0.5);

        for (var step = 0; step < 400; step++, stage.Frames())
        {
            // Shortening the limit by 0.01 a step draws the trailer in over the first 50 steps,
            // while the car is still gathering speed.
            hitch.LinearLimit = MathF.Max(hitch.LinearLimit - 0.01f, 0);
            car.Object.Rotate(0, 0.5f, 0);
            // Moves along the heading just turned to, gaining speed until step 150, when it
            // reaches 0.3 m a step or 15 m/s. In all 400 steps the car turns 200 degrees.
            car.Object.Position += car.Object.Forward * MathF.Min(step * 0.002f, 0.3f);
        }

        Assert.InRange(Gap(), 0, 0.02f);
        // The trailer must lag behind in the bend without folding up. Only the level part of the
        // headings counts, because the trailer is pitched.
        Assert.InRange(Vector3.Angle(car.Object.Forward.Flat, trailer.Object.Forward.Flat), 2, 45);

        float Gap() =>
            Vector3.Distance(car.Position + car.Rotation * Vector3.Back, trailer.Position + trailer.Rotation * hitch.Anchor);
    }

    [Fact]
    public void A_driven_chain_of_bones_takes_its_pose_and_survives_being_thrown_at_the_ground()
    {
        var hips = new Body { Mass = 10, UseGravity = false };
        var joints = new List<ConfigurableJoint>();
        var root = Slab(new(0.3f)).With(hips).At(0, 9, 0);
        // Builds the chain downwards: the bone just added becomes the parent of the next, until
        // there are four.
        for (var parent = root; joints.Count < 4; parent = joints[^1].Object)
        {
            joints.Add(new() { ConnectedBody = parent.Require<Body>(), Axis = Vector3.Forward, RotationDrive = new(300,
                10, MaxForce: 1000) });
            var limb = new CapsuleCollider { Center = new(0, -0.2f, 0), Radius = 0.06f, Height = 0.4f };
            parent.Add(new SceneObject("Bone").With(new Body { Mass = 4, UseGravity = false }, limb, joints[^1])
                .At(0, -0.4f, 0).Turned(25));
        }

        using var stage = Stage.Of(Floor(), root);
        var wanted = Quaternion.Euler(30, 10, -15);
        // The target is a turn away from the starting pose, so that start is taken out of the
        // wanted rotation. It has to be read before the stage runs, since the drives then change
        // the local rotation.
        joints.ForEach(joint => joint.TargetRotation = wanted * Quaternion.Conjugate(joint.Object.LocalRotation));
        stage.Seconds(2);
        Assert.All(joints, joint => Assert.InRange(Quaternion.Angle(wanted, joint.Object.LocalRotation), 0, 2));

        foreach (var body in root.GetAllInChildren<Body>())
            (body.UseGravity, body.Velocity) = (true, new(0, -15, 25));
        stage.Seconds(9);
        // Whatever the impact did, the bones must still hang 0.4 m from their parents, so no joint
        // was pulled apart.
        Assert.All(joints, joint => AssertNear(new(0, -0.4f, 0), joint.Object.LocalPosition));
        Assert.InRange(hips.Position.Y, 0.1f, 1);
        // Nearly at rest after nine seconds: drives and contacts must not keep the heap twitching.
        Assert.InRange(hips.Velocity.Length(), 0, 0.2f);
    }
}
