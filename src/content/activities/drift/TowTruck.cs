/*
 * Stands the tow truck's scenery and its pointer to the drift track at the lay-by.
 */
namespace Forecourt.Content;

public static class TowTruck
{
    public static SceneObject Build() => TownPlan.TowLayBy.Place(new("Tow truck")
    {
        TowLayByScenery.Piece.ToObject("Scenery"),
        Marks.Pointer("Drift track", Icons.TowTruck).At(-6, 4.5f, 3),
    });
}
