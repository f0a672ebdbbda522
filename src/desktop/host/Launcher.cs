using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Runs a game as a desktop program, from its command line to its exit code.</summary>
public static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    public static int Run(GameDefinition game, string[] args)
    {
        if (LaunchOptions.Parse(args, game) is not { } options)
        {
            Console.Error.WriteLine(LaunchOptions.Usage(game));
            return BadUsage;
        }

        using var stop = new CancellationTokenSource();
        using var terminate = StopOn(PosixSignal.SIGTERM, stop);
        using var interrupt = StopOn(PosixSignal.SIGINT, stop);
        using var hangUp = StopOn(PosixSignal.SIGHUP, stop);
        try
        {
            var settings = SettingsFile.Read();
            using var window = new GameWindow();
            return Play(game, options, settings, window, stop.Token);
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"Forecourt cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
    }

    private static int Play(
        GameDefinition game, LaunchOptions options, Dictionary<string, string> settings, GameWindow window, CancellationToken stop)
    {
        using var log = new LogFile(options.DataDirectory);
        using var runtime = new Runtime(game, new()
        {
            DataDirectory = options.DataDirectory,
            Seed = Random.Shared.Next(),
            Calendar = TimeProvider.System,
            Log = log.Write,
            IsMobile = options.IsTouch,
            WindowSize = window.Size,
            Settings = settings,
            OpenLink = OpenLink,
        });
        try
        {
            runtime.Start(options.Scene);
            Precompiler.Start();
            new MainLoop(runtime, window).Run(stop);
            return Success;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            Console.Error.WriteLine($"Forecourt stopped on an error: {failure.Message} See {log.Path}.");
            return Failure;
        }
    }

    /// <summary>Lets the frame finish, so that the game can save on its way out.</summary>
    private static PosixSignalRegistration StopOn(PosixSignal signal, CancellationTokenSource stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop.Cancel();
        });

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Error($"{link} could not be opened: {SDL_GetError()}");
    }
}
