namespace Forecourt.Engine;

/// <summary>
/// A change spread over game time. It runs from the moment it is made, reads its starting value when it first advances,
/// and ends quietly when its owner is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private readonly IDestroyable owner;
    private Action? completed;
    private float elapsed;
    private int loops = 1;
    private int loopsDone;
    private bool goesBackAndForth;
    private bool inRealTime;
    private bool ended;

    private protected Tween(IDestroyable owner)
    {
        this.owner = owner;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !ended && !owner.IsDestroyed;

    /// <summary>Seconds for one loop.</summary>
    internal abstract float Duration { get; }

    private protected Ease Curve { get; private set; }

    public Tween Eased(Ease ease) => Configure(() => Curve = ease);

    public Tween Delayed(float seconds) => Configure(() => elapsed = -seconds);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime() => Configure(() => inRealTime = true);

    public Tween Looped(int count = Forever, bool backAndForth = false) =>
        Configure(() => (loops, goesBackAndForth) = (count, backAndForth));

    public Tween OnComplete(Action action) => Configure(() => completed += action);

    /// <summary>Leaves the value where it is, and does not complete.</summary>
    public void Stop() => ended = true;

    internal void Advance()
    {
        var delta = inRealTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || delta == 0 || (elapsed += delta) < 0)
            return;
        try
        {
            if (elapsed >= Duration)
                FinishLoop();
            else
                ShowInLoop(elapsed);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception);
        }
    }

    /// <summary>Puts the value where it is at a time within one loop.</summary>
    internal abstract void Show(float time);

    internal void Complete()
    {
        Stop();
        completed?.Invoke();
    }

    private protected virtual void Rewind() { }

    private void ShowInLoop(float time) => Show(goesBackAndForth && loopsDone % 2 == 1 ? Duration - time : time);

    private void FinishLoop()
    {
        ShowInLoop(Duration);
        if (++loopsDone == loops)
        {
            Complete();
            return;
        }

        elapsed = Duration > 0 ? elapsed % Duration : 0;
        Rewind();
    }

    private Tween Configure(Action change)
    {
        change();
        return this;
    }
}
