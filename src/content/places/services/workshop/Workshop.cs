/*
 * Puts the workshop together: scenery, two counters with a figure behind each, and two vehicle
 * bays. Each counter's target shares its interactable object with the trigger of its bay. The
 * PaintBay is used twice, its pivot placed in the building and the object itself given to the
 * screen, so both must get the same instance.
 */
namespace Forecourt.Content;

public static class Workshop
{
    /// <summary>
    /// A changed copy; People.Mechanic itself stays as it is for the other counter.
    /// </summary>
    private static readonly Look Sprayer = People.Mechanic with
    {
        IsWoman = true, HasBeard = false, Girth = 0.2f, HairStyle = HairStyle.Bob, Top = Palette.Wine, Headwear = Headwear.None,
    };

    private static readonly Vector3 CounterSize = new(2.8f, 2, 1);

    public static SceneObject Build()
    {
        var mechanic = new AutoServiceInteractableObject();
        var paintShop = new CarPaint { EmptyBayPrompt = "Park your vehicle in the circle" };
        var bay = new PaintBay();
        var building = TownPlan.Workshop.Place(new("Building")
        {
            WorkshopScenery.Pieces.Select(piece => piece.ToObject("Scenery")),
            Marks.Pointer("Workshop", Icons.Wrench).At(0, WorkshopScenery.Height + 2, 9),

            Behind(WorkshopScenery.MechanicCounter, People.Mechanic),
            WorkshopScenery.MechanicCounter.Place(Marks.Target("Ask the mechanic", mechanic, CounterSize)),
            VehicleBays.Area(new MechanicTrigger { autoService = mechanic }, width: 3, length: 6).At(WorkshopScenery.MechanicBay),

            Behind(WorkshopScenery.PaintCounter, Sprayer),
            WorkshopScenery.PaintCounter.Place(Marks.Target("Paint, repair and wash", paintShop, CounterSize)),
            VehicleBays.Area(new Painter { autoService = paintShop }, width: 5, length: 5).At(WorkshopScenery.PaintBay),
            bay.Pivot.At(WorkshopScenery.PaintBay),
        });
        return new("Workshop") { building, PaintScreen.Build(bay) };
    }

    /// <summary>
    /// The offset starts from the counter's pose, so the figure follows when a counter is moved.
    /// The yaw of 180 turns it round from the counter's own direction.
    /// </summary>
    private static SceneObject Behind(GroundPose counter, Look look) =>
        counter.Moved(-0.2f, 0.85f, yaw: 180).Place(new Figure(look).Root);
}
