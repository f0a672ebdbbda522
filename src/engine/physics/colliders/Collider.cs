namespace Forecourt.Engine;

/// <summary>
/// A solid or a trigger area, scaled with its object. It belongs to the nearest <see cref="Body"/> on or above its object;
/// without one it is scenery, which can be moved but carries nothing along.
/// </summary>
public abstract partial class Collider : Component
{
    /// <summary>A solid thinner than this has no inside to push things out of.</summary>
    private protected const float MinExtent = 5e-4f;

    private HashSet<Collider>? ignored;
    private Solid? solid;
    private Vector3 solidScale;

    /// <summary>A trigger stops nothing, weighs nothing, and reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;
            RemoveShape();
            field = value;
            RequestSync();
            simulation?.Encounters.EndAll(this);
        }
    }

    /// <summary>Two colliders rub with the geometric mean of their frictions, so one of 0 slides on everything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>The share of the closing speed that comes back, 0..1. The bouncier of two colliders counts.</summary>
    public float Bounce { get; set; }

    /// <summary>In world space, at the object's present pose.</summary>
    public Bounds Bounds => Solid?.BoundsAt(RigidPose.Of(Object)) ?? new(Object.Position, Vector3.Zero);

    public Body? AttachedBody
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>Null while there is nothing to collide with, as with an empty mesh.</summary>
    internal Solid? Solid
    {
        get
        {
            if (solid is null || solidScale != Object.WorldScale)
                solid = BuildSolid(solidScale = Object.WorldScale);
            return solid;
        }
    }

    internal bool Ignores(Collider other) => ignored?.Contains(other) == true;

    internal void SetIgnoring(Collider other, bool ignore)
    {
        if (ignore)
            (ignored ??= []).Add(other);
        else
            ignored?.Remove(other);
        Shape?.Body?.WakeUp();
    }

    /// <summary>Has the solid built anew before it is next used.</summary>
    internal void Reshape()
    {
        solid = null;
        RequestSync();
    }

    private protected abstract Solid? BuildSolid(Vector3 scale);

    private protected void Change<T>(ref T dimension, T value)
    {
        if (EqualityComparer<T>.Default.Equals(dimension, value))
            return;
        dimension = value;
        Reshape();
    }
}
