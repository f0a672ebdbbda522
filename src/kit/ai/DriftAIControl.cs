/*
 * Each driving step of the base class calls DriveForward and later LookOut, so the speed depends
 * on a ray hit from an earlier step. The sharpness of the turn, the vehicle ahead and the route's
 * limit set that speed. On entering a slide, the hand brake replaces the foot brake.
 */
namespace Vexo;

/// <summary>Follows a route, and slows for a sharp turn with the hand brake so that the car slides through it.</summary>
public sealed class DriftAIControl : PositioningAIControl
{
    private const float SlidingAngle = 15;
    private const float PedalThatPullsHandBrake = -0.1f;
    private const float RayGap = 0.5f;

    private DriftAIConfig DriftAIConfig = new();
    private RayHit? MainHit;
    private float LastMainHitTime;

    protected override float ReversePedal => 1;

    protected override void OnStart()
    {
        base.OnStart();
        // Read after the base start, which may take the asset from the route.
        if (AIConfigAsset is DriftAIConfigAsset asset)
            DriftAIConfig = asset.DriftAIConfig;
    }

    protected override void DriveForward()
    {
        var aim = (TargetPoint.Position + TurnPredictionPoint.Position) / 2;
        var angle = AngleTo(aim).Abs();
        var speed = SpeedForTurn(angle, onTheStraight: BaseAIConfig.MaxSpeed);
        // The nearer the vehicle, the closer to its speed: 10 ahead, 40 wanted and a hit at 7.5 of
        // 15 give 25.
        if (MainHit is { } hit && hit.Body.OrNull() is { } ahead)
            speed = MathF.Min(speed, Maths.Lerp(ahead.Velocity.Length(), speed, hit.Distance / DriftAIConfig.ObstacleHitDistance));

        var pedal = PedalFor(MathF.Min(speed, SpeedLimit));
        var isEnteringDrift = angle > BaseAIConfig.LookAngleSppedFactor && Car.VelocityAngle < SlidingAngle;
        HandBrake = isEnteringDrift && pedal < PedalThatPullsHandBrake;
        // At speed 20 with 6 wanted, the pedal is 6 / 20 - 1 = -0.7, which pulls the hand brake
        // and leaves this at 0.
        Vertical = isEnteringDrift ? pedal.Clamp() : pedal;
        SteerAt(aim);
    }

    protected override void LookOut()
    {
        if (Time.Now - LastMainHitTime < DriftAIConfig.HitDellayTime)
            return;
        LastMainHitTime = Time.Now;
        var way = (Object.Forward + Car.RB.Velocity.Normalized) / 2;
        var origin = Object.TransformPoint(Vector3.Up * DriftAIConfig.HitPointHeight) + way * (Car.Size / 2 + RayGap);
        MainHit = FindVehicle(origin, way.Normalized, DriftAIConfig.ObstacleHitDistance);
    }
}
