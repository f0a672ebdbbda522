using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>Searches the solver's tree of shapes without allocating.</summary>
internal sealed class SpaceQueries
{
    private readonly DynamicTree tree;
    private readonly List<ColliderShape> near = [];
    private readonly DynamicTree.RayCastFilterPre accepts;
    private QueryFilter rayFilter;

    public SpaceQueries(DynamicTree tree)
    {
        this.tree = tree;
        accepts = proxy => rayFilter.Accepts((ColliderShape)proxy);
    }

    /// <summary>The shapes whose boxes meet this one. The list is reused by the next search.</summary>
    public List<ColliderShape> Near(Bounds bounds)
    {
        var sink = NewSink();
        tree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
        return near;
    }

    public bool Raycast(Ray ray, float maxDistance, in QueryFilter filter, out RayHit hit)
    {
        rayFilter = filter;
        var found =
            tree.RayCast(ray.Origin, ray.Direction, maxDistance, accepts, null, out var proxy, out var normal, out var distance);
        hit = found && proxy is ColliderShape shape ? new(shape.Collider, shape.Body, ray.At(distance), normal, distance) : default;
        return found;
    }

    public void RaycastAll(Ray ray, float maxDistance, in QueryFilter filter, List<RayHit> hits)
    {
        var sink = NewSink();
        tree.Query(ref sink, ray.Origin, ray.Direction);
        foreach (var shape in near)
        {
            if (filter.Accepts(shape) && shape.RayCast(ray.Origin, ray.Direction, out var normal, out var distance)
                && distance <= maxDistance)
                hits.Add(new(shape.Collider, shape.Body, ray.At(distance), normal, distance));
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    public bool SphereCast(Ray ray, float radius, float maxDistance, in QueryFilter filter, out RayHit hit)
    {
        var (sphere, start) = (new RoundedBox(Vector3.Zero, radius), new RigidPose(ray.Origin, Quaternion.Identity));
        var way = new Bounds(ray.Origin, sphere.Size).Enclosing(new Bounds(ray.At(maxDistance), sphere.Size));
        RayHit? nearest = null;
        foreach (var shape in Near(way))
        {
            if (filter.Accepts(shape) && shape.IsHitBy(sphere, start, ray.Direction * maxDistance, out var touch)
                && !(nearest?.Distance <= touch.Along * maxDistance))
                nearest = new(shape.Collider, shape.Body, touch.Point, touch.Normal, touch.Along * maxDistance);
        }

        hit = nearest ?? default;
        return nearest is not null;
    }

    /// <param name="found">Is cleared and given every match; without it the search ends at the first.</param>
    public bool Overlap(RoundedBox probe, in RigidPose pose, in QueryFilter filter, List<Collider>? found)
    {
        found?.Clear();
        foreach (var shape in Near(Solid.Around(probe, pose)))
        {
            if (!filter.Accepts(shape) || !shape.Overlaps(probe, pose))
                continue;
            if (found is null)
                return true;
            found.Add(shape.Collider);
        }

        return found?.Count > 0;
    }

    private Sink NewSink()
    {
        near.Clear();
        return new(near);
    }

    private readonly struct Sink(List<ColliderShape> shapes) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => shapes.Add((ColliderShape)item);
    }
}
