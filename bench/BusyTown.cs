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
        var visit = Visit();
        var frames = visit.Frames;
        Figures.Print("town.realtime_ratio", MeasuredSeconds * 1000 / frames.Sum());
        Figures.Print("town.p99_ms", frames.Order().ElementAt(frames.Length * 99 / 100));
        Figures.Print("town.bytes_per_frame", visit.StepBytes / (double)frames.Length);
        Figures.Print("town.bytes_per_drawn_frame", (visit.StepBytes + visit.PlanBytes) / (double)frames.Length);
        Figures.Print("town.listing_ms", visit.SlowestListing);
    }

    /// <summary>Times each frame, and counts apart the bytes of the frame and of the plan that drawing it composes.</summary>
    private static (double SlowestListing, double[] Frames, long StepBytes, long PlanBytes) Visit()
    {
        using var play = Play.Town(adverts: false, options: new() { FrameRate = FramesPerSecond });
        play.StandAt(new(Vector3.Zero, Yaw: 45));
        var listing = Enum.GetValues<VehicleKind>().Take(Vehicles)
            .Select((kind, i) => play.Own(kind, TownPlan.Office.PoseAt(x: -14 + i * 4, z: 6)))
            .Max(car => Milliseconds(() => PlayerCarsDealership.AddCarForSale(car)));
        GameplayStats.OfficeIsOpen = true;
        play.Until(() => Scene.Find<CarBuyer>() is not null, withinSeconds: 30);

        var plan = new FramePlan();
        plan.Compose();
        var (frames, step) = (new double[MeasuredSeconds * FramesPerSecond], (Action)play.Step);
        var (stepBytes, planBytes) = (0L, 0L);
        for (var i = 0; i < frames.Length; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            frames[i] = Milliseconds(step);
            var stepped = GC.GetAllocatedBytesForCurrentThread();
            plan.Compose();
            (stepBytes, planBytes) = (stepBytes + stepped - before, planBytes + GC.GetAllocatedBytesForCurrentThread() - stepped);
        }

        return (listing, frames, stepBytes, planBytes);
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
