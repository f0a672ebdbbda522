namespace Forecourt.Engine;

/// <summary>Bends a renderer's mesh by weighted shapes. The renderer gets a mesh of its own when the first weight is set.</summary>
/// <param name="shapes">Each gives how far a vertex at a position moves at full weight.</param>
public sealed class BlendShapes(MeshRenderer renderer, IReadOnlyList<Func<Vector3, Vector3>> shapes) : Component
{
    public const float FullWeight = 100;

    private readonly Mesh rest = renderer.Mesh;
    private readonly float[] weights = new float[shapes.Count];

    public float GetWeight(int shape) => weights[shape];

    /// <param name="weight">0 to <see cref="FullWeight"/>.</param>
    public void SetWeight(int shape, float weight)
    {
        var change = (weight - weights[shape]) / FullWeight;
        weights[shape] = weight;
        if (renderer.Mesh == rest)
            renderer.Mesh = rest.Copy();
        for (var i = 0; i < rest.Positions.Length; i++)
            renderer.Mesh.Positions[i] += shapes[shape](rest.Positions[i]) * change;
        renderer.Mesh.RecalculateNormals();
    }
}
