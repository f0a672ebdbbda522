using System.Diagnostics;
using Vexo;

namespace Forecourt.Bench;

/// <summary>What sound, lights and effects cost on parked vehicles, and on entering and starting one.</summary>
internal static class Feedback
{
    private const int Frames = 600;

    public static void Run()
    {
        EnterAndStart();
        Parked();
    }

    /// <summary>The first vehicle also pays for compiling the code, so the second is the one that counts.</summary>
    private static void EnterAndStart()
    {
        using var play = SkidPad.Open(VehicleKind.Moped, out var first);
        play.Runtime.Audio.IsLive = true;

        // The first key makes the widgets load their typeface, which in the game the menu has done.
        play.Press(Key.C);
        var samples = new float[2 * (int)(AudioMixer.SampleRate / play.FrameRate)];
        Figures.Print("feedback.first_start_worst_ms", WorstFrame(() => first.StartEngine()));

        var second = Scene.Add(Vehicles.Build(VehicleKind.Supercar).Controller, Vector3.Right * 10, Quaternion.Identity);
        play.Seconds(1);
        Figures.Print("feedback.enter_and_start_worst_ms", WorstFrame(() =>
        {
            second.EnterInCar();
            play.Hold(Key.W);
        }));

        // In real time, since that is what the clips are made in.
        double WorstFrame(Action begin)
        {
            var worst = 0.0;
            for (var frame = 0; frame < 2 * play.FrameRate; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                if (frame == 0)
                    begin();
                play.Step();
                play.Runtime.Audio.Render(samples);
                worst = Math.Max(worst, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                Task.Delay(TimeSpan.FromSeconds(1f / play.FrameRate)).Wait();
            }

            return worst;
        }
    }

    private static void Parked()
    {
        using var play = Play.InStudio(() => [SkidPad.Floor()]);
        var kinds = Enum.GetValues<VehicleKind>();
        foreach (var kind in kinds)
            Scene.Add(Vehicles.Build(kind).Controller, Vector3.Right * 5 * (int)kind, Quaternion.Identity);
        var with = Measure();
        Scene.FindAll<Component>().FindAll(part => part is VehicleSFX or VehicleVFX or CarLighting or ParticleEmitter)
            .ForEach(part => part.Enabled = false);
        var without = Measure();
        Figures.Print("feedback.parked_vehicle_us", (with.Microseconds - without.Microseconds) / kinds.Length);
        Figures.Print("feedback.parked_bytes_per_frame", with.Bytes - without.Bytes);

        (double Microseconds, double Bytes) Measure()
        {
            play.Frames(Frames);
            var (bytes, times) = (GC.GetAllocatedBytesForCurrentThread(), new double[Frames]);
            for (var frame = 0; frame < Frames; frame++)
            {
                var start = Stopwatch.GetTimestamp();
                play.Step();
                times[frame] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            return (times.Order().ElementAt(Frames / 2), (double)allocated / Frames);
        }
    }
}
