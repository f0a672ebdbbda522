/*
 * Models rolling ground and its trees as eight wedge-shaped sectors, which can be built in any
 * order because each seeds its own dice and none changes shared state. Model lays the ground grid
 * first, from the points that At gives, then plants bushy trees at the edge, woods on the slopes
 * and plain cones on the ridges. OnGround finds the drawn ground between grid points. Woodedness
 * decides both where the woods grow and where the ground darkens, so the two agree.
 */
namespace Forecourt.Content;

/// <summary>A ring of wooded hills round a level rectangle that is centred on the origin. They are only to be looked at.</summary>
/// <param name="clearing">Half the rectangle's size, as (x, z).</param>
public sealed class Hills(Vector2 clearing, int seed = 0)
{
    /// <summary>
    /// Times SpokesPerSector this makes 96 spokes. The total must stay a multiple of 8, or no spoke
    /// would meet the rectangle's corners and the innermost ring would cut across them.
    /// </summary>
    private const int SectorCount = 8;
    private const int SpokesPerSector = 12;
    private const int TriesPerSector = 150;
    private const int RidgeTriesPerSector = 420;
    private const int EdgeTreesPerSector = 17;

    /// <summary>Metres out from the clearing.</summary>
    private static readonly float[] Rings = [0, 9, 20, 36, 56, 80, 110, 145, 185, 240, 300];

    /// <summary>
    /// Repeats are weights: a pick gives an oak 3 times in 7.
    /// </summary>
    private static readonly TreeKind[] Woodland =
        [TreeKind.Oak, TreeKind.Oak, TreeKind.Oak, TreeKind.Lime, TreeKind.Birch, TreeKind.Fir, TreeKind.Fir];
    private static readonly Color Stubble = Color.Hex(0xB9B15E);

    /// <summary>The height of the clearing's edge.</summary>
    public float Level { get; init; }

    /// <summary>Where no tree may stand.</summary>
    public Func<Vector3, bool> IsKeptClear { get; init; } = _ => false;

    /// <summary>In several pieces, so that those behind the camera are not drawn.</summary>
    public IEnumerable<Scenery> Build() => Sectors.Select(sector => new Scenery().Put(default, sector));

    /// <summary>What models each of those pieces.</summary>
    public IEnumerable<Action<Scenery>> Sectors =>
        Enumerable.Range(0, SectorCount).Select(sector => (Action<Scenery>)(scenery => Model(scenery.Backdrop, sector)));

    private void Model(MeshBuilder mesh, int sector)
    {
        var dice = new Dice(seed + sector);
        // The last spoke repeats the next sector's first, so neighbours meet without a gap. The
        // quads below take i as the vertex number, so the ground must go into the mesh before any
        // tree.
        for (var i = 0; i < (SpokesPerSector + 1) * Rings.Length; i++)
        {
            var (spoke, ring) = (i / Rings.Length, i % Rings.Length);
            var (around, outward) = ((sector + (float)spoke / SpokesPerSector) / SectorCount, Rings[ring]);
            var point = At(around, outward);
            var normal = Vector3.Cross(At(around, outward + 8) - point, At(around + 0.004f, outward) - point);
            mesh.AddVertex(point, normal.Y < 0 ? -normal : normal, GroundColor(point, outward));
            if (spoke > 0 && ring > 0)
                mesh.AddQuad(i, i - 1, i - 1 - Rings.Length, i - Rings.Length);
        }

        for (var i = 0; i < EdgeTreesPerSector; i++)
            Plant(
                At((sector + (i + dice.Value * 0.6f) / EdgeTreesPerSector) / SectorCount, dice.Range(5f, 12)),
                size: 1.15f,
                isBushy: true);
        for (var i = 0; i < TriesPerSector; i++)
        {
            // The power crowds trees towards the clearing: distances run from 16 to 166 m, but
            // half of the tries fall within about 73 m.
            var outward = 16 + 150 * MathF.Pow(dice.Value, 1.4f);
            if (OnGround((sector + dice.Value) / SectorCount, outward) is var point && Woodedness(point) > 0.48f)
                Plant(point + Vector3.Down, size: 1.3f + outward / 220, isBushy: false);
        }

        for (var i = 0; i < RidgeTriesPerSector; i++)
        {
            // The distance must stay below 300, the last ring, because OnGround also reads the
            // ring beyond it.
            if (OnGround((sector + dice.Value) / SectorCount, dice.Range(150f, 295)) is var point && Woodedness(point) > 0.5f)
                mesh.Post(
                    point + Vector3.Down * 3,
                    dice.Range(13f, 19),
                    dice.Range(5f, 7),
                    Palette.Forest.Shaded(dice.Range(0.9f, 1.25f)),
                    sides: 4,
                    topRadius: 0);
        }

        void Plant(Vector3 point, float size, bool isBushy)
        {
            if (IsKeptClear(point))
                return;
            // Sinking hides the gap under a crown that has no trunk: a bushy oak of size 1.15
            // would otherwise start about half a metre up.
            using (mesh.At(point + Vector3.Down * 0.8f, scale: new(size * dice.Range(0.85f, 1.25f))))
                mesh.DistantTree(dice.Value < 0.06f ? TreeKind.Maple : dice.Pick(Woodland), dice, isBushy);
        }
    }

