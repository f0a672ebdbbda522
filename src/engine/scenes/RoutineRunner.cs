/*
 * Start appends a routine to one list and runs its first steps at once; Resume walks that list,
 * then prunes what has ended.
 */
namespace Forecourt.Engine;

/// <summary>Resumes routines and delayed calls in the order in which they began.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Routine routine)
    {
        if (routine.IsRunning)
        {
            // Listed before its first steps run, so routines which those steps start come after
            // it.
            routines.Add(routine);
            routine.Continue(mustBeDue: false);
        }

        return routine;
    }

    public Routine CallAfter(IDestroyable owner, float seconds, Action action)
    {
        return Start(new(owner, Steps(), endsWhenHidden: false));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void Resume(WaitKind moment)
    {
        // The count is taken once, so routines begun during this pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(moment);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
