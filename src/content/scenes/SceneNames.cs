namespace Forecourt.Content;

/// <summary>The names by which scenes are loaded, in the game and with <c>--scene</c>.</summary>
public static class SceneNames
{
    public const string Menu = "menu";
    public const string Town = "town";
    public const string Track = "track";
    public const string Proving = "proving";
    public const string Rig = "rig";
}
