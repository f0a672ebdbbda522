namespace Forecourt.Engine;

/// <summary>
/// One of the sun's maps. The scenery's shadow is kept from frame to frame; when it must be renewed, a draft is drawn
/// over several frames and takes the map's place once it is whole. Moving things are drawn on top in every frame.
/// </summary>
/// <param name="width">Metres that it covers.</param>
/// <param name="slack">Metres that the camera may stray from its centre.</param>
public sealed class ShadowMap(float width, float slack)
{
    private const float SunSlackDegrees = 0.15f;
    private const int DraftCallsPerFrame = 16;

    private readonly Queue<(DrawItem Item, IndexRange Range)> undrawn = [];
    private int sceneryVersion;

    public ShadowFrame Frame { get; private set; }
    public ShadowFrame DraftFrame { get; private set; }

    /// <summary>The draft is to be cleared before this frame's share is drawn.</summary>
    public bool BeginsDraft { get; private set; }

    /// <summary>This frame's share of the draft.</summary>
    public DrawList Draft { get; } = new();

    /// <summary>With this frame's share, the draft is whole.</summary>
    public bool EndsDraft { get; private set; }

    public DrawList Movers { get; } = new();

    /// <summary>The part of the map, in -1..1, on which <see cref="Movers"/> fall.</summary>
    public Rect MoversArea { get; private set; }

    internal bool IsDrafting => undrawn.Count > 0;

    internal void BeginFrame()
    {
        (BeginsDraft, EndsDraft, MoversArea) = (false, false, default);
        Draft.Clear();
        Movers.Clear();
    }

    internal bool IsOutdated(Vector3 eye, Vector3 sunDirection, Drawables drawables) =>
        sceneryVersion != drawables.ShadowVersion
        || Vector3.Distance(eye, Frame.Centre) > slack
        || Vector3.Angle(sunDirection, Frame.SunDirection) > SunSlackDegrees;

    internal void BeginDraft(Camera camera, Vector3 sunDirection, Drawables drawables, int texels)
    {
        (DraftFrame, BeginsDraft) = (new(camera.Object.Position, sunDirection, width, texels), true);
        sceneryVersion = drawables.ShadowVersion;
        undrawn.Clear();
        foreach (var batch in drawables.Scenery)
        {
            if (!DraftFrame.Touches(batch.Bounds))
                continue;
            Enqueue(batch, batch.Matt, camera.Shows);
            Enqueue(batch, batch.Shining, camera.Shows);
        }
    }

    /// <param name="triangles">The most that this frame can spare; null to finish at once.</param>
    internal void ContinueDraft(int? triangles)
    {
        while (undrawn.TryDequeue(out var next))
        {
            Draft.Include(next.Range);
            var isSpent = triangles is not null && (Draft.Cost.Triangles >= triangles || Draft.Cost.DrawCalls >= DraftCallsPerFrame);
            if (isSpent || !undrawn.TryPeek(out var following) || following.Item.Mesh != next.Item.Mesh)
                Draft.Close(next.Item);
            if (isSpent)
                break;
        }

        if (!IsDrafting)
            (Frame, EndsDraft) = (DraftFrame, true);
    }

    internal void AddMover(MeshRenderer renderer, in Bounds bounds)
    {
        if (!Frame.Touches(bounds))
            return;
        var area = Frame.Footprint(bounds);
        MoversArea = Movers.Items.IsEmpty
            ? area
            : Rect.Between(Vector2.Min(area.Min, MoversArea.Min), Vector2.Max(area.Max, MoversArea.Max));
        Movers.AddWhole(DrawItem.Of(renderer, renderer.FarMesh ?? renderer.Mesh));
    }

    private void Enqueue(SceneryBatch batch, ScenerySlice[] slices, LayerMask layers)
    {
        foreach (ref readonly var slice in slices.AsSpan())
        {
            var renderer = slice.Piece.Renderer;
            if (slice.Piece.ThrewShadow && slice.IsFar == renderer.FarMesh is not null && layers.Contains(renderer.Object.Layer)
                && renderer.ShowsAt(slice.Piece.Bounds.DistanceTo(DraftFrame.Centre)) && DraftFrame.Touches(slice.Bounds))
                undrawn.Enqueue((new(batch.Mesh, batch.Material), slice.Range));
        }
    }
}
