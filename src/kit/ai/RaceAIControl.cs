/*
 * Turns the results of LookOut into pedal and steering. DriveForward takes the speed for the
 * coming turn, lets BehindTraffic lower it, then moves CurrentHorizontalOffset towards the side
 * that DesiredOffset picks and steers at the target point shifted by it. The offset carries over
 * from call to call, so a change of side is gradual.
 */
namespace Vexo;

/// <summary>Races along a route: slows for turns and for the car in front, and passes within the overtaking zones.</summary>
public sealed partial class RaceAIControl : PositioningAIControl
{
    /// <summary>Metres within which the car in front counts in full.</summary>
    private const float CloseBehind = 2;

    private const float OffsetRateOnClearRoad = 0.2f;

    private RaceAIConfig RaceAIConfig = new();

    /// <summary>Metres to the right of the centre line.</summary>
    public float CurrentHorizontalOffset { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        if (AIConfigAsset is RaceAIConfigAsset asset)
            RaceAIConfig = asset.RaceAIConfig;
    }

    protected override void DriveForward()
    {
        var speed = BehindTraffic(SpeedForTurn(AngleTo(TurnPredictionPoint.Position), onTheStraight: SpeedLimit));
        Vertical = PedalFor(MathF.Min(SpeedLimit, speed));

        // Sideways speed grows as the gap closes: with the defaults, 3 m gives 0.8 * 3 = 2.4 m/s.
        // Without a car ahead the distance may be float.MaxValue, hence the fixed rate.
        var rate = AheadRB is null ? OffsetRateOnClearRoad : 1 - DistanceToAheadCollider / RaceAIConfig.ObstacleHitDistance;
        CurrentHorizontalOffset = Maths
            .MoveTowards(CurrentHorizontalOffset, DesiredOffset(), rate * RaceAIConfig.ChangeHorizontalOffsetSpeed * Time.Delta)
            .Clamp(-TargetPoint.OvertakeZoneLeft, TargetPoint.OvertakeZoneRight);
        SteerAt(TargetPoint.Position - Vector3.Cross(TargetPoint.Direction, Object.Up) * CurrentHorizontalOffset);
    }

    /// <summary>
    /// With 30 wanted, 20 ahead, a gap of 5 m and the defaults, closeBehind is 25 and the result 25
    /// + 0.2 * 5 = 26. The minimum keeps a faster car ahead from raising the speed.
    /// </summary>
    private float BehindTraffic(float speed)
    {
        if (AheadRB is not { } ahead)
            return speed;
        var closeBehind = Maths.Lerp(ahead.Velocity.Length(), speed, RaceAIConfig.Aggressiveness);
        return MathF.Min(
            speed, Maths.Lerp(closeBehind, speed, (DistanceToAheadCollider - CloseBehind) / RaceAIConfig.ObstacleHitDistance));
    }

    /// <summary>
    /// Aims for the zone's edge away from the corner that was hit; a hit by the centre ray alone
    /// keeps the present side. With nothing ahead it returns to 0 once the flank on the inner side
    /// is free, and until then holds its offset.
    /// </summary>
    private float DesiredOffset()
    {
        var (left, right, offset) = (-TargetPoint.OvertakeZoneLeft, TargetPoint.OvertakeZoneRight, CurrentHorizontalOffset);
        return MainHits switch
        {
            ({ } onLeft, { } onRight, _) =>
                BaseAIConfig.OffsetToTargetPoint != 0 && onLeft.Distance < onRight.Distance ? right : left,
            (not null, _, _) => right,
            (_, not null, _) => left,
            (_, _, not null) => offset > 0 ? right : left,
            _ => (offset > 0 ? AdditionalHits.Left : AdditionalHits.Right) is null ? 0 : offset,
        };
    }
}
