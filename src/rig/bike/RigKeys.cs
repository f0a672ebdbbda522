/*
 * Turns held keys into riding controls, asking Input anew at each read, so that the bike and its
 * camera follow one set of bindings.
 */
namespace Forecourt.Rig;

internal static class RigKeys
{
    /// <summary>
    /// Kept, so that polling Any does not list the enum again each time.
    /// </summary>
    private static readonly Key[] All = Enum.GetValues<Key>();

    public static bool Throttle => Input.IsDown(Key.W) || Input.IsDown(Key.Up);
    public static bool Brake => Input.IsDown(Key.S) || Input.IsDown(Key.Down);
    public static bool FrontBrake => Input.IsDown(Key.Space);
    public static bool Left => Input.IsDown(Key.A) || Input.IsDown(Key.Left);
    public static bool Right => Input.IsDown(Key.D) || Input.IsDown(Key.Right);
    public static bool Any => Array.Exists(All, Input.IsDown);
}
