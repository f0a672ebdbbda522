using Vexo;

namespace Forecourt.Game;

/// <summary>Finds where someone who leaves a vehicle can stand, however it leans or lies and whatever is around it.</summary>
public static class WayOut
{
    private const float Height = FirstPersonController.StandingHeight;

    /// <summary>He steps over anything lower than this.</summary>
    private const float Step = 0.35f;

    /// <summary>The deepest that he drops to find the ground, from the height of his middle.</summary>
    private const float Drop = 3;

    private const float Widening = 0.6f;
    private const int Rings = 4;

    /// <summary>In order of preference; x counts towards the driver's side, y forwards.</summary>
    private static readonly Vector2[] Ways =
        [new(1, 0), new(-1, 0), new(1, -1), new(-1, -1), new(0, -1), new(1, 1), new(-1, 1), new(0, 1)];

    /// <summary>The vehicle's heading, flattened to the ground.</summary>
    public static Quaternion Heading(SceneObject vehicle) =>
        vehicle.Forward.ZeroHeight() is var ahead && ahead.LengthSquared() > 0.0001f ? Quaternion.Look(ahead) : Quaternion.Identity;

    /// <summary>His middle: on the steering wheel's side if there is room, else round the vehicle, else on top of it.</summary>
    public static Vector3 Of(CarController car, float radius)
    {
        var side = car.SteerWheel is { LocalPosition.X: < 0 } ? -1 : 1;
        var heading = Heading(car.Object);
        var middle = car.Object.TransformPoint(car.Bounds.Center);
        var origin = car.Object.Position with { Y = middle.Y };
        for (var ring = 0; ring < Rings; ring++)
        {
            var reach = car.Bounds.Extents + new Vector3(radius + ring * Widening);
            foreach (var way in Ways)
            {
                var beside = origin + heading * new Vector3(way.X * side * reach.X, 0, way.Y * reach.Z);
                if (Footing(middle, beside, radius, car.RB) is { } place)
                    return place;
            }
        }

        return middle + Vector3.Up * (car.Bounds.Extents.Y + Height);
    }

    private static Vector3? Footing(Vector3 from, Vector3 beside, float radius, Body vehicle)
    {
        var others = new QueryFilter(LayerMask.All, Ignore: vehicle);
        var above = beside + Vector3.Up * Step;
        if (Physics.Raycast(from, (above - from).Normalized, out _, Vector3.Distance(from, above), others)
            || !Physics.Raycast(above, Vector3.Down, out var ground, Drop, others))
            return null;

        // A little slimmer than he is, so that merely touching the vehicle's side does not count.
        var slim = radius * 0.9f;
        var (low, high) = (ground.Point + Vector3.Up * (Step + slim), ground.Point + Vector3.Up * (2 * Height - slim));
        return Physics.OverlapCapsule(low, high, slim) ? null : ground.Point + Vector3.Up * Height;
    }
}
