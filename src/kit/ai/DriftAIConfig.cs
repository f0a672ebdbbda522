namespace Vexo;

public sealed class DriftAIConfigAsset : BaseAIConfigAsset
{
    public DriftAIConfig DriftAIConfig { get; init; } = new();
}

/// <summary>The ray by which a drift driver notices a vehicle ahead.</summary>
public sealed record DriftAIConfig
{
    public float ObstacleHitDistance { get; init; } = 15;
    public float HitPointHeight { get; init; } = 0.5f;

    /// <summary>Seconds between casts.</summary>
    public float HitDellayTime { get; init; } = 0.5f;
}
