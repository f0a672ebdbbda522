/*
 * Plays the town's auction from the ticket seller to the last lot and checks its rules: who may
 * enter, which lots are drawn, how the crowd sits down and bids, and what the hall costs to draw.
 * A test opens a Play, acts through the steps of AuctionSteps, then reads the fields of the
 * CarAuctionManager directly. SetDay sets up the day's auction, so anything that the set-up
 * depends on has to be in place before it.
 */
using static Forecourt.Plays.AuctionSteps;

namespace Forecourt.Plays;

public class AuctionRuleTests
{
    /// <summary>
    /// At 10 frames a second a frame lasts 0.1 s, so timed checks need a tolerance wider than that.
    /// </summary>
    private static readonly StageOptions LongFrames = new() { FrameRate = 10 };

    private static int SeatedBidders => Auction.peoples.Count(person => person.Active);

    [Fact]
    public void One_ticket_is_sold_a_day_and_the_skip_page_stays_closed_once_used()
    {
        using var play = Play.Town().SetMoney(299).SetDay(TimeManager.Day.Monday).VisitSeller();
        Assert.False(ModalScreen.AnyOpen || play.Nearest<EnterAuctionInteractableObject>().CanBeInteractable());

        // Exactly 300 is enough and leaves 0. The advert is closed, not watched, so the skip must
        // not start the auction.
        play.SetMoney(300).VisitSeller().Click("Skip the wait").Frames(2).Click("Close advert").Frames(2);
        Assert.False(Auction.isStart);
        play.Click("Close").VisitSeller().ExpectText("You already have a ticket");
        Assert.Equal((0, 1), (PlayerData.playerData.Money, PlayerData.playerData.auctionTicket));

        // The key that the button shows brings up the same advert, which stays until it is watched.
        play.Press(Key.Enter).WatchAdvert();
        Assert.True(Auction.isStart);
        // Opening and closing an unrelated panel must not bring the ticket page back once the skip
        // has been used.
        PanelsManager.Current!.AddPanel("Other", Scene.Add(new SceneObject("Other")));
        PanelsManager.Current.OpenPanel("Other");
        PanelsManager.Current.ClosePanel("Other");
        Assert.False(ModalScreen.AnyOpen);

        play.VisitSeller().ExpectText("The auction is under way");
    }

    [Fact]
    public void A_ticket_bought_in_the_morning_survives_a_restart_that_day_and_ends_with_the_day()
    {
        using var play = Play.Town(adverts: false).SetDay(TimeManager.Day.Monday).VisitSeller().Click("Close");
        Assert.Equal(8700, PlayerData.playerData.Money);

        play.Restart();
        play.Frames(2);
        Assert.True(play.Nearest<EnterAuctionInteractableObject>().CanBeInteractable());
        play.VisitSeller().ExpectText("You already have a ticket").Click("Close");
        Assert.Equal((8700, 1), (PlayerData.playerData.Money, PlayerData.playerData.auctionTicket));

        // Thursday is an auction day too, so the refusal there shows that Monday's ticket has
        // lapsed, not that the hall is shut for the day.
        play.SetDay(TimeManager.Day.Tuesday).SetDay(TimeManager.Day.Thursday);
        Assert.Equal(0, PlayerData.playerData.auctionTicket);
        Assert.False(play.Nearest<EnterAuctionInteractableObject>().CanBeInteractable());
    }

    [Fact]
    public void A_second_set_up_leaves_one_set_of_lots()
    {
        using var play = Play.Town(adverts: false).SetDay(TimeManager.Day.Saturday);
        Auction.TimeControl(TimeManager.Current!.dayInfo!);
        play.Frames();

        // Hidden cars are counted too, so a leftover first set would make the list of children
        // longer than auctionCars and fail here.
        Assert.Equal(Auction.auctionCars, Auction.Object.GetAllInChildren<Car>(includeHidden: true));
        Assert.Equal(Auction.auctionCarsInfo, Auction.auctionCars.Select(car => car.Info));
        var catalogue = CarsData.Current;
        // Rare models share a class with the expensive ones because a rare lot takes the expensive
        // lot's place, so the four lots split 2, 1, 1 either way.
        List<CarData>[] classes =
            [catalogue.LowPriceCars, catalogue.MediumPriceCars, [.. catalogue.ExpensivePriceCars, .. catalogue.auctionHighCars]];
        Assert.Equal([2, 1, 1], classes.Select(models => Auction.auctionCarsData.Count(models.Contains)));
    }

