/*
 * Pairs each plot that is built on with the method that builds there. All joins the groups once,
 * when the class is first used, and TownGreenery reads its plots to keep trees off them. Terraces
 * and gardens both cut a run of street into equal plots through Divide: a terrace takes the count
 * from its houses, a garden run from its length. The other plots are written out or derived from
 * the square and the roadside bays.
 */
using static Forecourt.Content.Compass;
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>A plot that the town builds on itself. The building is made in the plot's own space.</summary>
public sealed record TownLot(Plot Plot, Action<Scenery, Plot, Dice> Build);

/// <summary>What stands along the streets between the special places.</summary>
public static class TownLots
{
    private const float TerraceDepth = 11;
    private const float GardenDepth = 20;
    private const float GardenWidth = 18.5f;

    public static readonly IReadOnlyList<TownLot> All =
        [.. Landmarks(), .. MainStreetShops(), .. OtherShops(), .. Works(), .. Homes()];

    private static IEnumerable<TownLot> Landmarks() =>
    [
        new(Square, TownSquare.Build),
        new(HallRoad.Plot(North, from: -19, to: 19, depth: 26), TownHall.Build),
    ];

    private static IEnumerable<TownLot> MainStreetShops() =>
    [
        .. Terrace(MainStreet, West, from: -77.5f, to: -15.5f, TownShops.SouthWest),
        .. Terrace(MainStreet, West, from: 17.5f, to: 77.5f, TownShops.NorthWest),
        .. Terrace(MainStreet, East, from: -77.5f, to: -47, TownShops.SouthEast),
        .. Terrace(MainStreet, East, from: 50.5f, to: 77.5f, TownShops.NorthEast),
        new(Behind(RoadsideBays[0], depth: 9), TownShops.Bakery.Build),
        new(Behind(RoadsideBays[1], depth: 10), TownShops.Barber.Build),
        new(Behind(RoadsideBays[2], depth: 10), TownShops.Spares.Build),
    ];

    /// <summary>
    /// Café, inn and library are placed from the square's own space, so they move with it. The
    /// first two start at its far edge and head on the same way. The library stands 1 beyond its +x
    /// side with a fixed yaw of south, which fits only while the square is entered heading east.
    /// </summary>
    private static IEnumerable<TownLot> OtherShops() =>
    [
        .. Terrace(MarketStreet, North, from: -28.5f, to: -6.5f, TownShops.ByTheMarket),
        new(MarketStreet.Plot(South, from: -33, to: -20.5f, depth: 9), TownShops.Laundry.Build),
        new(new(Square.ToWorld(new(-9.25f, 0, Square.Depth)), Square.Yaw, Width: 12, TerraceDepth), TownShops.Cafe.Build),
        new(new(Square.ToWorld(new(2.25f, 0, Square.Depth)), Square.Yaw, Width: 11, TerraceDepth), TownShops.Inn.Build),
        new(new(Square.ToWorld(new(Square.Width / 2 + 1, 0, 22.5f)), (float)South, Width: 14, TerraceDepth), TownShops.Library.Build),
    ];

    private static IEnumerable<TownLot> Works() =>
    [
        new(
            FoundryRoad.Plot(West, from: -55, to: -31, depth: 20),
            new TownWorks("AXLEFORD FOUNDRY", Cladding.Brick, HasStack: true).Build),
        new(
            FoundryRoad.Plot(West, from: 33, to: 55, depth: 20),
            new TownWorks("HALE & SONS TIMBER", new(Palette.Wood, Surfaces.Boards)).Build),
        new(FoundryRoad.Plot(East, from: 8, to: 29, depth: 20), new TownWorks("VALLEY DAIRY", Palette.Cream).Build),
    ];

    private static IEnumerable<TownLot> Homes() =>
    [
        .. Gardens(HallRoad, North, (-95, -58), (-40, -20), (75, 93)),
        .. Gardens(HallRoad, South, (-77.5f, -21), (21, 77.5f)),
        .. Gardens(OrchardRoad, West, (-84, -7), (44.5f, 82)),
        .. Gardens(OrchardRoad, East, (-57, -27), (41, 57)),
        .. Gardens(MeadowLane, North, (-77.5f, -21), (21, 77.5f)),
        .. Gardens(MeadowLane, South, (-88, -50), (-32, -8), (8, 29), (40, 96)),
        .. Gardens(FoundryRoad, East, (40, 82)),
        .. Gardens(MarketStreet, North, (-133, -114)),
        .. Gardens(MarketStreet, South, (-77.5f, -63)),
        .. Gardens(MainStreet, West, (-131, -112)),
    ];

    /// <summary>
    /// The count comes from the array, so Zip pairs plots and houses with none left over. Runs are
    /// given from the lower coordinate to the higher, which puts the first house at the south or
    /// west end.
    /// </summary>
    private static IEnumerable<TownLot> Terrace(Street street, Compass side, float from, float to, TerraceHouse[] houses) =>
        Divide(street, side, (from, to), houses.Length, TerraceDepth).Zip(houses, (plot, house) => new TownLot(plot, house.Build));

    /// <summary>
    /// The number of gardens is the nearest whole fit to 18.5, and the plots then stretch or shrink
    /// to fill the run. From -95 to -58 gives two of 18.5, while from -57 to -27 is 1.62 widths and
    /// gives two of 15. A run shorter than half a width would give none.
    /// </summary>
    private static IEnumerable<TownLot> Gardens(Street street, Compass side, params (float From, float To)[] runs) => runs
        .SelectMany(run => Divide(street, side, run, (int)MathF.Round((run.To - run.From) / GardenWidth), GardenDepth))
        .Select(plot => new TownLot(plot, TownGarden.Build));

    /// <summary>
    /// Each plot ends at the same fraction of the run at which the next begins, so there are
    /// neither gaps nor overlaps. The cast to float matters: a division of whole numbers would give
    /// 0 for each start.
    /// </summary>
    private static IEnumerable<Plot> Divide(Street street, Compass side, (float From, float To) run, int count, float depth) =>
        Enumerable
        .Range(0, count)
        .Select(
            i => street.Plot(
                side, float.Lerp(run.From, run.To, (float)i / count), float.Lerp(run.From, run.To, (i + 1f) / count), depth));

    /// <summary>
    /// Starts where the bay ends and keeps its width and yaw, so the shop looks out over the bay.
    /// </summary>
    private static Plot Behind(RoadsideBay bay, float depth) =>
        bay.Plot with { Origin = bay.Plot.ToWorld(new(0, 0, bay.Plot.Depth)), Depth = depth };
}
