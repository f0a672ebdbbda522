/*
 * Tows owned vehicles to the office bays and sets asking prices, through the vehicle's own action
 * menu and through the rows of the tablet. FarAway puts the player well away from the office,
 * where towed vehicles are switched off, so the tests show that a bay's state does not hang on the
 * vehicle being active. OpenActions and Rows give access to the two ways in.
 */
namespace Forecourt.Plays;

public class TowingTests
{
    private static readonly GroundPose FarAway = new(TownPlan.OrchardRoad.At(-60), Yaw: 0);

    private static List<TowCarPlace> Bays => VehicleService.Current!.towPlaces;

    [Fact]
    public void A_bay_is_busy_exactly_while_a_vehicle_stands_on_it_however_far_away_the_player_is()
    {
        using var play = Play.Town(adverts: false).StandAt(FarAway);
        // Five vehicles for four bays, so that one is left over to meet a full office.
        var cars = Enumerable.Range(1, 5).Select(i => play.Own(VehicleKind.Saloon, FarAway.Moved(x: 0, z: 7 * i))).ToList();
        OpenActions(play, cars[0]).Click("Tow to the office").Seconds(2);
        Assert.False(cars[0].Object.Active);
        Assert.Equal([true, false, false, false], Bays.Select(bay => bay.isBusy));

        var rows = Rows(play.Press(Key.Tab));
        play.Click(rows[1].towButton).Click(rows[2].towButton).Click(rows[3].towButton).Click(rows[1].setForSaleButton).Seconds(2)
            .ExpectTextFits().Screenshot("tablet-vehicles");
        // The first four are towed already and the fifth has no bay to go to, so no row may offer
        // towing.
        Assert.All(rows, row => Assert.False(row.towButton.Interactable));
        Assert.Equal([cars[1]], PlayerCarsDealership.CarsForSale);
        OpenActions(play.Press(Key.Escape), cars[4]).Click("Show its record").ExpectText("Mileage").Press(Key.Escape);
        OpenActions(play, cars[4]).Click("Tow to the office")
            .ExpectText("no free bay").Seconds(0.2f).Screenshot("vehicle-actions");

        // Selling the second vehicle frees the second bay alone, so the fifth vehicle must take
        // that one. This gives the order 0, 4, 2, 3 below.
        VehicleInStoreService.Current!.SellVehicle(cars[1], price: 1, callback: null);
        // Standing on the plot brings the vehicles back, so that their real positions can be
        // compared with the bays.
        play.Frames().Click("Tow to the office").StandAt(DealershipPlan.Plot.PoseAt(0, 5)).Seconds(3);
        foreach (var (car, bay) in new[] { cars[0], cars[4], cars[2], cars[3] }.Zip(Bays))
            Assert.InRange(Vector3.Distance(car.Object.Position, bay.Object.Position), 0, 0.15f);
    }

    [Fact]
    public void The_asking_price_takes_whole_numbers_only_and_is_kept_with_the_listing()
    {
        using var play = Play.Town(adverts: false);
        var car = play.Own(VehicleKind.Cruiser, FarAway);
        play.Press(Key.Tab).Click("Tow").Enter("Asking price", "4200").ExpectError("Incorrect input");
        // Empty, not a number, a bare sign, and a number too large for an int: after each, the
        // price and the field must be back at 4200.
        foreach (var text in (string[])["", "abc", "-", "99999999999"])
        {
            var row = Rows(play.Enter("Asking price", text))[0];
            Assert.Equal((4200, "4200"), (car.Info.SaleInfo.CurrentPrice, row.priceInputField.Text));
        }

        // The field is left by the click on the sale button, with no Enter, so the typed 4300 has
        // to be taken up by that click.
        play.Click("Asking price").Type("4300").Click("put up for sale").Restart();
        play.Frames(5).Press(Key.Tab).ExpectText("withdraw from sale").ExpectText("4300");
        Assert.True(Bays[0].isBusy);
    }

    private static Play OpenActions(Play play, Car car)
    {
        var tail = car.Object.GetInChildren<ShowVehicleInfoInteractable>()!;
        return play.StandBefore(tail).Use(tail);
    }

    private static List<OwnedCarButton> Rows(Play play)
    {
        // Lets a frame pass first, so that the rows are looked up after the tablet has had time to
        // build them.
        play.Frames();
        return Scene.FindAll<OwnedCarButton>();
    }
}
