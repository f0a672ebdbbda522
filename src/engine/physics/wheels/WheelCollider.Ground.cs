namespace Forecourt.Engine;

public sealed partial class WheelCollider
{
    /// <summary>The cosine of the steepest angle at which a tyre still meets a surface with its tread.</summary>
    private const float LeastTreadAlignment = 0.35f;

    // A face steeper than the first of these cosines is ground only to a wheel that stands on it as squarely as the second.
    private const float WallSteepness = 0.5f, WallRidingAlignment = 0.9f;

    private Body? ground;

    /// <summary>Finds the ground, and readies the tyre for a solver step on it.</summary>
    /// <param name="resistance">The share of its load that holds it back on hard ground.</param>
    internal void BeginStep(Body body, in RigidPose bodyPose, in ChassisMotion motion, float resistance, float seconds)
    {
        var pose = bodyPose * RigidPose.Within(Object, body.Object);
        var up = pose.Rotation * Vector3.Up;
        if (FindGround(new(pose * Center, -up), body) is not { } found)
        {
            (Hit, ground, droop) = (null, null, SuspensionDistance);
            Tyre.SpinFreely(seconds);
            return;
        }

        // The tyre rolls square to its axle, so that neither lean nor pitch steers it.
        var axle = pose.Rotation * new Vector3(Maths.Cos(SteerAngle), 0, -Maths.Sin(SteerAngle));
        var forward = Vector3.Cross(axle, found.Normal).Normalized;
        var hit = new WheelHit { Collider = found.Collider, Point = found.Point, Normal = found.Normal, Forward = forward };
        (Hit, ground, droop) = (hit, found.Body, found.Distance - Radius);

        var footing = new Footing(
            Point: hit.Point + up * ForceHeight,
            GroundVelocity: ground?.VelocityAt(hit.Point) ?? default,
            Compression: SuspensionDistance - droop.Value,
            Resistance: resistance + GroundResistance);
        Tyre.Begin(motion, hit, footing, seconds);
    }

    /// <summary>Reports what the tyre did, and presses back on ground that can move.</summary>
    internal void EndStep(Body body)
    {
        if (Hit is not { } hit)
            return;
        Hit = hit with { Force = Tyre.Load, ForwardSlip = Tyre.ForwardSlip, SidewaysSlip = Tyre.SidewaysSlip };

        // Its share of a whole car's weight would shoot a loose door out from under the wheel.
        if (ground is { IsKinematic: false })
            ground.AddSupportImpulseAt(-Tyre.Impulse * MathF.Min(ground.Mass / body.Mass, 1), hit.Point);
    }

    internal void ComeToRest()
    {
        Tyre.Stop();
        Hit = Hit is { } hit ? hit with { ForwardSlip = 0, SidewaysSlip = 0 } : null;
    }

    private RayHit? FindGround(Ray ray, Body body)
    {
        var reach = SuspensionDistance + Radius;
        var solid = Runtime.Current.Simulation.Rules.CollidingWith(body.Object.Layer);
        if (!Physics.Raycast(ray, out var found, reach, new(solid, Ignore: body)))
            return null;

        // The ray of a leaning wheel can meet the side of a kerb. The tyre is still on the ground that it had.
        if (found.Normal.Y < WallSteepness && Alignment(found.Normal) < WallRidingAlignment)
        {
            if (Hit is not { } last)
                return null;
            var distance = Vector3.Dot(ray.Origin - last.Point, last.Normal) / Alignment(last.Normal);
            found = new(last.Collider, ground, ray.At(distance), last.Normal, distance);
        }

        return Alignment(found.Normal) >= LeastTreadAlignment && found.Distance <= reach ? found : null;

        float Alignment(Vector3 normal) => -Vector3.Dot(normal, ray.Direction);
    }
}
