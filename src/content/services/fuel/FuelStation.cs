/*
 * Puts the station's scenery where the town plan sets it, with a pointer two units above the
 * canopy.
 */
namespace Forecourt.Content;

public static class FuelStation
{
    public static SceneObject Build() => TownPlan.FuelStation.Place(new("Fuel station")
    {
        FuelStationScenery.Pieces.Select(piece => piece.ToObject("Scenery")),
        Marks.Pointer("Fuel", Icons.Fuel).At(0, FuelStationScenery.CanopyHeight + 2, FuelStationScenery.Forecourt.Center.Y),
    });
}
