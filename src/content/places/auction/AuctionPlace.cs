/*
 * Assembles the auction and wires its parts to one CarAuctionManager. Build first creates the
 * manager with its people, stages, sounds and texts, none of which has a place in the scene yet;
 * Outdoors and Indoors then hang them. The manager sits on the outermost object, which stays
 * active, while the indoor part follows the hall camera. Something new given to the manager must
 * also be added to one of the two trees, or it will not be in the scene.
 */
namespace Forecourt.Content;

/// <summary>
/// The auction house of Ruro Deriroz. Everything indoors hangs below one object that is shown only while the player is
/// seated, and is not even modelled until then; the sale itself runs without it.
/// </summary>
public static class AuctionPlace
{
    /// <summary>
    /// One name to a line, the last also ending in a newline; keep that form when adding names.
    /// </summary>
    private const string Bidders =
        "Mrs Okonedo\nMr Halvard\nDr Penhale\nIda Brandt\nTomas Reyl\nOld Mr Quill\nNoor Haddad\nBea Lindqvist\nCol. Marsh\n" +
        "Jun Takeda\nPia Moreau\nSal Ferrante\nWren & Sons\nOtto Varga\nLucy Adeyemi\nHollis Motors\n";

    public static SceneObject Build(TimeManager clock)
    {
        var manager = Manager(clock);
        var screen = AuctionScreens.Seated(manager, out var panel);
        // The indoor tree must exist before the camera is given ShowWhileActive, which shows it.
        // The camera is held beside that tree, not in it: under a hidden parent it could not
        // become active, and the room would stay dark.
        var indoors = Indoors(manager);
        manager.auctionMainCam.With(AuctionStages.Views(manager), new ShowWhileActive { Shown = indoors });
        return new SceneObject("Auction")
        {
            TownPlan.AuctionHall.Place(Outdoors(manager, panel).Holding(manager.auctionMainCam, indoors)),
            screen,
            AuctionScreens.SkipPage(manager),
            Theme.ScreenLayer("Auction notices", ScreenOrder.Hud, manager.openUIPanel),
        }.With(manager);
    }

    /// <summary>
    /// The opening days are also lettered on the yard's notice board, so change both together. The
    /// opening panel must be set before openUIText, since its call yields the text used there.
    /// </summary>
    private static CarAuctionManager Manager(TimeManager clock) => new()
    {
        timeManager = clock,
        openDays = [TimeManager.Day.Monday, TimeManager.Day.Thursday, TimeManager.Day.Saturday],
        carsData = CarsData.Current,
        carCreator = Catalogue.Wear,
        rooms = AuctionStages.Build(),
        nameContainer = new() { randomNames = Bidders },
        peoples = AuctionCrowd.Bidders(),
        groups = AuctionCrowd.Groups(),
        playerModel = AuctionCrowd.Player(),
        Auctioneer = AuctionCrowd.Auctioneer(),
        auctionMainCam = AuctionStages.Camera(),
        openUIPanel = AuctionScreens.OpeningNotice(out var openingHour),
        openUIText = openingHour,
        ticketSaler = AuctionCrowd.TicketSeller().Hidden(),
        ticketPriceText = Chalked(AuctionYard.Booth, new(0, 2.46f, -0.865f), height: 0.15f, width: 1.7f),
        startColor = Color.Hex(0x7FE06A),
        endColor = Color.Hex(0xF0503C),
        speakPeoplesSource = Loudspeaker("Murmur", () => AuctionSounds.Murmur, loops: true),
        jazzMusicSource = Loudspeaker("Music", () => AuctionSounds.Music, loops: true),
        startBidSource = Loudspeaker("Bell", () => AuctionSounds.Bell),
        endBidSource = Loudspeaker("Hammer", () => AuctionSounds.Hammer),
        bidSound = Loudspeaker("Own bid", () => AuctionSounds.OwnBid),
        aiBidSound = Loudspeaker("Crowd's bid", () => AuctionSounds.CrowdBid),
    };

