/*
 * Places the lay-by in the town and offers one TowTruckInteractable in two ways: through a target
 * round the truck and a trigger area on the trailer's deck.
 */
namespace Forecourt.Content;

public static class TowTruck
{
    public static SceneObject Build()
    {
        var truck = new TowTruckInteractable { scene = SceneNames.Track };
        // The model starts at its hitch, hence the target's shift by half the length, 3.15.
        var size = TowTruckModel.Size;
        var deck = VehicleBays.Area(new TowTruckTrigger { interactable = truck }, width: 1.6f, TowLayByScenery.DeckLength - 2);
        return TownPlan.TowLayBy.Place(new("Tow truck")
        {
            TowLayByScenery.Piece.ToObject("Scenery"),
            Marks.Pointer("Drift track", Icons.TowTruck).At(-6, 4.5f, 3),
            TowLayByScenery.Hitch.Moved(0, size.Z / 2)
                .Place(Marks.Target("Trip to the drift track", truck, size + new Vector3(0.2f))),
            TowLayByScenery.Deck.Raised(TowLayByScenery.DeckHeight).Place(deck),
        });
    }
}
