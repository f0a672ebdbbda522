using Jitter2.Dynamics;

namespace Forecourt.Engine;

/// <summary>Follows contacts and trigger overlaps from step to step, and reports them in the order in which they began.</summary>
internal sealed class EncounterTracker(Simulation simulation)
{
    private readonly Dictionary<(int, int), Encounter> byColliders = [];
    private readonly List<Encounter> encounters = [];
    private readonly Stack<Encounter> spare = new();
    private int subStep;

    /// <summary>Reads the contacts that the solver has just worked on.</summary>
    public void GatherContacts()
    {
        subStep++;
        foreach (ref var contact in simulation.World.RawData.ActiveContacts)
        {
            if ((contact.UsageMask & ContactData.MaskContactAll) == 0)
                continue;
            var encounter = Between(ContactKeys.CollidersOf(contact.Key));
            if (encounter is { First.Shape: { } first, Second.Shape: { } second } && !simulation.Rules.Collide(first, second))
            {
                // The solver would keep a resting contact for ever, even once the two ignore each other.
                contact.UsageMask = 0;
                continue;
            }

            Gather(encounter, contact, contact.Contact0, ContactData.MaskContact0);
            Gather(encounter, contact, contact.Contact1, ContactData.MaskContact1);
            Gather(encounter, contact, contact.Contact2, ContactData.MaskContact2);
            Gather(encounter, contact, contact.Contact3, ContactData.MaskContact3);
        }
    }

    /// <summary>Triggers look for themselves, so they notice sleeping and kinematic bodies too.</summary>
    public void FindOverlaps()
    {
        foreach (var trigger in simulation.Colliders.Triggers)
        {
            var pose = trigger.WorldPose;
            foreach (var other in simulation.Queries.Near(trigger.WorldBounds))
            {
                var isOthersTurn = other.Collider.IsTrigger && other.Collider.Id < trigger.Collider.Id;
                if (!isOthersTurn && simulation.Rules.Notice(trigger, other) && other.Overlaps(trigger.Solid, pose))
                    Between((trigger.Collider.Id, other.Collider.Id)).See();
            }
        }
    }

    public void Report()
    {
        var kept = 0;
        foreach (var encounter in encounters)
        {
            if (encounter.HasEnded)
                continue;
            if (encounter.IsSeen)
                encounter.Report();
            else if (!encounter.IsDormant)
                End(encounter);
        }

        for (var i = 0; i < encounters.Count; i++)
        {
            if (!encounters[i].HasEnded)
                encounters[kept++] = encounters[i];
            else if (encounters[i] is { First.IsRunning: true, Second.IsRunning: true })
                spare.Push(encounters[i]);
        }

        encounters.RemoveRange(kept, encounters.Count - kept);
    }

    /// <summary>Ends a collider's encounters at once, while those who hear of it can still tell whose it was.</summary>
    public void EndAll(Collider collider)
    {
        // A spare one that still names the collider would keep its whole scene in memory.
        spare.Clear();
        for (var i = 0; i < encounters.Count && collider.EncounterCount > 0; i++)
        {
            if (encounters[i] is { HasEnded: false } encounter && (encounter.First == collider || encounter.Second == collider))
                End(encounter);
        }
    }

    private void End(Encounter encounter)
    {
        byColliders.Remove(encounter.Key);
        encounter.End();
    }

    private void Gather(Encounter encounter, in ContactData data, in ContactData.Contact point, uint mask)
    {
        if ((data.UsageMask & mask) == 0)
            return;

        // The point was measured from where the body stood before this sub-step moved it.
        ref var body = ref data.Body2.Data;
        var origin = body.Position - body.Velocity * Simulation.SubStep;
        encounter.AddContact(new(origin + point.RelativePosition2, point.Normal), point.Impulse, subStep);
    }

    private Encounter Between((int First, int Second) ids)
    {
        if (byColliders.TryGetValue(ids, out var encounter))
            return encounter;
        var (first, second) = (simulation.Colliders[ids.First], simulation.Colliders[ids.Second]);
        encounter = spare.TryPop(out var used) ? used : new(first, second);
        encounter.Start(first, second);
        encounters.Add(encounter);
        return byColliders[ids] = encounter;
    }
}
