using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Forecourt.Engine;

/// <summary>A box grown by a radius: a plain box without one, a sphere without extents, a capsule with a single extent.</summary>
internal readonly record struct RoundedBox(Vector3 Extents, float Radius) : ISupportMappable
{
    public Vector3 Size => 2 * (Extents + new Vector3(Radius));

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var corner = Vector3.CopySign(Extents, along);
        result = Radius > 0 && along.Length() is var length and > 0 ? corner + along * (Radius / length) : corner;
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
