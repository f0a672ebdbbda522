namespace Forecourt.Engine;

/// <summary>Decides which colliders notice each other, for contacts and triggers alike.</summary>
internal sealed class CollisionRules
{
    private readonly int[] ignoredLayers = new int[Layers.Count];

    public bool LayersCollide(int first, int second) => (ignoredLayers[first] & 1 << second) == 0;

    public LayerMask CollidingWith(int layer) => new(~ignoredLayers[layer]);

    public void SetLayersCollide(int first, int second, bool collide)
    {
        ignoredLayers[first] = ignoredLayers[first] & ~(1 << second) | (collide ? 0 : 1 << second);
        ignoredLayers[second] = ignoredLayers[second] & ~(1 << first) | (collide ? 0 : 1 << first);
    }

    /// <summary>Scenery does not notice scenery, nor a body itself.</summary>
    public bool Notice(ColliderShape a, ColliderShape b) =>
        a.Body != b.Body && LayersCollide(a.Collider.Object.Layer, b.Collider.Object.Layer) && !a.Collider.Ignores(b.Collider);

    public bool Collide(ColliderShape a, ColliderShape b) =>
        Notice(a, b) && !(a.Body is { Unopposed.Count: > 0 } body && b.Body is { } other && body.Unopposed.Contains(other));
}
