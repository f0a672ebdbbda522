using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>A GL context, what it can do, and the meshes and pictures that have been handed to it.</summary>
internal sealed class Gpu
{
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly GpuCache<Texture, GpuTexture> textures;
    private readonly uint noVertices;
    private readonly bool hasClipControl;

    public Gpu(GL gl)
    {
        // Anisotropic filtering is nearly free on a graphics card and ruinous without one.
        var isSoftware = gl.GetStringS(StringName.Renderer).Contains("llvmpipe", StringComparison.Ordinal);
        var isAnisotropic = !isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");

        Gl = gl;
        MostSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        hasClipControl = gl.IsExtensionPresent("ARB_clip_control");
        noVertices = gl.GenVertexArray();
        meshes = new(() => new(gl));
        textures = new(() => new(gl, isAnisotropic));
    }

    public GL Gl { get; }
    public int MostSamples { get; }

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

    public void FreeUnused()
    {
        meshes.FreeUnused();
        textures.FreeUnused();
    }
}
