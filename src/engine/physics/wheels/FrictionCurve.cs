namespace Forecourt.Engine;

/// <summary>
/// A tyre's grip, as a share of its load, by its slip: it rises to the extremum, falls to the asymptote and stays there.
/// </summary>
public readonly record struct FrictionCurve(float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue)
{
    private const float LeastSpare = 0.64f, SlipOfLeastSpare = 2;

    /// <summary>Scales the whole curve.</summary>
    public float Stiffness { get; init; } = 1;

    /// <summary>The most grip there is at this slip or any greater one.</summary>
    internal float Limit(float slip) =>
        Stiffness * Maths.Lerp(ExtremumValue, AsymptoteValue, Maths.SmoothStep(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip)));

    /// <summary>The share of its grip in the other direction that a tyre keeps at this slip.</summary>
    internal float Spare(float slip) =>
        Maths.Lerp(1, LeastSpare, Maths.SmoothStep(0, SlipOfLeastSpare * ExtremumSlip, MathF.Abs(slip)));

    /// <summary>Grip over slip on the rising part, which is a parabola with its top at the extremum.</summary>
    internal float Slope(float slip) =>
        Stiffness * ExtremumValue / ExtremumSlip * (2 - Maths.Clamp01(MathF.Abs(slip) / ExtremumSlip));
}
