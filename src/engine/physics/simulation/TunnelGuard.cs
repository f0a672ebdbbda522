using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>
/// Keeps fast bodies from passing through things. After a sub-step the core of each collider is swept along the way it
/// went, and the body is put back to where the core would first have hit. It keeps its speed and overlaps by just its skin,
/// so the next sub-step finds an ordinary contact, and whatever it only grazes or narrowly misses leaves it alone.
/// </summary>
internal sealed class TunnelGuard(SpaceQueries queries, CollisionRules rules)
{
    private const float MaxSkin = 0.06f;
    private const float MaxSkinShare = 0.4f;

    /// <summary>The scale of the second core, for when a turn has already brought the first into the obstacle.</summary>
    private static readonly Vector3 Kernel = new(0.1f);

    /// <summary>In m/s. Anything slower cannot cross even a small collider in one sub-step.</summary>
    private const float SafeSpeed = 3;

    public void HoldBack(Body body)
    {
        if (body.IsKinematic || body.Velocity.LengthSquared() < SafeSpeed * SafeSpeed || body.Rigid is not { } rigid)
            return;
        var setback = Vector3.Zero;
        foreach (var collider in body.Colliders)
        {
            if (collider is { IsTrigger: false, Shape: { } shape })
                setback = Longer(setback, SetbackOf(shape));
        }

        rigid.Data.Position -= (JVector)setback;
    }

    private static Vector3 Longer(Vector3 a, Vector3 b) => a.LengthSquared() >= b.LengthSquared() ? a : b;

    private Vector3 SetbackOf(ColliderShape shape)
    {
        var extents = shape.Solid.Extent.Extents;
        var skin = MathF.Min(MaxSkin, MaxSkinShare * MathF.Min(extents.X, MathF.Min(extents.Y, extents.Z)));
        var ownTravel = (Vector3)shape.Velocity * Simulation.SubStep;
        if (ownTravel.Length() < skin)
            return Vector3.Zero;

        var end = shape.WorldPose;
        var bounds = shape.Solid.BoundsAt(end);
        var core = new ShrunkSolid(shape.Solid, Vector3.One - new Vector3(skin) / Vector3.Max(extents, new(float.Epsilon)));
        var setback = Vector3.Zero;
        foreach (var other in queries.Near(bounds.Enclosing(bounds with { Center = bounds.Center - ownTravel })))
        {
            if (other.Collider.IsTrigger || !rules.Collide(shape, other))
                continue;
            var travel = ownTravel - (Vector3)other.Velocity * Simulation.SubStep;
            var start = end with { Position = end.Position - travel };
            if (travel.Length() < skin || !(other.IsHitBy(core, start, travel, out var hit)
                || other.IsHitBy(new ShrunkSolid(shape.Solid, Kernel), start, travel, out hit)))
                continue;

            // Stopping short keeps the core outside, where the next sweep has to start.
            var share = MathF.Max(hit.Along - skin / 2 / travel.Length(), 0);
            setback = Longer(setback, travel * (1 - share));
        }

        return setback;
    }
}
