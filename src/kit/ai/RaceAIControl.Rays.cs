/*
 * Casts rays at other vehicles and keeps what they met for DriveForward and its helpers. LookOut
 * runs two independent timers, one for the rays ahead and one for those along the flanks. Between
 * casts the results stay as they were, so the driving code acts on slightly old distances.
 */
namespace Vexo;

public sealed partial class RaceAIControl
{
    private const float CentreRayLead = 1;

    private (RayHit? Left, RayHit? Right, RayHit? Centre) MainHits;
    private (RayHit? Left, RayHit? Right) AdditionalHits;
    private float LastMainHitsTime, LastAdditionalHitsTime;
    private float DistanceToAheadCollider;

    private Body? AheadRB { get => field.OrNull(); set; }

    protected override void LookOut()
    {
        var (config, half) = (RaceAIConfig, Car.Bounds.Size / 2);
        // The nearest hit is cleared before the casts, because LookAhead replaces it only with a
        // shorter distance; a car that has gone would otherwise still count.
        if (Time.Now - LastMainHitsTime >= config.MainHitDellayTime)
        {
            (AheadRB, LastMainHitsTime, DistanceToAheadCollider) = (null, Time.Now, float.MaxValue);
            var corner = half.X + config.OffsetForMainHitPoints;
            MainHits = (
                LookAhead(-corner, half.Z, config.ObstacleHitDistance),
                LookAhead(corner, half.Z, config.ObstacleHitDistance),
                LookAhead(Car.Bounds.Center.X, half.Z + CentreRayLead, config.ObstacleHitDistance / 2));
        }

        if (Time.Now - LastAdditionalHitsTime >= config.AdditionalHitDellayTime)
        {
            LastAdditionalHitsTime = Time.Now;
            var flank = half.X + config.OffsetForAdditionalHitPoints;
            AdditionalHits = (LookAlongFlank(-flank), LookAlongFlank(flank));
        }
    }

    private RayHit? LookAhead(float x, float z, float length)
    {
        // Corner rays lean inwards: with the defaults, x = 1.7 gives (-1.36, 0, 15) before
        // normalising.
        var inwards = new Vector3(-x * RaceAIConfig.OffsetForMainHitDirections, 0, RaceAIConfig.ObstacleHitDistance).Normalized;
        var found = FindVehicle(RayOrigin(x, z), Object.TransformDirection(inwards), length);
        if (found is { } hit && hit.Distance < DistanceToAheadCollider)
            (DistanceToAheadCollider, AheadRB) = (hit.Distance, hit.Body);
        return found;
    }

    /// <summary>
    /// Starts at the car's rear, so its length is added to the range: 4 m and the default 15 give
    /// 19 m.
    /// </summary>
    private RayHit? LookAlongFlank(float x) =>
        FindVehicle(RayOrigin(x, -Car.Bounds.Size.Z / 2), Object.Forward, RaceAIConfig.ObstacleHitDistance + Car.Bounds.Size.Z);

    private Vector3 RayOrigin(float x, float z) => Object.TransformPoint(new(x, RaceAIConfig.HitPointHeight, z));
}
