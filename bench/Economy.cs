using System.Globalization;

namespace Forecourt.Bench;

/// <summary>
/// How long a sensible trader plays a new game, in minutes of the player's own time, before his first profit and before
/// his first office upgrade. He walks to the sellers, bargains, has what he bought towed home, lists it well above what it
/// cost, haggles with the buyers and sleeps at the office when the day has nothing more to offer. ECONOMY_SEEDS (say
/// "3 4") plays just those.
/// </summary>
internal static class Economy
{
    private const int Seeds = 5;
    private const double LongestMinutes = 240;
    private const int UpgradePrice = 60_000;

    /// <summary>What he offers a seller, as shares of the asking price, for each level of the trader skill.</summary>
    private static readonly float[][] Bids = [[0.97f, 0.98f, 0.99f], [0.83f, 0.84f, 0.85f], [0.68f, 0.7f, 0.72f]];

    private static readonly float[] Asks = [1.25f, 1.15f, 1.06f];

    public static void Run()
    {
        var seeds = Environment.GetEnvironmentVariable("ECONOMY_SEEDS")?.Split(' ')
            .Select(seed => int.Parse(seed, CultureInfo.InvariantCulture)) ?? Enumerable.Range(1, Seeds);
        var games = seeds.Select(Trade).ToList();
        foreach (var (seed, profit, upgrade) in games)
            Console.Error.WriteLine($"seed {seed}: first profit {profit:0.0} min, first upgrade {upgrade:0.0} min");
        Report("economy.first_profit_min", [.. games.Select(game => game.Profit)]);
        Report("economy.first_upgrade_min", [.. games.Select(game => game.Upgrade)]);
    }

    /// <summary>The median, and the range to stderr. A game that never got there counts as the longest.</summary>
    private static void Report(string name, double[] minutes)
    {
        Array.Sort(minutes);
        Console.Error.WriteLine($"{name}: {minutes[0]:0.0} to {minutes[^1]:0.0}");
        Figures.Print(name, minutes[minutes.Length / 2]);
    }

    private static (int Seed, double Profit, double Upgrade) Trade(int seed)
    {
        using var play = Play.Town(seed, adverts: false, options: new() { FrameRate = 30 });
        var trader = new Trader(play);
        var profit = double.NaN;
        while (trader.Minutes < LongestMinutes && OfficeManagement.GetOfficeUpgradedLevel() == 0)
        {
            trader.PlayADay();
            if (double.IsNaN(profit) && trader.FirstProfit is { } minutes)
                profit = minutes;
        }

        var upgrade = OfficeManagement.GetOfficeUpgradedLevel() > 0 ? trader.UpgradedAt : LongestMinutes;
        Console.Error.WriteLine(
            $"seed {seed}: {trader.Deals} deals, {trader.Repairs} repairs, {trader.Lost} lost ways, {PlayerData.playerData.Money:0} $");
        return (seed, double.IsNaN(profit) ? LongestMinutes : profit, upgrade);
    }

    private sealed class Trader(Play play)
    {
        /// <summary>Bought vehicles wait on the office's bays, which are four before the first upgrade.</summary>
        private const int Bays = 4;

        private readonly DateTimeOffset began = play.Calendar.GetUtcNow();
        private readonly HashSet<CarOwner> passedBy = [];

        public double Minutes => (play.Calendar.GetUtcNow() - began).TotalMinutes;
        public double? FirstProfit { get; private set; }
        public double UpgradedAt { get; private set; }
        public int Deals { get; private set; }
        public int Lost { get; private set; }
        public int Repairs { get; private set; }

        private static double Money => PlayerData.playerData.Money;
        private static float Hour => TimeCycle.GetTime();

        public void PlayADay()
        {
            while (Hour < 19.5f && Money >= 0)
            {
                LearnWhatHeCan();
                if (Money >= UpgradePrice)
                {
                    play.Press(Key.Tab).Click("Upgrades").Click("Buy the office").Press(Key.Escape).Frames(2);
                    UpgradedAt = Minutes;
                    return;
                }

                var bought = BuyWhatPays();
                if (bought.Count == 0)
                    break;
                SellAll(bought);
            }

            Sleep();
        }

        /// <summary>
        /// Calls on the sellers, the nearest first, and buys what will sell for well over its price, until the bays are full.
        /// </summary>
        private List<Car> BuyWhatPays()
        {
            List<Car> bought = [];
            while (bought.Count < Bays && Hour < 18.5f && NextToSee() is { } seller)
            {
                passedBy.Add(seller);
                try
                {
                    // Only the record sheet tells him the price and the state.
                    var car = seller.carForSale;
                    SetOutFor(seller);
                    play.TalkTo(seller).Press(Key.Escape).Frames();
                    if (car.Info.SaleInfo.CurrentPrice > Money || Margin(car) < 0.12f)
                        continue;
                    play.Bargain(seller, Bids[PlayerData.playerData.TraderSkill]);
                    bought.Add(car);
                    DriveHome(car, bought.Count - 1);
                }
                catch (StageException failure)
                {
                    Recover(failure);
                }
            }

            return bought;

            CarOwner? NextToSee() => Scene.FindAll<CarOwner>().Where(seller => !passedBy.Contains(seller))
                .MinBy(seller => Vector3.Distance(seller.Object.Position, Player.Current!.Object.Position));
        }

