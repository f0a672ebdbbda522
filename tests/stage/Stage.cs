using Microsoft.Extensions.Time.Testing;

namespace Forecourt.Testing;

/// <summary>
/// Runs a game on a manual clock, a fixed seed and a temporary data directory. Time passes only in frames that the test
/// asks for, and an error in the log that the test did not expect fails it.
/// </summary>
public class Stage : IDisposable
{
    private readonly GameDefinition game;
    private readonly List<LogEntry> log = [];
    private readonly List<string> expectedErrors = [];
    private readonly List<string> unexpectedErrors = [];
    private int restarts;

    public Stage(GameDefinition game, string scene, StageOptions? options = null)
    {
        this.game = game;
        Options = options ?? new();
        FrameRate = Options.FrameRate;
        DataDirectory = Options.DataDirectory ?? Directory.CreateTempSubdirectory("forecourt-").FullName;
        expectedErrors.AddRange(Options.ExpectedErrors);
        Options.PrepareData?.Invoke(DataDirectory);
        Runtime = Launch(scene);
    }

    public Runtime Runtime { get; private set; }
    public StageOptions Options { get; }
    public string DataDirectory { get; }
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2024, 8, 25, 9, 0, 0, TimeSpan.Zero));
    public IReadOnlyList<LogEntry> Log => log;
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Frames to the second from now on.</summary>
    public float FrameRate { get; set; }

    /// <summary>A scene of just these objects. They are created, and start in the first frame.</summary>
    public static Stage Of(params SceneObject[] roots) => new(new() { Scenes = [new("stage", () => roots)] }, "stage");

    /// <summary>Allows errors that contain this text from now on.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Calendar.Advance(TimeSpan.FromSeconds(1 / FrameRate));
        Runtime.Frame(1 / FrameRate);
        ThrowOnUnexpectedErrors();
    }

    /// <summary>Quits and launches again on the same data directory.</summary>
    /// <param name="scene">Where to begin; by default the scene that was running.</param>
    /// <param name="crash">Stops dead, without the pause and the unloading of an orderly exit.</param>
    /// <param name="whileStopped">Runs between the two, to look at or tamper with the files.</param>
    public void Restart(string? scene = null, bool crash = false, Action? whileStopped = null)
    {
        scene ??= Scene.Name;
        if (crash)
            Runtime.Abort();
        else
            Runtime.Dispose();
        whileStopped?.Invoke();
        restarts++;
        Runtime = Launch(scene);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        if (Options.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnUnexpectedErrors();
    }

    private Runtime Launch(string scene)
    {
        var runtime = new Runtime(game, new()
        {
            DataDirectory = DataDirectory,
            Seed = Options.Seed + restarts * 7919,
            Calendar = Calendar,
            Log = Record,
            IsMobile = Options.IsMobile,
            WindowSize = Options.WindowSize,
            Settings = Options.Settings,
            OpenLink = OpenedLinks.Add,
            Files = Options.Files,
        });
        try
        {
            runtime.Start(scene);
            return runtime;
        }
        catch
        {
            runtime.Abort();
            throw;
        }
    }

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        if (entry.Level == LogLevel.Error && !expectedErrors.Exists(text => entry.Message.Contains(text, StringComparison.Ordinal)))
            unexpectedErrors.Add(entry.Message);
    }

    private void ThrowOnUnexpectedErrors()
    {
        if (unexpectedErrors.Count == 0)
            return;
        var report = string.Join("\n\n", unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new StageException($"Unexpected error in the log:\n{report}");
    }
}

/// <summary>The game did not do what the test was waiting for, or logged an error.</summary>
public sealed class StageException(string message) : Exception(message);
