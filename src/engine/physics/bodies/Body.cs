using Jitter2.Dynamics;

namespace Forecourt.Engine;

/// <summary>
/// Lets physics move its object, with the colliders on and below it. It can be read and set at any time, also before it
/// is created and outside a scene. Hidden or disabled, it leaves the simulation, and later returns as it was.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>Below this speed, in m/s and rad/s, for <see cref="SleepDelay"/>, a body falls asleep.</summary>
    private const float SleepSpeed = 0.04f;

    private static readonly TimeSpan SleepDelay = TimeSpan.FromSeconds(1);

    private Simulation? simulation;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>In radians a second.</summary>
    public float MaxAngularVelocity { get; set; } = 20;

    public bool UseGravity { get; set => Configure(ref field, value); } = true;
    public FrozenAxes FrozenPosition { get; set => Configure(ref field, value); }
    public FrozenAxes FrozenRotation { get; set => Configure(ref field, value); }

    /// <summary>
    /// A kinematic body ignores velocities and forces and goes where its object is put, pushing and carrying other bodies
    /// on the way. A leap of metres in one step is a teleport and carries nothing.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            Halt();
            Configure(ref field, value);
            if (Rigid is null)
                return;
            AdoptObjectPose();
            RebindColliders();
        }
    }

    /// <summary>A body that has come to rest costs nothing until something touches, pushes or moves it.</summary>
    public bool IsSleeping { get; private set; }

    /// <summary>Null while it is out of the simulation.</summary>
    internal RigidBody? Rigid { get; private set; }

    /// <summary>Its wheels, if it ever had any.</summary>
    internal Chassis? Chassis { get; set; }

    /// <summary>The bodies it does not collide with, once for each joint that says so.</summary>
    internal List<Body> Unopposed { get; } = [];

    public void WakeUp()
    {
        IsSleeping = false;
        Rigid?.SetActivationState(true);
    }

    protected internal override void OnEnable()
    {
        simulation = Runtime.Current.Simulation;
        Rigid = simulation.World.CreateRigidBody();
        Rigid.Damping = (0, 0);
        Rigid.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        Rigid.DeactivationTime = SleepDelay;
        (Rigid.Data.Velocity, Rigid.Data.AngularVelocity) = (storedVelocity, storedAngularVelocity);
        ApplySettings();
        AdoptObjectPose();
        simulation.Add(this);
        Object.Moved += RequestSync;
        RequestSync();
        Reweigh();
        RebindColliders();
    }

    protected internal override void OnDisable()
    {
        Object.Moved -= RequestSync;
        SyncPose();
        ShowPose(1);
        while (colliders.Count > 0)
            colliders[^1].RemoveShape();
        RebindColliders();
        LeaveSimulation();
    }

    internal void LeaveSimulation()
    {
        if (Rigid is null || simulation is null)
            return;
        (storedVelocity, storedAngularVelocity) = IsKinematic ? default : (Velocity, AngularVelocity);
        simulation.Remove(this);
        simulation.World.Remove(Rigid);
        (Rigid, simulation) = (null, null);
    }

    /// <summary>Whether a mesh counts as its hull depends on the body that it belongs to.</summary>
    private void RebindColliders()
    {
        foreach (var collider in Object.GetAllInChildren<Collider>())
        {
            if (collider is MeshCollider { IsConvex: false })
                collider.Reshape();
            collider.RequestSync();
        }
    }

    private void Configure<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ApplySettings();
    }

    private void ApplySettings()
    {
        Rigid?.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Rigid?.AllowedMotion = IsKinematic
            ? MotionAxes.All
            : MotionAxes.All & ~(MotionAxes)((int)FrozenPosition | (int)FrozenRotation << 3);
        WakeUp();
    }
}
