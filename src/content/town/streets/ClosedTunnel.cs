/*
 * Builds a blocked tunnel mouth in a local frame whose origin is the road's end: the portal stands
 * at z = 0, the bore and the hillside run towards +z, and the barrier, sign and cones stand at -z
 * in front. Build is the way in and calls the three larger steps in turn. Arch ties portal and
 * bore together, since the one is cut to it and the other swept from it.
 */
namespace Forecourt.Content;

/// <summary>A stone portal in a spur of the hills, gated and barred. It stands across the road's end, facing -z.</summary>
internal static class ClosedTunnel
{
    public const float HalfWidth = 9;
    public const float BoreDepth = 7;

    private const float Height = 7.5f;
    private const float ArchRadius = 4.4f;
    private const float Springing = 1.6f;

    /// <summary>Just above the hills' own ground, which runs on through the bore.</summary>
    private const float Threshold = 0.11f;

    private static readonly Cladding Stone = Cladding.Stone;

    /// <summary>
    /// Runs from the right foot (4.4, 0) over the crown, at 1.6 + 4.4 = 6, down to the left foot.
    /// Portal and Bore both rely on that order.
    /// </summary>
    private static readonly Vector2[] Arch =
        [new(ArchRadius, 0), .. Outlines.Arc(new(0, Springing), ArchRadius, from: 0, to: 180, steps: 10), new(-ArchRadius, 0)];

    public static void Build(Scenery scenery, Dice dice)
    {
        Portal(scenery);
        Bore(scenery.Body);
        Spur(scenery, dice);
        scenery.Put(0, 0.1f, yaw: 0, gate => gate.Railings(2 * ArchRadius, height: 2.6f));
        // 2 * 3.5 - 0.4 = 6.6, which leaves 0.2 free at either kerb.
        scenery.Put(0, -2.5f, yaw: 0, boom => boom.RoadBarrier(2 * TownPlan.KerbLine - 0.4f));
        scenery.Put(0, -2.3f, yaw: 0, sign => sign.StandingSign("TUNNEL CLOSED", new(3.6f, 0.8f), Palette.Red, clearance: 1.45f));
        foreach (var x in Fences.Spaced(5.2f, 1.8f))
            scenery.Put(x, -3.4f, yaw: 0, cone => cone.Detail.TrafficCone());
    }

    private static void Portal(Scenery scenery)
    {
        // One outline without a hole: over the outside to the right foot, then back along Arch to
        // the left one. With Arch reversed the outline would cross itself.
        Vector2[] face = [new(-HalfWidth, 0), new(-HalfWidth, Height), new(HalfWidth, Height), new(HalfWidth, 0), .. Arch];
        var masonry = scenery.Of(Stone.Surface);
        masonry.Polygon([.. face.Select(point => new Vector3(point, 0))], Vector3.Back, Stone.Color);
        masonry.Mirrored(
            () => masonry.Block(new(HalfWidth - 1.4f, 0, -0.3f), new(HalfWidth + 0.2f, Height, 1), Stone.Color.Shaded(0.9f)));
        // The bore's floor is raised to Threshold, so a concrete strip of that height hides the
        // gap beneath it.
        scenery.Body.Box(new(0, Height + 0.2f, 0.3f), new(2 * HalfWidth + 0.8f, 0.5f, 1.4f), Palette.Chalk)
            .Front(Walls.Opening(0, 0, 2 * ArchRadius, Threshold), -0.01f, Palette.Concrete);
        // Scaling about the origin pushes the ring outwards: the crown goes from 6 to 6.24.
        foreach (var (from, to) in Arch.Zip(Arch[1..]))
            scenery.Body.Beam(new(from * 1.04f, -0.05f), new(to * 1.04f, -0.05f), new(0.5f), Palette.Chalk);
    }

    private static void Bore(MeshBuilder mesh)
    {
        Vector2[] section = [.. Arch.Select(point => point with { Y = MathF.Max(point.Y, Threshold) })];
        // Pairing the last point with the first adds the floor to the walls and vault.
        foreach (var (from, to) in section.Zip([.. section[1..], section[0]]))
        {
            // Points from the wall to the arch's centre, so that the faces are seen from inside
            // the bore.
            var inward = new Vector3(new Vector2(0, Springing) - from, 0);
            mesh.Face(
                [new(from, 0), new(to, 0), new(to, BoreDepth), new(from, BoreDepth)],
                inward,
                [Palette.Slate, Palette.Slate, Color.Black]);
        }

        mesh.Front(Walls.Opening(0, 0, 2 * ArchRadius, Springing + ArchRadius), BoreDepth, Color.Black);
    }

    private static void Spur(Scenery scenery, Dice dice)
    {
        Vector3[][] slices = [Slice(z: 0.6f, swell: 0), Slice(z: 8, swell: 2), Slice(z: 30, swell: 6), Slice(z: 80, swell: 6)];
        scenery.Of(Surfaces.Grass).Loft(slices, Palette.Grass, new() { Closed = false, Facing = Vector3.Up });
        // Takes the right-hand shoulder and foot by their place in Slice's order. With a point
        // below the shoulder they make the wing wall that closes the slope's front.
        var (shoulder, foot, masonry) = (slices[0][^2], slices[0][^1], scenery.Of(Stone.Surface));
        masonry.Mirrored(() => masonry.Face([shoulder, foot, shoulder with { Y = 0 }], Vector3.Back, Stone.Color.Shaded(0.85f)));
        foreach (var x in Fences.Spaced(20, 6))
        {
            // Rooted at 7, below the 7.5 or more that the hill reaches between its shoulders, so
            // no trunk floats.
            using (scenery.At(x, Height - 0.5f, dice.Range(6f, 14)))
                scenery.Body.DistantTree(dice.Pick([TreeKind.Fir, TreeKind.Oak]), dice, isBushy: true);
        }

        static Vector3[] Slice(float z, float swell)
        {
            // At z = 30 and swell 6 the foot is 41 out, the shoulder 10.5 high and the crown 13.5.
            var (foot, shoulder) = (26 + z / 2, Height + swell / 2);
            return
            [
                new(-foot, 0, z + 1), new(-HalfWidth, shoulder, z), new(0, Height + swell, z),
                new(HalfWidth, shoulder, z), new(foot, 0, z + 1),
            ];
        }
    }
}
