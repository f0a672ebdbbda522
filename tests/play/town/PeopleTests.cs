/*
 * Checks by measuring positions that the people in town don't stand in one another or in vehicles,
 * at the office, in the evening and on market mornings. The tests set the hour or day, let the
 * town run so that people take their places, then read where their figures stand. AssertApart
 * compares people with people, while a capsule about the size of a body, put where a seller
 * stands, finds vehicles. The last test checks instead on which side of a counter two people
 * stand.
 */
namespace Forecourt.Plays;

/// <summary>Everyone in the town stands or sits in a place of his own.</summary>
public class PeopleTests
{
    /// <summary>In metres, between two people's feet: closer, and their shoulders meet.</summary>
    private const float Shoulders = 0.55f;

    [Fact]
    public void The_buyers_at_the_office_each_wait_in_a_place_of_their_own()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        foreach (var kind in (VehicleKind[])[VehicleKind.Hatchback, VehicleKind.Commuter, VehicleKind.Saloon, VehicleKind.Moped])
            play.Stock(kind);
        // Buyers need time to arrive, so the office stays open for 100 seconds before their places
        // are read.
        play.OpenOffice().Seconds(100);

        var buyers = play.WaitingBuyers.Select(buyer => buyer.Object.Position).ToList();
        // Without a lower bound the test would pass with no buyers at all, since AssertApart has
        // nothing to object to in an empty list.
        Assert.InRange(buyers.Count, 6, 12);
        AssertApart(buyers, least: 0.75f);
    }

    [Fact]
    public void In_the_evening_no_two_people_in_town_stand_in_one_another_and_no_seller_in_his_vehicle()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        play.SetHour(19.5f).Seconds(1);
        AssertApart([.. Scene.FindAll<Animator>().Where(figure => figure.Object.IsActiveInScene).Select(figure => figure.Object.Position)],
            Shoulders);

        var found = new List<Collider>();
        Assert.All(Scene.FindAll<CarOwner>(), seller =>
        {
            var feet = seller.Object.Position;
            // With its radius the capsule reaches from 0.1 to 1.7 metres above the feet. It may
            // touch other things, as only colliders that belong to a Car count.
            Physics.OverlapCapsule(feet + Vector3.Up * 0.3f, feet + Vector3.Up * 1.5f, radius: 0.2f, found: found);
            Assert.DoesNotContain(found, collider => collider.Object.GetInParents<Car>() is not null);
        });
    }

    /// <summary>
    /// Each market day's vehicles are drawn afresh, so the sellers beside them are looked at on each, for several towns and for
    /// a dealer who is offered cars of every size as well.
    /// </summary>
    [Theory]
    [InlineData(2, 9_000)]
    [InlineData(3, 30_000)]
    [InlineData(4, 30_000)]
    public void On_every_market_morning_no_seller_stands_in_a_vehicle_or_in_another_person(int seed, double money)
    {
        using var play = Play.Town(seed: seed, adverts: false, options: new() { FrameRate = 30 }).SetMoney(money);
        PlayerData.playerData.CarsSold = 99;
        var market = TownPlan.Market.Center;
        foreach (var day in MarketPlan.OpenDays)
        {
            play.SetDay(day, hour: 10).Seconds(2);
            var sellers = Scene.FindAll<CarOwner>().Select(seller => seller.Object.Position).ToList();
            // At least half as many sellers as the market has spots must stand within 30 metres of
            // its centre, or the checks below would prove little.
            Assert.InRange(sellers.Count(feet => (feet - market).Flat.Length() < 30), MarketPlan.Spots.Count / 2, int.MaxValue);
            AssertApart([.. Scene.FindAll<Animator>().Where(figure => figure.Object.IsActiveInScene).Select(figure => figure.Object.Position)],
                Shoulders);

            var found = new List<Collider>();
            foreach (var feet in sellers)
            {
                Physics.OverlapCapsule(feet + Vector3.Up * 0.2f, feet + Vector3.Up * 1.5f, radius: 0.25f, found: found);
                Assert.DoesNotContain(found, collider => collider.Object.GetInParents<Car>() is not null);
            }

            play.SetHour(21).Seconds(1);
        }
    }

    [Fact]
    public void The_mechanic_stands_across_his_counter_from_the_player_who_comes_to_ask_him()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = 30 });
        var counter = Scene.Find<AutoServiceInteractableObject>()!;
        play.Use(counter).Press(Key.Escape);

        // The mechanic has no mark of his own here: he is taken to be the figure nearest to the
        // counter.
        var mechanic = Scene.FindAll<Animator>().MinBy(figure => Vector3.Distance(figure.Object.Position, counter.Object.Position))!;
        var across = counter.Object.Forward;
        // The dot product is the distance from the counter along its forward direction, with a
        // sign for the side. The player must be over half a metre behind it and the mechanic over
        // half a metre in front, so two people on the same side fail.
        Assert.True(Vector3.Dot(Player.Current!.Object.Position - counter.Object.Position, across) < -0.5f);
        Assert.True(Vector3.Dot(mechanic.Object.Position - counter.Object.Position, across) > 0.5f);
    }

    private static void AssertApart(List<Vector3> feet, float least)
    {
        // Each pair is compared once, so 4 people make 6 comparisons. Height is ignored: people
        // above one another count as standing in the same place.
        for (var i = 0; i < feet.Count; i++)
        {
            for (var j = i + 1; j < feet.Count; j++)
                Assert.True((feet[i] - feet[j]).Flat.Length() >= least, $"Two people stand at {feet[i]} and {feet[j]}.");
        }
    }
}
