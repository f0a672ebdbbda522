/*
 * Drives a vehicle onto the tow truck's trailer, pays for a trip to the drift track and comes
 * back, checking the fare, the vehicle and the state of the town. The trailer is a bay like those
 * of the town's services, so CreepInto and ParkOwn fill it, and Truck.car tells what it holds.
 * Leaving for the track changes the scene: Player.Current is null there, which the tests use to
 * tell track from town.
 */
using Vexo;

namespace Forecourt.Plays;

public class DriftTripTests
{
    private static readonly GroundPose BeforeTheRamp = TownPlan.TowLayBy.PoseAt(x: 7, z: 2.6f, yaw: -90);
    /// <summary>
    /// On the same line as the ramp start but 8.9 m further on, and raised a little so that the
    /// vehicle settles onto the trailer bed.
    /// </summary>
    private static readonly GroundPose OnTheTrailer = TownPlan.TowLayBy.PoseAt(x: -1.9f, z: 2.6f, yaw: -90).Raised(0.4f);

    private static double Money => PlayerData.playerData.Money;
    private static TowTruckInteractable Truck => Scene.Find<TowTruckInteractable>()!;

    [Fact]
    public void The_fare_is_paid_once_for_a_drive_on_the_track_and_the_town_is_found_as_it_was_left()
    {
        using var play = Play.Town().SetHour(14).StandAt(BeforeTheRamp.Moved(-3, 0));
        var (bike, car) = (play.Own(VehicleKind.Moped, BeforeTheRamp.Moved(0, -5)), play.Own(VehicleKind.Coupe, BeforeTheRamp));
        car.RepaintCarColor(Palette.Teal);
        car.SetCarColor();
        play.Use(Truck).ExpectText("Drive vehicle on trailer");
        play.GetIn(car).CreepInto(Truck, further: 3.6f).Seconds(1).Screenshot("tow-truck").GetOut();
        play.Use(Truck).Seconds(0.2f).Screenshot("drift-trip-offer").ExpectTextFits();
        // Enter is pressed twice on purpose. The fare is 5,000, so 9,000 must become 4,000; a
        // second charge would leave -1,000.
        play.Press(Key.Enter).Press(Key.Enter).Seconds(1.6f);
        // Taken after the fare is paid and before the town is left. The order is player, bike,
        // car, because the list built on return follows the order in which the vehicles were
        // given.
        Vector3[] places = [Player.Current!.Object.Position, bike.Object.Position, car.Object.Position];
        var hour = TimeCycle.GetTime();

        play.WatchAdvert().Seconds(1).Screenshot("drift-track-arrival");
        // Only the chosen vehicle comes along; the moped stays behind.
        var brought = Assert.Single(Scene.FindAll<Car>());
        Assert.Equal((car.Info.Id, Palette.Teal, 4000), (brought.Info.Id, brought.GetBodyRenderer()[0].Material.Color, Money));
        Assert.True(brought is { controller: { IsPlayerVehicle: true, EngineIsOn: false }, driver.Object.Active: true });
        play.StartEngine().AccelerateTo(70).Cruise(70, seconds: 2.5f).HoldFor(0.7f, Key.D, Key.Space).Screenshot("drift-track");
        Assert.True(play.Cost() is { DrawCalls: <= 400, Triangles: <= 200_000 });

        play.Press(Key.Escape).Seconds(0.2f).ExpectTextFits().Click("Return to town").Until(() => Player.Current is not null)
            .Frames(5);
        Vector3[] found = [Player.Current!.Object.Position, .. play.OwnedCars.Select(owned => owned.Object.Position)];
        // Compared pair by pair, with 15 cm allowed for settling.
        Assert.Equal(places, found, (a, b) => Vector3.Distance(a, b) < 0.15f);
        Assert.Equal(hour, TimeCycle.GetTime(), tolerance: 0.02);
        // Back in town the money is unchanged, and the pause menu used to leave must not have left
        // time stopped.
        Assert.Equal((4000, 1), (Money, Time.Scale));
    }

    [Fact]
    public void A_trip_that_is_too_dear_or_called_off_costs_nothing_and_quitting_at_the_track_does_not_undo_the_fare()
    {
        using var play = Play.Town(adverts: false).SetMoney(4999);
        play.ParkOwn(VehicleKind.TrailBike, OnTheTrailer);
        // With 4,999 the offer is one short, so this Enter must start nothing even after two
        // seconds.
        play.Use(Truck).Press(Key.Enter).Seconds(2);
        // Now the money suffices, but Escape a second later calls the trip off before the scene
        // changes or any money goes.
        play.SetMoney(5000).Press(Key.Enter).Seconds(1).Press(Key.Escape).Seconds(1);
        Assert.True(Player.Current is not null && Money == 5000);

        play.Use(Truck).Press(Key.Enter).Until(() => Player.Current is null).Seconds(1).Screenshot("drift-track-bike");
        // Restarting straight into town from the track must keep the payment, 5,000 - 5,000 = 0,
        // and find the bike still on the trailer.
        play.Restart(SceneNames.Town, crash: true);
        Assert.Equal(0, Money);
        Assert.Same(Assert.Single(play.Seconds(0.2f).OwnedCars), Truck.car);
    }

    [Fact]
    public void Every_vehicle_climbs_onto_the_trailer_and_stays_there()
    {
        using var play = Play.InStudio(() => [Ground(), TowTruck.Build()]);
        foreach (var kind in Enum.GetValues<VehicleKind>())
        {
            var car = Car.FromTemplate(Catalogue.Of(kind));
            // Set before it drives in, since a bay ignores a vehicle that enters unowned.
            car.Info.IsOwned = true;
            Scene.Add(car, BeforeTheRamp.Position, BeforeTheRamp.Rotation).TakeSeat();
            play.CreepInto(Truck, further: 2.8f).Seconds(0.5f);
            // Up.Y above 0.9 allows a lean of about 25 degrees, so a bike that has fallen over
            // fails.
            Assert.True(Truck.car == car && car.Object.Position.Y > 0.36f
                && car.Object.Up.Y > 0.9f, $"{kind} is at {car.Object.Position}");
            car.controller.ExitFromCar();
            car.Object.Destroy();
            // The truck has to let go of the destroyed vehicle first; CreepInto stops as soon as
            // the bay holds anything, so the next one would not climb.
            play.Frames(2);
        }

        static SceneObject Ground() =>
            new Scenery().Ground(TownPlan.TowLayBy.Area, TownPlan.PavementHeight, GroundType.Asphalt).ToObject("Ground");
    }

    [Fact]
    public void Without_the_chosen_vehicle_the_track_reports_it_and_still_leads_back_to_town()
    {
        // The track is entered directly, with no trip chosen in town, so the error is expected and
        // must not fail the play.
        using var play = Play.In(SceneNames.Track, new() { ExpectedErrors = ["owns no vehicle"] });
        Assert.Contains(play.Log, entry => entry.ToString().Contains("owns no vehicle"));
        Assert.True(Scene.Find<Car>() is null && Camera.Main is not null);
        play.Press(Key.Escape).Click("Return to town").Until(() => Player.Current is not null);
    }
}
