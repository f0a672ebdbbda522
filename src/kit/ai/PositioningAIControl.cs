namespace Vexo;

/// <summary>An AI driver that keeps track of how far along a route it has come, and parks at the end of an open one.</summary>
public abstract class PositioningAIControl : BaseAIControl
{
    private const float ProgressStep = 0.5f;

    /// <summary>By default the scene's first.</summary>
    public AIPath? AIPath { get; set; }

    /// <summary>In metres. It never goes back, and on a loop it keeps growing lap after lap.</summary>
    public float ProgressDistance { get; private set; }

    public AIPath.RoutePoint ProgressPoint { get; private set; }
    public float SpeedLimit => ProgressPoint.SpeedLimit;
    public bool Finished => AIPath is { LoopedPath: false } path && ProgressDistance >= path.Length;

    /// <summary>What the driver steers at.</summary>
    protected AIPath.RoutePoint TargetPoint { get; private set; }

    /// <summary>Further ahead: what sets his speed.</summary>
    protected AIPath.RoutePoint TurnPredictionPoint { get; private set; }

    protected override void OnStart()
    {
        AIPath ??= AIPath.FirstPath;
        AIConfigAsset ??= AIPath?.AIConfigAsset;
        if (AIPath is not { Length: > 0 } path)
        {
            GiveUp("AIPath not found");
        }
        else if (AIConfigAsset is null)
        {
            GiveUp("AIConfig not found");
        }
        else
        {
            base.OnStart();
            var nearest = Enumerable.Range(0, (int)MathF.Ceiling(path.Length / ProgressStep) + 1)
                .MinBy(sample =>
                    Vector3.DistanceSquared(path.GetRoutePosition(sample * ProgressStep, out _, out _, out _), Object.Position));
            MoveProgress(path, nearest * ProgressStep);
        }
    }

    protected sealed override void OnPhysicsStep()
    {
        if (Finished || AIPath is not { } path)
        {
            Park();
            return;
        }

        while (!Finished && Vector3.Dot(ProgressPoint.Position - Object.Position, ProgressPoint.Direction) < 0)
            MoveProgress(path, ProgressDistance + MathF.Max(Car.CurrentSpeed * Time.Delta, ProgressStep));
        if (Reverse)
        {
            BackOut();
            return;
        }

        var (config, speed) = (BaseAIConfig, Car.CurrentSpeed);
        TargetPoint = path.GetRoutePoint(ProgressDistance + config.OffsetToTargetPoint + config.SpeedFactorToTargetPoint * speed);
        TurnPredictionPoint =
            path.GetRoutePoint(ProgressDistance + config.OffsetTurnPrediction + config.SpeedFactorToTurnPrediction * speed);
        DriveForward();
        CheckStuck();
        LookOut();
    }

    /// <summary>Sets the pedals and the steering for this step.</summary>
    protected abstract void DriveForward();

    /// <summary>Looks for other vehicles, for the steps to come.</summary>
    protected abstract void LookOut();

    private void MoveProgress(AIPath path, float distance)
    {
        ProgressDistance = path.LoopedPath ? distance : MathF.Min(distance, path.Length);
        ProgressPoint = path.GetRoutePoint(ProgressDistance);
    }
}
