namespace Forecourt.Game;

/// <summary>For authoring: replaces the children of its object with trees of random size.</summary>
public sealed class RandomTreesScale : Component
{
    private const float SmallestScale = 0.3f;

    private SceneObject[] old = [];

    public required Func<SceneObject> replaceWithPrefab { get; init; }

    /// <summary>Notes the present children for <see cref="Destroyold"/>.</summary>
    public void GetOld() => old = [.. Object.Children];

    public void Destroyold()
    {
        foreach (var child in old)
        {
            child.SetParent(null);
            child.Destroy();
        }

        old = [];
    }

    /// <summary>Hides each child and plants a tree in its place.</summary>
    public void SetScale()
    {
        foreach (var child in Object.Children.ToArray())
        {
            child.Active = false;
            var tree = replaceWithPrefab().Scaled(Chance.Range(SmallestScale, 1));
            tree.SetLocalPose(child.LocalPosition, child.LocalRotation);
            Object.Add(tree);
        }
    }
}
