namespace Forecourt.Engine;

/// <summary>A working copy of a body's velocities, in world space, on which its wheels agree before it is pushed.</summary>
internal struct Motion
{
    public required Vector3 Center;
    public required Vector3 Velocity;
    public required Vector3 AngularVelocity;
    public required float InverseMass;
    public required Matrix4x4 InverseInertia;
}

/// <summary>An impulse along one direction at one point of a body, which can be revised.</summary>
internal struct Push
{
    private readonly Vector3 direction;
    private readonly Vector3 lever;
    private readonly Vector3 turn;
    private readonly float groundSpeed;

    public Push(in Motion body, Vector3 point, Vector3 direction, Vector3 groundVelocity)
    {
        this.direction = direction;
        lever = Vector3.Cross(point - body.Center, direction);
        turn = Vector3.TransformNormal(lever, body.InverseInertia);
        groundSpeed = Vector3.Dot(groundVelocity, direction);
        Mobility = body.InverseMass + Vector3.Dot(lever, turn);
    }

    /// <summary>The speed that a unit impulse gives the point.</summary>
    public float Mobility { get; }

    public float Impulse { get; private set; }
    public readonly Vector3 Total => direction * Impulse;

    /// <summary>The point's speed over the ground.</summary>
    public readonly float Speed(in Motion body) =>
        Vector3.Dot(body.Velocity, direction) + Vector3.Dot(body.AngularVelocity, lever) - groundSpeed;

    public readonly float SpeedWithout(in Motion body) => Speed(body) - Impulse * Mobility;

    public void Set(ref Motion body, float impulse)
    {
        body.Velocity += direction * ((impulse - Impulse) * body.InverseMass);
        body.AngularVelocity += turn * (impulse - Impulse);
        Impulse = impulse;
    }
}
