/*
 * Supplies the auction's figures: bidders, the seated player, onlookers, the ticket seller and the
 * auctioneer. Each method returns a light holder whose figure is made by a callback on first
 * showing, so the manager can hold the whole crowd from the start. AuctionPlace calls each of them
 * once and hangs the results indoors or in the yard. The auctioneer alone has motions of his own,
 * switched by the trigger that CarAuctionManager names.
 */
namespace Forecourt.Content;

/// <summary>The people of the auction, in its plot's space. None of them is modelled before he is first shown.</summary>
internal static class AuctionCrowd
{
    /// <summary>
    /// Bidders takes one look per person from the start of People.Looks, which must therefore hold
    /// at least this many.
    /// </summary>
    private const int BidderCount = 22;

    /// <summary>On the aisle, in the second row.</summary>
    private const int PlayersSeat = 15;

    private static readonly Look Staff = new()
    {
        Garment = Garment.Jacket, Top = Palette.Wine, Trousers = Palette.Charcoal, IsWoman = true, HairStyle = HairStyle.Bun,
    };

    private static readonly Look Ruro = new()
    {
        Garment = Garment.Jacket, Top = Palette.Navy, Trousers = Palette.Charcoal, HairStyle = HairStyle.Quiff,
        Hair = Palette.Chalk, HasBeard = true, HasGlasses = true, Girth = 0.8f,
    };

    /// <summary>
    /// The hammer motion swings by |sin(2.5π · phase)|: the gavel is down at phases 0, 0.4 and 0.8
    /// and ends at its peak of 0.5, the height at which the idle motion holds it, so the return
    /// does not jump.
    /// </summary>
    private static readonly IReadOnlyList<Motion> Conducting =
    [
        new(Motions.Idle, Length: 9, (bones, phase, _) => HoldGavel(bones, raised: 0.5f, glance: Posing.Wave(phase) * 24)),
        new(CarAuctionManager.HammerTrigger, Length: 0.9f, (bones, phase, _) =>
            HoldGavel(bones, raised: 0.5f * MathF.Abs(MathF.Sin(phase * 2.5f * MathF.PI)), glance: 0))
                { Loops = false, Next = Motions.Idle },
    ];

    /// <summary>Scattered over the seats, the outermost being left empty.</summary>
    public static IReadOnlyList<SceneObject> Bidders()
    {
        var dice = new Dice(4);
        // The player's seat is dropped before sorting, while the index still means a place in
        // Saleroom.Seats. Adding up to 6 to the distance from the aisle mixes near seats yet keeps
        // order over larger gaps: a seat at 1 m scores below 7, one at 8 m at least 8.
        var seats = Saleroom.Seats.Where((_, i) => i != PlayersSeat).OrderBy(seat => MathF.Abs(seat.X) + dice.Range(0, 6f));
        return [.. seats.Take(BidderCount).Select((seat, i) => Seated("Bidder", People.Looks[i], seat))];
    }

    public static SceneObject Player() => Seated("Seated player", People.Driver, Saleroom.Seats[PlayersSeat]);

    /// <summary>They stand about in the yard, so that an auction day can be told from the road.</summary>
    public static IReadOnlyList<SceneObject> Groups() =>
    [
        .. new Vector3[] { new(3.6f, 0, 9), new(-4.2f, 0, 15.2f), new(-7.8f, 0, 11.4f) }
            .Select((middle, i) => Deferred.Holder("Onlookers", () => Knot(firstLook: 3 * i + 1, count: 3 - i % 2))
                .At(middle).Hidden()),
    ];

    public static SceneObject TicketSeller() =>
        AuctionYard.Booth.Moved(0, 0.1f, 180).Place(Deferred.Holder("Ticket seller", () => Figure.Posed(Staff, Motions.Idle)));

    public static SceneObject Auctioneer() => Deferred.Holder("Auctioneer", () =>
    {
        var figure = new Figure(Ruro, Conducting, [Strike]);
        // The gavel hangs from the hand's joint and so follows each pose of the arm.
        figure[BodyPart.RightHand].Add(new MeshBuilder()
            .Cylinder(new(0, -0.07f, -0.04f), new(0, -0.12f, 0.26f), 0.014f, Palette.Wood, sides: 6)
            .Cylinder(new(0, -0.04f, 0.275f), new(0, -0.2f, 0.245f), 0.045f, Palette.DarkWood, sides: 8).ToObject("Gavel"));
        return figure.Root;
    }).At(0, Saleroom.RostrumHeight, Saleroom.RostrumZ).Turned(180);

    /// <summary>
    /// The trigger's name is also the motion's name in Conducting; both must stay the same for the
    /// blow to be found.
    /// </summary>
    private static Transition Strike =>
        new(From: null, CarAuctionManager.HammerTrigger, animator => animator.TakeTrigger(CarAuctionManager.HammerTrigger));

    private static SceneObject Seated(string name, Look look, Vector3 seat) => Deferred.Holder(name, () =>
    {
        // The seat's position sets the phase, so neighbours do not move in step: X = 2 and Z = 24
        // give 24.74, wrapped to 0.74.
        var figure = Figure.Posed(look, Motions.Sit, phase: Maths.Wrap(seat.X * 0.37f + seat.Z, 1));
        figure.Require<MeshRenderer>().CastsShadows = false;
        return figure;
    }).At(seat).Hidden();

    /// <summary>
    /// They stand 0.6 m from the middle and are turned by 180 degrees to face it. Three people get
    /// yaws of 50, 170 and 290. Groups passes first looks 1, 4 and 7 for counts of 3, 2 and 3, so
    /// no look occurs twice in the yard.
    /// </summary>
    private static SceneObject Knot(int firstLook, int count) => new("Knot")
    {
        Enumerable.Range(0, count).Select(i => new GroundPose(default, Yaw: 50 + 360f * i / count).Moved(0, 0.6f, 180)
            .Place(Figure.Posed(People.Looks[firstLook + i], Motions.Idle, phase: 0.31f * i))),
    };

    private static void HoldGavel(Span<BonePose> bones, float raised, float glance)
    {
        // The head hangs on the chest, so the turns add up: a glance of 24 degrees turns the chest
        // 7.2 and the face about 31.
        bones.Turn(BodyPart.Chest, 6 - raised * 8, glance * 0.3f);
        bones.Turn(BodyPart.Head, 0, glance);
        bones.Arm(side: -1, forward: 28, outward: 12, elbow: 55, twist: 15);
        bones.Arm(side: 1, forward: 30 + raised * 50, outward: 12, elbow: 45 + raised * 50);
    }
}
