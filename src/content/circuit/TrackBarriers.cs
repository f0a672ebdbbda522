/*
 * Draws two kinds of barrier, a folded steel rail and a wall of tyre stacks, and gives each one
 * plain box as its obstacle. What is seen and what is hit are therefore separate: a change to the
 * folds or tyres does not reshape the box by itself. Both take a length, spread their posts or
 * stacks over it, and stand them on the lawn's level, while the box starts at y = 0.
 */
namespace Forecourt.Content;

/// <summary>What keeps a car on a circuit. Each runs along x, centred on the frame's origin, and faces -z.</summary>
public static class TrackBarriers
{
    private const float SolidHeight = 1.3f, SolidDepth = 0.7f;
    private const float TyreRadius = 0.36f, TyreThickness = 0.3f;
    private const int TyresPerStack = 3;

    private static readonly Color Galvanised = Color.Hex(0xC3C8CD);

    /// <summary>The folded section of a rail, as (height, depth).</summary>
    private static readonly Vector2[] Folds = [new(0.36f, 0), new(0.5f, -0.08f), new(0.62f, 0), new(0.74f, -0.08f), new(0.88f, 0)];

    /// <summary>
    /// Each pair of neighbouring folds gives one strip, so five points make four. The strips face
    /// -z only, so one flat sheet at z = 0 closes the rail for someone behind it.
    /// </summary>
    public static void GuardRail(this Scenery scenery, float length)
    {
        var half = length / 2;
        for (var i = 1; i < Folds.Length; i++)
        {
            var (low, high) = (Folds[i - 1], Folds[i]);
            scenery.Body.Face(
                [new(-half, low.X, low.Y), new(half, low.X, low.Y), new(half, high.X, high.Y), new(-half, high.X, high.Y)],
                Vector3.Back,
                Galvanised);
        }

        scenery.Body.Face(
            [new(-half, Folds[0].X, 0), new(half, Folds[0].X, 0), new(half, Folds[^1].X, 0), new(-half, Folds[^1].X, 0)],
            Vector3.Forward,
            Galvanised.Shaded(0.9f));
        foreach (var x in Fences.Spaced(length, 4.6f).Skip(1))
            scenery.Body.Post(new(x, Circuit.LawnLevel, 0.08f), 0.88f, 0.08f, Galvanised.Shaded(0.65f), sides: 4);
        // The box is moved forward by the outermost fold's -0.08 and spans z = -0.08 to 0.62, so a
        // car stops at the steel's front. At 1.3 it is taller than the rail, which ends at 0.88.
        scenery.Obstacle(new(0, SolidHeight / 2, SolidDepth / 2 + Folds[1].Y), new(length, SolidHeight, SolidDepth));
    }

    /// <param name="color">Of each stack's top tyre.</param>
    public static void TyreWall(this Scenery scenery, float length, Color color)
    {
        const int sides = 7;
        foreach (var x in Fences.Spaced(length, 2 * TyreRadius).Skip(1))
        {
            // The first spaced point is skipped and the rest move back one radius, half the
            // spacing asked for, so a stack stands beside its point and not on it. Its front
            // touches z = 0.
            var foot = new Vector3(x - TyreRadius, Circuit.LawnLevel, TyreRadius);
            var (top, topTyre) =
                (foot + Vector3.Up * TyresPerStack * TyreThickness, foot + Vector3.Up * (TyresPerStack - 1) * TyreThickness);
            // A single column, 0.02 thinner than a tyre, stands in for all tyres below the top
            // one; the full-width ring added at the foot breaks up its outline.
            scenery.Body.Post(foot, topTyre.Y - foot.Y, TyreRadius - 0.02f, Palette.Charcoal, sides)
                .Post(topTyre, TyreThickness, TyreRadius, color.Shaded(0.8f), sides, top: color);
            scenery.Detail.Post(foot, TyreThickness, TyreRadius, Palette.Rubber, sides, top: Palette.Charcoal.Shaded(1.5f))
                .Disc(top, TyreRadius, Vector3.Up, color, sides)
                .Disc(top + Vector3.Up * 0.005f, TyreRadius * 0.55f, Vector3.Up, Palette.Rubber, sides);
        }

        scenery.Obstacle(new(0, SolidHeight / 2, SolidDepth / 2), new(length, SolidHeight, SolidDepth));
    }
}
