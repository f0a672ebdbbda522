using Jitter2.Dynamics;

namespace Forecourt.Engine;

// Bodies and colliders queue up when they change, so that scenery costs nothing while it stands still.
internal sealed partial class Simulation
{
    /// <summary>Reaches a vehicle that stands on its wheels, and so touches nothing.</summary>
    private const float WakingMargin = 0.75f;

    private readonly Queue<Body> movedBodies = new();
    private readonly Queue<Collider> changedColliders = new();
    private readonly Queue<Body> changedMasses = new();
    private readonly List<Arbiter> staleContacts = [];
    private bool needsSync;
    private bool needsReordering;

    public void RequestSync(Body body) => Enqueue(movedBodies, body);

    public void RequestSync(Collider collider) => Enqueue(changedColliders, collider);

    public void RequestWeighing(Body body) => Enqueue(changedMasses, body);

    public void RequestReordering() => needsReordering = true;

    /// <summary>Brings the solver up to date with the scene. Free when nothing has changed.</summary>
    public void Sync()
    {
        if (!needsSync)
            return;
        while (movedBodies.TryDequeue(out var body))
            body.SyncPose();
        while (changedColliders.TryDequeue(out var collider))
            collider.Sync();
        while (changedMasses.TryDequeue(out var body))
            body.SyncMass();
        needsSync = movedBodies.Count > 0;
    }

    public void ShowTruePoses() => ShowPoses(1);

    /// <inheritdoc cref="Body.ShowPose"/>
    public void ShowPoses(float blend)
    {
        Sync();
        if (needsReordering)
        {
            needsReordering = false;
            var ordered = bodies.OrderBy(body => body.Depth).ToList();
            bodies.Clear();
            bodies.AddRange(ordered);
        }

        foreach (var body in bodies)
            body.ShowPose(blend);
    }

    /// <summary>A shape comes, goes or changes: its contacts no longer hold, and what rests on it has to look again.</summary>
    public void Disturb(ColliderShape shape)
    {
        WakeAround(shape);
        staleContacts.Clear();
        foreach (var contact in shape.RigidBody.Contacts)
        {
            var (first, second) = ContactKeys.CollidersOf(contact.Handle.Data.Key);
            if (first == shape.Collider.Id || second == shape.Collider.Id)
                staleContacts.Add(contact);
        }

        foreach (var contact in staleContacts)
            World.Remove(contact);
    }

    public void WakeAround(ColliderShape? shape)
    {
        if (shape is null || shape.Collider.IsTrigger)
            return;
        var bounds = shape.WorldBounds;
        foreach (var neighbour in Queries.Near(bounds with { Size = bounds.Size + new Vector3(2 * WakingMargin) }))
        {
            if (neighbour.Body is { IsKinematic: false } body && !neighbour.Collider.IsTrigger)
                body.WakeUp();
        }
    }

    private void Enqueue<T>(Queue<T> queue, T item)
    {
        queue.Enqueue(item);
        needsSync = true;
    }
}
