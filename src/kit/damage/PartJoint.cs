namespace Vexo;

/// <summary>A hinge from which a loose part can hang, in the part's own space. Degrees, and metres per second.</summary>
public sealed record PartJoint
{
    public Vector3 hingeAnchor { get; init; }
    public required Vector3 hingeAxis { get; init; }
    public bool useLimits { get; init; }
    public float minLimit { get; init; }
    public float maxLimit { get; init; }
    public float bounciness { get; init; }
    public bool useSpring { get; init; }
    public float springTargetPosition { get; init; }
    public float springForce { get; init; }
    public float springDamper { get; init; }

    /// <summary>The wind works on it: its spring follows the vehicle's speed, and it tears off above a limit.</summary>
    public bool UseDetachSpeed { get; init; }

    /// <summary>The spring's target unless the vehicle moves against <see cref="carDirection"/>.</summary>
    public float springTargetPositionMaxSpeed { get; init; }

    public float springForceMaxSpeed { get; init; }
    public float maxDetachSpeed { get; init; }

    /// <summary>The direction of travel that tears it off: 1 forwards, -1 backwards.</summary>
    public int carDirection { get; init; }

    /// <summary>Seconds above <see cref="maxDetachSpeed"/> that it holds out.</summary>
    public float DetachTime { get; init; }
}
