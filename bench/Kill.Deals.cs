using System.Globalization;
using static System.FormattableString;

namespace Forecourt.Bench;

/// <summary>What the journal says of the deals, held against the files.</summary>
internal static partial class Kill
{
    private sealed record Deal(bool IsPurchase, int? Id, double MoneyBefore, double MoneyAfter, bool IsDone);

    /// <param name="Losses">Deals that lost both their sides.</param>
    /// <param name="Doubles">Deals that kept both: the money and the vehicle.</param>
    private sealed record Verdict(List<string> Losses, List<string> Doubles);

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
    /// The player file holds the money as it stood after some number of the deals; where several fit that money, the
    /// kindest is taken: the fewest losses, then the fewest doubles.
    /// </summary>
    private static Verdict Judge(double startMoney, List<int> startIds, List<Deal> deals, PlayerFiles files)
    {
        var (money, ids) = (files.Money, files.Ids);
        var moneyAfter = deals.Select(deal => deal.MoneyAfter).Prepend(startMoney).ToList();
        var fits = Enumerable.Range(0, moneyAfter.Count).Where(count => moneyAfter[count] == money).ToList();
        if (fits.Count == 0)
            return new([$"the player file holds {money} $, which he never had"], []);
        return fits.Select(JudgeAfter).MinBy(verdict => (verdict.Losses.Count, verdict.Doubles.Count))!;

        Verdict JudgeAfter(int paidDeals)
        {
            var verdict = new Verdict([], []);
            for (var index = 0; index < deals.Count; index++)
            {
                var (deal, isPaid) = (deals[index], paidDeals > index);
                if (deal.IsPurchase && isPaid && !HasBought(index))
                    verdict.Losses.Add($"a purchase was paid for, and its vehicle is not in the file ({Describe(deal)})");
                if (deal.IsPurchase && !isPaid && Holds(index))
                    verdict.Doubles.Add($"a purchase was not paid for, and its vehicle is in the file ({Describe(deal)})");
                if (!deal.IsPurchase && !isPaid && !Holds(index))
                    verdict.Losses.Add($"a vehicle was sold, and neither it nor its price is in the files ({Describe(deal)})");
                if (!deal.IsPurchase && isPaid && Holds(index))
                    verdict.Doubles.Add($"a vehicle was sold, and both it and its price are in the files ({Describe(deal)})");
            }

            return verdict;
        }

        // Bought and in the file, or gone since by a sale that was begun.
        bool HasBought(int index) =>
            Holds(index) || deals.Skip(index + 1).Any(deal => !deal.IsPurchase && deal.Id == deals[index].Id);

        // A kill can leave the purchase count behind the vehicles file, so a vehicle bought after a sale may take the sold
        // one's id; the id then stands for the later purchase. A purchase that the journal has no id for brought in the one
        // vehicle that no deal and no earlier file knows.
        bool Holds(int index) => deals[index].Id is { } id
            ? ids.Contains(id) && !deals.Skip(index + 1).Any(deal => deal.IsPurchase && deal.Id == id)
            : ids.Exists(each => !startIds.Contains(each) && deals.TrueForAll(deal => deal.Id != each));

        string Describe(Deal deal) => Invariant($"{deal}, file: {money} $, vehicles {string.Join(',', ids)}");
    }
}
