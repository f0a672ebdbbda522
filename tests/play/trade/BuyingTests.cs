/*
 * Plays the vehicle trade through the seller's sheet, from offers and refusals to the purchase,
 * and then checks what the save holds. Tests compare Money, the ownership records and the vehicles
 * in the scene before and after each step. Restart, often as a crash, reloads the game so that
 * only what was stored can pass. Ride proves that a bought vehicle can be driven and gives the
 * resting place that a later restart must restore, while SaveFiles takes a picture of the save
 * folder to show that failed writes change nothing.
 */
namespace Forecourt.Plays;

public class BuyingTests
{
    /// <summary>
    /// Read afresh at each use, so after a restart it gives the reloaded sum. Tests that need an
    /// earlier sum copy it first.
    /// </summary>
    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_motorcycle_and_a_car_are_bought_ridden_and_found_again_after_a_restart()
    {
        using var play = Play.Town(seed: 3).Screenshot("first-seller");
        var seller = play.Nearest<CarOwner>();
        var (bike, asked) = (seller.carForSale, seller.carForSale.Info.SaleInfo.CurrentPrice);
        // The rest of the test relies on the nearest seller under this seed having a motorcycle.
        Assert.IsType<Vexo.BikeController>(bike.controller);
        Assert.True(asked <= bike.CarData.MarketValue);

        // Half the price is refused and uses up one of three tries, hence 2/3. The next offer, 10
        // below the asking price, is accepted.
        play.TalkTo(seller).ExpectText(bike.CarData.ModelName).Offer(asked / 2).ExpectText("The seller refused your offer (2/3)");
        play.Seconds(0.2f).Screenshot("record-sheet").ExpectTextFits();
        play.Offer(asked - 10).WatchAdvert().ExpectText("Vehicle bought (+10 xp)");
        Assert.False(seller.Exists());

        // He is gone at once, though his figure takes a moment to fade, and nothing of it can be met or used meanwhile.
        var figure = Assert.Single(Scene.FindAll<FadingFigure>()).Object;
        Assert.Empty(figure.GetAllInChildren<Collider>(includeHidden: true));
        Assert.Empty(figure.GetAllInChildren<InteractableObject>(includeHidden: true));
        Assert.All(figure.GetAllInChildren<MeshRenderer>(), each => Assert.InRange(each.Material.Color.A, 0.1f, 0.99f));
        play.Screenshot("seller-fading").Seconds(FadingFigure.Seconds);
        Assert.False(figure.Exists());
        var bikeAt = Ride(play, bike);

        play.SetMoney(Money + 30000);
        // The second purchase has to be something other than a motorcycle, so that both kinds go
        // through the save.
        var carSeller = Scene.FindAll<CarOwner>().First(each => each.carForSale.controller is not Vexo.BikeController);
        var car = play.StandBefore(carSeller.Object.GetInChildren<InteractableObject>()!).Seconds(1.1f).Buy(carSeller);
        var (carAt, sale) = (Ride(play, car), car.Info.SaleInfo);
        // He is aboard when the game restarts, yet must be found on foot beside the car, which the
        // last check puts at 1 to 2.5 m from where it came to rest.
        play.GetIn(car).Restart();

        // The 39000 is the 9000 he starts with plus the 30000 given above. Two purchases at 10 xp
        // each make 20.
        Assert.Equal((39000 - (asked - 10) - sale.CurrentPrice, 20, 2),
            (Money, PlayerData.playerData.Experience, PlayerData.GetCarsPurchased()));
        // Ids follow the order of purchase, and the price kept is the one agreed: the motorcycle's
        // is 10 below what was asked.
        Assert.Equal([(1, asked - 10), (2, sale.CurrentPrice)],
            play.OwnedCars.Select(each => (each.Info.Id, each.Info.SaleInfo.PurchasePrice)));
        Assert.Equal(sale.CurrentPaintedColor, play.OwnedCars[1].GetBodyRenderer()[0].Material.Color);
        play.Seconds(1.1f);
        Assert.InRange(Vector3.Distance(bikeAt, play.OwnedCars[0].Object.Position), 0, 0.5f);
        Assert.InRange(Vector3.Distance(carAt, play.OwnedCars[1].Object.Position), 0, 0.5f);
        Assert.InRange((Player.Current!.Object.Position - carAt).Flat.Length(), 1, 2.5f);
    }

