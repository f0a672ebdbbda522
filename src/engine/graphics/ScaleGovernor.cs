namespace Forecourt.Engine;

/// <summary>
/// Keeps frames within the time that the frame cap allows by drawing the scene at fewer pixels: it lowers the share of
/// the player's chosen resolution a step at a time, down to a floor that still looks finished, and raises it again when
/// a step up would fit. Widgets are drawn at the window's own size whatever it says.
/// </summary>
public sealed class ScaleGovernor
{
    /// <summary>Below this the scene's edges and distant signs blur beyond what the smoothing filter hides.</summary>
    public const float Floor = 0.6f;

    public const float Step = 0.1f;

    /// <summary>Frames averaged before each judgement, so that one slow frame (a sound starting, a collection) moves nothing.</summary>
    internal const int FramesJudged = 12;

    /// <summary>A frame this much over its allowance counts as too slow.</summary>
    private const float Tolerance = 1.05f;

    /// <summary>A step up must leave this share of the allowance spare, or the next judgement would only take it back.</summary>
    private const float Headroom = 0.85f;

    private float summedSeconds;
    private int framesSummed;

    /// <summary>The share of the player's resolution at which the scene is drawn now, <see cref="Floor"/> to 1.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Takes the time that one frame's work took.</summary>
    /// <param name="allowedSeconds">What the frame cap allows a frame.</param>
    public void Observe(float workSeconds, float allowedSeconds)
    {
        summedSeconds += workSeconds;
        if (++framesSummed < FramesJudged)
            return;
        var average = summedSeconds / framesSummed;
        (summedSeconds, framesSummed) = (0, 0);

        // Most of a slow frame's cost is in its pixels, which grow with the square of the scale.
        var up = MathF.Min(Scale + Step, 1);
        if (average > allowedSeconds * Tolerance)
            Scale = MathF.Max(Scale - Step, Floor);
        else if (up > Scale && average * (up / Scale) * (up / Scale) < allowedSeconds * Headroom)
            Scale = up;
    }
}
