namespace Forecourt.Engine;

/// <summary>Tweens, pauses and calls on one time line. The sequence takes over the timing of each tween it is given.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> steps = [];
    private float end;
    private float lastStart;

    internal TweenSequence(IDestroyable owner) : base(owner) { }

    internal override float Duration => end;

    /// <summary>Begins when everything so far is over.</summary>
    public TweenSequence Then(Tween tween) => Add(end, tween, tween.Complete);

    /// <summary>Begins together with the step before.</summary>
    public TweenSequence With(Tween tween) => Add(lastStart, tween, tween.Complete);

    public TweenSequence Call(Action action) => Add(end, tween: null, action);

    public TweenSequence Pause(float seconds)
    {
        (lastStart, end) = (end, end + seconds);
        return this;
    }

    internal override void Show(float time)
    {
        foreach (var step in steps)
        {
            if (step.IsDone || time < step.Start || !IsRunning)
                continue;
            step.IsDone = time >= step.End;
            step.Tween?.Show(step.IsDone ? step.Tween.Duration : time - step.Start);
            if (step.IsDone)
                step.Finish();
        }
    }

    private protected override void Rewind() => steps.ForEach(static step => step.IsDone = false);

    private TweenSequence Add(float start, Tween? tween, Action finish)
    {
        tween?.Stop();
        steps.Add(new(start, start + (tween?.Duration ?? 0), tween, finish));
        (lastStart, end) = (start, MathF.Max(end, steps[^1].End));
        return this;
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action Finish)
    {
        public bool IsDone { get; set; }
    }
}
