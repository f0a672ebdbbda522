/*
 * Turns each life cycle callback of a component into a short word and hands it to a delegate, so
 * that a test can record the order of calls, act within one or throw from it.
 */
namespace Forecourt.Engine.Tests;

/// <summary>Reports the engine's calls by name, or <paramref name="only"/> one kind of them.</summary>
internal sealed class Probe(Action<string> report, string? only = null) : Component
{
    protected internal override void OnCreate() => Report("create");

    protected internal override void OnEnable() => Report("enable");

    protected internal override void OnStart() => Report("start");

    protected internal override void OnPhysicsStep() => Report("step");

    protected internal override void OnFrame() => Report("frame");

    protected internal override void OnAnimate() => Report("animate");

    protected internal override void OnAfterFrame() => Report("after");

    protected internal override void OnDisable() => Report("disable");

    protected internal override void OnDestroy() => Report("destroy");

    private void Report(string call)
    {
        // Without a filter the call is compared with itself, so it passes.
        if (call == (only ?? call))
            report(call);
    }
}
