namespace Forecourt.Content;

/// <summary>A panel that stripes, vents and flush lamps can be laid on, each over the last. Outlines must be convex.</summary>
internal sealed class BikeSkin(BikePart part, Range triangles)
{
    private const float LayerThickness = 0.07f;

    private int layers = 1;
    private Paint lastPaint;

    /// <summary>On both flanks; the outline is (z, y).</summary>
    public BikeSkin Sides(Paint paint, Vector2[] outline) =>
        Lay(paint, outline, Vector3.Forward, Vector3.Up, Vector3.Right).Lay(paint, outline, Vector3.Forward, Vector3.Up,
            Vector3.Left);

    /// <summary>The outline is (x, y). One that lies wholly on the right is repeated on the left, as on the other views.</summary>
    public BikeSkin Front(Paint paint, Vector2[] outline) => LayEvenly(paint, outline, Vector3.Up, Vector3.Forward);

    /// <summary>The outline is (x, y).</summary>
    public BikeSkin Back(Paint paint, Vector2[] outline) => LayEvenly(paint, outline, Vector3.Up, Vector3.Back);

    /// <summary>The outline is (x, z).</summary>
    public BikeSkin Top(Paint paint, Vector2[] outline) => LayEvenly(paint, outline, Vector3.Forward, Vector3.Up);

    /// <summary>A stripe along the whole top, between two distances from the centre line.</summary>
    public BikeSkin Stripe(Paint paint, float from, float to) =>
        Top(paint, [new(from, -200), new(to, -200), new(to, 200), new(from, 200)]);

    /// <summary>A black seven on both flanks, each the right way round.</summary>
    public BikeSkin RaceNumber(Vector2 center, float height)
    {
        Vector2[][] strokes =
        [
            [new(-0.34f, 0.5f), new(0.36f, 0.5f), new(0.36f, 0.31f), new(-0.34f, 0.31f)],
            [new(0.12f, 0.31f), new(0.36f, 0.31f), new(0.02f, -0.5f), new(-0.22f, -0.5f)],
        ];
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            foreach (var stroke in strokes)
            {
                Vector2[] outline = [.. stroke.Select(point => center + point * new Vector2(side, 1) * height)];
                Lay(BikePaints.BlackEnamel, outline, Vector3.Forward, Vector3.Up, Vector3.Right * side);
            }
        }

        return this;
    }

    public static Vector2[] Oval(Vector2 center, float width, float height) =>
        [.. Outlines.Circle(0.5f, sides: width > 9 ? 16 : 10).Select(point => center + point * new Vector2(width, height))];

    private BikeSkin LayEvenly(Paint paint, Vector2[] outline, Vector3 up, Vector3 towardsViewer)
    {
        Lay(paint, outline, Vector3.Right, up, towardsViewer);
        return outline.All(point => point.X >= 0) ? Lay(paint, outline, Vector3.Left, up, towardsViewer) : this;
    }

    private BikeSkin Lay(Paint paint, Vector2[] outline, Vector3 across, Vector3 up, Vector3 towardsViewer)
    {
        if (paint != lastPaint)
            (lastPaint, layers) = (paint, layers + 1);
        if (part.Shows(outline))
            part.Mesh.Imprint(triangles, outline, across, up, towardsViewer, paint, lift: layers * LayerThickness);
        return this;
    }
}
