namespace Forecourt.Engine;

/// <summary>The sun's shadow around the main camera: a fine map close by and a coarse one for the distance.</summary>
public sealed class SunShadows
{
    private const int DraftTrianglesPerFrame = 12_000;

    /// <summary>A moving thing smaller than this share of its distance throws no shadow.</summary>
    private const float SmallestCaster = 0.03f;

    /// <summary>Metres that a moving thing's shadow may fall below it and still count as in view.</summary>
    private const float LongestDrop = 3;

    private (Drawables?, int Texels) drawnFor;
    private Camera? lastCamera;
    private ShadowMap? lastDrafted;

    public ShadowMap Near { get; } = new(width: 48, slack: 4, lead: 4);
    /// <summary>
    /// Drawn over many frames, during which the near map waits; led ahead as well, it let a fast driver outrun the near
    /// map, and his vehicle's coarse shadow showed behind him.
    /// </summary>
    public ShadowMap Far { get; } = new(width: 260, slack: 24, lead: 0);

    internal FrameCost Cost => Near.Cost + Far.Cost;

    internal void Compose(FramePlan frame, Drawables drawables, bool atOnce)
    {
        Near.BeginFrame();
        Far.BeginFrame();
        if (Camera.Main is { } camera)
            Compose(frame, drawables, camera, atOnce);
        Near.SettleMovers(frame.Quality.KeepsSceneryShadow);
        Far.SettleMovers(frame.Quality.KeepsSceneryShadow);
    }

    private void Compose(FramePlan frame, Drawables drawables, Camera camera, bool atOnce)
    {
        var sun = frame.Atmosphere.SunDirection.Normalized;
        var texels = frame.Quality.ShadowMapSize;
        var isNewScene = !lastCamera.Exists() || drawnFor != (drawables, texels);
        (lastCamera, drawnFor) = (camera, (drawables, texels));
        if (atOnce || isNewScene)
        {
            foreach (var map in (ReadOnlySpan<ShadowMap>)[Near, Far])
            {
                map.BeginDraft(camera, sun, drawables, texels, leads: false);
                map.ContinueDraft(triangles: null);
            }
        }
        else if (NextToDraft(camera.Object.Position, sun, drawables) is { } map)
        {
            if (!map.IsDrafting)
                map.BeginDraft(camera, sun, drawables, texels, leads: true);
            map.ContinueDraft(DraftTrianglesPerFrame);
            lastDrafted = map;
        }

        AddMovers(frame, camera, drawables, sun);
    }

    /// <summary>One draft at a time; when both maps want one, they take turns.</summary>
    private ShadowMap? NextToDraft(Vector3 eye, Vector3 sun, Drawables drawables)
    {
        if (lastDrafted is { IsDrafting: true })
            return lastDrafted;
        var (first, second) = lastDrafted == Near ? (Far, Near) : (Near, Far);
        return first.IsOutdated(eye, sun, drawables) ? first : second.IsOutdated(eye, sun, drawables) ? second : null;
    }

    private void AddMovers(FramePlan frame, Camera camera, Drawables drawables, Vector3 sun)
    {
        var eye = camera.Object.Position;
        foreach (var (renderer, bounds) in drawables.Movers)
        {
            var distance = renderer.DistanceFrom(eye, bounds);
            if (!renderer.ThrowsShadow || !renderer.ShowsAt(distance) || !camera.Shows.Contains(renderer.Object.Layer)
                || distance > frame.Quality.ShadowDistance || bounds.Size.Length() < SmallestCaster * distance)
                continue;

            var fall = sun * ((bounds.Size.Y + LongestDrop) / MathF.Max(-sun.Y, 0.2f));
            if (!frame.AnyViewTouches(bounds.Enclosing(bounds with { Center = bounds.Center + fall })))
                continue;
            Near.AddMover(renderer, bounds);
            if (!Near.Frame.Holds(bounds))
                Far.AddMover(renderer, bounds);
        }
    }
}
