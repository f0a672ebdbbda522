namespace Forecourt.Engine;

/// <summary>
/// Turns widgets into quads. Everything is drawn into one atlas at the size in pixels at which it shows, and laid on whole
/// pixels unless it is turned, so it is crisp in every window and a screen takes a few draws.
/// </summary>
internal sealed partial class UiPainter
{
    private const int FirstAtlasSize = 1024;
    private const int LargestAtlasSize = 4096;

    /// <summary>Scaled objects are drawn at so many sizes to each unit of scale, lest an animation flood the atlas.</summary>
    private const float ScaleSteps = 4;

    /// <summary>Makes everything that lies half way between two pixels go the same way.</summary>
    private static readonly Vector2 TieBreak = new(0.01f);

    private Atlas atlas = NewAtlas(FirstAtlasSize);
    private Overlay overlay = new();
    private int clearings;
    private Placement placement;
    private Rect clip;

    /// <summary>Atlas pixels to a canvas unit.</summary>
    private float density;

    /// <summary>From atlas pixels, measured from the widget's bottom left, to the window.</summary>
    private Matrix3x2 toScreen;

    /// <summary>An atlas pixel is a window pixel.</summary>
    private bool snaps;

    /// <summary>Off, every picture is drawn over its whole rectangle, which is what the trimmed quads are held to.</summary>
    internal bool LeavesOutBare { get; init; } = true;

    public void Begin(Overlay target) => (overlay = target).Clear();

    /// <summary>
    /// Makes room when the atlas ran full during a pass: first by dropping what is no longer shown, then by growing.
    /// </summary>
    public bool MustRepeat()
    {
        var size = clearings > 0 ? atlas.Texture.Width * 2 : atlas.Texture.Width;
        var repeats = atlas.IsFull && size <= LargestAtlasSize;
        clearings = repeats ? clearings + 1 : 0;
        if (repeats)
            atlas = NewAtlas(size);
        return repeats;
    }

    public void Paint(in Placement shown)
    {
        var components = shown.Rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic && MoveTo(shown))
                graphic.Paint(this, shown.Rect.Frame.Size);
        }
    }

    private static Atlas NewAtlas(int size) => new(new(size, size) { HasMipmaps = false });

    /// <returns>Whether anything drawn there can show.</returns>
    private bool MoveTo(in Placement shown)
    {
        var (matrix, bounds) = (shown.ToScreen, shown.Bounds);
        var scale = MathF.Max(matrix.X.Length(), matrix.Y.Length()) / Canvas.Scale;
        if (shown.Alpha <= 0 || scale < 1e-3f || bounds.Max.Y < shown.Clip.Y || bounds.Y > shown.Clip.Max.Y)
            return false;
        placement = shown;
        clip = Rect.Between(Vector2.Round(shown.Clip.Min), Vector2.Round(shown.Clip.Max));
        density = Canvas.Scale * MathF.Ceiling(scale * ScaleSteps - 1e-3f) / ScaleSteps;
        toScreen = Matrix3x2.CreateScale(1 / density) * matrix;
        snaps = Vector2.Distance(toScreen.X, Vector2.UnitX) + Vector2.Distance(toScreen.Y, Vector2.UnitY) < 1e-3f;
        return true;
    }

    /// <summary>A point in canvas units as atlas pixels, moved to the nearest corner of a window pixel.</summary>
    private Vector2 Snap(Vector2 point) =>
        snaps ? Vector2.Round(point * density + toScreen.Translation + TieBreak) - toScreen.Translation : point * density;

    private OverlayVertex Vertex(Vector2 pixel, Vector2 uv, Color color) =>
        new(Vector2.Transform(pixel, toScreen), uv, color.WithAlpha(color.A * placement.Alpha));

    /// <param name="whole">The shape that the quad is part of, over which a gradient runs.</param>
    private void Quad(Texture texture, Rect area, Rect uv, in Shading shading, Rect whole)
    {
        if (area.Width < 1e-2f || area.Height < 1e-2f)
            return;
        ReadOnlySpan<Vector2> shares = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        Span<OverlayVertex> corners = stackalloc OverlayVertex[4];
        for (var i = 0; i < 4; i++)
        {
            var pixel = area.Min + area.Size * shares[i];
            corners[i] = Vertex(pixel, uv.Min + uv.Size * shares[i], shading.At((pixel - whole.Min) / whole.Size));
        }

        overlay.Add(texture, clip, corners);
    }
}
