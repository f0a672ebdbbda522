namespace Forecourt.Engine;

// Queries see every change made so far, and bodies at their true poses. A ray or a cast sphere does not hit a collider in
// which it starts. Directions need not have unit length.
public static partial class Physics
{
    /// <summary>In metres: how far a cast without a limit goes.</summary>
    private const float Horizon = 10_000;

    private static SpaceQueries Queries
    {
        get
        {
            Simulation.Sync();
            return Simulation.Queries;
        }
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = Horizon, QueryFilter filter = default)
    {
        hit = default;
        return Aim(origin, direction) is { } ray && Queries.Raycast(ray, maxDistance, filter, out hit);
    }

    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = Horizon, QueryFilter filter = default) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, filter);

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    /// <param name="into">A list to clear and fill instead of a new one.</param>
    public static List<RayHit> RaycastAll(Ray ray, float maxDistance = Horizon, QueryFilter filter = default, List<RayHit>? into = null)
    {
        (into ??= []).Clear();
        if (Aim(ray.Origin, ray.Direction) is { } aimed)
            Queries.RaycastAll(aimed, maxDistance, filter, into);
        return into;
    }

    public static bool SphereCast(Ray ray, float radius, out RayHit hit, float maxDistance = Horizon, QueryFilter filter = default)
    {
        hit = default;
        return Aim(ray.Origin, ray.Direction) is { } aimed
            && Queries.SphereCast(aimed, radius, MathF.Min(maxDistance, Horizon), filter, out hit);
    }

    /// <summary>Whether anything overlaps the sphere.</summary>
    /// <param name="found">A list to clear and fill with all that does.</param>
    public static bool OverlapSphere(Vector3 center, float radius, QueryFilter filter = default, List<Collider>? found = null) =>
        OverlapCapsule(center, center, radius, filter, found);

    /// <summary>As <see cref="OverlapSphere"/>, for a box of this full size.</summary>
    public static bool OverlapBox(
        Vector3 center, Vector3 size, Quaternion rotation, QueryFilter filter = default, List<Collider>? found = null) =>
        Queries.Overlap(new(Vector3.Abs(size) / 2, Radius: 0), new(center, rotation), filter, found);

    /// <summary>As <see cref="OverlapSphere"/>, for all within the radius of the line between two points.</summary>
    public static bool OverlapCapsule(Vector3 from, Vector3 to, float radius, QueryFilter filter = default, List<Collider>? found = null)
    {
        var pose = new RigidPose((from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from));
        return Queries.Overlap(new(Vector3.Up * (Vector3.Distance(from, to) / 2), radius), pose, filter, found);
    }

    private static Ray? Aim(Vector3 origin, Vector3 direction) =>
        origin.IsAllFinite && direction.Normalized is var unit && unit != Vector3.Zero ? new(origin, unit) : null;
}
