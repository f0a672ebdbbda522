using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>The longest frame of a crash into the proving ground's wall, the first in the process.</summary>
internal static class Crash
{
    private const float Kmh = 70, Approach = 12, Aftermath = 3;

    /// <summary>From the end of the run-up to the wall, at 70 km/h, takes well under two seconds.</summary>
    private const float LongestApproachSeconds = 20;

    /// <summary>m/s. A crash, not a graze or a kerb: the figure is only worth something if the car truly hit the wall.</summary>
    private const float LeastImpactSpeed = 10;

    public static void Run()
    {
        Desktop.Precompiler.Start().Wait();
        using var play = Play.Proving(VehicleKind.Saloon, out var car, ProvingPlan.Wall.Moved(0, -80))
            .StartEngine().AccelerateTo(Kmh);
        var impact = 0f;
        car.CollisionAction += (_, collision) =>
        {
            if (collision.ContactCount > 0 && IsOnWall(collision.GetContact(0).Point))
                impact = MathF.Max(impact, collision.RelativeVelocity.Length());
        };

        // As with speakers: a sound still being made begins late instead of being made in the frame that plays it.
        play.Runtime.Audio.IsLive = true;
        for (var waited = 0f; ProvingPlan.Wall.Position.Z - car.Object.Position.Z > Approach; waited += 0.1f)
        {
            if (waited > LongestApproachSeconds)
                throw new InvalidOperationException("The car did not come near the wall, so there was no crash to time.");
            play.Cruise(Kmh, seconds: 0.1f);
        }

        var worst = TimeSpan.Zero;
        for (var frame = 0; frame < Aftermath * play.FrameRate; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            play.Step();
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }

        if (impact < LeastImpactSpeed)
        {
            throw new InvalidOperationException(
                $"The car met the wall at {impact:0.#} m/s, not the {LeastImpactSpeed} m/s of a crash, so the figure would flatter.");
        }

        Figures.Print("crash.worst_frame_ms", worst.TotalMilliseconds);
    }

    /// <summary>The wall stands 14 m wide, 2 m deep and 3.2 m high from its pose, facing the run-up.</summary>
    private static bool IsOnWall(Vector3 point)
    {
        var local = point - ProvingPlan.Wall.Position;
        return MathF.Abs(local.X) < 7.5f && local.Z is > -0.5f and < 2.5f && local.Y < 3.5f;
    }
}
