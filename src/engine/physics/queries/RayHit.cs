namespace Forecourt.Engine;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
/// <param name="Body">The collider's body; null for scenery.</param>
public readonly record struct RayHit(Collider Collider, Body? Body, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's own object, which may lie below its body's.</summary>
    public SceneObject Object => Collider.Object;
}
