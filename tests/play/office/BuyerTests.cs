/*
 * Follows buyers from their arrival at the office to a sale or a departure. Most tests start from
 * OpenOffice, stock vehicles, wait for a buyer and then bargain through Sheet, the panel that
 * TalkTo brings up. A buyer has an opening price, priceToSay, and a higher limit,
 * priceIsReadyToPay; an offer within the limit is taken while tries remain. Buyers holds all who
 * are in the scene, whereas WaitingBuyers drops those who have turned to leave, and several checks
 * rest on that difference.
 */
namespace Forecourt.Plays;

public class BuyerTests
{
    private const string Note = "Buyers are at the office";

    private static VehicleInfoPanel Sheet => VehicleInfoPanel.Current!;
    private static List<CarBuyer> Buyers => Scene.FindAll<CarBuyer>();

    [Fact]
    public void A_typed_asking_price_of_zero_or_less_is_refused_and_the_next_buyer_still_pays()
    {
        using var play = OpenOffice();
        var car = play.Stock(VehicleKind.Moped);
        var row = play.OpenRowOf(car);
        // A valid price comes first, so that the refused texts have a known value to fall back to,
        // both in the listing and in the field.
        play.Enter(row.priceInputField, "500");
        foreach (var text in (string[])["-100", "0"])
        {
            play.Enter(row.priceInputField, text).ExpectText(OwnedCarButton.PriceRefusal);
            Assert.Equal((500, "500"), (car.Info.SaleInfo.CurrentPrice, row.priceInputField.Text));
            play.Seconds(4);
        }

        play.Press(Key.Escape).Frames();
        var buyer = play.AwaitBuyer();
        // The refused texts must leave a price that a buyer can work with: at least 1 and no more
        // than the asking price.
        Assert.InRange(buyer.priceToSay, 1, 500);
        var money = PlayerData.playerData.Money;
        play.TalkTo(buyer).Click(Sheet.sellButton).Frames(2);
        Assert.Equal(money + buyer.priceToSay, PlayerData.playerData.Money);
        Assert.DoesNotContain(car, PlayerCarsDealership.CarsForSale);
    }

    [Fact]
    public void A_buyer_aims_at_five_faces_of_his_vehicle_s_box_and_never_at_its_sixth()
    {
        using var play = Play.Town(adverts: false);
        // The box is centred on the vehicle and measures 2 by 1 by 4, so its faces lie at x 1 and
        // -1, y 0.5 and -0.5, z 2 and -2. These numbers are exact in floating point, which the
        // constant patterns below depend on.
        var info = new CarInfo { Position = new(10, 0, 20), Bounds = new(default, new(2, 1, 4)) };
        // Many draws are taken because the point is random: a face that is missed, or a wrong one
        // that is hit, would hardly escape 400 of them.
        var faces = Enumerable.Range(0, 400).Select(_ => ClientsSpawn.GetRandomPositionAroundCar(info) - info.Position)
            .Select(offset => (offset.X, offset.Y, offset.Z) switch
            {
                (_, _, 2) => "front",
                (_, _, -2) => "back",
                (_, 0.5f, _) => "top",
                (_, -0.5f, _) => "bottom",
                (-1, _, _) => "left",
                (1, _, _) => "right",
                _ => "inside",
            });
        // The list is in alphabetical order to match Order. The face not expected is "right", and
        // "inside" would mean a point on no face at all.
        Assert.Equal(["back", "bottom", "front", "left", "top"], faces.Distinct().Order());
    }

    [Fact]
    public void Buyers_from_every_corner_walk_round_everything_to_every_bay_at_each_level()
    {
        using var play = OpenOffice().SetMoney(360_000);
        for (var level = 0; level <= OfficeManagement.MaxLevel; level++)
        {
            // Shut while the bays are filled, so that the buyers of the last level leave and the
            // count of the new round starts from none.
            GameplayStats.OfficeIsOpen = false;
            if (level > 0)
                OfficeManagement.UpgradeOffice(level);
            // Runs until no bay is free, so each Stock has to take one up. A moped goes in
            // whenever the number listed leaves 2 when divided by 3, as with the third and the
            // sixth vehicle.
            while (VehicleService.Current!.FindTowPos())
                play.Stock(PlayerCarsDealership.CarsForSale.Count % 3 == 2 ? VehicleKind.Moped : VehicleKind.Pickup);
            Assert.Equal(4 + 2 * level, PlayerCarsDealership.CarsForSale.Count);
            // The morning hour keeps nightfall, which sends buyers away, out of the two minutes
            // that follow.
            play.Until(() => Buyers.Count == 0, withinSeconds: 60).SetHour(8);

            GameplayStats.OfficeIsOpen = true;
            // 300 steps of 0.4 s make two minutes. Checking at each step catches a buyer who
            // passes through something on the way, not just one who ends up inside it.
            for (var step = 0; step < 300; step++)
            {
                play.Seconds(0.4f);
                Buyers.ForEach(AssertTouchesNothing);
            }

            // Each spawn point must have sent somebody, or the routes from that corner would go
            // untested.
            Assert.Equal(DealershipPlan.BuyerSpawns.Count, Buyers.DistinctBy(buyer => buyer.SpawnPoint).Count());
            Assert.All(PlayerCarsDealership.CarsForSale, car => Assert.Equal(3, play.WaitingBuyers.Count(buyer =>
                buyer.CarTarget == car && Vector3.Distance(buyer.Object.Position, car.Object.Position) < 4.5f)));
        }

        var cost = play.StandAt(DealershipPlan.Plot.PoseAt(-4, 4, yaw: 55)).Screenshot("office-full-forecourt").Cost();
        Assert.True(cost is { DrawCalls: <= 400, Triangles: <= 200_000 }, $"{cost}");

    }