    private static SceneObject Outdoors(CarAuctionManager manager, CarAuctionPanel panel)
    {
        // This is the free lowest line of the notice board: a dark strip from 1 to 1.44 m with its
        // face at -0.15, so the text stands 0.015 m before it. SignEcho links it to the text of
        // the opening notice.
        var board = Chalked(AuctionYard.NoticeBoard, new(0, 1.22f, -0.165f), height: 0.17f, width: 4);
        manager.openUIPanel.With(new SignEcho { Source = manager.openUIText, Sign = board });
        // The target is held by the ticket seller, so it can be used only while she is shown. She
        // faces the hatch, which makes the 0.45 m forward of her lie towards the buyer.
        var hatch = Marks.Target("Buy a ticket", new TicketSellerInteractable { carAuction = manager }, size: new(2, 2.6f, 1.2f));
        var door = new EnterAuctionInteractableObject { manager = manager, panel = panel };

        // The hammer is heard from the porch too, so that the last lot's rings on as the player is shown out.
        var hammer = manager.endBidSource;
        (hammer.SpatialBlend, hammer.MinDistance, hammer.MaxDistance) = (1, 12, 30);
        // The exit points belong here although they are fields of the rooms: they stand in the
        // yard's bays and must remain when the indoors is hidden. The two blackboards are added by
        // their Root, since the text's own object lacks the board's pose.
        return new("Auction house")
        {
            AuctionBuilding.Scenery.ToObject("Hall"),
            AuctionYard.Scenery.ToObject("Yard"),
            Marks.Pointer("Auction", Icons.Gavel).At(0, 5, AuctionBuilding.PorticoZ),
            Marks.Target("Enter the auction", door, size: new(3, 3.2f, 0.8f)).At(0, 0, AuctionBuilding.Footprint.Y - 0.2f),
            manager.ticketSaler.Holding(hatch.At(0, 0, 0.45f)),
            manager.ticketPriceText.Object.Root,
            board.Object.Root,
            manager.groups,
            manager.rooms.Select(room => room.carExitPoint),
            hammer.Object.At(0, 2, Saleroom.RostrumZ - 6),
        };
    }

    /// <summary>
    /// The hammer's source is missing from this list because Outdoors holds it. OfType drops a null
    /// player model or auctioneer. Bidders and player are hidden in themselves too, so showing the
    /// room does not yet show them.
    /// </summary>
    private static SceneObject Indoors(CarAuctionManager manager) => new SceneObject("Indoors")
    {
        Deferred.Holder("Saleroom", () => Saleroom.Scenery.ToObject("Fittings")),
        new SceneObject("House light").At(Saleroom.HouseLight)
            .With(new Lamp { Color = Palette.LampLight, Range = 22, Intensity = 0.8f }),
        manager.rooms.Select(room => room.Object),
        manager.peoples,
        new[] { manager.playerModel, manager.Auctioneer }.OfType<SceneObject>(),
        new[] { manager.speakPeoplesSource, manager.jazzMusicSource, manager.startBidSource, manager.bidSound, manager.aiBidSound }
            .Select(source => source.Object),
    }.Hidden();

    /// <summary>Its sound is made when it is first shown. A loop starts hidden, and plays whenever it is shown.</summary>
    private static AudioSource Loudspeaker(string name, Func<AudioClip> clip, bool loops = false)
    {
        // A loop needs its clip by the time PlayOnEnable starts it, and Deferred is listed ahead
        // of the source. Other sounds stay active and silent until played. The new object has no
        // parent: the caller must hang source.Object somewhere.
        var source = new AudioSource { Loop = loops, PlayOnEnable = loops };
        new SceneObject(name) { Active = !loops }.With(new Deferred(() => source.Clip = clip()), source);
        return source;
    }

    /// <summary>A line on one of the yard's blackboards.</summary>
    private static WorldText Chalked(GroundPose board, Vector3 at, float height, float width)
    {
        var text = new WorldText
        {
            Height = height, MaxWidth = width, NightGlow = 0.6f, MaxDistance = Scenery.DetailDistance,
        };
        // The placed holder is not returned; callers reach it through the text's Object.Root and
        // must add it to the scene.
        board.Place(new("Blackboard") { new SceneObject("Text").At(at).With(text) });
        return text;
    }
}