    [Fact]
    public void Nothing_is_paid_for_bad_input_a_thin_purse_or_a_seller_who_has_gone()
    {
        using var play = Play.Town(adverts: false);
        var seller = play.Nearest<CarOwner>();
        var (record, panel) = (seller.carForSale.Info, VehicleInfoPanel.Current!);
        var asked = record.SaleInfo.CurrentPrice;
        play.ExpectError("Incorrect input");
        play.TalkTo(seller);
        // These cover empty, wordy, unfinished, zero and negative input and a number too long for
        // any integer type. The last is the largest int: it reads as a number, so it is refused as
        // an offer, but it costs no try and the count stays at 3/3.
        foreach (var text in (string[])["", "abc", "-", "0", "-500", "99999999999999999999", "2147483647"])
        {
            // The field opens with the asking price in it, so Backspace has to clear it first.
            // Without that, Enter in the empty case would accept the asking price.
            play.Click("Offer").Press(Key.Backspace).Type(text).Press(Key.Enter);
            play.ExpectText(text == "2147483647" ? "The seller refused your offer (3/3)" : VehicleInfoPanel.OfferRefusal);
            Assert.Equal(
                (asked, 3, Utils.GetFormat(asked)), (record.SaleInfo.CurrentPrice, seller.TradeCount, panel.tradePrice.Text));
        }

        // One short of the price, Buy leaves the sheet open and the deal undone.
        play.SetMoney(asked - 1).Click("Buy").Frames(2);
        Assert.True(panel.Object.Active);

        // He now has exactly enough, so only the seller's leaving in the evening can stop the
        // purchase. BuyVehicle is called directly because the closed sheet has no button to press.
        play.SetMoney(asked).SetHour(20.1f);
        Assert.False(panel.Object.Active);
        panel.BuyVehicle();
        Assert.Equal(asked, Money);
        Assert.Empty(play.OwnedCars);
        Assert.Empty(Scene.FindAll<Car>(includeHidden: true));
    }

    [Fact]
    public void A_typed_offer_is_made_by_a_press_on_buy_and_by_no_other_press_and_its_refusal_buys_nothing()
    {
        using var play = Play.Town(adverts: false);
        var (seller, money) = (play.Nearest<CarOwner>(), Money);
        var (car, asked) = (seller.carForSale, seller.carForSale.Info.SaleInfo.CurrentPrice);
        // An offer 1 below the asking price is one a seller could well accept, so if closing the
        // sheet made the offer, the vehicle would be bought here.
        play.TalkTo(seller).Click("Offer").Press(Key.Backspace).Type($"{asked - 1}")
            .Click(VehicleInfoPanel.Current!.closeButton).Frames(2);
        Assert.Equal((money, false, asked), (Money, car.Info.IsOwned, car.Info.SaleInfo.CurrentPrice));

        play.TalkTo(seller).Click("Offer").Press(Key.Backspace).Type($"{asked / 2}").Click("Buy").Frames(2);
        // Still 2/3, so the closed sheet used no try. The same press on Buy must not go on to buy
        // at the asking price once the offer is refused; only the next press does that.
        play.ExpectText("The seller refused your offer (2/3)");
        Assert.Equal((money, false), (Money, car.Info.IsOwned));

        play.Click("Buy").Frames(2);
        Assert.Equal((money - asked, true), (Money, car.Info.IsOwned));
    }

    [Fact]
    public void Enter_on_the_asking_price_as_the_sheet_shows_it_after_a_refusal_buys_at_that_price()
    {
        using var play = Play.Town(adverts: false);
        var (seller, money) = (play.Nearest<CarOwner>(), Money);
        var (car, asked) = (seller.carForSale, seller.carForSale.Info.SaleInfo.CurrentPrice);
        play.TalkTo(seller).Click("Offer").Press(Key.Backspace).Type($"{asked / 2}").Press(Key.Enter).Frames(2);
        Assert.Equal($"{asked:#,#}", VehicleInfoPanel.Current!.tradePrice.Text);
        // Makes sure the price is large enough to be shown with a comma, such as 4,500. Otherwise
        // the Enter below wouldn't prove that the sheet can read back its own format.
        Assert.Contains(",", VehicleInfoPanel.Current.tradePrice.Text, StringComparison.Ordinal);

        play.Click("Offer").Press(Key.Enter).Frames(2);
        Assert.Equal((money - asked, true), (Money, car.Info.IsOwned));
    }

