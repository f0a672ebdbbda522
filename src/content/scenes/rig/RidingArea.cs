/*
 * Lays out the riding area as posed pieces of scenery, bakes them into models and makes scene
 * objects from those. Pieces lists them, starting with LayGround for asphalt, lawns and markings;
 * Modelled bakes the list once, on first use; Build makes its objects from that result on each
 * call. The gantry, ramps, tyre walls and flagpoles are placed relative to Start, so they move
 * with it, while the wall, hills and trees do not.
 */
namespace Forecourt.Content;

/// <summary>
/// An open expanse of asphalt with ramps, obstacles and a wall, ringed by hills. The bike starts at its southern end.
/// </summary>
internal static class RidingArea
{
    public static readonly GroundPose Start = new(new(0, 0, -430), Yaw: 0);

    /// <summary>The middle of the wall's face, which is met heading north.</summary>
    public static readonly GroundPose Wall = new(new(-60, 0, -120), Yaw: 0);

    private static readonly Rect Site = new(-130, -460, 260, 920);
    /// <summary>
    /// Leaves a rim 22 wide for the lawn, so the asphalt spans x -108 to 108 and z -438 to 438.
    /// Site must stay above it, since static fields are set in textual order.
    /// </summary>
    private static readonly Rect Paved = Site.Grown(-22);
    /// <summary>
    /// Pieces are baked in parallel, so their drawing code must not write to shared state;
    /// AsOrdered keeps the results in list order.
    /// </summary>
    private static readonly Lazy<Scenery[]> Modelled =
        new(() => [.. Pieces().AsParallel().AsOrdered().Select(piece => piece.Bake())]);

    public static SceneObject Build() => new("Riding area") { Modelled.Value.Select(piece => piece.ToObject("Scenery")) };

    /// <summary>
    /// Trees alternate sides and stay on the lawn rim: i = 3 gives x = 130 - 6 - 21 % 10 = 123, to
    /// the east.
    /// </summary>
    private static IEnumerable<TownPiece> Pieces() =>
    [
        new(default, LayGround),
        .. new Hills(Site.Size / 2, seed: 9) { Level = Circuit.LawnLevel }.Sectors.Select(sector => new TownPiece(default, sector)),
        new(Start.Moved(0, 34), scenery => scenery.Gantry("RIDER DEMO", span: 18)),
        new(Wall, ProvingObstacles.CrashWall),
        new(Start.Moved(-18, 70), ProvingObstacles.Humps),
        new(Start.Moved(18, 80), ProvingObstacles.TableTop),
        .. Enumerable.Range(0, 6)
        .Select(i => new TownPiece(Start.Moved(i % 2 == 0 ? -22 : 24, 130 + i * 110), ProvingObstacles.Jump)),
        .. Enumerable.Range(0, 10)
        .Select(i => new TownPiece(Start.Moved(44 + i % 2 * 14, 50 + i * 34), it => it.TyreWall(4, Palette.Red))),
        .. Enumerable.Range(0, 16).Select(i => new TownPiece(
            Start.Moved(i % 2 * 22 - 11, 10 + i / 2 * 12), it => it.Flagpole(i % 4 < 2 ? Palette.Amber : Palette.Teal))),
        .. Enumerable.Range(0, 60).Select(i => new TownPiece(
            new(new((i % 2 * 2 - 1) * (Site.Max.X - 6 - i * 7 % 10), Circuit.LawnLevel, Paved.Y + i * 14.5f), 0),
            (scenery, dice) => scenery.Tree(dice.Pick(Enum.GetValues<TreeKind>()), dice, size: 1.5f))),
    ];

    private static void LayGround(Scenery ground)
    {
        ground.Pave(Paved);
        foreach (var lawn in Site.Without([Paved]))
            ground.Ground(lawn, Circuit.LawnLevel, Vexo.GroundType.Ground).Of(Surfaces.Grass)
                .Floor(lawn, Circuit.LawnLevel, Palette.Grass);
        foreach (var x in (float[])[-4, 4])
            ground.Stripe(x, Paved.Y + 2, Paved.Max.Y - 2, Palette.Chalk, gap: 5);
        foreach (var z in (float[])[-330, -60, 210])
            ground.Put(-62, z, 0, it => it.PaintedRing(radius: 30, width: 1, Palette.Amber));
        ground.Put(Start.Moved(0, 3), it => it.Chequers(8));
        ground.Enclose(Site);
    }
}
