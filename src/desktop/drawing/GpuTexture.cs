using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Forecourt.Engine.Texture;

namespace Forecourt.Desktop;

/// <summary>A picture in the graphics card's memory. Its alpha is multiplied in, so that filtering leaves no dark fringes.</summary>
/// <param name="halvesItself">
/// Makes the smaller copies here rather than in GL. A software rasteriser makes them by drawing, and first compiles a
/// shader to draw them with, which costs tens of milliseconds for each texture.
/// </param>
internal sealed class GpuTexture(GL gl, bool filtersAnisotropically, bool halvesItself) : IDisposable
{
    private const float Anisotropy = 8;
    private const uint Opaque = 0xFF00_0000;

    /// <summary>A larger picture is worked on by all cores, a band of rows each.</summary>
    private const int PixelsForOneCore = 1 << 16;

    /// <summary>
    /// A picture is made ready and handed over this many pixels at a time, so that no copy of a whole large one is made:
    /// a buffer once borrowed stays in the pool for the life of the program. The screen's letters, which are handed over
    /// again with each new one, fit in one band, for each band costs its share of garbage.
    /// </summary>
    private const int PixelsPerUpload = 1 << 20;

    private readonly uint handle = gl.GenTexture();
    private int? version;

    /// <summary>Hands it to a sampler, first catching up with changes to the original.</summary>
    public void Bind(Texture texture, Sampler sampler)
    {
        gl.BindTexture(sampler, handle);
        if (version != texture.Version)
            CatchUp(texture);
    }

