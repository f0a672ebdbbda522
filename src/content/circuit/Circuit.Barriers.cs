/*
 * Puts up the barrier beside one stretch of road, from a station to the next, on one side (-1
 * left, 1 right). Model calls it for both sides of each station, and neighbouring stretches share
 * an end point, so they meet.
 */
namespace Forecourt.Content;

public sealed partial class Circuit
{
    private const int StationsPerHoarding = 9;

    private static readonly (string Text, Color Ground)[] Sponsors =
    [
        ("OKUDA", Palette.Red), ("HARRICK", Palette.Forest), ("FORECOURT", Palette.Navy), ("ZANETTA", Palette.Teal),
        ("VELMORA", Palette.Charcoal), ("BELLWETHER", Palette.Wine),
    ];

    /// <summary>Tyres where a car would leave the road, and a steel rail elsewhere.</summary>
    private void Guard(Scenery scenery, int station, int side)
    {
        var (here, next) = (OnPlan(station), OnPlan(station + 1));
        // The stretch's middle decides, so a gate opens whole stretches only.
        if (Gates.Any(gate => gate.Contains((here + next) / 2)))
            return;

        // Laid so that its face is towards the road.
        var (from, to) = side < 0 ? (here, next) : (next, here);
        if (IsOutsideTightBend(station, side))
            scenery.Along(from, to, (wall, length) => wall.TyreWall(length, station % 2 == 0 ? Palette.Red : Palette.Chalk));
        else
            scenery.Along(from, to, TrackBarriers.GuardRail);

        // A right-hand bend is positive, so the product is negative on the outside. Half the
        // kerb's threshold lets hoardings stand in bends with a radius under 220 m.
        if (station % StationsPerHoarding == 0 && line.Bend(station) * side < -1 / (2 * KerbedRadius))
        {
            // Station 18 gives 18 / 9 = 2, the third sponsor.
            var (text, ground) = Sponsors[station / StationsPerHoarding % Sponsors.Length];
            scenery.Put(line[station].Moved(side * (Reach + 2), 0, yaw: side * 70), sign =>
                sign.StandingSign(text, new(8, 1.7f), ground, 1.3f));
        }

        Vector2 OnPlan(int at)
        {
            var point = line.Beside(at, side * Reach);
            return new(point.X, point.Z);
        }
    }
}
