/*
 * Sets out the market: the square, a selling place for each planned spot, and a crowd with its
 * wares and noise. The open sign and the crowd are built at once but start hidden, and are handed
 * to CarMarket along with the spots and the opening days. What belongs to market days only should
 * therefore go under Crowd, so that it appears and vanishes with the rest.
 */
namespace Forecourt.Content;

/// <summary>The vehicle market: eight spots, and a crowd on the days when it is open.</summary>
public static class MarketPlace
{
    /// <summary>Pairs who stand talking; each pose is the point between the two.</summary>
    private static readonly GroundPose[] Talks =
    [
        new(new(-8.5f, 0, 3.8f), 60), new(new(1.2f, 0, 26.5f), 100), new(new(12, 0, 12.5f), -20), new(new(-1, 0, 24), 70),
        new(new(6.4f, 0, 3.4f), 110),
    ];

    /// <summary>Lanes between the vehicles and the stalls, clear of those who stand about, that a few people stroll along.</summary>
    private static readonly Vector3[][] Strolls =
    [
        [new(-11.6f, 0, 6), new(-11.8f, 0, 16), new(-11.6f, 0, 27)],
        [new(13, 0, 27), new(12.8f, 0, 17)],
        [new(-13.4f, 0, 25), new(-13.2f, 0, 12), new(-13.4f, 0, 7.5f)],
    ];

    public static SceneObject Build()
    {
        // Filled into an array so that the spawners given to CarMarket are the very ones whose
        // objects stand in the scene. Left as a query, it would build a second set when read
        // again.
        CarForSellSpawnerInHood[] spots = [.. MarketPlan.Spots.Select(Spot)];
        var (open, crowd) = (MarketGrounds.OpenSign.ToObject("Open sign").Hidden(), Crowd().Hidden());
        return TownPlan.Market.Place(new SceneObject("Market")
        {
            MarketGrounds.Scenery.ToObject("Square"),
            Marks.Pointer("Market", Icons.Market).At(0, 6.6f, MarketPlan.GateZ),
            spots.Select(spot => spot.Object),
            open,
            crowd,
        }.With(new CarMarket { spawners = spots, openDays = MarketPlan.OpenDays, openUIPanel = open, talkingPeople = crowd }));
    }

    /// <summary>
    /// Builds the figure directly rather than through Posed, because the Stroller needs its
    /// animator as well as its root.
    /// </summary>
    private static SceneObject Strolling(Look look, Vector3[] path, float pause)
    {
        var figure = new Figure(look);
        return figure.Root.With(new Stroller { Path = path, Pause = pause, Animator = figure.Animator });
    }

    /// <summary>
    /// Sellers.Spot also gives back the place for the seller, which the spawner needs as
    /// OwnerPosition.
    /// </summary>
    private static CarForSellSpawnerInHood Spot(GroundPose pose) =>
        Sellers.Spot(pose, MarketPlan.SellerAt(pose), out var sellersPlace)
        .Attach(new CarForSellSpawnerInHood { carCreator = Catalogue.Wear, ownersData = Sellers.Templates, OwnerPosition = sellersPlace });

    private static SceneObject Crowd()
    {
        // One person at each stall turned to face the other way, a second in front of two stalls
        // out of three, and two for each talk, 1 m apart and turned 190 degrees from each other so
        // that they nearly face. Eight stalls would give 8 + 6 + 10 = 24 people.
        GroundPose[] places =
        [
            .. MarketPlan.Stalls.Select(stall => stall.Pose.Moved(x: 0.3f, z: 1.1f, yaw: 180)),
            .. MarketPlan.Stalls.Where((_, i) => i % 3 != 2).Select(stall => stall.Pose.Moved(x: -0.6f, z: -1.2f, yaw: 10)),
            .. Talks.SelectMany(talk => (GroundPose[])[talk.Moved(x: 0, z: -0.5f), talk.Moved(x: 0.1f, z: 0.5f, yaw: 190)]),
        ];
        // Looks repeat once the list runs out. The phase step of 0.37, wrapped at 1, keeps
        // neighbours from moving in time: person 3 starts at 0.11. Strollers pause for 3, 4.7 and
        // 6.4, so they drift apart too.
        return new("Crowd")
        {
            places.Select(
                (pose, i) => pose.Place(Figure.Posed(People.Looks[i % People.Looks.Count], Motions.Idle, phase: i * 0.37f % 1))
                .With(new CapsuleCollider { Radius = 0.25f, Height = 1.4f, Center = Vector3.Up * 0.7f })),
            Strolls.Select((path, i) => Strolling(People.Looks[(i * 5 + 3) % People.Looks.Count], path, pause: 3 + i * 1.7f)),
            MarketGrounds.Wares.ToObject("Wares"),
            new SceneObject("Murmur").At(0, 1.5f, 18).With(new AudioSource
            {
                Clip = AuctionSounds.Murmur, Loop = true, PlayOnEnable = true,
                Volume = 0.5f, SpatialBlend = 1, MinDistance = 12, MaxDistance = 40,
            }),
        };
    }
}
