namespace Forecourt.Engine;

/// <summary>Owns the root objects, and carries out loading and destruction between frames.</summary>
internal sealed class SceneGraph
{
    private readonly List<SceneObject> roots = [];
    private readonly Queue<IDestroyable> doomed = new();

    public IReadOnlyList<SceneObject> Roots => roots;
    public int SceneIndex { get; private set; }
    public int? RequestedScene { get; set; }

    public void AddRoot(SceneObject root)
    {
        if (!root.IsSceneRoot)
            roots.Add(root);
        root.IsSceneRoot = true;
    }

    public void RemoveRoot(SceneObject root)
    {
        root.IsSceneRoot = false;
        roots.Remove(root);
    }

    public void Doom(IDestroyable thing) => doomed.Enqueue(thing);

    public void Broadcast(Action<Component> message)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
                Log.Guard(component, message);
        }
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var thing))
        {
            if (thing is SceneObject { IsDestroyed: false } tree)
            {
                DestroyTrees([tree]);
            }
            else if (thing is Component component)
            {
                component.FinishDestruction();
                component.Object.Remove(component);
            }
        }
    }

    public void LoadRequestedScene()
    {
        if (RequestedScene is not { } index)
            return;
        RequestedScene = null;
        Unload(everything: false);
        SceneIndex = index;

        // The whole scene stands before the first component is created.
        var affected = new List<Component>();
        foreach (var root in Runtime.Current.Game.Scenes[index].Build().ToList())
        {
            AddRoot(root);
            root.PropagateActivity(affected);
        }

        affected.ForEach(static component => component.Refresh());
    }

    public void Unload(bool everything)
    {
        // What a dying component spawns belongs to the dying scene, too.
        while (roots.FindAll(root => everything || !root.SurvivesSceneLoads) is { Count: > 0 } leaving)
            DestroyTrees(leaving);
        DestroyDoomed();
    }

    /// <summary>Makes everything count as destroyed without calling anything.</summary>
    public void Abandon()
    {
        foreach (var each in roots.SelectMany(root => root.Tree()))
        {
            each.MarkDestroyed();
            foreach (var component in each.Components)
                component.IsDestroyed = true;
        }
    }

    /// <summary>Disables everything while all of it still exists, and only then destroys it.</summary>
    private static void DestroyTrees(List<SceneObject> trees)
    {
        foreach (var component in ComponentsOf(trees))
            component.SetRunning(false);

        // A callback may add components to the trees; they must not outlive them.
        while (ComponentsOf(trees) is { Count: > 0 } remaining)
            remaining.ForEach(static component => component.FinishDestruction());

        foreach (var tree in trees)
        {
            foreach (var each in tree.Tree())
                each.MarkDestroyed();
            tree.Detach();
        }
    }

    private static List<Component> ComponentsOf(List<SceneObject> trees) =>
        [.. trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeHidden: true))];
}
