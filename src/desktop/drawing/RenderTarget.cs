using System.Drawing;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>An off-screen picture to draw into. Its storage is made again whenever another size is asked for.</summary>
/// <param name="hasColor">Without colour it is a depth map that shaders can compare against.</param>
internal sealed unsafe class RenderTarget(Gpu gpu, bool hasColor, bool hasDepth)
{
    /// <summary>The side of the largest depth map that is kept in floats on a software rasteriser.</summary>
    private const int MostFloatTexels = 2048;

    private readonly GL gl = gpu.Gl;
    private readonly uint colorBuffer = gpu.Gl.GenRenderbuffer();
    private readonly uint depthBuffer = gpu.Gl.GenRenderbuffer();
    private int samples;

    public uint Handle { get; } = gpu.Gl.GenFramebuffer();

    /// <summary>Holds its colour, or its depth if it has none. Not filled while it is multisampled.</summary>
    public uint Texture { get; } = gpu.Gl.GenTexture();

    public Rectangle Area { get; private set; }

    /// <summary>Makes it the target of drawing.</summary>
    public void Bind(Size size, int sampleCount = 1)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        if (Area.Size == size && samples == sampleCount)
            return;
        (Area, samples) = (new(Point.Empty, size), sampleCount);
        if (!hasColor)
        {
            AttachDepthMap();
            return;
        }

        if (samples > 1)
            AttachBuffer(colorBuffer, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        if (hasDepth)
            AttachBuffer(depthBuffer, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent32f);
    }

    private void AttachDepthMap()
    {
        // Sixteen bits are enough, but a processor reads floats faster; the largest maps keep to sixteen, for a
        // processor's memory is the program's own, and at the higher levels floats would take a third of it.
        var storage = gpu.IsSoftware && Area.Height <= MostFloatTexels ? InternalFormat.DepthComponent32f : InternalFormat.DepthComponent16;
        AttachTexture(FramebufferAttachment.DepthAttachment, storage, PixelFormat.DepthComponent);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private void AttachTexture(FramebufferAttachment attachment, InternalFormat storage, PixelFormat format)
    {
        gl.BindTexture(Sampler.ColorMap, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, level: 0, storage, (uint)Area.Width, (uint)Area.Height, border: 0,
            format, PixelType.UnsignedByte, pixels: null);
        gl.SetSampling(GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, level: 0);
    }

    private void AttachBuffer(uint buffer, FramebufferAttachment attachment, InternalFormat storage)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, storage, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
