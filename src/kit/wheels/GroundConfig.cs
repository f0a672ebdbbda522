namespace Vexo;

public enum GroundType
{
    Default,
    Asphalt,
    Ground,
    Sand,
    Gravel,
    Dirt,
    Desert,
}

/// <summary>How one kind of ground treats a tyre.</summary>
public sealed class GroundConfig
{
    public GroundType GroundType { get; init; }

    /// <summary>The factor on a tyre's grip.</summary>
    public float WheelStiffness { get; init; }

    /// <summary>The share of a tyre's load that soft ground adds to its rolling resistance.</summary>
    public float RollingResistance { get; init; }
}
