using Vexo;

namespace Forecourt.Content;

/// <summary>Asphalt at y = 0, and what is painted on it for traffic that heads along +z.</summary>
public static class Tarmac
{
    public static readonly Color Color = Palette.Asphalt.Shaded(1.15f);

    private const float LineWidth = 0.16f;

    public static void Pave(this Scenery scenery, Rect area) =>
        scenery.Ground(area, top: 0, GroundType.Asphalt).Of(Surfaces.Asphalt).Floor(area, 0, Color);

    /// <summary>A start line across the frame's origin.</summary>
    public static void Chequers(this Scenery scenery, float width)
    {
        const int rows = 3;
        var columns = (int)(width / 0.7f);
        var side = width / columns;
        for (var square = 0; square < columns * rows; square++)
        {
            var (column, row) = Math.DivRem(square, rows);
            var paint = (column + row) % 2 == 0 ? Palette.Chalk : Palette.Charcoal;
            scenery.Markings.Floor(new(column * side - width / 2, row * side, side, side), 0, paint);
        }
    }

    /// <summary>A bracket round the nose of a vehicle that stands on the frame's origin.</summary>
    /// <param name="front">How far ahead its cross line lies.</param>
    /// <param name="length">How far back its sides reach from there.</param>
    public static void StartingBox(this Scenery scenery, float width, float front, float length)
    {
        scenery.Markings.Floor(new(-width / 2, front, width, LineWidth), 0, Palette.Chalk);
        scenery.Markings.Mirrored(() => scenery.Markings.Floor(new(-width / 2, front - length, LineWidth, length), 0, Palette.Chalk));
    }

    /// <summary>Along z; without a gap it is one solid line.</summary>
    public static void Stripe(this Scenery scenery, float x, float from, float to, Color color, float gap = 0)
    {
        var dash = gap > 0 ? gap : to - from;
        for (var z = from; z + dash <= to; z += dash + gap)
            scenery.Markings.Floor(new(x - LineWidth, z, 2 * LineWidth, dash), 0, color);
    }

    /// <summary>Points along +z from the frame's origin.</summary>
    public static void Chevron(this Scenery scenery, Color color) => scenery.Markings.Mirrored(() =>
        scenery.Markings.Face([new(0, 0, 2.5f), new(0, 0, 4), new(3, 0, 1.5f), new(3, 0, 0)], Vector3.Up, color));

    /// <summary>Round the frame's origin.</summary>
    public static void PaintedRing(this Scenery scenery, float radius, float width, Color color)
    {
        const int step = 5;
        for (var angle = 0; angle < 360; angle += step)
        {
            var (from, to) = (Way(angle), Way(angle + step));
            scenery.Markings.Face([from * radius, to * radius, to * (radius + width), from * (radius + width)], Vector3.Up, color);
        }

        static Vector3 Way(float angle) => new(Maths.Sin(angle), 0, Maths.Cos(angle));
    }
}
