using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <param name="Fade">Falls to 0 as another lamp is about to take its place, so that none pops on or off.</param>
public readonly record struct ChosenLamp(Lamp Lamp, float Fade)
{
    internal Bounds Reach { get; init; }
    internal float Weight { get; init; }
}

/// <summary>The lamps that matter most to one camera.</summary>
internal sealed class LampChoice
{
    /// <summary>A lamp is at full strength once it outweighs the best one left out by this factor.</summary>
    private const float FadeMargin = 1.6f;

    private readonly List<ChosenLamp> chosen = [];

    public ReadOnlySpan<ChosenLamp> Lamps => CollectionsMarshal.AsSpan(chosen);

    public void Choose(Vector3 eye, in Frustum frustum, int most)
    {
        chosen.Clear();
        foreach (var lamp in Lamp.All)
        {
            var reach = ReachOf(lamp);
            if (lamp is not { Intensity: > 0, Range: > 0 } || !frustum.Touches(reach))
                continue;
            var size = lamp.Range * lamp.Range;
            var weight = MathF.Sqrt(lamp.Intensity) * size / (size + Vector3.DistanceSquared(eye, lamp.Object.Position));
            chosen.Add(new(lamp, Fade: 1) { Reach = reach, Weight = weight });
        }

        if (chosen.Count <= most)
            return;
        chosen.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        var leftOut = chosen[most].Weight;
        chosen.RemoveRange(most, chosen.Count - most);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(chosen))
            lamp = lamp with { Fade = Maths.InverseLerp(leftOut, leftOut * FadeMargin, lamp.Weight) };
    }

    public bool Reaches(in Bounds bounds)
    {
        foreach (ref readonly var lamp in Lamps)
        {
            if (lamp.Reach.Intersects(bounds))
                return true;
        }

        return false;
    }

    /// <summary>A cone of up to 120 degrees fits in a ball that starts at the lamp.</summary>
    private static Bounds ReachOf(Lamp lamp)
    {
        var all = new Bounds(lamp.Object.Position, new(2 * lamp.Range));
        if (lamp.ConeAngle > 120)
            return all;
        var radius = lamp.Range / (2 * Maths.Cos(lamp.ConeAngle / 2));
        return new(all.Center + lamp.Object.Forward * radius, new(2 * radius));
    }
}
