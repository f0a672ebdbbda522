/*
 * Turns part of the height grid into triangles for drawing and collision; Indices relies on
 * AtVertices laying vertices out x by x, with z running fastest.
 */
namespace Forecourt.Engine;

/// <summary>A square of a terrain's height grid, cut short at the rim.</summary>
internal readonly struct TerrainPatch(TerrainData data, int firstX, int firstZ, int cells)
{
    /// <summary>
    /// Counts vertices, one more than cells: of 100 cells, a patch of 32 from 96 gets min(32, 4) +
    /// 1 = 5.
    /// </summary>
    private int Columns => Math.Min(cells, data.Cells - firstX) + 1;
    private int Rows => Math.Min(cells, data.Cells - firstZ) + 1;

    public Vector3[] Positions() => AtVertices(data.Vertex);

    public int[] Indices()
    {
        var indices = new List<int>(6 * Columns * Rows);
        for (var x = 0; x < Columns - 1; x++)
        {
            // Stops before the column's last vertex, which starts no cell. Both triangles share
            // the diagonal from near to near + Rows + 1, the one TerrainData.HeightAt splits on.
            for (var near = x * Rows; near < (x + 1) * Rows - 1; near++)
                indices.AddRange(near, near + 1, near + Rows + 1, near, near + Rows + 1, near + Rows);
        }

        return [.. indices];
    }

    /// <summary>Its texture coordinates are in metres.</summary>
    public Mesh ToMesh()
    {
        var positions = Positions();
        var points = Array.ConvertAll(positions, position => new Vector2(position.X, position.Z));
        return new()
        {
            Positions = positions,
            Normals = AtVertices(data.Normal),
            Uvs = points,
            Colors = Array.ConvertAll(points, data.ColorAt),
            Indices = Indices(),
        };
    }

    private Vector3[] AtVertices(Func<int, int, Vector3> valueAt)
    {
        var values = new Vector3[Columns * Rows];
        // Grid-wide coordinates give neighbouring patches equal values along their shared edge.
        for (var i = 0; i < values.Length; i++)
            values[i] = valueAt(firstX + i / Rows, firstZ + i % Rows);
        return values;
    }
}
