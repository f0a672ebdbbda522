namespace Vexo;

/// <summary>Marks a trigger area through which AI drivers may use their boost.</summary>
public sealed class AITrigger : Component
{
    /// <summary>The chance, drawn once on entering, that a driver boosts all the way through.</summary>
    public float BoostProbability { get; init; }

    public bool Boost => BoostProbability > 0;
}
