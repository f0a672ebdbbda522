using System.Collections;

namespace Forecourt.Engine;

/// <summary>
/// A node of the scene: a pose, children and components. A new object lies outside the scene and nothing on it runs, so
/// a template can wire it at leisure; it comes to life through <see cref="Scene.Add(SceneObject)"/> or under a parent
/// that is in the scene.
/// </summary>
public sealed partial class SceneObject(string name) : IDestroyable, IEnumerable<SceneObject>
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>See <see cref="Layers"/>. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set on a root object, keeps it through scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>The object's own switch. Hiding it hides everything below.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with itself and every ancestor <see cref="Active"/>.</summary>
    public bool IsActiveInScene { get; private set; }

    internal bool IsSceneRoot { get; set; }

    private bool ShouldBeActive => Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsSceneRoot);

    /// <summary>Adopts a child, which keeps its local pose.</summary>
    public void Add(SceneObject child) => child.SetParent(this, keepWorldPose: false);

    public void Add(IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren.ToArray())
            Add(child);
    }

    /// <summary>Null moves an object that is in the scene to the scene's top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent == this || parent?.IsBelow(this) == true)
            throw new InvalidOperationException($"{Name} cannot hang below itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasInScene = Root.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.AnnounceChildrenChanged();
        if (parent is null && wasInScene)
            Runtime.Current.Graph.AddRoot(this);

        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        RefreshActivity();
    }

    /// <summary>Whether the other is a proper ancestor.</summary>
    public bool IsBelow(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>This object and all below it, parents first, hidden ones included.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--)
                pending.Push(next.children[i]);
        }
    }

    /// <summary>Takes effect at the end of the frame, for whatever is below it then.</summary>
    public void Destroy() => Runtime.Current.Graph.Doom(this);

    /// <summary>Destroys it after a time in game seconds.</summary>
    public void DestroyAfter(float seconds) => Runtime.Current.Routines.CallAfter(this, seconds, Destroy);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.AnnounceChildrenChanged();
        Parent = null;
        if (IsSceneRoot)
            Runtime.Current.Graph.RemoveRoot(this);
    }

    /// <summary>Updates the flags of the whole tree first, so that callbacks see it in its new state.</summary>
    internal void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        var affected = new List<Component>();
        PropagateActivity(affected);
        affected.ForEach(static component => component.Refresh());
    }

    internal void PropagateActivity(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
            return;
        IsActiveInScene = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.PropagateActivity(affected);
    }

    internal void MarkDestroyed() => (IsDestroyed, IsActiveInScene) = (true, false);
}
