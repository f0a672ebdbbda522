namespace Forecourt.Game;

/// <summary>Shows something elsewhere in the scene for just as long as its own object is shown.</summary>
public sealed class ShowWhileActive : Component
{
    public required SceneObject Shown { get; init; }

    protected override void OnEnable() => Shown.Active = true;

    protected override void OnDisable() => Shown.OrNull()?.Active = false;
}
