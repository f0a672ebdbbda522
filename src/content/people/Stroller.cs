namespace Forecourt.Content;

/// <summary>
/// Someone who walks up and down a path of his own, in the space of the object that holds him, and stops a while at each
/// end to look about.
/// </summary>
public sealed class Stroller : Component
{
    /// <summary>A little slower than the walk's own pace, as people dawdle between stalls.</summary>
    private const float Speed = Motions.WalkSpeed * 0.85f;

    /// <summary>Degrees a second.</summary>
    private const float TurnRate = 200;

    private int target = 1, step = 1;
    private float resting;

    /// <summary>Two or more points on the ground.</summary>
    public required IReadOnlyList<Vector3> Path { get; init; }

    /// <summary>How long he stands at either end, in seconds.</summary>
    public float Pause { get; init; } = 4;

    public required Animator Animator { get; init; }

    protected override void OnStart()
    {
        Object.LocalPosition = Path[0];
        Animator.CrossFade(Motions.Walk, seconds: 0);
    }

    protected override void OnFrame()
    {
        if (Time.Delta <= 0)
            return;
        if (resting > 0)
        {
            resting -= Time.Delta;
            if (resting <= 0)
                Animator.CrossFade(Motions.Walk, Animator.DefaultFade);
            return;
        }

        var (at, goal) = (Object.LocalPosition, Path[target]);
        var way = (goal - at) with { Y = 0 };
        var heading = Maths.Atan2(way.X, way.Z);
        var yaw = Maths.MoveTowardsAngle(Object.LocalEulerAngles.Y, heading, TurnRate * Time.Delta);
        Object.LocalEulerAngles = new(0, yaw, 0);
        var stride = Speed * Time.Delta;
        if (way.Length() > stride)
        {
            Object.LocalPosition = at + way.Normalized * stride;
            return;
        }

        Object.LocalPosition = goal;
        if (target == 0 || target == Path.Count - 1)
        {
            step = -step;
            resting = Pause;
            Animator.CrossFade(Motions.Idle, Animator.DefaultFade);
        }

        target += step;
    }
}
