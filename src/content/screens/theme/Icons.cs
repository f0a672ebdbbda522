/*
 * Turns short SVG path strings into white sprites. Each property calls Draw once, when the class
 * is initialised, and Draw wraps its strings in a callback that paints three passes: a faint fill
 * of the shape, an opaque stroke of shape and line, and an opaque fill of the solid. Ring, Box and
 * Cog write path text that starts with an absolute M, so their results can be joined with + to
 * each other or to handwritten paths.
 */
using SkiaSharp;

namespace Forecourt.Content;

/// <summary>White line drawings on a grid of 24, written as SVG paths. This file has those of the interface itself.</summary>
public static partial class Icons
{
    /// <summary>
    /// In grid units, so a stroke reaches 0.9 beyond its path: the cog's radius of 9.4 ends at
    /// 10.3, within the 12 between middle and edge.
    /// </summary>
    private const float LineWidth = 1.8f;
    private const byte ToneAlpha = 64;

    public static Sprite Close { get; } = Draw(line: "M6 6 18 18M18 6 6 18");
    public static Sprite Check { get; } = Draw(line: "M4.5 12.8 9.6 17.8 19.5 6.8");
    public static Sprite Plus { get; } = Draw(line: "M12 5V19M5 12H19");
    public static Sprite Minus { get; } = Draw(line: "M5 12H19");
    public static Sprite ArrowLeft { get; } = Draw(line: "M19.5 12H4.5M11 5.5 4.5 12 11 18.5");
    public static Sprite ArrowRight { get; } = Draw(line: "M4.5 12H19.5M13 5.5 19.5 12 13 18.5");
    public static Sprite ArrowUp { get; } = Draw(line: "M12 19.5V4.5M5.5 11 12 4.5 18.5 11");
    public static Sprite ArrowDown { get; } = Draw(line: "M12 4.5V19.5M5.5 13 12 19.5 18.5 13");
    public static Sprite ChevronLeft { get; } = Draw(line: "M15 5 8 12 15 19");
    public static Sprite ChevronRight { get; } = Draw(line: "M9 5 16 12 9 19");
    public static Sprite Menu { get; } = Draw(line: "M4 6.5H20M4 12H20M4 17.5H20");
    /// <summary>
    /// The triangle is stroked as well as filled because only the stroke has round joins.
    /// </summary>
    public static Sprite Play { get; } = Draw(line: "M7.5 5 19 12 7.5 19Z", solid: "M7.5 5 19 12 7.5 19Z");
    public static Sprite Pause { get; } = Draw(solid: Box(6, 4.5f, 4.3f, 15, 1.3f) + Box(13.7f, 4.5f, 4.3f, 15, 1.3f));
    public static Sprite Restart { get; } = Draw(line: "M4.2 13A8 8 0 1 0 5.6 7.4M4.6 3.6V8.4H9.4");
    public static Sprite Power { get; } = Draw(line: "M12 3V11.5M7.2 6.2A8 8 0 1 0 16.8 6.2");
    public static Sprite Exit { get; } = Draw(line: "M10 4H6Q4 4 4 6V18Q4 20 6 20H10M10 12H20.5M16.3 7.5 20.8 12 16.3 16.5");
    public static Sprite Info { get; } = Draw(Ring(12, 12, 9), "M12 11.3V16.5", Ring(12, 7.8f, 1.2f));
    public static Sprite Warning { get; } = Draw("M12 3.5 21.5 20H2.5Z", "M12 9.8V13.8", Ring(12, 16.9f, 1.1f));
    public static Sprite Lock { get; } = Draw(Box(5, 10.5f, 14, 10, 2.2f), "M8 10.5V7.5A4 4 0 0 1 16 7.5V10.5M12 14.4V16.6");

    public static Sprite Save { get; } =
        Draw("M6 4H16L20 8V18Q20 20 18 20H6Q4 20 4 18V6Q4 4 6 4Z", "M8 4V8.5H14V4M7.5 20V13.5H16.5V20");

    /// <summary>
    /// Top and height of each bar add up to 17.5, so all three share a foot above the axis at 20.
    /// </summary>
    public static Sprite Chart { get; } =
        Draw(line: "M3.5 4V20H21", solid: Box(7, 12, 3, 5.5f, 0.8f) + Box(11.7f, 8.5f, 3, 9, 0.8f) + Box(16.4f, 4.5f, 3, 13, 0.8f));

