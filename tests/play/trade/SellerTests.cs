/*
 * Plays the town to check where vehicle sellers stand, what they offer, when they come and go, and
 * whether vehicles can get past them. Each test launches its own play, then reads and alters the
 * running game through statics such as Scene, PlayerData and CarsData, so the play must exist
 * before any of them is touched. Gap measures seller against vehicle for both the standing and the
 * driving test. Visitor builds a seller by hand and walks him to the office, and EachFrame lets a
 * test measure while a chain of actions is stepping frames.
 */
namespace Forecourt.Plays;

public class SellerTests
{
    /// <summary>In metres: the seller's body, round the point at which he stands.</summary>
    private const float SellersWaist = 0.25f;

    [Fact]
    public void The_market_opens_on_its_days_with_what_the_player_has_unlocked_and_might_afford()
    {
        using var play = Play.Town(adverts: false).StandAt(TownPlan.Market.PoseAt(0, -5)).Seconds(1.1f).Screenshot("market");
        var (market, catalogue) = (Scene.Find<CarMarket>()!, CarsData.Current);
        Assert.All(market.spawners,
            spot => Assert.InRange(Vector3.Distance(spot.Object.Position, spot.carForSale!.Object.Position), 0, 0.1f));
        // IsOpen is true if either the panel or the talking people are active, so the closed
        // checks below demand that both are off.
        Assert.Equal((8, true), State());
        play.SetDay(TimeManager.Day.Monday);
        Assert.Equal((0, false), State());
        play.SetDay(TimeManager.Day.Tuesday);
        Assert.Equal((8, true), State());
        // Still Tuesday, a market day, so here the hour alone empties the spots.
        play.SetHour(20.1f);
        Assert.Equal((0, false), State());

        // These comparisons are by sequence: Offered sorts by market value, so the catalogue's
        // lists must themselves run from cheap to dear.
        Assert.Equal(catalogue.LowPriceCars, Offered(money: 9999.99, sold: 99));
        // One cent more than the line above brings in the medium class, so the limit of 10000 is
        // inclusive.
        Assert.Equal([.. catalogue.LowPriceCars, .. catalogue.MediumPriceCars], Offered(money: 10000, sold: 99));
        Assert.Equal(catalogue.Cars, Offered(money: 25000, sold: 99));
        // Money is ample in this pair, so only the sales count decides: the fourteenth sale adds
        // the Cruiser and nothing else.
        Assert.Equal(catalogue.LowPriceCars, Offered(money: 25000, sold: 13));
        Assert.Equal([.. catalogue.LowPriceCars, Catalogue.Of(VehicleKind.Cruiser)], Offered(money: 25000, sold: 14));
        // Alters the running catalogue in place, so it has to come after the comparisons that use
        // its lists. Only models that need sales remain, and with none sold the spot must stay
        // empty.
        catalogue.Cars.RemoveAll(model => model.CarsToSell == 0);
        Assert.Empty(Offered(money: 25000, sold: 0));

        (int Stocked, bool IsOpen) State() =>
            (market.spawners.Count(spot => spot.owner is not null), market.openUIPanel.Active || market.talkingPeople.Active);

        // Collects what one spot offers over many restockings. The money and sales it sets stay
        // set afterwards, which is why each call passes both.
        IEnumerable<CarData> Offered(double money, int sold)
        {
            (PlayerData.playerData.Money, PlayerData.playerData.CarsSold) = (money, sold);
            var (spot, models) = (market.spawners[0], new HashSet<CarData?>());
            for (var day = 0; day < 150; day++)
            {
                // Called directly on the spot, so it restocks without moving the play's own day or
                // hour.
                spot.OnDayChanged();
                models.Add(spot.carForSale?.CarData);
            }

            // A restocking that left the spot empty put a null in the set; OfType drops it.
            return models.OfType<CarData>().OrderBy(model => model.MarketValue);
        }
    }

    [Fact]
    public void Every_seller_stands_at_his_own_vehicle_and_nearer_to_it_than_to_any_other()
    {
        using var play = Play.Town(adverts: false).SetMoney(25_000).StandAt(TownPlan.Market.PoseAt(0, -5));
        PlayerData.playerData.CarsSold = 99;
        var spots = Scene.FindAll<CarForSellSpawner>();
        var kinds = new HashSet<string>();
        for (var day = 0; day < 12; day++)
        {
            // Alternating between two market days makes every pass a change of day, and so a new
            // set of vehicles.
            play.SetDay(day % 2 == 0 ? TimeManager.Day.Tuesday : TimeManager.Day.Friday).Frames(2);
            var stocked = spots.FindAll(spot => spot.owner is not null && spot.carForSale is not null);
            Assert.NotEmpty(stocked);
            foreach (var spot in stocked)
            {
                var seller = spot.owner!.Object.Position;
                var own = Gap(seller, spot.carForSale!);
                Assert.InRange(own, 0, 0.75f);
                // Strictly greater: a seller equally far from two vehicles fails, since a player
                // could not tell which one he is selling.
                Assert.All(stocked.Where(other => other != spot), other => Assert.True(
                    Gap(seller, other.carForSale!) > own, $"The seller of a {spot.carForSale!.CarData.ModelName} is nearer a {other.carForSale!.CarData.ModelName}"));
                kinds.Add(spot.carForSale!.CarData.ModelName);
            }
        }

        // Guards the loop itself: with too few models seen, the distances above would prove
        // little.
        Assert.True(kinds.Count >= 5, string.Join(", ", kinds));
        play.StandAt(TownPlan.Market.PoseAt(0, 4)).Screenshot("market-sellers");

    }

