/*
 * Finds, as the component starts, the meshes and parts that damage can change, and keeps the
 * tuning that CopySettings passes on. OnStart records the body's mass, fills the arrays, averages
 * the meshes' vertices into the local centre and sets IsInited last. Restoring walks those same
 * arrays and writes the recorded mass back, so it relies on OnStart having run. When the component
 * is destroyed, the array of detachable parts tells which ones lie loose and must go too.
 */
namespace Vexo;

/// <summary>Turns a vehicle's collisions into dents and broken parts, a few contacts in each step. It sits on the root.</summary>
public sealed partial class VehicleDamageController : Component
{
    private DamageMeshData[] DamageableMeshes = [];
    private DetachableObject[] DetachableObjects = [];
    private DamageableObjectData[] DamageableObjects = [];
    private MoveableDO[] MoveObjects = [];
    /// <summary>
    /// In the root's own space, so that CenterPoint, worked out afresh at each read, follows the
    /// vehicle as it moves.
    /// </summary>
    private Vector3 LocalCenterPoint;
    /// <summary>
    /// Read once in OnStart. Both the smooth and the forced restore set the body back to it, so it
    /// must be the mass of the whole vehicle.
    /// </summary>
    private float InitialMass;

    /// <summary>The overall strength of damage.</summary>
    public float DamageFactor { get; set; } = 1;

    public float MaxCollisionMagnitude { get; set; } = 50;
    public float MaxImpulseMagnitude { get; set; } = 35;

    /// <summary>The metres that a hit of <see cref="MaxCollisionMagnitude"/> reaches.</summary>
    public float MaxDeformRadiusInMaxMag { get; set; } = 3;

    public float DeformMultiplier { get; set; } = 0.3f;

    /// <summary>How much of a hit is felt, by the squared share of its reach.</summary>
    public required Curve DamageDistanceCurve { get; set; }

    /// <summary>Contacts taken from one collision, and worked off in one batch.</summary>
    public int MaxContactPoints { get; set; } = 3;

    public int MaxDamageQueueCount { get; set; } = 200;
    public bool UseNoise { get; set; } = true;
    public int NoiseSize { get; set; } = 10;
    public bool CalculateNormals { get; set; } = true;
    public List<MeshRenderer> IgnoreDeformMeshes { get; init; } = [];
    public List<MeshCollider> IgnoreDeformColliders { get; init; } = [];

    /// <summary>Nothing below these objects deforms.</summary>
    public List<SceneObject> IgnoreFindInChildsMeshesAndColliders { get; init; } = [];

    /// <summary>Logs the strength of each collision.</summary>
    public bool EnableLogAndGizmo { get; init; }

    public event Action<DamageData>? OnDamageAction;

    public Body RB => field ??= Object.Require<Body>();
    public VehicleController? VehicleController => field = field.OrNull() ?? Object.Get<VehicleController>();
    public Vector3 CenterPoint => Object.TransformPoint(LocalCenterPoint);
    public bool IsInited { get; private set; }

    /// <summary>Takes over another controller's tuning, but not what it ignores or logs.</summary>
    public void CopySettings(VehicleDamageController other)
    {
        (DamageFactor, DeformMultiplier, DamageDistanceCurve) =
            (other.DamageFactor, other.DeformMultiplier, other.DamageDistanceCurve);
        (MaxCollisionMagnitude, MaxImpulseMagnitude) = (other.MaxCollisionMagnitude, other.MaxImpulseMagnitude);
        (MaxDeformRadiusInMaxMag, MaxContactPoints) = (other.MaxDeformRadiusInMaxMag, other.MaxContactPoints);
        (MaxDamageQueueCount, UseNoise, NoiseSize) = (other.MaxDamageQueueCount, other.UseNoise, other.NoiseSize);
        (CalculateNormals, MoveCarWhileRestoring) = (other.CalculateNormals, other.MoveCarWhileRestoring);
        (SmoothMeshRestore, SmoothRestoreCurve) = (other.SmoothMeshRestore, other.SmoothRestoreCurve);
        SmoothRestoreSpeed = other.SmoothRestoreSpeed;
    }

    protected override void OnStart()
    {
        InitialMass = RB.Mass;
        DamageableMeshes = [.. FindMeshes()];
        DetachableObjects = [.. Object.GetAllInChildren<DetachableObject>()];
        // This search alone asks for hidden parts too.
        MoveObjects = [.. Object.GetAllInChildren<MoveableDO>(includeHidden: true)];
        DamageableObjects = [.. Object.GetAllInChildren<DamageableObject>().Select(part => new DamageableObjectData(part))];

        var (sum, count) = (Vector3.Zero, 0);
        foreach (var entry in DamageableMeshes)
        {
            // A mesh on the root is already in the root's space; another is shifted by its local
            // position. Vertices (0, 0, 0) and (2, 0, 0) of a child at (0, 1, 0) count as (0, 1,
            // 0) and (2, 1, 0), which puts the centre at (1, 1, 0).
            var offset = entry.Transform == Object ? Vector3.Zero : entry.Transform.LocalPosition;
            foreach (var vertex in entry.InitialVerts)
                (sum, count) = (sum + vertex + offset, count + 1);
        }

        // Without any vertex this divides zero by 1, so the centre falls on the root's origin
        // instead of becoming NaN.
        LocalCenterPoint = sum / Math.Max(count, 1);
        IsInited = true;
    }

    /// <summary>Parts that have fallen off must not outlive their vehicle.</summary>
    protected override void OnDestroy()
    {
        foreach (var part in DetachableObjects.Where(part => part.IsDetached))
            part.Object.Destroy();
    }

    /// <summary>
    /// Yields one entry for each renderer, joined with a collider on the same object if there is
    /// one, then one for each collider left over that has a mesh.
    /// </summary>
    private IEnumerable<DamageMeshData> FindMeshes()
    {
        var views = Object.GetAllInChildren<MeshRenderer>().FindAll(view => !IgnoreDeformMeshes.Contains(view) && MayDeform(view));
        var colliders = Object.GetAllInChildren<MeshCollider>()
            .FindAll(collider => !IgnoreDeformColliders.Contains(collider) && MayDeform(collider));
        // The search goes on after the error, since colliders without a renderer still get entries
        // below.
        if (views.Count == 0)
            Log.Error("DeformMeshes not found (Maybe the 'Read/Write Enabled' checkbox is disabled)");

        foreach (var view in views)
        {
            var own = colliders.Find(collider => collider.Object == view.Object);
            // A collider that has been paired leaves the list, or the second loop would give it
            // another entry. If none was found, nothing matches null and the list stays as it is.
            colliders.RemoveAll(collider => collider == own);
            // The collider takes the renderer's mesh in place of its own, so that what is hit
            // keeps the shape that is seen.
            own?.Mesh = view.Mesh;
            yield return new(view.Object, view.Mesh, view, own);
        }

        foreach (var collider in colliders)
        {
            if (collider.Mesh is { } mesh)
                yield return new(collider.Object, mesh, renderer: null, collider);
        }
    }

    private bool MayDeform(Component piece) => !IgnoreFindInChildsMeshesAndColliders.Exists(piece.Object.CheckParent);
}
