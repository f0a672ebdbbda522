using Vexo;

namespace Forecourt.Content;

/// <summary>
/// A racing circuit along a centre line, at y = 0: road, markings, kerbs, gravel traps, barriers and a start gantry over
/// station 0. It lies on a lawn at <see cref="LawnLevel"/> that is not part of it.
/// </summary>
public sealed partial class Circuit(CentreLine line)
{
    public const float LawnLevel = -0.02f;

    private const int StationsPerPiece = 12;
    private const float KerbWidth = 1.2f, LineWidth = 0.2f;
    private const float KerbedRadius = 110, TightRadius = 62;
    private const float GridRowGap = 8;

    public CentreLine Line => line;

    /// <summary>Written on the gantry.</summary>
    public required string Name { get; init; }

    public float Width { get; init; } = 13;

    /// <summary>Metres from the road's edge to the barrier.</summary>
    public float RunOff { get; init; } = 6;

    public int GridPlaces { get; init; } = 8;

    /// <summary>Areas (x, z) in which no barrier stands.</summary>
    public IReadOnlyList<Rect> Gates { get; init; } = [];

    /// <summary>From the centre line to the barrier.</summary>
    public float Reach => Width / 2 + RunOff;

    /// <summary>Each models a stretch into a <see cref="Scenery"/> of its own, so that distant ones cost little.</summary>
    public IEnumerable<Action<Scenery>> Pieces =>
        Enumerable.Range(0, line.Count).Chunk(StationsPerPiece)
            .Select(stations => (Action<Scenery>)(scenery => Model(scenery, stations)))
            .Append(ModelStart);

    /// <summary>Place 0 is the pole position.</summary>
    public GroundPose GridPlace(int place) =>
        line[-(int)MathF.Round((place + 1) * GridRowGap / line.Spacing)].Moved((place % 2 == 0 ? -1 : 1) * Width / 5, 0);

    private void Model(Scenery scenery, int[] stations)
    {
        var (road, traps) = (new MeshBuilder(), new MeshBuilder());
        foreach (var station in stations)
        {
            Strip(road, station, -Width / 2, Width / 2, Tarmac.Color);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var edge = side * Width / 2;
                Strip(scenery.Markings, station, edge - side * 2 * LineWidth, edge - side * LineWidth, Palette.Chalk);
                if (MathF.Abs(line.Bend(station)) > 1 / KerbedRadius)
                    Kerb(scenery, road, station, side);
                if (IsOutsideTightBend(station, side))
                    Strip(traps, station, edge + side * KerbWidth, side * Reach, Palette.Sand.Shaded(0.95f), LawnLevel / 2);
                Guard(scenery, station, side);
            }
        }

        Surface(road, Surfaces.Asphalt, GroundType.Asphalt);
        if (traps.TriangleCount > 0)
            Surface(traps, Surfaces.Gravel, GroundType.Gravel);

        void Surface(MeshBuilder shape, Material material, GroundType type)
        {
            var mesh = shape.ToMesh();
            scenery.Ground(mesh, type).Of(material).Add(mesh);
        }
    }

    private bool IsOutsideTightBend(int station, int side) => line.Bend(station) * side < -1 / TightRadius;

    private void Kerb(Scenery scenery, MeshBuilder road, int station, int side)
    {
        var (inner, outer) = (side * Width / 2, side * (Width / 2 + KerbWidth));
        Strip(road, station, inner, outer, Tarmac.Color);
        Strip(scenery.Markings, station, inner, outer, Palette.Red, to: 0.5f);
        Strip(scenery.Markings, station, inner, outer, Palette.Chalk, from: 0.5f);
    }

    /// <summary>Between two offsets, over a share of the way from a station to the next.</summary>
    private void Strip(MeshBuilder mesh, int station, float a, float b, Paint paint, float y = 0, float from = 0, float to = 1)
    {
        mesh.Face([At(from, a), At(from, b), At(to, b), At(to, a)], Vector3.Up, paint);

        Vector3 At(float share, float offset) =>
            Vector3.Lerp(line.Beside(station, offset, y), line.Beside(station + 1, offset, y), share);
    }

    private void ModelStart(Scenery scenery)
    {
        using (scenery.At(line[0]))
        {
            scenery.Chequers(Width - 4 * LineWidth);
            scenery.Gantry(Name, span: 2 * Reach + 2, hasLights: true);
        }

        for (var place = 0; place < GridPlaces; place++)
        {
            using (scenery.At(GridPlace(place)))
                scenery.StartingBox(width: 2.8f, front: 2.8f, length: 1.4f);
        }
    }
}