    /// <summary>
    /// Each spot's vehicle in turn is bought and ridden out at walking pace on full lock, to one side or the other: it leaves
    /// the other sellers, who stand beside their own, room to pass.
    /// </summary>
    [Theory]
    [InlineData(5, Key.A)]
    [InlineData(6, Key.D)]
    public void A_vehicle_bought_at_any_market_spot_turns_out_either_way_clear_of_every_seller(int seed, Key turn)
    {
        // A stride: a vehicle on full lock that passes nearer, at the pace of a player who is finding his way, may touch him.
        const float room = 1;
        using var play = Play.Town(seed: seed, adverts: false, options: new() { FrameRate = 30 }).SetMoney(30_000);
        PlayerData.playerData.CarsSold = 99;
        play.SetDay(TimeManager.Day.Tuesday, hour: 9).Frames(2);
        var spots = Scene.Find<CarMarket>()!.spawners;
        var (closest, kinds) = (new List<(float Gap, string What)>(), new HashSet<string>());
        foreach (var spot in spots)
        {
            // Topped up for every spot, so that what the earlier purchases cost cannot stop a
            // later one.
            play.SetMoney(200_000);
            var car = play.Buy(spot.owner!);
            var name = car.CarData.ModelName;
            kinds.Add(name);
            var sellers = Scene.FindAll<CarOwner>();
            // Starts anew for each spot and is captured by the callback below, which lowers it
            // whenever a frame brings the car closer to a seller.
            var least = (Gap: float.MaxValue, What: "");
            var watch = Scene.Add(new SceneObject("Watch").Attach(new EachFrame(() =>
            {
                // The list was taken once, before the drive, so sellers who have left the scene
                // since are skipped.
                foreach (var seller in sellers.Where(seller => seller.Exists()))
                {
                    // Gap measures to the seller's centre, so his body is taken off: 1.5 m to the
                    // centre leaves 1.25 m, which passes, while 1.25 m leaves exactly 1 m, which
                    // does not.
                    if (Gap(seller.Object.Position, car) - SellersWaist is var gap && gap < least.Gap)
                        least = (gap, $"the {name} from {spot.Object.Position} at {car.Object.Position}, {gap:F2} m from a seller at {seller.Object.Position}");
                }
            })));

            play.GetIn(car).StartEngine().Hold(turn).Cruise(kmh: 7, seconds: 4).Release(turn).BrakeToRest().GetOut();
            // The watch goes first because its callback reads the car. The car then goes too, so
            // that it is not in the way of the next one.
            watch.Object.Destroy();
            car.Object.Hidden().Destroy();
            closest.Add(least);
        }

        // Checked after the loop, so one failure reports every spot that is too tight.
        Assert.All(closest, each => Assert.True(each.Gap > room, each.What));
        Assert.True(kinds.Count >= 3, string.Join(", ", kinds));
    }

    [Fact]
    public void A_visiting_seller_walks_in_waits_and_leaves_with_his_vehicle_when_refused_or_ignored()
    {
        using var play = Play.Town(adverts: false).StandAt(TownPlan.Office.PoseAt(-8, 1));
        var refused = Visitor(play);
        play.TalkTo(refused).Click("Refuse").Frames(2);
        // One assertion over three conditions: seller, vehicle and info panel must all be gone.
        Assert.False(refused.Exists() || refused.carForSale.Exists() || VehicleInfoPanel.Current!.Object.Active);

        var ignored = Visitor(play);
        // Seconds converts to frames by this rate, so the long wait takes the same game time in
        // fewer steps.
        play.FrameRate = 10;
        // Brackets the limit: he is still there one second before his patience ends and gone one
        // second after it.
        play.Seconds(CarOwnerOnVehicle.PatienceSeconds - 1);
        Assert.True(ignored.Exists());
        play.Seconds(2);
        Assert.False(ignored.Exists() || ignored.carForSale.Exists());
    }

