/*
 * Lists poses for idle townspeople. Some hang on benches and tables placed elsewhere in the plan
 * and follow them if they move; others are bare world positions that must carry PavementHeight
 * themselves. The list is built anew on every read.
 */
namespace Forecourt.Content;

public static partial class TownPlan
{
    /// <summary>Where townspeople pass the time. Whoever is seated has a seat there.</summary>
    public static IReadOnlyList<IdlerPlace> Idlers =>
    [
        OnBench(TownSquare.Bench(0), along: 0.4f),
        OnBench(TownSquare.Bench(3), along: -0.4f),
        OnBench(TownSquare.Bench(3), along: 0.4f),
        OnBench(StreetDressing.Benches[0], along: 0.3f),
        OnBench(StreetDressing.Benches[1], along: -0.3f),
        new(TownSquare.Table(0).Moved(x: -0.8f, z: 0, yaw: 90), IsSeated: true),
        new(TownSquare.Table(0).Moved(x: 0.8f, z: 0, yaw: 270), IsSeated: true),
        new(Square.PoseAt(x: -2.6f, z: 3.2f, yaw: 100), IsSeated: false),
        new(Square.PoseAt(x: -1.5f, z: 3, yaw: 280), IsSeated: false),
        new(new(new(-12.5f, PavementHeight, 5.7f), Yaw: 10), IsSeated: false),
        new(new(new(-5.8f, PavementHeight, 30), Yaw: 270), IsSeated: false),
        new(new(new(-5.8f, PavementHeight, -46), Yaw: 265), IsSeated: false),
    ];

    /// <summary>
    /// The half turn sets the sitter opposite to the bench's own yaw. The offsets -0.4 and 0.4 seat
    /// two on Bench(3) 0.8 apart.
    /// </summary>
    private static IdlerPlace OnBench(GroundPose bench, float along) => new(bench.Moved(along, z: 0, yaw: 180), IsSeated: true);
}
