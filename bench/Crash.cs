using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>The longest frame of a crash into the proving ground's wall, the first in the process.</summary>
internal static class Crash
{
    private const float Kmh = 70, Approach = 12, Aftermath = 3;

    public static void Run()
    {
        Desktop.Precompiler.Start().Wait();
        using var play = Play.Proving(VehicleKind.Saloon, out var car, ProvingPlan.Wall.Moved(0, -80))
            .StartEngine().AccelerateTo(Kmh);

        // As with speakers: a sound still being made begins late instead of being made in the frame that plays it.
        play.Runtime.Audio.IsLive = true;
        while (ProvingPlan.Wall.Position.Z - car.Object.Position.Z > Approach)
            play.Cruise(Kmh, seconds: 0.1f);

        var worst = TimeSpan.Zero;
        for (var frame = 0; frame < Aftermath * play.FrameRate; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            play.Step();
            worst = TimeSpan.FromTicks(Math.Max(worst.Ticks, Stopwatch.GetElapsedTime(start).Ticks));
        }

        Figures.Print("crash.worst_frame_ms", worst.TotalMilliseconds);
    }
}
