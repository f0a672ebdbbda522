using System.Globalization;
using System.Text.RegularExpressions;

using static Forecourt.Plays.AuctionSteps;

namespace Forecourt.Plays;

/// <summary>
/// A new game played for a week by the keys, the mouse and typed text alone. The player keeps a ledger of every sum that
/// the screens show him paying or being paid, and his purse must agree with it at the end.
/// </summary>
public sealed partial class WeekInTownTests
{
    private static readonly float[] Bids = [0.97f, 0.98f, 0.99f];
    private static readonly float[] Asks = [1.25f, 1.15f, 1.06f];

    private readonly List<(string What, int Amount)> ledger = [];

    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_week_of_trading_services_and_pastimes_balances_to_the_last_unit()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var start = Money;

        Sunday(play);
        Monday(play);
        Tuesday(play);
        play.Restart();
        Wednesday(play);
        Thursday(play);
        play.Restart();
        Friday(play);
        Saturday(play);
        play.Restart();

        play.Frames(2).ExpectText("Saturday - 6");
        Assert.Empty(play.OwnedCars);

        // The auction charges the winning bid to the cent and shows it to the unit.
        Assert.Equal(start + ledger.Sum(entry => entry.Amount), Money, tolerance: 0.5);
    }

    private void Sunday(Play play)
    {
        play.WalkTo(play.Nearest<Garbage>()).Press(Key.E).ExpectText("Collect garbage (+1 xp)");

        var bike = BuyFrom(play, play.Nearest<CarOwner>());
        play.GetIn(bike).StartEngine().DriveTo(TownPlan.FuelStation.ToWorld(new(0, 0, 5))).GetOut();
        play.Use(play.Nearest<FuelStationInteractableObject>()).Frames(2);
        Record("a full tank", -Amount(FuelPanel.Current!.fullRefillPriceText));
        play.Click("Fill up").Press(Key.Escape);

        Park(play, bike, bay: 0);
        SellAll(play, bike);
        play.SleepAtTheOffice();
    }

    /// <summary>The auction: a ticket, a seat, and the lot that the purse can win against the crowd.</summary>
    private void Monday(Play play)
    {
        RideTo(play, "Auction Hall");
        play.Use(play.Nearest<TicketSellerInteractable>()).ExpectText("Auction ticket +1 (-300$)");
        Record("an auction ticket", -300);
        play.Press(Key.Escape).Until(() => Auction.isStart, withinSeconds: 600);
        play.Use(play.Nearest<EnterAuctionInteractableObject>());

        var coming = Auction.rooms.Skip(Auction.roomIndex + (Auction.isCarStart ? 1 : 0)).ToList();
        var wanted = coming.Where(room => room.aiLastBid * 1.1f < Money - 5000).MaxBy(room => room.car!.CarData.MarketValue);
        foreach (var room in Auction.rooms.Skip(Auction.roomIndex))
        {
            play.Until(() => Auction.CurrentRoom == room, withinSeconds: 30);
            if (room == wanted)
                Record($"won {room.car!.Info.SaleInfo.Model}", -(int)MathF.Round(play.WinLot()));
            else
                play.UntilHammer();
        }

        play.Until(() => !ModalScreen.AnyOpen, withinSeconds: 5).Frames(2);
        var lot = play.OwnedCars.Single();
        play.GetIn(lot).StartEngine().DriveTo(TownPlan.HallRoad.At(20)).DriveTo(TownPlan.MainStreet.At(50)).GetOut();
        Park(play, lot, bay: 1);
        var bike = BuyFrom(play, Bargains(play).First());
        Park(play, bike, bay: 0);
        SellAll(play, bike, lot);
        play.SleepAtTheOffice();
    }

    /// <summary>The market, the workshop and an evening at the bar.</summary>
    private void Tuesday(Play play)
    {
        play.WalkTo(TownPlan.Market.ToWorld(new(0, 0, -4)));
        var car = BuyFrom(play, Bargains(play, atTheMarket: true).MinBy(seller => seller.carForSale.Info.SaleInfo.CurrentPrice)!);
        var paintShop = play.Nearest<CarPaint>();
        play.GetIn(car).StartEngine().DriveTo(TownPlan.Workshop.ToWorld(new(6, 0, -4)))
            .SteerTo(TownPlan.Workshop.ToWorld(new(6, 0, 15.5f)), until: () => paintShop.car == car).GetOut();
        Assert.Same(car, play.Nearest<CarPaint>().car);
        play.Use(play.Nearest<CarPaint>()).Seconds(0.5f);
        var service = Scene.Find<VehicleRepairPanel>()!;
        Record("a repair", -Amount(service.vehicleRepairPriceText));
        Record("a wash", -Amount(service.vehicleWashPriceText));
        play.Click("Wash").Click("Repair").Seconds(2);
        Assert.InRange(Money, 2001, double.MaxValue);
        Record("a new colour", -2000);
        play.Click("Repaint for 2,000 $").Press(Key.Escape).Frames(2);

        play.TowHome(car);
        SellAll(play, car);
        var barDoor = TownPlan.Bar.PoseAt(1, -5).Position;
        play.WalkTo(TownPlan.MarketStreet.At(3) with { Z = -4 }).WalkTo(barDoor).Use(play.Nearest<BarBarman>());
        play.ExpectText("+1 Water -3 $");
        Record("a drink", -3);
        play.Press(Key.Digit2).Seconds(1).HoldFor(3, Key.MouseLeft).Press(Key.Digit2);
        play.WalkTo(barDoor).WalkTo(TownPlan.MarketStreet.At(3) with { Z = -4 });
    }

    /// <summary>A wreck hammered to pieces at the junkyard, a trade, and a new front for the office.</summary>
    private void Wednesday(Play play)
    {
        play.SleepAtTheOffice();
        RideTo(play, "Junkyard");
        var wreck = play.Nearest<RustObject>();
        var hammeredFrom = wreck.Object.TransformPoint(new(2, 0, 0.8f));
        play.WalkTo(hammeredFrom, within: 0.5f).LookAt(wreck).Press(Key.Digit1);
        while (!wreck.isDone)
        {
            var blows = wreck.currentMetalPart;
            play.LookAt(wreck).Press(Key.MouseLeft).Until(() => wreck.currentMetalPart > blows, withinSeconds: 3).Seconds(0.5f);
        }

        play.Press(Key.Digit1).Until(() => !wreck.Exists(), withinSeconds: 7).Seconds(1);
        var outOfReach = new HashSet<RustMetalPart>();
        while (Scene.FindAll<RustMetalPart>().Find(piece => IsNear(piece, wreck) && !outOfReach.Contains(piece)) is { } piece)
        {
            outOfReach.Add(piece);
            try
            {
                play.WalkTo(play.PlaceBefore(piece)?.Position ?? piece.Object.Position, within: 0.3f).LookAt(piece).Press(Key.E);
            }
            catch (StageException)
            {
                // Among the scrap, a piece may lie where no one can stand; it stays there.
                play.Release(Key.W);
            }
        }

        play.Use(play.Nearest<JunkyardMan>()).Frames();
        Record("scrap metal", Amount(play.VisibleTexts().Single(text => text.StartsWith("Metal sold", StringComparison.Ordinal)), last: true));

        // The scrap that is left about the yard can shut the walker in, so he is put back at the stop.
        play.StandBefore(play.Nearest<BusStationInteractableObject>());
        RideTo(play, "Town Square");
        var car = BuyFrom(play, Bargains(play, near: TownPlan.Office.Center).First());
        Park(play, car, bay: 0);
        SellAll(play, car);

        play.Press(Key.Tab).Click("Decoration").Seconds(1.1f).Click("Outside walls").Seconds(1.1f).Click("Red brick");
        Record("red brick walls", -500);
        play.ExpectText("500 $");
        play.Click("Red brick").Press(Key.Escape).ExpectText("My dealership").Press(Key.Escape).Frames(2);
    }

    /// <summary>A drive at the drift track, reached on the tow truck's trailer.</summary>
    private void Thursday(Play play)
    {
        play.SleepAtTheOffice();
        var car = BuyFrom(play, Bargains(play).First());
        var truck = play.Nearest<TowTruckInteractable>();

        // Wherever the seller stood, the lay-by is straight down the street from the office.
        play.TowFromTablet(car).GetIn(car).StartEngine().DriveTo(TownPlan.TowLayBy.ToWorld(new(16, 0, 2.6f)))
            .SteerTo(TownPlan.TowLayBy.ToWorld(new(-1.9f, 0, 2.6f))).Seconds(1).GetOut();
        play.Use(truck).Press(Key.Enter).Press(Key.Enter).Until(() => Scene.Name == SceneNames.Track, withinSeconds: 5);
        Record("the drift trip", -5000);
        play.Seconds(1).StartEngine().AccelerateTo(50).Cruise(50, seconds: 2).HoldFor(0.7f, Key.D, Key.Space).Seconds(2);
        play.Press(Key.Escape).Click("Return to town").Until(() => Player.Current is not null).Frames(5);

        play.TowHome(play.OwnedCars.Single());
        SellAll(play, play.OwnedCars.Single());
    }

    /// <summary>The market again, and a look at a house that is still out of reach.</summary>
    private void Friday(Play play)
    {
        play.SleepAtTheOffice();
        play.WalkTo(TownPlan.Market.ToWorld(new(0, 0, -4)));
        var car = BuyFrom(play, Bargains(play, atTheMarket: true).First());
        Park(play, car, bay: 0);
        SellAll(play, car);

        RideTo(play, "Orchard Road");
        play.Use(play.Nearest<BuyHouseInteractableObject>()).ExpectText("House #2").Click("Buy house").Press(Key.Escape);
        RideTo(play, "Town Square");
    }

    /// <summary>A last trade; the office's first upgrade is for another week, and trying it takes nothing.</summary>
    private void Saturday(Play play)
    {
        play.SleepAtTheOffice();
        var car = BuyFrom(play, Bargains(play).First());
        Park(play, car, bay: 0);
        SellAll(play, car);
        play.Press(Key.Tab).Click("Upgrades").ExpectText("60000 $").Click("Buy the office").Press(Key.Escape).Frames(2);
        Assert.Equal(0, OfficeManagement.GetOfficeUpgradedLevel());
    }

    private static bool IsNear(Component piece, Component wreck) =>
        Vector3.Distance(piece.Object.Position, wreck.Object.Position) < 12;

    /// <summary>Sellers within a walk whose vehicles ask least against what they are worth, that the purse can pay for.</summary>
    private static IEnumerable<CarOwner> Bargains(Play play, bool atTheMarket = false) => Bargains(
        play, Player.Current!.Object.Position, atTheMarket);

    private static IEnumerable<CarOwner> Bargains(Play play, Vector3 near, bool atTheMarket = false) => Scene.FindAll<CarOwner>()
        .Where(seller => seller.carForSale.Info.SaleInfo.CurrentPrice < Money)
        .Where(seller => !atTheMarket || seller.Object.GetInParents<CarForSellSpawnerInHood>() is not null)
        .Where(seller => Vector3.Distance(seller.Object.Position, near) < 70)
        .OrderBy(seller => seller.carForSale.Info.SaleInfo.CurrentPrice / (float)seller.carForSale.CarData.MarketValue);

    /// <summary>Walks to the nearest stop and takes the bus.</summary>
    private void RideTo(Play play, string stop)
    {
        play.Use(play.Nearest<BusStationInteractableObject>()).Click(stop).Until(() => !PlayerUI.Current!.IsFading);
        Record($"the bus to {stop}", -10);
    }

    private Car BuyFrom(Play play, CarOwner seller)
    {
        var car = seller.carForSale;
        Record($"bought {car.Info.SaleInfo.Model}", -play.Bargain(seller, Bids));
        return car;
    }

    private static void Park(Play play, Car car, int bay)
    {
        play.GetIn(car).StartEngine();
        try
        {
            play.DriveTo(DealershipPlan.Plot.ToWorld(new(-12 + (8 * bay), 0, 8))).GetOut();
        }
        catch (StageException)
        {
            // A way found on foot can be too tight at the wheel, and the player who sticks has his vehicle towed.
            play.Release(Key.W, Key.A, Key.D).BrakeToRest().GetOut().TowFromTablet(car);
        }
    }

    /// <summary>Lists the vehicles at half as much again as was paid, opens the office and sells each to a buyer.</summary>
    private void SellAll(Play play, params Car[] cars)
    {
        foreach (var car in cars)
            play.List(car, car.Info.SaleInfo.PurchasePrice * 3 / 2);
        play.OpenOffice();
        while (cars.Any(car => car.Exists()))
        {
            var buyer = play.AwaitBuyer();
            var model = buyer.CarTarget.Info.SaleInfo.Model;
            Record($"sold {model}", play.Haggle(buyer, Asks));
        }
    }

    private void Record(string what, int amount) => ledger.Add((what, amount));

    /// <summary>The first sum that a text shows.</summary>
    private static int Amount(Label label) => Amount(label.Text);

    /// <summary>The first sum, or the last, in a text.</summary>
    private static int Amount(string text, bool last = false)
    {
        var sums = Sums().Matches(text);
        return int.Parse((last ? sums[^1] : sums[0]).Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    [GeneratedRegex(@"\d[\d,]*")]
    private static partial Regex Sums();
}
