/*
 * Lists the modelling that can be done ahead, as separate actions for BackgroundModelling to run.
 * Most jobs only read a property or bake a piece and drop the result, so they count for what the
 * called types keep. Each vehicle kind and each look is a job of its own, while Bake groups
 * several pieces into one.
 */
namespace Forecourt.Content;

/// <summary>What the town keeps from visit to visit. It is modelled while the menu shows.</summary>
internal static class TownModels
{
    public static BackgroundModelling Work { get; } = new(Jobs);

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
