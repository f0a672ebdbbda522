namespace Forecourt.Engine;

/// <summary>Where and how a tyre meets the ground.</summary>
public readonly record struct WheelHit
{
    public required Collider Collider { get; init; }
    public required Vector3 Point { get; init; }
    public required Vector3 Normal { get; init; }

    /// <summary>The way the tyre rolls, along the ground.</summary>
    public required Vector3 Forward { get; init; }

    /// <summary>To its right, along the ground.</summary>
    public Vector3 Sideways => Vector3.Cross(Normal, Forward);

    /// <summary>The load on the tyre, in newtons.</summary>
    public float Force { get; init; }

    /// <summary>Positive when the tyre spins faster than the ground passes; -1 when it is locked.</summary>
    public float ForwardSlip { get; init; }

    /// <summary>The tangent of the slip angle; positive when the tyre slides to its right.</summary>
    public float SidewaysSlip { get; init; }
}
