using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A convex solid scaled down about its centre, axis by axis.</summary>
internal readonly struct ShrunkSolid(Solid solid, Vector3 scale) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        solid.SupportMap((Vector3)direction * scale, out var outer);
        solid.GetCenter(out var center);
        result = (Vector3)center + (Vector3)(outer - center) * scale;
    }

    public void GetCenter(out JVector point) => solid.GetCenter(out point);
}
