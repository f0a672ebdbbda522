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

    /// <summary>What a rolling tyre throws up. All vehicles share it.</summary>
    public ParticleEmitter? IdleParticles { get; init; }

    /// <summary>What a sliding tyre throws up.</summary>
    public ParticleEmitter? SlipParticles { get; init; }

    /// <summary>The particles grow and last with the tyre's heat.</summary>
    public bool TemperatureDependent { get; init; }

    /// <summary>The particles grow and last with the speed.</summary>
    public bool SpeedDependent { get; init; }

    /// <summary>The factor on a tyre's grip.</summary>
    public float WheelStiffness { get; init; }

    /// <summary>The share of a tyre's load that soft ground adds to its rolling resistance.</summary>
    public float RollingResistance { get; init; }
}
