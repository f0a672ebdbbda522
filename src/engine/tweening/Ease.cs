namespace Forecourt.Engine;

public enum Ease
{
    /// <summary>The default: quick at first, then settling.</summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    OutCubic,

    /// <summary>Overshoots a little and comes back.</summary>
    OutBack,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>Maps progress in 0..1 to a share of the change.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
