namespace Forecourt.Engine;

/// <summary>The wheels of one body, which are solved together before each solver step.</summary>
internal sealed class Chassis(Body body)
{
    private const int Passes = 3;

    // Rolling resistance as a share of the load: under power, with an idle drivetrain to turn, and at rest.
    private const float DrivenResistance = 0.015f, CoastingResistance = 0.085f, ParkedResistance = 0.35f;

    /// <summary>In m/s: below it a coasting body is caught and held.</summary>
    private const float CrawlSpeed = 0.8f;

    // A rider's balancing or an anti-roll bar would keep a body awake for ever, so it is put to sleep from here.
    private const float RestSpeed = 0.02f, RestSpin = 0.03f, RestSeconds = 0.5f;

    private readonly List<WheelCollider> wheels = [];
    private float rested;

    public void Add(WheelCollider wheel)
    {
        if (wheels.Count == 0)
            Runtime.Current.Simulation.SubStepping += Step;
        wheels.Add(wheel);
        body.WakeUp();
    }

    public void Remove(WheelCollider wheel)
    {
        wheels.Remove(wheel);
        if (wheels.Count == 0)
            Runtime.Current.Simulation.SubStepping -= Step;
        body.WakeUp();
    }

    private void Step(float seconds)
    {
        var isDriven = wheels.Exists(static wheel => wheel.MotorTorque != 0);
        if (isDriven && body.IsSleeping)
            body.WakeUp();
        if (body.IsSleeping || body.IsKinematic || body.Rigid is not { } rigid)
        {
            if (rested != 0 || body.IsKinematic)
                wheels.ForEach(static wheel => wheel.ComeToRest());
            rested = 0;
            return;
        }

        ref var data = ref rigid.Data;
        var motion = new ChassisMotion
        {
            Center = data.Position,
            Velocity = data.Velocity,
            AngularVelocity = data.AngularVelocity,
            InverseMass = 1 / body.Mass,
            InverseInertia = data.InverseInertiaWorld,
        };
        Solve(ref motion, isDriven, seconds);
        (data.Velocity, data.AngularVelocity) = (motion.Velocity, motion.AngularVelocity);

        var isStill = !isDriven && motion.Velocity.Length() < RestSpeed && motion.AngularVelocity.Length() < RestSpin;
        rested = isStill ? rested + seconds : 0;
        if (rested > RestSeconds)
            rigid.SetActivationState(false);
    }

    private void Solve(ref ChassisMotion motion, bool isDriven, float seconds)
    {
        var pose = new RigidPose(body.Position, body.Rotation);
        foreach (var wheel in wheels)
        {
            var pace = MathF.Abs(wheel.Tyre.Spin * wheel.Radius) / CrawlSpeed;
            var resistance = isDriven ? DrivenResistance : Maths.Lerp(ParkedResistance, CoastingResistance, pace);
            wheel.BeginStep(body, pose, motion, resistance, seconds);
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            foreach (var wheel in wheels)
            {
                if (wheel.IsGrounded)
                    wheel.Tyre.SolveSuspension(ref motion);
            }

            foreach (var wheel in wheels)
            {
                if (wheel.IsGrounded)
                    wheel.Tyre.SolveFriction(ref motion);
            }
        }

        foreach (var wheel in wheels)
            wheel.EndStep(body);
    }
}
