using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>What keeps the player in: a field fence all round, and a closed tunnel where each road leaves.</summary>
internal static class TownLimits
{
    private const int FenceRuns = 4;

    /// <summary>Higher than anything can be thrown, and too thick to be rammed through.</summary>
    private const float UnseenWallHeight = 60, UnseenWallDepth = 4;

    public static IEnumerable<TownPiece> Pieces() => Enum.GetValues<Compass>().SelectMany(Side);

    public static bool IsAtTunnel(Vector3 point) =>
        MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)) < ClosedTunnel.HalfWidth + 4
        && MathF.Max(MathF.Abs(point.X), -point.Z) is > Edge and < Edge + 2 * ClosedTunnel.BoreDepth;

    private static IEnumerable<TownPiece> Side(Compass side)
    {
        var (middle, hasTunnel) = (new GroundPose(default, (float)side).Moved(0, Edge), side != Compass.North);
        yield return new(
            middle.Moved(0, UnseenWallDepth / 2), wall => wall.Obstacle(
                2 * (Edge + UnseenWallDepth), UnseenWallHeight, UnseenWallDepth));
        if (hasTunnel)
            yield return new(middle, ClosedTunnel.Build);

        var run = (Edge - (hasTunnel ? ClosedTunnel.HalfWidth : 0)) / FenceRuns;
        foreach (var x in Enumerable.Range(0, FenceRuns).Select(i => Edge - (i + 0.5f) * run).SelectMany(x => new[] { -x, x }))
            yield return new(middle.Moved(x, -0.1f).Raised(PavementHeight), fence => fence.RailFence(run));
    }
}
