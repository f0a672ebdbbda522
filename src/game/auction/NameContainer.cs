namespace Forecourt.Game;

/// <summary>The names under which bids are shown.</summary>
public sealed class NameContainer
{
    /// <summary>The crowd's, one to a line.</summary>
    public required string randomNames { get; init; }

    public string playerName { get; init; } = "Player";

    public string GetRandomName() => Chance.Pick(randomNames.Split('\n'));
}
