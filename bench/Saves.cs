using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>
/// Starts the real program in the town of a player who owns 100, then 1,000 vehicles, and times the town's first frame
/// from the start of the process, and the exit from SIGTERM, which a desktop sends to a program that it shuts down and
/// follows with a kill if the program is slow. The exit saves everything, so the files are read back after it.
/// </summary>
internal static class Saves
{
    private static readonly int[] FleetSizes = [100, 1000];

    private const double Money = 250_000;

    /// <summary>The player looks round the town this long before the program is stopped.</summary>
    private static readonly TimeSpan InTown = TimeSpan.FromSeconds(5);

    /// <summary>A program that takes longer is stuck, and its figure is this long.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static void Run()
    {
        var fleet = Fleet.Park(FleetSizes.Max());
        foreach (var size in FleetSizes)
        {
            var (firstFrame, quit) = StartAndStop(fleet[..size]);
            Figures.Print($"saves.first_frame_s_{size}", firstFrame.TotalSeconds);
            Figures.Print($"saves.quit_ms_{size}", quit.TotalMilliseconds);
        }
    }

    private static (TimeSpan FirstFrame, TimeSpan Quit) StartAndStop(List<CarInfo> fleet)
    {
        var folder = Directory.CreateTempSubdirectory("forecourt-saves-");
        try
        {
            var data = Path.Combine(folder.FullName, "data");
            Fleet.Write(data, fleet, Money);
            using var display = new VirtualDisplay();
            var clock = Stopwatch.StartNew();
            using var game = RunningProgram.On(data, RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", SceneNames.Town);
            game.WaitFor($"first frame of \"{SceneNames.Town}\"", patience: Patience);
            var firstFrame = clock.Elapsed;

            Thread.Sleep(InTown);
            var vehicles = Path.Combine(data, SaveDataManager.VehiclesFileName);
            var terminated = DateTime.UtcNow;
            clock.Restart();
            game.Terminate();
            if (!game.WaitForExit(Patience))
            {
                Console.Error.WriteLine($"With {fleet.Count} vehicles, the program was still running {Patience.TotalSeconds:0} s after SIGTERM.");
                return (firstFrame, clock.Elapsed);
            }

            var quit = clock.Elapsed;
            var (code, errors) = game.WaitForExit();
            if (code != 0)
                Console.Error.WriteLine($"With {fleet.Count} vehicles, the program exited with {code}: {errors}");
            if (File.GetLastWriteTimeUtc(vehicles) < terminated)
                Console.Error.WriteLine($"With {fleet.Count} vehicles, the program did not save its vehicles on the way out.");
            Check(data, fleet);
            return (firstFrame, quit);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A quick exit is worth nothing if it lost what the player had.</summary>
    private static void Check(string data, List<CarInfo> fleet)
    {
        if (PlayerFiles.Load(data) is not { } files)
            Console.Error.WriteLine($"With {fleet.Count} vehicles, the files did not load after the exit.");
        else if (files.Money != Money || !files.Ids.SequenceEqual(fleet.Select(car => car.Id).Order()))
            Console.Error.WriteLine($"With {fleet.Count} vehicles, the files hold {files.Money} $ and {files.Ids.Count} vehicles after the exit.");
        foreach (var file in PlayerFiles.SetAside(data))
            Console.Error.WriteLine($"With {fleet.Count} vehicles, the game set {Path.GetFileName(file)} aside.");
    }
}