    [Fact]
    public void The_hall_fills_and_the_crowd_bids_at_its_own_pace_up_to_its_ceiling()
    {
        using var play = Play.Town(adverts: false, options: LongFrames).SetDay(TimeManager.Day.Monday)
            .VisitSeller().Click("Close").TakeSeat();
        Assert.Equal(0, SeatedBidders);
        play.Seconds(31);
        Assert.Equal(2, SeatedBidders);
        // With the clock held, the countdown stays put: 0.75 hours before opening is 45 minutes,
        // which reads 00:45.
        TimeCycle.LockTime(true);
        play.SetHour(Auction.openClock - 0.75f).ExpectText("Auction starts in 00:45").ExpectTextFits().Screenshot("auction-waiting");
        Assert.All(Auction.rooms, each => Assert.Equal(("RURO DERIROZ", "Auctions"), Board(each)));
        TimeCycle.LockTime(false);
        play.SetHour(Auction.openClock).UntilBiddingOpens();
        Assert.Equal(Auction.peoples.Count, SeatedBidders);

        // Only the lot on sale has its bid on the board; the others keep the hall's name.
        var room = Auction.CurrentRoom;
        Assert.EndsWith(" $", Board(room).Top);
        Assert.All(Auction.rooms.Skip(1), each => Assert.Equal("RURO DERIROZ", Board(each).Top));
        Assert.InRange(room.startValue / room.car!.CarData.MarketValue, 0.7f * 0.72f, 0.7f * 0.78f);
        Assert.Equal(room.startValue + 150, Auction.currentValue);

        // Enough for two steps above the second bid, and not for three.
        play.SetMoney(Auction.currentValue + Auction.bidValues[0] + 1 + Auction.bidValues[1]);
        var screen = Auction.panel!;
        for (var bids = 0; Auction.isCarStart; bids++)
        {
            var (price, since) = (Auction.currentValue, Time.Now);
            play.Until(() => Auction.currentValue != price || !Auction.isCarStart, 6);
            // The pause depends on the price before the bid: 1.8 s below midValue, 3 s from
            // midValue up to aiLastBid, 5 s from aiLastBid on. The tolerance covers two frames of
            // 0.1 s.
            Assert.Equal(price < room.midValue ? 1.8 : price < room.aiLastBid ? 3 : 5, Time.Now - since, tolerance: 0.25);
            // Below aiLastBid the crowd raises and the lot stays open; once the price has reached
            // it, the wait ends with the hammer instead.
            Assert.Equal(price < room.aiLastBid, Auction.isCarStart);
            // The crowd's raise uses up bidValues[0] of the money set above, which leaves
            // bidValues[1] + 1: enough for the two smaller steps but not for the larger two.
            if (bids == 0)
                Assert.Equal([true, true, false, false], screen.bidBttns.Select(button => button.Interactable));
        }

        Assert.False(room.isWinPlayer);
    }

    private static (string Top, string Bottom) Board(AuctionRoom room) => (room.lastBidText.Text, room.lastPlayerText.Text);

    [Fact]
    public void The_full_hall_with_a_rare_lot_is_within_the_drawing_budget_and_draws_nothing_once_left()
    {
        using var play = Play.Town(adverts: false, options: LongFrames).SetMoney(200_000);
        // The ratio has to be set before SetDay, which draws the lots. Even at 1, only one of the
        // lots is rare.
        Auction.rareCarRatio = 1;
        play.SetDay(TimeManager.Day.Monday).Attend();
        Assert.Contains(Assert.Single(Auction.rooms, room => room.isRareCar).car!.CarData, CarsData.Current.auctionHighCars);

        foreach (var (i, room) in Auction.rooms.Index())
        {
            play.UntilBiddingOpens().Frames().Click("Bid 1");
            Assert.DoesNotContain(Auction.panel!.bidBttns, button => button.Interactable);
            play.Until(() => Auction.isWaitingPlayer, 5).Seconds(0.6f).ExpectText(room.car!.Info.SaleInfo.Model);
            play.Screenshot($"auction-lot-{i + 1}");
            Assert.Contains(Auction.peoples, person => person.GetInChildren<Animator>()!.State == Motions.Bid);
            Assert.Equal(room.isRareCar, room.rareEffects.GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.Count > 0));
            Assert.InRange(Vector3.Distance(room.carShowPoint.Position, room.car.Object.Position), 0, 0.01f);
            Assert.InRange(play.Cost().DrawCalls, 1, 384);
            Assert.InRange(play.Cost().Triangles, 1, 188_000);
            // The last lot is left open so that the checks after the loop still run in a full
            // hall.
            if (i < Auction.rooms.Count - 1)
                Auction.EndCarAuction();
        }

        play.ExpectTextFits();
        Assert.InRange(Recording.Of(play, seconds: 2).Level, 0.005f, 0.3f);
        play.Click("Leave the hall");
        Assert.DoesNotContain([.. Auction.peoples, .. Auction.auctionCars.Select(car => car.Object)], thing => thing.IsActiveInScene);
    }

    [Fact]
    public void An_auction_day_draws_its_hour_its_crowds_and_its_names_below_the_top_of_each_range()
    {
        using var play = Play.Town(adverts: false).SetDay(TimeManager.Day.Monday);
        var (hours, crowds, names) = (new SortedSet<int>(), new SortedSet<CarAuctionManager.PeopleType>(), new HashSet<string>());
        // Calling TimeControl again redraws the day without moving the calendar. If the three
        // hours are equally likely, 40 draws miss one of them less than once in a million runs.
        for (var day = 0; day < 40; day++)
        {
            Auction.TimeControl(TimeManager.Current!.dayInfo!);
            hours.Add(Auction.openClock);
            crowds.UnionWith(Auction.rooms.Select(room => room.peopleType));
            for (var bid = 0; bid < 10; bid++)
                names.Add(Auction.nameContainer.GetRandomName());
        }

        Assert.Equal([8, 9, 10], hours);
        Assert.Equal([CarAuctionManager.PeopleType.Mid, CarAuctionManager.PeopleType.Hard], crowds);
        Assert.DoesNotContain("", names);
        Assert.Contains("Hollis Motors", names);

        // The hour goes to the log at the error level, twice.
        var notes = play.Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        // Auction.openClock is the hour of the last draw; earlier draws have left their own
        // entries, hence a search and not an exact comparison.
        Assert.Contains($"open clock {Auction.openClock}", notes);
        Assert.Contains($"num {Auction.openClock}", notes);
    }
}
