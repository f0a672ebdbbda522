namespace Forecourt.Engine;

// These come after the solver, once for each pair of colliders, to every component (also a disabled one) on a collider's
// object and on its body's object. Each beginning has its end: when a collider is hidden, disabled or destroyed, the end is
// reported at once, while everything around it still exists.
public abstract partial class Component
{
    protected internal virtual void OnContactBegin(Collision collision) { }

    /// <summary>In each later step of the contact, unless both sides are asleep.</summary>
    protected internal virtual void OnContactStay(Collision collision) { }

    protected internal virtual void OnContactEnd(Collision collision) { }

    /// <summary>Reaches the trigger and what entered it. One of the two has to belong to a body, of any kind.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>Reaches the joint's own object. The joint has let go, and is destroyed at the end of the frame.</summary>
    protected internal virtual void OnJointBreak(Joint joint) { }
}
