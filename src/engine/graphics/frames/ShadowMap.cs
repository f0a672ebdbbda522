using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>
/// One of the sun's maps. The scenery's shadow is kept from frame to frame; when it must be renewed, a draft is drawn
/// over several frames and takes the map's place once it is whole. Moving things are drawn on top in every frame.
/// </summary>
/// <param name="width">Metres that it covers.</param>
/// <param name="slack">Metres that the camera may stray from its centre, beyond <paramref name="lead"/>.</param>
/// <param name="lead">
/// Metres ahead of the camera, along its way since the last map, at which a renewed map is centred. A camera that keeps
/// going passes the centre and goes on as far again, slack + 2 × lead metres in all, before the map is renewed, while
/// the map still reaches at least <paramref name="width"/> / 2 - slack - lead metres round it.
/// </param>
public sealed class ShadowMap(float width, float slack, float lead)
{
    private const float SunSlackDegrees = 0.15f;
    private const int DraftCallsPerFrame = 16;
    private const int MarginTexels = 16;

    private readonly List<Rect> moverAreas = [];
    private readonly List<DrawList> sceneryUnder = [];

    /// <summary>What the whole map was drawn from, and what the draft draws: from the index on, still to come.</summary>
    private List<SceneryCaster> drafted = [], drafting = [];
    private int undrawnFrom;
    private int areasWithSceneryUnder;
    private List<DrawnMover> drawn = [];
    private List<DrawnMover> wanted = [];
    private int poses;
    private int sceneryVersion;
    private Vector3? lastEye;

    public ShadowFrame Frame { get; private set; }
    public ShadowFrame DraftFrame { get; private set; }

    /// <summary>The draft is to be cleared before this frame's share is drawn.</summary>
    public bool BeginsDraft { get; private set; }

    /// <summary>This frame's share of the draft.</summary>
    public DrawList Draft { get; } = new();

    /// <summary>With this frame's share, the draft is whole.</summary>
    public bool EndsDraft { get; private set; }

    public DrawList Movers { get; } = new();

    /// <summary>
    /// Unless the draft ends, the parts of the map, in -1..1, where moving things have moved, come or gone since the last
    /// frame: the scenery's shadow is to be put back there before <see cref="Movers"/> are drawn. A thing that stands
    /// still keeps the shadow that it threw, so only what touches these parts is drawn again.
    /// </summary>
    public ReadOnlySpan<Rect> MoverAreas => CollectionsMarshal.AsSpan(moverAreas);

    /// <summary>
    /// Unless the level keeps a copy of the scenery's shadow, for each of <see cref="MoverAreas"/> the scenery whose
    /// shadow may fall there, as the map was drawn: drawn again within the area alone, it puts back exactly what was there.
    /// </summary>
    public ReadOnlySpan<DrawList> SceneryUnder => CollectionsMarshal.AsSpan(sceneryUnder)[..areasWithSceneryUnder];

    internal bool IsDrafting => undrawnFrom < drafting.Count;

    /// <summary>Of the draft's share, the moving things and the scenery drawn again beneath them.</summary>
    internal FrameCost Cost
    {
        get
        {
            var cost = Draft.Cost + Movers.Cost;
            foreach (var casters in SceneryUnder)
                cost += casters.Cost;
            return cost;
        }
    }

    internal void BeginFrame()
    {
        (BeginsDraft, EndsDraft, areasWithSceneryUnder) = (false, false, 0);
        moverAreas.Clear();
        Draft.Clear();
        Movers.Clear();
    }

    internal bool IsOutdated(Vector3 eye, Vector3 sunDirection, Drawables drawables) =>
        sceneryVersion != drawables.ShadowVersion
        || Vector3.Distance(eye, Frame.Centre) > slack + lead
        || Vector3.Angle(sunDirection, Frame.SunDirection) > SunSlackDegrees;

    /// <param name="leads">Whether the camera's way so far tells where it goes next.</param>
    internal void BeginDraft(Camera camera, Vector3 sunDirection, Drawables drawables, int texels, bool leads)
    {
        var eye = camera.Object.Position;
        var way = eye - (lastEye ?? eye);
        way.Y = 0;
        var ahead = leads && way.LengthSquared() > 0 ? Vector3.Normalize(way) * lead : Vector3.Zero;
        (DraftFrame, BeginsDraft, lastEye) = (new(eye + ahead, sunDirection, width, texels), true, eye);
        sceneryVersion = drawables.ShadowVersion;
        drafting.Clear();
        undrawnFrom = 0;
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
        while (IsDrafting)
        {
            var next = drafting[undrawnFrom++];
            Draft.Include(next.Range);
            var isSpent = triangles is not null && (Draft.Cost.Triangles >= triangles || Draft.Cost.DrawCalls >= DraftCallsPerFrame);
            if (isSpent || !IsDrafting || drafting[undrawnFrom].Mesh != next.Mesh)
                Draft.Close(next.Item);
            if (isSpent)
                break;
        }

        if (!IsDrafting)
        {
            (Frame, EndsDraft) = (DraftFrame, true);
            (drafted, drafting) = (drafting, drafted);
            drafting.Clear();
            undrawnFrom = 0;
        }
    }

