namespace Forecourt.Content;

/// <summary>Shows another object for as long as its own is shown: a page's mark on its tab.</summary>
internal sealed class ShowsAlong : Component
{
    public required SceneObject Companion { get; init; }

    protected override void OnEnable() => Companion.Active = true;

    protected override void OnDisable() => Companion.Active = false;
}