    [Fact]
    public void Deals_survive_a_crash_a_parked_vehicle_keeps_its_spot_empty_and_an_unknown_model_stays_in_the_file()
    {
        using var play = Play.Town(adverts: false, options: new() { ExpectedErrors = ["no model \"Unheard of\""] });
        // This record has no model to build a vehicle from, so it never shows among
        // play.OwnedCars, but its id still counts: the next purchase gets 8.
        SaveDataManager.SaveCarData(new() { Id = 7, IsOwned = true, SaleInfo = new() { Model = "Unheard of" } });
        var seller = play.Nearest<CarOwner>();
        // He has just the price, so the purchase leaves him with 0.
        var place = play.SetMoney(seller.carForSale.Info.SaleInfo.CurrentPrice).Buy(seller).Object.Position;

        play.Restart(crash: true);
        play.Seconds(1.1f);
        Assert.Equal((0, 8), (Money, Assert.Single(play.OwnedCars).Info.Id));
        Assert.InRange(Vector3.Distance(place, play.OwnedCars[0].Object.Position), 0, 0.1f);
        var spots = Scene.FindAll<CarForSellSpawnerHood>();
        // The first spot is where the bought vehicle was for sale and still stands, so nothing new
        // is put there.
        Assert.Equal([false, true, true, true, true, true], spots.Select(spot => spot.carForSale is not null));

        // Far enough for the vehicle to be hidden, and so unknown to the physics.
        play.StandAt(TownPlan.Junkyard.PoseAt(0, -2)).Seconds(1.1f).SetDay(TimeManager.Day.Monday);
        Assert.False(play.OwnedCars[0].Object.Active);
        // A new day fills free spots, but this one must stay empty although its vehicle is hidden.
        Assert.Null(spots[0].carForSale);

        // Moving the vehicle away frees the spot, which is filled only when the next day comes.
        play.OwnedCars[0].Object.Position = Vector3.Zero;
        play.SetDay(TimeManager.Day.Tuesday);
        Assert.NotNull(spots[0].carForSale);
        PlayerData.SaveData();
        Assert.Equal([7, 8], PlayerData.OwnedCars.Select(record => record.Id));

        // A price of 0 sells nothing: the vehicle is still there for the second call, whose 4321
        // is then all the money he has.
        VehicleInStoreService.Current!.SellVehicle(play.OwnedCars[0], price: 0, callback: null);
        VehicleInStoreService.Current.SellVehicle(play.OwnedCars[0], price: 4321, callback: null);
        play.Restart(crash: true);
        Assert.Equal((4321, 7), (Money, Assert.Single(PlayerData.OwnedCars).Id));
    }

    [Theory]
    [InlineData("full", "Could not save: the disk is full")]
    [InlineData("read-only", "Could not save: the save folder is read-only")]
    public void A_purchase_on_a_disk_that_takes_nothing_is_told_of_once_and_stored_when_it_can_be(string disk, string message)
    {
        var files = new FaultyFileSystem { Failure = disk == "full" ? FaultyFileSystem.DiskFull : FaultyFileSystem.ReadOnly };
        using var play = Play.Town(adverts: false, options: new() { Files = files, ExpectedErrors = ["could not be saved"] });
        // Stores a complete save while writing still works, so there is something to compare with.
        // The failures are switched on only after the picture is taken.
        PlayerData.SaveData();
        var before = SaveFiles(play.DataDirectory);
        files.Fails = operation => operation.StartsWith("Write", StringComparison.Ordinal);

        var car = play.Buy(play.Nearest<CarOwner>());
        var paid = car.Info.SaleInfo.PurchasePrice;
        play.ExpectText(message).ExpectText("Vehicle bought (+10 xp)");
        Ride(play, car);
        play.Press(Key.Escape).Click("Save").Seconds(2).Press(Key.Escape);

        // Both the purchase and the save from the menu meet the faulty disk, but only one error
        // may be logged.
        Assert.Single(play.Log, entry => entry.Level == LogLevel.Error);
        // Same names and same bytes: a failed write may neither damage the old save nor leave a
        // stray file behind.
        Assert.Equal(before, SaveFiles(play.DataDirectory));
        files.Repair();
        // The crash comes right after the save, so the purchase can only have come back from what
        // the repaired disk took.
        play.Press(Key.Escape).Click("Save").Restart(crash: true);
        Assert.Equal((9000 - paid, 1), (Money, play.OwnedCars.Count));
    }

    /// <summary>
    /// Gives one line per file, its name and its bytes in hex, in sorted order, so that comparing
    /// two lists shows an added, missing or altered file.
    /// </summary>
    private static List<string> SaveFiles(string directory) =>
        [.. Directory.GetFiles(directory).Order()
            .Select(path => $"{Path.GetFileName(path)} {Convert.ToHexString(File.ReadAllBytes(path))}")];

    /// <returns>Where the vehicle has come to rest.</returns>
    private static Vector3 Ride(Play play, Car car)
    {
        var start = car.Object.Position;
        play.GetIn(car).StartEngine().AccelerateTo(12).Screenshot($"riding-{car.Info.Id}");
        Assert.True(car.driver!.Object.IsActiveInScene);
        // He brakes before getting out because a vehicle left at speed would roll on, and the
        // place returned here is later compared to within half a metre.
        play.BrakeToRest().Seconds(1).GetOut().Seconds(1.5f);
        Assert.False(car.driver.Object.IsActiveInScene);
        Assert.True(Vector3.Distance(start, car.Object.Position) > 1);
        return car.Object.Position;
    }
}
