namespace Vexo;

public sealed class PursuitAIConfigAsset : BaseAIConfigAsset
{
    public PursuitAIConfig PursuitAIConfig { get; init; } = new();
}

/// <summary>How a pursuit driver looks for his target.</summary>
public sealed record PursuitAIConfig
{
    /// <summary>What the sight ray can hit. It must hold the target's layer.</summary>
    public LayerMask ObstacleHitMask { get; init; } = LayerMask.Of(0, 8, 10, 11, 12, 13, 15, 17);

    public float HitPointHeight { get; init; } = 0.5f;

    /// <summary>The length of the sight ray.</summary>
    public float VisibilityArea { get; init; } = 150;

    /// <summary>Within this distance the target is noticed wherever it is.</summary>
    public float VisibilityAreaIgnoreObstacle { get; init; } = 30;

    /// <summary>Seconds between sight rays.</summary>
    public float HitDellayTime { get; init; } = 5;
}
