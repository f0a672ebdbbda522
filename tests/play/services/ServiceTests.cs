/*
 * Plays the fuel station, the workshop counter and the paint shop as a customer would, and checks
 * prices, looks and what is kept. Most tests begin with Neglected, which parks an owned vehicle
 * with known fuel, damage and dirt in a bay, then call Open to walk up to the counter and use it.
 * The expected sums rest on those fixed values and on the opening 9,000 $. Colours are read from
 * the first body renderer, so a preview counts as seen before it is paid for.
 */
namespace Forecourt.Plays;

public class ServiceTests
{
    private const string PaidRepaint = "Repaint for 2,000 $";

    private static readonly GroundPose ByThePumps = TownPlan.FuelStation.PoseAt(x: 0, z: 5, yaw: 90);
    private static readonly GroundPose InThePaintBay = TownPlan.Workshop.PoseAt(x: 6, z: 15.5f);

    private static double Money => PlayerData.playerData.Money;

    [Fact]
    public void A_car_is_refuelled_repaired_washed_and_repainted_for_exact_sums_and_stays_so_after_a_restart()
    {
        using var play = Play.Town();
        var car = Neglected(play, VehicleKind.Coupe, ByThePumps);
        // Taken while the car is still neglected, to be compared with the bid after all the work.
        var firstBid = BidFor(car);

        // The tank lacks 100 - 37 = 63 percent, and at 2 $ a percent that makes 126 $.
        Open<FuelStationInteractableObject>(play).ExpectText("37 %").ExpectText("126 $").ExpectTextFits();
        play.PressOn("Hold to refuel").Seconds(3.5f).Screenshot("fuel-screen").LetGo().Seconds(1).ExpectText("40 %");
        play.PressOn("Hold to refuel").Seconds(0.7f).ExpectText("41 %");
        Assert.True(Scene.Find<RefillButton>()!.Flow.IsPlaying);
        // The screen is closed with the button still held down. After it is opened again and 1.5 s
        // have passed the level must still be 41, so the old press does not go on filling.
        play.Press(Key.Escape).LetGo().Frames(2).Press(Key.E).Seconds(1.5f).ExpectText("41 %");
        play.Click("Fill up").ExpectText("100 %");
        Assert.Equal(0, Scene.Find<RefillButton>()!.Progress.FillAmount);
        play.Press(Key.Escape);
        // Part by hand and the rest by Fill up must add up to the same 126, with nothing lost or
        // charged twice in rounding.
        Assert.Equal((126, 9000 - 126), (car.Info.SaleInfo.Expenses, Money));

        var outside = TownPlan.Workshop.PoseAt(x: 6.5f, z: 4);
        car.Object.SetPose(outside.Position, outside.Rotation);
        play.GetIn(car).CreepInto(play.Nearest<CarPaint>());
        play.GetOut().Use(play.Nearest<CarPaint>()).Seconds(0.3f).Screenshot("paint-shop").ExpectTextFits();
        Assert.False(Player.Current!.Object.Active);

        // Health counts damage, here 30, and each point costs 0.002 of the standard price plus 20.
        // A car of 10,000 would cost 30 * (20 + 20) = 1,200; the cast drops any fraction.
        var repairPrice = (int)(30 * (car.Info.SaleInfo.StandardPrice * 0.002 + 20));
        // The normal map shows the dents and the dirt map the dirt, so both must be gone once the
        // work is done.
        Assert.True(BodyOf(car) is { NormalMap: not null, DirtMap: not null });
        play.Click("Wash").Click("Repair").Seconds(2);
        Assert.True(BodyOf(car) is { NormalMap: null, DirtMap: null });

        var bought = PickAColor(play, by: 30);
        play.Click(PaidRepaint).WatchAdvert();
        // A second colour is tried on but not bought: it shows on the body at once, and leaving
        // the shop must bring back the bought one.
        var previewed = PickAColor(play, by: -60);
        Assert.NotEqual(bought, previewed);
        Assert.Equal(previewed, BodyOf(car).Color);
        play.Press(Key.Escape).Frames(2);
        Assert.Equal(bought, BodyOf(car).Color);
        Assert.True(Player.Current.Object.Active && Input.CursorCaptured && play.Shows("Sunday"));

        play.Restart();
        var kept = Assert.Single(play.Frames(2).OwnedCars);
        // Fuel, wash and repair count as expenses of the vehicle. The wash costs 70 for 70.7 of
        // dirt, the fraction dropped. The repaint takes 2,000 from the player but is not among
        // them.
        var expenses = 126 + 70 + repairPrice;
        Assert.Equal((expenses, 9000 - expenses - 2000), (kept.Info.SaleInfo.Expenses, Money));
        // Health and Clean are zero when nothing is left to mend or wash. FakePaint stays at the
        // 12 it was given, as no service here changes it.
        Assert.Equal((100, 0, 0, 12), (kept.Info.SaleInfo.Fuel, kept.Info.Health, kept.Info.Clean, kept.Info.FakePaint));
        Assert.Equal(bought, BodyOf(kept).Color);
        // The work must raise the best bid by at least what it cost, and by no more than a fifth
        // above that.
        Assert.InRange(BidFor(kept) - firstBid, expenses, expenses * 1.2f);
    }

