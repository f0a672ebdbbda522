namespace Forecourt.Engine;

/// <summary>A level rectangle of ground, centred on its object, on which agents find their way round colliders.</summary>
public sealed class NavigationSurface : Component
{
    private const float CellSize = 0.25f;

    private static readonly PerRun<List<NavigationSurface>> Built = new(() => []);

    private WalkGrid? grid;

    /// <summary>Metres along the object's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The layers whose solid colliders are in the way, or are walked on when they are low.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    public float AgentRadius { get; init; } = 0.3f;
    public float AgentHeight { get; init; } = 1.8f;

    /// <summary>Anything lower than this above the object is ground.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>Counts the builds, so that agents know when to plan again.</summary>
    internal int Version { get; private set; }

    /// <summary>Reads the colliders as they stand now.</summary>
    public void Build()
    {
        grid ??= new((int)MathF.Ceiling(Size.X / CellSize), (int)MathF.Ceiling(Size.Y / CellSize));
        grid.Survey(IsObstructed);
        Version++;
        if (!Built.Value.Contains(this))
            Built.Value.Add(this);
    }

    /// <summary>The built surface that a point lies over.</summary>
    internal static NavigationSurface? Under(Vector3 point)
    {
        foreach (var surface in Built.Value)
        {
            if (surface.Exists() && surface.grid!.Contains(surface.ToGrid(point)))
                return surface;
        }

        return null;
    }

    /// <summary>The corners of the way to the reachable place nearest the goal that is not <paramref name="taken"/>.</summary>
    public IEnumerable<Vector3> Route(Vector3 from, Vector3 goal, Func<Vector3, bool> taken) =>
        grid!.Route(ToGrid(from), ToGrid(goal), cell => taken(ToWorld(cell))).Select(ToWorld);

    internal float GroundHeight(Vector3 point)
    {
        var level = Object.Position.Y;
        return Physics.Raycast(point with { Y = level + StepHeight }, Vector3.Down, out var hit, 2 * StepHeight, Obstacles)
            ? hit.Point.Y
            : level;
    }

    protected internal override void OnDestroy() => Built.Value.Remove(this);

    private Vector2 ToGrid(Vector3 point)
    {
        var local = Object.InverseTransformPoint(point);
        return (new Vector2(local.X, local.Z) + Size / 2) / CellSize;
    }

    private Vector3 ToWorld(Vector2 cell)
    {
        var local = cell * CellSize - Size / 2;
        return Object.TransformPoint(new(local.X, 0, local.Y));
    }

    private bool IsObstructed(Rect cells)
    {
        var footprint = (cells.Size - Vector2.One) * CellSize + new Vector2(2 * AgentRadius);
        var center = ToWorld(cells.Center) + Vector3.Up * (StepHeight + AgentHeight) / 2;
        return Physics.OverlapBox(center, new(footprint.X, AgentHeight - StepHeight, footprint.Y), Object.Rotation, Obstacles);
    }
}
