using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Forecourt.Bench;

/// <summary>
/// A game that buys, sells and saves in a process of its own, on the test stage. It notes each deal in a journal before and
/// after making it, so that the files can be held against what the player had.
/// </summary>
internal static partial class Kill
{
    public const string ChildCommand = "kill-child";

    private const int TradingRuns = 200;

    /// <summary>Games that are killed side by side, each in a data directory of its own.</summary>
    private const int TradingLanes = 4;

    /// <summary>The kills fall anywhere within this long after the town is ready.</summary>
    private static readonly TimeSpan MostTrading = TimeSpan.FromSeconds(2.5);

    /// <summary>The game starts sooner with the compiler's quick first pass, which the bench leaves off for its timings.</summary>
    private const string QuickStart = "DOTNET_TieredCompilation=1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private static Tally KillTrading(string folder)
    {
        var tallies = new Tally[TradingLanes];
        Parallel.For(0, TradingLanes, new() { MaxDegreeOfParallelism = TradingLanes }, lane =>
            tallies[lane] = KillTradingOften(Path.Combine(folder, lane.ToString(CultureInfo.InvariantCulture)), lane));
        return Tally.Sum(tallies);
    }

    /// <summary>One data directory's share of the runs, each of which begins with what the one before left.</summary>
    private static Tally KillTradingOften(string folder, int lane)
    {
        var (data, journal) = (Path.Combine(folder, "data"), Path.Combine(folder, "journal.txt"));
        Directory.CreateDirectory(folder);
        var chance = new Random(lane);
        var tally = new Tally();
        PlayerFiles? loaded = null;
        for (var run = lane + 1; run <= TradingRuns; run += TradingLanes)
        {
            var (isKilled, errors) = KillWhileTrading(data, journal, seed: run, after: MostTrading * chance.NextDouble());
            var entries = File.ReadAllLines(journal);
            if (entries is not [var ready, ..] || Parse(ready) is not ["ready", var moneyText, var idsText])
            {
                Console.Error.WriteLine($"Run {run}: the town did not get ready.\n{errors}");
                tally.Unreadable++;
                continue;
            }

            if (!isKilled)
                Console.Error.WriteLine($"Run {run}: the game ended before it was killed.\n{errors}");
            var (money, ids) = (Number(moneyText), Ids(idsText));
            if (loaded is { } before && (before.Money != money || !before.Ids.SequenceEqual(ids)))
                Console.Error.WriteLine($"Run {run}: the town began from other files than were loaded: {ready}");
            var deals = Deals(entries);
            tally.Deals += deals.Count(deal => deal.IsDone);
            if (deals is [.., { IsDone: false }])
                tally.InDeals++;
            loaded = PlayerFiles.Load(data);
            if (loaded is not { } files)
            {
                Console.Error.WriteLine($"Run {run}: the files did not load.");
                tally.Unreadable++;
                continue;
            }

            var verdict = Judge(money, ids, deals, files);
            foreach (var fault in verdict.Losses.Concat(verdict.Doubles))
                Console.Error.WriteLine($"Run {run}: {fault}");
            tally.Lost += verdict.Losses.Count;
            tally.Doubled += verdict.Doubles.Count;
            tally.Runs += isKilled ? 1 : 0;
        }

        return tally;
    }

    /// <summary>The game in the child process: the town, on the given data directory, trading until it is killed.</summary>
    public static int Child(string[] args)
    {
        if (args is not [var data, var journalPath, var seedText])
            return 2;
        var seed = int.Parse(seedText, CultureInfo.InvariantCulture);
        using var journal = new StreamWriter(new FileStream(journalPath, FileMode.Create, FileAccess.Write, FileShare.Read, 1))
        {
            AutoFlush = true,
        };
        using var play = Play.Town(seed, adverts: false, options: new() { DataDirectory = data, FrameRate = 20 });
        var chance = new Random(seed);
        journal.WriteLine(Invariant($"ready {Money} [{string.Join(',', OwnedIds())}]"));
        while (true)
        {
            var owned = Registry.OwnedCars;
            var sellers = Scene.FindAll<CarOwner>().FindAll(seller => seller.carForSale.Info.SaleInfo.CurrentPrice <= Money);
            if (owned.Count > 0 && (owned.Count >= 3 || sellers.Count == 0 || chance.Next(2) == 0))
                Sell(owned[chance.Next(owned.Count)], chance, journal);
            else if (sellers.Count > 0)
                Buy(play, sellers[chance.Next(sellers.Count)], journal);
            else
                play.PassDay();

            if (chance.Next(3) == 0)
                PlayerData.SaveData();
            play.Frames(chance.Next(1, 4));
        }
    }

    private static double Money => PlayerData.playerData.Money;

    private static VehicleInStoreService Registry =>
        VehicleInStoreService.Current ?? throw new StageException("The town has no register of vehicles.");

    private static IEnumerable<int> OwnedIds() => Registry.OwnedCars.Select(car => car.Info.Id).Order();

    private static void Buy(Play play, CarOwner seller, StreamWriter journal)
    {
        var price = seller.carForSale.Info.SaleInfo.CurrentPrice;
        play.StandBefore(seller.Object.GetInChildren<InteractableObject>()!).Seconds(1.1f);
        journal.WriteLine(Invariant($"buy {Money} {Money - price}"));
        var car = play.Buy(seller);
        journal.WriteLine(Invariant($"bought {car.Info.Id} {Money}"));
    }

    /// <summary>As a buyer's accepted offer does, at a price near what was paid.</summary>
    private static void Sell(Car car, Random chance, StreamWriter journal)
    {
        var price = Math.Max(1, car.Info.SaleInfo.PurchasePrice + chance.Next(-500, 1500));
        journal.WriteLine(Invariant($"sell {car.Info.Id} {Money} {Money + price}"));
        Registry.SellVehicle(car, price, callback: null);
        journal.WriteLine(Invariant($"sold {car.Info.Id} {Money}"));
    }

    /// <returns>Whether the kill found the game still running, and what it printed on standard error.</returns>
    private static (bool IsKilled, string Errors) KillWhileTrading(string data, string journal, int seed, TimeSpan after)
    {
        File.Delete(journal);
        using var child = Shell.Start(
            "env", QuickStart, "dotnet", Path.Combine(AppContext.BaseDirectory, "Forecourt.Bench.dll"), ChildCommand, data, journal,
            seed.ToString(CultureInfo.InvariantCulture));
        var errors = child.StandardError.ReadToEndAsync();
        for (var waited = Stopwatch.StartNew(); !IsReady(journal); Thread.Sleep(10))
        {
            if (child.HasExited || waited.Elapsed > Patience)
            {
                if (!child.HasExited)
                    child.Kill();
                child.WaitForExit();
                return (false, errors.Result);
            }
        }

        Thread.Sleep(after);
        var isRunning = !child.HasExited;
        child.Kill();
        child.WaitForExit();
        return (isRunning, errors.Result);
    }

    private static bool IsReady(string journal)
    {
        try
        {
            using var file = new FileStream(journal, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return new StreamReader(file).ReadLine() is { } line && line.StartsWith("ready ", StringComparison.Ordinal);
        }
        catch (FileNotFoundException)
        {
            return false;
        }
    }

    private static string[] Parse(string entry) => entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static List<int> Ids(string text) =>
        [.. text.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
}
