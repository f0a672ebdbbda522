using System.Runtime.CompilerServices;

namespace Forecourt.Content;

/// <summary>
/// Gathers shapes into one mesh. Shapes are given in the current frame, which <see cref="At"/> moves and
/// <see cref="Mirrored"/> reflects.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly StrongBox<Frame> frame;

    /// <param name="movingWith">Another builder whose frame this one shares, for a thing of several materials.</param>
    public MeshBuilder(MeshBuilder? movingWith = null) => frame = movingWith?.frame ?? new(new(Matrix4x4.Identity));

    /// <summary>From the current frame to the mesh's own space.</summary>
    public Matrix4x4 Transform => frame.Value.Points;

    /// <summary>The bone that the following shapes belong to, for a jointed mesh.</summary>
    public byte? Bone { get; set; }

    public int TriangleCount => indices.Count / 3;

    /// <summary>Moves the frame until the result is disposed: <c>using (mesh.At(...)) { ... }</c>.</summary>
    /// <param name="turn">Euler angles.</param>
    public FrameScope At(Vector3 position, Vector3 turn = default, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>A frame at one point whose z axis aims at another.</summary>
    public FrameScope Aimed(Vector3 from, Vector3 to, Vector3? up = null) =>
        Within(Matrix4x4.CreateFromQuaternion(Quaternion.Look(to - from, up)) * Matrix4x4.CreateTranslation(from));

    public FrameScope Within(Matrix4x4 transform)
    {
        var scope = new FrameScope(this, Transform);
        frame.Value = new(transform * Transform);
        return scope;
    }

    /// <summary>Builds the shapes twice: as given, and reflected across the frame's x = 0.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        build();
        using (At(default, scale: new(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Adds one vertex and returns its number, for shapes that the kit does not have.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        var turned = Vector3.TransformNormal(normal, frame.Value.Normals).Normalized;
        vertices.Add(new(Vector3.Transform(position, Transform), turned, paint, uv, Bone));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices. The triangle faces the way their normals do, so their order does not matter.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing == Vector3.Zero)
            return;
        var isBackwards = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0;
        indices.AddRange(a, isBackwards ? c : b, isBackwards ? b : c);
    }

    /// <summary>Joins four vertices given in order round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var color = (mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White) * (tint ?? Color.White);
            var paint = new Paint(color, mesh.Finishes.Length > 0 ? mesh.Finishes[i] : default);
            AddVertex(mesh.Positions[i], mesh.Normals[i], paint, mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Multiplies the colour of everything so far by a factor that depends on position and normal.</summary>
    public MeshBuilder Shade(Func<Vector3, Vector3, float> factor) =>
        Change(vertex => vertex with { Paint = vertex.Paint.Shaded(factor(vertex.Position, vertex.Normal)) });

    /// <summary>Darkens everything so far towards y = 0, where less of the sky reaches.</summary>
    public MeshBuilder ShadeNearGround(float height = 0.6f, float darkest = 0.7f) =>
        Shade((position, _) => Maths.Lerp(darkest, 1, position.Y / height));

    /// <summary>Sets the texture coordinates of everything so far from position and normal.</summary>
    public MeshBuilder MapUvs(Func<Vector3, Vector3, Vector2> map) =>
        Change(vertex => vertex with { Uv = map(vertex.Position, vertex.Normal) });

    /// <summary>Lays a repeating texture on everything so far, from whichever axis each vertex faces most.</summary>
    public MeshBuilder ProjectUvs(float metresPerTile = 1) => MapUvs((position, normal) =>
    {
        var weight = Vector3.Abs(normal);
        var flat = weight.Y >= weight.X && weight.Y >= weight.Z
            ? new Vector2(position.X, position.Z)
            : new Vector2(weight.X > weight.Z ? position.Z : position.X, position.Y);
        return flat / metresPerTile;
    });

    /// <summary>Gives flat faces texture coordinates in metres, with level rows on walls and slopes alike.</summary>
    public MeshBuilder LayUvs() => MapUvs((position, normal) =>
    {
        const float level = 0.98f;
        if (MathF.Abs(normal.Y) > level)
            return new(position.X, position.Z);
        var along = Vector3.Normalize(Vector3.Cross(normal, Vector3.Up));
        return new(Vector3.Dot(position, along), Vector3.Dot(position, Vector3.Cross(along, normal)));
    });

    public Mesh ToMesh() => new()
    {
        Positions = Column(vertex => vertex.Position),
        Normals = Column(vertex => vertex.Normal),
        Colors = Column(vertex => vertex.Paint.Color),
        Finishes = vertices.Exists(vertex => vertex.Paint.Finish != default) ? Column(vertex => vertex.Paint.Finish) : [],
        Uvs = vertices.Exists(vertex => vertex.Uv != default) ? Column(vertex => vertex.Uv) : [],
        BoneIndices = vertices.Exists(vertex => vertex.Bone is not null) ? Column(vertex => vertex.Bone ?? 0) : [],
        Indices = [.. indices],
    };

    public SceneObject ToObject(string name, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(ToMesh(), material));

    /// <summary>An object that will never move.</summary>
    public SceneObject ToScenery(string name, Material? material = null) =>
        new SceneObject(name).With(new MeshRenderer(ToMesh(), material) { IsStatic = true });

    private T[] Column<T>(Func<Vertex, T> select) => [.. vertices.Select(select)];

    private MeshBuilder Change(Func<Vertex, Vertex> change)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.frame.Value = new(outer);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Paint Paint, Vector2 Uv, byte? Bone);

    private readonly record struct Frame(Matrix4x4 Points)
    {
        public Matrix4x4 Normals { get; } = Matrix4x4.Invert(Points, out var inverse) ? Matrix4x4.Transpose(inverse) : Points;
    }
}