    [Fact]
    public void The_largest_vehicle_drives_straight_out_of_every_roadside_spot()
    {
        using var play = Play.Town(adverts: false).SetHour(20.1f);
        foreach (var bay in TownPlan.RoadsideBays)
        {
            var car = play.StandAt(bay.Seller).Own(VehicleKind.Pickup, bay.Vehicle);
            Player.Current!.GetIn(car);
            play.Frames(3).StartEngine().Cruise(kmh: 10, seconds: 3.5f).Release(Key.W).GetOut();
            // At 10 km/h, about 2.8 m/s, 3.5 s cover at most some 9.7 m, so 7 m leaves slack for
            // pulling away. The distance is in a straight line from the bay, so a vehicle that is
            // stopped or deflected falls short.
            Assert.True(Vector3.Distance(car.Object.Position, bay.Vehicle.Position) > 7, $"Something blocks {bay}.");
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_prompt_to_talk_leaves_the_seller_s_face_in_sight(int width, int height)
    {
        using var play = Play.Town(adverts: false, options: new() { WindowSize = new(width, height) });
        var seller = Scene.Find<CarMarket>()!.spawners[0].owner!.Object;
        // The head part's position serves as the base of the head; face and chin are taken as
        // small heights above it.
        var neck = seller.Tree().First(each => each.Name == nameof(BodyPart.Head)).Position;
        var face = neck + Vector3.Up * 0.11f;

        // Face to face, as close as one stands to talk.
        var before = new GroundPose(seller.Position with { Y = 0 }, seller.EulerAngles.Y).Moved(x: 0, z: 1.3f, yaw: 180);
        play.StandAt(before).LookAt(face).LookAt(face).Frames(2);
        play.ExpectText("Talk to the seller").Screenshot($"seller-face-{height}");

        // The chin, as it lies on the screen, is above the prompt's plate.
        var chin = Camera.Main!.WorldToScreen(neck + Vector3.Up * 0.03f);
        // The query finds the text itself; its parent is the plate, whose edge is what could cover
        // the face.
        var prompt = UiRect.Of(((WidgetQuery)"Talk to the seller").Shown()[0].Parent!).ScreenRect;
        // Screen Y grows upwards here, so the plate's top edge must lie below the chin.
        Assert.True(prompt.Max.Y < chin.Y, $"The prompt reaches {prompt.Max.Y}, over the chin at {chin.Y}.");
    }

    /// <summary>How far a point on the ground is from the side of a vehicle's box.</summary>
    private static float Gap(Vector3 point, Car car)
    {
        // Works in the car's own space, where its box is aligned with the axes however the car is
        // turned. Clamping the point to the box gives the nearest point of it: with sides at X =
        // ±1, a point at X = 1.5 beside it is 0.5 away. Height is ignored, and a point within the
        // outline gives 0.
        Matrix4x4.Invert(car.Object.WorldMatrix, out var toCar);
        var (local, box) = (Vector3.Transform(point, toCar), car.controller.Bounds);
        var flat = new Vector2(local.X, local.Z);
        return Vector2.Distance(flat, Vector2.Clamp(flat, new(box.Min.X, box.Min.Z), new(box.Max.X, box.Max.Z)));
    }

    /// <summary>
    /// Returns a seller who has already arrived and can be talked to, with his moped at the kerb.
    /// </summary>
    private static CarOwnerOnVehicle Visitor(Play play)
    {
        var (kerb, goal) = (TownPlan.Office.PoseAt(-10, -1, yaw: 90), TownPlan.Office.ToWorld(new(-6, 0, 3)));
        var visitor = new CarOwnerOnVehicle
        {
            prefabs = People.Templates,
            agent = new(),
            interactions = new("Interactions"),
            carForSale = Scene.Add(GameVehicle.Build(VehicleKind.Moped), kerb.Position, kerb.Rotation),
            TargetPosition = goal,
        };
        // Added after construction because the interactable needs a reference to the visitor.
        visitor.interactions.Add(Marks.Target("Talk", new ClientInteractableOnCarObject { owner = visitor }, new(1, 2, 1)));
        Scene.Add(new SceneObject("Visitor") { visitor.interactions }.With(visitor.agent, visitor));
        visitor.Init();
        visitor.MoveOwnerToOfficePosition();
        // The interactions becoming active is the sign of arrival; the next line checks that he
        // really is at the goal, height aside.
        play.Until(() => visitor.interactions.Active, withinSeconds: 20);
        Assert.InRange((visitor.Object.Position - goal).Flat.Length(), 0, 0.6f);
        return visitor;
    }
}

/// <summary>Calls back once a frame, to watch what a test plays.</summary>
file sealed class EachFrame(Action frame) : Component
{
    /// <summary>
    /// Runs for as long as the object that holds it is in the scene, so whoever attaches it must
    /// destroy that object to stop it.
    /// </summary>
    protected override void OnFrame() => frame();
}
