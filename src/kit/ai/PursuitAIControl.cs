/*
 * Each physics step does one of four things: park for want of a target or of control over the car,
 * park and look, back out, or chase. Notices ends the looking, and the chase starts a step later.
 * The chase sets pedals and steering from the target's position and velocity, then lets the stuck
 * check override them.
 */
namespace Vexo;

/// <summary>Waits until it has seen its target and then chases it for good, aiming at where it will be.</summary>
public sealed class PursuitAIControl : BaseAIControl
{
    private const float RayGap = 0.1f;

    private PursuitAIConfig PursuitAIConfig = new();
    private float LastHitTime;

    /// <summary>Without one the driver waits.</summary>
    public Body? TargetRB { get => field.OrNull(); set; }

    public bool InPursuit { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        if (AIConfigAsset is PursuitAIConfigAsset asset)
            PursuitAIConfig = asset.PursuitAIConfig;
    }

    protected override void OnPhysicsStep()
    {
        // While the player has the wheel, the driver must not take the car for stuck and reset it under him.
        if (TargetRB is not { } target || Car.CarControl != this)
        {
            Park();
        }
        else if (!InPursuit)
        {
            Park();
            InPursuit = Notices(target);
        }
        else if (Reverse)
        {
            BackOut();
        }
        else
        {
            Chase(target);
        }
    }

    private void Chase(Body target)
    {
        var config = BaseAIConfig;
        // The sum acts as seconds of lead: with 5 and 0.5, a target at 10 m/s is aimed at 55 m
        // ahead of itself.
        var targetPoint = target.Position + target.Velocity * (config.OffsetToTargetPoint + config.SpeedFactorToTargetPoint);
        var turnPredictionPoint =
            target.Position + target.Velocity * (config.OffsetTurnPrediction + config.SpeedFactorToTurnPrediction);
        var isBehind = Object.InverseTransformPoint(targetPoint).Z < 0;
        // Park pulled it while the driver waited, and no other step of the chase releases it.
        HandBrake = false;
        Vertical = PedalFor(isBehind ? config.MinSpeed : SpeedForTurn(AngleTo(turnPredictionPoint), onTheStraight: config.MaxSpeed));
        SteerAt(targetPoint);
        CheckStuck();
    }

    private bool Notices(Body target)
    {
        var (config, toTarget) = (PursuitAIConfig, target.Position - Object.Position);
        if (toTarget.Length() <= config.VisibilityAreaIgnoreObstacle)
            return true;
        if (Time.Now - LastHitTime < config.HitDellayTime)
            return false;

        // Set before the tests below, so that a failed look also waits out the delay.
        LastHitTime = Time.Now;
        var way = toTarget.Normalized;
        var origin = Object.Position + way * (Car.Size / 2 + RayGap) + Vector3.Up * config.HitPointHeight;
        // The target must be in front of the car and be the first thing the ray meets.
        return Vector3.Dot(way, Object.Forward) > 0
            && Physics.Raycast(origin, way, out var hit, config.VisibilityArea, config.ObstacleHitMask)
            && hit.Body == target;
    }
}
