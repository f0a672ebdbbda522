/*
 * Furnishes the proving ground in two ways: Pieces yields buildings, signs, obstacles and masts,
 * each a pose paired with the code that draws it, and PaintMarkings paints lines straight onto the
 * ground scenery it is given. Both take their positions from ProvingPlan's areas, so most fixtures
 * follow when an area is moved. Those with plain numbers, such as the grandstand and the humps,
 * stay put.
 */
using Vexo;
using static Forecourt.Content.ProvingPlan;

namespace Forecourt.Content;

/// <summary>The proving ground's buildings, signs and markings.</summary>
internal static class ProvingFixtures
{
    /// <summary>The pits and the stand, which trees must leave in view.</summary>
    public static readonly Rect Built = new(Straight.X, -190, 120, 165);

    /// <summary>
    /// Distance signs stand at 2, 3 and 4 times this, so at 200, 300 and 400, measured from bay 0,
    /// where the line-up starts.
    /// </summary>
    private const int MarkerEvery = 100;

    /// <summary>
    /// Pieces picks one per pair of flagpoles with i / 2, and its eight poles need all four
    /// entries.
    /// </summary>
    private static readonly Color[] Flags = [Palette.Amber, Palette.Teal, Palette.Chalk, Palette.Red];

    /// <summary>
    /// Garages and vehicle kinds are counted from the same enum, so a new kind gets its own.
    /// Flagpoles alternate sides through i % 2 * 2 - 1, which gives -1 for even and 1 for odd, and
    /// each pair stands 4 further out than the last. Surface signs take their text and lane from
    /// the order of SurfaceLanes.
    /// </summary>
    public static IEnumerable<TownPiece> Pieces() =>
    [
        new(At(0, Apron.Y, yaw: 180), scenery => scenery.Garages("PROVING GROUND", Enum.GetValues<VehicleKind>().Length)),
        new(At(PitLane.Max.X, PitLane.Center.Y, yaw: 90), scenery => scenery.Garages("PITS", count: 11)),
        new(At(82, -72, yaw: 90), (scenery, dice) => scenery.Grandstand("FORECOURT RING", length: 54, dice)),
        new(At(34, Apron.Max.Y + 5), PitBuildings.ControlTower),
        new(At(0, Straight.Y + 2), scenery => scenery.Gantry("THE STRAIGHT", span: Straight.Width + 6)),
        new(At(0, Straight.Max.Y + 4), scenery => scenery.TyreWall(Straight.Width + 10, Palette.Red)),
        new(Jump, ProvingObstacles.Jump),
        new(TableTop, ProvingObstacles.TableTop),
        new(At(-106, -150), ProvingObstacles.Humps),
        new(Wall, ProvingObstacles.CrashWall),
        Sign("CIRCUIT", At(Apron.Max.X + 2, CircuitLink.Max.Y + 4, yaw: 60), Palette.Navy),
        Sign("RAMPS", At(Yard.Max.X, Yard.Max.Y + 2, yaw: -20), Palette.Navy),
        Sign("DRIFT LOOP", At(Straight.X - 5, DriftLink.Max.Y + 2), Palette.Navy),
        Sign("PURSUIT", At(Yard.X - 2, PursuitLane.Max.Y + 4, yaw: -70), Palette.Red),
        .. SurfaceLanes.Select((type, lane) =>
            Sign(NameOf(type), LaneStart(lane).Moved(-SurfaceLaneWidth / 2 + 2, -9), Palette.Forest)),
        .. Enumerable.Range(2, 3).Select(marker => Sign(
            FormattableString.Invariant($"{marker * MarkerEvery} m"), Bay(0).Moved(Straight.Max.X + 4, marker * MarkerEvery),
            Palette.Teal)),
        .. Enumerable.Range(0, 8).Select(i => new TownPiece(
            At((i % 2 * 2 - 1) * (Straight.Max.X + 7 + i / 2 * 4), Apron.Max.Y + 2), scenery => scenery.Flagpole(Flags[i / 2]))),
        .. ((GroundPose[])
        [
            At(Apron.Max.X + 2, -190, yaw: 90), At(Apron.Max.X + 2, -122, yaw: 90), At(-36, Apron.Max.Y + 3),
            At(-50, Apron.Y - 2, yaw: 180),
            At(Yard.X - 2, -190, yaw: 270), At(Yard.X - 2, -120, yaw: 270), At(80, -35, yaw: 90),
        ]).Select(place => new TownPiece(place, Trackside.FloodlightMast)),
    ];

    public static void PaintMarkings(Scenery ground)
    {
        // One box per vehicle kind, on the same bays that ProvingScene fills, so the markings
        // match the line-up whatever its length.
        foreach (var bay in Enum.GetValues<VehicleKind>().Select((_, index) => Bay(index)))
            ground.Put(bay, box => box.StartingBox(width: 3.6f, front: 3.4f, length: 6.8f));
        ground.Put(0, Apron.Center.Y + 6, yaw: 0, pad =>
        {
            // Three rings round one centre: thin chalk at 14, a broad teal band at 28 and a thin
            // chalk line outside it at 31.
            pad.PaintedRing(radius: 14, width: 0.4f, Palette.Chalk);
            pad.PaintedRing(radius: 28, width: 3, Palette.Teal.Shaded(0.9f));
            pad.PaintedRing(radius: 31, width: 0.4f, Palette.Chalk);
        });
        // The broken centre line begins 7 ahead of bay 0, clear of its starting box, and runs to
        // the end of the straight.
        ground.Stripe(0, Bay(0).Position.Z + 7, Straight.Max.Y, Palette.Chalk, gap: 4);
        // Edge lines sit half a unit inside the straight, so that they stay on its surface.
        foreach (var x in (ReadOnlySpan<float>)[Straight.X + 0.5f, Straight.Max.X - 0.5f])
            ground.Stripe(x, Straight.Y, Straight.Max.Y, Palette.Chalk);
        ground.Stripe(Apron.X, Apron.Y, Apron.Max.Y, Palette.Yellow, gap: 2);
        ground.Stripe(PitLane.Max.X - 7, PitLane.Y, PitLane.Max.Y, Palette.Yellow);
        // Chevrons every 9 units, from the near edge of the zone up to but not including its far
        // edge.
        for (var z = BoostZone.Y; z < BoostZone.Max.Y; z += 9)
            ground.Put(BoostZone.Center.X, z, yaw: 0, arrow => arrow.Chevron(Palette.Amber));
        // Two units narrower than the straight, so the chequers end well inside the edge lines'
        // outer sides.
        ground.Put(0, Straight.Y + 1, yaw: 0, line => line.Chequers(Straight.Width - 2));
    }

    /// <summary>
    /// Poses here lie at height 0; yaw is in degrees.
    /// </summary>
    private static GroundPose At(float x, float z, float yaw = 0) => new(new(x, 0, z), yaw);

    private static TownPiece Sign(string text, GroundPose place, Color ground) =>
        new(place, scenery => scenery.StandingSign(text, new(5.5f, 1.5f), ground, clearance: 1.6f));

    /// <summary>
    /// Ground is the one surface whose enum name is not shown to the player. The invariant upper
    /// case keeps the lettering the same under every system language.
    /// </summary>
    private static string NameOf(GroundType type) => type == GroundType.Ground ? "GRASS" : type.ToString().ToUpperInvariant();
}
