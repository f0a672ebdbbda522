namespace Vexo;

/// <summary>Ground whose type follows the paint layer that shows most at each point of the terrain on its object.</summary>
public sealed class TerrainGroundEntity : IGroundEntity
{
    private readonly Dictionary<byte, GroundType> GroundConfigsDictionary = [];
    private byte[] DominateTextures = [];
    private float StepX, StepZ;

    /// <summary>For layers that are not listed, and until the layers are baked.</summary>
    public GroundType DefaultType { get; init; } = GroundType.Asphalt;

    public required IReadOnlyList<TerrainGroundConfig> GroundConfigs { get; init; }

    private TerrainData TerrainData => field ??= Object.Require<Terrain>().Data;

    /// <summary>A point beyond the rim counts as on the rim.</summary>
    public override GroundConfig? GetGroundConfig(Vector3 position)
    {
        if (DominateTextures.Length == 0)
            return GroundDetection.GetGroundConfig(DefaultType);
        var (local, width) = (position - Object.Position, TerrainData.AlphaMapSize);
        var (x, z) = (Math.Clamp((int)(local.X / StepX), 0, width - 1), Math.Clamp((int)(local.Z / StepZ), 0, width - 1));
        return GroundDetection.GetGroundConfig(
            GroundConfigsDictionary.GetValueOrDefault(DominateTextures[width * x + z], DefaultType));
    }

    /// <summary>Bakes one byte for each cell. Whoever builds the terrain calls it, once both are on the object.</summary>
    public void CacheDominantTextures()
    {
        var width = TerrainData.AlphaMapSize;
        (StepX, StepZ) = (TerrainData.Size.X / width, TerrainData.Size.Y / width);
        DominateTextures = new byte[width * width];
        for (var cell = 0; cell < DominateTextures.Length; cell++)
        {
            var (x, z) = Math.DivRem(cell, width);
            for (byte layer = 1; layer < TerrainData.Layers.Count; layer++)
            {
                if (TerrainData.Weight(x, z, layer) > TerrainData.Weight(x, z, DominateTextures[cell]))
                    DominateTextures[cell] = layer;
            }
        }

        Log.Info("Dominant textures cached");
    }

    protected override void OnCreate()
    {
        foreach (var (index, type) in GroundConfigs)
        {
            if (!GroundConfigsDictionary.TryAdd(index, type))
                Log.Error($"[TerrainGroundDetection.GroundConfigs] The value [{index}] is already in the dictionary");
        }
    }

    /// <param name="TextureIndex">The layer's place among the terrain's.</param>
    public readonly record struct TerrainGroundConfig(byte TextureIndex, GroundType GroundType);
}
