using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>Launches the real program in a window, presses Play in the menu, and looks round the town.</summary>
internal static class StartUp
{
    private const double Megabyte = 1 << 20;

    /// <summary>Play brings up an advert, and the town loads once that is closed. This is the soonest that it can be.</summary>
    private static readonly TimeSpan InAdvert = TimeSpan.FromSeconds(2.5);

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
        display.Do("key Return");
        game.WaitFor("Showing interstitial");
        Thread.Sleep(InAdvert);
        var cpuBefore = game.ProcessorTime;
        while (game.Count("content closed") == 0)
        {
            clock.Restart();
            display.Do("key Escape sleep 0.2");
        }

        game.WaitFor($"first frame of \"{SceneNames.Town}\"");
        Figures.Print("startup.town_s", clock.Elapsed.TotalSeconds);
        Figures.Print("startup.town_cpu_s", (game.ProcessorTime - cpuBefore).TotalSeconds);

        display.Do("key Escape keydown w");
        Thread.Sleep(InTown);
        Figures.Print("startup.peak_mb", game.PeakMemory / Megabyte);
    }
}
