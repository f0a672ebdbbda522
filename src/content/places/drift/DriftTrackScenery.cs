/*
 * Lays out the drift circuit and its surroundings as a list of independent pieces, each with a
 * pose and a builder. Pieces derives most of them from the centre line in Track, so flags,
 * gantries, tyre marks and trees follow when the road is reshaped, while stands and paddock have
 * fixed positions. The pieces are baked in parallel on the first Build and kept for later ones.
 */
using Vexo;

namespace Forecourt.Content;

/// <summary>A short straight between the stands, then a chain of wide bends that each lead into the opposite one.</summary>
public static class DriftTrackScenery
{
    private static readonly Rect Site = new(-160, -135, 320, 270);

    /// <summary>Where buildings stand, and so no trees.</summary>
    private static readonly Rect[] Built = [new(-65, -122, 130, 95), new(-86, 104, 40, 24)];

    private static readonly Color[] Flags = [Palette.Red, Palette.Amber, Palette.Teal];
    /// <summary>
    /// AsOrdered keeps the results in the order of Pieces although they are baked side by side.
    /// Builders run at the same time, so they must not write to anything they share.
    /// </summary>
    private static readonly Lazy<Scenery[]> Modelled = new(() => [.. Pieces().AsParallel().AsOrdered()
        .Select(piece => piece.Bake())]);

    /// <summary>
    /// The points form a loop: the last one leads back to the first along the straight at z = -85.
    /// Stations are counted in this order, so adding or moving points can shift whatever is placed
    /// by station number.
    /// </summary>
    public static Circuit Track { get; } = new(new CentreLine(
        new(10, -85), new(-35, -85), new(-85, -85), new(-118, -62), new(-114, -24), new(-88, 8), new(-108, 46), new(-100, 82),
        new(-64, 93), new(-36, 66), new(-32, 20), new(-12, -14), new(26, -12), new(42, 26), new(47, 68), new(77, 93), new(112, 77),
        new(118, 38), new(98, 2), new(117, -38), new(108, -74), new(62, -85)))
    {
        Name = "HOLLOW HILL DRIFT PARK", Width = 17, RunOff = 5, GridPlaces = 4,
    };

    public static SceneObject Build() => new("Drift track") { Modelled.Value.Select(piece => piece.ToObject("Scenery")) };

    /// <summary>
    /// The gantries sit at 43 and 62 percent of the stations, multiplied before the division
    /// because integers would otherwise give 0. New buildings also need an area in Built, or trees
    /// may grow into them.
    /// </summary>
    private static IEnumerable<TownPiece> Pieces() =>
    [
        new(default, LayGround),
        .. new Hills(Site.Size / 2, seed: 11) { Level = Circuit.LawnLevel }.Sectors.Concat(Track.Pieces)
            .Select(model => new TownPiece(default, model)),
        new(new(new(-22, 0, -102), Yaw: 180), (scenery, dice) => scenery.Grandstand("HOLLOW HILL", length: 44, dice)),
        new(new(new(7, 0, -36), Yaw: 180), (scenery, dice) => scenery.Grandstand("THE BOWL", length: 32, dice)),
        new(new(new(-66, 0, 111), Yaw: 0), (scenery, dice) => scenery.Grandstand("NORTH BANK", length: 26, dice)),
        new(new(new(-24, 0, -64), Yaw: 0), scenery => scenery.Garages("PADDOCK", count: 6)),
        new(new(new(8, 0, -64), Yaw: 0), PitBuildings.ControlTower),
        new(new(new(30, 0, -66), Yaw: -90), TowTruckModel.Build),
        new(Track.Line[Track.Line.Count * 43 / 100], scenery => scenery.Gantry("KESTREL FUEL", span: 2 * Track.Reach + 2)),
        new(Track.Line[Track.Line.Count * 62 / 100], scenery => scenery.Gantry("HOBB'S WORKSHOP", span: 2 * Track.Reach + 2)),
        .. Enumerable.Range(0, Track.Line.Count).Where(station => station % 7 == 0).Select(Verge),
        .. Enumerable.Range(0, Track.Line.Count).Where(station => station % 3 == 0).Select(TyreMarks),
        .. Parkland.Trees(Site, IsFree),
    ];

    private static void LayGround(Scenery ground)
    {
        ground.Ground(Site, Circuit.LawnLevel, GroundType.Ground).Of(Surfaces.Grass).Floor(Site, Circuit.LawnLevel, Palette.Grass);
        // The paving lies under the garages, the control tower and the tow truck, so it has to
        // move with them.
        ground.Pave(new(-50, -71, 95, 20));
        ground.Enclose(Site);
    }

    /// <summary>Flags round the outside of the bends, and now and then a floodlight.</summary>
    private static TownPiece Verge(int station)
    {
        // The sign of Bend tells which way the road turns, and the opposite side is the outside. A
        // straight, with a bend of 0, counts as side 1.
        var side = Track.Line.Bend(station) > 0 ? -1 : 1;
        var place = Track.Line[station].Moved(side * (Track.Reach + 1.8f), 0, yaw: side * 90);
        // Stations here are multiples of 7, so the remainder is 2 at 14, 42, 70 and so on: one
        // place in four gets a floodlight. The others run through the three flag colours.
        return station % 4 == 2 ? new(place, Trackside.FloodlightMast)
            : new(place, scenery => scenery.Flagpole(Flags[station % Flags.Length]));
    }

    /// <summary>The rubber that an earlier driver left, sweeping across the road from a station on.</summary>
    private static TownPiece TyreMarks(int first) => new(default, (scenery, dice) =>
    {
        // Marks start at every third station and run for nine, so up to three sets overlap.
        const int stations = 9;
        const float tread = 0.26f, track = 1.5f;
        // Offsets from the centre line at the start and the end. With the second tyre 1.5 further
        // out, the marks stay between -6 and 6.26, inside the road's half width of 8.5.
        var (from, to) = (dice.Range(-6f, 4.5f), dice.Range(-6f, 4.5f));
        for (var i = 0; i < stations; i++)
        {
            foreach (var wheel in (ReadOnlySpan<float>)[0, track])
            {
                scenery.Sheer.Face([At(i, wheel), At(i, wheel + tread), At(i + 1, wheel + tread), At(i + 1, wheel)], Vector3.Up,
                    [Rubber(i), Rubber(i), Rubber(i + 1)]);
            }
        }

        // Slides evenly from one offset to the other, 0.01 up to stay clear of the road surface.
        // Near the end of the loop first + step exceeds the station count, so the line has to
        // accept such numbers.
        Vector3 At(int step, float offset) =>
            Track.Line.Beside(first + step, float.Lerp(from, to, (float)step / stations) + offset, 0.01f);

        // The sine fades the marks in and out: nothing at steps 0 and 9, about 0.32 in the middle.
        // The bend factor removes them on straights and reaches full strength from a bend of 1/60.
        Paint Rubber(int step) => Color.Black.WithAlpha(
            0.32f * MathF.Sin(MathF.PI * step / stations) * Maths.Clamp01(MathF.Abs(Track.Line.Bend(first + step)) * 60));
    });

    /// <summary>
    /// A tree needs to be outside the built areas and more than 7 beyond the track's reach. The
    /// spot is a plan position, so its Y becomes z.
    /// </summary>
    private static bool IsFree(Vector2 spot) =>
        !Built.Any(area => area.Contains(spot)) && Track.Line.DistanceTo(new(spot.X, 0, spot.Y)) > Track.Reach + 7;
}