    [Fact]
    public void Short_money_buys_fuel_on_credit_but_no_repair_and_paint_only_for_an_advert()
    {
        using var play = Play.Town();
        var (thirsty, bike) = (Neglected(play, VehicleKind.Moped, ByThePumps),
            Neglected(play, VehicleKind.SportBike, InThePaintBay));
        Open<FuelStationInteractableObject>(play.SetMoney(0)).Press(Key.Enter).Press(Key.Enter).Press(Key.Escape);
        // Fuel may take the player below zero, 0 - 126, and the second Enter must not charge
        // again.
        Assert.Equal((100, -126), (thirsty.Info.SaleInfo.Fuel, Money));

        // 69 is one short of the wash at 70, and the repair costs at least 30 * 20 = 600, so both
        // are refused and nothing changes.
        Open<CarPaint>(play.SetMoney(69)).Click("Repair").Click("Wash");
        Assert.Equal((30, 70.7f, 69), (bike.Info.Health, bike.Info.Clean, Money));

        // The tuple is evaluated from left to right, so the old colour is read before the picker
        // is touched.
        var (before, picked) = (bike.Info.SaleInfo.CurrentPaintedColor, PickAColor(play, by: 40));
        play.SetMoney(2000).Click(PaidRepaint).ExpectText("Not enough money");
        // Escape after a second leaves the advert unfinished, which must not earn the paint.
        play.Click("Free after an advert").Seconds(1).Press(Key.Escape).Frames(2);
        Assert.Equal(before, bike.Info.SaleInfo.CurrentPaintedColor);

        play.Seconds(2).Click("Free after an advert").WatchAdvert();
        // The colour picked before the broken-off advert is still the one applied, and the money
        // is untouched.
        Assert.Equal((picked, 2000), (bike.Info.SaleInfo.CurrentPaintedColor, Money));
        Assert.False(play.Shows("Not enough money"));

        play.Click("Repair").Seconds(3).Press(Key.Escape).Frames(2);
        Assert.True(bike.Info.Health == 0 && bike.Object.Up.Y > 0.9f && play.Nearest<CarPaint>().car == bike);
    }

    [Theory]
    [InlineData(VehicleKind.Saloon)]
    [InlineData(VehicleKind.TrailBike)]
    public void A_repair_in_the_paint_shop_mends_the_vehicle_where_it_stands_in_view(VehicleKind kind)
    {
        using var play = Play.Town();
        var vehicle = Neglected(play, kind, InThePaintBay);
        Open<CarPaint>(play).Seconds(2);
        // Measured only after two seconds in the open shop, so that settling on the suspension is
        // not taken for a lift.
        var (floor, lean) = (vehicle.Object.Position.Y, vehicle.Object.Up);
        var highest = floor;

        // Long enough for the mending to end and anything lifted to come down again.
        play.Click("Repair");
        for (var frame = 0; frame < 3 * play.FrameRate; frame++)
        {
            play.Frames();
            // The highest point of every frame is kept, since a vehicle thrown up and fallen back
            // would look right at the end.
            highest = MathF.Max(highest, vehicle.Object.Position.Y);
        }

        Assert.InRange(highest - floor, 0, 0.05f);
        // A dot product of 0.999 allows a tilt of about 2.5 degrees.
        Assert.True(Vector3.Dot(lean, vehicle.Object.Up) > 0.999f, "it keeps standing as it stood");
        Assert.Null(BodyOf(vehicle).NormalMap);
    }

    [Fact]
    public void Decals_and_finishes_show_on_the_body_for_nothing_and_the_view_turns_only_when_it_is_dragged()
    {
        using var play = Play.Town();
        var body = BodyOf(Neglected(play, VehicleKind.Cruiser, InThePaintBay));
        // Stored before the shop opens, because the shop must open with this number in the
        // preferences and show no decal for it.
        Preferences.SetInt("DecalID", 99);
        Open<CarPaint>(play).Click("Metallic");
        Assert.True(body is { Metal: > 0, DecalMap: null });

        var tool = Scene.Find<ChangeColor>()!;
        var color = body.Color;
        play.Click("Wash").Click(tool.PearlSwitch).Click("Decal").Click("Flames").Slide(tool.decalSizeSlider, 2).ExpectTextFits();
        play.Drag(tool.DecalColorPickerToUse.Square, new(90, 30)).Seconds(1.5f).Screenshot("paint-shop-decals");
        Assert.True(body is { DecalMap: not null, DecalRepeats: > 1.9f, Pearl.A: > 0 });
        // Only the wash is charged. The decal takes its own colour and leaves the body colour as
        // it was.
        Assert.Equal((color, tool.DecalColorPickerToUse.Color, 9000 - 70), (body.Color, body.DecalColor, Money));

        var camera = Camera.Main!.Object;
        var view = camera.Forward;
        play.Drag("Turning area", new(300, 0));
        // Between -0.3 and 0.3 means a turn of roughly 73 to 107 degrees, about a quarter turn.
        Assert.InRange(Vector3.Dot(view, camera.Forward), -0.3f, 0.3f);
        view = camera.Forward;
        // A drag that begins on the colour picker must not reach the camera as well.
        play.Drag(tool.DecalColorPickerToUse.Square, new(-90, 0));
        Assert.Equal(view, camera.Forward);
    }

