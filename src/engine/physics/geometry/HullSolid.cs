using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>The convex hull of some points. It weighs as much as the box around it.</summary>
internal sealed class HullSolid(Vector3[] points) : Solid(Bounds.Around(points))
{
    /// <summary>A hull of more points than this keeps only those that stand out in some direction.</summary>
    private const int MaxExactPoints = 128;

    private readonly VertexSupportMap corners = CornersOf([.. points.Distinct().Select(point => (JVector)point)]);

    public override void SupportMap(in JVector direction, out JVector result) => corners.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => corners.GetCenter(out point);

    private static VertexSupportMap CornersOf(JVector[] points) =>
        points.Length <= MaxExactPoints ? new(points.AsSpan()) : new(ShapeHelper.SampleHull(points.AsSpan()).Distinct());
}
