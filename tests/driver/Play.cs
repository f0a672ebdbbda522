using Forecourt.Desktop;

namespace Forecourt.Testing;

/// <summary>Plays the real game's scenes through the player's own input.</summary>
public sealed partial class Play : Stage
{
    private Play(GameDefinition game, string scene, StageOptions? options)
        : base(game, scene, WithShippedSettings(options ?? new())) { }

    /// <summary>One of the game's scenes, after its first frame.</summary>
    public static Play In(string scene, StageOptions? options = null) => Begin(new(ForecourtGame.Definition, scene, options));

    /// <summary>The real game's resources and controls around a scene of the test's own.</summary>
    public static Play InStudio(Func<IEnumerable<SceneObject>> build, StageOptions? options = null)
    {
        var game = ForecourtGame.Definition;
        return Begin(new(game with { Scenes = [.. game.Scenes, new("studio", build)] }, "studio", options));
    }

    /// <summary>The test's own settings count over those of the program's file.</summary>
    private static StageOptions WithShippedSettings(StageOptions options) => options with
    {
        Settings = options.Settings.UnionBy(SettingsFile.Read(), setting => setting.Key).ToDictionary(),
        ExpectedErrors = [.. options.ExpectedErrors, .. AuctionOpeningNotes],
    };

    /// <summary>The auction logs its opening hour at the error level on every auction day.</summary>
    public static readonly IReadOnlyList<string> AuctionOpeningNotes = ["open clock ", "num "];

    private static Play Begin(Play play)
    {
        try
        {
            return play.Frames();
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }
}
