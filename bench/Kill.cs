using System.Diagnostics;
using System.Globalization;
using static System.FormattableString;

namespace Forecourt.Bench;

/// <summary>
/// Kills a game that buys, sells and saves in a process of its own, at random moments, and loads its files after each kill
/// as the game does at start-up. The game notes each deal in a journal before and after making it, so the files can be
/// held against what the player had: a deal may be undone, but never so that he has paid and has no vehicle, or has given
/// a vehicle and has not been paid.
/// </summary>
internal static class Kill
{
    public const string ChildCommand = "kill-child";

    private const int Runs = 200;

    /// <summary>Games that are killed side by side, each in a data directory of its own.</summary>
    private const int Lanes = 4;

    /// <summary>The kills fall anywhere within this long after the town is ready.</summary>
    private static readonly TimeSpan MostTrading = TimeSpan.FromSeconds(2.5);

    /// <summary>The game starts sooner with the compiler's quick first pass, which the bench leaves off for its timings.</summary>
    private const string QuickStart = "DOTNET_TieredCompilation=1";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>The files are loaded by one game at a time in this process.</summary>
    private static readonly Lock Checking = new();

    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("forecourt-kill-");
        var clock = Stopwatch.StartNew();
        var tallies = new Tally[Lanes];
        try
        {
            Parallel.For(0, Lanes, new() { MaxDegreeOfParallelism = Lanes }, lane =>
                tallies[lane] = KillOften(Path.Combine(folder.FullName, lane.ToString(CultureInfo.InvariantCulture)), lane));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        Console.Error.WriteLine($"{tallies.Sum(tally => tally.Deals)} deals made in {clock.Elapsed.TotalSeconds:0} s; "
            + $"{tallies.Sum(tally => tally.InDeals)} kills fell in the middle of one");
        Figures.Print("kill.runs", Runs);
        Figures.Print("kill.lost", tallies.Sum(tally => tally.Lost));
        Figures.Print("kill.unreadable", tallies.Sum(tally => tally.Unreadable));
    }

    /// <summary>One data directory's share of the runs, each of which begins with what the one before left.</summary>
    private static Tally KillOften(string folder, int lane)
    {
        var (data, journal) = (Path.Combine(folder, "data"), Path.Combine(folder, "journal.txt"));
        Directory.CreateDirectory(folder);
        var chance = new Random(lane);
        var tally = new Tally();
        (double Money, List<int> Ids)? loaded = null;
        for (var run = lane + 1; run <= Runs; run += Lanes)
        {
            var trading = KillWhileTrading(data, journal, seed: run, after: MostTrading * chance.NextDouble());
            var entries = File.ReadAllLines(journal);
            if (entries is not [var ready, ..] || Parse(ready) is not ["ready", var moneyText, var idsText])
            {
                Console.Error.WriteLine($"Run {run}: the town did not get ready.\n{trading}");
                tally.Unreadable++;
                continue;
            }

            var (money, ids) = (Number(moneyText), Ids(idsText));
            if (loaded is { } before && (before.Money != money || !before.Ids.SequenceEqual(ids)))
                Console.Error.WriteLine($"Run {run}: the town began from other files than were loaded: {ready}");
            var deals = Deals(entries);
            tally.Deals += deals.Count(deal => deal.IsDone);
            if (deals is [.., { IsDone: false }])
                tally.InDeals++;
            lock (Checking)
                loaded = Load(data);
            if (loaded is not { } files)
            {
                Console.Error.WriteLine($"Run {run}: the files did not load.");
                tally.Unreadable++;
                continue;
            }

            var losses = Losses(money, ids, deals, files.Money, files.Ids);
            foreach (var loss in losses)
                Console.Error.WriteLine($"Run {run}: {loss}");
            tally.Lost += losses.Count;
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

    private static string KillWhileTrading(string data, string journal, int seed, TimeSpan after)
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
                return errors.Result;
            }
        }

