using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A working copy of a body's velocities, in world space, on which its wheels agree before it is pushed.</summary>
internal struct ChassisMotion
{
    public required Vector3 Center;
    public required Vector3 Velocity;
    public required Vector3 AngularVelocity;
    public required float InverseMass;
    public required JSymmetricMatrix InverseInertia;
}

/// <param name="Point">Where the tyre's impulses act.</param>
/// <param name="Compression">Metres from the bottom of the travel, which may be more than the suspension has.</param>
/// <param name="Resistance">The share of the load that holds the wheel back.</param>
internal readonly record struct Footing(Vector3 Point, Vector3 GroundVelocity, float Compression, float Resistance);

/// <summary>An impulse along one direction at one point of a body, which can be revised.</summary>
internal struct Push
{
    private readonly Vector3 direction;
    private readonly Vector3 lever;
    private readonly Vector3 turn;
    private readonly float groundSpeed;

    public Push(in ChassisMotion body, in Footing footing, Vector3 direction)
    {
        this.direction = direction;
        lever = Vector3.Cross(footing.Point - body.Center, direction);
        turn = JVector.Transform(lever, body.InverseInertia);
        groundSpeed = Vector3.Dot(footing.GroundVelocity, direction);
        Mobility = body.InverseMass + Vector3.Dot(lever, turn);
    }

    /// <summary>The speed that a unit impulse gives the point.</summary>
    public float Mobility { get; }

    public float Impulse { get; private set; }
    public readonly Vector3 Total => direction * Impulse;

    /// <summary>The point's speed over the ground.</summary>
    public readonly float Speed(in ChassisMotion body) =>
        Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, lever) - groundSpeed;

    public readonly float SpeedWithout(in ChassisMotion body) => Speed(body) - Impulse * Mobility;

    public void Set(ref ChassisMotion body, float impulse)
    {
        body.Velocity += direction * ((impulse - Impulse) * body.InverseMass);
        body.AngularVelocity += turn * (impulse - Impulse);
        Impulse = impulse;
    }
}
