/*
 * Keeps the state of one pair of colliders from its first touch to its last, and tells the
 * components on both sides about it. Start readies an instance, new or reused; in each step See or
 * AddContact marks it as holding, and Report then sends begin or stay and clears the mark. End
 * sends the closing call. Callbacks may end the encounter while it is being reported, so the
 * telling code checks HasEnded as it goes.
 */
namespace Forecourt.Engine;

internal enum EncounterStage
{
    Begin,
    Stay,
    End,
}

/// <summary>A lasting contact or trigger overlap. Vectors are as the second collider sees them. Instances are reused.</summary>
internal sealed class Encounter(Collider first, Collider second)
{
    private ContactPoints contacts;
    private bool firstKnows;
    private bool secondKnows;
    private int pointsSubStep;

    public Collider First { get; private set; } = first;
    public Collider Second { get; private set; } = second;
    public Body? FirstBody { get; private set; }
    public Body? SecondBody { get; private set; }
    public (int, int) Key { get; private set; }
    public bool IsOverlap { get; private set; }
    public bool IsSeen { get; private set; }
    public bool HasEnded { get; private set; }
    public Vector3 RelativeVelocity { get; private set; }
    public Vector3 Impulse { get; private set; }
    public ContactPoints Contacts => contacts;
    public int ContactCount { get; private set; }

    /// <summary>The solver does not look at contacts between sleepers, but they last.</summary>
    public bool IsDormant => !IsOverlap && FirstBody is not { IsSleeping: false } && SecondBody is not { IsSleeping: false };

    public void Start(Collider a, Collider b)
    {
        (First, Second, Key, IsOverlap) = (a, b, (a.Id, b.Id), a.IsTrigger || b.IsTrigger);
        // Bodies, velocity, impulse and contacts keep their old values here; the first See
        // replaces them.
        IsSeen = HasEnded = firstKnows = secondKnows = false;
        a.EncounterCount++;
        b.EncounterCount++;
    }

    /// <summary>Notes that it holds in this step.</summary>
    public void See()
    {
        // Only the first call in a step takes the bodies and clears the sums, or later sub-steps
        // would wipe the impulse gathered so far.
        if (IsSeen)
            return;
        (IsSeen, FirstBody, SecondBody) = (true, First.Shape?.Body, Second.Shape?.Body);
        // First minus second, which is the other side's velocity as the second collider sees it;
        // Collision flips the sign for the first.
        RelativeVelocity = (FirstBody?.VelocityBeforeStep ?? default) - (SecondBody?.VelocityBeforeStep ?? default);
        (Impulse, ContactCount) = (default, 0);
    }

    /// <summary>The impulses add up over the step; the points are those of its first sub-step with any.</summary>
    public void AddContact(ContactPoint point, float impulse, int subStep)
    {
        See();
        Impulse += point.Normal * impulse;
        if (ContactCount == 0)
            pointsSubStep = subStep;
        // With points first found in sub-step 7, those of sub-step 8 add their impulse but no
        // points, so one place is not listed twice.
        if (subStep == pointsSubStep && ContactCount < Collision.MaxContacts)
            contacts[ContactCount++] = point;
    }

    /// <summary>A receiver may end the encounter before the other side has heard of it.</summary>
    public void Report()
    {
        // Cleared before anyone is told, so the next step has to see the pair again to keep it.
        IsSeen = false;
        Tell(toSecond: false, ref firstKnows);
        if (!HasEnded)
            Tell(toSecond: true, ref secondKnows);
    }

    public void End()
    {
        (HasEnded, Impulse, ContactCount) = (true, default, 0);
        // The counts drop before the callbacks run, so an EndAll called from one of them does not
        // count this encounter any more.
        First.EncounterCount--;
        Second.EncounterCount--;
        // A side that was never told of the beginning is not told of the end.
        if (firstKnows)
            Tell(toSecond: false, ref firstKnows);
        if (secondKnows)
            Tell(toSecond: true, ref secondKnows);
    }

    private void Tell(bool toSecond, ref bool knows)
    {
        var stage = HasEnded ? EncounterStage.End : knows ? EncounterStage.Stay : EncounterStage.Begin;
        // Set before the callbacks, so a receiver that ends the encounter during its own begin
        // still gets the end.
        knows = true;
        var (own, body) = toSecond ? (Second.Object, SecondBody) : (First.Object, FirstBody);
        Tell(own, stage, toSecond);
        // A collider on its body's own object would otherwise be told twice.
        if (body is not null && body.Object != own)
            Tell(body.Object, stage, toSecond);
    }

    private void Tell(SceneObject receiver, EncounterStage stage, bool toSecond)
    {
        // If a callback ends the encounter, End has already told the receivers by the time it
        // returns, and the rest of this begin or stay is dropped. The count is read anew each
        // round because callbacks may change the list.
        for (var i = 0; i < receiver.Components.Count && HasEnded == (stage == EncounterStage.End); i++)
        {
            if (receiver.Components[i] is not (Collider or Body) and { IsDestroyed: false } component)
                Log.Guard((Encounter: this, component, stage, toSecond),
                    static it => it.Encounter.Call(it.component, it.stage, it.toSecond));
        }
    }

    private void Call(Component component, EncounterStage stage, bool toSecond)
    {
        var other = toSecond ? First : Second;
        switch (stage)
        {
            // The overlap cases must come first, as the plain ones below would match them too.
            case EncounterStage.Begin when IsOverlap: component.OnTriggerEnter(other); break;
            case EncounterStage.Stay when IsOverlap: component.OnTriggerStay(other); break;
            case EncounterStage.End when IsOverlap: component.OnTriggerExit(other); break;
            case EncounterStage.Begin: component.OnContactBegin(new(this, toSecond)); break;
            case EncounterStage.Stay: component.OnContactStay(new(this, toSecond)); break;
            default: component.OnContactEnd(new(this, toSecond)); break;
        }
    }
}
