namespace Forecourt.Engine;

public sealed partial class SceneObject
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On an active object it is created at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a type or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>Looks on this object, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then downwards, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = includeHidden || children[i].Active ? children[i].GetInChildren<T>(includeHidden) : null;
        return found;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeHidden);
        return found;
    }

    internal void Remove(Component component) => components.Remove(component);

    private void AnnounceChildrenChanged() => components.ForEach(static component => component.OnChildrenChanged());

    private void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeHidden || child.Active)
                child.Collect(found, includeHidden);
        }
    }
}