    internal void AddMover(MeshRenderer renderer, in Bounds bounds)
    {
        if (!Frame.Touches(bounds))
            return;
        // The margin allows for a coarse mesh that is a little larger than the one that was measured.
        var margin = MarginTexels * 2 * Frame.TexelSize / width;
        var area = Frame.Footprint(bounds);
        area = new(area.X - margin, area.Y - margin, area.Width + 2 * margin, area.Height + 2 * margin);
        var mesh = renderer.FarMesh ?? renderer.Mesh;
        var world = renderer.IsSkinned ? Matrix4x4.Identity : renderer.Object.WorldMatrix;
        wanted.Add(new(renderer, mesh, mesh.Version, world, renderer.IsSkinned ? ++poses : 0, area));
    }

    /// <summary>Compares the moving things wanted in this frame with those drawn in the last, once all are added.</summary>
    /// <param name="keepsScenery">The scenery's shadow is copied back from a copy kept aside, not drawn again.</param>
    internal void SettleMovers(bool keepsScenery)
    {
        if (!EndsDraft)
        {
            foreach (var before in drawn)
            {
                if (!wanted.Contains(before))
                    AddArea(before.Area);
            }

            foreach (var now in wanted)
            {
                if (!drawn.Contains(now))
                    AddArea(now.Area);
            }

            for (var i = 0; !keepsScenery && i < moverAreas.Count; i++)
                CollectSceneryUnder(i);
            areasWithSceneryUnder = keepsScenery ? 0 : moverAreas.Count;
        }

        foreach (var now in wanted)
        {
            if (EndsDraft || TouchesChange(now.Area))
                Movers.AddWhole(DrawItem.Of(now.Renderer, now.Mesh));
        }

        (drawn, wanted) = (wanted, drawn);
        wanted.Clear();
    }

    private bool TouchesChange(Rect area)
    {
        foreach (var changed in moverAreas)
        {
            if (Overlap(area, changed))
                return true;
        }

        return false;
    }

    private static bool Overlap(Rect a, Rect b) => a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y;

    /// <summary>Areas that overlap become one, so that no texel is restored twice.</summary>
    private void AddArea(Rect area)
    {
        for (var i = 0; i < moverAreas.Count; i++)
        {
            var other = moverAreas[i];
            if (!Overlap(area, other))
                continue;
            moverAreas.RemoveAt(i);
            AddArea(Rect.Between(Vector2.Min(area.Min, other.Min), Vector2.Max(area.Max, other.Max)));
            return;
        }

        moverAreas.Add(area);
    }

    private void CollectSceneryUnder(int area)
    {
        if (sceneryUnder.Count == area)
            sceneryUnder.Add(new());
        var casters = sceneryUnder[area];
        casters.Clear();

        // The area is put back in whole texels, which may reach half a texel past it.
        var texel = 2 * Frame.TexelSize / width;
        var changed = moverAreas[area];
        changed = new(changed.X - texel, changed.Y - texel, changed.Width + 2 * texel, changed.Height + 2 * texel);
        SceneryCaster? open = null;
        foreach (ref readonly var caster in CollectionsMarshal.AsSpan(drafted))
        {
            if (!Overlap(caster.Area, changed))
                continue;
            if (open is { } before && before.Mesh != caster.Mesh)
                casters.Close(before.Item);
            casters.Include(caster.Range);
            open = caster;
        }

        if (open is { } last)
            casters.Close(last.Item);
    }

    private void Enqueue(SceneryBatch batch, ScenerySlice[] slices, LayerMask layers)
    {
        foreach (ref readonly var slice in slices.AsSpan())
        {
            var renderer = slice.Piece.Renderer;
            if (slice.Piece.ThrewShadow && slice.IsFar == renderer.FarMesh is not null && layers.Contains(renderer.Object.Layer)
                && renderer.ShowsAt(slice.Piece.Bounds.DistanceTo(DraftFrame.Centre)) && DraftFrame.Touches(slice.Bounds))
                drafting.Add(new(batch.Mesh, batch.Material, slice.Range, DraftFrame.Footprint(slice.Bounds)));
        }
    }
}

/// <summary>Part of a scenery batch, with the part of the map, in -1..1, on which it and its shadow lie.</summary>
internal readonly record struct SceneryCaster(Mesh Mesh, Material Material, IndexRange Range, Rect Area)
{
    public DrawItem Item => new(Mesh, Material);
}

/// <summary>A moving thing as its shadow was drawn. Each pose of a skinned one is new, for its bones move.</summary>
internal readonly record struct DrawnMover(MeshRenderer Renderer, Mesh Mesh, int MeshVersion, Matrix4x4 World, int Pose, Rect Area);
