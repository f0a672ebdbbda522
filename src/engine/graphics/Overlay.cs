using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <summary>The flat quads drawn over the scene, back to front. Widgets fill it and the host shows it.</summary>
public sealed class Overlay
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayBatch> batches = [];

    /// <summary>Four to a quad, in order round its edge.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <param name="texture">Null for plain colour.</param>
    /// <param name="clip">The window pixels outside which nothing of the quad shows.</param>
    /// <param name="corners">Four, in order round the edge.</param>
    public void Add(Texture? texture, Rect clip, params ReadOnlySpan<OverlayVertex> corners)
    {
        if (batches is [.., var last] && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(texture, clip, vertices.Count / 4, 1));
        vertices.AddRange(corners);
    }
}

/// <param name="Position">Window pixels from the bottom left.</param>
/// <param name="Uv">(0, 0) is the picture's bottom left.</param>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, Color Color);

public readonly record struct OverlayBatch(Texture? Texture, Rect Clip, int FirstQuad, int QuadCount);
