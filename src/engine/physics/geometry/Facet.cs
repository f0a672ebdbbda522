using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>One triangle of a collision mesh.</summary>
/// <param name="SharpEdges">A bit for each of AB, BC and CA that is a real rim or ridge, and not just a seam.</param>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, int SharpEdges = 0) : ISupportMappable
{
    private const float EdgeWidth = 0.02f;

    /// <summary>How far outside its edges, as a share of its size, a ray still hits: no ray slips through a seam.</summary>
    private const float SeamOverlap = 1e-5f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Min => Vector3.MinNative(A, Vector3.MinNative(B, C));
    public Vector3 Max => Vector3.MaxNative(A, Vector3.MaxNative(B, C));
    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-14f;

    public Vector3 this[int corner] => (corner % 3) switch { 0 => A, 1 => B, _ => C };

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    public bool IsOnSharpEdge(Vector3 point)
    {
        for (var edge = 0; edge < 3; edge++)
        {
            if ((SharpEdges & 1 << edge) != 0
                && Vector3.Cross(point - this[edge], (this[edge + 1] - this[edge]).Normalized).Length() < EdgeWidth)
                return true;
        }

        return false;
    }

    /// <summary>Hits the front only.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance)
    {
        var (ab, ac, offset) = (B - A, C - A, origin - A);
        var (normal, swept) = (Vector3.Cross(ab, ac), Vector3.Cross(offset, direction));
        var facing = -Vector3.Dot(direction, normal);
        var (u, v) = (Vector3.Dot(ac, swept) / facing, -Vector3.Dot(ab, swept) / facing);
        distance = Vector3.Dot(offset, normal) / facing;
        return facing > 0 && distance >= 0 && u >= -SeamOverlap && v >= -SeamOverlap && u + v <= 1 + SeamOverlap;
    }
}
