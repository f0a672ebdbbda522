/*
 * Measures how vehicles drive and what they cost to simulate, and prints the results through
 * Figures. Run takes the road figures of each model from HandlingFigures, then times a fleet
 * twice, first without a driver and then under a constant one. Turning is a separate entry that
 * takes only motorcycles through TurningCircle. Each fleet measurement opens its own studio, so
 * the two share no vehicles.
 */
using System.Diagnostics;
using Vexo;

namespace Forecourt.Bench;

/// <summary>A road test of every model, and what vehicles cost the physics step.</summary>
internal static class Handling
{
    private const int Fleet = 32;
    private const float Spacing = 80;
    private const int Steps = 1000;

    /// <summary>Seconds down and up of a rider's taps on the accelerator.</summary>
    private const float TapDown = 0.25f, TapUp = 0.35f;

    public static void Run()
    {
        foreach (var kind in Enum.GetValues<VehicleKind>())
        {
            // The lowercase kind goes into the figure's name, so Supercar gives
            // handling.supercar.top_kmh.
            var (figures, name) = (HandlingFigures.Of(kind), $"handling.{kind.ToString().ToLowerInvariant()}");
            Figures.Print($"{name}.zero_to_50_s", figures.ZeroTo50);
            Figures.Print($"{name}.top_kmh", figures.TopKmh);
            Figures.Print($"{name}.brake_50_m", figures.BrakeFrom50);
        }

        MeasureFleet("parked", driver: null);
        MeasureFleet("driving", new Circling());
    }

    /// <summary>Each motorcycle on full lock at a walking pace and at town speed, at a steady frame rate and at a slow one.</summary>
    public static void Turning()
    {
        foreach (var kind in Enum.GetValues<VehicleKind>().Where(kind => VehicleFacts.Of(kind).IsBike))
            foreach (var fps in (float[])[60, 10])
            {
                var name = $"handling.{kind.ToString().ToLowerInvariant()}.turn";
                PrintTurningCircle($"{name}_5kmh_{fps}fps", TurningCircle.AtPace(kind, 5, fps));
                PrintTurningCircle($"{name}_20kmh_{fps}fps", TurningCircle.AtPace(kind, 20, fps));
                PrintTurningCircle($"{name}_tapping_{fps}fps", TurningCircle.Tapping(kind, TapDown, TapUp, fps));
            }
    }

    private static void PrintTurningCircle(string name, TurningCircle circle)
    {
        Figures.Print($"{name}.u_turn_width_m", circle.UTurnWidth);
        Figures.Print($"{name}.radius_m", circle.Radius);
        Figures.Print($"{name}.kmh", circle.Kmh);
    }

    private static void MeasureFleet(string state, ICarControl? driver)
    {
        // A frame lasts exactly one physics step, which is why the totals below can be divided by
        // Steps.
        using var play = Play.InStudio(() => [SkidPad.Floor()], new() { FrameRate = 1 / Time.PhysicsStep });
        var kinds = Enum.GetValues<VehicleKind>();
        for (var i = 0; i < Fleet; i++)
        {
            var car = Vehicles.Build(kinds[i % kinds.Length]).Controller;
            // The row is centred on the origin: the first vehicle stands at 80 * (0 - 16) = -1280
            // and the last at 80 * 15 = 1200.
            Scene.Add(car, Vector3.Right * (Spacing * (i - Fleet / 2)), Quaternion.Identity).CarControl = driver;
        }

        // These steps go unmeasured, which keeps first-time compilation and the vehicles' settling
        // out of the figures.
        play.Frames(Steps);

        var (clock, allocated) = (Stopwatch.StartNew(), GC.GetAllocatedBytesForCurrentThread());
        play.Frames(Steps);
        Figures.Print($"handling.{Fleet}_{state}.step_ms", clock.Elapsed.TotalMilliseconds / Steps);
        Figures.Print($"handling.{Fleet}_{state}.step_bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps);
    }

    /// <summary>
    /// Full steering at constant part throttle. It holds no state, so one instance can drive the
    /// whole fleet.
    /// </summary>
    private sealed class Circling : ICarControl
    {
        public float Acceleration => 0.55f;
        public float BrakeReverse => 0;
        public float Horizontal => 1;
        public float Pitch => 0;
        public bool HandBrake => false;
        public bool Boost => false;
    }
}
