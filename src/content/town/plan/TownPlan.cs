namespace Forecourt.Content;

/// <summary>
/// Where everything in the town is. Main Street and Market Street cross at the origin, and four more streets make a
/// square loop round them. Main Street ends at the town hall; the other three ways out end at closed tunnels.
/// </summary>
public static partial class TownPlan
{
    /// <summary>The height of pavements, plots and gardens. Roads lie at 0.</summary>
    public const float PavementHeight = 0.1f;

    /// <summary>From a street's centre line to its kerb.</summary>
    public const float KerbLine = 3.5f;

    /// <summary>From a street's centre line to the back of its pavement, where plots begin.</summary>
    public const float BuildingLine = 6.5f;

    /// <summary>From the origin to the centre line of each street of the loop.</summary>
    public const float Loop = 84;

    /// <summary>From the origin to the fence that closes the town in on all four sides.</summary>
    public const float Edge = 138;

    public static readonly Vector3 PlayerStart = new(-4.71f, 1.04f, -16.87f);

    public static readonly Street MainStreet = new("Main Street", RunsNorth: true, Line: 0, From: -Edge, To: Loop);
    public static readonly Street MarketStreet = new("Market Street", RunsNorth: false, Line: 0, From: -Edge, To: Edge);
    public static readonly Street OrchardRoad = new("Orchard Road", RunsNorth: true, Line: -Loop, From: -Loop, To: Loop);
    public static readonly Street FoundryRoad = new("Foundry Road", RunsNorth: true, Line: Loop, From: -Loop, To: Loop);
    public static readonly Street HallRoad = new("Hall Road", RunsNorth: false, Line: Loop, From: -Loop, To: Loop);
    public static readonly Street MeadowLane = new("Meadow Lane", RunsNorth: false, Line: -Loop, From: -Loop, To: Loop);

    public static readonly IReadOnlyList<Street> Streets = [MainStreet, MarketStreet, OrchardRoad, FoundryRoad, HallRoad, MeadowLane];

    /// <summary>On the crossroads' north-east corner. Its left side (-x) lies open along Main Street.</summary>
    public static readonly Plot Office = MarketStreet.Plot(Compass.North, from: 6.5f, to: 46.5f, depth: 34);

    public static readonly Plot Workshop = MarketStreet.Plot(Compass.North, from: 47.5f, to: 77.5f, depth: 24);
    public static readonly Plot FuelStation = MarketStreet.Plot(Compass.South, from: 49.5f, to: 77.5f, depth: 22);
    public static readonly Plot Market = MarketStreet.Plot(Compass.North, from: -74, to: -30, depth: 34);
    public static readonly Plot Bar = MarketStreet.Plot(Compass.South, from: -52, to: -34, depth: 18);
    public static readonly Plot AuctionHall = HallRoad.Plot(Compass.North, from: 28, to: 74, depth: 44);
    public static readonly Plot Junkyard = FoundryRoad.Plot(Compass.East, from: -70, to: -30, depth: 34);
    public static readonly Plot TowLayBy = MarketStreet.Plot(Compass.South, from: 96, to: 122, depth: 7);

    /// <summary>Open ground opposite the start, so that the office can be seen across it.</summary>
    public static readonly Plot Square = MainStreet.Plot(Compass.East, from: -37, to: -6.5f, depth: 30);

    public static readonly IReadOnlyList<Plot> HousesForSale =
    [
        MeadowLane.Plot(Compass.South, from: -50, to: -32, depth: 22),
        OrchardRoad.Plot(Compass.West, from: 26, to: 44, depth: 22),
        HallRoad.Plot(Compass.North, from: -58, to: -40, depth: 22),
    ];

    /// <summary>The paved bays where private sellers wait, nearest first; the first is in the player's first view.</summary>
    public static readonly IReadOnlyList<RoadsideBay> RoadsideBays =
    [
        new(MainStreet.Plot(Compass.West, from: -15.5f, to: -6.5f, depth: 5)),
        new(MainStreet.Plot(Compass.East, from: -47, to: -38, depth: 5), Way: -1),
        new(MainStreet.Plot(Compass.East, from: 41.5f, to: 50.5f, depth: 5)),
        new(MarketStreet.Plot(Compass.South, from: -63, to: -54, depth: 5), Way: -1),
        new(FoundryRoad.Plot(Compass.East, from: 30, to: 39, depth: 5)),
        new(MeadowLane.Plot(Compass.South, from: 30, to: 39, depth: 5)),
    ];

    /// <summary>Paved places for a shelter, behind the pavement.</summary>
    public static readonly IReadOnlyList<BusStopSite> BusStops =
    [
        new("Town Square", MainStreet.Plot(Compass.East, from: -36, to: -30, depth: 3)),
        new("Auction Hall", HallRoad.Plot(Compass.North, from: 21, to: 27, depth: 3)),
        new("Junkyard", FoundryRoad.Plot(Compass.East, from: -28, to: -22, depth: 3)),
        new("Orchard Road", OrchardRoad.Plot(Compass.West, from: 19, to: 25, depth: 3)),
    ];

    /// <summary>The plots of the special places. The town gives them a floor to stand on, but draws nothing there.</summary>
    public static IEnumerable<Plot> Places =>
        [Office, Workshop, FuelStation, Market, Bar, AuctionHall, Junkyard, TowLayBy, .. HousesForSale];

    /// <summary>The small plots that the town paves itself.</summary>
    public static IEnumerable<Plot> Bays => [.. RoadsideBays.Select(bay => bay.Plot), .. BusStops.Select(stop => stop.Plot)];
}
