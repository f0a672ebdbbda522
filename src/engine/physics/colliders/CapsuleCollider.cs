/*
 * Builds a capsule as a core line along one axis with a radius around it; a changed dimension has
 * the solid built anew.
 */
namespace Forecourt.Engine;

public enum CapsuleAxis
{
    /// <summary>
    /// The order matters, as BuildSolid uses the value as a vector index.
    /// </summary>
    X,
    Y,
    Z,
}

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. It is never less than the diameter.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public CapsuleAxis Axis { get; set => Change(ref field, value); } = CapsuleAxis.Y;

    private protected override Solid BuildSolid(Vector3 scale)
    {
        var (axis, stretch) = ((int)Axis, Vector3.Abs(scale));
        var radius = MathF.Max(Radius * MathF.Max(stretch[(axis + 1) % 3], stretch[(axis + 2) % 3]), MinExtent);
        // Half the core's length: height 2 and radius 0.5 leave 1 - 0.5 = 0.5, while height 0.8
        // would give -0.1 and becomes 0, a sphere.
        var extents = Vector3.Zero.WithElement(axis, MathF.Max(Height * stretch[axis] / 2 - radius, 0));
        return new PrimitiveSolid(Center * scale, new(extents, radius));
    }
}
