namespace Forecourt.Engine;

/// <summary>What a ray or an overlap test looks for: by default, every solid collider. A layer mask converts to one.</summary>
/// <param name="Ignore">A body whose colliders do not count.</param>
public readonly record struct QueryFilter(LayerMask? Layers = null, bool HitTriggers = false, Body? Ignore = null)
{
    public static implicit operator QueryFilter(LayerMask layers) => new(layers);

    internal bool Accepts(ColliderShape shape) =>
        (HitTriggers || !shape.Collider.IsTrigger)
        && (Ignore is null || shape.Body != Ignore)
        && Layers?.Contains(shape.Collider.Object.Layer) != false;
}
