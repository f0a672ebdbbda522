namespace Forecourt.Content;

/// <summary>The shape of a pod's cross-section.</summary>
/// <param name="Half">Its right half from the top down, as shares of the half width and of the height.</param>
internal sealed record PodSection(Vector2[] Half, bool IsCreased = false)
{
    public static readonly PodSection Round = new(
        [new(0, 1), new(0.36f, 0.97f), new(0.68f, 0.87f), new(0.9f, 0.7f), new(1, 0.48f), new(0.95f, 0.26f), new(0.72f, 0.06f),
         new(0, 0)]);

    /// <summary>Flat on top, with soft shoulders and upright sides.</summary>
    public static readonly PodSection Loaf = new(
        [new(0, 1), new(0.5f, 0.97f), new(0.82f, 0.86f), new(0.97f, 0.64f), new(1, 0.3f), new(0.9f, 0), new(0, 0)]);

    /// <summary>Broad at the shoulder and hollow below it, where the knees go.</summary>
    public static readonly PodSection Shouldered = new(
        [new(0, 1), new(0.4f, 0.98f), new(0.72f, 0.89f), new(0.97f, 0.7f), new(1, 0.58f), new(0.82f, 0.38f), new(0.72f, 0),
         new(0, 0)]);

    /// <summary>Flat facets that meet in a sharp line along the flank.</summary>
    public static readonly PodSection Chiselled = new(
        [new(0, 1), new(0.5f, 0.96f), new(1, 0.62f), new(0.9f, 0.42f), new(0.5f, 0), new(0, 0)], IsCreased: true);

    public float CreaseAngle => IsCreased ? 30 : 55;
}

/// <summary>A cross-section of a pod, whose top is <paramref name="Lean"/> further forward than its bottom.</summary>
internal readonly record struct PodStation(float Z, float Bottom, float Top, float HalfWidth, float Lean = 0)
{
    public Vector3 At(Vector2 share) => new(share.X * HalfWidth, float.Lerp(Bottom, Top, share.Y), Z + share.Y * Lean);
}
