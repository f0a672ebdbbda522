/*
 * Steps an iterator from one wait to the next: Continue runs it to its next yield and records that
 * wait's frame and due time, which later ResumeIfDue calls test. An owner's destruction or new
 * generation ends it without a call here.
 */
namespace Forecourt.Engine;

/// <summary>The handle of work that is spread over frames.</summary>
public sealed class Routine
{
    // Frame times are floats: without this, sixty frames of a sixtieth could fall just short of a second.
    private const double Tolerance = 1e-6;

    private readonly IDestroyable owner;
    private readonly Component? hideableOwner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private bool ended;
    private Wait wait;
    private long waitFrame;
    private double dueTime;

    internal Routine(IDestroyable owner, IEnumerator<Wait> steps, bool endsWhenHidden)
    {
        this.owner = owner;
        this.steps = steps;
        hideableOwner = endsWhenHidden ? (Component)owner : null;
        generation = hideableOwner?.RoutineGeneration ?? 0;
        ended = hideableOwner is { Object.IsActiveInScene: false };
    }

    public bool IsRunning => !ended && !owner.IsDestroyed && (hideableOwner?.RoutineGeneration ?? 0) == generation;

    public void Stop() => ended = true;

    internal void ResumeIfDue(WaitKind moment)
    {
        // Physics-step and end-of-frame waits resume at their next moment, with no time or
        // condition checked.
        if (IsRunning && wait.Kind == moment)
            Continue(mustBeDue: moment == WaitKind.Frame);
    }

    internal void Continue(bool mustBeDue)
    {
        var clock = Runtime.Current.Clock;
        try
        {
            // A zero-second frame wait begun in frame 7 resumes in frame 8 at the earliest; its
            // condition is polled only once its time is up.
            if (mustBeDue && (clock.Frame == waitFrame || Now(clock) < dueTime - Tolerance || wait.Condition?.Invoke() == false))
                return;
            ended |= !steps.MoveNext();
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Error(exception);
        }

        if (ended)
            return;
        // Set before the due time, because Now picks the clock by the new wait: 0.5 seconds begun
        // at 2.0 falls due at 2.5.
        wait = steps.Current;
        waitFrame = clock.Frame;
        dueTime = Now(clock) + wait.Duration;
    }

    private double Now(FrameClock clock) => wait.InRealTime ? clock.RealNow : clock.Now;
}
