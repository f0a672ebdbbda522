/*
 * Describes a box, sphere or capsule as one rounded box set at a centre, and chooses its volume
 * and ray formulas by whether the radius is zero.
 */
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A box, a sphere or a capsule.</summary>
internal sealed class PrimitiveSolid(Vector3 center, RoundedBox form) : Solid(new(center, form.Size))
{
    /// <summary>
    /// A cylinder plus a ball: radius 1 and a single extent of 1.5 give pi * (3 + 4/3).
    /// </summary>
    public override float Volume => form.Radius == 0
        ? base.Volume
        : MathF.PI * form.Radius * form.Radius * (2 * form.Extents.Length() + 4 * form.Radius / 3);

    /// <summary>Exact for a box and a sphere, close for a capsule.</summary>
    public override Vector3 Spread =>
        (form.Extents + new Vector3(form.Radius)) * form.Extents / 3 + new Vector3(form.Radius * form.Radius / 5);

    public override void SupportMap(in JVector direction, out JVector result)
    {
        form.SupportMap(direction, out var offset);
        result = center + (Vector3)offset;
    }

    public override Bounds BoundsAt(in RigidPose pose)
    {
        // Only the core is turned. The radius reaches equally far in every direction, so adding it
        // afterwards keeps the bounds tight.
        var core = new Bounds(default, 2 * form.Extents).Transformed(Matrix4x4.CreateFromQuaternion(pose.Rotation));
        return new(pose * center, core.Size + new Vector3(2 * form.Radius));
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (form.Radius > 0)
            return base.Raycast(origin, direction, out distance, out normal);

        var slabs = new RaySlabs(origin - center, direction);
        var found = slabs.Cross(-form.Extents, form.Extents, out var entries, out distance);
        // The side entered last is the one hit, so its axis gives the normal, turned against the
        // ray.
        var axis = distance == entries.Y ? Vector3.UnitY : distance == entries.X ? Vector3.UnitX : Vector3.UnitZ;
        normal = Vector3.Dot(axis, direction) > 0 ? -axis : axis;
        return found && distance >= 0;
    }
}
