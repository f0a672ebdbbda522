namespace Forecourt.Content;

/// <summary>A motorcycle's geometry and where its rider goes, in centimetres and degrees.</summary>
internal sealed record BikeStance
{
    /// <summary>How far the fork leans back from upright.</summary>
    public required float Rake { get; init; }

    /// <summary>From the front axle to the top yoke.</summary>
    public required float ForkLength { get; init; }

    public required Vector3 ArmPivot { get; init; }
    public required Vector3 Engine { get; init; }
    public required Vector3 Hips { get; init; }

    /// <summary>How far the rider's back leans forward.</summary>
    public required float Crouch { get; init; }

    /// <summary>The middle of the right grip.</summary>
    public required Vector3 Grip { get; init; }

    /// <summary>Where the right sole rests.</summary>
    public required Vector3 Foot { get; init; }

    /// <summary>The way the right grip points, towards its end.</summary>
    public Vector3 GripAxis { get; init => field = value.Normalized; } = new Vector3(1, -0.06f, -0.25f).Normalized;

    public Vector3 Eyes => Hips + new Vector3(0, Maths.Cos(Crouch), Maths.Sin(Crouch)) * BackLength + ShouldersToEyes;

    private static float BackLength => 49;
    private static Vector3 ShouldersToEyes => new(0, 18, 4);
}
