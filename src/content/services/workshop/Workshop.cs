/*
 * Places the workshop's scenery by the town plan, with a pointer above it and a figure behind each
 * of its two counters.
 */
namespace Forecourt.Content;

public static class Workshop
{
    /// <summary>
    /// A copy: whatever is not named here follows People.Mechanic.
    /// </summary>
    private static readonly Look Painter = People.Mechanic with
    {
        IsWoman = true, HasBeard = false, Girth = 0.2f, HairStyle = HairStyle.Bob, Top = Palette.Wine, Headwear = Headwear.None,
    };

    public static SceneObject Build() => TownPlan.Workshop.Place(new("Workshop")
    {
        WorkshopScenery.Pieces.Select(piece => piece.ToObject("Scenery")),
        Marks.Pointer("Workshop", Icons.Wrench).At(0, WorkshopScenery.Height + 2, 9),
        Behind(WorkshopScenery.MechanicCounter, People.Mechanic),
        Behind(WorkshopScenery.PaintCounter, Painter),
    });

    /// <summary>
    /// The half turn makes the figure face against the counter's own direction.
    /// </summary>
    private static SceneObject Behind(GroundPose counter, Look look) => counter.Moved(-0.2f, 0.85f, yaw: 180).Place(new Figure(look).Root);
}
