/*
 * Assembles the station on its plot in the town plan. The refuel target and the trigger area share
 * one interactable object, and so must be given the same instance. Both stand at z = 3 + 10 / 2 =
 * 8, the middle of the forecourt, level with the pumps.
 */
namespace Forecourt.Content;

public static class FuelStation
{
    public static SceneObject Build()
    {
        var forecourt = FuelStationScenery.Forecourt;
        var pumps = new FuelStationInteractableObject { EmptyBayPrompt = "Park your vehicle by the pumps" };
        return TownPlan.FuelStation.Place(new("Fuel station")
        {
            FuelStationScenery.Pieces.Select(piece => piece.ToObject("Scenery")),
            Marks.Pointer("Fuel", Icons.Fuel).At(0, FuelStationScenery.CanopyHeight + 2, forecourt.Center.Y),
            Marks.Target("Refuel", pumps, size: new(5.6f, 2.3f, 0.9f)).At(0, 0, forecourt.Center.Y),
            VehicleBays.Area(new GasStationTrigger { fuelStationInteractable = pumps }, width: 11, length: 9)
                .At(0, 0, forecourt.Center.Y),
        });
    }
}