    [Fact]
    public void Buyers_walk_round_a_vehicle_that_was_parked_in_their_way_after_the_listing()
    {
        using var play = OpenOffice();
        GameplayStats.OfficeIsOpen = false;
        var listed = play.Stock(VehicleKind.Moped);
        // A point 45% of the way from the second spawn point to the first bay, so the pickup
        // stands across a likely route.
        var inTheWay = Vector3.Lerp(DealershipPlan.BuyerSpawns[1], DealershipPlan.FirstBay, 0.45f);
        var parked = play.Own(VehicleKind.Pickup, DealershipPlan.Plot.PoseAt(inTheWay.X, inTheWay.Z, yaw: 90));
        play.Seconds(2);
        // The pickup must count as being at the office without being listed. It is then an
        // obstacle and draws no buyers of its own.
        Assert.True(parked.IsInOffice && !parked.Info.IsForSale && listed.Info.IsForSale);

        GameplayStats.OfficeIsOpen = true;
        // Stops as soon as three buyers wait, and otherwise after two minutes; the assertion after
        // the loop tells the two apart.
        for (var step = 0; step < 300 && play.WaitingBuyers.Count(buyer => buyer.CarTarget == listed) < 3; step++)
        {
            play.Seconds(0.4f);
            Buyers.ForEach(AssertTouchesNothing);
        }

        Assert.Equal(3, play.WaitingBuyers.Count(buyer => buyer.CarTarget == listed));
    }

    /// <summary>
    /// The box is centred a metre above the buyer's position. The player's layer is left out, so
    /// brushing against the player does not count.
    /// </summary>
    private static void AssertTouchesNothing(CarBuyer buyer) => Assert.False(
        Physics.OverlapBox(buyer.Object.Position + Vector3.Up, new(0.3f, 1.2f, 0.3f), Quaternion.Identity,
            LayerMask.All.Without(TownPlayer.Layer)),
        $"A buyer is inside something at {buyer.Object.Position}.");

    [Fact]
    public void Buyers_leave_when_the_door_shuts_at_nightfall_and_on_withdrawal_and_return_after_a_restart()
    {
        using var play = OpenOffice();
        play.Stock(VehicleKind.Moped);
        // Buyers do not come at once: 13 seconds after the listing there must still be none.
        play.Seconds(13);
        Assert.Empty(Buyers);

        AssertLeaveAfter(() => play.Use(play.Nearest<OfficeDoorInteractableObject>()));
        // Opens the door again, since the next cause needs buyers to come first.
        play.Use(play.Nearest<OfficeDoorInteractableObject>());
        AssertLeaveAfter(() => play.SetHour(20.1f));
        play.SetDay(TimeManager.Day.Monday).Restart();
        AssertLeaveAfter(() => play.Press(Key.Tab).Click("withdraw from sale").Press(Key.Escape));

        // Waits for a buyer before the cause, so that the empty lists afterwards prove something.
        // The note and the waiting buyers must be gone at once, while those walking off get 45 s
        // to leave the scene.
        void AssertLeaveAfter(Action cause)
        {
            play.AwaitBuyer();
            Assert.True(play.Shows(Note));
            cause();
            Assert.False(play.Shows(Note));
            Assert.Empty(play.WaitingBuyers);
            play.Seconds(45);
            Assert.Empty(Buyers);
        }
    }

