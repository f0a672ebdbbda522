/*
 * Times a sheet of twenty vehicle cards, first painted into an overlay, then drawn as whole
 * frames. The painting figures need no display, so they come first. The drawing cost is the
 * difference between two medians, with the sheet shown and then hidden, so the order of those
 * steps matters.
 */
using System.Diagnostics;
using static Forecourt.Content.Theme;

namespace Forecourt.Bench;

/// <summary>What a crowded sheet costs each frame: to turn into quads and, with a display, to draw.</summary>
internal static class WidgetCost
{
    private const int Frames = 100;

    public static void Run()
    {
        var sheet = Sheet("Vehicles", out _, width: 900, ScrollArea(out _, height: 480, [.. Enumerable.Range(1, 20).Select(Entry)]));
        using var play = Play.InStudio(() => [new SceneObject("Camera").With(new Camera()), ScreenLayer("Screen", order: 0, sheet)]);
        var overlay = new Overlay();
        play.Seconds(1);

        Figures.Print("widgets.paint_ms", Milliseconds(() => play.Runtime.PaintOverlay(overlay)));
        // A quad takes four vertices.
        Figures.Print("widgets.quads", overlay.Vertices.Length / 4);
        Figures.Print("widgets.draws", overlay.Batches.Length);
        // Without a display nothing is drawn, and the run ends with the painting figures alone.
        if (play.Draw() is null)
            return;
        var withSheet = Milliseconds(() => play.Draw());
        sheet.Active = false;
        Figures.Print("widgets.draw_ms", withSheet - Milliseconds(() => play.Draw()));
    }

    private static SceneObject Entry(int number) => Card(Row(
        IconTile(Icons.Car),
        Column(Heading($"Vehicle {number}"), StatBar("Condition", out _, out _)).Growing(),
        Field(out _, "Price").Wide(140),
        PrimaryButton("Sell", out _, Icons.Tag)));

    /// <summary>The median, which a busy machine disturbs least.</summary>
    private static double Milliseconds(Action frame) => Enumerable.Range(0, Frames).Select(_ =>
    {
        // Of 100 sorted times, index 50 is taken, the upper of the two middle ones.
        var start = Stopwatch.GetTimestamp();
        frame();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).Order().ElementAt(Frames / 2);
}
