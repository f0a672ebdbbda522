using Jitter2.LinearMath;

namespace Forecourt.Engine;

public sealed partial class Body
{
    private const float MinMass = 1e-4f;

    private readonly List<Collider> colliders = [];
    private MassDistribution distribution;
    private Vector3? chosenCenter;
    private bool awaitsWeighing;

    /// <summary>Where the rigid body's origin lies in the object's unscaled space.</summary>
    private Vector3 center;

    public float Mass { get; set => Reweigh(ref field, MathF.Max(value, MinMass)); } = 1;

    /// <summary>In metres along the object's axes, whatever its scale. Until it is set, it follows the colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => chosenCenter ?? Distribution.Center;
        set => Reweigh(ref chosenCenter, value);
    }

    public Vector3 WorldCenterOfMass => SyncedRigid is { } rigid ? rigid.Data.Position : RigidPose.Of(Object) * CenterOfMass;

    /// <summary>The moments of inertia about the object's axes, in kg·m². Null lets them follow the colliders.</summary>
    public Vector3? InertiaOverride { get; set => Reweigh(ref field, value); }

    /// <summary>The moments of inertia in use, about the object's axes.</summary>
    public Vector3 Inertia => InertiaOverride ?? Distribution.Moments * Mass;

    internal List<Collider> Colliders => colliders;

    private MassDistribution Distribution => SyncedRigid is null
        ? MassDistribution.Of(Object.GetAllInChildren<Collider>().FindAll(each => each.Enabled && each.AttachedBody == this), Object)
        : distribution;

    /// <summary>
    /// The mass that an impulse at a world point meets along a unit direction, turning included: an impulse of this times
    /// a speed changes the point's speed that way by just so much. Infinite where the body cannot give way.
    /// </summary>
    public float EffectiveMass(Vector3 point, Vector3 direction)
    {
        if (IsKinematic)
            return float.PositiveInfinity;
        var (linear, angular) = Response(direction, Vector3.Cross(point - WorldCenterOfMass, direction));
        return 1 / Vector3.Dot(direction, linear + Vector3.Cross(angular, point - WorldCenterOfMass));
    }

    /// <summary>Takes in a collider that is new to it, or has changed.</summary>
    internal void Adopt(Collider collider)
    {
        if (!colliders.Contains(collider))
            colliders.Add(collider);
        collider.PlaceAround(center);
        if (!collider.IsTrigger)
            Reweigh();
    }

    internal void Release(Collider collider)
    {
        colliders.Remove(collider);
        Reweigh();
    }

    internal void SyncMass()
    {
        awaitsWeighing = false;
        if (Rigid is null)
            return;
        distribution = MassDistribution.Of(colliders, Object);
        var inertia = InertiaOverride is { } chosen
            ? MassDistribution.Diagonal(chosen)
            : JSymmetricMatrix.Multiply(distribution.Tensor, Mass);
        JSymmetricMatrix.Inverse(JSymmetricMatrix.Multiply(inertia, 1 / inertia.Trace()), out var inverse);
        Rigid.SetMassInertia(JSymmetricMatrix.Multiply(inverse, 1 / inertia.Trace()), 1 / Mass, setAsInverse: true);
        WakeUp();

        var wanted = chosenCenter ?? distribution.Center;
        if (wanted == center)
            return;
        center = wanted;
        foreach (var collider in colliders)
            collider.PlaceAround(center);
        Teleport();
    }

    /// <summary>The changes of velocity and angular velocity that an impulse and an angular impulse bring.</summary>
    private (Vector3 Linear, Vector3 Angular) Response(Vector3 impulse, Vector3 angularImpulse)
    {
        if (SyncedRigid is { } rigid)
            return (impulse * rigid.Data.InverseMassVector, JVector.Transform(angularImpulse, rigid.Data.InverseInertiaWorld));
        var turn = angularImpulse == Vector3.Zero
            ? default
            : Object.TransformDirection(Object.InverseTransformDirection(angularImpulse) / Inertia);
        return (impulse / Mass, turn);
    }

    private void Reweigh<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        Reweigh();
    }

    private void Reweigh()
    {
        if (awaitsWeighing || simulation is null)
            return;
        awaitsWeighing = true;
        simulation.RequestWeighing(this);
    }
}