    [Fact]
    public void Bad_offers_cost_no_try_and_after_three_refusals_only_the_named_price_sells()
    {
        using var play = OpenOffice();
        play.Stock(VehicleKind.Moped).Info.SaleInfo.CurrentPrice = 500;
        var money = PlayerData.playerData.Money;
        var refused = play.AwaitBuyer();
        play.TalkTo(refused).Click(Sheet.refuseButton);
        Assert.DoesNotContain(refused, play.WaitingBuyers);

        var buyer = play.AwaitBuyer();
        play.TalkTo(buyer).ExpectError("Incorrect input");
        foreach (var text in (string[])["", "0", "-300", "abc", "99999999999"])
            play.Offer(text).ExpectText(VehicleInfoPanel.OfferRefusal);
        Assert.Equal((500, 3, "500"), (buyer.priceToSay, buyer.tradeCount, Sheet.tradePrice.Text));
        // The limit lies 1% to 30% above the 500 first named. The offers below are chosen around
        // this range.
        Assert.InRange(buyer.priceIsReadyToPay, 505, 650);

        // 650 is the highest limit possible, so the first three offers are refused whatever this
        // buyer's limit is. 501 is within it, as the limit is at least 505, and is refused just
        // because no tries are left; the count stays at 0.
        foreach (var (offer, left) in new[] { (int.MaxValue, 2), (651, 1), (651, 0), (501, 0) })
            play.Offer(offer).ExpectText($"The buyer refused your offer ({left}/3)");
        play.Click(Sheet.sellButton);
        Assert.Equal(money + 500, PlayerData.playerData.Money);
        Assert.Empty(play.WaitingBuyers);
    }

    [Fact]
    public void A_typed_counter_offer_is_made_by_a_press_on_sell_and_by_no_other_press_and_its_refusal_sells_nothing()
    {
        using var play = OpenOffice();
        var car = play.Stock(VehicleKind.Moped);
        car.Info.SaleInfo.CurrentPrice = 500;
        var money = PlayerData.playerData.Money;
        var refused = play.AwaitBuyer();
        // 501 is a price this buyer would accept, so if the click on refuse also sent the typed
        // offer, the vehicle would be sold and the money would change.
        play.TalkTo(refused).Click(Sheet.tradePrice).Press(Key.Backspace).Type("501").Click(Sheet.refuseButton).Frames(2);
        Assert.Equal((money, true), (PlayerData.playerData.Money, car.Exists()));
        Assert.DoesNotContain(refused, play.WaitingBuyers);

        var buyer = play.AwaitBuyer();
        // 900 is above any limit for an asking price of 500. This press on sell makes the offer;
        // the refusal puts 500 back in the field, and the next press sells at that.
        play.TalkTo(buyer).Click(Sheet.tradePrice).Press(Key.Backspace).Type("900").Click(Sheet.sellButton).Frames(2);
        play.ExpectText("The buyer refused your offer (2/3)");
        Assert.Equal((money, true, "500"), (PlayerData.playerData.Money, car.Exists(), Sheet.tradePrice.Text));

        play.Click(Sheet.sellButton).Frames(2);
        Assert.Equal((money + 500, false), (PlayerData.playerData.Money, car.Exists()));
    }

    [Fact]
    public void Each_listed_vehicle_gets_a_buyer_a_round_up_to_three_and_a_skilled_trader_finds_them_ready_to_pay_more()
    {
        using var play = OpenOffice();
        PlayerData.playerData.traderSkill = 2;
        Car[] listed = [play.Stock(VehicleKind.Moped), play.Stock(VehicleKind.Pickup)];
        for (var second = 0; second < 120; second++)
        {
            // Equal counts at every second show that buyers come in rounds, one for each listed
            // vehicle at a time.
            var counts = listed.Select(car => Buyers.Count(buyer => buyer.CarTarget == car)).ToArray();
            Assert.True(counts[0] == counts[1] && counts[0] <= 3, $"Buyers for each vehicle: {string.Join(", ", counts)}");
            play.Seconds(1);
        }

        Assert.Equal(6, Buyers.Count);
        // With this skill the limit is 15% to 44% above the opening price: for 500, from 575 to
        // 720. The slack of 0.001 leaves room for rounding.
        Assert.All(Buyers, buyer =>
            Assert.InRange((buyer.priceIsReadyToPay - buyer.priceToSay) / (float)buyer.priceToSay, 0.15f - 0.001f, 0.44f));
    }

    private static Play OpenOffice()
    {
        // The low frame rate cuts the work in tests that let minutes pass. The player is put near
        // the door because Use has to reach it; the caller disposes the play.
        var play = Play.Town(adverts: false, options: new() { FrameRate = 20 }).StandAt(DealershipPlan.Plot.PoseAt(-8.3f, 11));
        return play.Use(play.Nearest<OfficeDoorInteractableObject>());
    }
}