    /// <summary>
    /// Cog and ring form one shape, so the even-odd rule keeps the hub out of the faint fill.
    /// </summary>
    public static Sprite Settings { get; } = Draw(Cog(teeth: 8, inner: 7, outer: 9.4f) + Ring(12, 12, 3));
    public static Sprite Tablet { get; } = Draw(Box(4.5f, 2.5f, 15, 19, 2.4f), "M10.3 18H13.7");

    public static Sprite Film { get; } =
        Draw(
            "M3.5 10H20.5V20.5H3.5Z",
            "M3.5 10 2.8 6.6 19 3 19.7 6.4 3.5 10M7.2 5.7 9.8 8.5M12.7 4.5 15.3 7.3",
            "M10 12.3 15.2 15.3 10 18.3Z");

    public static Sprite Speaker { get; } =
        Draw("M3.5 9.3H7L12 5V19L7 14.7H3.5Z", "M15.3 9.2Q17.3 12 15.3 14.8M18.2 6.2Q22.6 12 18.2 17.8");

    public static Sprite Pin { get; } =
        Draw("M12 21.5C7.5 16.8 5 13.3 5 9.8A7 7 0 0 1 19 9.8C19 13.3 16.5 16.8 12 21.5Z" + Ring(12, 9.8f, 2.5f));

    public static Sprite Zoom { get; } = Draw(Ring(10.5f, 10.5f, 6.8f), "M15.6 15.6 20.8 20.8M10.5 7.8V13.2M7.8 10.5H13.2");

    public static Sprite Camera { get; } =
        Draw(
            "M5 7.5H7.5L9 4.8H15L16.5 7.5H19Q21 7.5 21 9.5V17.5Q21 19.5 19 19.5H5Q3 19.5 3 17.5V9.5"
            + "Q3 7.5 5 7.5Z" + Ring(12, 13, 3.4f));

    /// <param name="shape">Outlined, and lightly filled.</param>
    /// <param name="line">Only stroked.</param>
    /// <param name="solid">Only filled.</param>
    public static Sprite Draw(string shape = "", string line = "", string solid = "") => new(new(24), canvas =>
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, StrokeWidth = LineWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        (string, bool, byte)[] passes =
            [(shape, false, ToneAlpha), (shape + line, true, byte.MaxValue), (solid, false, byte.MaxValue)];
        // The paint is shared, so each pass sets stroke mode and colour afresh.
        foreach (var (data, isStroke, alpha) in passes)
        {
            // The parser returns null for text it cannot read; throwing here names the bad string.
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
            (path.FillType, paint.IsStroke, paint.Color) = (SKPathFillType.EvenOdd, isStroke, SKColors.White.WithAlpha(alpha));
            canvas.DrawPath(path, paint);
        }
    });

    /// <summary>
    /// Two half circles, since an SVG arc that ends where it starts draws nothing. Ring(12, 12, 9)
    /// starts at 3 12, goes 18 right and 18 back. Invariant formatting matters: a decimal comma
    /// would be read as a separator.
    /// </summary>
    private static string Ring(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z");

    /// <summary>
    /// Keep the radius within half of either side, or the straight runs turn backwards. A width of
    /// 4.3 with a radius of 1.3 leaves a run of 1.7.
    /// </summary>
    private static string Box(float x, float y, float width, float height, float r) => 
        FormattableString.Invariant($"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}") +
        FormattableString.Invariant($"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z");

    /// <summary>
    /// With eight teeth a repeat is 45 degrees: the foot of a tooth takes 27, its tip 16.2, and the
    /// gap 18.
    /// </summary>
    private static string Cog(int teeth, float inner, float outer) =>
        Around(teeth, (-0.3f, inner), (-0.18f, outer), (0.18f, outer), (0.3f, inner));

    /// <summary>A closed outline that repeats round the middle; each corner is a share of one repeat and a radius.</summary>
    private static string Around(int repeats, params (float Share, float Radius)[] corners)
    {
        // Angles are degrees clockwise from the top, as y runs down. In the first of eight
        // repeats, share 0.18 at radius 9.4 lies at 8.1 degrees and gives "13.32 2.69". List
        // corners by rising share, or the outline doubles back.
        var points = from repeat in Enumerable.Range(0, repeats)
                     from corner in corners
                     let angle = (repeat + corner.Share) * 360 / repeats
                     select FormattableString.Invariant(
                         $"{12 + Maths.Sin(angle) * corner.Radius:F2} {12 - Maths.Cos(angle) * corner.Radius:F2}");
        return $"M{string.Join('L', points)}Z";
    }
}
