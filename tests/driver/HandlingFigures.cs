namespace Forecourt.Testing;

/// <summary>What a road test would print of a model.</summary>
/// <param name="ZeroTo50">Seconds, with the engine already running.</param>
/// <param name="BrakeFrom50">Metres.</param>
/// <param name="TopGear">The highest that it reached.</param>
public sealed record HandlingFigures(float ZeroTo50, float BrakeFrom50, float TopKmh, int TopGear)
{
    private const float SecondsFlatOut = 40;

    public static HandlingFigures Of(VehicleKind kind)
    {
        using var play = SkidPad.Open(kind, out var car, options: new() { FrameRate = 1 / Time.PhysicsStep });
        play.StartEngine();
        var began = Time.Now;
        play.AccelerateTo(50);
        var (sprint, brakedAt) = (Time.Now - began, car.Object.Position);
        play.BrakeToRest();
        var braking = Vector3.Distance(brakedAt, car.Object.Position);
        play.HoldFor(SecondsFlatOut, Key.W);
        return new(sprint, braking, car.Kmh, car.CurrentGear);
    }
}
