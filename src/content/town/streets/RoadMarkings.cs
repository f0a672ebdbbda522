/*
 * Paints the roads once the plan has fixed where streets, crossings and bays lie. Paint goes
 * through stretches, zebras, give-way lines and bays, moving the scenery to each one's pose so
 * that the drawing methods work in local coordinates, with z along the street. The dice are drawn
 * on within the stretches alone, so adding a draw there shifts the results for the stretches after
 * it.
 */
using static Forecourt.Content.TownPlan;

namespace Forecourt.Content;

/// <summary>Lines, crossings, drains and the patches of old repairs.</summary>
internal static class RoadMarkings
{
    /// <summary>
    /// Marks are stacked in small steps, as faces at one height would flicker: patches at half of
    /// this, lines at one, a manhole's lid at two and its ribs at three.
    /// </summary>
    private const float Lift = 0.003f;
    private const float DashLength = 2.4f;
    /// <summary>
    /// 0.7 short of the building line, where the junction's square begins.
    /// </summary>
    private const float GiveWaySetBack = 7.2f;

    private static readonly Color White = Color.Hex(0xE9E6DC);
    private static readonly Color CastIron = Color.Hex(0x46464A);

    /// <summary>Where the streets of the loop yield to the two that cross them; each looks into its junction.</summary>
    public static readonly GroundPose[] GiveWays =
    [
        .. new Vector3[] { new(-Loop, 0, 0), new(Loop, 0, 0) }.SelectMany(at => Approaches(at, Compass.North, Compass.South)),
        .. Approaches(new(0, 0, -Loop), Compass.East, Compass.West),
    ];

    public static void Paint(Scenery ground, Dice dice)
    {
        foreach (var stretch in Junctions.Stretches)
            PaintStretch(ground, stretch, dice);
        foreach (var crossing in Junctions.Crossings)
            ground.Put(new(crossing.Street.At(crossing.Along), crossing.Street.Yaw), Zebra);
        foreach (var line in GiveWays)
            ground.Put(line, GiveWayLine);
        foreach (var bay in RoadsideBays.Select(bay => bay.Plot))
        {
            // Shrinks the bay by 0.25; taking away a copy shrunk by another 0.1 leaves a frame of
            // thin strips.
            var outline = new Rect(-bay.Width / 2, 0, bay.Width, bay.Depth).Grown(-0.25f);
            using var placed = ground.At(bay.PoseAt(0, 0));
            foreach (var line in outline.Without([outline.Grown(-0.1f)]))
                ground.Markings.Floor(line, Lift, White);
        }
    }

    /// <summary>
    /// A compass value serves as a yaw in degrees. Heading north into (84, 0, 0), the pose is
    /// backed off to z = -7.2.
    /// </summary>
    private static IEnumerable<GroundPose> Approaches(Vector3 junction, params Compass[] headings) =>
        headings.Select(heading => new GroundPose(junction, (float)heading).Moved(0, -GiveWaySetBack));

    private static void PaintStretch(Scenery ground, Street stretch, Dice dice)
    {
        var (middle, length, mesh) = ((stretch.From + stretch.To) / 2, stretch.To - stretch.From, ground.Markings);
        // From here on z is measured from the middle of the stretch, and stays so until the method
        // ends.
        using var placed = ground.At(new(stretch.At(middle), stretch.Yaw));
        // The 1 taken off keeps dashes half a metre clear of the stretch's ends.
        foreach (var z in Fences.Spaced(length - DashLength - 1, 6).Where(z => !IsAtCrossing(z)))
            mesh.Floor(new(-0.065f, z - DashLength / 2, 0.13f, DashLength), Lift, White);
        foreach (var z in Fences.Spaced(length - 14, 20).Where(z => !IsAtCrossing(z)))
            mesh.Mirrored(() => Drain(mesh, z));

        ground.Put(dice.Pick([-1.5f, 1.5f]), length / 2 - 14, yaw: 0, Manhole);
        for (var i = 0; i < 2; i++)
        {
            // A patch begins at -2.9 or 0.9 and is at most 1.9 wide, so it stays within one lane,
            // clear of the centre line and the kerb.
            var patch =
                new Rect(dice.Pick([-2.9f, 0.9f]), dice.Range(-0.3f, 0.25f) * length, dice.Range(1f, 1.9f), dice.Range(1.5f, 4));
            ground.Sheer.Floor(patch, Lift / 2, Color.Black.WithAlpha(0.09f));
        }

        // Compares names because a stretch is a copy of its street with other ends. On Main
        // Street's stretch from -77.5 to -6.5 the middle is -42, so the crossing at -9 is at z =
        // 33. Half a crossing and half a dash make 2.7, so the limit of 3.2 leaves a gap of 0.5.
        bool IsAtCrossing(float z) => Junctions.Crossings.Any(crossing =>
            crossing.Street.Name == stretch.Name && MathF.Abs(crossing.Along - middle - z) < ZebraCrossing.Width + 0.2f);
    }

    private static void Drain(MeshBuilder mesh, float z)
    {
        // Lies above the gutter, which Pavements lays at 0.008.
        mesh.Floor(new(KerbLine - 0.4f, z, 0.38f, 0.6f), 0.012f, CastIron);
        for (var slot = 0; slot < 4; slot++)
            mesh.Floor(new(KerbLine - 0.35f, z + 0.07f + slot * 0.13f, 0.28f, 0.06f), 0.014f, Color.Black);
    }

    private static void Manhole(Scenery ground)
    {
        ground.Markings.Disc(new(0, Lift, 0), 0.44f, Vector3.Up, Palette.Gravel.Shaded(0.8f))
            .Disc(new(0, 2 * Lift, 0), 0.37f, Vector3.Up, CastIron);
        // Ribs shorten away from the middle to stay inside the round lid.
        foreach (var z in Fences.Spaced(0.48f, 0.13f))
            ground.Markings.Floor(Walls.Opening(0, z - 0.02f, 0.6f - MathF.Abs(z), 0.04f), 3 * Lift, CastIron.Shaded(1.4f));
    }

    private static void Zebra(Scenery ground)
    {
        foreach (var x in Fences.Spaced(2 * KerbLine - 1.5f, 1))
            ground.Markings.Floor(new(x - 0.24f, -ZebraCrossing.Width / 2, 0.48f, ZebraCrossing.Width), Lift, White);
    }

    private static void GiveWayLine(Scenery ground)
    {
        // Four triangles, from x = 0.3, 1, 1.7 and 2.4, fill the right-hand lane alone. Their tips
        // point back at the driver who must yield.
        for (var x = 0.3f; x < KerbLine - 0.8f; x += 0.7f)
            ground.Markings.Face([new(x, Lift, 0), new(x + 0.5f, Lift, 0), new(x + 0.25f, Lift, -0.6f)], Vector3.Up, White);
    }
}
