namespace Forecourt.Engine;

/// <summary>Stays round under an uneven scale, of which it takes the largest part.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Solid BuildSolid(Vector3 scale)
    {
        var radii = Vector3.Abs(scale * Radius);
        var radius = MathF.Max(MathF.Max(radii.X, radii.Y), MathF.Max(radii.Z, MinExtent));
        return new PrimitiveSolid(Center * scale, new(Vector3.Zero, radius));
    }
}
