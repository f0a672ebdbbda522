namespace Forecourt.Engine;

/// <summary>Quads in world space that are written afresh each frame. While there are none it costs nothing.</summary>
internal sealed class QuadSheet(string name, Material material, int capacity)
{
    private static readonly Vector2[] CornerUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] CornerOrder = [0, 1, 2, 0, 2, 3];

    private MeshRenderer? renderer;
    private int count;

    /// <summary>A quad between two edges, each given by its middle and the way to its right end.</summary>
    public void Add(Edge from, Edge to)
    {
        var mesh = (renderer ??= Scene.Add(new SceneObject(name).Attach(NewRenderer()))).Mesh;
        var first = count++ * 4;
        ReadOnlySpan<Vector3> corners =
            [from.Middle - from.Aside, to.Middle - to.Aside, to.Middle + to.Aside, from.Middle + from.Aside];
        corners.CopyTo(mesh.Positions.AsSpan(first));
        mesh.Colors[first] = mesh.Colors[first + 3] = from.Color;
        mesh.Colors[first + 1] = mesh.Colors[first + 2] = to.Color;
    }

    /// <summary>Shows what was added since the last call, and nothing else.</summary>
    public void Show()
    {
        if (renderer is null || count == 0 && !renderer.Enabled)
            return;

        // The spare vertices count towards the bounds, so they are gathered onto a used one.
        var mesh = renderer.Mesh;
        mesh.Positions.AsSpan(count * 4).Fill(mesh.Positions[0]);
        mesh.TriangleLimit = count * 2;
        mesh.MarkChanged();
        renderer.Enabled = count > 0;
        count = 0;
    }

    public void Destroy() => renderer?.Object.Destroy();

    // Lit as the ground is, whichever way a quad is turned.
    private MeshRenderer NewRenderer() => new(
        new()
        {
            Positions = new Vector3[capacity * 4],
            Colors = new Color[capacity * 4],
            Normals = [.. Enumerable.Repeat(Vector3.Up, capacity * 4)],
            Uvs = [.. Enumerable.Range(0, capacity * 4).Select(i => CornerUvs[i % 4])],
            Indices = [.. Enumerable.Range(0, capacity * 6).Select(i => i / 6 * 4 + CornerOrder[i % 6])],
        },
        material)
    { CastsShadows = false };

    public readonly record struct Edge(Vector3 Middle, Vector3 Aside, Color Color);
}
