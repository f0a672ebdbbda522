namespace Forecourt.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>. The engine calls it; it overrides what it needs.</summary>
public abstract partial class Component : IDestroyable
{
    private SceneObject? owner;
    private bool created;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is on no object yet.");

    /// <summary>A disabled component is still created, but is not started or stepped.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; internal set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Counts the times it began to run, so that the scheduler can tell an old entry from the present one.</summary>
    internal int Activation { get; private set; }

    /// <summary>Removes the component at the end of the frame. Its object stays.</summary>
    public void Destroy() => Runtime.Current.Graph.Doom(this);

    /// <summary>Once, when the object first becomes active. Other components may not have been created yet.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first step, when everything activated with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens: the place to pose things.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>When everything has moved: the place for cameras.</summary>
    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    internal virtual void OnChildrenChanged() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on {owner.Name}.");
        owner = target;
    }

    /// <summary>Brings the life cycle in line with the component's and its object's state.</summary>
    internal void Refresh()
    {
        if (!created && IsPresent)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (!IsPresent)
            StopRoutines();
        SetRunning(Enabled && IsPresent);
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
        {
            Activation++;
            Runtime.Current.Scheduler.Add(this);
        }

        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void FinishDestruction()
    {
        if (IsDestroyed)
            return;
        SetRunning(false);
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
        StopRoutines();
    }

    private bool IsPresent => !IsDestroyed && owner is { IsActiveInScene: true };
}
