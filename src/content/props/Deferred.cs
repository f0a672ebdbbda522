namespace Forecourt.Content;

/// <summary>Puts off costly work until its object is first shown, which may be never.</summary>
public sealed class Deferred(Action work) : Component
{
    /// <summary>An object whose content is built when it is first shown.</summary>
    public static SceneObject Holder(string name, Func<SceneObject> content)
    {
        var holder = new SceneObject(name);
        return holder.With(new Deferred(() => holder.Add(content())));
    }

    protected override void OnCreate() => work();
}
