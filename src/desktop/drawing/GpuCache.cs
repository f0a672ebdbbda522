using System.Runtime.CompilerServices;

namespace Forecourt.Desktop;

/// <summary>The graphics card's copies of meshes or textures. A copy is freed once the game has let go of its original.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TCopy> create)
    where TSource : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> held = [];

    public int Count => held.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;
            copies.Add(source, copy = create());
            held.Add((new(source), copy));
            return copy;
        }
    }

    public void FreeUnused()
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Source.TryGetTarget(out _))
                continue;
            held[i].Copy.Dispose();
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }
}
