/*
 * Draws the three advertisement pictures from flat shapes. Picture prepares a canvas whose origin
 * is on the ground at the middle and whose y points up, paints the landscape, and then runs the
 * building's own drawing over it. The buildings are composed with Block, Ball, Gable and Panes,
 * and whatever is drawn later covers what came before, so the order of calls is the order of
 * depth.
 */
using SkiaSharp;

namespace Forecourt.Content;

/// <summary>The three offices as the tablet advertises them. Heights are measured up from the ground.</summary>
internal static class OfficePictures
{
    private const float GroundLine = 158;

    /// <summary>
    /// Has to stay above the three pictures: static initialisers run in the order of the text, and
    /// Picture reads this at once, so further down it would still be zero.
    /// </summary>
    private static readonly Vector2 Size = new(260, 190);
    private static readonly Color Boards = Color.Hex(0x55A7A3);
    private static readonly Color Lit = Color.Hex(0xFBE3A8);

    public static Sprite Cabin { get; } = Picture(canvas =>
    {
        // The chimney goes first so that the roof hides its foot. At x = -42 the roof is 70 high,
        // which leaves the part from there to 92 in view.
        canvas.Block(x: -42, bottom: 50, width: 13, height: 42, Palette.Brick);
        canvas.Block(x: 0, bottom: 0, width: 116, height: 52, Boards);
        canvas.Gable(bottom: 50, width: 144, rise: 48, ridge: 0, Palette.Terracotta);
        // A smaller gable in the wall's colour over the roof's leaves a rim of terracotta, 14 wide
        // at each end and 10 high at the tip.
        canvas.Gable(bottom: 50, width: 116, rise: 38, ridge: 0, Boards);
        canvas.Block(x: 0, bottom: 52, width: 54, height: 11, Palette.Navy);
        canvas.Block(x: 28, bottom: 0, width: 20, height: 38, Palette.Red);
        canvas.Panes(x: -22, bottom: 15, width: 40, height: 23, count: 2, Palette.Chalk);
    });

    public static Sprite Branch { get; } = Picture(canvas =>
    {
        canvas.Block(x: 0, bottom: 0, width: 164, height: 98, Palette.Cream);
        canvas.Gable(bottom: 96, width: 182, rise: 30, ridge: 70, Palette.Slate);
        canvas.Block(x: 0, bottom: 44, width: 172, height: 14, Palette.Navy);
        canvas.Block(x: 22, bottom: 0, width: 18, height: 34, Palette.Navy);
        canvas.Panes(x: -35, bottom: 8, width: 72, height: 29, count: 3, Palette.Chalk);
        canvas.Panes(x: 57, bottom: 8, width: 32, height: 29, count: 2, Palette.Chalk);
        // Gives four upper windows, at -57, -19, 19 and 57.
        for (var x = -57; x < 60; x += 38)
            canvas.Panes(x, bottom: 65, width: 22, height: 24, count: 2, Palette.Navy);
    });

    public static Sprite Showroom { get; } = Picture(canvas =>
    {
        canvas.Block(x: 0, bottom: 0, width: 216, height: 78, Palette.Slate);
        canvas.Panes(x: 0, bottom: 2, width: 196, height: 68, count: 6, Palette.Charcoal);
        canvas.Block(x: 0, bottom: 76, width: 236, height: 26, Palette.Navy);
        canvas.Block(x: 0, bottom: 74, width: 240, height: 4, Palette.Amber);
        canvas.Block(x: 0, bottom: 86, width: 110, height: 7, Palette.Chalk);
        // From here on a car is drawn in front of the glass: its cabin, its body overlapping that
        // by 1, and two wheels.
        canvas.Gable(bottom: 22, width: 50, rise: 12, ridge: 24, Palette.Wine);
        canvas.Block(x: -3, bottom: 10, width: 76, height: 13, Palette.Red);
        canvas.Ball(x: -25, y: 11, radius: 7, Palette.Charcoal);
        canvas.Ball(x: 20, y: 11, radius: 7, Palette.Charcoal);
    });

    private static Sprite Picture(Action<SKCanvas> building) => new(Size, canvas =>
    {
        canvas.ClipRoundRect(new(new(0, 0, Size.X, Size.Y), 10), antialias: true);
        canvas.Translate(Size.X / 2, GroundLine);
        // Flips the y axis, so heights count upwards. Text drawn after this would come out upside
        // down.
        canvas.Scale(1, -1);
        canvas.Block(x: 0, bottom: 0, Size.X, GroundLine, Palette.Sky);
        canvas.Ball(x: 98, y: 130, radius: 14, Lit);
        canvas.Ball(x: -100, y: -50, radius: 110, Palette.Sage);
        canvas.Ball(x: 110, y: -60, radius: 105, Palette.Grass);
        // The asphalt fills the 32 units below the ground line, from 158 - 190 = -32 up to 0, and
        // covers the lower part of both hills.
        canvas.Block(x: 0, bottom: GroundLine - Size.Y, Size.X, Size.Y - GroundLine, Palette.Asphalt);
        building(canvas);
    });

    private static void Panes(this SKCanvas canvas, float x, float bottom, float width, float height, int count, Color frame)
    {
        const float bar = 2.5f;
        canvas.Block(x, bottom, width, height, frame);
        // Each pane and one bar share a pitch, and the last bar closes the frame. A width of 40
        // with two panes gives a pitch of 18.75 and panes 16.25 wide, centred 9.375 to either side
        // of x.
        var pitch = (width - bar) / count;
        for (var i = 0; i < count; i++)
            canvas.Block(x + (i - (count - 1) / 2f) * pitch, bottom + bar, pitch - bar, height - 2 * bar, Lit);
    }

    private static void Block(this SKCanvas canvas, float x, float bottom, float width, float height, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawRect(x - width / 2, bottom, width, height, paint);
    }

    private static void Ball(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        using var paint = Brush(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    private static void Gable(this SKCanvas canvas, float bottom, float width, float rise, float ridge, Color color)
    {
        using var paint = Brush(color);
        // Invariant formatting is needed because a decimal comma would be read as a separator in
        // path data. Width 182, rise 30, ridge 70 and bottom 96 give M-91 96L-35 126H35L91 96Z; a
        // ridge of 0 makes a triangle.
        using var outline = SKPath.ParseSvgPathData(FormattableString.Invariant(
            $"M{-width / 2} {bottom}L{-ridge / 2} {bottom + rise}H{ridge / 2}L{width / 2} {bottom}Z"));
        canvas.DrawPath(outline, paint);
    }

    /// <summary>
    /// Alpha is dropped, so colours are painted opaque. The caller disposes of the paint.
    /// </summary>
    private static SKPaint Brush(Color color) => new() { ColorF = new(color.R, color.G, color.B), IsAntialias = true };
}
