namespace Forecourt.Engine;

/// <summary>Everything the engine needs to know of a game.</summary>
public sealed record GameDefinition
{
    /// <summary>In build order: a scene's place in this list is its index.</summary>
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }

    /// <summary>What <see cref="Resources"/> hands out. Each maker runs on first use, once in a run.</summary>
    public IReadOnlyDictionary<string, Func<object>> Resources { get; init; } = new Dictionary<string, Func<object>>();

    public InputMap Input { get; init; } = new();

    /// <summary>Settings without which the game must not start, as it would spoil what it keeps: none may be empty.</summary>
    public IReadOnlyList<string> RequiredSettings { get; init; } = [];

    /// <summary>Runs once, before the objects of the first scene are built.</summary>
    public Action? StartUp { get; init; }
}

/// <param name="Build">Makes the scene's root objects, which are activated in the order given.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
