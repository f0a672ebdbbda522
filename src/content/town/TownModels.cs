namespace Forecourt.Content;

/// <summary>
/// Models what the town keeps from visit to visit, on all cores and while the menu shows. Whatever is listed here must
/// leave the scene alone; whatever is not is simply modelled when the town is built.
/// </summary>
public static class TownModels
{
    private static readonly Lazy<Task> Modelling = new(() => Task.Run(() => Parallel.Invoke([.. Jobs()])));

    public static void Begin() => _ = Modelling.Value;

    /// <summary>The models may not be used before this has returned.</summary>
    public static void Finish() => Modelling.Value.GetAwaiter().GetResult();

    /// <summary>The longest come first.</summary>
    private static IEnumerable<Action> Jobs() =>
    [
        TownScenery.Model,
        () => _ = DecorRange.Floors,
        () => _ = (PaintMaps.Dirt, PaintMaps.Dents, PaintDecals.All),
        () => Bake(DealershipGrounds.Front, DealershipGrounds.Garden, MarketGrounds.Scenery, MarketGrounds.Wares),
        () => Bake(JunkyardGrounds.Scenery, BarBuilding.Scenery, TowLayByScenery.Piece),
        () => Bake(AuctionBuilding.Scenery, AuctionYard.Scenery, Saleroom.Scenery),
        () => Bake([.. FuelStationScenery.Pieces, .. WorkshopScenery.Pieces]),
        .. Enum.GetValues<VehicleKind>().Select(kind => (Action)(() => VehicleModels.Build(kind))),
        .. People.Looks.Select(look => (Action)(() => Figure.MeshesOf(look))),
    ];

    private static void Bake(params Scenery[] pieces) => Array.ForEach(pieces, piece => piece.Bake());
}
