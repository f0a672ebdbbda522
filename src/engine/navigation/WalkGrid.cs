/*
 * Divides a rectangle of ground into cells, each blocked or numbered by its connected region, and
 * finds the corners of a way between two points. Survey must run before Route; until then each
 * cell reads as blocked and routes are empty. Route picks both ends in one region, searches
 * between them and straightens the result. Searches share scratch arrays, so a grid serves one
 * route at a time.
 */
namespace Forecourt.Engine;

/// <summary>Cells that can or cannot be stood on, and the search for a way through them. Points are in cell units.</summary>
internal sealed class WalkGrid(int width, int depth)
{
    private const int Blocked = 0, Unlabelled = -1;

    // Leaning on the estimate makes the search far smaller; straightening the path makes up for the detours.
    private const float Greed = 1.5f;

    private static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    // Open cells that can reach each other carry the same number.
    private readonly int[] regions = new int[width * depth];
    private readonly float[] costs = new float[width * depth];
    /// <summary>
    /// Not cleared between searches: only cells reached by the latest one, its start aside, hold a
    /// valid link.
    /// </summary>
    private readonly int[] cameFrom = new int[width * depth];
    private readonly PriorityQueue<int, float> frontier = new();

    public bool Contains(Vector2 point) => new Rect(0, 0, width, depth).Contains(point);

    public void Survey(Func<Rect, bool> isObstructed)
    {
        Array.Fill(regions, Unlabelled);
        Block(0, 0, width, depth, isObstructed);
        for (int cell = 0, region = 1; cell < regions.Length; cell++)
        {
            if (regions[cell] == Unlabelled)
                Flood(cell, region++);
        }
    }

    /// <summary>Empty when nothing at all is open.</summary>
    public List<Vector2> Route(Vector2 from, Vector2 goal, Func<Vector2, bool> taken)
    {
        if (Nearest(from, cell => regions[cell] != Blocked) is not { } start)
            return [];
        // Keeping to the start's region guarantees that Search reaches the end. If all its cells
        // are taken, the route is just the start's middle.
        var end = Nearest(goal, cell => regions[cell] == regions[start] && !taken(Middle(cell))) ?? start;
        Search(start, end);

        // Walking back from the end, keep only the corners that cannot be cut.
        List<Vector2> corners = [Middle(end)];
        for (var cell = end; cell != start; cell = cameFrom[cell])
        {
            // A cell becomes a corner when the one before it cannot be seen from the last corner.
            // The start itself is not added.
            if (!IsClear(corners[^1], Middle(cameFrom[cell])))
                corners.Add(Middle(cell));
        }

        corners.Reverse();
        return corners;
    }

    /// <summary>Asks about large areas first, since most of the ground is open.</summary>
    private void Block(int x, int z, int across, int along, Func<Rect, bool> isObstructed)
    {
        if (!isObstructed(new(x, z, across, along)))
            return;
        if (across * along == 1)
        {
            regions[z * width + x] = Blocked;
        }
        else if (across >= along)
        {
            // The odd cell goes to the second half, 5 splitting into 2 and 3, so none is skipped.
            Block(x, z, across / 2, along, isObstructed);
            Block(x + across / 2, z, across - across / 2, along, isObstructed);
        }
        else
        {
            Block(x, z, across, along / 2, isObstructed);
            Block(x, z + along / 2, across, along - along / 2, isObstructed);
        }
    }

    private void Flood(int first, int region)
    {
        var pending = new Stack<int>([first]);
        regions[first] = region;
        while (pending.TryPop(out var cell))
        {
            // Straight steps only: Search refuses to squeeze diagonally past a blocked cell, so
            // cells touching just at a corner must not be joined here.
            foreach (var (dx, dz) in Steps.AsSpan(0, 4))
            {
                var next = cell + dz * width + dx;
                if (!IsOpen(cell % width + dx, cell / width + dz) || regions[next] != Unlabelled)
                    continue;
                regions[next] = region;
                pending.Push(next);
            }
        }
    }

    private void Search(int start, int end)
    {
        Array.Fill(costs, float.PositiveInfinity);
        costs[start] = 0;
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != end)
        {
            var (x, z) = (cell % width, cell / width);
            foreach (var (dx, dz) in Steps)
            {
                var (next, cost) = (cell + dz * width + dx, costs[cell] + MathF.Sqrt(dx * dx + dz * dz));
                // IsOpen comes first because next can lie outside the arrays. A cell keeps the
                // first cost it gets, so it is queued once at most and the way may not be the
                // shortest.
                if (!IsOpen(x + dx, z + dz) || !IsOpen(x + dx, z) || !IsOpen(x, z + dz) || float.IsFinite(costs[next]))
                    continue;
                (costs[next], cameFrom[next]) = (cost, cell);
                // A straight step towards the end adds 1 and takes off 1.5, so the priority falls
                // by 0.5 and cells ahead go first.
                frontier.Enqueue(next, cost + Greed * Vector2.Distance(Middle(next), Middle(end)));
            }
        }
    }

    /// <summary>Looks in a square round the point that is doubled until the best cell in it must be the best of all.</summary>
    private int? Nearest(Vector2 point, Func<int, bool> suits)
    {
        var (x, z) = (Math.Clamp((int)point.X, 0, width - 1), Math.Clamp((int)point.Y, 0, depth - 1));
        var (best, bestDistance) = ((int?)null, float.PositiveInfinity);
        // After the first pass, reach / 2 is the reach just searched. A best at 2.8 within reach 2
        // leads to another pass at 4, as a nearer cell could lie outside; one at 1.9 ends the
        // loop. If nothing suits, width + depth ends it.
        for (var reach = 2; reach / 2 < Math.Min(bestDistance, width + depth); reach *= 2)
        {
            for (var row = Math.Max(z - reach, 0); row <= Math.Min(z + reach, depth - 1); row++)
            {
                for (var column = Math.Max(x - reach, 0); column <= Math.Min(x + reach, width - 1); column++)
                {
                    var cell = row * width + column;
                    if (Vector2.Distance(Middle(cell), point) is var distance && distance < bestDistance && suits(cell))
                        (best, bestDistance) = (cell, distance);
                }
            }
        }

        return best;
    }

    private bool IsClear(Vector2 from, Vector2 to)
    {
        // Keeps samples under half a cell apart: a distance of 3 gives 7 parts of about 0.43.
        var samples = (int)(Vector2.Distance(from, to) * 2) + 1;
        for (var i = 1; i < samples; i++)
        {
            var point = Vector2.Lerp(from, to, (float)i / samples);
            if (!IsOpen((int)point.X, (int)point.Y))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The casts turn negative indices into huge ones, which fail the same comparison. Unlabelled
    /// cells count as open, as Flood needs.
    /// </summary>
    private bool IsOpen(int x, int z) => (uint)x < width && (uint)z < depth && regions[z * width + x] != Blocked;

    private Vector2 Middle(int cell) => new(cell % width + 0.5f, cell / width + 0.5f);
}
