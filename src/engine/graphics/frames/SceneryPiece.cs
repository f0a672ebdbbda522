namespace Forecourt.Engine;

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    private readonly (Mesh, int, Mesh?, Material, int) merged = StateOf(renderer);

    public MeshRenderer Renderer => renderer;
    public Bounds Bounds { get; } = renderer.Bounds;

    /// <summary>Whether it threw a shadow when it was last looked at.</summary>
    public bool ThrewShadow { get; set; }

    public bool IsOutdated => renderer.IsDestroyed || !renderer.IsScenery || merged != StateOf(renderer);

    private static (Mesh, int, Mesh?, Material, int) StateOf(MeshRenderer renderer) =>
        (renderer.Mesh, renderer.Mesh.Version, renderer.FarMesh, renderer.Material, renderer.Object.PoseVersion);
}

/// <summary>A short run of one piece's triangles in a merged mesh: the unit in which scenery is culled.</summary>
/// <param name="IsFar">Taken from the piece's coarser mesh.</param>
internal readonly record struct ScenerySlice(SceneryPiece Piece, bool IsFar, IndexRange Range, Bounds Bounds);
