namespace Vexo;

/// <summary>A body part that damage works loose. It then swings on a hinge until it is torn off.</summary>
public sealed partial class DetachableObject : Component
{
    private DamageableObject[] DestroyableChilds = [];
    private Dictionary<Collider, bool> CollidersWithState = [];
    private VehicleDamageController? VehicleDamageController;
    private VehicleController? Vehicle;
    private Body? RB;
    private Body? ParentBody;
    private SceneObject? InitialParent;
    private Quaternion InitialRot;
    private float LooseHealth;
    private bool ChildsIsDestroyed;

    /// <summary>Taken from the vehicle's when it comes loose.</summary>
    public float Mass { get; init; } = 0.1f;

    public float Drag { get; init; }
    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>The damage that loosens it. At 0 it is loose from the start; below 0 it never is.</summary>
    public float LooseForce { get; init; } = 1;

    /// <summary>Damage adds up; otherwise it takes one hit of the full force.</summary>
    public bool UseLoseHealth { get; init; } = true;

    /// <summary>Where hits are felt, in its own space.</summary>
    public Vector3[] DamageCheckPoints { get; init; } = [Vector3.Zero];

    public bool DisableCollidersBeetwenLoseAndDetach { get; init; }

    public event Action? OnLoseAction;
    public event Action? OnDetachAction;

    public bool IsLoose { get; private set; }
    public bool IsDetached { get; private set; }
    public Vector3 InitialPos { get; private set; }

    public void SetDamageForce(float force)
    {
        if (IsLoose || LooseForce <= 0)
            return;
        if (UseLoseHealth ? (LooseHealth -= force) <= 0 : force >= LooseForce)
            SetAsLoose();
    }

    public void SetAsLoose()
    {
        if (IsLoose)
            return;
        IsLoose = true;
        RB ??= Object.Attach(NewBody());
        (RB.Mass, RB.Drag, RB.AngularDrag) = (Mass, Drag, AngularDrag);
        if (DisableCollidersBeetwenLoseAndDetach)
            SwitchColliders(_ => false);

        if (ParentBody is null)
        {
            Object.SetParent(null);
        }
        else
        {
            ParentBody.Mass -= Mass;
            (RB.Velocity, RB.AngularVelocity) = (ParentBody.VelocityAt(Object.Position), ParentBody.AngularVelocity);
            Hang(ParentBody);
        }

        OnLoseAction.SafeInvoke();
    }

    /// <summary>The vehicle's mass and the health of what is mounted on the part are the damage controller's to give back.</summary>
    public void RestoreObject()
    {
        RemoveHinge();
        if (LooseForce > 0)
        {
            Remove(RB);
            RB = null;
        }

        Enabled = true;
        IsLoose = IsDetached = ChildsIsDestroyed = false;
        Object.SetParent(InitialParent);
        SwitchColliders(atStart => atStart);
        Object.SetLocalPose(InitialPos, InitialRot);
        Refasten();
    }

    protected override void OnStart()
    {
        DestroyableChilds = [.. Object.GetAllInChildren<DamageableObject>()];
        CollidersWithState = Object.GetAllInChildren<Collider>(includeHidden: true).ToDictionary(it => it, it => it.Enabled);
        (RB, ParentBody) = (Object.Get<Body>(), Object.GetTopmostParentComponent<Body>());
        VehicleDamageController = Object.GetInParents<VehicleDamageController>();
        Vehicle = VehicleDamageController?.VehicleController;
        (InitialPos, InitialRot, InitialParent) = (Object.LocalPosition, Object.LocalRotation, Object.Parent);
        Refasten();
    }

    protected override void OnContactBegin(Collision collision)
    {
        if (!IsLoose || IsDetached)
            return;
        VehicleDamageController?.OnCollision(collision, fromStayCollistion: false);
        Vehicle?.ReportCollision(collision);
    }

    /// <summary>Destruction waits for the end of the frame, and physics must be rid of it now.</summary>
    private static void Remove(Component? part)
    {
        part?.Enabled = false;
        part?.Destroy();
    }

    private void Refasten()
    {
        LooseHealth = LooseForce;
        if (LooseForce == 0)
            SetAsLoose();
    }

    /// <summary>Its colliders may be off while it hangs, so its weight is spread as its mesh is.</summary>
    private Body NewBody()
    {
        if (Object.Get<MeshRenderer>()?.Mesh.Bounds is not { } shape)
            return new();
        var squares = shape.Size * shape.Size;
        var box = new Vector3(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y) / 12;
        return new() { CenterOfMass = shape.Center, InertiaOverride = box * Mass };
    }

    private void SwitchColliders(Func<bool, bool> enabled)
    {
        foreach (var (collider, atStart) in CollidersWithState)
            collider.Enabled = enabled(atStart);
    }
}
