namespace Forecourt.Engine;

public abstract partial class Component
{
    /// <summary>A routine belongs to the generation in which it began, and ends when that generation does.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait at once. The routine ends when the object is hidden or destroyed, and does
    /// not begin on a hidden one.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(new(this, steps, endsWhenHidden: true));

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Calls after a time in game seconds, even if the object has been hidden, unless it has been destroyed.</summary>
    public Routine CallAfter(float seconds, Action action) => Runtime.Current.Routines.CallAfter(this, seconds, action);
}
