namespace Forecourt.Game;

/// <summary>The space in which the player and his vehicles can sensibly be.</summary>
public static class WorldLimits
{
    /// <summary>Anything below this height has fallen out of the world.</summary>
    public const float Floor = -40;

    public const float Reach = 1000;

    /// <summary>False for a position that is not finite, too.</summary>
    public static bool Contain(Vector3 position) => position.Y >= Floor && position.Length() <= Reach;
}
