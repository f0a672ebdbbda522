using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>Walks a camera through the town's busiest views in a real window, at the default size and each graphics level.</summary>
internal static partial class Render
{
    private const int FramesPerView = 60;

    /// <summary>The dearer levels are only timed, over a shorter walk, so that the run stays within minutes.</summary>
    private const int FramesPerViewAbove = 20;
    private const float MetresPerFrame = 0.2f;

    /// <summary>After a jump to another view the whole shadow is drawn anew, which walking never asks for.</summary>
    private const int SettlingFrames = 5;

    public static void Run()
    {
        if (!SharedWindow.IsAvailable)
            throw new InvalidOperationException("This benchmark needs a display.");

        var clock = Stopwatch.StartNew();
        using var play = Play.Town();
        Figures.Print("render.load_ms", clock.ElapsedMilliseconds);

        Figures.Print("render.bytes_per_frame", BytesPerFrameWalking(play));
        Figures.Print("render.bytes_per_frame_driving", BytesPerFrameDriving(play));

        var camera = TownViews.AddCamera();
        var low = Walk(play, camera, Quality.Low, FramesPerView);
        Figures.Print("render.fps", low.Frames / low.Wall.TotalSeconds);
        Figures.Print("render.draw_calls", low.Costs.Max(cost => cost.DrawCalls));
        Figures.Print("render.triangles", low.Costs.Max(cost => cost.Triangles));
        Figures.Print("render.cpu_ms_per_frame", low.ProcessorMsPerFrame);
        Figures.Print("render.cpu_ms_per_frame_medium", Walk(play, camera, Quality.Medium, FramesPerViewAbove).ProcessorMsPerFrame);
        Figures.Print("render.cpu_ms_per_frame_high", Walk(play, camera, Quality.High, FramesPerViewAbove).ProcessorMsPerFrame);
        Screen.Quality = Quality.Low;
    }

    /// <summary>Walks every view at one level; the rasteriser's threads count in the process's processor time.</summary>
    private static Walked Walk(Play play, SceneObject camera, Quality quality, int framesPerView)
    {
        Screen.Quality = quality;
        var (wall, processor, costs) = (new Stopwatch(), TimeSpan.Zero, new List<FrameCost>());
        var process = Process.GetCurrentProcess();
        foreach (var view in TownViews.Busiest.Values)
        {
            camera.StandAt(view);
            for (var frame = 0; frame < SettlingFrames; frame++)
                play.Frames().Draw();

            process.Refresh();
            var before = process.TotalProcessorTime;
            wall.Start();
            for (var frame = 0; frame < framesPerView; frame++)
            {
                camera.StandAt(view.Moved(x: 0, z: frame * MetresPerFrame));
                costs.Add(play.Frames().Draw().GetValueOrDefault());
            }

            wall.Stop();
            process.Refresh();
            processor += process.TotalProcessorTime - before;
        }

        return new(costs, wall.Elapsed, processor);
    }

    private sealed record Walked(List<FrameCost> Costs, TimeSpan Wall, TimeSpan Processor)
    {
        public int Frames => Costs.Count;
        public double ProcessorMsPerFrame => Processor.TotalMilliseconds / Frames;
    }
}
