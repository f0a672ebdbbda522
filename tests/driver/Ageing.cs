using System.Runtime.CompilerServices;

namespace Forecourt.Testing;

/// <summary>Lets a game grow old quickly, and finds what it should have let go of by then.</summary>
public static class Ageing
{
    /// <summary>Noon, evening, night and the next morning, each made ready for drawing once.</summary>
    public static Play PassDay(this Play play)
    {
        foreach (var hour in (float[])[12, 19, 22])
            play.SetHour(hour).Cost();
        TimeManager.Current!.Sleep();
        play.Seconds(1).Cost();
        return play;
    }

    /// <summary>Remembers the objects of the scene without keeping them alive.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static List<WeakReference<SceneObject>> Watch() =>
        [.. Scene.Roots.SelectMany(root => root.Tree()).Select(each => new WeakReference<SceneObject>(each))];

    /// <summary>The names of the destroyed trees that something still holds on to.</summary>
    public static List<string> Survivors(List<WeakReference<SceneObject>> watched)
    {
        GC.Collect();
        var alive = watched.Select(each => each.TryGetTarget(out var target) ? target : null);
        return [.. alive.OfType<SceneObject>().Where(each => each.IsDestroyed).Select(each => each.Root.Name).Distinct()];
    }
}
