/*
 * Puts together the scrapyard: its still scenery, the dealer, and empty points where wrecks and
 * scrap can appear. No wreck or scrap is made here; the Junkyard component receives the points,
 * the ranges and functions that make the pieces.
 */
namespace Forecourt.Content;

/// <summary>The scrapyard: wrecks to hammer, scrap to gather and the dealer who buys it.</summary>
public static class JunkyardPlace
{
    private static readonly Look Dealer = People.Mechanic with
    {
        Top = Palette.Amber, Trousers = Palette.Slate, Headwear = Headwear.Hat, HeadwearColor = Palette.Wood, Hair = Palette.Concrete,
    };

    /// <summary>
    /// There are six places here and ten for scrap, equal to the upper figures of carRange and
    /// metalRange in Build. Check those ranges when adding or removing a place.
    /// </summary>
    private static readonly GroundPose[] WreckPlaces =
    [
        new(new(4.5f, 0, 9), 62), new(new(12, 0, 8), -20), new(new(-5.5f, 0, 16), 110),
        new(new(3, 0, 18), -75), new(new(11, 0, 17), 25), new(new(-12, 0, 19), -30),
    ];

    private static readonly Vector2[] ScrapPlaces =
        [new(1, 4), new(8, 4), new(-2, 10), new(8, 13), new(15, 12), new(-9, 13), new(-1, 22), new(7, 22), new(-8, 22), new(-15, 14)];

    public static SceneObject Build()
    {
        // Made into an array because the same objects are both children of the yard and the spawn
        // points given to Junkyard.
        SceneObject[] wreckPoints = [.. WreckPlaces.Select(pose => pose.Place(new("Wreck point")))];
        // Steps of 67 degrees give each point a different heading; the fourth, i = 3, stands at
        // 201.
        SceneObject[] scrapPoints =
            [.. ScrapPlaces.Select((at, i) => new SceneObject("Scrap point").At(at.X, 0.1f, at.Y).Turned(i * 67))];
        return TownPlan.Junkyard.Place(new SceneObject("Junkyard")
        {
            JunkyardGrounds.Scenery.ToObject("Yard"),
            new SceneObject("Scrap dealer") { Figure.Posed(Dealer, Motions.Idle) }
                .With(new BoxCollider { Center = Vector3.Up, Size = new(0.8f, 2, 0.7f) },
                    new JunkyardMan { InteractionName = "Sell metal" })
                .At(-6.2f, 0, 5).Turned(140),
            Marks.Pointer("Junkyard", Icons.Scrap).At(0, 5.8f, 0),
            wreckPoints,
            scrapPoints,
        }.With(new Junkyard
        {
            carRange = new(3, 6),
            rustCarPrefab = Wrecks.Templates,
            carSP = wreckPoints,
            metalRange = new(5, 10),
            metalPrefabs = [.. ScrapPieces.Templates.Select(piece => (Func<SceneObject>)(() => piece().Object))],
            metalSP = scrapPoints,
        }));
    }
}