    /// <summary>
    /// Apart from <see cref="Bind"/>, because what the bands' work captures is allocated on entry to the method that holds
    /// it, and every bind would pay for it.
    /// </summary>
    private void CatchUp(Texture texture)
    {
        var changed = texture.TakeChangedRows();
        var hadCopy = version is not null;
        version = texture.Version;
        if (hadCopy && !texture.HasMipmaps)
        {
            // New letters take a few rows of the screen's atlas; handing over the whole of it took milliseconds.
            UploadRows(texture, changed);
            return;
        }

        var (width, height) = (texture.Width, texture.Height);
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = texture.HasMipmaps && halvesItself ? ArrayPool<uint>.Shared.Rent(halfWidth * halfHeight) : null;

        // An even number of rows a time, so that each band makes whole rows of the first smaller copy.
        var bandRows = Math.Min(height, Math.Max(2, PixelsPerUpload / width / 2 * 2));
        var band = ArrayPool<uint>.Shared.Rent(bandRows * width);
        Upload(level: 0, width, height, pixels: null);
        for (var top = 0; top < height; top += bandRows)
        {
            var (first, rows) = (top, Math.Min(bandRows, height - top));
            ByBands(rows, width, part => Premultiply(
                MemoryMarshal.Cast<byte, uint>(texture.Pixels)[((first + part.Start.Value) * width)..((first + part.End.Value) * width)],
                band.AsSpan(part.Start.Value * width)));
            gl.TexSubImage2D<uint>(
                TextureTarget.Texture2D, level: 0, xoffset: 0, yoffset: first, (uint)width, (uint)rows, PixelFormat.Rgba,
                PixelType.UnsignedByte, band.AsSpan(0, rows * width));
            if (half is not null && Math.Min((rows + 1) / 2, halfHeight - first / 2) is > 0 and var halfRows)
                ByBands(halfRows, halfWidth, part => Halve(band, width, rows, half, halfWidth, part, firstBelow: first / 2));
        }

        ArrayPool<uint>.Shared.Return(band);
        gl.SetSampling(
            minify: texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear,
            wrap: texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (half is not null)
        {
            Upload(level: 1, halfWidth, halfHeight, half);
            UploadSmallerCopies(half, halfWidth, halfHeight, level: 1);
            ArrayPool<uint>.Shared.Return(half);
        }

        if (!texture.HasMipmaps)
            return;
        if (!halvesItself)
            gl.GenerateMipmap(TextureTarget.Texture2D);
        if (filtersAnisotropically)
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxAnisotropy, Anisotropy);
        else
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.6f);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void UploadRows(Texture texture, Range rows)
    {
        var (width, (first, count)) = (texture.Width, rows.GetOffsetAndLength(texture.Height));
        if (count == 0)
            return;
        var band = ArrayPool<uint>.Shared.Rent(count * width);
        Premultiply(MemoryMarshal.Cast<byte, uint>(texture.Pixels).Slice(first * width, count * width), band);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, level: 0, xoffset: 0, yoffset: first, (uint)width, (uint)count, PixelFormat.Rgba,
            PixelType.UnsignedByte, band.AsSpan(0, count * width));
        ArrayPool<uint>.Shared.Return(band);
    }

    private static void ByBands(int rows, int width, Action<Range> work)
    {
        var bands = Math.Clamp(rows * width / PixelsForOneCore, 1, Math.Min(rows, Environment.ProcessorCount));
        if (bands == 1)
            work(..rows);
        else
            Parallel.For(0, bands, band => work((band * rows / bands)..((band + 1) * rows / bands)));
    }

    /// <summary>Each channel of a pixel, read as bytes R, G, B, A, is multiplied by its alpha, rounded.</summary>
    private static void Premultiply(ReadOnlySpan<uint> straight, Span<uint> into)
    {
        for (var i = 0; i < straight.Length; i++)
        {
            var pixel = straight[i];
            var alpha = pixel >> 24;
            into[i] = alpha switch
            {
                255 => pixel,
                0 => 0,
                _ => Scale(pixel, 0, alpha) | Scale(pixel, 8, alpha) | Scale(pixel, 16, alpha) | (pixel & Opaque),
            };
        }

        static uint Scale(uint pixel, int shift, uint alpha) => ((pixel >> shift & 0xFF) * alpha + 127) / 255 << shift;
    }

    /// <summary>Each level below the given one, down to a single pixel, averages two by two pixels of the one above it.</summary>
    private void UploadSmallerCopies(uint[] pixels, int width, int height, int level)
    {
        var smaller = ArrayPool<uint>.Shared.Rent(Math.Max(width / 2, 1) * Math.Max(height / 2, 1));
        var (above, below) = (pixels, smaller);
        for (level++; width > 1 || height > 1; level++)
        {
            var (aboveWidth, aboveHeight) = (width, height);
            (width, height) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var (from, into, rowLength) = (above, below, width);
            ByBands(height, width, rows => Halve(from, aboveWidth, aboveHeight, into, rowLength, rows, firstBelow: 0));
            Upload(level, width, height, below);
            (above, below) = (below, above);
        }

        ArrayPool<uint>.Shared.Return(smaller);
    }

    /// <param name="firstBelow">The row of the smaller copy that the first two rows of <paramref name="above"/> make.</param>
    private static void Halve(uint[] above, int aboveWidth, int aboveHeight, uint[] below, int width, Range rows, int firstBelow)
    {
        for (var y = rows.Start.Value; y < rows.End.Value; y++)
        {
            var top = Math.Min(2 * y, aboveHeight - 1) * aboveWidth;
            var bottom = Math.Min(2 * y + 1, aboveHeight - 1) * aboveWidth;
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(2 * x, aboveWidth - 1), Math.Min(2 * x + 1, aboveWidth - 1));
                var (a, b, c, d) = (above[top + left], above[top + right], above[bottom + left], above[bottom + right]);
                below[(firstBelow + y) * width + x] = Mean(0) | Mean(8) | Mean(16) | Mean(24);

                uint Mean(int shift) => ((a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF) + 2)
                    / 4 << shift;
            }
        }
    }

    /// <param name="pixels">Null to make room for the level, to be filled afterwards.</param>
    private unsafe void Upload(int level, int width, int height, uint[]? pixels)
    {
        fixed (uint* start = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, border: 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, start);
        }
    }
}
