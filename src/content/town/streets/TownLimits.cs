using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>What keeps the player in: a field fence all round, and a closed tunnel where each road leaves.</summary>
internal static class TownLimits
{
    private const float PortalHalfWidth = 9;
    private const float PortalHeight = 7.5f;
    private const float ArchRadius = 4.4f;
    private const float Springing = 1.6f;
    private const float BoreDepth = 7;
    private const int FenceRuns = 4;

    /// <summary>Higher than anything can be thrown.</summary>
    private const float UnseenWallHeight = 60;

    public static IEnumerable<TownPiece> Pieces() => Enum.GetValues<Compass>().SelectMany(side =>
    {
        var middle = new GroundPose(default, (float)side).Moved(0, Edge);
        var hasTunnel = side != Compass.North;
        var run = (Edge - (hasTunnel ? PortalHalfWidth : 0)) / FenceRuns;
        return (IEnumerable<TownPiece>)
        [
            new(middle.Moved(0, 2), wall => wall.Obstacle(2 * Edge + 8, UnseenWallHeight, 4)),
            .. Enumerable.Range(0, FenceRuns).Select(i => Edge - (i + 0.5f) * run).SelectMany(x => new[] { -x, x }).Select(x =>
                new TownPiece(middle.Moved(x, -0.1f) with { Position = middle.Moved(x, -0.1f).Position + Vector3.Up * PavementHeight }, fence => fence.RailFence(run))),
            .. hasTunnel ? [new TownPiece(middle, Tunnel)] : Array.Empty<TownPiece>(),
        ];
    });

    public static bool IsAtTunnel(Vector3 point) => MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Z)) < PortalHalfWidth + 4
        && MathF.Max(MathF.Abs(point.X), -point.Z) is > Edge and < Edge + 2 * BoreDepth;

    private static void Tunnel(Scenery scenery, Dice dice)
    {
        Vector2[] arch = [new(ArchRadius, 0), .. Outlines.Arc(new(0, Springing), ArchRadius, from: 0, to: 180, steps: 10), new(-ArchRadius, 0)];
        var stone = Cladding.Stone;
        scenery.Of(stone.Surface).Polygon(
            [new(-PortalHalfWidth, 0, 0), new(-PortalHalfWidth, PortalHeight, 0), new(PortalHalfWidth, PortalHeight, 0), new(PortalHalfWidth, 0, 0), .. arch.Select(point => new Vector3(point, 0))],
            Vector3.Back,
            stone.Color.Shaded(0.9f));
        scenery.Body.Box(new(0, PortalHeight + 0.2f, 0.3f), new(2 * PortalHalfWidth + 0.8f, 0.5f, 1.4f), stone.Color);
        scenery.Body.Mirrored(() => scenery.Of(stone.Surface).Block(new(PortalHalfWidth - 1.4f, 0, -0.3f), new(PortalHalfWidth + 0.2f, PortalHeight, 1), stone.Color));
        foreach (var (from, to) in arch.Zip(arch[1..]))
        {
            scenery.Body.Face([new(from, 0), new(to, 0), new(to, BoreDepth), new(from, BoreDepth)], new(new Vector2(0, Springing) - from, 0), [Palette.Slate, Palette.Slate, Color.Black])
                .Beam(new(from * 1.04f, -0.05f), new(to * 1.04f, -0.05f), new(0.5f), stone.Color);
        }

        scenery.Body.Front(Walls.Opening(0, 0, 2 * ArchRadius, Springing + ArchRadius), BoreDepth, Color.Black).Face(
            [new(-ArchRadius, 0.11f, 0), new(ArchRadius, 0.11f, 0), new(ArchRadius, 0.11f, BoreDepth), new(-ArchRadius, 0.11f, BoreDepth)],
            Vector3.Up,
            [Palette.Asphalt, Palette.Asphalt, Color.Black]).Front(Walls.Opening(0, 0, 2 * BuildingLine, 0.11f), -0.01f, Palette.Concrete);
        Mound(scenery, dice);

        scenery.Put(0, 0.1f, yaw: 0, gate => gate.Railings(2 * ArchRadius, height: 2.6f));
        scenery.Put(0, -2.5f, yaw: 0, boom => boom.RoadBarrier(2 * KerbLine - 0.4f));
        scenery.Put(0, -2.3f, yaw: 0, sign => sign.StandingSign("TUNNEL CLOSED", new(2.8f, 0.65f), Palette.Red, clearance: 1.45f));
        foreach (var x in (ReadOnlySpan<float>)[-2.6f, -0.9f, 0.9f, 2.6f])
            scenery.Put(x, -3.4f, yaw: 0, cone => cone.Detail.TrafficCone());
    }

    /// <summary>The spur of the hill that the tunnel runs into.</summary>
    private static void Mound(Scenery scenery, Dice dice)
    {
        const float foot = 26;
        Vector3[][] rings = [.. new[] { (0.6f, 0f), (8, 2), (30, 6), (80, 6) }.Select(slice => new Vector3[]
        {
            new(-foot - slice.Item1 / 2, 0, slice.Item1 + 1), new(-PortalHalfWidth, PortalHeight + slice.Item2 / 2, slice.Item1), new(0, PortalHeight + slice.Item2, slice.Item1),
            new(PortalHalfWidth, PortalHeight + slice.Item2 / 2, slice.Item1), new(foot + slice.Item1 / 2, 0, slice.Item1 + 1),
        })];
        scenery.Of(Surfaces.Grass).Loft(rings, Palette.Grass, new() { Closed = false, Facing = Vector3.Up });
        scenery.Body.Mirrored(() => scenery.Of(Cladding.Stone.Surface).Face([rings[0][3], rings[0][4], rings[0][3] with { Y = 0 }], Vector3.Back, Cladding.Stone.Color.Shaded(0.82f)));
        foreach (var x in Fences.Spaced(20, 6))
        {
            using (scenery.At(x, PortalHeight - 0.5f, dice.Range(6f, 14)))
                scenery.Body.DistantTree(dice.Pick([TreeKind.Fir, TreeKind.Oak]), dice, isBushy: true);
        }
    }
}
