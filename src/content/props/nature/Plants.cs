/*
 * Builds bushes, hedges and flowers out of a solid shape in the body or surface mesh and small
 * leaves or beads in the detail mesh. Bush and Hedge borrow Foliage for their leaves, while
 * FlowerBed lays earth and leaves the planting to Blossoms. Bush rolls the caller's dice; Hedge
 * and Blossoms seed their own from length and position, so the same call in the same place gives
 * the same plant.
 */
namespace Forecourt.Content;

/// <summary>Whatever grows lower than a tree. Long things run along x, centred on the frame's origin.</summary>
public static class Plants
{
    public static readonly Color[] BlossomColors =
        [Color.Hex(0xE2504A), Color.Hex(0xF08FB0), Color.Hex(0xF6D04D), Color.Hex(0xA98BDB),
            Color.Hex(0xFAF3E8), Color.Hex(0xF28C3A)];

    private static readonly Color HedgeGreen = Color.Hex(0x4E7F3E);

    public static void Bush(this Scenery scenery, Dice dice, float radius = 0.7f, Color? blossom = null)
    {
        // The bush is a little flatter than it is wide. Its centre, at 0.65 of its height radius,
        // leaves the bottom of the lump underground, so no gap shows beneath it.
        var radii = new Vector3(1, dice.Range(0.75f, 1), 1) * radius;
        var bush = new Foliage(Vector3.Up * radii.Y * 0.65f, radii, Color.Lerp(HedgeGreen, Palette.Green, dice.Range(0, 0.4f)));
        bush.Lump(scenery.Body, bush.Center, radii * 0.9f, dice);
        bush.Leaves(scenery.Detail, bush.Center, radii * 0.92f, count: 60, size: radius * 0.19f, dice);
        // Without a blossom colour the loop ends at once and rolls no dice. The upward push keeps
        // most flowers on the upper side.
        for (var i = 0; blossom is { } color && i < 7; i++)
            scenery.Detail.Bead(
                bush.Center + (dice.InsideSphere() + Vector3.Up * 0.5f).Normalized * radii * 0.95f, new(0.09f), color);
        scenery.ContactShade(radius * 1.6f);
    }

    /// <summary>A solid clipped hedge.</summary>
    public static void Hedge(this Scenery scenery, float length, float height = 1.1f)
    {
        const float half = 0.4f;
        Vector2[] section =
        [
            new(-half, -0.05f), new(-half, height - 0.2f), new(-0.22f, height), new(0.22f, height), new(half, height - 0.2f),
            new(half, -0.05f),
        ];
        // At least one span, since the rings divide by this number. A 7 m hedge has 2 spans, with
        // rings at -3.5, 0 and 3.5.
        var (spans, dice) = (Math.Max(1, (int)(length / 3.5f)), new Dice((int)(length * 100)));
        Vector3[][] rings = [.. Enumerable.Range(0, spans + 1).Select(i => section.Select(point =>
            new Vector3(
                length * ((float)i / spans - 0.5f), point.Y * dice.Range(0.95f, 1.05f), point.X * dice.Range(0.9f, 1.1f)))
                    .ToArray())];
        // Side 5 closes the section from its last point to its first. It lies underground and gets
        // null in place of a colour; sides 0 and 4 are the walls, a shade darker than the top.
        scenery.Of(Surfaces.Leaves).Loft(
            rings, (_, side) =>
                side == section.Length - 1 ? null : HedgeGreen.Shaded(side is 0 or 4 ? 1.1f : 1.25f), new() { CreaseAngle = 20 });
        // Loose shoots along the top break the clipped outline. They start 0.4 m in from the ends.
        foreach (var x in Fences.Spaced(length - 0.8f, 0.9f))
        {
            var shoots = new Foliage(new(x, height - 0.3f, 0), new(0.5f, 0.33f, half), HedgeGreen);
            shoots.Leaves(scenery.Detail, shoots.Center, shoots.Radii, count: 7, size: 0.11f, dice);
        }

        scenery.Obstacle(length, height, 2 * half).ContactShade(new Rect(-length / 2, -half, length, 2 * half), spread: 0.45f);
    }

    /// <summary>Low flowering plants that cover a patch, given as (x, z).</summary>
    public static void Blossoms(this Scenery scenery, Vector2 patch, Color color)
    {
        // A patch of 1.4 by 0.4 m gets 3 columns and 1 row, with clumps at x = -0.47, 0 and 0.47.
        // Tiny patches still get one clump.
        var (columns, rows) = (Math.Max(1, (int)(patch.X / 0.36f)), Math.Max(1, (int)(patch.Y / 0.4f)));
        // The frame's distance from the mesh's origin is the seed, so the frame must be set before
        // the call.
        var dice = new Dice((int)(scenery.Detail.Transform.Translation.Length() * 100));
        for (var i = 0; i < columns * rows; i++)
        {
            var at =
                new Vector3(patch.X * ((i % columns + 0.5f) / columns - 0.5f), 0.06f, patch.Y * ((i / columns + 0.5f) / rows - 0.5f));
            // A clump of leaves, each bead leaning its own way, and flowers held up on it.
            for (var leaf = 0; leaf < 3; leaf++)
            {
                var off = dice.InsideSphere().Flat * 0.12f;
                scenery.Detail.Bead(at + off, new Vector3(0.16f, dice.Range(0.12f, 0.17f), 0.14f) * dice.Range(0.9f, 1.15f),
                    Palette.Leaf.Shaded(dice.Range(0.78f, 1.12f)));
            }

            for (var bloom = 0; bloom < 3; bloom++)
            {
                var head = at + (dice.InsideSphere().Flat * 0.9f + Vector3.Up * dice.Range(0.62f, 0.8f)) * 0.17f;
                scenery.Detail.Bead(head, new(0.065f, 0.04f, 0.065f), color.Shaded(dice.Range(0.88f, 1.08f)));
            }
        }
    }

    public static void FlowerBed(this Scenery scenery, Vector2 size, Color color)
    {
        // The earth shows as a 10 cm margin all round. Half of the box is below ground, so it
        // stands 4 cm high.
        scenery.Detail.Box(default, new(size.X + 0.2f, 0.08f, size.Y + 0.2f), Palette.Earth.Shaded(0.75f));
        scenery.Blossoms(size, color);
    }
}
