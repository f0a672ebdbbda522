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
            var settings = SettingsFile.Read(game.RequiredSettings);
            using var log = new LogFile(options.DataDirectory);
            var runtime = new Runtime(game, new()
            {
                DataDirectory = options.DataDirectory,
                Seed = Random.Shared.Next(),
                Calendar = TimeProvider.System,
                Log = log.Write,
                IsMobile = options.IsTouch,
                WindowSize = GameWindow.StartSize,
                Settings = settings,
                OpenLink = OpenLink,
            });
            GameWindow? window = null;
            try
            {
                // The first scene is built while the window and its GL context are made, which take a tenth of a second.
                var starting = Task.Factory.StartNew(() => runtime.Start(options.Scene), TaskCreationOptions.LongRunning);
                window = OpenWindow(starting);
                return Play(runtime, starting, window, log, stop.Token);
            }
            finally
            {
                runtime.Dispose();
                window?.Dispose();
            }
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine($"Forecourt cannot start: {failure.Message.ReplaceLineEndings(" ")}");
            return Failure;
        }
    }

    /// <exception cref="LaunchException"/>
    private static GameWindow OpenWindow(Task starting)
    {
        try
        {
            return new GameWindow();
        }
        catch (LaunchException)
        {
            // The runtime is not to be put away while its scene is still being built.
            Task.WaitAny(starting);
            throw;
        }
    }

    private static int Play(Runtime runtime, Task starting, GameWindow window, LogFile log, CancellationToken stop)
    {
        try
        {
            // This thread would only wait for the first scene, so it readies what that scene's first frame needs.
            window.Renderer.Prepare(QualityLevel.Of(default), window.Size);
            Precompiler.CompileWhileWaiting(starting);
            starting.GetAwaiter().GetResult();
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
