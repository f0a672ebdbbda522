using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Forecourt.Bench;

/// <summary>
/// Launches the real program in a window, presses Play in the menu, closes the tutorial and walks round the town: once
/// at each graphics level, since the memory that the town takes depends on it.
/// </summary>
internal static class StartUp
{
    private const double Megabyte = 1 << 20;

    /// <summary>Play brings up an advert, and the town loads once that is closed. This is the soonest that it can be.</summary>
    private static readonly TimeSpan InAdvert = TimeSpan.FromSeconds(2.5);

    private static readonly TimeSpan InTown = TimeSpan.FromSeconds(5);

    /// <summary>The tutorial's close button is locked for five seconds; a broken one makes the benchmark wait this long.</summary>
    private static readonly TimeSpan TutorialPatience = TimeSpan.FromSeconds(30);

    public static void Run()
    {
        foreach (var level in Enum.GetValues<Quality>())
        {
            var figures = Visit(level);
            if (level == Quality.Low)
            {
                Figures.Print("startup.menu_s", figures.Menu.TotalSeconds);
                Figures.Print("startup.menu_cpu_s", figures.MenuCpu.TotalSeconds);
                Figures.Print("startup.town_s", figures.Town.TotalSeconds);
                Figures.Print("startup.town_cpu_s", figures.TownCpu.TotalSeconds);
            }

            var suffix = level == Quality.Low ? "" : $"_{level.ToString().ToLowerInvariant()}";
            Figures.Print($"startup.peak_mb{suffix}", figures.PeakMegabytes);
        }

        Figures.Print("startup.town_without_adverts_s", WithoutAdverts().TotalSeconds);
    }

    /// <summary>From Play, pressed as soon as the menu shows, to the town's first frame, in a copy of the program whose advert identifiers are empty.</summary>
    private static TimeSpan WithoutAdverts()
    {
        var copy = Directory.CreateTempSubdirectory("forecourt-program-");
        try
        {
            foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(copy.FullName, Path.GetRelativePath(AppContext.BaseDirectory, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            var settingsPath = Path.Combine(copy.FullName, "appsettings.json");
            var settings = JsonNode.Parse(File.ReadAllText(settingsPath))!.AsObject();
            (settings[AdsManager.InterstitialUnitSetting], settings[AdsManager.RewardedUnitSetting]) = ("", "");
            File.WriteAllText(settingsPath, settings.ToJsonString());

            using var display = new VirtualDisplay();
            using var game = new RunningProgram(Path.Combine(copy.FullName, RunningProgram.Game), [$"DISPLAY={display.Name}"]);
            game.WaitFor($"first frame of \"{SceneNames.Menu}\"");
            display.Do("search --name ^Forecourt$ windowfocus --sync");
            var clock = Stopwatch.StartNew();
            display.Do("key Return");
            game.WaitFor($"first frame of \"{SceneNames.Town}\"");
            return game.Count("Showing interstitial") == 0
                ? clock.Elapsed
                : throw new InvalidOperationException("An advert came up, so the figure would not be of a game without them.");
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private static (TimeSpan Menu, TimeSpan MenuCpu, TimeSpan Town, TimeSpan TownCpu, double PeakMegabytes) Visit(Quality level)
    {
        using var display = new VirtualDisplay();
        var clock = Stopwatch.StartNew();
        using var game = new RunningProgram(RunningProgram.Game, [$"DISPLAY={display.Name}"], data => StoreLevel(data, level));
        game.WaitFor($"first frame of \"{SceneNames.Menu}\"");
        var (menu, menuCpu) = (clock.Elapsed, game.ProcessorTime);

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
        var (town, townCpu) = (clock.Elapsed, game.ProcessorTime - cpuBefore);

        // Until the tutorial is closed, keys walk nobody.
        for (var waited = Stopwatch.StartNew(); game.Count(TutorialTemp.ClosedMessage) == 0; display.Do("key Escape sleep 0.5"))
        {
            if (waited.Elapsed > TutorialPatience)
                throw new InvalidOperationException("The tutorial would not close, so the player could not walk.");
        }

        display.Do("keydown w");
        Thread.Sleep(InTown);
        display.Do("keyup w");
        return (menu, menuCpu, town, townCpu, game.PeakMemory / Megabyte);
    }

    /// <summary>As the settings screen leaves it in the default save file.</summary>
    private static void StoreLevel(string dataDirectory, Quality level) => File.WriteAllText(
        Path.Combine(dataDirectory, SaveStore.DefaultFile),
        string.Create(CultureInfo.InvariantCulture, $$"""{ "GraphicsLevel": { "__type": "int", "value": {{(int)level}} } }"""));
}
