namespace Forecourt.Content;

/// <summary>The unseen things by which the player finds a place and uses it.</summary>
public static class Marks
{
    /// <summary>Has the HUD point at a place. Put it at the height of the place's sign.</summary>
    public static SceneObject Pointer(string name, Sprite icon) =>
        new SceneObject($"{name} pointer").With(new ObjectPointer { _name = name, Icon = icon });

    /// <summary>A box, standing on its origin, that the player looks at to use something. It is in nobody's way.</summary>
    public static SceneObject Target(string prompt, InteractableObject thing, Vector3 size)
    {
        thing.InteractionName = prompt;
        return new SceneObject(prompt)
            .With(new BoxCollider { IsTrigger = true, Size = size, Center = Vector3.Up * size.Y / 2 }, thing);
    }
}
