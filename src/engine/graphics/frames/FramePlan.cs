using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>
/// Everything that a host needs to draw a frame, worked out without a window. A plan remembers which shadows it has
/// handed out, so whoever draws from one must draw every frame that it composes.
/// </summary>
public sealed class FramePlan
{
    private static readonly Atmosphere DefaultAtmosphere = new();

    private readonly List<CameraView> views = [];
    private int viewCount;

    /// <summary>In pixels.</summary>
    public Vector2 WindowSize { get; private set; }

    /// <summary>The pixels at which the views are drawn before they are stretched over the window.</summary>
    public Vector2 RenderSize { get; private set; }

    /// <summary>Game seconds, by which the clouds drift.</summary>
    public float Time { get; private set; }

    public QualityLevel Quality { get; private set; } = QualityLevel.Of(default);
    public Atmosphere Atmosphere { get; private set; } = DefaultAtmosphere;
    public SunShadows Shadows { get; } = new();
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views)[..viewCount];
    public Overlay Overlay { get; } = new();

    /// <summary>Of the shadows, the views with their skies, and the overlay.</summary>
    public FrameCost Cost { get; private set; }

    /// <summary>Describes the running game as it is now.</summary>
    /// <param name="isStill">The picture stands alone, so no work may be put off to later frames.</param>
    public void Compose(bool isStill = false)
    {
        (WindowSize, RenderSize, Time) = (Screen.Size, Screen.RenderSize, Engine.Time.Now);
        Quality = QualityLevel.Of(Screen.Quality);
        Atmosphere = Atmosphere.Current ?? DefaultAtmosphere;
        Runtime.Current.PaintOverlay(Overlay);
        Cost = new(Overlay.Batches.Length, Overlay.Vertices.Length / 2);

        var drawables = Drawables.Current;
        drawables.Refresh();
        viewCount = 0;
        foreach (var camera in Camera.All)
        {
            if (viewCount == views.Count)
                views.Add(new());
            var view = views[viewCount++];
            view.Compose(camera, drawables, Quality);
            Cost += view.Opaque.Cost + view.Blended.Cost + (view.IsOverlay ? default : new FrameCost(DrawCalls: 1, Triangles: 1));
        }

        Shadows.Compose(this, drawables, atOnce: isStill);
        Cost += Shadows.Cost;
    }

    internal bool AnyViewTouches(in Bounds bounds)
    {
        foreach (var view in Views)
        {
            if (view.Frustum.Touches(bounds))
                return true;
        }

        return false;
    }
}
