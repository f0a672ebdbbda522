/*
 * Turns size and scale into half extents, mirrored scales included, each held to at least
 * MinExtent so that a flat box keeps an inside.
 */
namespace Forecourt.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Solid BuildSolid(Vector3 scale) =>
        new PrimitiveSolid(Center * scale, new(Vector3.Max(Vector3.Abs(Size * scale) / 2, new(MinExtent)), Radius: 0));
}
