using System.Diagnostics;

namespace Forecourt.Bench;

/// <summary>Walks a camera through the town's busiest views in a real window, at the default size and graphics level.</summary>
internal static class Render
{
    private const int FramesPerView = 60;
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

        var (camera, costs) = (TownViews.AddCamera(), new List<FrameCost>());
        clock.Reset();
        foreach (var view in TownViews.Busiest.Values)
        {
            camera.StandAt(view);
            for (var frame = 0; frame < SettlingFrames; frame++)
                play.Frames().Draw();

            clock.Start();
            for (var frame = 0; frame < FramesPerView; frame++)
            {
                camera.StandAt(view.Moved(x: 0, z: frame * MetresPerFrame));
                costs.Add(play.Frames().Draw().GetValueOrDefault());
            }

            clock.Stop();
        }

        Figures.Print("render.fps", costs.Count / clock.Elapsed.TotalSeconds);
        Figures.Print("render.draw_calls", costs.Max(cost => cost.DrawCalls));
        Figures.Print("render.triangles", costs.Max(cost => cost.Triangles));
    }
}
