/*
 * Copies a mesh into GL buffers and draws ranges of its triangles. The constructor records both
 * buffers and the vertex format in a vertex array; Bind selects that array and uploads only if the
 * mesh's version has changed; Draw then works on whatever array is bound, so Bind has to come
 * first. The nested Vertex is the interleaved form of one vertex, and its fields must keep the
 * order and sizes that the constructor describes to GL.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Forecourt.Desktop;

/// <summary>A mesh in the graphics card's memory.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int? version;

    public GpuMesh(GL gl)
    {
        (this.gl, layout, vertexBuffer, indexBuffer) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so it must be bound already. It does not
        // remember the ArrayBuffer binding, which Bind therefore makes again before an upload.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.DescribeVertex((3, IsBytes: false), (3, IsBytes: false), (4, IsBytes: true), (4, IsBytes: true), (2, IsBytes: false));
    }

    /// <summary>Makes it the mesh to draw, first catching up with changes to the original.</summary>
    public void Bind(Mesh mesh)
    {
        gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;
        // A second upload shows that the mesh changes, so from then on GL is told to expect more.
        var usage = version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        version = mesh.Version;

        var vertices = ArrayPool<Vertex>.Shared.Rent(mesh.Positions.Length);
        for (var i = 0; i < mesh.Positions.Length; i++)
            vertices[i] = new(mesh, i);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The rented array may be longer than asked for, so only the filled part is handed over.
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, mesh.Positions.Length), usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
        ArrayPool<Vertex>.Shared.Return(vertices);
    }

    public void Draw(ReadOnlySpan<IndexRange> ranges)
    {
        var counts = stackalloc uint[ranges.Length];
        var offsets = stackalloc void*[ranges.Length];
        for (var i = 0; i < ranges.Length; i++)
        {
            counts[i] = (uint)ranges[i].Count;
            // GL wants the offset in bytes: a range whose First is 6 starts at byte 24.
            offsets[i] = (void*)(ranges[i].First * sizeof(int));
        }

        gl.MultiDrawElements(PrimitiveType.Triangles, counts, DrawElementsType.UnsignedInt, offsets, (uint)ranges.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, uint FinishAndBone, Vector2 Uv)
    {
        /// <summary>
        /// Shares the top byte with the bone index, which is shifted to bit 24, so only indices up
        /// to 127 leave this bit alone.
        /// </summary>
        private const uint BareBit = 1u << 31;

        /// <summary>
        /// Only positions must exist for each vertex. Where another array is shorter, the vertex
        /// gets an upward normal, opaque white, a zero finish, bone 0 or a zero Uv.
        /// </summary>
        public Vertex(Mesh mesh, int i) : this(
            mesh.Positions[i],
            Normal: i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.Up,
            Color: i < mesh.Colors.Length ? Pack(mesh.Colors[i].Channels) : uint.MaxValue,
            FinishAndBone: (i < mesh.Finishes.Length ? Pack(mesh.Finishes[i]) : 0)
                | (i < mesh.BoneIndices.Length ? (uint)mesh.BoneIndices[i] << 24 : 0),
            Uv: i < mesh.Uvs.Length ? mesh.Uvs[i] : default)
        {
        }

        private static uint Pack(Finish finish) =>
            Pack(new Vector4(finish.Gloss, finish.Metal, finish.NightGlow, 0)) | (finish.IsBare ? BareBit : 0);

        private static uint Pack(Vector4 shares)
        {
            // Adding a half makes the cast round: 0.5 becomes 128, and 1 becomes 255.5, cut to
            // 255. Without the clamp, a larger share would spill into the next byte.
            var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
        }
    }
}
