namespace Forecourt.Game;

/// <summary>The sellers that can stand by a vehicle.</summary>
public sealed class OwnersData
{
    /// <summary>The resource names of their templates.</summary>
    public required string[] Prefabs { get; init; }
}
