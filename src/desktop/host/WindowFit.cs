namespace Forecourt.Desktop;

/// <summary>How big a window opens on a display of a given size.</summary>
public static class WindowFit
{
    /// <summary>
    /// The wanted size, shrunk in its own proportions until it fits the room, but never below the least size: a window
    /// smaller than that cannot show the game's screens.
    /// </summary>
    public static Vector2 Within(Vector2 wanted, Vector2 room, Vector2 least)
    {
        var scale = MathF.Min(1, MathF.Min(room.X / wanted.X, room.Y / wanted.Y));
        return Vector2.Max(new(MathF.Floor(wanted.X * scale), MathF.Floor(wanted.Y * scale)), least);
    }
}
