namespace Forecourt.Game;

/// <summary>Shows something elsewhere in the scene for just as long as its own object is shown.</summary>
public sealed class ShowWhileActive : Component
{
    public required SceneObject Shown { get; init; }

    /// <summary>Shown in its place while its own object is hidden.</summary>
    public SceneObject? Instead { get; init; }

    protected override void OnEnable()
    {
        Shown.Active = true;
        Instead.OrNull()?.Active = false;
    }

    protected override void OnDisable()
    {
        Shown.OrNull()?.Active = false;
        Instead.OrNull()?.Active = true;
    }
}
