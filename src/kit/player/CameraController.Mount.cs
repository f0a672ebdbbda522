namespace Vexo;

public sealed partial class CameraController
{
    private const float ObstacleRayStart = 0.2f;
    private const float LeanEasing = 10;

    /// <summary>In metres: about the half-diagonal of the near plane at the widest view, so that no corner of it enters a wall.</summary>
    private const float CameraRadius = 0.2f;

    /// <summary>A body slower than this, in metres and radians a second, stops the camera like scenery.</summary>
    private const float RestingSpeed = 1, RestingTurn = 1;

    private const float PassThrough = 0.01f;
    private const int MostPassedThrough = 6;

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
        if (needCheckObstacles && ActivePreset.CheckObstacles && FindObstacle() is { } stop)
            CameraParentTransform.Position = ClearOfTheVehicle(Vector3.MoveTowards(stop, Object.Position, DistanceToObstacle));
    }

    /// <summary>
    /// A wall close behind can leave no room outside the vehicle, as when a motorcycle is walked back against a shop front:
    /// then the view is taken from the driver's eyes, which see out, in place of from within his back or the bodywork.
    /// </summary>
    private Vector3 ClearOfTheVehicle(Vector3 position)
    {
        if (Car is not { FirstPersonCameraPos: { } eyes } car)
            return position;
        var body = car.Bounds.Enclosing(car.Object.InverseTransformPoint(eyes.Position) + Vector3.Up * CameraRadius);
        var inside = body.Extents + new Vector3(CameraRadius) - Vector3.Abs(car.Object.InverseTransformPoint(position) - body.Center);
        return Vector3.LessThanAll(Vector3.Zero, inside) ? eyes.Position : position;
    }

    /// <summary>
    /// Where the camera, taken as a ball as wide as its near plane, first meets fixed scenery, a <see cref="CameraStop"/> or a
    /// body at rest on the way to the mount. The vehicle that it follows and its trailer never stop it, and nor does anything
    /// on the move, which would only jerk the view in and out as it passed.
    /// </summary>
    private Vector3? FindObstacle()
    {
        var toMount = CameraParentTransform.Position - Object.Position;
        var reach = toMount.Length() + DistanceToObstacle;
        var direction = toMount.Normalized;
        if (direction == Vector3.Zero || reach <= ObstacleRayStart)
            return null;
        var (origin, gone) = (Object.Position + direction * ObstacleRayStart, ObstacleRayStart);
        var filter = new QueryFilter(ObstacleMask, HitTriggers: true, Ignore: Car?.RB);
        for (var look = 0; look < MostPassedThrough && gone < reach; look++)
        {
            if (!Physics.SphereCast(new(origin, direction), CameraRadius, out var hit, reach - gone, filter))
                return null;
            var centre = origin + direction * hit.Distance;
            if (Stops(hit))
                return centre;

            // A ball that starts inside a collider does not meet it, so the next look begins just within this one.
            (origin, gone) = (centre + direction * PassThrough, gone + hit.Distance + PassThrough);
        }

        return null;
    }

    private bool Stops(RayHit hit) =>
        hit.Collider.IsTrigger ? hit.Object.Layer == CameraStop.Layer
        : hit.Body is not { } body || (body != Car?.ConnectedTrailer?.RB
            && body.Velocity.LengthSquared() < RestingSpeed * RestingSpeed && body.AngularVelocity.LengthSquared() < RestingTurn * RestingTurn);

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
