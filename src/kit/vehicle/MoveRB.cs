namespace Vexo;

/// <summary>Moves a kinematic body to and fro between two points, given in its parent's space.</summary>
public sealed class MoveRB : Component
{
    private Vector3 GlobalStartPosition, GlobalEndPosition, TargetPosition;

    public Vector3 StartPosition { get; init; }
    public Vector3 EndPosition { get; init; }

    /// <summary>In m/s.</summary>
    public float Speed { get; init; } = 10;

    protected override void OnStart()
    {
        Object.Position = GlobalStartPosition = Object.Parent?.TransformPoint(StartPosition) ?? StartPosition;
        TargetPosition = GlobalEndPosition = Object.Parent?.TransformPoint(EndPosition) ?? EndPosition;
    }

    protected override void OnPhysicsStep()
    {
        // Far from the origin a pose is rounded by more than this looks.
        const float arrived = 1e-3f;
        if (Vector3.Distance(Object.Position, TargetPosition) < arrived)
            TargetPosition = TargetPosition == GlobalStartPosition ? GlobalEndPosition : GlobalStartPosition;
        Object.Position = Vector3.MoveTowards(Object.Position, TargetPosition, Speed * Time.Delta);
    }
}
