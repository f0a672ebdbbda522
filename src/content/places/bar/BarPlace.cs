/*
 * Puts the bar together from the model in BarBuilding, a light, the barman with his drink target,
 * a map pointer and the guests. The object that holds the guests is captured while the children
 * are listed and then handed to the Bar component, which is why With comes after the initializer.
 */
namespace Forecourt.Content;

/// <summary>The Spare Wheel: a taproom behind a terrace, with its barman and, in the evening, its guests.</summary>
public static class BarPlace
{
    private static readonly Look Barman = new()
    {
        Garment = Garment.Overalls, Top = Palette.Chalk, Trousers = Palette.Wine, HairStyle = HairStyle.Balding,
        HasBeard = true, Girth = 1, Hair = Palette.Rust,
    };

    public static SceneObject Build() => TownPlan.Bar.Place(new SceneObject("Bar")
    {
        BarBuilding.Scenery.ToObject("Taproom"),
        new SceneObject("Taproom light").At(0, 2.7f, 13.2f).With(new Lamp { Color = Palette.LampLight, Range = 6.5f }),
        new SceneObject("Barman") { Figure.Posed(Barman, Motions.Idle) }
            .Holding(Marks.Target("Buy a drink", new BarBarman(), size: new(1.2f, 2.2f, 1.4f)))
            .At(0, 0, BarBuilding.CounterZ + 1).Turned(180),
        Marks.Pointer("Bar", Icons.Bottle).At(0, 4.6f, 9),
        Guests().As(out var guests),
    }.With(new Bar { peoples = guests }));

    private static SceneObject Guests()
    {
        // The distance of a chair from the table's middle. The two seats are turned by 90 and -90
        // degrees to face each other across it.
        const float chairOffset = 0.78f;
        var seated = BarBuilding.Tables.SelectMany(
            table => (GroundPose[])[table.Moved(-chairOffset, 0, 90), table.Moved(chairOffset, 0, -90)]);
        GroundPose[] standing =
        [
            new(new(-2.6f, 0, BarBuilding.CounterZ - 0.75f), 25), new(new(2.3f, 0, BarBuilding.CounterZ - 0.8f), 75),
            new(new(3.3f, 0, BarBuilding.CounterZ - 0.8f), -70),
        ];
        // Four tables give eight seats. Seat 3, the second at the second table, stays empty, so
        // seven guests sit and three stand.
        var guests = seated.Where((_, i) => i != 3).Select(pose => (pose, Motions.Sit))
            .Concat(standing.Select(pose => (pose, Motions.Idle)));
        // Steps of 5 through the looks keep neighbours from being adjacent entries. The last
        // argument takes the fraction of i * 0.37, so guest 3 gets 0.11 and the guests do not move
        // in unison.
        return new("Guests")
        {
            guests.Select((guest, i) =>
                guest.pose.Place(Figure.Posed(People.Looks[i * 5 % People.Looks.Count], guest.Item2, i * 0.37f % 1))),
        };
    }
}
