/*
 * Ages a running game by repeating one action, and prints how far its objects, bodies, voices,
 * graphics copies and heap grew between two counts. The first count comes after a warm-up, so what
 * only early visits create stays out of the difference. The scenes and the days each get a game of
 * their own, disposed of before the next begins.
 */
namespace Forecourt.Bench;

/// <summary>What fifty scene changes and thirty days add to a game that has already seen everything once.</summary>
internal static class Leaks
{
    private const double Megabyte = 1 << 20;

    /// <summary>
    /// Ends with the menu, so both counts are taken in the same scene.
    /// </summary>
    private static readonly string[] Tour = [SceneNames.Town, SceneNames.Track, SceneNames.Proving, SceneNames.Rig, SceneNames.Menu];

    public static void Run()
    {
        using (var play = Play.In(SceneNames.Menu))
            Measure("scenes", play, warmUps: 12, repeats: 50 / Tour.Length, () => VisitEveryScene(play));

        // Whole weeks, so that the same places are open before and after.
        using (var play = Play.Town(adverts: false, options: new() { FrameRate = 10 }))
            Measure("days", play, warmUps: 21, repeats: 35, () => play.PassDay().Draw());
    }

    private static void VisitEveryScene(Play play)
    {
        foreach (var scene in Tour)
            play.GoTo(scene).Frames(10).Draw();
    }

    private static void Measure(string name, Play play, int warmUps, int repeats, Action age)
    {
        // The second call goes on with the same game, so the differences cover the repeats alone.
        var (before, copiesBefore, bytesBefore) = After(warmUps);
        var (after, copiesAfter, bytesAfter) = After(repeats);
        Figures.Print($"leaks.{name}.objects", after.Objects - before.Objects);
        Figures.Print($"leaks.{name}.bodies", after.Bodies - before.Bodies);
        Figures.Print($"leaks.{name}.voices", after.Voices - before.Voices);
        Figures.Print($"leaks.{name}.gl_copies", copiesAfter - copiesBefore);
        Figures.Print($"leaks.{name}.heap_mb", (bytesAfter - bytesBefore) / Megabyte);

        (Census, int, long) After(int times)
        {
            for (var i = 0; i < times; i++)
                age();
            // The full collection keeps garbage from passing for growth.
            return (Census.Of(play.Runtime), Play.CopiesOnCard(), GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
