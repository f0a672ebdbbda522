using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>The town at its busiest, without a window: a market day, eight vehicles listed and their buyers walking.</summary>
internal static class BusyTown
{
    private const int Vehicles = 8, FramesPerSecond = 60;

    /// <summary>Long enough for two rounds of buyers to set out.</summary>
    private const int MeasuredSeconds = 60;

    public static void Run()
    {
        // The first visit only has the code compiled.
        Visit();
        var (listing, frames, bytes) = Visit();
        Figures.Print("town.realtime_ratio", MeasuredSeconds * 1000 / frames.Sum());
        Figures.Print("town.p99_ms", frames.Order().ElementAt(frames.Length * 99 / 100));
        Figures.Print("town.bytes_per_frame", bytes / (double)frames.Length);
        Figures.Print("town.listing_ms", listing);
    }

    private static (double SlowestListing, double[] Frames, long Bytes) Visit()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = FramesPerSecond });
        play.StandAt(new(Vector3.Zero, Yaw: 45));
        var listing = Enum.GetValues<VehicleKind>().Take(Vehicles)
            .Select((kind, i) => play.Own(kind, TownPlan.Office.PoseAt(x: -14 + i * 4, z: 6)))
            .Max(car => Milliseconds(() => PlayerCarsDealership.AddCarForSale(car)));
        GameplayStats.OfficeIsOpen = true;
        play.Until(() => Scene.Find<CarBuyer>() is not null, withinSeconds: 30);

        var (frames, step) = (new double[MeasuredSeconds * FramesPerSecond], (Action)play.Step);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames.Length; i++)
            frames[i] = Milliseconds(step);
        return (listing, frames, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
