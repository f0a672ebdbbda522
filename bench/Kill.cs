using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>
/// Kills the game at random moments, and after each kill loads its files as the game does at start-up: a trading game on
/// the test stage while it buys, sells and saves, and the real program while its player walks and while it saves on its way
/// out after SIGTERM. A kill may undo a deal, but never so that the player has paid and has no vehicle, or has given a
/// vehicle and has not been paid; a deal that kept both its sides is counted too.
/// </summary>
internal static partial class Kill
{
    public static void Run()
    {
        var folder = Directory.CreateTempSubdirectory("forecourt-kill-");
        var clock = Stopwatch.StartNew();
        Tally trading, walking;
        try
        {
            trading = KillTrading(Path.Combine(folder.FullName, "trading"));
            walking = KillWalking(Path.Combine(folder.FullName, "walking"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        Console.Error.WriteLine($"{trading.Runs} trading games killed, {trading.InDeals} of them in the middle of one of "
            + $"{trading.Deals} deals; {walking.Runs} programs killed, {walking.InExits} of them on the way out; "
            + $"{clock.Elapsed.TotalSeconds:0} s");
        var all = new[] { trading, walking };
        Figures.Print("kill.runs", all.Sum(tally => tally.Runs));
        Figures.Print("kill.lost", all.Sum(tally => tally.Lost));
        Figures.Print("kill.doubled", all.Sum(tally => tally.Doubled));
        Figures.Print("kill.unreadable", all.Sum(tally => tally.Unreadable));
    }

    private sealed class Tally
    {
        /// <summary>Kills that found the game running, and whose files were then loaded.</summary>
        public int Runs { get; set; }

        public int Lost { get; set; }
        public int Doubled { get; set; }
        public int Unreadable { get; set; }
        public int Deals { get; set; }
        public int InDeals { get; set; }
        public int InExits { get; set; }

        public static Tally Sum(IEnumerable<Tally> tallies) => tallies.Aggregate(new Tally(), (sum, tally) => new()
        {
            Runs = sum.Runs + tally.Runs,
            Lost = sum.Lost + tally.Lost,
            Doubled = sum.Doubled + tally.Doubled,
            Unreadable = sum.Unreadable + tally.Unreadable,
            Deals = sum.Deals + tally.Deals,
            InDeals = sum.InDeals + tally.InDeals,
            InExits = sum.InExits + tally.InExits,
        });
    }
}
