using System.Runtime.InteropServices;

namespace Forecourt.Engine;

/// <param name="Fade">Falls to 0 as another lamp is about to take its place, so that none pops on or off.</param>
public readonly record struct ChosenLamp(Lamp Lamp, float Fade)
{
    /// <summary>The ball outside which the lamp adds no light.</summary>
    internal (Vector3 Centre, float Radius) Reach { get; init; }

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
            if (lamp is not { Intensity: > 0, Range: > 0 } || !frustum.Touches(new Bounds(reach.Centre, new(2 * reach.Radius))))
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

    /// <summary>
    /// Against the lamp's ball, not the box round it: a surface that is lit by a lamp pays for it in every pixel, and a
    /// box's corners reach past the ball by three quarters of its radius.
    /// </summary>
    public bool Reaches(in Bounds bounds)
    {
        foreach (ref readonly var lamp in Lamps)
        {
            if (bounds.DistanceTo(lamp.Reach.Centre) <= lamp.Reach.Radius)
                return true;
        }

        return false;
    }

    /// <summary>A cone of up to 120 degrees fits in a ball that starts at the lamp.</summary>
    private static (Vector3 Centre, float Radius) ReachOf(Lamp lamp)
    {
        if (lamp.ConeAngle > 120)
            return (lamp.Object.Position, lamp.Range);
        var radius = lamp.Range / (2 * Maths.Cos(lamp.ConeAngle / 2));
        return (lamp.Object.Position + lamp.Object.Forward * radius, radius);
    }
}
