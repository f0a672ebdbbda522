using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A surface of triangles, which need not be convex or closed.</summary>
/// <param name="isGround">Everything behind the facets is solid, so whatever sinks in is pushed out at the front.</param>
internal sealed class MeshSolid(FacetTree facets, bool isGround = false) : Solid(facets.Bounds)
{
    private readonly List<int> near = [];

    public FacetTree Facets => facets;
    public bool IsGround => isGround;

    /// <summary>The list is reused by the next call.</summary>
    public List<int> FacetsNear(Bounds box)
    {
        facets.Find(box, near);
        return near;
    }

    /// <summary>Where it has to stand in for a convex solid, it is the box around it.</summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result = Extent.Center + Vector3.CopySign(Extent.Extents, direction);

    public override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        facets.Raycast(origin, direction, out distance, out normal);

    public override bool Overlaps<T>(in T probe, in RigidPose pose)
    {
        foreach (var index in FacetsNear(Around(probe, pose)))
        {
            if (NarrowPhase.Overlap(facets[index], probe, pose.Rotation, pose.Position))
                return true;
        }

        return false;
    }

    public override bool Sweep<T>(in T probe, in RigidPose pose, Vector3 travel, out SolidHit hit)
    {
        var start = Around(probe, pose);
        hit = new(float.PositiveInfinity, default, default);
        foreach (var index in FacetsNear(start.Enclosing(start with { Center = start.Center + travel })))
        {
            if (SweepConvex(facets[index], probe, pose, travel, out var touch) && touch.Along < hit.Along)
                hit = touch;
        }

        return hit.Along <= 1;
    }
}
