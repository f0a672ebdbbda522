namespace Forecourt.Engine;

/// <summary>One draw call: some triangles of a mesh in one material.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material)
{
    public Matrix4x4 World { get; init; } = Matrix4x4.Identity;

    /// <summary>When there are any, they place the vertices instead of <see cref="World"/>.</summary>
    public SceneObject[] Bones { get; init; } = [];

    /// <summary>Needs highlights and reflections.</summary>
    public bool Shines { get; init; }

    /// <summary>Within reach of one of its view's lamps.</summary>
    public bool IsLamplit { get; init; }

    /// <summary>Which of the triangles' two faces are drawn.</summary>
    public Faces Faces { get; init; }

    /// <summary>Its place in the order of drawing.</summary>
    internal float Rank { get; init; }

    /// <summary>Its entries in the list's index ranges.</summary>
    internal Range Ranges { get; init; }

    internal static DrawItem Of(MeshRenderer renderer, Mesh mesh) => new(mesh, renderer.Material)
    {
        World = renderer.IsSkinned ? Matrix4x4.Identity : renderer.Object.WorldMatrix,
        Bones = mesh.BoneIndices.Length > 0 ? renderer.Bones : [],
        Shines = renderer.Material.Shines || mesh.HasShine,
    };
}

/// <summary>Which faces of a draw's triangles are drawn.</summary>
public enum Faces
{
    /// <summary>Those that face the camera, and the backs too where the material is two-sided.</summary>
    AsMaterial,
    Front,
    Back,
}

/// <summary>A run of entries in <see cref="Mesh.Indices"/>.</summary>
public readonly record struct IndexRange(int First, int Count);
