namespace Forecourt.Engine;

/// <summary>
/// The loaded scene. A template is a function that builds an object tree, usually returned by its main component
/// (<c>Func&lt;Car&gt;</c>); <c>Scene.Add(template(), position, rotation)</c> brings one to life.
/// </summary>
public static class Scene
{
    private static SceneGraph Graph => Runtime.Current.Graph;

    public static string Name => Runtime.Current.Game.Scenes[Index].Name;
    public static int Index => Graph.SceneIndex;
    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    /// <summary>Replaces the scene at the end of the frame.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Runtime.Current.Game.Scenes.Count, nameof(index));
        Graph.RequestedScene = index;
    }

    /// <inheritdoc cref="Load(int)"/>
    public static void Load(string name)
    {
        var index = Runtime.Current.Game.Scenes.ToList().FindIndex(scene => scene.Name == name);
        Load(index >= 0 ? index : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name)));
    }

    /// <summary>Puts a tree at the top level of the scene; its components are created before this returns.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.SetParent(null);
        Graph.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    public static SceneObject Add(SceneObject root, Vector3 position, Quaternion rotation)
    {
        root.SetPose(position, rotation);
        return Add(root);
    }

    /// <summary>Adds the whole tree that the component is part of.</summary>
    public static T Add<T>(T component) where T : Component
    {
        Add(component.Object.Root);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public static T Add<T>(T component, Vector3 position, Quaternion rotation) where T : Component
    {
        Add(component.Object.Root, position, rotation);
        return component;
    }

    /// <summary>Searches the whole scene: for start-up and rare events, not for every frame.</summary>
    public static T? Find<T>(bool includeHidden = false) where T : class =>
        Roots.Where(root => includeHidden || root.Active).Select(root => root.GetInChildren<T>(includeHidden))
            .FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="Find{T}"/>
    public static List<T> FindAll<T>(bool includeHidden = false) where T : class =>
        [.. Roots.Where(root => includeHidden || root.Active).SelectMany(root => root.GetAllInChildren<T>(includeHidden))];

    /// <summary>The active objects that carry a tag.</summary>
    public static IEnumerable<SceneObject> Tagged(string tag) =>
        Roots.SelectMany(root => root.Tree()).Where(each => each.IsActiveInScene && each.Tag == tag);
}
