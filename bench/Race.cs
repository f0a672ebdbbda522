using Vexo;

namespace Forecourt.Bench;

/// <summary>How much faster than real time a field of AI cars laps the proving ground's circuit, without a window.</summary>
internal static class Race
{
    private const float WarmUpSeconds = 60, MeasuredSeconds = 60;

    public static void Run()
    {
        // The first field only lets the runtime finish compiling.
        RealTimeRatio(cars: 32);
        foreach (var cars in (int[])[8, 32])
            Figures.Print($"race.realtime_ratio_{cars}", RealTimeRatio(cars));
    }

    private static double RealTimeRatio(int cars)
    {
        using var play = Play.Proving(VehicleKind.Coupe, out _, alone: true);
        var line = ProvingPlan.RaceCircuit.Line;
        var field = Enumerable.Range(0, cars)
            .Select(number => Scene.Add(ProvingRivals.Racer(number, line[number * line.Count / cars]))).ToArray();
        play.Seconds(WarmUpSeconds);

        // Processor time, so that the figure holds on a busy machine.
        var before = Environment.CpuUsage.TotalTime;
        play.Seconds(MeasuredSeconds);
        var ratio = MeasuredSeconds / (Environment.CpuUsage.TotalTime - before).TotalSeconds;
        return field.All(car => car.Require<RaceAIControl>().ProgressDistance > line.Length)
            ? ratio
            : throw new InvalidOperationException("Some of the cars did not race, so the figure would flatter.");
    }
}
