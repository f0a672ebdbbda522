namespace Forecourt.Engine.Tests;

/// <summary>Meshes and terrains for physics tests.</summary>
internal static class Grounds
{
    public static TerrainData Field(Func<Vector2, float> height, params TerrainLayer[] layers) =>
        new(new(100), cells: 50, height, layers.Length > 0 ? layers : [new(Color.White, _ => 1)]);

    /// <summary>Level ground of many triangles around the origin, as a mesh or as a terrain.</summary>
    public static SceneObject Tiled(bool asTerrain)
    {
        var field = Field(_ => 0);
        Collider collider = asTerrain ? new Terrain(field) : new MeshCollider(new TerrainPatch(field, 0, 0, field.Cells).ToMesh());
        return new SceneObject("Ground").With(collider).At(-50, 0, -50);
    }

    /// <summary>One metre wide.</summary>
    public static Collider ColliderOf(string kind) => kind switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider(),
        _ => new MeshCollider(CubeCorners()) { IsConvex = kind == "hull" },
    };

    private static Mesh CubeCorners() =>
        new() { Positions = [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f))] };
}