    /// <param name="around">The share of a full turn; each eighth ends at a corner or in the middle of a side.</param>
    private Vector3 At(float around, float outward)
    {
        var way = new Vector2(Maths.Sin(around * 360), Maths.Cos(around * 360));
        // Dividing by the larger part puts the direction on a unit square, which the clearing
        // stretches to its own edge; the distance is then added along the direction itself.
        var flat = way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * clearing + way * outward;
        var swell = Noise.Fractal(flat.X / 150 + seed, flat.Y / 150 + 7.3f, octaves: 2);
        // Flat up to 9 m out, so the hills join the clearing at Level. With a swell of 0.5 the
        // ground is 29 m up at 130 m and 74 m up at 300 m.
        var height = Maths.SmoothStep(9, 130, outward) * (swell * 70 - 6) + Maths.SmoothStep(130, 300, outward) * swell * 90;
        return new(flat.X, Level + height, flat.Y);
    }

    /// <summary>On the drawn ground, which is straight between the points that <see cref="At"/> gives it.</summary>
    private Vector3 OnGround(float around, float outward)
    {
        const int spokes = SectorCount * SpokesPerSector;
        // For a share of 0.13 and 50 m, this gives spoke 12 (12.48 rounded down) and ring 3, so
        // the point lies 0.48 of the way to the next spoke and 0.7 of the way from 36 to 56 m.
        var (spoke, ring) = (MathF.Floor(around * spokes), Array.FindLastIndex(Rings, distance => distance <= outward));
        return Vector3.Lerp(OnRing(Rings[ring]), OnRing(Rings[ring + 1]), Maths.InverseLerp(Rings[ring], Rings[ring + 1], outward));

        Vector3 OnRing(float distance) =>
            Vector3.Lerp(At(spoke / spokes, distance), At((spoke + 1) / spokes, distance), around * spokes - spoke);
    }

    private float Woodedness(Vector3 point) => Noise.Perlin(point.X / 70 + 3.7f, point.Z / 70 + seed);

    private Color GroundColor(Vector3 point, float outward)
    {
        var open =
            Color.Lerp(Palette.Grass, Stubble, Maths.SmoothStep(0.48f, 0.3f, Woodedness(point)) * Maths.SmoothStep(10, 50, outward));
        return Color.Lerp(
            open,
            Palette.Forest,
            Maths.SmoothStep(0.45f, 0.6f, Woodedness(point)) * Maths.SmoothStep(0, 20, outward) * 0.6f).Shaded(0.92f);
    }
}
