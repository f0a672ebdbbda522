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

    public static SceneObject Build()
    {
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

    private static CarForSellSpawnerInHood Spot(GroundPose pose) =>
        Sellers.Spot(pose, MarketPlan.SellerAt(pose), out var sellersPlace)
        .Attach(new CarForSellSpawnerInHood { carCreator = Catalogue.Wear, ownersData = Sellers.Templates, OwnerPosition = sellersPlace });

    private static SceneObject Crowd()
    {
        GroundPose[] places =
        [
            .. MarketPlan.Stalls.Select(stall => stall.Pose.Moved(x: 0.3f, z: 1.1f, yaw: 180)),
            .. MarketPlan.Stalls.Where((_, i) => i % 3 != 2).Select(stall => stall.Pose.Moved(x: -0.6f, z: -1.2f, yaw: 10)),
            .. Talks.SelectMany(talk => (GroundPose[])[talk.Moved(x: 0, z: -0.5f), talk.Moved(x: 0.1f, z: 0.5f, yaw: 190)]),
        ];
        return new("Crowd")
        {
            places.Select(
                (pose, i) => pose.Place(Figure.Posed(People.Looks[i % People.Looks.Count], Motions.Idle, phase: i * 0.37f % 1))
                .With(new CapsuleCollider { Radius = 0.25f, Height = 1.4f, Center = Vector3.Up * 0.7f })),
            MarketGrounds.Wares.ToObject("Wares"),
            new SceneObject("Murmur").At(0, 1.5f, 18).With(new AudioSource
            {
                Clip = AuctionSounds.Murmur, Loop = true, PlayOnEnable = true,
                Volume = 0.5f, SpatialBlend = 1, MinDistance = 12, MaxDistance = 40,
            }),
        };
    }
}
