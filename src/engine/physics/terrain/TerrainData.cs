namespace Forecourt.Engine;

/// <summary>A kind of ground painted on a terrain.</summary>
/// <param name="Weight">How much of it lies at a point (x, z) of the terrain. Only its share of all layers' weights counts.</param>
public sealed record TerrainLayer(Color Color, Func<Vector2, float> Weight);

/// <summary>
/// A grid of heights, and a square alpha map that holds the weight of every paint layer in each of its cells. Points are
/// (x, z) in metres from the terrain's corner.
/// </summary>
public sealed class TerrainData
{
    private readonly float[,] heights;
    private readonly float[,,] weights;

    /// <param name="cells">How many squares of the height grid lie along each side.</param>
    /// <param name="alphaMapSize">How many cells of the alpha map lie along each side; by default as many.</param>
    public TerrainData(Vector2 size, int cells, Func<Vector2, float> height, IReadOnlyList<TerrainLayer> layers, int? alphaMapSize = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cells);
        ArgumentOutOfRangeException.ThrowIfZero(layers.Count);
        (Size, Cells, Layers, AlphaMapSize) = (size, cells, layers, alphaMapSize ?? cells);
        heights = new float[cells + 1, cells + 1];
        for (var x = 0; x <= cells; x++)
        {
            for (var z = 0; z <= cells; z++)
                heights[x, z] = height(new Vector2(x, z) * CellSize);
        }

        weights = new float[AlphaMapSize, AlphaMapSize, layers.Count];
        for (var x = 0; x < AlphaMapSize; x++)
        {
            for (var z = 0; z < AlphaMapSize; z++)
                Paint(x, z);
        }
    }

    public Vector2 Size { get; }
    public int Cells { get; }
    public int AlphaMapSize { get; }
    public IReadOnlyList<TerrainLayer> Layers { get; }

    internal Vector2 CellSize => Size / Cells;

    /// <summary>The weights of an alpha-map cell add up to 1.</summary>
    public float Weight(int x, int z, int layer) => weights[x, z, layer];

    /// <summary>On the very triangles that are drawn and collided with. Beyond the rim it is the rim's.</summary>
    public float HeightAt(Vector2 point)
    {
        var (x, z, within) = Locate(point / CellSize, Cells);
        var (near, far) = (heights[x, z], heights[x + 1, z + 1]);
        return within.X > within.Y
            ? near + (heights[x + 1, z] - near) * within.X + (far - heights[x + 1, z]) * within.Y
            : near + (heights[x, z + 1] - near) * within.Y + (far - heights[x, z + 1]) * within.X;
    }

    internal Vector3 Vertex(int x, int z) => new(x * CellSize.X, heights[x, z], z * CellSize.Y);

    internal Vector3 Normal(int x, int z)
    {
        var across = Vertex(Math.Min(x + 1, Cells), z) - Vertex(Math.Max(x - 1, 0), z);
        var along = Vertex(x, Math.Min(z + 1, Cells)) - Vertex(x, Math.Max(z - 1, 0));
        return Vector3.Normalize(Vector3.Cross(along, across));
    }

    /// <summary>The layers' colours by their weights, blended between the centres of the alpha map's cells.</summary>
    internal Color ColorAt(Vector2 point)
    {
        var (x, z, within) = Locate(point / Size * AlphaMapSize - new Vector2(0.5f), AlphaMapSize);
        return Color.Lerp(
            Color.Lerp(CellColor(x, z), CellColor(x + 1, z), within.X),
            Color.Lerp(CellColor(x, z + 1), CellColor(x + 1, z + 1), within.X),
            within.Y);
    }

    private static (int X, int Z, Vector2 Within) Locate(Vector2 onGrid, int cells)
    {
        onGrid = Vector2.Clamp(onGrid, Vector2.Zero, new(cells));
        var (x, z) = (Math.Min((int)onGrid.X, cells - 1), Math.Min((int)onGrid.Y, cells - 1));
        return (x, z, onGrid - new Vector2(x, z));
    }

    private Color CellColor(int x, int z)
    {
        var sum = Vector3.Zero;
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            var color = Layers[layer].Color;
            sum += new Vector3(color.R, color.G, color.B) * Weight(
                Math.Min(x, AlphaMapSize - 1), Math.Min(z, AlphaMapSize - 1), layer);
        }

        return new(sum.X, sum.Y, sum.Z);
    }

    /// <summary>A cell that no layer claims goes to the first.</summary>
    private void Paint(int x, int z)
    {
        var center = new Vector2(x + 0.5f, z + 0.5f) * Size / AlphaMapSize;
        var total = 0f;
        for (var layer = 0; layer < Layers.Count; layer++)
            total += weights[x, z, layer] = MathF.Max(Layers[layer].Weight(center), 0);
        if (total == 0)
            total = weights[x, z, 0] = 1;
        for (var layer = 0; layer < Layers.Count; layer++)
            weights[x, z, layer] /= total;
    }
}
