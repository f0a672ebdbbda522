namespace Forecourt.Engine;

/// <summary>What one camera sees in a frame, culled and sorted.</summary>
public sealed class CameraView
{
    /// <summary>Something smaller than this share of the picture's height is left out.</summary>
    private const float SmallestShare = 0.003f;

    /// <summary>
    /// Something two-sided and opaque at least this share of the picture's height is drawn in two calls, its fronts and
    /// then its backs, so that the backs hidden behind it are never shaded. Smaller things would hide too little for the
    /// second call.
    /// </summary>
    private const float FrontFirstShare = 0.4f;

    /// <summary>In metres.</summary>
    private const float GroundThickness = 1.1f, GroundBreadth = 10, BeyondAll = 4000;

    private readonly LampChoice lamps = new();
    private readonly List<(float Rank, int First, int Count, bool IsLamplit)> seen = [];
    private LayerMask shows;
    private float smallestPerMetre;

    public Vector3 Eye { get; private set; }
    public Quaternion Rotation { get; private set; }

    /// <inheritdoc cref="Camera.Spread"/>
    public Vector2 Spread { get; private set; }

    /// <inheritdoc cref="Camera.WorldToClip"/>
    public Matrix4x4 WorldToClip { get; private set; }

    public Rect Viewport { get; private set; }
    public bool IsOverlay { get; private set; }
    public DrawList Opaque { get; } = new();
    public DrawList Blended { get; } = new();
    public ReadOnlySpan<ChosenLamp> Lamps => lamps.Lamps;

    internal Frustum Frustum { get; private set; }

    internal void Compose(Camera camera, Drawables drawables, QualityLevel quality)
    {
        (Eye, Rotation, Spread) = (camera.Object.Position, camera.Object.Rotation, camera.Spread);
        (WorldToClip, Viewport, IsOverlay, shows) = (camera.WorldToClip, camera.Viewport, camera.IsOverlay, camera.Shows);
        Frustum = new(WorldToClip);
        smallestPerMetre = SmallestShare * 2 * Spread.Y;
        lamps.Choose(Eye, Frustum, quality.Lamps);

        Opaque.Clear();
        Blended.Clear();
        foreach (var batch in drawables.Scenery)
        {
            if (!Frustum.Touches(batch.Bounds))
                continue;
            AddScenery(batch, batch.Matt, batch.Material.Shines);
            AddScenery(batch, batch.Shining, shines: true);
        }

        foreach (var (renderer, bounds) in drawables.Movers)
            AddMover(renderer, bounds);
        Opaque.Sort();
        Blended.Sort();
    }

    private void AddScenery(SceneryBatch batch, ScenerySlice[] slices, bool shines)
    {
        var frustum = Frustum;
        seen.Clear();
        foreach (ref readonly var slice in slices.AsSpan())
        {
            if (!frustum.Touches(slice.Bounds))
                continue;
            var renderer = slice.Piece.Renderer;
            var distance = slice.Piece.Bounds.DistanceTo(Eye);
            if (renderer.IsFarAt(distance) != slice.IsFar || !Shows(renderer, slice.Bounds, distance))
                continue;
            seen.Add((Rank(slice.Bounds, batch.Material), slice.Range.First, slice.Range.Count, lamps.Reaches(slice.Bounds)));
        }

        if (seen.Count == 0)
            return;
        seen.Sort();

        // A lamp's light costs every pixel of a draw, so opaque scenery beyond every lamp's reach is drawn without it.
        // Blended scenery stays in one draw, from the back forwards.
        if (batch.Material.IsBlended)
        {
            Close(Blended, batch, shines, lamplit: null);
            return;
        }

        Close(Opaque, batch, shines, lamplit: false);
        Close(Opaque, batch, shines, lamplit: true);
    }

    /// <summary>Makes one draw of the slices seen: those that a lamp reaches, those that none does, or all of them.</summary>
    private void Close(DrawList list, SceneryBatch batch, bool shines, bool? lamplit)
    {
        var (rank, isLamplit) = (float.NaN, false);
        foreach (var slice in seen)
        {
            if (lamplit is { } wanted && slice.IsLamplit != wanted)
                continue;
            rank = float.IsNaN(rank) ? slice.Rank : rank;
            isLamplit |= slice.IsLamplit;
            list.Include(new(slice.First, slice.Count));
        }

        list.Close(new(batch.Mesh, batch.Material) { Shines = shines, IsLamplit = isLamplit, Rank = rank });
    }

    private void AddMover(MeshRenderer renderer, in Bounds bounds)
    {
        var distance = renderer.DistanceFrom(Eye, bounds);
        if (!Shows(renderer, bounds, distance) || !Frustum.Touches(bounds))
            return;
        var item = DrawItem.Of(renderer, renderer.IsFarAt(distance) ? renderer.FarMesh! : renderer.Mesh)
            with { IsLamplit = lamps.Reaches(bounds), Rank = Rank(bounds, renderer.Material) };
        if (renderer.Material.IsBlended)
            Blended.AddWhole(item);
        else if (renderer.Material.IsTwoSided && bounds.Size.Length() >= FrontFirstShare * 2 * Spread.Y * distance)
        {
            // Of two items of one rank, the one added first is drawn first.
            Opaque.AddWhole(item with { Faces = Faces.Front });
            Opaque.AddWhole(item with { Faces = Faces.Back });
        }
        else
            Opaque.AddWhole(item);
    }

    /// <summary>
    /// The lowest is drawn first. Opaque things go front to back, so that hidden pixels are never shaded; the ground hides
    /// nothing and comes last, from the top down. Blended things go back to front, after what lies on a surface.
    /// </summary>
    private float Rank(in Bounds bounds, Material material)
    {
        var distance = Vector3.Distance(bounds.Center, Eye);
        if (material.IsBlended)
            return material.LiesOnSurface ? -BeyondAll - distance : -distance;
        var isGround = bounds.Size.Y < GroundThickness && bounds.Size.X + bounds.Size.Z > GroundBreadth && bounds.Max.Y < Eye.Y;
        return isGround ? BeyondAll - bounds.Max.Y : distance;
    }

    private bool Shows(MeshRenderer renderer, in Bounds bounds, float distance) =>
        renderer.IsRunning && renderer.ShowsAt(distance) && shows.Contains(renderer.Object.Layer)
        && bounds.Size.Length() >= smallestPerMetre * distance;
}
