namespace Vexo;

public class BaseAIConfigAsset
{
    public BaseAIConfig AIConfig { get; init; } = new();
}

/// <summary>What every AI driver is tuned by, in metres, seconds and degrees.</summary>
public sealed record BaseAIConfig
{
    public float MaxSpeed { get; init; } = 80;
    public float MinSpeed { get; init; } = 6;

    /// <summary>The gain from the angle to the target, as a share of full lock, to the steering.</summary>
    public float SetSteerAngleMultiplayer { get; init; } = 2;

    /// <summary>How far ahead the driver steers at a standstill.</summary>
    public float OffsetToTargetPoint { get; init; } = 5;

    /// <summary>How much further for each unit of speed.</summary>
    public float SpeedFactorToTargetPoint { get; init; } = 0.5f;

    /// <summary>How far ahead the driver looks for turns at a standstill.</summary>
    public float OffsetTurnPrediction { get; init; } = 11;

    /// <inheritdoc cref="SpeedFactorToTargetPoint"/>
    public float SpeedFactorToTurnPrediction { get; init; } = 0.6f;

    /// <summary>The angle of the turn ahead that brings the driver down to <see cref="MinSpeed"/>.</summary>
    public float LookAngleSppedFactor { get; init; } = 30;

    /// <summary>How long the driver is stuck before he backs out.</summary>
    public float ReverseWaitTime { get; init; } = 2;

    public float ReverseTime { get; init; } = 2;

    /// <summary>Stuck again this soon after backing out, he has the car reset instead.</summary>
    public float BetweenReverseTimeForReset { get; init; } = 6;
}
