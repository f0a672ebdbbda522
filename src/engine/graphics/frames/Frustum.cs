using System.Runtime.CompilerServices;

namespace Forecourt.Engine;

/// <summary>The space that a matrix maps to -1..1 in x and y and to 0..1 in depth.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w - z, w + y, w - y, z];
        sides.CopyTo(planes);
    }

    /// <summary>May also be true for a box just outside a corner.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Center, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
