/*
 * Reads the command line into a record, starting from defaults and replacing a value with each
 * option found. Launcher prints the usage text and exits when Parse gives null.
 */
namespace Forecourt.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string Scene, string DataDirectory, bool IsTouch)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; LogFile creates it.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Forecourt");

    /// <returns>Null for an unknown option or scene, or an option without its value.</returns>
    public static LaunchOptions? Parse(ReadOnlySpan<string> args, GameDefinition game)
    {
        var options = new LaunchOptions(game.Scenes[0].Name, DefaultDataDirectory, IsTouch: false);
        // Each pass matches the front of what is left and cuts off what it used, so a later option
        // overrides an earlier one. A folder that is empty or begins with a dash is refused, so
        // "--data-dir --touch" gives null.
        while (!args.IsEmpty)
        {
            (options, var used) = args switch
            {
                ["--scene", var name, ..] when game.Scenes.Any(scene => scene.Name == name) => (options with { Scene = name }, 2),
                ["--data-dir", [not '-', ..] folder, ..] => (options with { DataDirectory = Path.GetFullPath(folder) }, 2),
                ["--touch", ..] => (options with { IsTouch = true }, 1),
                _ => (options, 0),
            };
            if (used == 0)
                return null;
            args = args[used..];
        }

        return options;
    }

    public static string Usage(GameDefinition game) =>
        $"""
        usage: Forecourt [--scene {string.Join('|', game.Scenes.Select(scene => scene.Name))}] [--data-dir DIR] [--touch]
          --scene NAME    begin in this scene instead of the first
          --data-dir DIR  keep saves, preferences and the log here instead of in {DefaultDataDirectory}
          --touch         behave as on a touch screen, with the mouse as a finger
        """;
}
