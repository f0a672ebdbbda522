/*
 * Keeps one list of components per phase and calls through it when Run is given that phase. Add
 * queues a component that has not started and lists it under the phases its type overrides.
 * Nothing takes a component out when it stops: its entry merely ceases to be current, is skipped,
 * and is purged after a later pass. Run empties the start queue both before and after its calls.
 */
using System.Reflection;

namespace Forecourt.Engine;

/// <summary>
/// The numeric values index both Callbacks and the phase lists, so the order here must match the
/// rows there.
/// </summary>
internal enum Phase
{
    PhysicsStep,
    Frame,
    Animation,
    AfterFrame,
}

/// <summary>Calls running components phase by phase, in the order in which they were activated.</summary>
internal sealed class Scheduler
{
    private static readonly (string Method, Action<Component> Call)[] Callbacks =
    [
        (nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep()),
        (nameof(Component.OnFrame), component => component.OnFrame()),
        (nameof(Component.OnAnimate), component => component.OnAnimate()),
        (nameof(Component.OnAfterFrame), component => component.OnAfterFrame()),
    ];

    private static readonly Dictionary<Type, int[]> PhasesByType = [];

    private readonly List<Entry>[] phases = [.. Callbacks.Select(_ => new List<Entry>())];
    private readonly Queue<Component> starts = new();

    public void Add(Component component)
    {
        if (!component.HasStarted)
            starts.Enqueue(component);
        foreach (var phase in PhasesOf(component.GetType()))
            phases[phase].Add(new(component, component.Activation));
    }

    public void RunStarts()
    {
        // Components queued by a start are taken in the same loop.
        while (starts.TryDequeue(out var component))
            component.StartIfDue();
    }

    /// <summary>A component activated during a phase starts, and takes part, from the next phase on.</summary>
    public void Run(Phase phase)
    {
        RunStarts();
        var (entries, call) = (phases[(int)phase], Callbacks[(int)phase].Call);
        var anyStale = false;
        // The count is fixed beforehand, so entries appended by a callback wait for the next run
        // of this phase. Removal waits until the loop is over, as it would shift the indices.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            if (entries[i].IsCurrent)
                Log.Guard(entries[i].Component, call);
            else
                anyStale = true;
        }

        if (anyStale)
            entries.RemoveAll(static entry => !entry.IsCurrent);
        RunStarts();
    }

    // Most components have no per-frame work, so only those that override a phase are listed for it.
    private static int[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var overridden))
            PhasesByType[type] = overridden = FindPhases(type);
        return overridden;
    }

    /// <summary>
    /// Reflection finds the most derived version of each callback; one still declared by Component
    /// is not overridden. A type overriding OnFrame and OnAfterFrame gives [1, 3], and overrides
    /// inherited from an intermediate class count too.
    /// </summary>
    private static int[] FindPhases(Type type) =>
    [
        .. Enumerable.Range(0, Callbacks.Length).Where(phase =>
            type.GetMethod(Callbacks[phase].Method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(
                Component)),
    ];

    private readonly record struct Entry(Component Component, int Activation)
    {
        /// <summary>
        /// The number tells activations apart: if a component listed under 3 is listed again under
        /// 4 before the purge, only the second entry calls it.
        /// </summary>
        public bool IsCurrent => Component.IsRunning && Component.Activation == Activation;
    }
}
