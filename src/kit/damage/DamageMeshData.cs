namespace Vexo;

/// <summary>
/// A mesh that can be dented, with the renderer and the collider that use it. It is shared with other vehicles until the
/// first dent makes a copy, and again once it is restored.
/// </summary>
internal sealed class DamageMeshData(SceneObject transform, Mesh shared, MeshRenderer? renderer, MeshCollider? collider)
{
    private Mesh? own;

    public SceneObject Transform => transform;
    public Mesh Mesh => own ?? shared;
    public Vector3[] InitialVerts => shared.Positions;
    public bool IsBent => own is not null;

    /// <summary>Vertices have changed since they were last shown.</summary>
    public bool Damaged { get; private set; }

    public void SetVertex(int index, Vector3 position)
    {
        (own ??= shared.Copy()).Positions[index] = position;
        Damaged = true;
    }

    public void Show(bool calculateNormals)
    {
        if (calculateNormals)
            Mesh.RecalculateNormals();
        else
            Mesh.MarkChanged();
        Use();
    }

    public void Restore()
    {
        if (!IsBent)
            return;
        own = null;
        Use();
    }

    private void Use()
    {
        Damaged = false;
        renderer?.Mesh = Mesh;
        collider?.Mesh = Mesh;
    }
}
