/*
 * Gives tests a component whose callbacks leave a trace they can compare. Begin, end, enter, exit
 * and break go into Events in the order they arrive, while trigger stays are only counted, so a
 * long overlap does not flood the list. The delegates let a test act from within a callback.
 */
namespace Forecourt.Engine.Tests;

/// <summary>Writes down what physics tells it, and runs a test's code in steps and frames.</summary>
internal sealed class Witness : Component
{
    public List<string> Events { get; } = [];
    public List<Collision> Collisions { get; } = [];
    public int Stays { get; private set; }
    public Action? EachStep { get; set; }
    public Action? EachFrame { get; set; }
    public Action<Collider>? Entered { get; init; }
    public Action<Collider>? Left { get; init; }

    protected internal override void OnPhysicsStep() => EachStep?.Invoke();

    protected internal override void OnFrame() => EachFrame?.Invoke();

    protected internal override void OnContactBegin(Collision collision)
    {
        Events.Add($"begin {collision.Collider.Object.Name}");
        Collisions.Add(collision);
    }

    /// <summary>
    /// Stays join the begins in Collisions but add no event, so the two lists differ in length.
    /// </summary>
    protected internal override void OnContactStay(Collision collision) => Collisions.Add(collision);

    protected internal override void OnContactEnd(Collision collision) => Events.Add($"end {collision.Collider.Object.Name}");

    protected internal override void OnTriggerEnter(Collider other)
    {
        // Noted before the delegate runs, so the entry stands ahead of whatever the delegate sets
        // off.
        Events.Add($"enter {other.Object.Name}");
        Entered?.Invoke(other);
    }

    protected internal override void OnTriggerStay(Collider other) => Stays++;

    protected internal override void OnTriggerExit(Collider other)
    {
        Events.Add($"exit {other.Object.Name}");
        Left?.Invoke(other);
    }

    protected internal override void OnJointBreak(Joint joint) => Events.Add("break");
}
