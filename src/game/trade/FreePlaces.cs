namespace Forecourt.Game;

/// <summary>
/// Places for vehicles that have lost theirs, on a grid that spreads out from a first place: none on another vehicle, on
/// a place that a vehicle still to come was saved at, or in anything that stands there. Each place is looked at once, so
/// thousands of vehicles are placed in a moment.
/// </summary>
internal sealed class FreePlaces
{
    /// <summary>
    /// Metres between neighbouring places, side by side and nose to tail: the widest vehicle with room to open its doors,
    /// and the longest with room to walk round it. Places side by side, as on a car park, let the town hold a thousand
    /// and more of them; spread wider, it held only about 800, and the rest stood on one another.
    /// </summary>
    private static readonly Vector2 Spacing = new(3.5f, 7);

    /// <summary>The room that a vehicle takes, in metres, and how far above the ground it begins.</summary>
    private static readonly Vector3 Room = new(2.8f, 2.2f, 6.2f);

    private const float RoomAboveGround = 0.3f;

    /// <summary>Metres above the ground at which a vehicle is set down.</summary>
    private const float DropHeight = 0.6f;

    /// <summary>How far above a place the ground is looked for, in metres.</summary>
    private const float GroundSearch = 30;

    /// <summary>Ground that lies higher or lower than that of the first place by more, in metres, is a roof, a tree or a pit.</summary>
    private const float MostStep = 1;

    private readonly Vector3 origin;
    private readonly Quaternion rotation;
    private readonly HashSet<(int X, int Z)> taken = [];
    private readonly IEnumerator<(int X, int Z)> cells = Spiral().GetEnumerator();
    private readonly float? firstGround;

    /// <param name="saved">Where the other vehicles stand, or will once they are restored.</param>
    public FreePlaces((Vector3 Position, Quaternion Rotation) first, IEnumerable<Vector3> saved)
    {
        (origin, rotation) = first;
        firstGround = Ground(origin);
        foreach (var position in saved)
        {
            var (x, z) = CellNear(position);
            for (var dx = -1; dx <= 1; dx++)
                for (var dz = -1; dz <= 1; dz++)
                    taken.Add((x + dx, z + dz));
        }
    }

    /// <summary>
    /// The next free place, which is then taken; none once the world has no more, as vehicles set on one spot would
    /// push one another about for as long as the game runs.
    /// </summary>
    public (Vector3 Position, Quaternion Rotation)? Take()
    {
        while (cells.MoveNext())
        {
            var cell = cells.Current;
            var place = origin + Vector3.Transform(new Vector3(cell.X * Spacing.X, 0, cell.Z * Spacing.Y), rotation);
            if (!WorldLimits.Contain(place) || !taken.Add(cell))
                continue;
            var ground = Ground(place);
            if (firstGround is { } level && (ground is not { } height || MathF.Abs(height - level) > MostStep))
                continue;

            // Set down a little above the ground, as a vehicle that started inside it would be pushed out, and a few
            // hundred of them at once would hold up the first frames.
            place.Y = ground is { } floor ? floor + DropHeight : origin.Y;
            var room = place with { Y = place.Y - DropHeight + RoomAboveGround + Room.Y / 2 };
            if (!Physics.OverlapBox(room, Room, rotation))
                return (place, rotation);
        }

        return null;
    }

    private (int X, int Z) CellNear(Vector3 position)
    {
        var local = Vector3.Transform(position - origin, Quaternion.Inverse(rotation)) / new Vector3(Spacing.X, 1, Spacing.Y);
        return ((int)MathF.Round(Math.Clamp(local.X, -1e6f, 1e6f)), (int)MathF.Round(Math.Clamp(local.Z, -1e6f, 1e6f)));
    }

    private static float? Ground(Vector3 place) =>
        Physics.Raycast(place + Vector3.Up * GroundSearch, -Vector3.Up, out var hit, 2 * GroundSearch) ? hit.Point.Y : null;

    /// <summary>Ring after ring around the first place, out to the edge of the world.</summary>
    private static IEnumerable<(int X, int Z)> Spiral()
    {
        yield return (0, 0);
        var rings = (int)(WorldLimits.Reach / MathF.Min(Spacing.X, Spacing.Y)) + 1;
        for (var ring = 1; ring <= rings; ring++)
        {
            for (var i = -ring; i < ring; i++)
            {
                yield return (i, -ring);
                yield return (ring, i);
                yield return (-i, ring);
                yield return (-ring, -i);
            }
        }
    }
}
