namespace Forecourt.Engine;

/// <summary>Collides as a mesh's triangles, or as their convex hull. Rays hit triangles from the front only.</summary>
public sealed class MeshCollider(Mesh? mesh = null) : Collider
{
    /// <summary>Assign it again after changing its vertices.</summary>
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = mesh;

    /// <summary>On a body that is not kinematic it is the hull in any case.</summary>
    public bool IsConvex { get; set => Change(ref field, value); }

    private protected override Solid? BuildSolid(Vector3 scale)
    {
        if (Mesh is not { Positions.Length: > 0 })
            return null;
        if (IsConvex || AttachedBody is { IsKinematic: false })
            return new HullSolid(Array.ConvertAll(Mesh.Positions, position => position * scale));
        var facets = Facets.Of(Mesh.Positions, Mesh.Indices, scale);
        return facets.Length == 0 ? null : new MeshSolid(new(Facets.WithSharpEdges(facets)));
    }
}
