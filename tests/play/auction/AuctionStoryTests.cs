/*
 * Plays whole auction days through the steps of AuctionSteps and checks what the player ends up
 * with. A won lot costs nothing when the hammer falls: the price is charged and the car handed
 * over when the day's auction ends, so HurryToTheEnd comes before the checks on the bill and the
 * new car. The tests differ in what the player does between those two moments: he stays in the
 * hall, leaves it, or sleeps into the next day.
 */
using static Forecourt.Plays.AuctionSteps;

namespace Forecourt.Plays;

/// <summary>Whole auction days in the town. Their minutes of waiting pass in long frames.</summary>
public class AuctionStoryTests
{
    private const double Wealth = 200_000;

    private static readonly StageOptions LongFrames = new() { FrameRate = 10 };

    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_won_lot_is_paid_for_driven_away_and_still_owned_after_a_restart()
    {
        using var play = Play.Town(seed: 3).SetMoney(Wealth).SetDay(TimeManager.Day.Monday);
        play.ExpectText($"Ruro Deriroz will open at {Auction.openClock:00}: 00 am");
        play.StandAt(TownPlan.AuctionHall.PoseAt(-3, -1)).Use(play.Nearest<TicketSellerInteractable>()).WatchAdvert();
        play.ExpectText("Auction ticket +1 (-300$)").ExpectTextFits().Screenshot("auction-ticket");
        play.Click("Skip the wait").WatchAdvert().Until(() => Auction.isStart, 1);
        Assert.Equal(Auction.openClock, TimeCycle.GetTime(), tolerance: 0.05);
        Assert.False(play.Shows("will open at"));

        play.Use(play.Nearest<EnterAuctionInteractableObject>()).WatchAdvert();
        // Long frames serve only the time in the hall; the rate goes back to 60 before the walk
        // and the drive.
        play.FrameRate = LongFrames.FrameRate;
        var wanted = Auction.auctionCarsInfo[0];
        var price = play.WinLot();
        // 200,000 less the ticket's 300 is 199,700, so the win has not been charged yet.
        Assert.Equal(Wealth - 300, Money);

        // One bid on the second lot, which the crowd then tops: losing it must add nothing to the
        // bill.
        play.UntilBiddingOpens().Frames().Press(Key.Digit1).Until(() => Auction.isWaitingPlayer, 5).UntilHammer();
        play.HurryToTheEnd().WatchAdvert();
        Assert.Equal(Wealth - 300 - price, Money, tolerance: 0.01);
        Assert.False(ModalScreen.AnyOpen);
        play.ExpectText("Monday - 1");
        var car = Assert.Single(play.OwnedCars);
        Assert.Equal((wanted, (int)price), (car.Info, car.Info.SaleInfo.PurchasePrice));

        play.FrameRate = 60;
        var bay = Auction.rooms[0].carExitPoint.Position;
        play.WalkTo(TownPlan.AuctionHall.ToWorld(new(5, 0, 4))).LookAt(bay + Vector3.Up).Screenshot("auction-collection");
        Assert.InRange(Vector3.Distance(bay, car.Object.Position), 0, 0.3f);
        play.GetIn(car).Hold(Key.W).Until(() => Vector3.Distance(bay, car.Object.Position) > 10, 15).Release(Key.W);

        play.Restart();
        play.Frames(3);
        Assert.Equal(wanted.SaleInfo.Model, Assert.Single(play.OwnedCars).Info.SaleInfo.Model);
        // He drove more than 10 away; the limit of 9 leaves a little slack, but a car put back in
        // the bay fails.
        Assert.True(Vector3.Distance(bay, play.OwnedCars[0].Object.Position) > 9);
        Assert.Equal(Wealth - 300 - price, Money, tolerance: 0.01);
    }

    [Fact]
    public void The_sale_goes_on_without_the_player_and_what_he_won_is_paid_for_even_into_debt()
    {
        using var play = Play.Town(adverts: false, options: LongFrames).SetMoney(Wealth).SetDay(TimeManager.Day.Monday).Attend();
        var price = play.WinLot();
        play.UntilBiddingOpens().Press(Key.Escape).Frames();
        Assert.False(ModalScreen.AnyOpen || play.Shows("will open at"));
        Assert.Same(Player.Current?.c, Camera.Main);

        var bid = Auction.currentValue;
        play.Until(() => Auction.currentValue > bid, 5).TakeSeat().ExpectText($"{Auction.currentValue:00} $");
        // The price falls due with only 100 in hand, so the balance ends below zero at 100 -
        // price.
        play.Click("Leave the hall").SetMoney(100);

        // A vehicle from an earlier day stands in the bay, and its sheet is open as the auction ends.
        var bay = Auction.rooms[0].carExitPoint;
        var earlier = play.Own(VehicleKind.Saloon, new(bay.Position, bay.EulerAngles.Y));
        VehicleInfoPanel.Current!.ShowVehicleInfoForPlayer(earlier);
        play.HurryToTheEnd().Seconds(1);

        Assert.Equal(100 - price, Money, tolerance: 0.01);
        Assert.True(VehicleInfoPanel.Current.Object.Active);
        Assert.InRange(Vector3.Distance(bay.Position, earlier.Object.Position), 0, 0.3f);
        // The bay is taken, so the won car is set down 2 to 7 away from it while the earlier one
        // keeps its place.
        Assert.InRange(Vector3.Distance(bay.Position, play.OwnedCars.Single(car => car != earlier).Object.Position), 2, 7);

        VehicleInfoPanel.Current.ClosePanel();
        play.Frames().VisitSeller().ExpectText("Today's auction is over").TakeSeat().ExpectText("The auction is over");
    }

    [Fact]
    public void Sleeping_mid_auction_loses_the_won_lot_unpaid_and_the_next_auction_starts_afresh()
    {
        using var play = Play.Town(adverts: false, options: LongFrames).SetMoney(Wealth).SetDay(TimeManager.Day.Monday).Attend();
        play.WinLot();
        // Copied now, because the manager's list need not hold Monday's lots after the day has
        // changed.
        var lots = Auction.auctionCars.ToList();
        play.Click("Leave the hall").SetDay(TimeManager.Day.Tuesday).Seconds(12);
        Assert.Equal(Wealth - 300, Money);
        Assert.Empty(PlayerData.OwnedCars);
        Assert.All(lots, lot => Assert.False(lot.Exists()));
        Assert.False(Auction.isCarStart || Auction.ticketSaler.Active || Auction.openUIPanel.Active);

        play.SetDay(TimeManager.Day.Thursday);
        Assert.False(play.Nearest<EnterAuctionInteractableObject>().CanBeInteractable());
        // A win from Monday must not carry over to the new lots, and each door is back at a scale
        // of 1.
        Assert.All(Auction.rooms, room => Assert.Equal((false, 1), (room.isWinPlayer, MathF.Round(room.door.LocalScale.Y, 2))));
    }
}
