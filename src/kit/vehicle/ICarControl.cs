namespace Vexo;

/// <summary>Whoever drives a car: the player's input or an AI driver.</summary>
public interface ICarControl
{
    /// <summary>From 0 to 1.</summary>
    float Acceleration { get; }

    /// <summary>From 0 to 1. Brakes, and at a standstill reverses.</summary>
    float BrakeReverse { get; }

    /// <summary>From -1 (left) to 1.</summary>
    float Horizontal { get; }

    /// <summary>From -1 (nose up) to 1, for motorcycles.</summary>
    float Pitch { get; }

    bool HandBrake { get; }
    bool Boost { get; }
}
