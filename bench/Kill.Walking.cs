using System.Globalization;

namespace Forecourt.Bench;

/// <summary>
/// The real program, in a window of its own, on the save of a player with a fleet: killed while he walks, and while the
/// program saves on its way out after SIGTERM. No deal is made, so the files must hold what they held before.
/// </summary>
internal static partial class Kill
{
    private const int WalkingRuns = 50;

    /// <summary>Programs that are killed side by side, each with a display and a data directory of its own.</summary>
    private const int WalkingLanes = 2;

    /// <summary>Enough vehicles that saving them all takes a while.</summary>
    private const int WalkersFleet = 40;

    private const double WalkersMoney = 20_000;

    /// <summary>Runs made for each kill that is due, at most: some programs exit before the kill that follows SIGTERM.</summary>
    private const int MostAttempts = 3;

    /// <summary>The kills, or the SIGTERMs, fall anywhere within this long after the town's first frame.</summary>
    private static readonly TimeSpan MostWalking = TimeSpan.FromSeconds(4);

    /// <summary>What the player holds down, as xdotool names the keys: walking, sprinting and turning.</summary>
    private static readonly string[] Walks = ["w", "w shift", "s", "a", "d", "w a", "w d shift"];

    private static readonly string TownFrame = $"first frame of \"{SceneNames.Town}\"";

    private static Tally KillWalking(string folder)
    {
        var fleet = Fleet.Park(WalkersFleet);
        var tallies = new Tally[WalkingLanes];
        Parallel.For(0, WalkingLanes, new() { MaxDegreeOfParallelism = WalkingLanes }, lane =>
            tallies[lane] = KillWalkingOften(Path.Combine(folder, lane.ToString(CultureInfo.InvariantCulture)), lane, fleet));
        return Tally.Sum(tallies);
    }

    /// <summary>
    /// One lane's share of the runs, each of which begins with what the one before left. A program that exits before its
    /// kill comes is no kill, and another run is made in its place.
    /// </summary>
    private static Tally KillWalkingOften(string folder, int lane, List<CarInfo> fleet)
    {
        var share = WalkingRuns / WalkingLanes + (lane < WalkingRuns % WalkingLanes ? 1 : 0);
        var data = Path.Combine(folder, "data");
        var held = new PlayerFiles(WalkersMoney, [.. fleet.Select(car => car.Id).Order()]);
        Fleet.Write(data, fleet, WalkersMoney);
        using var display = new VirtualDisplay();
        var chance = new Random(TradingRuns + lane);
        var tally = new Tally();
        var exit = TimeExit(display, data);
        Console.Error.WriteLine($"Lane {lane}: with {fleet.Count} vehicles, the program takes {exit.TotalMilliseconds:0} ms to exit.");
        for (var attempt = 1; tally.Runs < share && attempt <= MostAttempts * share; attempt++)
        {
            var run = $"{lane}.{attempt}";
            var isInExit = chance.Next(2) == 0;
            string[] log;
            try
            {
                if (!KillWhileWalking(display, data, chance, isInExit ? exit : null, out log))
                    Console.Error.WriteLine($"Walk {run}: the program had exited before it was killed.");
                else
                    (tally.Runs, tally.InExits) = (tally.Runs + 1, tally.InExits + (isInExit ? 1 : 0));
            }
            catch (StageException failure)
            {
                Console.Error.WriteLine($"Walk {run}: the program did not show the town. {failure.Message}");
                tally.Unreadable++;
                Start(data, fleet);
                continue;
            }

            if (Faults(data, held) is { Count: > 0 } faults)
            {
                Console.Error.WriteLine($"Walk {run}{(isInExit ? ", on the way out" : "")}: {string.Join("; ", faults)}. "
                    + $"The program's last words:\n{string.Join('\n', log.TakeLast(8))}");
                tally.Unreadable += faults.Count(fault => fault.Kind == FaultKind.Unreadable);
                tally.Lost += faults.Count(fault => fault.Kind == FaultKind.Lost);
                tally.Doubled += faults.Count(fault => fault.Kind == FaultKind.Doubled);
                Start(data, fleet);
            }
        }

        return tally;
    }

    /// <summary>From SIGTERM to the exit, in a run that nothing kills.</summary>
    private static TimeSpan TimeExit(VirtualDisplay display, string data)
    {
        using var game = RunningProgram.On(data, RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", SceneNames.Town);
        game.WaitFor(TownFrame, patience: Patience);
        display.Do("search --name ^Forecourt$ windowfocus --sync");
        Thread.Sleep(MostWalking / 2);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        game.Terminate();
        return game.WaitForExit(Patience) ? clock.Elapsed : throw new StageException("The program did not exit after SIGTERM.");
    }

    /// <param name="exit">When given, SIGTERM comes first, and the kill within this long after it.</param>
    /// <param name="log">What the program had logged when it was killed.</param>
    /// <returns>Whether the kill found the program still running.</returns>
    private static bool KillWhileWalking(VirtualDisplay display, string data, Random chance, TimeSpan? exit, out string[] log)
    {
        using var game = RunningProgram.On(data, RunningProgram.Game, [$"DISPLAY={display.Name}"], "--scene", SceneNames.Town);
        game.WaitFor(TownFrame, patience: Patience);
        var walk = Walks[chance.Next(Walks.Length)];
        display.Do("search --name ^Forecourt$ windowfocus --sync");
        display.Do($"keydown {walk}");
        try
        {
            Thread.Sleep(MostWalking * chance.NextDouble());
            if (exit is { } exitTime)
            {
                game.Terminate();
                Thread.Sleep(exitTime * chance.NextDouble());
            }

            var isRunning = !game.HasExited;
            game.Kill();
            log = game.Log;
            return isRunning;
        }
        finally
        {
            display.Do($"keyup {walk}");
        }
    }

    private enum FaultKind
    {
        Unreadable,
        Lost,
        Doubled,
    }

    private sealed record Fault(FaultKind Kind, string What)
    {
        public override string ToString() => What;
    }

    /// <summary>What the files, loaded as the game starts on them, hold other than the player had.</summary>
    private static List<Fault> Faults(string data, PlayerFiles held)
    {
        var faults = PlayerFiles.SetAside(data).Select(file => new Fault(FaultKind.Unreadable, $"{Path.GetFileName(file)} was set aside"))
            .ToList();
        if (PlayerFiles.Load(data) is not { } files)
            return [.. faults, new(FaultKind.Unreadable, "the files did not load")];
        faults.AddRange(held.Ids.Except(files.Ids).Select(id => new Fault(FaultKind.Lost, $"vehicle {id} is gone")));
        faults.AddRange(files.Ids.Except(held.Ids).Select(id => new Fault(FaultKind.Doubled, $"vehicle {id} is new")));
        if (files.Money != held.Money)
        {
            var kind = files.Money < held.Money ? FaultKind.Lost : FaultKind.Doubled;
            faults.Add(new(kind, $"the player file holds {files.Money} $, not {held.Money} $"));
        }

        return faults;
    }

    /// <summary>A fault is counted once, and the next run begins from the player's files as they were.</summary>
    private static void Start(string data, List<CarInfo> fleet)
    {
        Directory.Delete(data, recursive: true);
        Fleet.Write(data, fleet, WalkersMoney);
    }
}
