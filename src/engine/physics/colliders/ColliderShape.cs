/*
 * Adapts a Solid to the solver's shape interface. The solver's support and ray queries come in the
 * rigid body's frame, go through Placement into the solid's own space, and have their answers
 * brought back. Overlap and sweep tests start from world space and go through WorldPose instead,
 * so the shape must be on a rigid body by then.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A collider as the solver knows it: a solid placed on a rigid body.</summary>
internal sealed class ColliderShape(Collider collider, Body? body, Solid solid) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>Null for scenery, which has a static rigid body to itself.</summary>
    public Body? Body => body;

    public Solid Solid { get; set; } = solid;

    /// <summary>The solid's space, seen from the rigid body's centre of mass.</summary>
    public RigidPose Placement { get; set; } = RigidPose.Identity;

    public RigidPose WorldPose => new RigidPose(RigidBody.Data.Position, RigidBody.Data.Orientation) * Placement;
    public Bounds WorldBounds => Bounds.Between(WorldBoundingBox.Min, WorldBoundingBox.Max);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // A direction has no position and is only rotated, while the support point that comes back
        // needs the whole placement.
        Solid.SupportMap(Placement.DirectionToLocal(direction), out var local);
        result = Placement * local;
    }

    public override void GetCenter(out JVector point)
    {
        Solid.GetCenter(out var local);
        point = Placement * local;
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var bounds = Solid.BoundsAt(new RigidPose(position, orientation) * Placement);
        box = new(bounds.Min, bounds.Max);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        // The origin is a point, so the offset is taken off before the rotation. Lengths stay the
        // same, so lambda needs no conversion.
        var start = Placement.DirectionToLocal((Vector3)origin - Placement.Position);
        var found = Solid.Raycast(start, Placement.DirectionToLocal(direction), out lambda, out var outward);
        normal = Placement.Rotation * outward;
        return found;
    }

    public bool Overlaps<T>(in T probe, in RigidPose pose) where T : ISupportMappable =>
        Solid.Overlaps(probe, WorldPose.ToLocal(pose));

    /// <inheritdoc cref="Solid.Sweep"/>
    public bool IsHitBy<T>(in T probe, in RigidPose pose, Vector3 travel, out SolidHit hit) where T : ISupportMappable
    {
        var own = WorldPose;
        var found = Solid.Sweep(probe, own.ToLocal(pose), own.DirectionToLocal(travel), out var local);
        // The point takes the full pose and the normal only its rotation; Along is the same in
        // both spaces.
        hit = new(local.Along, own * local.Point, own.Rotation * local.Normal);
        return found;
    }
}
