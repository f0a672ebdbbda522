namespace Forecourt.Engine;

/// <summary>Walks its object over a <see cref="NavigationSurface"/>, facing the way it goes.</summary>
public sealed class NavigationAgent : Component
{
    private const float PersonalSpace = 0.8f;
    private const float ClimbSpeed = 1.5f;

    private static readonly PerRun<List<NavigationAgent>> Running = new(() => []);

    private readonly List<Vector3> corners = [];
    private NavigationSurface? surface;
    private int plannedVersion;
    private Vector3? goal;
    private Vector3? end;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 1.4f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 420;

    public float StoppingDistance { get; set; } = 0.1f;

    public bool IsOnSurface => NavigationSurface.Under(Object.Position) is not null;

    /// <summary>It has somewhere to go, but no surface to plan on yet.</summary>
    public bool PathPending => goal is not null && end is null;

    /// <summary>
    /// Setting it plans the way at once. It reads back as the place really aimed for: the nearest that can be reached
    /// and that no other agent has claimed.
    /// </summary>
    public Vector3 Destination
    {
        get => end ?? goal ?? Object.Position;
        set
        {
            goal = value;
            Plan();
        }
    }

    /// <summary>Along the path.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Object.Position);
            foreach (var corner in corners)
                (distance, from) = (distance + (corner - from).Flat.Length(), corner);
            return distance;
        }
    }

    /// <summary>Stands still where it is, until it is given a destination.</summary>
    public void Halt()
    {
        corners.Clear();
        (goal, end) = (null, Object.Position);
    }

    protected internal override void OnEnable() => Running.Value.Add(this);

    protected internal override void OnDisable() => Running.Value.Remove(this);

    protected internal override void OnFrame()
    {
        if (PathPending || corners.Count > 0 && surface?.Version != plannedVersion)
            Plan();
        if (corners.Count == 0)
            return;
        if (RemainingDistance > StoppingDistance)
            Walk(Speed * Time.Delta);
        else
            corners.Clear();
    }

    private void Plan()
    {
        corners.Clear();
        surface = NavigationSurface.Under(Object.Position);
        if (surface is null || goal is null)
        {
            end = null;
            return;
        }

        corners.AddRange(surface.Route(Object.Position, goal.Value, IsClaimed));
        end = corners.Count > 0 ? corners[^1] : Object.Position;
        plannedVersion = surface.Version;
    }

    private bool IsClaimed(Vector3 place) =>
        Running.Value.Exists(other => other != this && (other.Destination - place).Flat.Length() < PersonalSpace);

    private void Walk(float distance)
    {
        var position = Object.Position;
        var heading = (corners[0] - position).Flat;
        if (heading.Length() <= distance)
            corners.RemoveAt(0);
        position += heading.ClampLength(distance);
        position.Y = Maths.MoveTowards(position.Y, surface!.GroundHeight(position), ClimbSpeed * Time.Delta);

        var facing = heading.Normalized == Vector3.Zero ? Object.Rotation : Quaternion.Look(heading);
        Object.SetPose(position, Quaternion.RotateTowards(Object.Rotation, facing, TurnSpeed * Time.Delta));
    }
}
