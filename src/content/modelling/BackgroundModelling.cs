namespace Forecourt.Content;

/// <summary>
/// Makes what a scene keeps from visit to visit, on all cores and ahead of need. The jobs must leave the scene alone;
/// whatever they leave out is simply made when the scene is built.
/// </summary>
public sealed class BackgroundModelling(Func<IEnumerable<Action>> jobs)
{
    private readonly Lazy<Task> work = new(() => Task.Run(() => Parallel.Invoke([.. jobs()])));

    public void Begin() => _ = work.Value;

    /// <summary>What the jobs make may not be used before this has returned.</summary>
    public void Finish() => work.Value.GetAwaiter().GetResult();
}
