using Jitter2.Dynamics;

namespace Forecourt.Engine;

public abstract partial class Collider
{
    private Simulation? simulation;
    private bool awaitsSync;
    private RigidPose syncedPose;

    /// <summary>Tells it from the other colliders of a run, and puts pairs in an order that every run repeats.</summary>
    internal int Id { get; private set; }

    internal ColliderShape? Shape { get; private set; }

    /// <summary>How many contacts and trigger overlaps it takes part in.</summary>
    internal int EncounterCount { get; set; }

    protected internal override void OnEnable()
    {
        simulation = Runtime.Current.Simulation;
        Id = simulation.Colliders.Add(this);
        Object.Moved += RequestSync;
        RequestSync();
    }

    protected internal override void OnDisable()
    {
        Object.Moved -= RequestSync;
        RemoveShape();
        var left = simulation;
        simulation = null;
        left?.Colliders.Remove(this);
        left?.Encounters.EndAll(this);
    }

    internal void RequestSync()
    {
        if (awaitsSync || simulation is null)
            return;
        awaitsSync = true;
        simulation.RequestSync(this);
    }

    /// <summary>Brings its shape in line with its object, its dimensions and the body it now belongs to.</summary>
    internal void Sync()
    {
        awaitsSync = false;
        if (simulation is null)
            return;

        // Read even when not needed: only a pose that has been read reports its next change.
        var worldPose = RigidPose.Of(Object);
        var body = AttachedBody;
        var pose = body is null ? worldPose : RigidPose.Within(Object, body.Object);
        if (Shape is { } current && current.Body == body && current.Solid == Solid && pose == syncedPose)
            return;

        syncedPose = pose;
        if (Shape?.Body != body || Solid is null)
            RemoveShape();
        if (Solid is not { } wanted || body is { Rigid: null })
            return;
        if (Shape is null)
            AddShape(simulation, new(this, body, wanted));
        else
            UpdateShape(simulation, Shape, wanted);
    }

    /// <summary>The body's centre of mass has moved within it.</summary>
    internal void PlaceAround(Vector3 centerOfMass) =>
        Shape?.Placement = syncedPose with { Position = syncedPose.Position - centerOfMass };

    internal void RemoveShape()
    {
        if (Shape is not { } shape || simulation is null)
            return;
        simulation.Disturb(shape);
        if (shape.Body is { } body)
        {
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            body.Release(this);
        }
        else
        {
            simulation.World.Remove(shape.RigidBody);
        }

        if (IsTrigger)
            simulation.Colliders.Triggers.Remove(shape);
        Shape = null;
    }

    private void AddShape(Simulation into, ColliderShape shape)
    {
        Shape = shape;
        var rigid = shape.Body?.Rigid ?? into.CreateScenery(syncedPose);
        shape.Body?.Adopt(this);
        rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        into.Disturb(shape);
        if (IsTrigger)
            into.Colliders.Triggers.Add(shape);
    }

    private void UpdateShape(Simulation within, ColliderShape shape, Solid wanted)
    {
        within.Disturb(shape);
        shape.Solid = wanted;
        if (shape.Body is { } body)
            body.Adopt(this);
        else
            (shape.RigidBody.Data.Position, shape.RigidBody.Data.Orientation) = (syncedPose.Position, syncedPose.Rotation);
        within.World.DynamicTree.Update(shape);
        within.Disturb(shape);
    }
}