        Thread.Sleep(after);
        child.Kill();
        child.WaitForExit();
        return errors.Result;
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

    /// <summary>The money and the vehicles, read as the game reads them when it starts; null if they cannot be.</summary>
    private static (double Money, List<int> Ids)? Load(string data)
    {
        try
        {
            using var start = Play.InStudio(() => [], new() { DataDirectory = data });
            return (Money, [.. PlayerData.OwnedCars.Select(car => car.Id).Order()]);
        }
        catch (Exception failure) when (failure is StageException or SaveException)
        {
            Console.Error.WriteLine(failure.Message);
            return null;
        }
    }

    private sealed class Tally
    {
        public int Deals { get; set; }
        public int Lost { get; set; }
        public int Unreadable { get; set; }
        public int InDeals { get; set; }
    }

    private sealed record Deal(bool IsPurchase, int? Id, double MoneyBefore, double MoneyAfter, bool IsDone);

    private static List<Deal> Deals(string[] entries)
    {
        var deals = new List<Deal>();
        foreach (var entry in entries.Skip(1))
        {
            switch (Parse(entry))
            {
                case ["buy", var before, var after]:
                    deals.Add(new(IsPurchase: true, Id: null, Number(before), Number(after), IsDone: false));
                    break;
                case ["sell", var id, var before, var after]:
                    deals.Add(new(IsPurchase: false, int.Parse(id, CultureInfo.InvariantCulture), Number(before), Number(after), false));
                    break;
                case ["bought" or "sold", var id, var money] when deals is [.., var last]:
                    deals[^1] = last with { Id = int.Parse(id, CultureInfo.InvariantCulture), IsDone = true };
                    if (Number(money) != last.MoneyAfter)
                        Console.Error.WriteLine($"The deal moved other money than it should: {entry}");
                    break;
                case []:
                    break;
                default:
                    Console.Error.WriteLine($"A line of the journal makes no sense: {entry}");
                    break;
            }
        }

        return deals;
    }

    /// <summary>
    /// The deals that lost both their sides. The player file holds the money as it stood after some number of the deals;
    /// where several fit that money, the kindest is taken.
    /// </summary>
    private static List<string> Losses(double startMoney, List<int> startIds, List<Deal> deals, double money, List<int> ids)
    {
        var moneyAfter = deals.Select(deal => deal.MoneyAfter).Prepend(startMoney).ToList();
        var fits = Enumerable.Range(0, moneyAfter.Count).Where(count => moneyAfter[count] == money).ToList();
        if (fits.Count == 0)
            return [$"the player file holds {money} $, which he never had"];
        return fits.Select(LostAfter).MinBy(losses => losses.Count)!;

        List<string> LostAfter(int paidDeals)
        {
            var losses = new List<string>();
            for (var index = 0; index < deals.Count; index++)
            {
                var (deal, isPaid) = (deals[index], paidDeals > index);
                if (deal.IsPurchase && isPaid && !HasBought(index))
                    losses.Add($"a purchase was paid for, and its vehicle is not in the file ({Describe(deal)})");
                if (!deal.IsPurchase && !isPaid && !ids.Contains(deal.Id!.Value))
                    losses.Add($"a vehicle was sold, and neither it nor its price is in the files ({Describe(deal)})");
            }

            return losses;
        }

        // Bought and in the file, or gone since by a sale that was begun.
        bool HasBought(int index)
        {
            var id = deals[index].Id;
            if (id is null)
                return ids.Exists(each => !startIds.Contains(each) && deals.TrueForAll(deal => deal.Id != each));
            return ids.Contains(id.Value) || deals.Skip(index + 1).Any(deal => !deal.IsPurchase && deal.Id == id);
        }

        string Describe(Deal deal) => Invariant($"{deal}, file: {money} $, vehicles {string.Join(',', ids)}");
    }

    private static string[] Parse(string entry) => entry.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);

    private static List<int> Ids(string text) =>
        [.. text.Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => int.Parse(id, CultureInfo.InvariantCulture))];
}
