/*
 * Records shapes in a list and paints them later through SkiaSharp. Fill, Line, Circle and Box
 * each store a colour, a line width and a drawing action through Add, which returns the drawing so
 * that calls can be chained. ToSprite makes a sprite whose painter runs the list in order, so
 * later shapes cover earlier ones.
 */
using SkiaSharp;

namespace Forecourt.Content;

/// <summary>A flat picture in several colours, built up from back to front. Shapes are SVG paths, with y running down.</summary>
public sealed class Drawing(float width, float height)
{
    private readonly List<(Color Color, float LineWidth, Action<SKCanvas, SKPaint> Draw)> strokes = [];

    public Drawing Fill(Color color, string path) => Line(color, lineWidth: 0, path);

    public Drawing Line(Color color, float lineWidth, string path) => Add(color, lineWidth, (canvas, paint) =>
    {
        // The text is parsed at each painting, so a bad path throws then and not when it is added.
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not a path: {path}");
        canvas.DrawPath(shape, paint);
    });

    /// <param name="lineWidth">Zero fills it.</param>
    public Drawing Circle(Color color, Vector2 center, float radius, float lineWidth = 0) =>
        Add(color, lineWidth, (canvas, paint) => canvas.DrawCircle(center.X, center.Y, radius, paint));

    public Drawing Box(Color color, Rect area, float radius = 0) =>
        Add(color, lineWidth: 0, (canvas, paint) =>
            canvas.DrawRoundRect(area.X, area.Y, area.Width, area.Height, radius, radius, paint));

    public Sprite ToSprite() => new(new(width, height), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        // One paint serves all strokes, so colour, style and width are set anew for each. A width
        // of 0 fills; 2 draws an outline 2 wide.
        foreach (var (color, lineWidth, draw) in strokes)
        {
            (paint.ColorF, paint.IsStroke, paint.StrokeWidth) = (new(color.R, color.G, color.B, color.A), lineWidth > 0, lineWidth);
            draw(canvas, paint);
        }
    });

    private Drawing Add(Color color, float lineWidth, Action<SKCanvas, SKPaint> draw)
    {
        strokes.Add((color, lineWidth, draw));
        return this;
    }
}
