using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>Where a moving probe or a ray meets a solid. The normal points out of the solid.</summary>
internal readonly record struct SolidHit(float Along, Vector3 Point, Vector3 Normal);

/// <summary>
/// The immutable geometry of a collider, in its object's space with the scale applied. Convex unless a subclass says
/// otherwise. Rays and probes that start inside it do not hit it.
/// </summary>
internal abstract class Solid(Bounds extent) : ISupportMappable
{
    public Bounds Extent { get; } = extent;

    public virtual float Volume => Extent.Size.X * Extent.Size.Y * Extent.Size.Z;

    /// <summary>The mean squared distance of its matter from its centre, along each axis.</summary>
    public virtual Vector3 Spread => Extent.Size * Extent.Size / 12;

    public abstract void SupportMap(in JVector direction, out JVector result);

    public virtual void GetCenter(out JVector point) => point = Extent.Center;

    public virtual Bounds BoundsAt(in RigidPose pose) =>
        Extent.Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation) with { Translation = pose.Position });

    public virtual bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        var found = NarrowPhase.RayCast(this, origin, direction, out distance, out var outward);
        normal = outward;
        return found && distance > 0;
    }

    public virtual bool Overlaps<T>(in T probe, in RigidPose pose) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, probe, pose.Rotation, pose.Position);

    /// <summary>Moves the probe by <paramref name="travel"/>; the hit tells the share of the way at which it touches.</summary>
    public virtual bool Sweep<T>(in T probe, in RigidPose pose, Vector3 travel, out SolidHit hit) where T : ISupportMappable =>
        SweepConvex(this, probe, pose, travel, out hit);

    public static Bounds Around<T>(in T probe, in RigidPose pose) where T : ISupportMappable
    {
        ShapeHelper.CalculateBoundingBox(probe, pose.Rotation, pose.Position, out var box);
        return Bounds.Between(box.Min, box.Max);
    }

    protected static bool SweepConvex<TSolid, T>(in TSolid solid, in T probe, in RigidPose pose, Vector3 travel, out SolidHit hit)
        where TSolid : ISupportMappable where T : ISupportMappable
    {
        var found = NarrowPhase.Sweep(
            solid, probe, pose.Rotation, pose.Position, travel, out var point, out _, out var normal, out var share);
        hit = new(share, point, normal);
        return found && share is > 0 and <= 1;
    }
}
