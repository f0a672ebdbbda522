namespace Forecourt.Engine;

public enum JointMotion
{
    Free,
    Limited,
    Locked,
}

/// <summary>In degrees from the joint's rest pose, within -180..180.</summary>
/// <param name="Bounce">The share of its speed with which the body comes back from either end.</param>
public readonly record struct AngleLimits(float Min, float Max, float Bounce = 0);

/// <summary>In newtons and metres or, for a rotation, in newton metres and radians. Stable however stiff it is.</summary>
public readonly record struct JointSpring(float Spring, float Damper, float MaxForce = float.PositiveInfinity)
{
    internal bool IsSlack => Spring <= 0 && Damper <= 0;
}

/// <summary>What may happen along, or about, each of a joint's axes.</summary>
internal readonly record struct PerAxis<T>(T X, T Y, T Z)
{
    public T this[int axis] => axis switch { 0 => X, 1 => Y, _ => Z };
}

/// <summary>What any kind of joint asks of the solver.</summary>
internal readonly record struct JointRules
{
    public PerAxis<JointMotion> Linear { get; init; }
    public PerAxis<JointMotion> Angular { get; init; }
    public float LinearLimit { get; init; }
    public JointSpring LinearLimitSpring { get; init; }
    public PerAxis<AngleLimits> AngleLimits { get; init; }
    public JointSpring Drive { get; init; }

    /// <summary>In the joint's axes.</summary>
    public Quaternion Target { get; init; }
}
