namespace Forecourt.Engine;

/// <summary>A group of sounds that are turned up, down or rough together.</summary>
public sealed class AudioBus(AudioBus? parent)
{
    /// <summary>A factor on the amplitude.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>Overdrives the sounds played directly on this bus, 0..1.</summary>
    public float Distortion { get; set; }

    /// <summary>Its sounds, and those of the buses below it, wait in silence while game time stands still.</summary>
    public bool StopsWithGame { get; init; }

    internal float TotalGain => Gain * (parent?.TotalGain ?? 1);
    internal bool IsWaiting => StopsWithGame && Time.IsStopped || parent is { IsWaiting: true };

    public static float GainOfDecibels(float decibels) => MathF.Pow(10, decibels / 20);
}
