namespace Forecourt.Engine;

/// <summary>
/// A seeded stream of random numbers. Gameplay draws from <see cref="Chance"/>; content that must come out the same in
/// every run rolls dice of its own.
/// </summary>
public sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    /// <summary>Never yields <paramref name="max"/>; yields <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>May yield either end.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector3 InsideSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return mixed ^ mixed >> 31;
    }
}
