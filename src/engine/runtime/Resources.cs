namespace Forecourt.Engine;

/// <summary>Configuration assets and templates, by the names that the <see cref="GameDefinition"/> gives them.</summary>
public static class Resources
{
    private static readonly PerRun<Dictionary<string, object>> Loaded = new(() => []);

    /// <summary>Null when there is nothing of that name and type.</summary>
    public static T? Load<T>(string name) where T : class
    {
        if (!Loaded.Value.TryGetValue(name, out var resource) && Runtime.Current.Game.Resources.TryGetValue(name, out var make))
            Loaded.Value[name] = resource = make();
        return resource as T;
    }
}
