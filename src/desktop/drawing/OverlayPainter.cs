/*
 * Uploads all of an overlay's vertices at once, then draws them batch by batch, each with its own
 * texture and clip rectangle. Each quad is four vertices, joined into two triangles by an index
 * buffer that depends only on the number of quads, so it is kept between frames and rebuilt only
 * when an overlay outgrows it. Blending and the scissor test are on just for the batches.
 */
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>Draws the widgets' quads over the finished scene.</summary>
internal sealed unsafe class OverlayPainter
{
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly ShaderFamily shader;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    private int indexedQuads;

    public OverlayPainter(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        shader = new(gl, ["overlay.vert"], ["overlay.frag"]);
        (layout, vertexBuffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The buffer's name is not stored: the vertex array holds it, so IndexQuads reaches it
        // only while that array is bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.DescribeVertex((2, IsBytes: false), (2, IsBytes: false), (4, IsBytes: false));
    }

    public void Draw(Overlay overlay, Vector2 windowSize)
    {
        if (overlay.Batches.IsEmpty)
            return;
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, overlay.Vertices, BufferUsageARB.StreamDraw);
        // Makes room for twice the quads needed, so that slow growth does not rebuild it each
        // frame: 400 vertices are 100 quads, and 200 are indexed.
        if (overlay.Vertices.Length / 4 > indexedQuads)
            IndexQuads(overlay.Vertices.Length / 2);

        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (texture, clip, firstQuad, quadCount) in overlay.Batches)
        {
            var program = shader.Use(texture is null ? ShaderFeatures.None : ShaderFeatures.ColorMap);
            gl.Uniform2(program.WindowSize, windowSize);
            gpu.Bind(texture, Sampler.ColorMap);
            gl.Scissor(clip.Intersect(Rect.Between(Vector2.Zero, windowSize)).ToPixels(Vector2.One));
            // Six indices of four bytes each: quad 10 starts at byte 240.
            var firstByte = firstQuad * QuadCorners.Length * sizeof(int);
            var corners = (uint)(quadCount * QuadCorners.Length);
            gl.DrawElements(PrimitiveType.Triangles, corners, DrawElementsType.UnsignedInt, (void*)firstByte);
        }

        // Left on, the scissor test would also limit later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    private void IndexQuads(int count)
    {
        // Quad 1 gives 4, 5, 6, 4, 6, 7.
        int[] indices = [.. Enumerable.Range(0, count).SelectMany(quad => QuadCorners.Select(corner => quad * 4 + corner))];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = count;
    }
}
