namespace Vexo;

public sealed class RaceAIConfigAsset : BaseAIConfigAsset
{
    public RaceAIConfig RaceAIConfig { get; init; } = new();
}

/// <summary>
/// How a race driver deals with other vehicles. The main rays look ahead; the additional ones run along the flanks.
/// </summary>
public sealed record RaceAIConfig
{
    /// <summary>From 0 to 1: how far he keeps his own speed behind a slower car.</summary>
    public float Aggressiveness { get; init; } = 0.5f;

    public float ObstacleHitDistance { get; init; } = 15;
    public float HitPointHeight { get; init; } = 0.5f;

    /// <summary>Metres a second at which he moves sideways when a car is right in front.</summary>
    public float ChangeHorizontalOffsetSpeed { get; init; } = 3;

    /// <summary>How far outside the car's sides the corner rays start.</summary>
    public float OffsetForMainHitPoints { get; init; } = 0.7f;

    /// <summary>How strongly they turn inwards.</summary>
    public float OffsetForMainHitDirections { get; init; } = 0.8f;

    public float OffsetForAdditionalHitPoints { get; init; } = 1.2f;

    /// <summary>Seconds between casts.</summary>
    public float MainHitDellayTime { get; init; } = 0.4f;

    /// <inheritdoc cref="MainHitDellayTime"/>
    public float AdditionalHitDellayTime { get; init; } = 0.6f;
}
