/*
 * Interpolates between keys that the constructor sorts by time, so callers may pass them in any
 * order. A smooth curve also gets one slope per key up front; Evaluate finds the pair of keys
 * around the time and blends them, using the slopes if there are any.
 */
namespace Forecourt.Engine;

/// <summary>A function through given points, level beyond its first and last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly float[]? slopes;

    private Curve((float Time, float Value)[] keys, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = [.. keys.OrderBy(key => key.Time)];
        // SlopeAt reads the sorted field, so that must be set first.
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    public IReadOnlyList<(float Time, float Value)> Keys => keys;

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Rounds the corners without ever overshooting a point.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        // Negated so that NaN also yields the first value.
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        // The last key lies beyond the time here, which ends the search in range. Where two inner
        // keys share a time, that exact time yields the earlier one's value.
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (slopes is null)
            return Maths.Lerp(from.Value, to.Value, t);
        // A cubic Hermite segment: it meets both keys with their slopes, so neighbouring segments
        // join without a kink.
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t)
            + span * t * (1 - t) * (slopes[next - 1] * (1 - t) - slopes[next] * t);
    }

    private float SlopeAt(int index)
    {
        if (keys.Length == 1)
            return 0;
        var (before, after) = (Secant(Math.Max(index - 1, 0)), Secant(Math.Min(index, keys.Length - 2)));
        // The harmonic mean leans to the flatter side: secants 1 and 3 give 1.5. Peaks, dips and
        // flat stretches get 0, which prevents overshoot. An end key sees its one secant twice and
        // takes it.
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Secant(int index) => (keys[index + 1].Value - keys[index].Value) / (keys[index + 1].Time - keys[index].Time);
}
