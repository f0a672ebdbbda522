using Jitter2.LinearMath;

namespace Forecourt.Engine;

public sealed partial class Body
{
    /// <summary>Forces that together accelerate it less than this, in m/s² and rad/s², let a body sleep.</summary>
    private const float WakingAcceleration = 0.02f;

    private Vector3 storedVelocity;
    private Vector3 storedAngularVelocity;
    private Vector3 force;
    private Vector3 torque;

    /// <summary>Of the centre of mass. A kinematic body reports how its pose moved in the last step.</summary>
    public Vector3 Velocity
    {
        get => Rigid is null ? storedVelocity : Rigid.Data.Velocity;
        set => SetMotion(value, AngularVelocity);
    }

    /// <summary>About the world's axes, in radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => Rigid is null ? storedAngularVelocity : Rigid.Data.AngularVelocity;
        set => SetMotion(Velocity, value);
    }

    /// <summary>How it moved when the step began, before the solver stopped it.</summary>
    internal Vector3 VelocityBeforeStep { get; private set; }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>In newtons, throughout the step in progress or, between steps, the next.</summary>
    public void AddForce(Vector3 newtons) => force += Checked(newtons);

    public void AddForceAt(Vector3 newtons, Vector3 point)
    {
        AddForce(newtons);
        AddTorque(Vector3.Cross(point - WorldCenterOfMass, newtons));
    }

    /// <summary>About the world's axes, in newton metres.</summary>
    public void AddTorque(Vector3 newtonMetres) => torque += Checked(newtonMetres);

    /// <summary>In newton seconds. The velocity changes at once.</summary>
    public void AddImpulse(Vector3 impulse) => AddImpulses(impulse, Vector3.Zero);

    public void AddImpulseAt(Vector3 impulse, Vector3 point) =>
        AddImpulses(impulse, Vector3.Cross(point - WorldCenterOfMass, impulse));

    public void AddAngularImpulse(Vector3 impulse) => AddImpulses(Vector3.Zero, impulse);

    /// <summary>An impulse that lets the body fall asleep, for what merely holds it up. A sleeping body ignores it.</summary>
    internal void AddSupportImpulseAt(Vector3 impulse, Vector3 point)
    {
        if (IsSleeping || Rigid is null)
            return;
        var (linear, angular) = Response(impulse, Vector3.Cross(point - WorldCenterOfMass, impulse));
        Rigid.Data.Velocity += (JVector)linear;
        Rigid.Data.AngularVelocity += (JVector)angular;
    }

    /// <summary>The solver would apply gravity and forces a step late, so they reach the velocities here.</summary>
    internal void Accelerate(Vector3 gravity, float delta)
    {
        if (IsKinematic || Rigid is null)
            return;
        var (linear, angular) = force == Vector3.Zero && torque == Vector3.Zero ? default : Response(force, torque);
        if (linear.LengthSquared() + angular.LengthSquared() > WakingAcceleration * WakingAcceleration)
            WakeUp();
        if (IsSleeping)
            return;

        ref var data = ref Rigid.Data;
        if (UseGravity)
            linear += gravity * Mass * data.InverseMassVector;
        data.Velocity = (Velocity + linear * delta) / (1 + Drag * delta);
        data.AngularVelocity = ((AngularVelocity + angular * delta) / (1 + AngularDrag * delta)).ClampLength(MaxAngularVelocity);
    }

    private static Vector3 Checked(Vector3 value) =>
        value.IsAllFinite
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "A body cannot take what is not a finite number.");

    private void AddImpulses(Vector3 impulse, Vector3 angularImpulse)
    {
        var (linear, angular) = Response(impulse, angularImpulse);
        SetMotion(Velocity + linear, AngularVelocity + angular);
    }

    private void SetMotion(Vector3 velocity, Vector3 angularVelocity)
    {
        if (IsKinematic || (velocity == Velocity && angularVelocity == AngularVelocity))
            return;
        (storedVelocity, storedAngularVelocity) = (Checked(velocity), Checked(angularVelocity));
        Rigid?.Velocity = velocity;
        Rigid?.AngularVelocity = angularVelocity;
        WakeUp();
    }

    private void Halt()
    {
        storedVelocity = storedAngularVelocity = Vector3.Zero;
        if (Rigid is not null)
            Rigid.Data.Velocity = Rigid.Data.AngularVelocity = JVector.Zero;
    }
}
