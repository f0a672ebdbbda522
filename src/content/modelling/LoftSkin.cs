/*
 * Works out the patches and corner normals that MeshBuilder.Loft turns into quads. The constructor
 * computes one normal for each patch and decides once, for the whole skin, whether they must be
 * flipped; Corner then blends the normals around a point on request. All rings must have as many
 * points as the first, which alone sets the number of columns.
 */
namespace Forecourt.Content;

/// <summary>The patches between a loft's rings, with the normal that each has at its corners.</summary>
internal sealed class LoftSkin
{
    private readonly IReadOnlyList<Vector3[]> rings;
    private readonly bool closed;
    private readonly float creaseCosine;
    private readonly Vector3[,] normals;
    private readonly float side;

    /// <summary>
    /// A closed ring of 4 points has 4 columns, the last one leading back to point 0; as a sheet it
    /// has 3.
    /// </summary>
    public LoftSkin(IReadOnlyList<Vector3[]> rings, LoftOptions options)
    {
        (this.rings, closed, creaseCosine) = (rings, options.Closed, Maths.Cos(options.CreaseAngle));
        (Bands, Columns) = (rings.Count - 1, rings[0].Length - (closed ? 0 : 1));
        normals = new Vector3[Bands, Columns];

        // Summed over the skin, area normals point away from the middle on the outside: this is its signed volume.
        var middle = Outlines.Middle([.. rings.Select(Outlines.Middle)]);
        var outwardness = 0f;
        for (var ring = 0; ring < Bands; ring++)
        {
            for (var point = 0; point < Columns; point++)
            {
                var (a, b, c, d) = (At(ring, point), At(ring, point + 1), At(ring + 1, point + 1), At(ring + 1, point));
                var area = Vector3.Cross(c - a, d - b);
                // A patch without area, as where a ring shrinks to a point, keeps a zero normal
                // and so adds nothing to its neighbours' shading.
                normals[ring, point] = area.LengthSquared() > 1e-20f ? Vector3.Normalize(area) : default;
                outwardness += Vector3.Dot(area, options.Facing ?? (a + b + c + d) / 4 - middle);
            }
        }

        // The comparison with zero is made first. A negative sum on a skin seen from outside gives
        // -1, and Inward reverses the result, also when Facing was given.
        side = outwardness < 0 == options.Inward ? 1 : -1;
    }

    public int Bands { get; }
    public int Columns { get; }

    /// <summary>
    /// Up to four patches meet at a corner, and each is compared with the patch being drawn, not
    /// with the others. Two patches at 90 degrees thus get different normals at the same position,
    /// a sharp edge, while at 30 degrees and the default crease of 40 they blend.
    /// </summary>
    public (Vector3 Position, Vector3 Normal) Corner(int ring, int point, int nextRing, int nextPoint)
    {
        var sum = Vector3.Zero;
        for (var band = ring + nextRing - 1; band <= ring + nextRing; band++)
        {
            for (var column = point + nextPoint - 1; column <= point + nextPoint; column++)
            {
                var neighbour = NormalOf(band, closed ? (column + Columns) % Columns : column);
                if (Vector3.Dot(neighbour, normals[ring, point]) >= creaseCosine)
                    sum += neighbour;
            }
        }

        return (At(ring + nextRing, point + nextPoint), sum.Normalized * side);
    }

    private Vector3 At(int ring, int point) => rings[ring][point % rings[ring].Length];

    /// <summary>
    /// Beyond the first and last band, or a sheet's sides, there is no neighbour; zero leaves the
    /// sum unchanged.
    /// </summary>
    private Vector3 NormalOf(int band, int column) =>
        band >= 0 && band < Bands && column >= 0 && column < Columns ? normals[band, column] : default;
}