    [Fact]
    public void A_bay_serves_the_last_owned_vehicle_that_is_still_in_it()
    {
        using var play = Play.Town();
        var pumps = Scene.Find<FuelStationInteractableObject>()!;
        Open<FuelStationInteractableObject>(play).ExpectText("Park your vehicle by the pumps");
        Assert.False(ModalScreen.AnyOpen);

        var (otherLane, away) = (TownPlan.FuelStation.PoseAt(x: 0, z: 11, yaw: 90), TownPlan.FuelStation.PoseAt(x: 11, z: 8));
        var first = Neglected(play, VehicleKind.Saloon, ByThePumps);
        var second = Neglected(play, VehicleKind.Moped, otherLane);
        // Both stand in the bay now, and the later arrival is served.
        Assert.Same(second, pumps.car);
        Move(first, away);
        Assert.Same(second, pumps.car);
        // The first comes back and so is the latest, but once it leaves, the second, which never
        // moved, must be served again.
        Move(first, ByThePumps);
        Move(first, away);
        Assert.Same(second, pumps.car);

        Move(second, away.Moved(0, 5));
        // Ownership is taken away while the vehicle is outside, as it counts on entering.
        second.Info.IsOwned = false;
        Move(second, otherLane);
        Assert.Null(pumps.car);

        Move(first, TownPlan.Workshop.PoseAt(x: -9, z: 16));
        Open<AutoServiceInteractableObject>(play).ExpectText($"{first.Info.SaleInfo.Model} into the paint bay")
            .Screenshot("workshop-counter");

        // The short wait lets the bay notice who came or went before the next check.
        void Move(Car car, GroundPose to)
        {
            car.Object.SetPose(to.Position, to.Rotation);
            play.Seconds(0.2f);
        }
    }

    /// <summary>
    /// Parks an owned vehicle with known faults: 30 damage, 70.7 dirt, 12 paint and 37 percent
    /// fuel. Expenses start at 0 so that later sums are exact. The values are written straight to
    /// the record, so both textures are then updated to make the body show them.
    /// </summary>
    private static Car Neglected(Play play, VehicleKind kind, GroundPose place)
    {
        var car = play.ParkOwn(kind, place);
        car.Info.Parts = [new() { Health = 30, Clean = 70.7f, Paint = 12 }];
        (car.Info.SaleInfo.Fuel, car.Info.SaleInfo.Expenses) = (37, 0);
        car.UpdateDamageTexture();
        car.UpdateDirtTexture();
        return car;
    }

    /// <summary>
    /// Leaves the counter's screen open, or just its message on view if the bay holds no vehicle to
    /// serve.
    /// </summary>
    private static Play Open<T>(Play play) where T : BayCounter
    {
        var counter = play.Nearest<T>();

        // Vehicles far from the player are hidden, and come back within a second.
        return play.StandBefore(counter).Seconds(1.2f).Use(counter).Frames(2);
    }

    private static Material BodyOf(Car car) => car.GetBodyRenderer()[0].Material;

    /// <summary>
    /// Needs the paint shop open. The colour is only previewed; different values of by move the hue
    /// strip to different places and so give different colours.
    /// </summary>
    private static Color PickAColor(Play play, float by)
    {
        var picker = Scene.Find<ChangeColor>()!.CarColorPickerToUse;
        play.Drag(picker.HueStrip, new(by, 0)).Drag(picker.Square, new(90, 40));
        return picker.Color;
    }

    /// <summary>The most that a buyer would say, were the asking price no limit.</summary>
    private static int BidFor(Car car)
    {
        // A copy, so that the huge asking price does not touch the car's own record.
        var record = CarsData.CreateCopyData(car.Info);
        record.SaleInfo.CurrentPrice = int.MaxValue;
        // Bids are random, so the largest of 2,000 stands for the upper limit. It can fall
        // slightly short of it.
        return Enumerable.Range(0, 2000)
            .Max(_ => new CarPriceGenerator().GenerateCarPriceForBuyer(car.CarData, record, isSellerGreedy: false));
    }
}
