namespace Vexo;

public sealed partial class CameraController
{
    private const float ObstacleRayStart = 0.2f;
    private const float LeanEasing = 10;

    private readonly List<RayHit> Hits = [];
    private Vector3 LocalCameraPos;
    private Vector3 CurrentShakeCameraPos;
    private Vector3 TargetShakeCameraPos;
    private float CarSpeedDelta;
    private float PrevCarSpeed;
    private float lean;

    public LayerMask ObstacleMask { get; init; } = LayerMask.All;

    /// <summary>The gap that is kept between the camera and a wall.</summary>
    public float DistanceToObstacle { get; init; } = 0.1f;

    protected override void OnPhysicsStep()
    {
        if (Car is not { } car)
            return;
        CarSpeedDelta = Maths.Lerp(CarSpeedDelta, car.CurrentSpeed - PrevCarSpeed, ActivePreset.GForceLerp);
        PrevCarSpeed = car.CurrentSpeed;
    }

    /// <summary>The change of speed is known only step by step, which would show as judder between steps.</summary>
    private void EaseGForceLean()
    {
        var gain = CarSpeedDelta > 0 ? ActivePreset.AccelerationGForceMultiplier : ActivePreset.BrakeGForceMultiplier;
        lean = Maths.Lerp(lean, ActivePreset.EnableGForceOffset ? CarSpeedDelta * gain : 0, Maths.Damping(LeanEasing, Time.Delta));
    }

    private void PlaceMount(bool needCheckObstacles)
    {
        CameraParentTransform.LocalPosition = LocalCameraPos + CurrentShakeCameraPos + Vector3.Back * lean;
        if (needCheckObstacles && ActivePreset.CheckObstacles && FindObstacle() is { } obstacle)
            CameraParentTransform.Position = Vector3.MoveTowards(obstacle, Object.Position, DistanceToObstacle);
    }

    /// <summary>
    /// The nearest point of fixed scenery, or of a <see cref="CameraStop"/>, on the way to the mount. Moving bodies never push
    /// the camera in.
    /// </summary>
    private Vector3? FindObstacle()
    {
        var toMount = CameraParentTransform.Position - Object.Position;
        var reach = toMount.Length() + DistanceToObstacle;
        var direction = toMount.Normalized;
        if (direction == Vector3.Zero || reach <= ObstacleRayStart)
            return null;
        var ray = new Ray(Object.Position + direction * ObstacleRayStart, direction);
        foreach (var hit in Physics.RaycastAll(ray, reach - ObstacleRayStart, new(ObstacleMask, HitTriggers: true), Hits))
        {
            if (hit.Body is null && (!hit.Collider.IsTrigger || hit.Object.Layer == CameraStop.Layer))
                return hit.Point;
        }

        return null;
    }

    private void Shake(float speed)
    {
        var view = ActivePreset;
        if (!view.EnableShake)
        {
            CurrentShakeCameraPos = Vector3.Zero;
            return;
        }

        var strength = Maths.InverseLerp(view.MinSpeedForStartShake, view.MaxSpeedForMaxShake, speed);
        if (speed < view.MinSpeedForStartShake)
        {
            (TargetShakeCameraPos, strength) = (Vector3.Zero, 1);
        }
        else if (Vector3.DistanceSquared(CurrentShakeCameraPos, TargetShakeCameraPos) < SquaredArrivalDistance)
        {
            var radius = view.ShakeCameraRadius * strength;
            TargetShakeCameraPos = new(Chance.Range(-radius.X, radius.X), Chance.Range(-radius.Y, radius.Y), 0);
        }

        var step = strength * view.ShakeSpeed * Time.Delta;
        CurrentShakeCameraPos = Vector3.MoveTowards(CurrentShakeCameraPos, TargetShakeCameraPos, step);
    }
}
