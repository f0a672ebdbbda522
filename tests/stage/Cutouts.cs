namespace Forecourt.Testing;

/// <summary>The simplest things to look at.</summary>
public static class Cutouts
{
    /// <summary>A square of two triangles that faces a camera looking along +z.</summary>
    public static Mesh Square(float side = 2) => new()
    {
        Positions = [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) }.Select(at => at * side / 2)],
        Normals = [Vector3.Back, Vector3.Back, Vector3.Back, Vector3.Back],
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Indices = [0, 1, 2, 0, 2, 3],
    };

    public static SceneObject Showing(MeshRenderer renderer) => new SceneObject("Cutout").With(renderer);

    /// <summary>A camera at the origin.</summary>
    public static SceneObject Eye() => new SceneObject("Camera").With(new Camera());
}
