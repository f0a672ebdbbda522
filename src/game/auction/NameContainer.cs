namespace Forecourt.Game;

/// <summary>The names under which bids are shown.</summary>
public sealed class NameContainer
{
    /// <summary>The crowd's, each ended by a line break; what follows the last break is never drawn.</summary>
    public required string randomNames { get; init; }

    public string playerName { get; init; } = "Player";

    public string GetRandomName()
    {
        var names = randomNames.Split('\n');
        return names[Chance.Range(0, names.Length - 1)];
    }
}
