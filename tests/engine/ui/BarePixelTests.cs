/*
 * Paints each picture twice, once with whole quads and once with the bare parts left out, and
 * compares the two pixel by pixel. The whole painting supplies the truth: a pixel is inked if one
 * of its quads contains it and the atlas, sampled there as a renderer would, has any alpha. Such a
 * pixel must lie in a trimmed quad, while the number of covered pixels must stay under a limit, so
 * trimming can be neither too greedy nor idle. The geometry helpers work on quads of four
 * vertices.
 */
using SkiaSharp;
using static Forecourt.Engine.Tests.Widgets;

namespace Forecourt.Engine.Tests;

/// <summary>Quads leave out only what their pictures leave bare: every pixel that would show ink is still covered.</summary>
public class BarePixelTests
{
    /// <summary>
    /// Thirty short strokes 9° apart, from -135° to 126° with 0° at the top, between radius 68 and
    /// 74 around the centre; nearly all of the square stays bare.
    /// </summary>
    private static readonly Sprite Ticks = new(new(188), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 1.8f };
        for (var tick = 0; tick < 30; tick++)
        {
            var (x, y) = (Maths.Sin(tick * 9 - 135), -Maths.Cos(tick * 9 - 135));
            canvas.DrawLine(94 + x * 68, 94 + y * 68, 94 + x * 74, 94 + y * 74, paint);
        }
    });

    /// <summary>
    /// Factories rather than images, because the test builds a new object for each angle.
    /// </summary>
    public static TheoryData<string, Func<Image>, float, float, float> Pictures => new()
    {
        // What, the image, its width and height, and the most of its rectangle that may still be covered: drawn whole, a
        // ring or a hairline covers all of it, a disc all its square, and a shadow its rectangle and its soft margins.
        { "a ring, three quarters round", () => new() { Fill = FillMode.Radial, Outline = 7, FillAmount = 0.75f }, 170, 170, 0.4f },
        { "a round hairline", () => new() { Color = Color.Clear, Radius = 200, Border = Color.White }, 188, 188, 0.2f },
        { "a plate's hairline", () => new() { Color = Color.Clear, Radius = 12, Border = Color.White }, 150, 44, 0.3f },
        { "a disc", () => new() { Radius = 200 }, 188, 188, 0.9f },
        { "a soft shadow", () => new() { Color = Color.Clear, Radius = 40, Shadow = Color.Black, ShadowSize = 12 }, 120, 80, 1.45f },
        { "a scale of ticks", () => new() { Sprite = Ticks }, 188, 188, 0.25f },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_inked_pixel_is_still_covered(string what, Func<Image> image, float width, float height, float mostCovered)
    {
        // At 37° the quads' edges no longer run along the pixel rows, which tests the trimming
        // against slanted edges.
        foreach (var turn in new[] { 0f, 37 })
        {
            var shape = new SceneObject("Shape").With(UiRect.Pinned(default, new(300, 200), new(width, height))).With(image());
            shape.Rotate(0, 0, turn);
            using var stage = Stage.Of(OnCanvas(shape));
            var (whole, trimmed) = (Painted(stage, new() { LeavesOutBare = false }), Painted(stage, new()));

            var (wholeQuads, trimmedQuads) = (Quads(whole), Quads(trimmed));
            var atlas = whole.Batches[0].Texture!;
            var (inked, covered) = (0, 0);
            for (var y = 0; y < 720; y++)
            {
                for (var x = 0; x < 1280; x++)
                {
                    // Pixels are judged at their centres.
                    var pixel = new Vector2(x + 0.5f, y + 0.5f);
                    var isCovered = trimmedQuads.Any(quad => Contains(quad, pixel));
                    covered += isCovered ? 1 : 0;
                    if (wholeQuads.Any(quad => Contains(quad, pixel) && IsInked(atlas, quad, pixel)))
                    {
                        inked++;
                        Assert.True(isCovered, $"{what}, turned {turn}°: the inked pixel {pixel} is left out");
                    }
                }
            }

            // Without any ink the check in the loop would pass without testing anything.
            Assert.True(inked > 0, what);
            // For the ring this allows 0.4 * 170 * 170 = 11,560 pixels.
            Assert.True(covered <= mostCovered * width * height, $"{what}, turned {turn}°: {covered} pixels covered");
        }
    }

    /// <summary>
    /// Starts over for as long as the painter asks to repeat; Begin opens each pass, and only the
    /// last pass is returned complete.
    /// </summary>
    private static Overlay Painted(Stage stage, UiPainter painter)
    {
        var overlay = new Overlay();
        var placements = stage.Runtime.Widgets.Place();
        do
        {
            painter.Begin(overlay);
            foreach (var placement in placements)
                painter.Paint(placement);
        }
        while (painter.MustRepeat());
        return overlay;
    }

    private static OverlayVertex[][] Quads(Overlay overlay) => overlay.Vertices.ToArray().Chunk(4).ToArray();

    /// <summary>Whether a sample at the pixel, through the mapping of the quad's own picture, mixes in any ink.</summary>
    private static bool IsInked(Texture atlas, OverlayVertex[] quad, Vector2 pixel)
    {
        if (UvAt(quad, pixel) is not { } uv)
            return false;
        // V runs upwards while the atlas rows run down, hence 1 - uv.Y. Half a texel comes off
        // because texel centres lie at halves: 10.25 becomes 9.75, a blend of texel 9 by a quarter
        // and texel 10 by three quarters.
        var texel = new Vector2(uv.X * atlas.Width, (1 - uv.Y) * atlas.Height) - new Vector2(0.5f);
        var floor = new Vector2(MathF.Floor(texel.X), MathF.Floor(texel.Y));
        var share = texel - floor;
        for (var i = 0; i < 4; i++)
        {
            var (dx, dy) = (i % 2, i / 2);
            var weight = (dx == 0 ? 1 - share.X : share.X) * (dy == 0 ? 1 - share.Y : share.Y);
            var (column, row) = ((int)floor.X + dx, (int)floor.Y + dy);
            // Neighbours with next to no weight are ignored, so rounding cannot count as ink. A
            // texel has four bytes, and the last is its alpha.
            if (weight > 1e-3f && column >= 0 && row >= 0 && column < atlas.Width && row < atlas.Height &&
                atlas.Pixels[(row * atlas.Width + column) * 4 + 3] > 0)
                return true;
        }

        return false;
    }

    /// <summary>Where the pixel falls in the quad's picture.</summary>
    private static Vector2? UvAt(OverlayVertex[] quad, Vector2 pixel)
    {
        // A quad may be collapsed into a triangle with its second and third corners in one place;
        // the fourth then supplies the second direction.
        var (a, b, c) = (quad[0], quad[1], quad[2].Position == quad[1].Position ? quad[3] : quad[2]);
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var determinant = ab.X * ac.Y - ab.Y * ac.X;
        if (MathF.Abs(determinant) < 1e-3f)
            return null;
        var to = pixel - a.Position;
        // Cramer's rule solves to = s * ab + t * ac. The same s and t then carry over to the
        // picture's coordinates, which holds as long as the mapping is linear across the quad.
        var (s, t) = ((to.X * ac.Y - to.Y * ac.X) / determinant, (ab.X * to.Y - ab.Y * to.X) / determinant);
        return a.Uv + (b.Uv - a.Uv) * s + (c.Uv - a.Uv) * t;
    }

    /// <summary>
    /// Splits the quad along the diagonal from corner 0 to corner 2.
    /// </summary>
    private static bool Contains(OverlayVertex[] quad, Vector2 point) =>
        InTriangle(quad[0].Position, quad[1].Position, quad[2].Position, point) ||
        InTriangle(quad[0].Position, quad[2].Position, quad[3].Position, point);

    private static bool InTriangle(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        static float Side(Vector2 from, Vector2 to, Vector2 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        var area = Side(a, b, c);
        // A triangle without area contains nothing; without this check, one shrunk to a point
        // would accept any point.
        if (MathF.Abs(area) < 1e-6f)
            return false;
        // The sign of the area gives the winding, so both directions work, and the small tolerance
        // counts points on an edge as inside.
        return area > 0 ? ab >= -1e-3f && bc >= -1e-3f && ca >= -1e-3f : ab <= 1e-3f && bc <= 1e-3f && ca <= 1e-3f;
    }
}