        /// <summary>Lists well above what a buyer first names, opens the office and takes the buyers as they come.</summary>
        private void SellAll(List<Car> cars)
        {
            foreach (var car in cars.ToList())
            {
                try
                {
                    play.List(car, (int)(Resale(car) * 1.5f));
                }
                catch (StageException failure)
                {
                    // Left outside the forecourt: it waits for a later day.
                    Recover(failure);
                    cars.Remove(car);
                }
            }

            if (!GameplayStats.OfficeIsOpen)
                play.OpenOffice();
            var spent = cars.Sum(car => car.Info.SaleInfo.PurchasePrice);
            var turnedAway = new HashSet<CarBuyer>();
            while (cars.Exists(car => car.Exists()) && Hour < 19.8f)
            {
                if (play.Seconds(1).WaitingBuyers.Find(buyer => !turnedAway.Contains(buyer)) is not { } buyer)
                    continue;
                turnedAway.Add(buyer);
                try
                {
                    play.Haggle(buyer, Asks);
                    Deals++;
                }
                catch (StageException failure)
                {
                    Recover(failure);
                }

                if (FirstProfit is null && Money > 9000)
                    FirstProfit = Minutes;
            }

            Console.Error.WriteLine($"{Minutes:0.0} min, {TimeManager.Current!.dayName} {Hour:0.0}: {Money:0} $ after {spent} $ spent");
        }

        /// <summary>
        /// A way that the walker or the driver could not find costs him the time he spent on it, and he is put back on the
        /// forecourt, on foot and with no screen open, to go on from there.
        /// </summary>
        private void Recover(StageException failure)
        {
            Lost++;
            Console.Error.WriteLine(failure.Message);
            for (var tries = 0; tries < 3 && (ModalScreen.AnyOpen || !Input.CursorCaptured); tries++)
                play.Press(Key.Escape).Frames(2);
            if (Player.Current is { InCar: not null })
                play.Release(Key.W, Key.A, Key.D).BrakeToRest().GetOut();
            play.StandAt(new(DealershipPlan.Plot.ToWorld(DealershipPlan.Yard), Yaw: 180));
        }

        /// <summary>Leaves the office by its front, and goes into the market by its own, before he looks for the seller.</summary>
        private void SetOutFor(CarOwner seller)
        {
            if (Vector3.Distance(Player.Current!.Object.Position, TownPlan.Office.Center) < 30)
                play.WalkTo(TownPlan.Office.ToWorld(new(0, 0, -3)));
            var isInTheMarket = Vector3.Distance(Player.Current!.Object.Position, TownPlan.Market.Center) < 25;
            if (seller.Object.GetInParents<CarForSellSpawnerInHood>() is not null && !isInTheMarket)
                play.WalkTo(TownPlan.Market.ToWorld(new(0, 0, -3)));
        }

        /// <summary>
        /// Drives to the forecourt, or, when the way is lost, has the vehicle towed there. A vehicle whose repair is worth
        /// the detour goes to the workshop first, and is towed home from there.
        /// </summary>
        private void DriveHome(Car car, int place)
        {
            try
            {
                if (RepairGain(car) > 300)
                {
                    Repair(car);
                    play.TowFromTablet(car);
                    return;
                }

                play.GetIn(car).StartEngine().DriveTo(DealershipPlan.Plot.ToWorld(new(-12 + (6 * place), 0, 8))).GetOut();
            }
            catch (StageException failure)
            {
                Recover(failure);
                play.TowFromTablet(car);
            }
        }

        private void Repair(Car car)
        {
            var paintShop = play.Nearest<CarPaint>();
            play.GetIn(car).StartEngine().DriveTo(TownPlan.Workshop.ToWorld(new(6, 0, -4)))
                .SteerTo(TownPlan.Workshop.ToWorld(new(6, 0, 15.5f)), until: () => paintShop.car == car).GetOut();
            play.Use(paintShop).Seconds(0.5f);
            if (car.Info.Clean >= 1)
                play.Click("Wash");
            play.Click("Repair").Seconds(2).Press(Key.Escape).Frames(2);
            Repairs++;
        }

        /// <summary>Spends experience on the trader skill as soon as it is enough.</summary>
        private void LearnWhatHeCan()
        {
            var record = PlayerData.playerData;
            if (record.TraderSkill >= PlayerData.MaxTraderLevel || record.Experience < PlayerData.GetTraderPrice())
                return;
            try
            {
                play.Press(Key.Escape).Click("Skills").Click("Learn next level").Press(Key.Escape).Press(Key.Escape).Frames(2);
            }
            catch (StageException failure)
            {
                Console.Error.WriteLine(failure.Message);
                while (ModalScreen.AnyOpen || !Input.CursorCaptured)
                    play.Press(Key.Escape).Frames(2);
            }
        }

        private void Sleep()
        {
            passedBy.Clear();
            try
            {
                play.SleepAtTheOffice();
            }
            catch (StageException failure)
            {
                Recover(failure);
                TimeCycle.Sleep();
                play.Seconds(3);
            }
        }

        /// <summary>What he expects a buyer to name for it, knowing what the model is worth and reading its record.</summary>
        private static float Resale(Car car) => (1.26f * car.CarData.MarketValue) + (1.04f * car.Info.SaleInfo.Expenses)
            - (3.82f * car.Info.Health) - (5.33f * car.Info.FakePaint);

        /// <summary>What a repair would add to the price that he gets after haggling, less what it costs.</summary>
        private static float RepairGain(Car car)
        {
            var price = VehicleAutoService.GetRepairPrice(car.Info);
            return (1.1f * ((1.04f * price) + (3.82f * car.Info.Health))) - price;
        }

        private static float Margin(Car car) => (Resale(car) / car.Info.SaleInfo.CurrentPrice) - 1;
    }
}
