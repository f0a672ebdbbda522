namespace Forecourt.Engine;

/// <summary>Hilly ground that is both solid and drawn. It reaches from its object along x and z, and should not be turned.</summary>
public sealed class Terrain(TerrainData data) : Collider
{
    /// <summary>It is drawn in chunks of this many cells a side, so that most of it can be culled.</summary>
    private const int ChunkCells = 32;

    public TerrainData Data => data;

    /// <summary>A repeating grain that multiplies the paint layers' colours.</summary>
    public Texture? DetailTexture { get; init; }

    /// <summary>The metres that one repeat of the detail texture covers.</summary>
    public float DetailSize { get; init; } = 4;

    public bool CastsShadows { get; init; }

    /// <summary>The height of the ground in world space, above or below a point.</summary>
    public float HeightAt(Vector3 point)
    {
        var local = Object.InverseTransformPoint(point);
        return Object.TransformPoint(local with { Y = data.HeightAt(new(local.X, local.Z)) }).Y;
    }

    protected internal override void OnCreate()
    {
        var material = DetailTexture is null ? Material.Plain : new() { Texture = DetailTexture, Tiling = new(1 / DetailSize) };
        for (var x = 0; x < data.Cells; x += ChunkCells)
        {
            for (var z = 0; z < data.Cells; z += ChunkCells)
            {
                var mesh = new TerrainPatch(data, x, z, ChunkCells).ToMesh();
                var renderer = new MeshRenderer(mesh, material) { IsStatic = true, CastsShadows = CastsShadows };
                Object.Add(new SceneObject("Terrain chunk").OnLayer(Object.Layer).With(renderer));
            }
        }
    }

    private protected override Solid BuildSolid(Vector3 scale)
    {
        var whole = new TerrainPatch(data, firstX: 0, firstZ: 0, data.Cells);
        return new MeshSolid(new(Facets.Of(whole.Positions(), whole.Indices(), scale)), isGround: true);
    }
}
