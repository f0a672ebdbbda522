namespace Forecourt.Game;

/// <summary>A house that the player can buy.</summary>
public sealed class House : Component
{
    /// <summary>The number under which its purchase is recorded.</summary>
    public required int Id { get; init; }

    public required int Price { get; init; }
}
