using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>A GL context, what it can do, and the meshes and pictures that have been handed to it.</summary>
internal sealed class Gpu
{
    private const int TrianglesPerFlush = 16_000;

    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly uint noVertices;
    private readonly bool hasClipControl;
    private int unflushedTriangles;

    public Gpu(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        MostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        hasClipControl = gl.IsExtensionPresent("ARB_clip_control");
        noVertices = gl.GenVertexArray();
        meshes = new(() => new(gl));

        // Anisotropic filtering is nearly free on a graphics card and ruinous without one.
        var isAnisotropic = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        textures = new(() => new(gl, isAnisotropic, halvesItself: IsSoftware));
    }

    public GL Gl { get; }
    public string Name { get; }
    public int MostSamples { get; }

    /// <summary>The processor does the graphics card's work.</summary>
    public bool IsSoftware => Name.Contains("llvmpipe", StringComparison.Ordinal);

    public void Bind(Texture? texture, Sampler sampler)
    {
        if (texture is not null)
            textures[texture].Bind(texture, sampler);
    }

    public void Draw(Mesh mesh, ReadOnlySpan<IndexRange> ranges)
    {
        var copy = meshes[mesh];
        copy.Bind(mesh);
        copy.Draw(ranges);

        // A software rasteriser sets triangles up on this thread, and its other threads idle until it is told to flush.
        foreach (var range in ranges)
            unflushedTriangles += range.Count / 3;
        if (unflushedTriangles < TrianglesPerFlush)
            return;
        unflushedTriangles = 0;
        if (IsSoftware)
            Gl.Flush();
    }

    /// <summary>For shaders built on <c>screen.vert</c>.</summary>
    public void CoverViewport()
    {
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Stores a camera's depth as it is computed, which tells apart surfaces a fraction of a millimetre apart at 100 m.
    /// Where that is not offered, depth is squeezed into 0.5..1 and resolves about a centimetre there.
    /// </summary>
    public void KeepDepthExact(bool exact)
    {
        if (hasClipControl)
            Gl.ClipControl(ClipControlOrigin.LowerLeft, exact ? ClipControlDepth.ZeroToOne : ClipControlDepth.NegativeOneToOne);
    }

    /// <returns>How many meshes and textures are still held.</returns>
    public int FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
        return meshes.Count + textures.Count;
    }
}
