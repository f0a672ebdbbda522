using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>A picture in the graphics card's memory. Its alpha is multiplied in, so that filtering leaves no dark fringes.</summary>
internal sealed class GpuTexture(GL gl, bool filtersAnisotropically) : IDisposable
{
    private const float Anisotropy = 8;

    private readonly uint handle = gl.GenTexture();
    private int? version;

    /// <summary>Hands it to a sampler, first catching up with changes to the original.</summary>
    public void Bind(Texture texture, Sampler sampler)
    {
        gl.BindTexture(sampler, handle);
        if (version == texture.Version)
            return;
        version = texture.Version;

        var (straight, pixels) = (texture.Pixels, ArrayPool<byte>.Shared.Rent(texture.Pixels.Length));
        for (var i = 0; i < straight.Length; i++)
            pixels[i] = i % 4 == 3 ? straight[i] : (byte)((straight[i] * straight[i | 3] + 127) / 255);
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, level: 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, border: 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        ArrayPool<byte>.Shared.Return(pixels);

        gl.SetSampling(
            minify: texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear,
            wrap: texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (!texture.HasMipmaps)
            return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        if (filtersAnisotropically)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
