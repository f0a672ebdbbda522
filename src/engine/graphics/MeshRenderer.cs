namespace Forecourt.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public const int MaxBones = 24;

    private static readonly PerRun<HashSet<MeshRenderer>> Running = new(() => []);

    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;
    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// A promise that it never moves and keeps its mesh and material, so that it can be merged with its neighbours and
    /// its shadow drawn once. The material's values may still change. Hiding it redraws that shadow; breaking the promise
    /// also merges its neighbours again.
    /// </summary>
    public bool IsStatic { get; set; }

    /// <summary>Metres from the camera beyond which it is left out.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>Metres from the camera within which it is left out: a coarse stand-in for something that ends there.</summary>
    public float MinDistance { get; set; }

    /// <summary>Where the camera's distance is measured to, so that pieces change together; otherwise its own bounds.</summary>
    public SceneObject? DistanceAnchor { get; set; }

    /// <summary>A coarser mesh, shown from <see cref="FarDistance"/> on and used for the shadow.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 25;

    /// <summary>The objects that carry the vertices of a mesh with <see cref="Mesh.BoneIndices"/>; at most 24.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>In world space.</summary>
    public Bounds Bounds => IsSkinned ? BoundsOfBones() : Mesh.Bounds.Transformed(Object.WorldMatrix);

    /// <summary>Whether any camera has it in view. Works without a window.</summary>
    public bool IsVisible => IsRunning && Camera.AnySees(Bounds, Object.Layer);

    internal static HashSet<MeshRenderer> All => Running.Value;

    internal bool IsSkinned => Bones.Length > 0 && Mesh.BoneIndices.Length > 0;

    internal bool IsScenery => IsStatic && !IsSkinned;

    internal bool ThrowsShadow => CastsShadows && !Material.IsBlended && !Material.LiesOnSurface;

    /// <summary>Its place in the merged scenery, once it has been given one.</summary>
    internal SceneryPiece? Piece { get; set; }

    internal float DistanceFrom(Vector3 eye, in Bounds bounds) =>
        DistanceAnchor.Exists() ? Vector3.Distance(DistanceAnchor.Position, eye) : bounds.DistanceTo(eye);

    internal bool ShowsAt(float distance) => distance >= MinDistance && distance < MaxDistance;

    internal bool IsFarAt(float distance) => FarMesh is not null && distance >= FarDistance;

    protected internal override void OnEnable() => All.Add(this);

    protected internal override void OnDisable() => All.Remove(this);

    private Bounds BoundsOfBones()
    {
        Bounds? whole = null;
        var boxes = Mesh.BoneBounds;
        for (var bone = 0; bone < boxes.Length; bone++)
        {
            if (boxes[bone]?.Transformed(Bones[bone].WorldMatrix) is { } box)
                whole = whole?.Enclosing(box) ?? box;
        }

        return whole.GetValueOrDefault();
    }
}
