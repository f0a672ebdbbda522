using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>Launches the real program in a window, presses Play in the menu, and looks round the town.</summary>
internal static class StartUp
{
    private const double Megabyte = 1 << 20;

    /// <summary>A player who knows the menu presses Play this soon.</summary>
    private static readonly TimeSpan InMenu = TimeSpan.FromSeconds(1.5);

    private static readonly TimeSpan InTown = TimeSpan.FromSeconds(5);

    public static void Run()
    {
        using var display = new VirtualDisplay();
        var clock = Stopwatch.StartNew();
        using var game = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}"]);
        game.WaitFor($"first frame of \"{SceneNames.Menu}\"");
        Figures.Print("startup.menu_s", clock.Elapsed.TotalSeconds);
        Figures.Print("startup.menu_cpu_s", game.ProcessorTime.TotalSeconds);

        display.Do("search --name ^Forecourt$ windowfocus --sync");
        Thread.Sleep(InMenu);
        var cpuBefore = game.ProcessorTime;
        clock.Restart();
        display.Do("key Return");
        game.WaitFor($"first frame of \"{SceneNames.Town}\"");
        Figures.Print("startup.town_s", clock.Elapsed.TotalSeconds);
        Figures.Print("startup.town_cpu_s", (game.ProcessorTime - cpuBefore).TotalSeconds);

        display.Do("key Escape keydown w");
        Thread.Sleep(InTown);
        Figures.Print("startup.peak_mb", game.PeakMemory / Megabyte);
    }
}
